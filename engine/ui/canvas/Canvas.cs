namespace Engine;

/// <summary>
/// Draws the graphics under it, in hierarchy order. A canvas under another takes its mode, camera and scale from the
/// outermost one, and is drawn as a part of the one above unless it has <see cref="OverrideSorting"/>. Disabling a
/// canvas hides all that is under it.
/// </summary>
[Requires(typeof(CanvasRaycaster))]
public sealed partial class Canvas : UIComponent
{
    [Saved] private CanvasMode _mode;
    [Saved] private Camera? _camera;
    [Saved] private float _planeDistance = 100;
    [Saved] private bool _overrideSorting;
    [Saved] private string _sortingLayer = SortingLayers.Default;
    [Saved] private int _sortingOrder;

    private float _scaleFactor = 1;
    private (Vector3, Quaternion, float, int WorldVersion) _posed;
    private int _ancestryVersion = -1;
    private Canvas? _outer;
    private (int Version, Canvas? Canvas) _root = (-1, null), _sorting = (-1, null);
    private (int Version, bool Value) _shown = (-1, false);

    public Canvas() => Batch = new CanvasBatch(this);

    /// <summary>
    /// How it is drawn: over the screen (Overlay, unless set), in front of a camera, or in the world; a nested canvas
    /// takes its root's.
    /// </summary>
    public CanvasMode Mode { get => RootCanvas._mode; set => ChangeFit(ref _mode, value); }

    /// <summary>
    /// The camera that it fills; for a world canvas, the one through which it is clicked. Nil unless set, which makes a
    /// Camera canvas an overlay, as does a camera destroyed later, which reads as nil. A nested canvas reads and uses
    /// its root's; setting it there counts only once the canvas is a root.
    /// </summary>
    public Camera? Camera { get => RootCanvas._camera.OrNull(); set => ChangeFit(ref _camera, value); }

    /// <summary>
    /// How far in front of its camera a Camera canvas stands, in world units; 100 unless set. A nested canvas reads
    /// and uses its root's.
    /// </summary>
    public float PlaneDistance { get => RootCanvas._planeDistance; set => ChangeFit(ref _planeDistance, value); }

    /// <summary>
    /// For a nested canvas: be sorted by its own layer and order, and escape the clips above it; off unless set. A root
    /// canvas always sorts itself.
    /// </summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set
        {
            if (Change(ref _overrideSorting, value))
                Scene.NoteChange();
        }
    }

    /// <summary>
    /// The named band it is drawn in, one of SortingLayers.names, before its order counts; "Default" unless set, and a
    /// name that is not defined counts as "Default". Reads as the layer in effect, which is that of the canvas above
    /// unless it sorts itself.
    /// </summary>
    public string SortingLayer { get => SortingCanvas._sortingLayer; set => _sortingLayer = value; }

    /// <summary>
    /// Where it comes within its layer, higher drawn later; 0 unless set. Reads as the order in effect, which is that
    /// of the canvas above unless it sorts itself.
    /// </summary>
    public int SortingOrder { get => SortingCanvas._sortingOrder; set => _sortingOrder = value; }

    /// <summary>Whether no canvas lies above it.</summary>
    public bool IsRootCanvas => Outer is null;

    /// <summary>The outermost canvas above it, itself for a root.</summary>
    public Canvas RootCanvas =>
        Above(static canvas => canvas._root, static (canvas, known) => canvas._root = known, static _ => false);

    /// <summary>Pixels to a unit of the root canvas, as its <see cref="CanvasScaler"/> decides.</summary>
    public float ScaleFactor => RootCanvas._scaleFactor;

    /// <summary>
    /// The camera for conversions between the screen and its rectangles: nil for an overlay and for a Camera canvas
    /// without a camera; a World canvas without one uses Camera.main.
    /// </summary>
    public Camera? EventCamera => Mode switch
    {
        CanvasMode.Overlay => null,
        CanvasMode.Camera => Camera,
        _ => Camera ?? Camera.Main,
    };

    internal CanvasBatch Batch { get; }

    internal bool IsOverlay => Mode == CanvasMode.Overlay || (Mode == CanvasMode.Camera && Camera is null);

    /// <summary>The canvas in whose batch this one's graphics are.</summary>
    internal Canvas SortingCanvas => Above(
        static canvas => canvas._sorting, static (canvas, known) => canvas._sorting = known,
        static canvas => canvas._overrideSorting);

    internal bool IsShown
    {
        get
        {
            if (_shown.Version == Scene.Version)
                return _shown.Value;

            // Up to the first that knows, and then down again: canvases may nest to any depth.
            List<Canvas> chain = SpareLists<Canvas>.Take();
            Canvas canvas = this;
            while (canvas._shown.Version != Scene.Version && canvas.Outer is { } outer)
            {
                chain.Add(canvas);
                canvas = outer;
            }
            bool shown = canvas._shown.Version == Scene.Version ? canvas._shown.Value : canvas.IsRunning;
            canvas._shown = (Scene.Version, shown);
            for (int i = chain.Count - 1; i >= 0; i--)
            {
                shown &= chain[i].IsRunning;
                chain[i]._shown = (Scene.Version, shown);
            }
            SpareLists<Canvas>.Give(chain);
            return shown;
        }
    }

    /// <summary>
    /// The nearest canvas, this one or one that it is nested in, at which <paramref name="stops"/>, or else the outermost,
    /// as known until the scene changes. It climbs to the first that knows and tells all on the way, without recursion:
    /// canvases may nest to any depth.
    /// </summary>
    private Canvas Above(
        Func<Canvas, (int Version, Canvas? Canvas)> read, Action<Canvas, (int, Canvas?)> write,
        Func<Canvas, bool> stops)
    {
        if (read(this) is { Canvas: { } answer } known && known.Version == Scene.Version)
            return answer;

        List<Canvas> chain = SpareLists<Canvas>.Take();
        Canvas node = this;
        Canvas found;
        while (true)
        {
            if (read(node) is { Canvas: { } answered } seen && seen.Version == Scene.Version)
            {
                found = answered;
                break;
            }
            chain.Add(node);
            if (stops(node) || node.Outer is not { } outer)
            {
                found = node;
                break;
            }
            node = outer;
        }
        foreach (Canvas canvas in chain)
            write(canvas, (Scene.Version, found));
        SpareLists<Canvas>.Give(chain);
        return found;
    }

    private Canvas? Outer
    {
        get
        {
            if (_ancestryVersion != Scene.Version || _outer is { IsDestroyed: true })
                (_ancestryVersion, _outer) = (Scene.Version, Transform.Parent?.GetComponentInParent<Canvas>(true));
            return _outer;
        }
    }

    /// <summary>Does now what is otherwise done before the next picture: fitting, layout and mesh building.</summary>
    public static void UpdateAll() => Canvases.Update();

    protected override void OnEnable()
    {
        Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        Canvases.Remove(this);
        Batch.Clear();
    }

    protected internal override void OnAncestryChanged() => Fit();

    /// <summary>Sizes and places a root canvas so that it covers its screen or its camera's view.</summary>
    internal void Fit()
    {
        if (!IsRunning || !IsRootCanvas)
            return;

        Camera? camera = _mode == CanvasMode.Camera ? Camera : null;
        Vector2 pixels = Vector2.Max(camera?.PixelRect.Size ?? Screen.Size, Vector2.One);
        _scaleFactor = GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.FactorFor(pixels) : 1;
        if (_mode == CanvasMode.World)
            return;

        RectTransform.AnchorMin = RectTransform.AnchorMax = Vector2.Zero;
        RectTransform.Pivot = new Vector2(0.5f);
        RectTransform.SizeDelta = pixels / _scaleFactor;
        if (camera is null)
        {
            Pose((pixels / 2).WithZ(0), Quaternion.Identity, _scaleFactor);
            return;
        }

        float viewHeight = 2 * (camera.Orthographic ? 1 : _planeDistance) / camera.ProjectionMatrix.M22;
        Vector3 centre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, _planeDistance));
        Pose(centre, camera.Transform.Rotation, viewHeight / pixels.Y * _scaleFactor);
    }

    /// <summary>
    /// Touches the transform only when it must, for that makes every graphic look at its place again.
    /// </summary>
    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        if (_posed == (position, rotation, scale, Transform.WorldVersion))
            return;
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = scale * (Transform.Parent?.LossyScale.Reciprocal ?? Vector3.One);
        _posed = (position, rotation, scale, Transform.WorldVersion);
    }

    private void ChangeFit<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Fit();
    }
}
