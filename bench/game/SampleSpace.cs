using System.Diagnostics;
using System.Runtime;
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

        // A whole turn of the camera first, so that everything in the sky, the sun's flare too, has been drawn once.
        sample.Host.Step(75, frameTime: 2);
        int settling = Settle(sample.Host);
        var times = new double[Frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            Step(sample.Host);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        yield return $"deep space: median {times[Frames / 2]:F1} ms, 95% within {times[Frames * 95 / 100]:F1} ms, " +
            $"{bytes} bytes in {Frames} frames, after {settling} frames in which the runtime still compiled";
    }

    /// <summary>
    /// Steps until a stretch of frames has made the runtime compile nothing. Until then it compiles hot code again, and
    /// the first run of a new form now and then allocates a little on the thread that runs it, which is no frame's own.
    /// </summary>
    /// <returns>The frames stepped.</returns>
    private static int Settle(TestHost host)
    {
        const int Stretch = 100, MostStretches = 30;
        for (int stretch = 0; stretch < MostStretches; stretch++)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            for (int frame = 0; frame < Stretch; frame++)
                Step(host);
            if (JitInfo.GetCompiledMethodCount() == compiled)
                return stretch * Stretch;
        }
        return MostStretches * Stretch;
    }

    private static void Step(TestHost host)
    {
        host.Step();
        Gpu.Gl.Finish();
    }
}
