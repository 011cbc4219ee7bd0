using System.Collections;

namespace Core.AssetLoader;

/// <summary>
/// Keeps one live request for each path, starts the waiting ones under a cap once their dependencies are done, and
/// polls the loading ones every frame. Main thread only.
/// </summary>
public static class LoadRequestMgr
{
    private const int DefaultMaxLoadingCount = 5;

    /// <summary>Every request from its creation to its deletion: waiting, loading or done.</summary>
    private static readonly Dictionary<string, LoadRequest> _live = [];

    /// <summary>Served from the back.</summary>
    private static readonly List<LoadRequest> _waiting = [];

    private static readonly List<LoadRequest> _loading = [];
    private static int _maxLoadingCount = DefaultMaxLoadingCount;
    private static CoroutineItem? _loop;

    static LoadRequestMgr() => App.Stopped += () =>
    {
        RemoveAllLoading();
        _maxLoadingCount = DefaultMaxLoadingCount;
    };

    public static void SetMaxLoadingCount(int maxLoadingCount) => _maxLoadingCount = maxLoadingCount;

    /// <summary>
    /// Creates or joins the path's request, as one use. With <paramref name="root"/> the caller also holds it, and
    /// gives that back with <see cref="LoadRequest.DelRefParent"/> of the path once it is done.
    /// </summary>
    public static LoadRequest CreateRequest<T>(string localPath, bool root, int priority, int cacheType)
        where T : EngineObject
    {
        if (_live.TryGetValue(localPath, out LoadRequest? request))
        {
            request.AddReference();
        }
        else
        {
            _live[localPath] = request = LoadRequest.Create<T>(localPath, priority, cacheType);
            Enqueue(request);
        }

        if (root)
            request.AddRefParent(localPath);
        if (_loop is not { isYieldable: false })
            CoroutineMgr.StartCoroutine(_CoLoopUpdate(), out _loop);
        return request;
    }

    public static LoadRequest? FindLoading(string path) => _live.GetValueOrDefault(path);

    public static bool IsInLoading(string path) => _live.ContainsKey(path);

    public static void RemoveLoading(string path) => _live.Remove(path);

    /// <summary>Whether no dependency is still on its way. One that failed does not hold its dependant back.</summary>
    public static bool IsAllDependicesReady(string localPath) =>
        Array.TrueForAll(
            AssetCacheMgr.GetAllDependencies(localPath), path => FindLoading(path) is not { IsDone: false });

    /// <param name="force">Makes no difference.</param>
    public static void CancelAssets(string path, bool force) => FindLoading(path)?.Cancel();

    /// <summary>Stops the loop and hands every request back to its pool, whoever waits for it.</summary>
    public static void RemoveAllLoading()
    {
        _loop?.Kill();
        _loop = null;
        foreach (LoadRequest request in _live.Values.Concat(_loading))
            request.Release();
        _live.Clear();
        _waiting.Clear();
        _loading.Clear();
    }

    public static void Dump()
    {
        DebugLogger.Log("----------------------------------LoadRequestMgr Dump----------------------------------");
        foreach ((string path, LoadRequest request) in _live)
            DebugLogger.Log("{0}({1},{2})", path, request.IsDone, request.IsCancel);
        DebugLogger.Log("-------------------------------------------------------------------------------------------");
    }

    // Not a sort: a request goes before the first of lower priority, and with none to the front, to be served last.
    internal static void Enqueue(LoadRequest request)
    {
        int index = 0;
        while (index < _waiting.Count && _waiting[index].priority >= request.priority)
            index++;
        _waiting.Insert(index < _waiting.Count ? index : 0, request);
    }

    /// <summary>
    /// Takes a request out of the schedule. True when it is being read, and is left to the loop to release.
    /// </summary>
    internal static bool Withdraw(LoadRequest request)
    {
        if (FindLoading(request.localPath) == request)
            RemoveLoading(request.localPath);
        return !request.IsDone && !_waiting.Remove(request) && _loading.Contains(request);
    }

    private static IEnumerator _CoLoopUpdate()
    {
        while (true)
        {
            Guard.Run(PollLoading);
            Guard.Run(StartWaiting);
            yield return null;
        }
    }

    private static void PollLoading()
    {
        for (int i = _loading.Count - 1; i >= 0; i--)
        {
            LoadRequest request = _loading[i];
            if (request.IsLoading())
                continue;

            // The notice of a CDN fetch runs scripts, which may have shut the loader down.
            if (!_loading.Remove(request))
                return;
            request.OnAssetsLoaded();
            if (request.GetRefParentCount == 0 && FindLoading(request.localPath) != request)
                request.Release();
        }
    }

    private static void StartWaiting()
    {
        for (int i = _waiting.Count - 1; i >= 0 && _loading.Count < _maxLoadingCount; i--)
        {
            LoadRequest request = _waiting[i];
            if (!request.IsCancel && !IsAllDependicesReady(request.localPath))
                continue;

            _waiting.RemoveAt(i);
            if (request.IsCancel || AssetCacheMgr.HasExist(request.localPath))
            {
                request.OnAssetsLoaded();
                continue;
            }
            request.CreateRequest();
            _loading.Add(request);
        }
    }
}
