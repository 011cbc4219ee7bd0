namespace Bench;

/// <summary>
/// What the frames that should allocate nothing do allocate. The benchmark tables cannot show that exactly: they count
/// all threads around a forced collection, after which the finalizer thread allocates a few kilobytes.
/// </summary>
public sealed class FrameMemory : IMeasurement
{
    private const int Frames = 1000;

    public IEnumerable<string> Take()
    {
        var movers = new FrameBenchmarks { Components = 10_000 };
        yield return Measure("moving components", movers.AddMovers, movers.Moving, movers.Stop);
        var drawing = new DrawingBenchmarks();
        yield return Measure("mesh renderers", drawing.BuildScene, drawing.Renderers, drawing.Stop);
        var labels = new LabelBenchmarks();
        yield return Measure("unchanged canvas", labels.Build, labels.Unchanged, labels.Stop);
        var screen = new ScreenToolsBenchmarks { WithTools = true };
        yield return Measure("frame-rate overlay and screen fitters", screen.Build, screen.Frame, screen.Stop);
        foreach (TweenBenchmarks tweens in TweenBenchmarks.Kinds.Select(kind => new TweenBenchmarks { Kind = kind }))
            yield return Measure($"tweens, {tweens.Kind}", tweens.Start, tweens.Frame, tweens.Stop);
    }

    private static string Measure(string name, Action start, Action frame, Action stop)
    {
        start();
        Allocated(frame);
        long bytes = Allocated(frame);
        stop();
        return $"{name}: {bytes} bytes in {Frames} frames";
    }

    private static long Allocated(Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
