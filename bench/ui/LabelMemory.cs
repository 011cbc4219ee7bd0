/*
 * Measures the managed and resident memory that one very long rich label holds, along with its
 * scrolling and link-finding times, first on a screen canvas and then on the same canvas in the
 * world. Take draws a small label first, then runs Measure once for each canvas mode. Measure
 * subtracts a reading of Held taken before the label exists from later ones, so whatever else is
 * allocated in between counts as the label's. Results are yielded lazily, so the work between two
 * lines runs only as the caller asks for the next.
 */
using System.Diagnostics;
using System.Text;

namespace Bench;

/// <summary>
/// What a rich label of a million characters holds once it is laid out and drawn: at most 150 bytes for each character
/// that it shows, its text included.
/// </summary>
public sealed class LabelMemory : IMeasurement
{
    /// <summary>
    /// Length of the source text with its markup; the characters shown are fewer, and the
    /// per-character figures divide by those.
    /// </summary>
    private const int Characters = 1_000_000;

    private const string Paragraph =
        "Fleet <b>Vega</b> jumps to <color=#ffcc00>sector 7</color>, <link=s7>see the map</link>; <u>fuel</u> at " +
        "<i>40%</i>, <s>no</s> escort. 星舰编队抵达。\n";

    public IEnumerable<string> Take()
    {
        using var host = TestHost.WithGraphics();
        Canvas canvas = TestUI.NewCanvas();
        Process process = Process.GetCurrentProcess();

        // The glyphs' page is shared by every label that shows them, so it is there before the measuring starts.
        var warm = canvas.Add<RichLabel>(10, 0, 730, Screen.DesignHeight);
        (warm.FontSize, warm.OutlineWidth, warm.Text) = (22, 1, Paragraph);
        // Steps before testing, since the label has to be processed by a frame before its glyphs
        // can be pending.
        for (host.Step(); GlyphPainter.IsDrawing; host.Step())
            Thread.Sleep(10);
        warm.SceneObject.DestroyNow();
        host.Step();

        foreach (string line in Measure(host, canvas, process, "on the screen's canvas"))
            yield return line;

        // The same canvas left standing in the world where it covered the screen, and a perspective camera that sees
        // it as the screen did.
        canvas.Mode = CanvasMode.World;
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The distance at which the camera's view is exactly as high as the design height: for a
        // field of view of 60 degrees, 0.5 / tan 30°, or about 0.87 of that height.
        float distance = Screen.DesignHeight / 2 / MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);
        camera.Transform.Position = canvas.Transform.Position - new Vector3(0, 0, distance);
        camera.FarClipPlane = 2 * distance;
        foreach (string line in Measure(host, canvas, process, "on a canvas in the world"))
            yield return line;
    }

    private static IEnumerable<string> Measure(TestHost host, Canvas canvas, Process process, string where)
    {
        (long managed, long resident) = Held(process);
        // Built after the first reading, so that the string counts towards the label.
        string text = LongText();
        var label = canvas.Add<RichLabel>(10, 0, 730, Screen.DesignHeight);
        (label.FontSize, label.OutlineWidth, label.Text) = (22, 1, text);
        for (host.Step(); GlyphPainter.IsDrawing; host.Step())
            Thread.Sleep(10);
        host.Step();
        (long managedAfter, long residentAfter) = Held(process);

        // The moves add up: after 100 frames the label is 4,000 units higher, and the link search
        // below runs on it there.
        double scrolling = MillisecondsPerFrame(host, () => label.RectTransform.AnchoredPosition += new Vector2(0, 40));
        (long managedScrolled, _) = Held(process);
        Camera? camera = Camera.All.Count > 0 ? Camera.All[0] : null;
        long finding = Stopwatch.GetTimestamp();
        int found = 0;
        // A grid of four columns and five rows: i = 7 gives x = 100 + 3 * 150 = 550 and y = 600 +
        // 1 * 20 = 620.
        for (int i = 0; i < 20; i++)
            found += label.FindLink(new Vector2(100 + i % 4 * 150, 600 + i / 4 * 20), camera) >= 0 ? 1 : 0;
        double findingEach = Stopwatch.GetElapsedTime(finding).TotalMilliseconds / 20;
        int shown = label.ParsedText.Length;
        yield return $"{where}: text: {text.Length:N0} characters, {shown:N0} of them shown, in " +
            $"{label.Links.Count:N0} links' worth of paragraphs; {label.Mesh.Vertices.Length / 4:N0} quads built";
        yield return $"{where}: held by the label, its text included: {managedAfter - managed:N0} B managed, " +
            $"{(double)(managedAfter - managed) / shown:F0} B for each character shown";
        yield return $"{where}: the process grew by {(residentAfter - resident) >> 20:N0} MB resident, " +
            $"{(double)(residentAfter - resident) / shown:F0} B for each character shown";
        yield return $"{where}: a frame that scrolls it by 40 units: {scrolling:F1} ms";
        yield return $"{where}: held by the label after 100 such frames: {managedScrolled - managed:N0} B managed, " +
            $"{(double)(managedScrolled - managed) / shown:F0} B for each character shown, " +
            $"{label.Mesh.Vertices.Length / 4:N0} quads built";
        yield return $"{where}: finding the link under a point: {findingEach:F2} ms, {found} of 20 points on a link";
        // Reached only when the caller enumerates to the end; otherwise this label would still be
        // there in the next measurement.
        label.SceneObject.DestroyNow();
        host.Step();
    }

    /// <summary>The mean of many frames, each drawn to its end.</summary>
    private static double MillisecondsPerFrame(TestHost host, Action change)
    {
        const int Frames = 100;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            change();
            host.Step();
            Gpu.Gl.Finish();
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
    }

    private static string LongText()
    {
        var text = new StringBuilder();
        while (text.Length < Characters)
            text.Append(Paragraph);
        // The loop overshoots by up to a paragraph, so the cut to the exact length can fall inside
        // a tag.
        return text.ToString(0, Characters);
    }

    private static (long Managed, long Resident) Held(Process process)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        // Process caches its figures, so without this the working set would be that of an earlier
        // reading.
        process.Refresh();
        return (managed, process.WorkingSet64);
    }
}
