/*
 * Steps a host whose scene holds many objects with one component each. Each benchmark has its own
 * setup: movers override the frame step and idlers do not, so comparing the two shows what the
 * per-component work costs.
 */
namespace Bench;

/// <summary>A frame with 10,000 moving components should take at most 1 ms, and idle components nothing.</summary>
public class FrameBenchmarks
{
    private TestHost _host = null!;

    [Params(10_000, 100_000)]
    public int Components { get; set; }

    [GlobalSetup(Target = nameof(Moving))]
    public void AddMovers() => Add<Mover>();

    [GlobalSetup(Target = nameof(WithoutSteps))]
    public void AddIdlers() => Add<Idler>();

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Moving() => _host.Step();

    [Benchmark]
    public void WithoutSteps() => _host.Step();

    private void Add<T>() where T : Component
    {
        // Reads Components, so code that calls a setup directly must set it first.
        _host = new TestHost();
        for (int i = 0; i < Components; i++)
            new SceneObject().AddComponent<T>();
    }

    private sealed class Mover : Component
    {
        protected internal override void OnFrameStep() => Transform.Position += Vector3.Right * Clock.Delta;
    }

    private sealed class Idler : Component;
}
