namespace Engine;

/// <summary>The running canvases, and the UI's part of a frame.</summary>
internal static class Canvases
{
    /// <summary>
    /// In the order they were made, which decides between canvases that sort level. A tree may hold very many, which
    /// come and go together, so each costs O(log n) to add or remove.
    /// </summary>
    private static readonly SortedSet<Canvas> Running = new(Comparer<Canvas>.Create(static (a, b) => a.Id.CompareTo(b.Id)));

    /// <summary>
    /// The running canvases in order, made again only when they change, and walked by every pass: what a canvas
    /// changes during a pass does not upset it.
    /// </summary>
    private static Canvas[] _ordered = [];
    private static int _orderedCount;
    private static bool _orderChanged;

    /// <summary>What the overlay draws: canvases, and the renderers under them, by sorting layer and order.</summary>
    private static readonly List<(long Rank, int Sequence, IDrawable Drawable, int Part)> Overlays = [];
    private static bool _updating;

    static Canvases()
    {
        // The screen is resized between frames; scripts should see the canvases agree with it from the start.
        Loop.Register(Phase.Input, FitAll);
        Loop.Register(Phase.Layout, Update);
        RenderPipeline.Collecting += EnqueueAll;
        RenderPipeline.DrawingOverlay += DrawOverlays;
    }

    public static void Add(Canvas canvas) => _orderChanged |= Running.Add(canvas);

    public static void Remove(Canvas canvas) => _orderChanged |= Running.Remove(canvas);

    public static void Update()
    {
        if (_updating)
            return;
        _updating = true;
        try
        {
            FitAll();
            Layout.RebuildDirty();
            UpdateBatches();
            FindOverlayRenderers();
        }
        finally
        {
            _updating = false;
        }
    }

    private static void EnqueueAll(DrawQueue queue)
    {
        foreach (Canvas canvas in Pass())
            canvas.Enqueue(queue);
    }

    /// <summary>
    /// Of equal layer and order, canvases come first, in the order they were made, and then the renderers, in the
    /// order they were enabled.
    /// </summary>
    private static void DrawOverlays(Painter painter)
    {
        foreach (Canvas canvas in Pass())
        {
            if (canvas is { DrawCallCount: > 0, IsOverlay: true })
                Overlays.Add((Rank(canvas.SortingLayer, canvas.SortingOrder, 0), Overlays.Count, canvas, 0));
        }
        foreach (Renderer renderer in Renderer.Running)
        {
            if (!renderer.IsInOverlay || !renderer.HasParts
                || renderer.CanvasAbove.Canvas is not Canvas { IsShown: true })
                continue;
            long rank = Rank(renderer.SortingLayer, renderer.SortingOrder, 1);
            for (int part = 0; part < renderer.PartCount; part++)
                Overlays.Add((rank, Overlays.Count, renderer, part));
        }
        Overlays.Sort(static (a, b) => a.Rank == b.Rank ? a.Sequence.CompareTo(b.Sequence) : a.Rank.CompareTo(b.Rank));
        foreach ((_, _, IDrawable overlay, int part) in Overlays)
            Guard.Run(static draw => draw.overlay.Draw(draw.painter, draw.part), (overlay, painter, part));
        Overlays.Clear();

        static long Rank(string layer, int order, int kind) =>
            (long)SortingLayers.Rank(layer) << 40 | (long)(uint)(order ^ int.MinValue) << 8 | (long)kind;
    }

    /// <summary>Renderers under a canvas that covers the screen are the overlay's to draw.</summary>
    private static void FindOverlayRenderers()
    {
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer.CanvasAbove.SceneVersion != Scene.Version)
                renderer.CanvasAbove = (Scene.Version, renderer.SceneObject.GetComponentInParent<Canvas>());
            renderer.IsInOverlay = renderer.CanvasAbove.Canvas is Canvas { IsDestroyed: false, IsOverlay: true };
        }
    }

    private static void FitAll()
    {
        foreach (Canvas canvas in Pass())
        {
            if (Running.Contains(canvas))
                canvas.Fit();
        }
    }

    private static ReadOnlySpan<Canvas> Pass()
    {
        if (_orderChanged)
        {
            _orderChanged = false;
            if (_ordered.Length < Running.Count)
                _ordered = new Canvas[Math.Max(Running.Count, _ordered.Length * 2)];
            Array.Clear(_ordered);
            Running.CopyTo(_ordered);
            _orderedCount = Running.Count;
        }
        return _ordered.AsSpan(0, _orderedCount);
    }

    private static void UpdateBatches()
    {
        // Building one mesh may spoil others, as when a glyph texture is rearranged: go on until all are at rest.
        for (int round = 0; round < 4; round++)
        {
            int marks = Graphic.DirtyMarks;
            foreach (Canvas canvas in Pass())
            {
                if (Running.Contains(canvas))
                    canvas.Batch.Update();
            }
            if (marks == Graphic.DirtyMarks)
                break;
        }
    }
}
