namespace Engine;

/// <summary>Draws the scene, looking along its z axis, into a rectangle of the screen or of a render texture.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The tag, "MainCamera", that makes a running camera Camera.main.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    private Vector3? _lastPosition;

    static Camera() => Loop.Register(Phase.Render, MeasureVelocities);

    /// <summary>
    /// The first running camera, in the order they were enabled, whose object is tagged <see cref="MainTag"/>; nil
    /// when there is none.
    /// </summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>
    /// Cameras of lower depth draw first, those of equal depth in the order they were enabled; 0 unless set.
    /// </summary>
    [Saved] public float Depth { get; set; }

    /// <summary>One bit for each layer that it draws, bit n for layer n; -1, every layer, unless set.</summary>
    [Saved] public int CullingMask { get; set; } = -1;

    /// <summary>
    /// What it clears before it draws, a ClearMode code; Color (2), the background colour, unless set. A number that is
    /// no code is kept and clears as Depth (3) does.
    /// </summary>
    [Saved] public ClearMode ClearMode { get; set; } = ClearMode.Color;

    /// <summary>What it clears the picture to; black unless set. A part beyond 0 to 1 is kept as given.</summary>
    [Saved] public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>
    /// How it orders what is see-through, drawn back to front, a TransparencySortMode code; Default (0), which suits
    /// the projection, unless set. A number that is no code is kept and orders by distance, as Perspective (1) does.
    /// </summary>
    [Saved] public TransparencySortMode TransparencySortMode { get; set; }

    /// <summary>
    /// The world axis along which see-through things are ordered in the CustomAxis mode; z unless set.
    /// </summary>
    [Saved] public Vector3 TransparencySortAxis { get; set; } = Vector3.Forward;

    /// <summary>
    /// The render texture it draws into, or nil for the screen; nil unless set. A texture destroyed later reads as nil.
    /// </summary>
    [Saved]
    public RenderTexture? TargetTexture
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Its part of the target, with (0, 0) the target's bottom left and (1, 1) its top right; the whole target unless
    /// set. What is set is kept as it is, beyond 0 to 1 too; pixelRect, aspect and drawing use only the part that lies
    /// on the target.
    /// </summary>
    [Saved] public Rect Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// Its part of the target in pixels, from the bottom left; the whole target unless set. Reading it cuts off what
    /// lies outside the target; setting it sets rect in shares of the target's size, which a later change of the
    /// target's size scales with it.
    /// </summary>
    public Rect PixelRect
    {
        get => new Rect(Rect.Min * TargetSize, Rect.Size * TargetSize).Intersect(new Rect(Vector2.Zero, TargetSize));
        set => Rect = new Rect(value.Min / TargetSize, value.Size / TargetSize);
    }

    /// <summary>The width of its part of the target, in whole pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>The height of its part of the target, in whole pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>
    /// How fast its object moves in the world, in world units a second, over the last frame in which time passed; zero
    /// while disabled and in the first frame after it is enabled.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    private Vector2 TargetSize => TargetTexture?.Size ?? Screen.Size;

    /// <summary>
    /// Whether its culling mask draws the layer, from 0 to 31; other numbers wrap round, so that 32 is 0 and -1 is 31.
    /// </summary>
    public bool Sees(int layer) => (CullingMask >> layer & 1) != 0;

    /// <summary>
    /// Draws into its target now, enabled or not, and over that the running overlay cameras of its stack, which
    /// UtilTool.ChgToSubCamera builds. Nothing is drawn when there is no graphics context, or when its part of the
    /// target has no pixels.
    /// </summary>
    public void Render() => RenderPipeline.Draw(this);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        (_lastPosition, Velocity) = (null, default);
        ReleaseOwnColorTarget();
    }

    private static void MeasureVelocities()
    {
        foreach (Camera camera in Running)
        {
            Vector3 position = camera.Transform.Position;
            if (camera._lastPosition is { } last && Clock.Delta > 0)
                camera.Velocity = (position - last) / Clock.Delta;
            camera._lastPosition = position;
        }
    }
}
