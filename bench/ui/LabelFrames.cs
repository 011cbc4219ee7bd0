using System.Diagnostics;

namespace Bench;

/// <summary>1,000 images and labels should take at most 10 draw calls, and 33 ms a frame in software.</summary>
public sealed class LabelFrames : IMeasurement
{
    private const int Frames = 100;

    public IEnumerable<string> Take()
    {
        using var host = TestHost.WithGraphics();
        Label[] labels = LabelScreen.Build();
        yield return $"first frame, which opens the font and draws 500 glyphs: {Milliseconds(1):F0} ms";
        yield return $"draw calls: {labels[0].Canvas!.DrawCallCount}";
        yield return $"a frame in which one text changes: {Milliseconds(Frames):F1} ms";

        labels[0].Text = string.Concat(Enumerable.Range(0, 100_000).Select(i => (char)('一' + i % 20_000)));
        yield return $"a frame with 100,000 new characters, 20,000 of them different: {Milliseconds(1):F0} ms";

        double Milliseconds(int frames)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < frames; i++)
            {
                labels[250].Text = $"星舰 {i}";
                host.Step();
                Gpu.Gl.Finish();
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
        }
    }
}
