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

    /// <summary>The backdrop's scale, by which its parts are placed and sized; 1 unless set.</summary>
    public float mCosmosSize = 1;

    /// <summary>The player's camera, which the backdrop is drawn behind.</summary>
    public Camera? spaceCamera;

    /// <summary>The space camera's position at the end of the previous frame.</summary>
    public Vector3 oldPosition;

    /// <summary>The camera that draws the backdrop; set in the scene.</summary>
    public Camera? cosmosCamera;

    /// <summary>Kept for the authors; nothing at run time reads it.</summary>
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

    /// <summary>The authors' choice to randomise the planets; nothing at run time reads it.</summary>
    public bool rndPlanet = true;

    /// <summary>The authors' choice to randomise the rings; nothing at run time reads it.</summary>
    public bool rndring = true;

    /// <summary>The authors' choice to randomise the asteroid planets; nothing at run time reads it.</summary>
    public bool rndAstPlanet = true;

    /// <summary>The authors' choice to randomise the star bursts; nothing at run time reads it.</summary>
    public bool rndStarburst = true;

    /// <summary>The authors' choice to randomise the star bursts' stars; nothing at run time reads it.</summary>
    public bool rndSbStar = true;

    /// <summary>The authors' choice to randomise the star bursts' nebulae; nothing at run time reads it.</summary>
    public bool rndSbNeb = true;

    /// <summary>The authors' choice to randomise the asteroids; nothing at run time reads it.</summary>
    public bool rndAsteroid = true;

    /// <summary>When set, the start leaves the live backdrop in place.</summary>
    public bool noRender = true;

    /// <summary>When set, the start uses <see cref="skyboxMat"/> in place of baking.</summary>
    public bool useRender;

    /// <summary>A prepared sky-box material; set in the scene.</summary>
    public Material? skyboxMat;

    /// <summary>The size of the faces of a baked sky box; Low unless set.</summary>
    public SkyboxQuality skyQuality = SkyboxQuality.Low;

    /// <summary>The baked faces, in the bake's order.</summary>
    public Texture?[] skyFace = new Texture?[6];

    /// <summary>Kept for the authors; nothing at run time reads it.</summary>
    public string? realPath;

    /// <summary>The sky box part below it.</summary>
    public SpaceBox? spaceBox;

    /// <summary>The star bursts part below it.</summary>
    public StarburstField? starburstField;

    /// <summary>The planets part below it.</summary>
    public PlanetSystem? planetSystem;

    /// <summary>The suns part below it.</summary>
    public SunSystem? sunSystem;

    /// <summary>The asteroids part below it.</summary>
    public AsteroidSystem? asteroidSystem;

    /// <summary>Set once it has started and assembled its parts.</summary>
    public bool isInited;

    /// <summary>Texels along each side of a baked face.</summary>
    public int GetSkySize() => FaceSizes.Of(skyQuality);
}
