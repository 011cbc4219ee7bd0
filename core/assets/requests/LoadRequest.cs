using Core.Pool;

namespace Core.AssetLoader;

/// <summary>
/// The asynchronous load of one bundle, shared by all who want it meanwhile. Subclasses do the reading; the scheduler
/// starts, polls and finishes it. Main thread only.
/// </summary>
public partial class LoadRequest : PooledClassObject
{
    public string localPath = "";

    /// <summary>The location that is read.</summary>
    public string fullUrl = "";

    public int priority;
    public int cacheType;

    /// <summary>Set only in the editor mode, which has no bundles.</summary>
    public EngineObject? mainAsset;

    public Bundle? assetBundle;

    public ProgressStage Stage { get; protected set; }

    /// <summary>Once this is true, the cache holds the bundle unless the load failed or was cancelled.</summary>
    public bool IsDone { get; private set; }

    public bool IsReady => assetBundle != null;

    /// <summary>Why the read or the load failed; otherwise empty.</summary>
    public string Error { get; private set; } = "";

    /// <summary>
    /// A request with one use, not yet scheduled. The requests of its dependencies are scheduled already.
    /// </summary>
    public static LoadRequest Create<T>(string localPath, int priority, int cacheType) where T : EngineObject
    {
        LoadRequest request;
        if (AssetLoadMgr.IsEditorMode)
        {
            request = AssetLoadMgr.mEditorLoader?.CreateRequest<T>(localPath) ?? ResRequest.Create(localPath);
            (request.priority, request.cacheType) = (priority, cacheType);
        }
        else
        {
            var source = BundleSource.Of(localPath);
            request = TakeFor(source);
            (request.priority, request.cacheType) = (priority, cacheType);
            request.InitPath(localPath, source.Address);
        }

        request._referCount = 1;
        request.Stage = ProgressStage.Waiting;
        return request;
    }

    public virtual void InitPath(string localPath, string fullUrl) =>
        (this.localPath, this.fullUrl) = (localPath, fullUrl);

    public virtual void SetEditorLoader(IEditorLoader? loader)
    {
    }

    /// <summary>Starts the read.</summary>
    public virtual void CreateRequest()
    {
    }

    /// <summary>Polls the read and moves it on.</summary>
    public virtual bool IsLoading() => true;

    /// <summary>Turns the result into a cached item that the request's holders hold.</summary>
    public virtual void OnAssetsLoaded()
    {
        IsDone = true;
        if (m_RefParentList.Count == 0)
        {
            assetBundle?.Unload(destroyAssets: false);
            return;
        }

        if (assetBundle != null || mainAsset.Exists())
            AssetCacheMgr.AddLoaded(MakeItem());
        else if (IsCancel)
            return;

        // The item is another's when a synchronous load came first; the holders count on it all the same.
        if (AssetCacheMgr.GetLoadedAsset(localPath) is not { } item)
            return;
        foreach (string holder in m_RefParentList.Names)
            item.Hold(holder);
        AssetCacheMgr.HoldDependencies(localPath);
    }

    public override void OnUse()
    {
        base.OnUse();
        (IsDone, Stage) = (false, ProgressStage.None);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        m_RefParentList.Clear();
        _needed.Clear();
        (localPath, fullUrl, Error) = ("", "", "");
        (priority, cacheType, _referCount) = (0, 0, 0);
        (mainAsset, assetBundle, Stage) = (null, null, ProgressStage.Released);
    }

    /// <summary>Logs the failure and gives <see cref="IsLoading"/> its answer.</summary>
    protected bool Fail(string error, Action<string> log)
    {
        (Error, Stage) = (error, ProgressStage.Failed);
        log(error);
        return false;
    }

    private static LoadRequest TakeFor(BundleSource source)
    {
        if (source.Origin == BundleOrigin.Writable)
            return ClassObjPool<BundleLocalRequest>.Get();
        if (source.Origin == BundleOrigin.Package)
            return ClassObjPool<BundleRemoteRequest>.Get();

        DebugLogger.Log("[LoadRequest._CreateSubpackageRequest] download From cdn fullPath= {0}", source.Address);
        return ClassObjPool<BundleCdnRequest>.Get();
    }

    private AssetItem MakeItem()
    {
        AssetItem item = ClassObjPool<AssetItem>.Get();
        if (assetBundle != null)
            item.InitAssetBundleAndMainAsset(localPath, cacheType, assetBundle, mainAsset);
        else
            item.InitMainAsset(localPath, cacheType, mainAsset);
        return item;
    }
}
