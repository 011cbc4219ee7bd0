using Core.AssetLoader;

namespace Game.Framework;

// Releasing a path that is not loaded does nothing.
public sealed partial class GameResMgr
{
    /// <summary>
    /// Gives back count uses at once, whatever the delay. The idle pass unloads the bundle later, once it has no use
    /// left. A nil path, or one that is not loaded, does nothing. A count above the uses held gives back all of them;
    /// a negative one is not refused and adds uses.
    /// </summary>
    public void UnloadAsset(string? localPath, int count = 1, float delay = 0.2f) =>
        UnloadAssetImmediate(localPath, force: false, count);

    /// <summary>
    /// Gives back count uses, as UnloadAsset does; with force, the bundle and its assets go now, whoever still uses
    /// them. A nil path, or one that is not loaded, does nothing.
    /// </summary>
    public void UnloadAssetImmediate(string? localPath, bool force, int count = 1) =>
        AssetCacheMgr.UnloadAsset(PathToLower(localPath), force, count);

    /// <summary>
    /// Gives back count uses of each path in the list, as UnloadAssetImmediate does, with force as there. A nil list
    /// does nothing.
    /// </summary>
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
