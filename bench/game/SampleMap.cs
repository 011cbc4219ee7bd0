using System.Diagnostics;
using Game.Tests;

namespace Bench;

/// <summary>The sample's whole frames at 750 x 1334: at most 33 ms in software, and no garbage while idle.</summary>
public sealed class SampleMap : IMeasurement
{
    private const int Frames = 450;

    public IEnumerable<string> Take()
    {
        using var sample = new TestSample(draws: true);
        yield return Measure("title");
        sample.EnterMap();
        yield return Measure("map");

        InputFeed.MouseButton(MouseButton.Left, down: true);
        yield return Measure("map, dragged", frame => InputFeed.MouseMove(new(375 + 200 * MathF.Sin(frame / 9f), 700)));
        InputFeed.MouseButton(MouseButton.Left, down: false);

        sample.Click("Map/Home");
        sample.Host.StepSeconds(1);
        sample.TapMap(10, 21);
        InputFeed.Wheel(new Vector2(0, 10));
        yield return Measure("map, zoomed in, with a planet's window");

        string Measure(string name, Action<int>? input = null) => Stretch(sample, name, input);
    }

    /// <summary>The median and the slow end of a stretch of frames of whatever the sample shows, and its garbage.</summary>
    internal static string Stretch(TestSample sample, string name, Action<int>? input = null)
    {
        // Lets the bundles of earlier screens go, which is work and not idling.
        sample.Host.Step(5, frameTime: 20);
        var times = new double[Frames];
        long before = 0;
        for (int frame = -Frames / 3; frame < Frames; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            input?.Invoke(frame);
            sample.Host.Step();
            Gpu.Gl.Finish();
            times[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return $"{name}: median {times[Frames / 2]:F1} ms, 95% within {times[Frames * 95 / 100]:F1} ms, " +
            $"{bytes} bytes in {Frames} frames";
    }
}
