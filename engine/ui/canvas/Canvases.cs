namespace Engine;

/// <summary>The running canvases, and the UI's part of a frame.</summary>
internal static class Canvases
{
    /// <summary>In the order they were made, which decides between canvases that sort level.</summary>
    private static readonly List<Canvas> Running = [];

    private static readonly List<Canvas> Overlays = [];
    private static bool _updating;

    static Canvases()
    {
        // The screen is resized between frames; scripts should see the canvases agree with it from the start.
        Loop.Register(Phase.Input, FitAll);
        Loop.Register(Phase.Layout, Update);
        RenderPipeline.Collecting += EnqueueAll;
        RenderPipeline.DrawingOverlay += DrawOverlays;
    }

    public static void Add(Canvas canvas) =>
        Running.Insert(Running.FindLastIndex(other => other.Id < canvas.Id) + 1, canvas);

    public static void Remove(Canvas canvas) => Running.Remove(canvas);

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
        }
        finally
        {
            _updating = false;
        }
    }

    private static void EnqueueAll(DrawQueue queue)
    {
        foreach (Canvas canvas in Running)
            canvas.Enqueue(queue);
    }

    private static void DrawOverlays(Painter painter)
    {
        foreach (Canvas canvas in Running)
        {
            if (canvas is { DrawCallCount: > 0, IsOverlay: true })
                Overlays.Add(canvas);
        }
        Overlays.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        foreach (IDrawable overlay in Overlays)
            Guard.Run(static draw => draw.overlay.Draw(draw.painter, 0), (overlay, painter));
        Overlays.Clear();

        static (int, int, int) Rank(Canvas canvas) =>
            (SortingLayers.Rank(canvas.SortingLayer), canvas.SortingOrder, canvas.Id);
    }

    private static void FitAll()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].Fit();
    }

    private static void UpdateBatches()
    {
        // Building one mesh may spoil others, as when a glyph texture is rearranged: go on until all are at rest.
        for (int round = 0; round < 4; round++)
        {
            int marks = Graphic.DirtyMarks;
            for (int i = 0; i < Running.Count; i++)
                Running[i].Batch.Update();
            if (marks == Graphic.DirtyMarks)
                break;
        }
    }
}
