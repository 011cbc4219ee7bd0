namespace Bench;

/// <summary>
/// What 10,000 running tweens allocate, which should be nothing. The benchmark table cannot show that exactly: it
/// counts all threads around a forced collection, after which the finalizer thread allocates a few kilobytes.
/// </summary>
public sealed class TweenMemory : IMeasurement
{
    private const int Frames = 1000;

    public IEnumerable<string> Take()
    {
        foreach (string kind in TweenBenchmarks.Kinds)
        {
            var scene = new TweenBenchmarks { Kind = kind };
            scene.Start();
            Allocated(scene);
            yield return $"{kind}: {Allocated(scene)} bytes in {Frames} frames";
            scene.Stop();
        }
    }

    private static long Allocated(TweenBenchmarks scene)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            scene.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
