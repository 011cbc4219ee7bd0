namespace Nebrix;

/// <summary>
/// The root of a space scene's backdrop: its settings and tints, the camera that draws it behind the player's, the
/// ready notice and the five parts below it (sky box, star bursts, planets, suns and asteroids).
/// </summary>
public partial class Cosmos : Component
{
    /// <summary>
    /// Told when the space camera has been set up in the running game. A change replaces the whole list, so a notice
    /// that is going out is not disturbed by one.
    /// </summary>
    public static CosmosReady? On_CosmosReady;

    static Cosmos() => App.Stopped += () => On_CosmosReady = null;

    /// <summary>Set once the ready notice went out; the cosmos camera follows the space camera from then on.</summary>
    public bool isComosReady;

    public float mCosmosSize = 1;

    public Camera? spaceCamera;

    /// <summary>The space camera's position at the end of the previous frame.</summary>
    public Vector3 oldPosition;

    /// <summary>The camera that draws the backdrop; set in the scene.</summary>
    public Camera? cosmosCamera;

    public int fov = 60;

    /// <summary>The cosmos camera takes the space camera's field of view each frame.</summary>
    public bool copyFOV = true;

    /// <summary>The cosmos camera drifts with the space camera's movement.</summary>
    public bool enableDrift;

    /// <summary>How far from the world origin the drift may take the cosmos camera.</summary>
    public int maxDriftDistance = 300;

    /// <summary>The space camera's movement is divided by this before the cosmos camera follows it.</summary>
    public float driftFactor = 150;

    /// <summary>The first tint of the randomised colours of planets, star bursts and nebulae.</summary>
    public Color color = Color.White;

    /// <summary>The second tint of the randomised colours.</summary>
    public Color color2 = Color.White;

    public bool rndPlanet = true;
    public bool rndring = true;
    public bool rndAstPlanet = true;
    public bool rndStarburst = true;
    public bool rndSbStar = true;
    public bool rndSbNeb = true;
    public bool rndAsteroid = true;

    /// <summary>When set, the start leaves the live backdrop in place.</summary>
    public bool noRender = true;

    /// <summary>When set, the start uses <see cref="skyboxMat"/> in place of baking.</summary>
    public bool useRender;

    /// <summary>A prepared sky-box material; set in the scene.</summary>
    public Material? skyboxMat;

    public SkyboxQuality skyQuality = SkyboxQuality.Low;

    /// <summary>The baked faces, in the bake's order.</summary>
    public Texture?[] skyFace = new Texture?[6];

    public string? realPath;

    public SpaceBox? spaceBox;
    public StarburstField? starburstField;
    public PlanetSystem? planetSystem;
    public SunSystem? sunSystem;
    public AsteroidSystem? asteroidSystem;

    public bool isInited;

    /// <summary>Texels along each side of a baked face.</summary>
    public int GetSkySize() => FaceSizes.Of(skyQuality);
}
