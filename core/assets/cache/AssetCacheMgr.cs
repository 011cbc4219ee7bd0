using Core.Collections;

namespace Core.AssetLoader;

/// <summary>The loaded bundles by logical path, and the ways in which they are unloaded. Main thread only.</summary>
public static partial class AssetCacheMgr
{
    private const float DefaultMinCacheTime = 15;

    /// <summary>Seconds that a bundle must have been idle before the idle pass takes it.</summary>
    public static float ASSET_MIN_CACHE_TIME = DefaultMinCacheTime;

    public static float ASSET_MID_CACHE_TIME = 300;
    public static float ASSET_MAX_CACHE_TIME = 1800;

    private static readonly SortedTable<string, AssetItem> _mLoadedList = [];

    static AssetCacheMgr() => App.Stopped += () =>
    {
        ClearData();
        ASSET_MIN_CACHE_TIME = DefaultMinCacheTime;
    };

    public static void Init() => LoadBundleManifest();

    public static void UnInit() => ClearData();

    /// <summary>Forgets the bundles, without unloading them, and the manifest.</summary>
    public static void ClearData()
    {
        _mLoadedList.Clear();
        ForgetManifest();
    }

    public static SortedTable<string, AssetItem> GetLoadedList() => _mLoadedList;

    public static bool HasExist(string? path) => _mLoadedList.ContainsKey(path);

    public static AssetItem? GetLoadedAsset(string? path) =>
        path != null && _mLoadedList.TryGetValue(path, out AssetItem? item) ? item : null;

    /// <summary>A second item for a path is discarded; the cached one stays.</summary>
    public static void AddLoaded(AssetItem item)
    {
        string path = item.localPath;
        int index = _mLoadedList.IndexOfKey(path);
        if (index < 0)
        {
            _mLoadedList._InsertByIndex(~index, path, item);
            return;
        }

        item.ErrorRelease();
        DebugLogger.Warning("[AssetCacheMgr.AddLoaded]has the same aasets check you logic, localPath= {0}", path);
    }

    public static bool RemoveLoaded(string path) => _mLoadedList.Remove(path);

    /// <summary>Gives back uses, or with force deletes the bundle whoever still holds or uses it.</summary>
    public static void UnloadAsset(string? localPath, bool force, int count)
    {
        if (force)
            GetLoadedAsset(localPath)?._DeleteSelf();
        else
            GetLoadedAsset(localPath)?.CheckRelease(count);
    }

    /// <summary>The idle pass. True when it released something.</summary>
    public static bool TickRelease(float curTime, float maxTime)
    {
        // This runs in idle frames, so a pass that finds nothing makes no garbage.
        List<string>? idle = null;
        foreach (AssetItem item in _mLoadedList.Values)
        {
            if (item.CanRelease(curTime, maxTime))
                (idle ??= []).Add(item.localPath);
        }
        if (idle is null)
            return false;

        foreach (string path in idle)
            GetLoadedAsset(path)?.TickRelease();
        return true;
    }

    /// <summary>Deletes every root bundle. A dependency with uses of its own stays.</summary>
    public static void UnloadAllAsset()
    {
        string[] roots = [.. from item in _mLoadedList.Values where item.IsRoot select item.localPath];
        foreach (string path in roots)
            UnloadAsset(path, force: true, count: 1);
        UnusedAssets.Unload();
    }

    public static void ClearAllAsset()
    {
        foreach (AssetItem item in _mLoadedList.Values)
        {
            item.UnLoadAssetBundle(unloadAllLoadedObjects: true);
            item.Release();
        }
        _mLoadedList.Clear();
    }

    public static void AppQuitUnloadAllAsset()
    {
        ClearAllAsset();
        UnusedAssets.Unload();
    }
}
