/*
 * Builds one clipped canvas of 1,000 sliced images and times its update after all, one or none of
 * them are marked dirty and after their parent is scrolled, as well as a raycast at one point.
 */
namespace Bench;

/// <summary>
/// A canvas of 1,000 images. Unchanged, it should allocate nothing; one change should cost at most a tenth of a full
/// rebuild.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private TestHost _host = null!;
    private Image[] _images = [];
    private RectTransform _content = null!;
    private bool _flip;

    [GlobalSetup]
    public void Build()
    {
        _host = new TestHost();
        _content = TestUI.NewCanvas().Add<RectClip>(0, 0, 750, 1334).Add<RectTransform>(0, 0, 750, 1334);
        var sprite = new Sprite(new Texture(16, 16), new Rect(0, 0, 16, 16), default, border: new Vector4(4));
        // Lays out 25 columns by 40 rows: image 26 sits at (30, 33), and the last one ends at
        // (748, 1317), within the 750 by 1334 clip.
        _images = [.. Enumerable.Range(0, 1000).Select(i => _content.Add<Image>(i % 25 * 30, i / 25 * 33, 28, 30))];
        foreach (Image image in _images)
            (image.Sprite, image.Kind) = (sprite, ImageKind.Sliced);
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void AllChanged()
    {
        foreach (Image image in _images)
            image.MarkMeshDirty();
        Canvas.UpdateAll();
    }

    [Benchmark]
    public void OneChanged()
    {
        _images[500].MarkMeshDirty();
        Canvas.UpdateAll();
    }

    [Benchmark]
    public void Unchanged() => Canvas.UpdateAll();

    [Benchmark]
    public void Scrolled()
    {
        // The sign alternates, so each call really moves the content, yet it swings back and forth
        // by 10 instead of drifting away over many calls.
        _content.AnchoredPosition += new Vector2(0, (_flip = !_flip) ? 10 : -10);
        Canvas.UpdateAll();
    }

    [Benchmark]
    public PointerHit Raycast() => EventSystem.Raycast(new Vector2(100, 100));
}
