using System.Text;

namespace Bench;

/// <summary>
/// What the steps of a busy 2D world and the frames of an idle timeline allocate once running: nothing. Counted on
/// this thread alone, as <see cref="FrameMemory"/> tells why.
/// </summary>
public sealed class PhysicsMemory : IMeasurement
{
    private const int Steps = 1000;

    public IEnumerable<string> Take()
    {
        var physics = new PhysicsBenchmarks();
        physics.BuildEngine();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
            physics.Engine();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int touching = physics.Touching();
        physics.Stop();
        yield return $"2D world of {PhysicsBenchmarks.Bodies} bodies, {touching} touching pairs: "
            + $"{bytes} bytes in {Steps} steps";

        using var host = new TestHost();
        var stage = new SceneObject("Stage");
        new SceneObject("Ship").Transform.SetParent(stage.Transform, keepWorldPose: false);
        PlayableDirector director = stage.AddComponent<PlayableDirector>();
        director.Asset = new TextAsset(Encoding.UTF8.GetBytes("""
            { "tracks": [{ "type": "transform", "target": "Ship",
                "keys": [{ "time": 0, "position": [0, 0, 0] }, { "time": 1, "position": [1, 0, 0] }] }] }
            """));
        host.Step(40);
        director.Pause();
        host.Step(10);
        before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(Steps);
        yield return $"paused timeline: {GC.GetAllocatedBytesForCurrentThread() - before} bytes in {Steps} frames";
    }
}
