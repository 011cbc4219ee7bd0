using Core.Pool;

namespace Core.AssetLoader;

// The editor mode has no bundles and so no dependencies. The shell itself never runs in it.
public static partial class AssetLoadMgr
{
    /// <summary>Made by <see cref="Init"/> in the editor mode. The bundle mode does not consult it.</summary>
    public static IEditorLoader? mEditorLoader;

    /// <summary>
    /// An editor that hosts the loader sets this before <see cref="Init"/>, which selects the editor mode.
    /// </summary>
    public static IAssetDatabase? AssetDatabase { get; set; }

    public static bool IsEditorMode =>
        AssetDatabase != null || Constants.ResourceMode == Constants.DevelopFlag.Resource;

    public static string FindWorkArtPath(string localPath) => PathTools.WorkArtRoot + localPath;

    private static AssetItem? _LoadOneFromEditor<T>(string localPath, int cacheType) where T : EngineObject
    {
        if (AssetCacheMgr.GetLoadedAsset(localPath) is { } cached)
            return cached;

        T? asset = mEditorLoader is null
            ? BuiltIn.Load<T>(FileTools.EraseExtension(localPath))
            : mEditorLoader.LoadFromEditor<T>(localPath);
        return asset is null ? null : CacheAsRoot(item => item.InitMainAsset(localPath, cacheType, asset));
    }

    private static AssetItem? _LoadAllFromEditor<T>(string localPath, int cacheType) where T : EngineObject
    {
        if (AssetCacheMgr.GetLoadedAsset(localPath) is { } cached)
            return cached;

        T[]? assets = mEditorLoader is null
            ? BuiltIn.LoadAll<T>(FileTools.EraseExtension(localPath))
            : mEditorLoader.LoadAllFromEditor<T>(localPath);
        return assets is null ? null : CacheAsRoot(item => item.InitAllAssets(localPath, cacheType, assets));
    }

    private static AssetItem CacheAsRoot(Action<AssetItem> fill)
    {
        AssetItem item = ClassObjPool<AssetItem>.Get();
        fill(item);
        item.Hold(item.localPath);
        AssetCacheMgr.AddLoaded(item);
        return item;
    }
}
