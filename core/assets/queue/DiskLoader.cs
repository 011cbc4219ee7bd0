/*
 * Enqueue puts a request in the queue and starts a coroutine if fewer than the maximum are
 * running. Each coroutine waits for the loader to be initialised, then takes requests one after
 * another until the queue is empty, polling each once per frame.
 */
using System.Collections;

namespace Core.AssetLoader;

/// <summary>Runs requests from a <see cref="LoadQueue"/> on a few routines, in place of the scheduler's loop.</summary>
public sealed class DiskLoader : IDisposable
{
    private readonly LoadQueue _queue = new();
    private int _loadingCount;
    private int _maxLoadingCount = 1;

    /// <summary>
    /// A higher cap takes effect at later Enqueue calls, one routine for each; a lower one stops no
    /// running routine.
    /// </summary>
    public void SetMaxLoadingCount(int count) => _maxLoadingCount = Math.Max(1, count);

    public void Enqueue(LoadRequest? request)
    {
        if (request is null)
            return;

        DebugLogger.Log("Enqueue:" + request.localPath);
        _queue.Enqueue(request);
        if (_loadingCount >= _maxLoadingCount)
            return;

        // Counted from here, so that routines which have yet to begin do not exceed the cap together.
        _loadingCount++;
        CoroutineMgr.StartCoroutine(_CoLoad());
    }

    public void Dispose() => _loadingCount = 0;

    private IEnumerator _CoLoad()
    {
        while (!AssetLoadMgr.IsInited())
            yield return null;

        while (_queue.Dequeue() is { } request)
        {
            if (!request.IsCancel)
            {
                while (!LoadRequestMgr.IsAllDependicesReady(request.localPath))
                {
                    yield return null;
                    DebugLogger.Log("LoadRequestMgr.IsAllDependicesReady:{0}", request.localPath);
                }

                // Checked after the wait for dependencies, during which the asset may have been
                // cached. A cached or cancelled request skips loading but still gets
                // OnAssetsLoaded.
                if (!AssetCacheMgr.HasExist(request.localPath))
                {
                    request.CreateRequest();
                    while (request.IsLoading())
                    {
                        yield return null;
                        DebugLogger.Log("loadItem.IsLoading:{0}", request.localPath);
                    }
                }
            }
            request.OnAssetsLoaded();
        }
        // Dispose may have zeroed the count while this routine ran, so it is kept from going
        // negative, which would let extra routines start.
        _loadingCount = Math.Max(_loadingCount - 1, 0);
    }
}
