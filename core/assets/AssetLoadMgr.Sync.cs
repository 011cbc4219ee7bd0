namespace Core.AssetLoader;

// These block until the bytes are read. A dependency that fails is passed over: its dependant still loads.
public static partial class AssetLoadMgr
{
    private static readonly TimeSpan BlockingFetchLimit = TimeSpan.FromSeconds(20);

    /// <summary>Why the last bundle of a blocking load could not be had. Main thread only.</summary>
    private static string _failure = "";

    /// <summary>
    /// The main asset, as one use. A bundle whose asset is of another type gives null and keeps no use, as a bundle that
    /// cannot be loaded does, and both are told in one error line.
    /// </summary>
    public static T? LoadAssetSync<T>(string? localPath, int cacheType) where T : EngineObject
    {
        string path = PathToLower(localPath);
        _failure = "";
        AssetItem? item = IsEditorMode
            ? _LoadOneFromEditor<T>(path, cacheType)
            : _LoadAssetHolder(path, cacheType, root: true);
        T? asset = item?.LoadAsset<T>();
        if (asset is null)
        {
            string why = item is null ? WhyNot(localPath) : Placed(item.WhyNone(typeof(T), isArray: false));
            DebugLogger.Error("sync load single asset path={0} fail! {1}", path, why);
        }
        return asset;
    }

    /// <summary>Every asset of the type, as one use; null, with no use kept, when there is none.</summary>
    public static T[]? LoadAllAssetSync<T>(string? localPath, int cacheType) where T : EngineObject
    {
        string path = PathToLower(localPath);
        _failure = "";
        AssetItem? item = IsEditorMode
            ? _LoadAllFromEditor<T>(path, cacheType)
            : _LoadAssetHolder(path, cacheType, root: true);
        T[]? assets = item?.LoadAllAssets<T>();
        if (assets is null)
        {
            string why = item is null ? WhyNot(localPath) : Placed(item.WhyNone(typeof(T), isArray: true));
            DebugLogger.Error("sync load mutil asset path={0} fail! {1}", path, why);
        }
        return assets;
    }

    public static EngineObject[]? LoadAllAssetSync(string? path, int cacheType) =>
        LoadAllAssetSync<EngineObject>(path, cacheType);

    private static AssetItem? _LoadAssetHolder(string path, int cacheType, bool root)
    {
        if (AssetCacheMgr.GetComplete(path) is { } complete)
            return complete;

        foreach (string dependency in AssetCacheMgr.GetDirectDependencies(path))
            _LoadAssetHolder(dependency, cacheType, root: false)?.Hold(path);

        AssetItem? item = AssetCacheMgr.GetLoadedAsset(path) ?? _LoadFromBundleRequest(path, root, cacheType);
        if (item is null)
            FailReleaseLoaded(path, path);
        return item;
    }

    /// <summary>
    /// The calling script's place, then the reason, for the line that reports a failed load. An asset that no bundle
    /// has is named as the caller wrote it: the file that could not be read is only the loader's guess.
    /// </summary>
    private static string WhyNot(string? localPath)
    {
        string reason = AssetCacheMgr.Unlisted(localPath)
            ?? (_failure.Length > 0 ? _failure : "it could not be loaded");
        _failure = "";
        return Placed(reason);
    }

    private static string Placed(string reason) =>
        EngineConsole.ScriptPlace() is { } place ? $"{place}: {reason}" : reason;

    private static AssetItem? _LoadFromBundleRequest(string path, bool root, int cacheType)
    {
        if (BundleSource.Refusal(path) is { } refusal)
            return Failed(refusal);

        var source = BundleSource.Of(path);
        if (source.Origin == BundleOrigin.Cdn)
            return _LoadFromSubpackageRequest(path, source.Address, root, cacheType);

        using var request = WebRequest.GetNow(source.Address);
        return request.Error is null ? Open(path, request.Bytes, root, cacheType) : Failed(request.Error);
    }

    private static AssetItem? Failed(string reason)
    {
        _failure = reason;
        return null;
    }

    private static AssetItem? _LoadFromSubpackageRequest(string path, string address, bool root, int cacheType)
    {
        DebugLogger.Log("[AssetLoadMgr._LoadFromSubpackageRequest] download From cdn fullPath= {0}", address);
        using WebRequest request =
            new WebRequest(address) { Timeout = BlockingFetchLimit, MaxLength = BundleSource.MaxLength(path) }.Wait();
        if ((request.Error ?? BundleSource.Mismatch(path, request.Bytes)) is { } fault)
        {
            DebugLogger.Error("load assetbundle fail localPath = {0}, Err= {1} ", path, fault);
            return Failed(fault);
        }

        try
        {
            BundleSource.Keep(path, request.Bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[AssetLoadMgr._LoadFromSubpackageRequest]Exception = {0}", error.Message);
            return Failed(error.Message);
        }

        Open(path, request.Bytes, root, cacheType);
        FireCdnDownloadTip(path);
        // The notice runs scripts, which may have unloaded it again.
        return AssetCacheMgr.GetLoadedAsset(path);
    }

    private static AssetItem? Open(string path, byte[] bytes, bool root, int cacheType)
    {
        if (Bundle.Load(EncryptTools.DecodeBundle(bytes)) is not { } bundle)
            return Failed("the bundle is damaged");

        var item = AssetItem.Create(path, cacheType, bundle);
        if (root)
            item.Hold(path);
        AssetCacheMgr.AddLoaded(item);
        return item;
    }
}
