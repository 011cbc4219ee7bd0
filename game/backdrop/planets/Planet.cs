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

    /// <summary>The material of the body.</summary>
    public Material? planetMat;

    /// <summary>
    /// Where it stands on its sphere: degrees of longitude and of latitude, and its distance from the world's origin
    /// in world units. The accessors apply them.
    /// </summary>
    public float longitude, latitude, distance;

    /// <summary>Its scale on every axis, as a whole number; the accessor applies it.</summary>
    public int size;

    /// <summary>The body's tilt in degrees about x and about y; the accessors apply them.</summary>
    public float xAngle, yAngle;

    /// <summary>The body's transform and its own, taken when it starts.</summary>
    public Transform? cacheTransformPlanet, cacheTransform;

    /// <summary>The atmosphere shell round the body, if it has one.</summary>
    public SceneObject? atmosphere;

    /// <summary>The material of the atmosphere shell.</summary>
    public Material? atmosphereMat;

    /// <summary>The ring round the body, if it has one.</summary>
    public SceneObject? ring;

    /// <summary>The material of the ring.</summary>
    public Material? ringMat;

    /// <summary>The ring's scale on every axis; 0.3 unless set.</summary>
    public float ringSize = 0.3f;

    /// <summary>The ring's tilt in degrees: ringXAngle about x, ringYAngle about z.</summary>
    public float ringXAngle, ringYAngle;

    /// <summary>Whether the body spins by <see cref="rotationSpeed"/>.</summary>
    public bool enableRotation;

    /// <summary>Degrees a second about the body's own axes.</summary>
    public Vector3 rotationSpeed;

    /// <summary>Whether it orbits <see cref="orbitalParent"/>.</summary>
    public bool enableOrbitalRotation;

    /// <summary>What it orbits; without one it does not orbit.</summary>
    public Transform? orbitalParent;

    /// <summary>Degrees a second about <see cref="orbitalVector"/> through the orbit's centre.</summary>
    public float orbitalSpeed;

    /// <summary>The axis of the orbit; the world's up unless set.</summary>
    public Vector3 orbitalVector = Vector3.Up;

    /// <summary>The editor's view of the planet; nothing at run time reads them.</summary>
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
