using System.Collections;
using Core.Pool;

namespace Core.AssetLoader;

/// <summary>
/// Preloads bundles, reporting each and then the whole once. It takes no use: what it loads stays cached under the root
/// mark. A callback that throws is logged and the group goes on. Main thread only.
/// </summary>
public sealed class AssetGroup : PooledClassObject, IAssetNode
{
    private const int _MaxThreadCount = 5;

    /// <summary>The requests that have no watcher yet. The group has a use and a hold on each.</summary>
    private readonly Queue<PoolObjHandle<LoadRequest>> _loadRequests = [];

    /// <summary>The watched requests that a cancel would still take the group's use from.</summary>
    private readonly List<PoolObjHandle<LoadRequest>> _watched = [];

    private Action<string, bool>? _onOneLoaded;
    private Action? _onAllLoaded;
    private int _currentThreadCount;
    private bool _isCancelled;

    /// <summary>
    /// Changes when the group is released or started again, by which its routines know to keep silent.
    /// </summary>
    private int _run;

    /// <summary>
    /// Starts loading the bundles of the paths, which lie under assets/ in any letter case ("UI/Title.prefab"), and
    /// hands back the group. Up to 5 load at a time, and the loader serves higher priorities first. Each path is
    /// reported to onOneLoaded in lower case, with whether its bundle is loaded now; then onAllLoaded is called once,
    /// also for an empty list, and inside the call when every path is cached already. cacheType is only recorded: 0 will do. A nil list of paths is an error.
    /// </summary>
    public static AssetGroup TryLoad(
        string[] localPaths, int priority, int cacheType, Action<string, bool>? onOneLoaded, Action? onAllLoaded)
    {
        AssetGroup group = ClassObjPool<AssetGroup>.Get();
        group.SetLoadInfo(localPaths, priority, cacheType, onOneLoaded, onAllLoaded);
        return group;
    }

    /// <summary>
    /// Starts the group as <see cref="TryLoad"/> does, in place of what it was doing: the earlier paths are given up
    /// and its earlier callbacks are not called again. Paths that are cached already are reported inside the call.
    /// </summary>
    public void SetLoadInfo(
        string[] localPaths, int priority, int cacheType, Action<string, bool>? onOneLoaded, Action? onAllLoaded)
    {
        ArgumentNullException.ThrowIfNull(localPaths);
        Stop();
        (_onOneLoaded, _onAllLoaded) = (onOneLoaded, onAllLoaded);

        int run = _run;
        foreach (string path in localPaths.Select(AssetLoadMgr.PathToLower))
        {
            if (AssetCacheMgr.HasExist(path))
                _FinishOneLoad(path);
            else
                _loadRequests.Enqueue(new(LoadRequestMgr.CreateRequest<EngineObject>(path, true, priority, cacheType)));

            if (!IsGoingOn(run))
                return;
        }
        CoroutineMgr.StartCoroutine(_CoLoadItems(run));
    }

    /// <summary>
    /// Gives up the paths that are not watched yet; the others finish and report. No end is reported.
    /// </summary>
    public void ClearLoadRequests()
    {
        _isCancelled = true;
        _watched.Clear();
        while (_loadRequests.TryDequeue(out PoolObjHandle<LoadRequest> request))
        {
            if (!request)
                continue;
            request.handle!.Cancel();
            request.handle.DelRefParent(request.handle.localPath);
        }
    }

    /// <summary>
    /// Cancels the loads that the group requested and has not yet finished, and forgets them, together with the watched
    /// paths. A watched path still reports: one that is being read completes.
    /// </summary>
    public void CancelLoadRequests()
    {
        foreach (PoolObjHandle<LoadRequest> request in _watched.Where(request => request))
            request.handle!.Cancel();
        ClearLoadRequests();
    }

    public override void OnUse()
    {
        base.OnUse();
        Stop();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Stop();
    }

    private void Stop()
    {
        ClearLoadRequests();
        (_onOneLoaded, _onAllLoaded, _currentThreadCount, _isCancelled) = (null, null, 0, false);
        _run++;
    }

    private bool IsGoingOn(int run) => run == _run && !_isCancelled;

    private IEnumerator _CoLoadItems(int run)
    {
        while (IsGoingOn(run))
        {
            if (_loadRequests.Count == 0 && _currentThreadCount == 0)
            {
                CallbackTools.Handle(ref _onAllLoaded, "[AssetGroup]");
                yield break;
            }

            if (_currentThreadCount < _MaxThreadCount && _loadRequests.TryDequeue(out PoolObjHandle<LoadRequest> next))
            {
                _currentThreadCount++;
                _watched.Add(next);
                CoroutineMgr.StartCoroutine(_CoCheckOneItem(next, run));
            }
            yield return null;
        }
    }

    private IEnumerator _CoCheckOneItem(PoolObjHandle<LoadRequest> request, int run)
    {
        while (request && !request.handle!.IsDone)
            yield return null;

        if (!request)
        {
            // The loader was shut down, which abandons the whole group.
            if (run == _run)
                Stop();
            yield break;
        }

        string path = request.handle!.localPath;
        request.handle.DelRefParent(path);
        if (run != _run)
            yield break;

        _watched.Remove(request);
        _currentThreadCount--;
        _FinishOneLoad(path);
    }

    private void _FinishOneLoad(string path) =>
        Guard.Run(() => _onOneLoaded?.Invoke(path, AssetCacheMgr.HasExist(path)));
}
