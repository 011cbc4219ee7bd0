using Core.AssetLoader;

namespace Game.Framework;

// Releasing a path that is not loaded does nothing.
public sealed partial class GameResMgr
{
    /// <summary>Gives back uses at once, whatever the delay. The idle pass unloads the bundle later.</summary>
    public void UnloadAsset(string? localPath, int count = 1, float delay = 0.2f) =>
        UnloadAssetImmediate(localPath, force: false, count);

    /// <summary>With force, the bundle and its assets go now, whoever still uses them.</summary>
    public void UnloadAssetImmediate(string? localPath, bool force, int count = 1) =>
        AssetCacheMgr.UnloadAsset(PathToLower(localPath), force, count);

    /// <summary>Gives back a use of each path in the list, as UnloadAsset does.</summary>
    public void UnloadAssetList(string[]? localPathList, bool force = false, int count = 1)
    {
        foreach (string localPath in localPathList ?? [])
            UnloadAssetImmediate(localPath, force, count);
    }

    /// <summary>
    /// Destroys the pooled copies parked under the path, in exactly this letter case, then unloads its bundle now,
    /// whoever still uses it.
    /// </summary>
    public void ForceRecycleAndUnloadAsset(string localPath)
    {
        CachePoolMgr.ForceRecycle(localPath);
        UnloadAssetImmediate(localPath, force: true);
    }

    /// <summary>Unloads every bundle that was asked for, and what it needs, now, whoever still uses it.</summary>
    public void UnLoadAllAssets() => AssetCacheMgr.UnloadAllAsset();

    /// <summary>Unloads every bundle and all that was loaded from them, for quitting.</summary>
    public void AppQuitUnloadAllAsset() => AssetCacheMgr.AppQuitUnloadAllAsset();

    /// <summary>Takes one more use of a loaded bundle, for one more instance that will give one back.</summary>
    internal static void AddUse(string? localPath) =>
        AssetCacheMgr.GetLoadedAsset(localPath?.ToLowerInvariant())?.AddReference();
}
