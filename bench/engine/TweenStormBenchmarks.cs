namespace Bench;

/// <summary>
/// One frame of a storm held at its ceiling: 100,000 tweens of no length, whose completions each try to start two
/// more, so that every completion meets a refusal. Spread, the storm reads a clock that moves with real time, as the
/// desktop host's does, and a frame should cost about the tweens' budget of 16 ms, however large the storm; whole, the
/// clock stands still within a frame, as the tests' does, so nothing is spread and the frame walks every tween.
/// </summary>
[MemoryDiagnoser]
public class TweenStormBenchmarks
{
    private TestHost _host = null!;
    private WallClock _wall = null!;

    [Params(true, false)]
    public bool Spread { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        _wall = new WallClock(_host);
        Make();
        // Each completion at the ceiling makes room for one, so the count stays at the ceiling or one below it.
        for (int frame = 0; frame < 10_000 && TweenRunner.Live < Tween.Ceiling.Limit - 1; frame++)
            _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();

    private void Make() => Tween.Between(0f, 1f, 0, null).WhenCompleted(Twice);

    private void Twice()
    {
        if (Spread)
            _wall.CatchUp();
        try
        {
            Make();
            Make();
        }
        catch (InvalidOperationException)
        {
            // The ceiling's refusal, which the storm meets at every completion.
        }
    }
}
