namespace Engine;

/// <summary>Where a <see cref="ReflectionProbe"/>'s picture comes from. Scripts pass these numbers.</summary>
public enum ReflectionProbeMode
{
    /// <summary>
    /// Taken once, at the end of the steps of the first frame in which the probe runs, and kept until
    /// <see cref="ReflectionProbe.RenderProbe"/> or another mode is set.
    /// </summary>
    Baked,

    /// <summary>Taken afresh at the end of the steps of every frame.</summary>
    Realtime,

    /// <summary><see cref="ReflectionProbe.CustomTexture"/>, as it is given.</summary>
    Custom,
}

/// <summary>
/// What the glossy mesh renderers within its box mirror: the scene all round its object, or a picture given to it.
/// The picture holds six square faces, three across and two up: towards +x, -x, +y, -y, +z and -z, each seen from
/// the probe with its right along the face's own axis (docs/shaders.md gives them). Of several probes around a
/// renderer, the smallest box wins.
/// </summary>
public sealed class ReflectionProbe : Component
{
    private static readonly List<ReflectionProbe> Running = [];
    private static readonly int ModeId = PropertyIds.Of("uReflectionMode");
    private static readonly int MapId = PropertyIds.Of("uReflectionMap");

    private static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.Right, Vector3.Up), (-Vector3.Right, Vector3.Up), (Vector3.Up, -Vector3.Forward),
        (-Vector3.Up, Vector3.Forward), (Vector3.Forward, Vector3.Up), (-Vector3.Forward, Vector3.Up),
    ];

    private RenderTexture? _picture;
    private Camera? _eye;
    private bool _isTaken;

    static ReflectionProbe() => App.Stopped += Running.Clear;

    /// <summary>
    /// Where its picture comes from, Baked unless set; setting any mode takes the picture again, and a number that
    /// names no mode is an error.
    /// </summary>
    [Saved]
    public ReflectionProbeMode Mode
    {
        get;
        set
        {
            field = Enum.IsDefined(value)
                ? value
                : throw new ArgumentException($"{value} is no reflection probe mode.");
            _isTaken = false;
        }
    }

    /// <summary>
    /// The box round its object's position, in world units along the world's axes (its object's rotation and scale
    /// do not count), within which renderers mirror it; 10 by 10 by 10 unless set. A negative part holds no
    /// renderer.
    /// </summary>
    [Saved] public Vector3 Size { get; set; } = new(10, 10, 10);

    /// <summary>
    /// Pixels along the side of each face it takes, 64 unless set; kept as set, and taken within 4 to 1024. A new
    /// value shows from the next picture it takes.
    /// </summary>
    [Saved] public int Resolution { get; set; } = 64;

    /// <summary>
    /// The layers that it sees, bit n for layer n; -1, all of them, unless set, and 0 none. It counts from the next
    /// picture it takes.
    /// </summary>
    [Saved] public int CullingMask { get; set; } = -1;

    /// <summary>What it sees where nothing is drawn; black unless set, and used from the next picture it takes.</summary>
    [Saved] public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>
    /// What it shows in <see cref="ReflectionProbeMode.Custom"/>, laid out like the picture it takes; nil unless set,
    /// and while it is nil, or destroyed, the probe mirrors nothing.
    /// </summary>
    [Saved]
    public Texture? CustomTexture
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// What renderers within its box mirror now; nil before it has taken a picture, and in Custom mode its custom
    /// texture.
    /// </summary>
    public Texture? Texture => Mode == ReflectionProbeMode.Custom ? CustomTexture : _isTaken ? _picture : null;

    /// <summary>Its box in the world: its size about its object's position.</summary>
    public Bounds Bounds => new(Transform.Position, Size);

    /// <summary>
    /// Takes its picture again at the end of this frame's steps, also when baked; in Custom mode it changes nothing.
    /// </summary>
    public void RenderProbe() => _isTaken = false;

    /// <summary>The properties that make a renderer at that point mirror the probe around it; none without
    /// one.</summary>
    internal static PropertySet? WriteFor(Vector3 point, PropertySet values)
    {
        ReflectionProbe? found = null;
        float smallest = float.PositiveInfinity;
        foreach (ReflectionProbe probe in Running)
        {
            Vector3 size = probe.Size;
            float volume = MathF.Abs(size.X * size.Y * size.Z);
            if (volume < smallest && probe.Texture is not null && probe.Bounds.Contains(point))
                (found, smallest) = (probe, volume);
        }
        if (found is null)
            return null;
        values.SetFloat(ModeId, 2);
        values.SetTexture(MapId, found.Texture);
        return values;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnDestroy()
    {
        _picture?.Destroy();
        _eye.OrNull()?.SceneObject.Destroy();
    }

    protected internal override void OnLateStep()
    {
        if (Mode == ReflectionProbeMode.Custom || (_isTaken && Mode == ReflectionProbeMode.Baked) || !Gpu.IsAttached)
            return;
        Take();
    }

    private void Take()
    {
        int side = Math.Clamp(Resolution, 4, 1024);
        if (_picture is not { } picture || picture.Width != 3 * side)
        {
            _picture?.Destroy();
            _picture = picture = new RenderTexture(3 * side, 2 * side) { Name = $"{Name} reflection" };
        }
        Camera eye = _eye = _eye.OrNull() ?? MakeEye();
        (eye.TargetTexture, eye.CullingMask, eye.BackgroundColor) = (picture, CullingMask, BackgroundColor);
        eye.Transform.Position = Transform.Position;
        // The picture must not mirror itself while it is being taken.
        _isTaken = false;
        for (int face = 0; face < Faces.Length; face++)
        {
            eye.Transform.Rotation = Quaternion.LookRotation(Faces[face].Forward, Faces[face].Up);
            eye.Rect = new Rect(face % 3 / 3f, face / 3 / 2f, 1 / 3f, 1 / 2f);
            eye.Render();
        }
        _isTaken = true;
    }

    private Camera MakeEye()
    {
        var holder = new SceneObject($"{Name} probe eye");
        Camera eye = holder.AddComponent<Camera>();
        (eye.FieldOfView, eye.Enabled) = (90, false);
        return eye;
    }
}
