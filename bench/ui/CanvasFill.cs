using System.Diagnostics;

namespace Bench;

/// <summary>
/// What a layer of UI over the whole screen costs to draw, which under software rendering is most of a frame.
/// </summary>
public sealed class CanvasFill : IMeasurement
{
    private const int Layers = 4;
    private const int Frames = 30;

    public IEnumerable<string> Take()
    {
        using var host = TestHost.WithGraphics();
        Canvas canvas = TestUI.NewCanvas();
        RawImage[] layers = [.. Enumerable.Range(0, Layers).Select(_ => canvas.Add<RawImage>(0, 0, 750, 1334))];
        yield return $"{Layers} plain layers: {MillisecondsPerFrame(host):F1} ms a frame";

        foreach (RawImage layer in layers)
            layer.Texture = new Texture(512, 512);
        yield return $"{Layers} textured layers: {MillisecondsPerFrame(host):F1} ms a frame";
    }

    /// <summary>The best frame, since others on the machine only ever add time.</summary>
    private static double MillisecondsPerFrame(TestHost host) => Enumerable.Range(0, Frames).Min(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        host.Step();
        Gpu.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });
}
