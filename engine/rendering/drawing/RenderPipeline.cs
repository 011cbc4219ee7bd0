namespace Engine;

/// <summary>
/// Draws a frame: the running base cameras from the lowest depth up, each with its stack, then the overlay. Without
/// a graphics context nothing here does anything. The events are for systems that draw, which subscribe for the
/// life of the process; features are for systems that work on cameras' pictures.
/// </summary>
public static partial class RenderPipeline
{
    private static readonly Painter Painter = new();
    private static readonly DrawQueue Queue = new();
    private static readonly List<Camera> Ordered = [];
    private static readonly List<RenderFeature> Registered = [];
    private static bool _isDrawing;

    static RenderPipeline() => App.Stopped += Registered.Clear;

    /// <summary>A camera is about to draw: add whatever it should show besides the renderers.</summary>
    public static event Action<DrawQueue>? Collecting;

    /// <summary>All cameras have drawn. The painter's space is the screen's pixels, from the bottom left.</summary>
    public static event Action<Painter>? DrawingOverlay;

    /// <summary>The overlay's painter while the components' gui hooks run, the last to draw; otherwise null.</summary>
    internal static Painter? GuiPainter { get; private set; }

    /// <summary>In the order they were added, which is the order in which cameras ask them.</summary>
    public static IReadOnlyList<RenderFeature> Features => Registered;

    /// <summary>Has every camera ask the feature for passes from the next frame on, until it is removed.</summary>
    public static void AddFeature(RenderFeature feature)
    {
        ArgumentNullException.ThrowIfNull(feature);
        if (!Registered.Contains(feature))
            Registered.Add(feature);
    }

    public static void RemoveFeature(RenderFeature feature) => Registered.Remove(feature);

    /// <summary>
    /// Covers a render texture, or for nil or a destroyed one the screen, with a texture, at once: as it is (for a nil
    /// or destroyed material), or as the main texture of one pass of a material, from 0 (of each in turn for -1 or
    /// less). A destroyed source, a source that is the target, or a pass beyond the material's shader's is an error.
    /// Without a graphics context it only checks.
    /// </summary>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null, int pass = -1)
    {
        material = CheckBlit(source, target, material, pass);
        if (!Gpu.IsAttached)
            return;

        using var view = View.Open();
        DrawBlit(source, target, material, pass);
    }

    /// <summary>A blit by a pass, amid a camera's drawing.</summary>
    internal static void BlitWithin(Texture source, RenderTexture target, Material? material, int pass)
    {
        material = CheckBlit(source, target, material, pass);
        if (!Gpu.IsAttached)
            return;
        if (!_isDrawing)
            throw new InvalidOperationException("A camera frame's blit can only run while its camera draws.");
        Painter.End();
        DrawBlit(source, target, material, pass);
        _resumeCamera = true;
    }

    internal static void DrawFrame()
    {
        if (!Gpu.IsAttached)
            return;

        OrderCameras();
        // A wipe of the whole screen is dear in software, and the first camera usually makes its own.
        if (Ordered.Find(static camera => camera.TargetTexture is null)
                is not { ClearMode: ClearMode.Color or ClearMode.Skybox } first
            || first.PixelRect.Size != Screen.Size)
            ClearScreen();
        foreach (Camera camera in Ordered)
            Guard.Run(Draw, camera);
        Ordered.Clear();

        using var view = View.Open();
        var fromPixels = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);
        Painter.Begin(null, fromPixels * Matrix4x4.CreateTranslation(-1, -1, 0));
        Raise(DrawingOverlay, Painter);
        GuiPainter = Painter;
        try
        {
            Steps.RunGuiSteps();
        }
        finally
        {
            GuiPainter = null;
        }
    }

    private static Material CheckBlit(Texture source, RenderTexture? target, Material? material, int pass)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        if (target is not null)
            ObjectDisposedException.ThrowIf(target.IsDestroyed, target);
        if (source == target)
            throw new ArgumentException($"{source} cannot be blitted onto itself.");
        material = material.OrNull() ?? Material.PlainCopy;
        if (pass >= material.Shader.PassCount)
            throw new ArgumentOutOfRangeException(nameof(pass), $"{material.Shader} has no pass {pass}.");
        return material;
    }

    private static void DrawBlit(Texture source, RenderTexture? target, Material material, int pass)
    {
        Painter.Begin(target, Matrix4x4.CreateScale(2));
        Painter.Draw(new DrawCall(Shapes.SharedQuad, material) { Texture = source, Pass = pass < 0 ? null : pass });
    }

    private static void ClearScreen()
    {
        using var view = View.Open();
        Painter.Begin(null, Matrix4x4.Identity);
        Painter.Clear(Color.Black, depth: Ordered.Count > 0);
    }

    /// <summary>Cameras of equal depth keep the order in which they were enabled. Overlay cameras draw in stacks.</summary>
    private static void OrderCameras()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            if (camera.GetComponent<CameraData>() is { RenderType: CameraRenderType.Overlay })
                continue;
            int place = Ordered.Count;
            while (place > 0 && Ordered[place - 1].Depth > camera.Depth)
                place--;
            Ordered.Insert(place, camera);
        }
    }

    private static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (Action<T> handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(handler, argument);
    }

    /// <summary>The use of the one painter and the one queue.</summary>
    private readonly struct View : IDisposable
    {
        public static View Open()
        {
            if (_isDrawing)
                throw new InvalidOperationException("Nothing can be rendered or blitted in the midst of drawing.");
            _isDrawing = true;
            return default;
        }

        public void Dispose()
        {
            Painter.End();
            Queue.Clear();
            _isDrawing = false;
        }
    }
}
