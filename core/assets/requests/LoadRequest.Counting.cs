namespace Core.AssetLoader;

// Uses say whether the bundle is still wanted; holders keep the request itself alive. A request holds the request of
// each dependency that is not cached, and has one use of it for as long as it has uses itself.
public partial class LoadRequest
{
    private readonly HolderTable m_RefParentList = new();
    private readonly List<LoadRequest> _needed = [];
    private int _referCount;

    public int GetReference => _referCount;

    public bool IsCancel => _referCount <= 0;

    public bool IsDisposable => IsCancel;

    public int GetRefParentCount => m_RefParentList.Count;

    public int GetRefParentTotalCount => m_RefParentList.Total;

    public void AddRefParent(string? abname) => m_RefParentList.Add(abname);

    /// <summary>The request must not be used after its last holder was given back.</summary>
    public void DelRefParent(string? abname)
    {
        if (m_RefParentList.Remove(abname, 1) && m_RefParentList.Total == 0)
            _DeleteSelf();
    }

    public void AddReference()
    {
        if (++_referCount == 1)
            _needed.ForEach(dependency => dependency.AddReference());

        // Dropped after a cancel, or unloaded since: that is no failure for the newcomer to inherit.
        if (IsDone && Error == "" && !AssetCacheMgr.HasExist(localPath)
            && LoadRequestMgr.FindLoading(localPath) == this)
        {
            (IsDone, Stage, assetBundle, mainAsset) = (false, ProgressStage.Waiting, null, null);
            RequestDependencies();
            LoadRequestMgr.Enqueue(this);
        }
    }

    public void RemoveReference()
    {
        if (_referCount > 0 && --_referCount == 0)
            _needed.ForEach(dependency => dependency.Cancel());
    }

    /// <summary>Takes one use away. Left without any, a request that is still waiting is never read.</summary>
    public void Cancel()
    {
        RemoveReference();
        if (IsCancel)
            Stage = ProgressStage.Cancel;
    }

    /// <summary>Holds the dependencies that are cached and requests the others.</summary>
    protected void RequestDependencies()
    {
        foreach (string path in AssetCacheMgr.GetDirectDependencies(localPath))
        {
            if (AssetCacheMgr.GetComplete(path) is { } item)
            {
                item.Hold(localPath);
                item.SetCacheType(cacheType);
                continue;
            }

            LoadRequest dependency = LoadRequestMgr.CreateRequest<EngineObject>(path, root: false, priority, cacheType);
            dependency.AddRefParent(localPath);
            _needed.Add(dependency);
        }
    }

    protected virtual void _DeleteSelf()
    {
        bool isBeingRead = LoadRequestMgr.Withdraw(this);
        foreach (LoadRequest dependency in _needed)
        {
            if (!IsCancel)
                dependency.RemoveReference();
            dependency.DelRefParent(localPath);
        }
        _needed.Clear();
        AssetCacheMgr.ReleaseDependencies(localPath);

        Stage = ProgressStage.Deleted;
        if (!isBeingRead)
            Release();
    }
}
