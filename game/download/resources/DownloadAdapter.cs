using Core;
using Core.AssetLoader;

namespace Game.Download;

/// <summary>One thread that takes rows from a downloader, and fetches, verifies and stores their files.</summary>
public sealed class DownloadAdapter(DownloaderResource downloader) : IDisposable
{
    /// <summary>The failed attempts at a task before the last one.</summary>
    private const int maxTryCount = 3;

    // In milliseconds.
    private const int stTime = 3;
    private const int SleepAfterFailure = 10;
    private const int SleepWhilePaused = 100;

    private readonly CancellationTokenSource _stop = new();
    private Thread? mThread;
    private volatile bool mIsPause;
    private volatile float mProcess;
    private long mReceivedSize;
    private int mTryTimes;
    private ResVerionDb? mCurTask;

    /// <summary>An adapter runs once: it cannot be started again after <see cref="Stop"/>.</summary>
    public void Start()
    {
        if (mThread != null)
            return;
        mThread = new Thread(RunTask) { IsBackground = true, Name = "Download worker" };
        mThread.Start();
    }

    /// <summary>Cancels the request without waiting for the thread, which stores and reports nothing more.</summary>
    public void Stop()
    {
        lock (downloader.Gate)
            _stop.Cancel();
        mThread = null;
    }

    public void Dispose() => Stop();

    /// <summary>Does nothing: <see cref="Stop"/> lets go of everything.</summary>
    public void Destory()
    {
    }

    /// <summary>Takes effect between attempts.</summary>
    public void SetPause(bool bVal) => mIsPause = bVal;

    public void AddTask(ResVerionDb? data)
    {
        lock (downloader.Gate)
            (mCurTask, mTryTimes) = (data, 0);
    }

    /// <summary>The fraction received of the last file whose length was known.</summary>
    public float GetProcess() => mProcess;

    public bool IsFinish()
    {
        lock (downloader.Gate)
            return mCurTask is null;
    }

    public bool IsAlive() => mThread is { IsAlive: true };

    public void RunTask()
    {
        while (!_stop.IsCancellationRequested)
            Thread.Sleep(mIsPause ? SleepWhilePaused : mCurTask is { } task ? Attempt(task) : Pick());
    }

    /// <summary>One attempt, from the file's beginning. It blocks and never throws.</summary>
    public bool WebRequestRawBufferEx(ResVerionDb data)
    {
        string url = DownloadUtility.GetResourceUrl(data.StoredName, isCycle: mTryTimes > 0);
        if (!HttpTransfer.IsHttp(url))
            return false;

        var request = new HttpClientArgument
        {
            Url = url,
            Timeout = DownloadUtility.DefaultTimeout,
            MaxLength = DownloaderResource.ListedLength(data),
        };
        using var transfer = new HttpTransfer(request, _stop.Token) { Progressed = Publish };
        try
        {
            mReceivedSize = 0;
            return Receive(transfer, data);
        }
        catch (Exception error)
        {
            if (!_stop.IsCancellationRequested)
                transfer.LogFailure(error);
            return false;
        }
    }

    /// <returns>The time to sleep.</returns>
    private int Pick()
    {
        // In one step, so that the downloader never sees a row that is neither pending nor held.
        UnlessStopped(() => AddTask(downloader.GetDownloadInfo()));
        return stTime;
    }

    /// <returns>The time to sleep.</returns>
    private int Attempt(ResVerionDb task)
    {
        float beginTime = Clock.RealTime;
        bool succeeded = WebRequestRawBufferEx(task);
        UnlessStopped(() =>
        {
            if (succeeded)
                downloader.OnDownloadedFile(task, beginTime, mReceivedSize);
            else if (mTryTimes++ >= maxTryCount)
                downloader.OnDownloadFail(task);
            else
                return;
            mCurTask = null;
        });
        return succeeded ? stTime : SleepAfterFailure;
    }

    private bool Receive(HttpTransfer transfer, ResVerionDb data)
    {
        string fullPath = data.FullPath, temporary = fullPath + ".tmp";
        bool matches;
        try
        {
            using FileStream file = CreateAnew(temporary);
            transfer.Download(file).GetAwaiter().GetResult();
            file.Position = 0;
            matches = data.IsContentOf(file);
        }
        catch (Exception)
        {
            // A failed attempt leaves nothing, as the next one starts from the beginning.
            UnlessStopped(() => FileTools.DeleteSafely(temporary));
            throw;
        }

        return UnlessStopped(() =>
        {
            if (matches)
                FileTools.Overwrite(temporary, fullPath);
            else
                FileTools.DeleteSafely(temporary);
        }) && matches;
    }

    private FileStream CreateAnew(string path)
    {
        lock (downloader.Gate)
        {
            _stop.Token.ThrowIfCancellationRequested();
            FileTools.DeleteSafely(path);
            FileTools.Makedirs(Path.GetDirectoryName(path));
            return new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
    }

    /// <summary>After a stop the folder may have been purged, or the temporary file may be a successor's.</summary>
    private bool UnlessStopped(Action action)
    {
        lock (downloader.Gate)
        {
            if (_stop.IsCancellationRequested)
                return false;
            action();
            return true;
        }
    }

    private void Publish(HttpTransfer transfer)
    {
        mReceivedSize = transfer.ReceivedSize;
        if (transfer.TotalLength > 0)
            mProcess = (float)transfer.ReceivedSize / transfer.TotalLength;
    }
}
