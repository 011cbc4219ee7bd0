namespace Bench;

/// <summary>
/// What a storm of second-based timers costs. Each timer costs O(log n), so ten times the timers should cost about ten
/// times as much, not a hundred; a timer added or deleted among many costs about the same as among few.
/// </summary>
[MemoryDiagnoser]
public class TimerQueueBenchmarks
{
    private static readonly Action Nothing = static () => { };

    private TestHost _host = null!;

    [Params(30_000, 300_000)]
    public int Timers { get; set; }

    [GlobalSetup]
    public void Start() => _host = new TestHost();

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [IterationSetup(Target = nameof(AddAndDeleteAmongMany))]
    public void Fill()
    {
        for (int i = 0; i < Timers; i++)
            SimpleTimer.AddTimer(3600, 0, Nothing);
    }

    [IterationCleanup]
    public void Empty() => SimpleTimer.Reset();

    /// <summary>A script's one call adds that many timers due at once, and the next pass fires them all.</summary>
    [Benchmark]
    public void AddAllAndFireThem()
    {
        for (int i = 0; i < Timers; i++)
            SimpleTimer.AddTimer(0, 0, Nothing);
        _host.RealTime += 1;
        SimpleTimer.Looper.OnLoopUpdate();
    }

    /// <summary>One timer added and deleted again while that many wait for an hour.</summary>
    [Benchmark]
    public void AddAndDeleteAmongMany() => SimpleTimer.DeleteTimer(SimpleTimer.AddTimer(3600, 0, Nothing));
}
