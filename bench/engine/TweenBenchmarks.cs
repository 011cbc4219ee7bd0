/*
 * Steps a host that runs endless tweens of one kind, each on its own scene object. The kind is
 * chosen by name from a list that the memory measurements walk too.
 */
namespace Bench;

/// <summary>
/// A frame with 10,000 running tweens should take at most 1 ms. For bytes see <see cref="FrameMemory"/>.
/// </summary>
public class TweenBenchmarks
{
    private const int Count = 10_000;

    private TestHost _host = null!;

    public static string[] Kinds => ["Move", "Turn", "Color", "Sequence"];

    [ParamsSource(nameof(Kinds))]
    public string Kind { get; set; } = "";

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        // The remainder deals out the ease values 0 to 35 in turn, so tween 37 gets 1. Endless
        // loops keep the number of running tweens constant from frame to frame.
        for (int i = 0; i < Count; i++)
            Create(new SceneObject().Transform, (Ease)(i % 36)).WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();

    private Tween Create(Transform target, Ease ease)
    {
        // Each call captures its own local, so colour tweens share no value.
        Color color = Color.White;
        // A kind not named here becomes a sequence, which ignores the ease.
        return Kind switch
        {
            "Move" => target.TweenPosition(Vector3.One, 2).WithEase(ease),
            "Turn" => target.TweenLocalRotation(new Vector3(0, 0, 90), 2).WithEase(ease),
            "Color" => Tween.To(target, () => color, value => color = value, Color.Clear, 2).WithEase(ease),
            _ => new Sequence().Then(target.TweenPosition(Vector3.One, 1)).Then(target.TweenScale(Vector3.Zero, 1)),
        };
    }
}
