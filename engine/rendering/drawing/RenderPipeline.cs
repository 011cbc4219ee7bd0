namespace Engine;

/// <summary>
/// Draws a frame: the running cameras from the lowest depth up, then the overlay. Without a graphics context
/// nothing here does anything. The events are for systems that draw, which subscribe for the life of the process.
/// </summary>
public static class RenderPipeline
{
    private static readonly Painter Painter = new();
    private static readonly DrawQueue Queue = new();
    private static readonly List<Camera> Ordered = [];
    private static bool _isDrawing;

    /// <summary>A camera is about to draw: add whatever it should show besides the renderers.</summary>
    public static event Action<DrawQueue>? Collecting;

    /// <summary>All cameras have drawn. The painter's space is the screen's pixels, from the bottom left.</summary>
    public static event Action<Painter>? DrawingOverlay;

    /// <summary>The overlay's painter while the components' gui hooks run, the last to draw; otherwise null.</summary>
    internal static Painter? GuiPainter { get; private set; }

    /// <summary>
    /// Covers a render texture, or for null the screen, with a texture: as it is, or as the main texture of one
    /// pass of a material (of each in turn for -1).
    /// </summary>
    public static void Blit(Texture source, RenderTexture? target, Material? material = null, int pass = -1)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        if (source == target)
            throw new ArgumentException($"{source} cannot be blitted onto itself.");
        material ??= Material.PlainCopy;
        if (pass >= material.Shader.PassCount)
            throw new ArgumentOutOfRangeException(nameof(pass), $"{material.Shader} has no pass {pass}.");
        if (!Gpu.IsAttached)
            return;

        using var view = View.Open();
        Painter.Begin(target, Matrix4x4.CreateScale(2));
        Painter.Draw(new DrawCall(Shapes.SharedQuad, material) { Texture = source, Pass = pass < 0 ? null : pass });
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

    internal static void Draw(Camera camera)
    {
        if (!Gpu.IsAttached || camera.IsDestroyed || camera.PixelWidth == 0 || camera.PixelHeight == 0)
            return;

        using var view = View.Open();
        Matrix4x4 toCamera = camera.ViewMatrix, toClipSpace = toCamera * camera.ProjectionMatrix;
        Queue.Begin(camera, toClipSpace);
        Renderer.QueueAll(Queue);
        Raise(Collecting, Queue);
        Lighting.Publish(Queue);

        Painter.Begin(camera, camera.TargetTexture, camera.PixelRect, toCamera, toClipSpace);
        Color? background = camera.ClearMode == ClearMode.Depth ? null : camera.BackgroundColor;
        if (camera.ClearMode != ClearMode.Nothing)
            Painter.Clear(background, depth: true, camera.PixelRect);
        if (camera.ClearMode == ClearMode.Skybox)
            SkyDrawing.Draw(Painter);
        Queue.DrawAll(Painter);
    }

    private static void ClearScreen()
    {
        using var view = View.Open();
        Painter.Begin(null, Matrix4x4.Identity);
        Painter.Clear(Color.Black, depth: Ordered.Count > 0);
    }

    /// <summary>Cameras of equal depth keep the order in which they were enabled.</summary>
    private static void OrderCameras()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = i;
            while (place > 0 && Ordered[place - 1].Depth > Camera.All[i].Depth)
                place--;
            Ordered.Insert(place, Camera.All[i]);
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
