namespace Core.AssetLoader;

// Two things keep a bundle loaded. Uses are assets handed out. Holders are the bundles that need it, loaded or being
// loaded, and its own path: the root mark, set when it is loaded for its own sake and lifted with the last use.
public partial class AssetItem
{
    private readonly HolderTable m_RefParentList = new();
    private float _lastAccessedTime;
    private int _referCount;

    public int GetReference => _referCount;

    public float GetLastAccessedTime => _lastAccessedTime;

    public bool IsDisposable => _referCount <= 0;

    public int GetRefParentCount => m_RefParentList.Count;

    public int GetRefParentTotalCount => m_RefParentList.Total;

    public int GetRefRootPathCount => GetRefPathCount(localPath);

    public bool IsRootAsset => GetRefRootPathCount > 0;

    public bool IsRoot => IsRootAsset || GetRefParentCount == 0;

    public int GetRefPathCount(string? refPath) => m_RefParentList.CountOf(refPath);

    public void AddReference() => (_referCount, _lastAccessedTime) = (_referCount + 1, Clock.RealTime);

    public void RemoveReference() => RemoveReferCount(1);

    public void RemoveReferCount(int count) => _referCount = Math.Max(_referCount - count, 0);

    public void ResetReference() => (_referCount, _lastAccessedTime) = (0, 0);

    public void AddRefParent(string? refPath) => m_RefParentList.Add(refPath);

    public void DelRefParent(string? refPath, int count) => m_RefParentList.Remove(refPath, count);

    public void ClearRefParentList() => m_RefParentList.Clear();

    /// <summary>Also deletes the bundle at once when nothing keeps it any more.</summary>
    public void ForceDelRefParent(string? refPath, int count)
    {
        DelRefParent(refPath, count);
        if (GetRefParentCount > 0)
            return;

        if (_referCount > 0)
            DebugLogger.Warning(
                "[AssetItem.ForceDelRefParent]localPath={0} still has {1} uses", localPath, _referCount);
        else if (!LoadRequestMgr.IsInLoading(localPath))
            _DeleteSelf();
    }

    /// <summary>Gives back uses. With the last goes the root mark, which leaves the bundle to the idle pass.</summary>
    public void CheckRelease(int count)
    {
        if (_referCount <= 0)
        {
            DebugLogger.Warning("[AssetItem.CheckRelease]_referCount <= 0,localPath={0}", localPath);
            return;
        }

        RemoveReferCount(count);
        _lastAccessedTime = Clock.RealTime;
        if (_referCount == 0)
            DelRefParent(localPath, 1);
    }

    /// <summary>A <paramref name="curTime"/> of 0 or less skips the test of the idle time.</summary>
    public bool CanRelease(float curTime, float maxTime) =>
        (curTime <= 0 || curTime - _lastAccessedTime >= maxTime)
        && GetRefParentTotalCount == 0 && _referCount <= 0 && !LoadRequestMgr.IsInLoading(localPath);

    public void TickRelease() => _DeleteSelf();

    /// <summary>The loader's way to add a holder: once, however often the holder is loaded.</summary>
    internal void Hold(string refPath)
    {
        if (GetRefPathCount(refPath) == 0)
            AddRefParent(refPath);
    }

    /// <summary>Unloads the bundle with its assets, whatever the counts say.</summary>
    internal void _DeleteSelf()
    {
        UnLoadAssetBundle(unloadAllLoadedObjects: true);
        AssetCacheMgr.RemoveLoaded(localPath);
        AssetCacheMgr.ReleaseDependencies(localPath);
        AssetCacheMgr.RemoveDependencieCache(localPath);
        Release();
    }
}
