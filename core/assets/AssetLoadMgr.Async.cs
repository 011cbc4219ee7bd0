using System.Collections;

namespace Core.AssetLoader;

// Each load is a routine: one whose bundle is cached calls back inside the call while the frame's budget lasts.
public static partial class AssetLoadMgr
{
    public static void LoadAssetAsync<T>(
        string? localPath, OnAssetLoadedCallback<T>? onLoadedCallback, int priority, int cacheType)
        where T : EngineObject =>
        CoroutineMgr.StartCoroutine(_CoLoadAssetAsync<T>(
            PathToLower(localPath), UnlistedHere(localPath), priority, cacheType, _session,
            (path, item) => onLoadedCallback?.Invoke(
                path, Told(path, item, item?.LoadAsset<T>(), typeof(T), isArray: false))));

    public static void LoadAssetAsync(
        string? localPath, OnAssetLoadedCallback<EngineObject>? onLoadedCallback, int priority, int cacheType) =>
        LoadAssetAsync<EngineObject>(localPath, onLoadedCallback, priority, cacheType);

    public static void LoadAllAssetAsync<T>(
        string? localPath, OnAssetListLoadedCallback<T>? onLoadedCallback, int priority, int cacheType)
        where T : EngineObject =>
        CoroutineMgr.StartCoroutine(_CoLoadAssetAsync<T>(
            PathToLower(localPath), UnlistedHere(localPath), priority, cacheType, _session,
            (path, item) => onLoadedCallback?.Invoke(
                path, Told(path, item, item?.LoadAllAssets<T>(), typeof(T), isArray: true))));

    public static void LoadAllAssetAsync(
        string? localPath, OnAssetListLoadedCallback<EngineObject>? onLoadedCallback, int priority, int cacheType) =>
        LoadAllAssetAsync<EngineObject>(localPath, onLoadedCallback, priority, cacheType);

    /// <summary>
    /// Preloads a bundle and takes no use. It stays until it is unloaded with force, or a use is taken and given back.
    /// </summary>
    public static void LoadOneBundleAsync(
        string? localPath, int priority, int cacheType, Action<string, bool>? onProgressCallback) =>
        CoroutineMgr.StartCoroutine(
            _CoLoadOneBundleAsync(PathToLower(localPath), priority, cacheType, _session, onProgressCallback));

    /// <summary>Preloads several bundles. The caller releases the group.</summary>
    public static IAssetNode LoadSomeBundlesAsync(
        string[] localPaths, int priority, int cacheType, Action<string, bool>? onOneLoaded, Action? onAllLoaded) =>
        AssetGroup.TryLoad(localPaths, priority, cacheType, onOneLoaded, onAllLoaded);

    private static IEnumerator _CoLoadAssetAsync<T>(
        string path, string? unlisted, int priority, int cacheType, int session, Action<string, AssetItem?> deliver)
        where T : EngineObject
    {
        if (session != _session)
            yield break;

        AssetItem? item = AssetCacheMgr.GetComplete(path);
        if (item is null)
        {
            LoadRequest request = LoadRequestMgr.CreateRequest<T>(path, root: true, priority, cacheType);
            while (session == _session && !request.IsDone)
                yield return null;
            if (session != _session)
                yield break;

            (bool isCancelled, bool hasLoadedIt) = (request.IsCancel, request.IsReady);
            request.DelRefParent(path);
            if (isCancelled)
            {
                if (hasLoadedIt)
                    FailReleaseLoaded(path, path);
                yield break;
            }

            item = AssetCacheMgr.GetLoadedAsset(path);
            if (item is null)
            {
                DebugLogger.Error(
                    "[AssetLoadMgr._CoLoadAssetAsync]loading asset fail localPath={0}{1}",
                    path, unlisted is null ? "" : $" {unlisted}");
            }
        }
        deliver(path, item);
    }

    /// <summary>
    /// Tells a bundle that was loaded but whose asset is of another type: a bundle that was not loaded is told already.
    /// </summary>
    private static TAsset? Told<TAsset>(string path, AssetItem? item, TAsset? asset, Type asked, bool isArray)
        where TAsset : class
    {
        if (item is not null && asset is null)
        {
            DebugLogger.Error(
                "[AssetLoadMgr._CoLoadAssetAsync]loading asset fail localPath={0} {1}",
                path, item.WhyNone(asked, isArray));
        }
        return asset;
    }

    /// <summary>Why an asset that no bundle has will fail, told with the place of the call, which is gone by then.
    /// </summary>
    private static string? UnlistedHere(string? localPath) =>
        AssetCacheMgr.Unlisted(localPath) is { } missing ? Placed(missing) : null;

    private static IEnumerator _CoLoadOneBundleAsync(
        string path, int priority, int cacheType, int session, Action<string, bool>? onProgressCallback)
    {
        if (session != _session)
            yield break;

        if (!AssetCacheMgr.HasExist(path))
        {
            LoadRequest request = LoadRequestMgr.CreateRequest<EngineObject>(path, root: true, priority, cacheType);
            while (session == _session && !request.IsDone)
                yield return null;
            if (session != _session)
                yield break;
            request.DelRefParent(path);
        }
        onProgressCallback?.Invoke(path, AssetCacheMgr.HasExist(path));
    }
}
