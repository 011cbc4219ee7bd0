namespace Core.AssetLoader;

/// <summary>
/// The front end of the bundle loader. A bundle is named by the lower-cased path of its main asset. Every asset handed
/// out counts one use, which <see cref="AssetCacheMgr.UnloadAsset"/> gives back. Main thread only.
/// </summary>
public static partial class AssetLoadMgr
{
    private static Action<string>? _cdnDownloadTip;
    private static bool _isInited;

    /// <summary>Changes with each <see cref="UnInit"/>, by which a load knows that it was abandoned.</summary>
    private static int _session;

    static AssetLoadMgr() => App.Stopped += () =>
    {
        UnInit();
        _bundleNamePath = _bundleWritablePath = _bundlePackagePath = _resUpdateDomain = "";
        (_cdnDownloadTip, onSceneLoaded, mEditorLoader, AssetDatabase) = (null, null, null, null);
    };

    /// <param name="bundleName">The platform folder.</param>
    /// <param name="cdnDownloadTip">Told the path of each bundle that had to be fetched from the CDN.</param>
    public static void Init(string bundleName, int maxLoadingCount, Action<string>? cdnDownloadTip)
    {
        _bundleNamePath = bundleName + "/";
        _bundleWritablePath = PathTools.LocalPath + _bundleNamePath;
        _bundlePackagePath = PathTools.PackagePath + _bundleNamePath;
        Directory.CreateDirectory(PathTools.LocalPath);
        LoadRequestMgr.SetMaxLoadingCount(maxLoadingCount);
        _cdnDownloadTip = cdnDownloadTip;
        if (IsEditorMode)
            mEditorLoader = new AssetLoadEditor(AssetDatabase);
        _isInited = true;
    }

    /// <summary>Loads that are still under way never call back.</summary>
    public static void UnInit()
    {
        _localBundlePathCache.Clear();
        _remoteBundlePathCache.Clear();
        LoadRequestMgr.RemoveAllLoading();
        _session++;
        _isInited = false;
    }

    public static bool IsInited() => _isInited;

    public static void FireCdnDownloadTip(string localPath)
    {
        // The notice reaches the scripts, whose error must not strand the load.
        if (_cdnDownloadTip != null)
            Guard.Run(_cdnDownloadTip, localPath);
    }

    /// <summary>
    /// Takes back what a failed load held: the hold of <paramref name="parent"/> on the path where that is cached, else
    /// the path's own holds on its dependencies. Bundles that nothing else holds or uses go with them.
    /// </summary>
    public static void FailReleaseLoaded(string path, string parent)
    {
        if (AssetCacheMgr.GetLoadedAsset(path) is { } item)
            item.ForceDelRefParent(parent, 1);
        else
            AssetCacheMgr.ReleaseDependencies(path);
    }

    public static void Dump()
    {
        var loaded = AssetCacheMgr.GetLoadedList();
        DebugLogger.Log("----------------------------------LoadedAssetBundles Dump----------------------------------");
        DebugLogger.Log("LoadedItems Num ={0}", loaded.Count);
        foreach ((string path, AssetItem item) in loaded)
        {
            float idle = Clock.RealTime - item.GetLastAccessedTime;
            DebugLogger.Log("{0}({1}/{2}/{3})", path, item.GetRefParentTotalCount, item.GetReference, idle);
        }
        DebugLogger.Log(string.Join("\n\n ", loaded));
        DebugLogger.Log("-------------------------------------------------------------------------------------------");
    }
}
