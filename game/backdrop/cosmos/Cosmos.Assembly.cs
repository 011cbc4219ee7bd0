namespace Nebrix;

public partial class Cosmos
{
    /// <summary>Every layer but the last, which the backdrop keeps to the cosmos camera.</summary>
    private const int SpaceLayers = 0x7fffffff;

    /// <summary>
    /// The player's camera. Setting it blackens its background and, in the running game, prepares it and tells the
    /// ready callbacks; with none registered at that moment the cosmos does not become ready.
    /// </summary>
    public Camera? SpaceCamera
    {
        get => spaceCamera;
        set
        {
            if (value == spaceCamera)
                return;
            spaceCamera = value;
            if (!spaceCamera.Exists())
                return;
            spaceCamera.BackgroundColor = Color.Black;
            if (!App.IsPlaying)
                return;
            SetupSpaceCamera();
            if (On_CosmosReady is not { } callbacks || !spaceCamera.Exists())
                return;
            foreach (CosmosReady callback in Delegate.EnumerateInvocationList(callbacks))
                callback();
            isComosReady = true;
        }
    }

    public float CosmosSize
    {
        get => mCosmosSize;
        set
        {
            if (value == mCosmosSize)
                return;
            ChgAllPosAndSize(mCosmosSize, value);
            mCosmosSize = value;
        }
    }

    /// <summary>Finds and sets up the five parts, and takes the main camera as the space camera.</summary>
    public void Init()
    {
        Name = "Cosmos";
        Lighting.AmbientColor = new Color(0.2f, 0.2f, 0.2f);
        SpaceCamera = Camera.Main;
        spaceBox = GetComponentInChildren<SpaceBox>();
        spaceBox?.Init();
        starburstField = GetComponentInChildren<StarburstField>();
        starburstField?.Init();
        planetSystem = GetComponentInChildren<PlanetSystem>();
        planetSystem?.Init();
        sunSystem = GetComponentInChildren<SunSystem>();
        sunSystem?.Init();
        asteroidSystem = GetComponentInChildren<AsteroidSystem>();
        asteroidSystem?.Init();
        isInited = true;
    }

    /// <summary>The space camera draws every layer but the backdrop's, over what the cosmos camera drew.</summary>
    public void SetupSpaceCamera()
    {
        Camera camera = spaceCamera!;
        camera.CullingMask = SpaceLayers;
        camera.ClearMode = ClearMode.Depth;
        camera.SceneObject.GetComponent("FlareLayer")?.DestroyNow();
        oldPosition = camera.Transform.Position;
    }

    /// <summary>Rescales the positions and local scales of every active renderer, then every active light.</summary>
    public void ChgAllPosAndSize(float lastVal, float curVal)
    {
        foreach (Renderer renderer in GetComponentsInChildren<Renderer>())
            Rescale(renderer.Transform, lastVal, curVal);
        // An object with a renderer and a light is rescaled twice, as the scenes were made with.
        foreach (Light light in GetComponentsInChildren<Light>())
            Rescale(light.Transform, lastVal, curVal);
    }

    protected override void OnStart()
    {
        if (!isInited)
            Init();
        if (noRender)
            return;
        if (!useRender)
            skyFace = new SkyboxGenerator(this).CreateSkyBox();
        else
            Lighting.Skybox = skyboxMat;

        DestroyBaked<Planet>(planetSystem, planet => planet.render2SkyBox);
        DestroyBaked<Asteroid>(asteroidSystem, field => field.render2SkyBox);
        spaceBox?.SceneObject.Destroy();
    }

    /// <summary>The cosmos camera turns with the space camera and, with drift on, follows it from afar.</summary>
    protected override void OnLateStep()
    {
        if (!isComosReady || !spaceCamera.Exists() || !cosmosCamera.Exists())
            return;
        Transform space = spaceCamera.Transform, own = cosmosCamera.Transform;
        own.Rotation = space.Rotation;
        if (enableDrift)
        {
            Vector3 candidate = own.Position + (space.Position - oldPosition) / driftFactor;
            // A step past the limit is dropped, not cut short.
            if (candidate.Length() <= maxDriftDistance)
                own.Position = candidate;
        }
        if (copyFOV)
            cosmosCamera.FieldOfView = spaceCamera.FieldOfView;
        oldPosition = space.Position;
    }

    private static void Rescale(Transform transform, float lastVal, float curVal)
    {
        transform.Position = transform.Position * (1 / lastVal) * curVal;
        transform.LocalScale = transform.LocalScale * (1 / lastVal) * curVal;
    }

    /// <summary>Destroys the children that went into the sky box, and the system when none is left.</summary>
    private static void DestroyBaked<T>(Component? system, Func<T, bool> isBaked) where T : Component
    {
        if (!system.Exists())
            return;
        int destroyed = 0, all = 0;
        foreach (Transform child in system.Transform.Children)
        {
            all++;
            if (child.GetComponent<T>() is { } part && isBaked(part))
            {
                child.SceneObject.Destroy();
                destroyed++;
            }
        }
        if (destroyed == all)
            system.SceneObject.Destroy();
    }
}
