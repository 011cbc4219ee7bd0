using Core;
using Core.AssetLoader;

namespace Game.Download;

// The mode for downloading beside the running game: worker threads take the pending rows and report back.
public partial class DownloaderResource
{
    /// <summary>How often a row goes back to the end of the pending list.</summary>
    private const int mMaxRetryCount = 3;

    private readonly List<DownloadAdapter> mDownLoadList = [];

    /// <summary>Does not wait for the workers, but on return none of them stores or reports anything more.</summary>
    public void StopDownload()
    {
        App.Stopped -= StopDownload;
        mDownLoadList.ForEach(worker => worker.Stop());
        mDownLoadList.Clear();
    }

    /// <summary>Takes the next pending row. Any thread may call.</summary>
    public ResVerionDb? GetDownloadInfo()
    {
        lock (Gate)
            return _needDownloadResList.TryDequeue(out ResVerionDb? row) ? row : null;
    }

    /// <summary>A worker has put a verified file in place.</summary>
    /// <param name="beginTime">When its attempt began. The counters have no use for it.</param>
    public void OnDownloadedFile(ResVerionDb data, float beginTime, long receiveSize)
    {
        lock (Gate)
        {
            try
            {
                CountReceived(data, receiveSize);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Message = error.Message;
                OnDownloadFail(data);
            }
        }
    }

    /// <summary>A worker has used up its attempts at a row.</summary>
    public void OnDownloadFail(ResVerionDb data)
    {
        DebugLogger.Log("OnDownloadFail. {0}", data.LocalPath);
        lock (Gate)
        {
            if (data.tryTimes >= mMaxRetryCount)
            {
                _downFailedResource[data.LocalPath] = data;
                return;
            }
            data.tryTimes++;
            _needDownloadResList.Enqueue(data);
        }
    }

    private void CreateDownloadThread()
    {
        StopDownload();
        // Quitting leaves no state, so nobody disposes the downloader.
        App.Stopped += StopDownload;
        // One processor stays with the game.
        int count = Math.Max(1, Math.Min(_maxThreadCount, Device.Facts.ProcessorCount - 1));
        for (int i = 0; i < count; i++)
            mDownLoadList.Add(StartWorker());
    }

    private DownloadAdapter StartWorker()
    {
        var worker = new DownloadAdapter(this);
        worker.Start();
        return worker;
    }

    private void ResumeWorkers()
    {
        for (int i = 0; i < mDownLoadList.Count; i++)
        {
            if (mDownLoadList[i].IsAlive())
                mDownLoadList[i].SetPause(false);
            else
                mDownLoadList[i] = StartWorker();
        }
    }

    private bool AreWorkersDone()
    {
        lock (Gate)
            return _needDownloadResList.Count == 0 && mDownLoadList.TrueForAll(worker => worker.IsFinish());
    }
}
