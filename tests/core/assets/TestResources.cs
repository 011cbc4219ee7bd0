using System.Collections;
using Core;
using Core.AssetLoader;
using Game.Timer;

namespace Testing;

/// <summary>
/// A running core with a package of masked bundles under their digest names, its index and its manifest.
/// </summary>
public sealed class TestResources : IDisposable
{
    private readonly List<string> _rows = [];
    private readonly List<(string, string[])> _graph = [];
    private readonly Dictionary<string, string> _storedNames = [];

    public TestResources(TestHost? host = null)
    {
        Host = host ?? new TestHost();
        CoreMain.Instance.Init();
        new SceneObject("Core") { SurvivesSceneLoads = true }.Transform.StartRoutine(TickCore());
    }

    public TestHost Host { get; }

    /// <summary>The paths of the cached bundles, in order, with spaces between.</summary>
    public static string Loaded => string.Join(' ', AssetCacheMgr.GetLoadedList().Keys);

    public static int UsesOf(string path) => AssetCacheMgr.GetLoadedAsset(path.ToLowerInvariant())?.GetReference ?? 0;

    /// <summary>Runs idle passes, whatever the idle times, until one finds nothing.</summary>
    public static void Sweep()
    {
        while (AssetCacheMgr.TickRelease(0, 0))
        {
        }
    }

    /// <summary>A text asset whose text is its path.</summary>
    public TestResources Text(string path, params string[] needs) => Add(path, TestBundles.Text(path, path), needs);

    public TestResources Template(string path, string json = "{}") => Add(path, TestBundles.Template(path, json));

    /// <summary>A bundle that is listed but whose file is nowhere.</summary>
    public TestResources Missing(string path, params string[] needs)
    {
        Text(path, needs);
        File.Delete(FileOf(path.ToLowerInvariant()));
        return this;
    }

    public TestResources Add(string path, byte[] plainBundle, params string[] needs)
    {
        path = path.ToLowerInvariant();
        byte[] bytes = EncryptTools.EncodeBundle(plainBundle);
        string digest = Md5Tools.GetAssetDigest(bytes);
        string sha256 = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes));
        _rows.Add($"android/{path},{digest},{bytes.Length},11,{sha256}");
        _graph.Add((path, needs));
        _storedNames[path] = "android/" + AssetLoadMgr.WithDigest(path, digest);
        Ship(_storedNames[path], bytes);
        return this;
    }

    /// <summary>Below the root of the package, of the writable folder and of the CDN.</summary>
    public string StoredNameOf(string path) => _storedNames[path];

    public string FileOf(string path) => PathTools.PackagePath + StoredNameOf(path);

    public string Ship(string name, ReadOnlySpan<byte> bytes) => Host.Folder.Write("package/assets/" + name, bytes);

    /// <summary>
    /// Writes the index and the manifest, starts the loader, by itself unless told how, and waits for it.
    /// </summary>
    public TestResources Start(Action? startLoader = null)
    {
        Add("android", TestBundles.Manifest([.. _graph]));
        Ship(PathTools.UpdateFileListName, StringUtil.StringToByte(string.Join('\n', _rows)));
        PackageMgr.Ins.LoadDbInfo();
        if (startLoader is null)
        {
            AssetCacheMgr.Init();
            AssetLoadMgr.Init("android", 15, null);
        }
        startLoader?.Invoke();
        Host.StepUntil(AssetCacheMgr.IsInitFinished);
        return this;
    }

    /// <summary>Steps until no request is left.</summary>
    public void Settle() => Host.StepUntil(() => !_storedNames.Keys.Any(LoadRequestMgr.IsInLoading));

    public bool Logged(string text) =>
        Host.Console.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        CoreMain.Instance.Dispose();
        Host.Dispose();
    }

    private static IEnumerator TickCore()
    {
        while (true)
        {
            yield return null;
            CoreMain.Instance.Tick(Clock.Delta);
            CTimerMgr.Ins.Tick((int)MathF.Round(Clock.Delta * 1000));
        }
    }
}
