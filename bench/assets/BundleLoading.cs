using Core;
using Core.AssetLoader;

namespace Bench;

/// <summary>
/// Loading bundles of 64 KB synchronously costs at most 5 times reading their files, and 10,000 of them at most 20
/// times 1,000.
/// </summary>
public class BundleLoading
{
    private TestResources _resources = null!;
    private string[] _paths = [];
    private string[] _files = [];

    [Params(1_000, 10_000)]
    public int Bundles { get; set; }

    [GlobalSetup]
    public void Start()
    {
        _resources = new TestResources();
        _paths = [.. Enumerable.Range(0, Bundles).Select(i => $"texts/{i}.bytes")];
        foreach (string path in _paths)
            _resources.Add(path, new BundleWriter().AddText(path, new byte[64 * 1024]).ToArray());
        _files = [.. _paths.Select(_resources.FileOf)];
        _resources.Start();
        DebugLogger.SetLogLevel((int)LogerLevel.Error);
    }

    [IterationCleanup]
    public void Forget()
    {
        AssetCacheMgr.ClearAllAsset();
        AssetLoadMgr.UnInit();
        AssetLoadMgr.Init(PathTools.PlatformResFolder, 15, null);
    }

    [GlobalCleanup]
    public void Stop() => _resources.Dispose();

    /// <summary>Keeps the bytes, as the loader must.</summary>
    [Benchmark(Baseline = true)]
    public byte[][] ReadFiles() => Array.ConvertAll(_files, File.ReadAllBytes);

    [Benchmark]
    public TextAsset?[] Load() => Array.ConvertAll(_paths, path => AssetLoadMgr.LoadAssetSync<TextAsset>(path, 0));
}
