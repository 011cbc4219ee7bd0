using System.Diagnostics;
using Game.Tests;
using Nebrix;

namespace Bench;

/// <summary>
/// The sample's deep space at 750 x 1334: how soon after its scene loads its sky is painted (at most 1 s), what
/// painting it costs, and its frames in software (at most 33 ms) with no garbage while idle.
/// </summary>
public sealed class SampleSpace : IMeasurement
{
    private const int Frames = 300;

    public IEnumerable<string> Take()
    {
        using var sample = new TestSample(draws: true);
        sample.Host.StepSeconds(0.5f);
        // The click opens the screen, which copies the scene; its first frame starts the cosmos and paints the sky.
        long start = Stopwatch.GetTimestamp();
        sample.Host.Click(TestSample.Find("Title/Space").Position.XY);
        sample.Host.StepUntil(() => Scene.FindComponent<Cosmos>() is { isComosReady: true }, frameTime: 0.001f);
        double ready = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var painter = Scene.FindComponent<SkyPainter>()!;
        yield return $"deep space ready {ready:F2} s after the click, of which painting the sky {painter.paintSeconds:F2} s " +
            $"({Scene.FindComponent<SpaceBox>()!.nebula.Count} nebulae on faces of {painter.nebulaQuality}, stars on " +
            $"faces of {painter.starQuality})";

        sample.Host.Step(5, frameTime: 20);
        var times = new double[Frames];
        long before = 0;
        for (int frame = -Frames / 3; frame < Frames; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            long began = Stopwatch.GetTimestamp();
            sample.Host.Step();
            Gpu.Gl.Finish();
            times[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        yield return $"deep space: median {times[Frames / 2]:F1} ms, 95% within {times[Frames * 95 / 100]:F1} ms, " +
            $"{bytes} bytes in {Frames} frames";
    }
}
