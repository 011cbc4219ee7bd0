using System.Diagnostics;
using Core;
using Core.AssetLoader;
using Core.Collections;

namespace Game.Download;

/// <summary>
/// Brings resource files from the CDN into the writable folder and verifies each, either from a routine or with worker
/// threads. Its first tick sums the sizes and calls <c>onEmeory</c>, where the owner starts it, ends it or lets it wait
/// for <see cref="SetStartDownload"/>. The callbacks run on the main thread, and any of them may dispose it.
/// </summary>
public partial class DownloaderResource : Downloader
{
    /// <summary>The passes made without asking once one has left files behind.</summary>
    private const int _cycleTimesMax = 0;

    private readonly SortedTable<string, ResVerionDb> _needUpdateFileDict;
    private readonly SortedTable<string, ResVerionDb> _downFailedResource = [];
    private readonly Queue<ResVerionDb> _needDownloadResList = [];
    private readonly Action? _onEmeory, _onStart, _onProgress, _onRecheck, _onError, _onFinished;
    private readonly Stopwatch _stopWatch = new();
    private readonly DownloadType _downloadType;
    private readonly bool _useThread;
    private int _maxThreadCount;

    public DownloaderResource(
        SortedTable<string, ResVerionDb> needUpdateFiles, int maxThreadCount, DownloadType downloadType,
        Action? onEmeory, Action? onStart, Action? onProgress, Action? onRecheck, Action? onError, Action? onFinished,
        bool useThread)
    {
        (_needUpdateFileDict, _maxThreadCount) = (needUpdateFiles, maxThreadCount);
        (_downloadType, _useThread) = (downloadType, useThread);
        (_onEmeory, _onStart, _onProgress) = (onEmeory, onStart, onProgress);
        (_onRecheck, _onError, _onFinished) = (onRecheck, onError, onFinished);
        DebugLogger.Log("[DownloaderResource] Init needUpdateFileDict count={0}", needUpdateFiles.Count);
    }

    public int TotalFileCount { get; private set; }

    public long TotalBytes { get; private set; }

    /// <summary>Since the download was last started or resumed.</summary>
    public long ReceivedBytes { get; private set; }

    public long ReceivedFileCount { get; private set; }

    /// <summary>Of the files that are in place and verified, whichever run fetched them.</summary>
    public long DownloadedBytes { get; private set; }

    public long DownloadedFileCount { get; private set; }

    /// <summary>By files rather than bytes, since a file may be empty.</summary>
    public bool HasAllFiles => DownloadedFileCount >= TotalFileCount;

    /// <param name="kept">The fraction while there are no bytes to count.</param>
    public DownloadProgress ProgressOr(float kept)
    {
        lock (Gate)
            return DownloadProgress.Of(DownloadedBytes, TotalBytes, ReceivedBytes, TotalSeconds(), kept);
    }

    /// <summary>Guards all that workers share: counters, pending and failed rows, their tasks, the record.</summary>
    internal Lock Gate { get; } = new();

    public double TotalSeconds() => _stopWatch.Elapsed.TotalSeconds;

    public bool IsResourceDownLoaded(string resourceName) => _needUpdateFileDict.ContainsKey(resourceName);

    /// <summary>The routine follows it at once, the workers when they are next created.</summary>
    public bool SetMaxThreadCount(int threadCount)
    {
        _maxThreadCount = threadCount;
        return true;
    }

    public override void Tick(int deltaMs)
    {
        if (IsDisposed)
            return;
        switch (Phases)
        {
            case DownloadPhase.Default:
                _WaitForResourceStartDownload();
                break;
            case DownloadPhase.StartDownloadResource:
                _StartDownloadResource();
                break;
            case DownloadPhase.ResourcesDownloading:
                _ResourceDownLoading();
                break;
            case DownloadPhase.ResourcesDownloaded:
                _RecheckResources();
                break;
            case DownloadPhase.Done:
                Done = true;
                break;
            case DownloadPhase.Error:
                (Done, Error) = (false, true);
                break;
        }
    }

    /// <summary>The go after a prompt, or the retry of the failed files. In any other phase it does nothing.</summary>
    public void SetStartDownload()
    {
        if (Phases is not (DownloadPhase.WaitForResourceStartDownload or DownloadPhase.Error))
            return;
        if (Phases == DownloadPhase.Error)
            PutFailFilesToDownloadList();
        if (!_useThread)
            (ReceivedBytes, ReceivedFileCount) = (0, 0);
        (Phases, Error) = (DownloadPhase.StartDownloadResource, false);
    }

    /// <summary>Files on their way still arrive; no further one is started.</summary>
    public bool SetDownloadSuspend()
    {
        if (!Expect(DownloadPhase.ResourcesDownloading, nameof(SetDownloadSuspend)))
            return false;
        Phases = DownloadPhase.ResourceDownloadSuspended;
        mDownLoadList.ForEach(worker => worker.SetPause(true));
        return true;
    }

    public bool SetDownloadResume()
    {
        if (!Expect(DownloadPhase.ResourceDownloadSuspended, nameof(SetDownloadResume)))
            return false;
        lock (Gate)
            (ReceivedBytes, ReceivedFileCount) = (0, 0);
        _stopWatch.Restart();
        Phases = DownloadPhase.ResourcesDownloading;
        ResumeWorkers();
        return true;
    }

    protected virtual void _WaitForResourceStartDownload()
    {
        Phases = DownloadPhase.WaitForResourceStartDownload;
        DownloadUtility.LoadDownloadedFileRecord();
        (TotalFileCount, TotalBytes) = (_needUpdateFileDict.Count, 0);
        (ReceivedBytes, ReceivedFileCount, DownloadedBytes, DownloadedFileCount) = (0, 0, 0, 0);

        List<ResVerionDb> pending = [];
        foreach (ResVerionDb row in _needUpdateFileDict.Values)
        {
            TotalBytes += row.TotalSize;
            // The record and the digest together vouch for a data file too, whose name alone tells no edition.
            if (DownloadUtility.IsInDownloadedFileRecord(row.LocalPath) && row.IsAtHand())
                CountPresent(row);
            else
                pending.Add(row);
        }
        SetPending(pending);

        DebugLogger.Log("TotalFileCount : {0}, DownloadedFileCount : {1}", TotalFileCount, DownloadedFileCount);
        DebugLogger.Log("DownloadedBytes :  {0}, TotalBytes : {1}", DownloadedBytes, TotalBytes);
        _SetEmeory();
    }

    protected virtual void _StartDownloadResource()
    {
        _SetStart();
        if (IsDisposed)
            return;
        _stopWatch.Start();
        Phases = DownloadPhase.ResourcesDownloading;
        if (_useThread)
            CreateDownloadThread();
        else
            CoroutineMgr.StartCoroutine(_WaitAndDownloadEnumerator = _WaitAndDownloadResource());
    }

    protected virtual void _ResourceDownLoading()
    {
        // Asked first, so that the last report counts the last file.
        bool workersAreDone = _useThread && AreWorkersDone();
        _SetProgress();
        if (!workersAreDone || Phases != DownloadPhase.ResourcesDownloading)
            return;
        StopDownload();
        Phases = DownloadPhase.ResourcesDownloaded;
    }

    protected virtual void _SetEmeory() => _onEmeory?.Invoke();

    protected virtual void _SetStart() => _onStart?.Invoke();

    protected virtual void _SetProgress() => _onProgress?.Invoke();

    protected virtual void _SetRecheck() => _onRecheck?.Invoke();

    protected virtual void _SetError() => _onError?.Invoke();

    protected virtual void _SetFinished() => _onFinished?.Invoke();

    protected virtual void _RecheckResources()
    {
        _SetRecheck();
        if (IsDisposed)
            return;

        if (_downFailedResource.Count == 0)
        {
            DebugLogger.Log("Downloader Mission Complete!");
            _SetFinished();
            // The owner ends it in an error when the files could not be put in place.
            if (!IsDisposed && Phases == DownloadPhase.ResourcesDownloaded)
                Phases = DownloadPhase.Done;
            return;
        }

        DebugLogger.Log("Check Resources {0} Times, So give up.", _cycleTimesMax);
        foreach ((int index, string path) in _downFailedResource.Keys.Index())
            DebugLogger.Log("Absent Resource[{0}]: {1}", index + 1, path);
        Phases = DownloadPhase.Error;
        _SetError();
    }

    protected override void _ReleaseManagedResources()
    {
        StopRoutine();
        StopDownload();
        (Done, Phases) = (false, DownloadPhase.Default);
    }

    /// <summary>A listed file is cut at its row's size; an empty one at a byte, which its digest refuses.</summary>
    internal static long ListedLength(ResVerionDb row) => Math.Max(1, row.TotalSize);

    /// <summary>Data files are always fetched.</summary>
    private static bool NeedsNoRequest(ResVerionDb row) => !row.IsData && row.IsAtHand();

    private void CountPresent(ResVerionDb row)
    {
        PackageMgr.Ins.AddResToDownloadedList(row.LocalPath);
        DownloadedBytes += row.TotalSize;
        DownloadedFileCount++;
    }

    /// <exception cref="IOException">The record cannot be written; nothing is counted then.</exception>
    private void CountReceived(ResVerionDb row, long receivedSize)
    {
        DownloadUtility.SaveDownloadedFileRecord([row.LocalPath]);
        CountArrived(row, receivedSize);
    }

    /// <summary>A file fetched and verified, whose line the resume record holds.</summary>
    private void CountArrived(ResVerionDb row, long receivedSize)
    {
        CountPresent(row);
        ReceivedBytes += receivedSize;
        ReceivedFileCount++;
    }

    private void SetPending(IEnumerable<ResVerionDb> rows)
    {
        _needDownloadResList.Clear();
        foreach (ResVerionDb row in _downloadType == DownloadType.Sort ? rows.OrderBy(row => row.ResType) : rows)
            _needDownloadResList.Enqueue(row);
    }

    private void PutFailFilesToDownloadList()
    {
        int failCount = _downFailedResource.Count;
        if (failCount == 0)
        {
            // Every file is there, and putting them in place is tried again.
            SetPending([]);
            return;
        }
        SetPending(_downFailedResource.Values);
        _downFailedResource.Clear();
        DebugLogger.Log("failCount : {0}  downloadCount : {1}", failCount, _needDownloadResList.Count);
    }

    private bool Expect(DownloadPhase phase, string operation)
    {
        if (Phases != phase)
        {
            DebugLogger.Warning(
                "[DownloaderResource.{0}]Phases != DownloadPhase.{1} Phases={2}", operation, phase, (int)Phases);
        }
        return Phases == phase;
    }
}
