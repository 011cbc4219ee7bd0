namespace Engine;

/// <summary>The running canvases, and the UI's part of a frame.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> Running = [];
    private static bool _updating;

    static Canvases()
    {
        // The screen is resized between frames; scripts should see the canvases agree with it from the start.
        Loop.Register(Phase.Input, FitAll);
        Loop.Register(Phase.Layout, Update);
    }

    public static void Add(Canvas canvas) => Running.Add(canvas);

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
