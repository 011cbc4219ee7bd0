using System.Diagnostics;

namespace Bench;

/// <summary>
/// 1,000 images and labels should take at most 10 draw calls, and 33 ms a frame in software, allocating nothing when
/// one text changes. A text that brings 20,000 glyphs not drawn before should hold up its frame for at most 0.2 s.
/// </summary>
public sealed class LabelFrames : IMeasurement
{
    private const int Frames = 100;

    public IEnumerable<string> Take()
    {
        using var host = TestHost.WithGraphics();
        Label[] labels = LabelScreen.Build();
        string[] texts = [.. Enumerable.Range(0, Frames).Select(i => $"星舰 {i}")];
        yield return $"first frame, which opens the font and draws 500 glyphs: {Milliseconds(1):F0} ms";
        yield return $"draw calls: {labels[0].Canvas!.DrawCallCount}";
        Milliseconds(Frames);
        Milliseconds(Frames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        double changing = Milliseconds(Frames);
        long allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        yield return $"a frame in which one text changes: {changing:F1} ms, {allocated} B allocated";

        labels[0].Text = string.Concat(Enumerable.Range(0, 100_000).Select(i => (char)('一' + i % 20_000)));
        yield return $"a frame with 100,000 new characters, 20,000 of them different: {Milliseconds(1):F0} ms";
        (int frames, double slowest) = (0, 0);
        for (long start = Stopwatch.GetTimestamp(); GlyphPainter.IsDrawing; frames++)
        {
            Thread.Sleep(10);
            slowest = Math.Max(slowest, Milliseconds(1) - 10);
        }
        yield return $"they show {frames} frames later, 10 ms apart; the slowest of those frames: {slowest:F0} ms";

        double Milliseconds(int frames)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < frames; i++)
            {
                labels[250].Text = texts[i];
                host.Step();
                Gpu.Gl.Finish();
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
        }
    }
}
