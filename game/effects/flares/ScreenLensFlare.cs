using Core;

/// <summary>
/// Draws the lens flares of the registered lights for the camera on its object, once a frame after every update:
/// the quads of each light's flare on the line from the light's place on the screen through the centre, and one
/// quad on the light itself. A flare fades in while its light is in front of the camera and nothing stands between
/// them, and fades out otherwise.
/// </summary>
public partial class ScreenLensFlare : Component
{
    /// <summary>The depth of the flare plane in front of the camera, in world units.</summary>
    public static readonly float DISTANCE = 1;

    /// <summary>How far a directional light is taken to be, along its backward axis.</summary>
    private const float SunDistance = 10000;

    protected static readonly int STATIC_BaseMap = Shader.PropertyId("_BaseMap");

    /// <summary>Writes progress to the log.</summary>
    public bool DebugMode;

    /// <summary>The registered launchers; the same one may stand more than once, and each entry is drawn.</summary>
    public List<ScreenFlareLauncher> lightSource = [];

    /// <summary>The material of every quad; it takes the texture as "_BaseMap".</summary>
    public Material? material;

    /// <summary>Seconds of a full fade in or out; 0 or less fades at once.</summary>
    public float fadeoutTime;

    /// <summary>Entry i belongs to entry i of <see cref="lightSource"/>.</summary>
    public List<FlareState>? flareDatas;

    protected Camera? _camera;
    protected Vector2 _halfScreen;
    protected PropertySet? _propertyBlock;
    protected List<Mesh>? _totalMesh, _additionMesh;

    /// <summary>Refilled for every mesh.</summary>
    protected List<Vector3>? _totalVert;
    protected List<Vector2>? _totalUv;
    protected List<Color>? _totalColor;
    protected List<int>? _totalTriangle;

    private bool _hasToldOfMaterial;

    /// <exception cref="InvalidOperationException">The launcher has no flare asset, and is not registered.</exception>
    public void AddLight(ScreenFlareLauncher launcher)
    {
        if (DebugMode)
            DebugLogger.Log("Add Light " + launcher.SceneObject.Name + " to FlareList");
        ScreenFlareAsset asset = launcher.asset.OrNull()
            ?? throw new InvalidOperationException($"{launcher} has no flare asset and cannot be registered.");
        lightSource.Add(launcher);
        (flareDatas ??= []).Add(new FlareState
        {
            flareWorldPosCenter = new Vector3[asset.spriteBlocks.Count + 1],
            fadeState = FlareFadeState.FadeIn,
        });
        _totalMesh ??= [];
        _additionMesh ??= [];
    }

    /// <summary>Takes off the first entry of the launcher; nothing when it is not registered.</summary>
    public void RemoveLight(ScreenFlareLauncher launcher)
    {
        if (DebugMode)
            DebugLogger.Log("Remove Light " + launcher.SceneObject.Name + " from FlareList");
        int index = lightSource.IndexOf(launcher);
        if (index < 0)
            return;
        lightSource.RemoveAt(index);
        flareDatas?.RemoveAt(index);
    }

    /// <summary>Back to how it was set up: no lights, no meshes.</summary>
    public void ClearAll()
    {
        DropMeshes();
        lightSource.Clear();
        flareDatas?.Clear();
    }

    protected override void OnWake()
    {
        (_totalVert, _totalUv, _totalColor, _totalTriangle) = ([], [], [], []);
        (_totalMesh, _additionMesh) = ([], []);
        _camera = GetComponent<Camera>();
        flareDatas ??= [];
        _propertyBlock = new PropertySet();
    }

    protected override void OnLateStep()
    {
        try
        {
            _OnLateUpdateTick();
        }
        catch (Exception exception)
        {
            DebugLogger.Error(
                "[ScreenLensFlare] LateUpdate Exception = {0} StackTrace = {1}", exception.Message,
                exception.StackTrace);
        }
    }

    protected virtual void _OnLateUpdateTick()
    {
        if (_camera.OrNull() is not { Enabled: true } camera)
            return;
        if (!material.Exists())
        {
            if (!_hasToldOfMaterial)
                DebugLogger.Error("[ScreenLensFlare] {0} has no material, and draws no flares.", SceneObject.Name);
            _hasToldOfMaterial = true;
            return;
        }
        _hasToldOfMaterial = false;
        Rect pixels = camera.PixelRect;
        _halfScreen = new Vector2(pixels.X + camera.PixelWidth / 2, pixels.Y + camera.PixelHeight / 2);
        RefreshMeshs(camera);
        CreateMesh(camera);
        if (DebugMode)
            DebugLogger.Log("Lens Flare : " + lightSource.Count + " lights");
    }

    protected override void OnDestroy() => DropMeshes();

    /// <summary>Works out where each light's flare goes this frame, and how far it has faded.</summary>
    private void RefreshMeshs(Camera camera)
    {
        if (flareDatas is null || _totalMesh is null || _additionMesh is null)
            return;
        if (_totalMesh.Count != lightSource.Count)
        {
            DropMeshes();
            for (int i = 0; i < lightSource.Count; i++)
            {
                _totalMesh.Add(new Mesh { Name = "Lens flare" });
                _additionMesh.Add(new Mesh { Name = "Lens flare line" });
            }
        }

        for (int i = 0; i < lightSource.Count && i < flareDatas.Count; i++)
        {
            FlareState state = flareDatas[i];
            ScreenFlareLauncher launcher = lightSource[i];
            if (launcher.Exists())
            {
                Vector3 screen = camera.WorldToScreenPoint(LightPoint(launcher));
                state.sourceCoordinate = new Vector3(screen.X, screen.Y, DISTANCE);
            }
            bool visible = CheckIn(camera, launcher);
            if (visible && state.fadeoutScale < 1)
                state.fadeState = FlareFadeState.FadeIn;
            else if (!visible && state.fadeoutScale > 0)
                state.fadeState = FlareFadeState.FadeOut;
            if (!visible && state.fadeoutScale <= 0)
                continue;

            CalculateMeshData(ref state, launcher.asset.OrNull()?.spriteBlocks);
            state.fadeoutScale = Faded(state);
            flareDatas[i] = state;
        }
    }

    private static Vector3 LightPoint(ScreenFlareLauncher launcher) =>
        launcher.directionalLight
            ? launcher.Transform.Position - SunDistance * launcher.Transform.Forward
            : launcher.Transform.Position;

    /// <summary>
    /// In front of the camera by a quarter of a unit along its axis, and with no collider between them. The sun's
    /// target is taken from the world's origin, and a hit on the origin itself does not hide.
    /// </summary>
    private static bool CheckIn(Camera camera, ScreenFlareLauncher launcher)
    {
        if (!launcher.Exists())
            return false;
        Vector3 eye = camera.Transform.Position;
        if (Vector3.Dot(launcher.Transform.Position - eye, camera.Transform.Forward) < 0.25f)
            return false;
        Vector3 target = launcher.directionalLight ? -SunDistance * launcher.Transform.Forward : launcher.Transform.Position;
        bool hidden = Physics.Raycast(new Ray(eye, target - eye), out RaycastHit hit)
            && Vector3.Distance(hit.Point, eye) < Vector3.Distance(target, eye) && hit.Point != Vector3.Zero;
        return !hidden;
    }

    /// <summary>The light's place and each block's on the line through the screen centre. No flare has no blocks.</summary>
    private void CalculateMeshData(ref FlareState state, List<SpriteData>? blocks)
    {
        int count = blocks?.Count ?? 0;
        if (state.flareWorldPosCenter?.Length != count + 1)
            state.flareWorldPosCenter = new Vector3[count + 1];
        Vector3 s = state.sourceCoordinate;
        Vector2 c = _halfScreen;
        state.flareWorldPosCenter[0] = s;
        for (int n = 0; n < count; n++)
        {
            float offset = blocks![n].offset;
            state.flareWorldPosCenter[n + 1] = new Vector3(c.X + (s.X - c.X) * offset, c.Y + (s.Y - c.Y) * offset, s.Z);
        }
    }

    /// <summary>A fade time of 0 or less fades at once, also in a frame in which no time passes.</summary>
    private float Faded(in FlareState state)
    {
        float step = fadeoutTime > 0 ? Clock.Delta / fadeoutTime : 1;
        return state.fadeState switch
        {
            FlareFadeState.FadeIn => Math.Clamp(state.fadeoutScale + step, 0, 1),
            FlareFadeState.FadeOut => Math.Clamp(state.fadeoutScale - step, 0, 1),
            _ => state.fadeoutScale,
        };
    }

    private void DropMeshes()
    {
        foreach (List<Mesh>? meshes in (ReadOnlySpan<List<Mesh>?>)[_totalMesh, _additionMesh])
        {
            if (meshes is null)
                continue;
            foreach (Mesh mesh in meshes)
                mesh.DestroyNow();
            meshes.Clear();
        }
    }
}
