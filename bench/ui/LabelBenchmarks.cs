namespace Bench;

/// <summary>
/// Among 1,000 images and labels, a new text for one should cost at most a tenth of a full rebuild, and no change
/// should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class LabelBenchmarks
{
    private TestHost _host = null!;
    private Label[] _labels = [];
    private List<Graphic> _graphics = [];
    private bool _flip;

    [GlobalSetup]
    public void Build()
    {
        _host = new TestHost();
        _labels = LabelScreen.Build();
        _graphics = _labels[0].Canvas!.GetComponentsInChildren<Graphic>();
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void FullRebuild()
    {
        foreach (Graphic graphic in _graphics)
            graphic.MarkAllDirty();
        Canvas.UpdateAll();
    }

    [Benchmark]
    public void OneTextChanged()
    {
        _labels[250].Text = (_flip = !_flip) ? "星舰 99" : "星舰 100";
        Canvas.UpdateAll();
    }

    [Benchmark]
    public void Unchanged() => Canvas.UpdateAll();
}
