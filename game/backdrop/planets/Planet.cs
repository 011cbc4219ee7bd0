namespace Nebrix;

/// <summary>
/// A planet of the backdrop: a body with an optional atmosphere shell and ring, placed on a sphere round the world
/// origin by latitude, longitude and distance, spinning and orbiting each frame. Its placement lives in its
/// transforms: the fields are applied when set through the accessors.
/// </summary>
public partial class Planet : Component
{
    /// <summary>The planet body, with the planet material's renderer; the planet's own object when unset.</summary>
    public SceneObject? planet;

    /// <summary>Goes into the sky box when the cosmos bakes one or uses a prepared one.</summary>
    public bool render2SkyBox;

    /// <summary>When set, the materials outlive the planet.</summary>
    public bool isExported;

    public Material? planetMat;
    public float longitude, latitude, distance;
    public int size;
    public float xAngle, yAngle;
    public Transform? cacheTransformPlanet, cacheTransform;
    public SceneObject? atmosphere;
    public Material? atmosphereMat;
    public SceneObject? ring;
    public Material? ringMat;
    public float ringSize = 0.3f;
    public float ringXAngle, ringYAngle;
    public bool enableRotation;

    /// <summary>Degrees a second about the body's own axes.</summary>
    public Vector3 rotationSpeed;

    public bool enableOrbitalRotation;
    public Transform? orbitalParent;

    /// <summary>Degrees a second about <see cref="orbitalVector"/> through the orbit's centre.</summary>
    public float orbitalSpeed;

    public Vector3 orbitalVector = Vector3.Up;

    // The editor's view of the planet.
    public bool lockView, inspectorShowProperties, isWaitToDelte, inspectorShowMaterial, inspectorShowRing,
        inspectorShowRotation, inspectorShowPosition;

    /// <summary>A positive latitude places the planet above the horizontal plane.</summary>
    public void UpdatePosition() => Transform.Position = Helper.SphericalPosition(-latitude, longitude, distance);

    protected override void OnStart()
    {
        if (!planet.Exists())
            planet = SceneObject;
        (cacheTransformPlanet, cacheTransform) = (planet.Transform, Transform);
    }

    protected override void OnFrameStep()
    {
        if (enableRotation)
            Body.Rotate(rotationSpeed * Clock.Delta);
        if (enableOrbitalRotation && orbitalParent.Exists())
            Transform.RotateAround(orbitalParent.Position, orbitalVector, orbitalSpeed * Clock.Delta);
    }

    protected override void OnDestroy()
    {
        if (isExported)
            return;
        planetMat?.DestroyNow();
        ringMat?.DestroyNow();
        atmosphereMat?.DestroyNow();
    }

    private Transform Body => (planet.OrNull() ?? SceneObject).Transform;
}
