using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics;
using Core;
using Core.AssetLoader;

namespace Game.Download;

// The boot's mode: a few lanes on the thread pool, each over its own kept-alive connection, take the next row
// themselves, fetch it with one request a pass, check its digests and put it where it waits. The main thread takes
// what has landed in batches every frame and keeps the books: the resume record, the downloaded set, the counters.
public partial class DownloaderResource
{
    /// <summary>The main thread's share of a frame for the files that have landed; the rest wait for the next one.
    /// </summary>
    private static readonly TimeSpan LandingBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>The landed rows booked with one write of the resume record.</summary>
    private const int LandingBatch = 256;

    private Lanes? _lanes;
    private IEnumerator? _WaitAndDownloadEnumerator;

    private IEnumerator _WaitAndDownloadResource()
    {
        int index = 0;
        Lanes lanes = StartLanes();
        while (!lanes.AreDone || Phases != DownloadPhase.ResourcesDownloading)
        {
            index += TakeLanded(lanes);
            yield return null;
        }
        _EndDownloadResource(index);
    }

    private Lanes StartLanes()
    {
        StopLanes();
        var lanes = _lanes = new Lanes(Math.Max(1, _maxThreadCount));
        // Quitting leaves no state, so nobody disposes the downloader; a lane must not outlive the folders it writes.
        App.Stopped += StopLanes;
        for (int i = 0; i < lanes.Count; i++)
        {
            Task.Run(async () =>
            {
                try
                {
                    await RunLane(lanes);
                }
                finally
                {
                    lanes.EndOne();
                }
            });
        }
        return lanes;
    }

    private async Task RunLane(Lanes lanes)
    {
        while (!lanes.Cancel.IsCancellationRequested)
        {
            // Files on their way still land while the download is held; no further one is started.
            if (Phases == DownloadPhase.ResourceDownloadSuspended)
            {
                await Task.Delay(50, CancellationToken.None);
                continue;
            }
            if (TakeRow(lanes.Cancel) is not { } row)
                return;
            lanes.Landed.Enqueue(await Fetch(row, lanes.Cancel));
        }
    }

    /// <summary>The next pending row, unless the lanes have been stopped. Any thread may call.</summary>
    private ResVerionDb? TakeRow(CancellationToken cancel)
    {
        ResVerionDb? row = null;
        lock (Gate)
            return !cancel.IsCancellationRequested && _needDownloadResList.TryDequeue(out row) ? row : null;
    }

    /// <summary>On a lane. It never throws.</summary>
    private static async Task<Landed> Fetch(ResVerionDb row, CancellationToken cancel)
    {
        try
        {
            if (NeedsNoRequest(row))
                return new Landed(row, "", 0, IsPresent: true, null);

            // A file that keeps its name has a good older version in place, which only a verified one may replace. A
            // data file and the version stamp replace it only when their list is installed.
            string savePath = row.StoredName == row.LocalPath ? StagedData.PathOf(row) : row.FullPath;
            var argument = new HttpClientArgument
            {
                Url = DownloadUtility.GetResourceUrl(row.StoredName, isCycle: false),
                Timeout = HttpTools.DefaultTimeout,
                MaxLength = ListedLength(row),
                ThreadCheck = path => row.IsContentOfFile(path) ? null : "The file does not have its listed digests",
            };
            long begin = Stopwatch.GetTimestamp();
            HttpFile.Outcome outcome = await HttpFile.DownloadHere(argument, savePath, cancel).ConfigureAwait(false);
            return new Landed(row, savePath, outcome.ReceivedSize, IsPresent: false, outcome.Error)
            {
                Milliseconds = Stopwatch.GetElapsedTime(begin).TotalMilliseconds,
            };
        }
        catch (Exception error)
        {
            return new Landed(row, "", 0, IsPresent: false, error);
        }
    }

    /// <returns>How many landed rows it has booked.</returns>
    private int TakeLanded(Lanes lanes)
    {
        long begin = Stopwatch.GetTimestamp();
        int count = 0;
        List<Landed> batch = [];
        while (Stopwatch.GetElapsedTime(begin) < LandingBudget && !lanes.Landed.IsEmpty)
        {
            batch.Clear();
            while (batch.Count < LandingBatch && lanes.Landed.TryDequeue(out Landed? landed))
                batch.Add(landed);
            Book(lanes, batch);
            count += batch.Count;
            if (IsDisposed || !lanes.IsBooked)
                break;
        }
        if (count > 0 && !IsDisposed)
            _SetProgress();
        return count;
    }

    /// <summary>Records the files that arrived in one write, so that each is in the record before its line is logged.
    /// </summary>
    private void Book(Lanes lanes, List<Landed> batch)
    {
        List<Landed> arrived = [];
        foreach (Landed landed in batch)
        {
            if (landed.IsPresent)
                CountPresent(landed.Row);
            else if (landed.Error is null && PutInPlace(landed))
                arrived.Add(landed);
            else
                Fail(landed);
        }
        if (arrived.Count == 0)
            return;

        try
        {
            DownloadUtility.SaveDownloadedFileRecord(arrived.Select(landed => landed.Row.LocalPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing of the batch is counted then, and the pass says why once.
            if (!lanes.FailedToRecord)
                Message = "[DownloaderResource] The resume record cannot be written: " + error.Message;
            lanes.FailedToRecord = true;
            arrived.ForEach(Fail);
            return;
        }
        foreach (Landed landed in arrived)
        {
            CountArrived(landed.Row, landed.ReceivedSize);
            DebugLogger.Log(
                "资源文件下载成功, localPath={0}，下载时间={1}ms",
                landed.Row.LocalPath, (int)landed.Milliseconds);
        }
    }

    private bool PutInPlace(Landed landed)
    {
        ResVerionDb row = landed.Row;
        try
        {
            if (landed.SavePath != row.FullPath && !row.WaitsForList)
                FileTools.Overwrite(landed.SavePath, row.FullPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Message = error.Message;
            return false;
        }
    }

    private void Fail(Landed landed)
    {
        if (landed.Error is InvalidDataException)
            DebugLogger.Warning("文件下载错误, fullPath={0}", landed.Row.FullPath);
        // What came before a transport failure stays in the ".temp" file, which the next try resumes; a file that
        // failed its check or broke a bound has left none. One that holds nothing only stands in the way.
        if (landed.SavePath.Length > 0 && FileTools.GetSize(landed.SavePath + ".temp") == 0)
            FileTools.DeleteSafely(landed.SavePath + ".temp");
        _downFailedResource[landed.Row.LocalPath] = landed.Row;
    }

    /// <param name="index">How many rows the pass has taken.</param>
    private void _EndDownloadResource(int index)
    {
        if (_needDownloadResList.Count > 0)
        {
            DebugLogger.Warning(
                "[DownloaderResource._EndDownloadResource] index={0}, DownloadCout={1}, _currentThreadCount={2}",
                index, index + _needDownloadResList.Count, _lanes?.Running ?? 0);
        }
        StopLanes();
        (Phases, _WaitAndDownloadEnumerator) = (DownloadPhase.ResourcesDownloaded, null);
    }

    private void StopRoutine()
    {
        if (_WaitAndDownloadEnumerator != null)
            CoroutineMgr.KillCoroutine(ref _WaitAndDownloadEnumerator);
        StopLanes();
    }

    /// <summary>Does not wait for the lanes, but on return they take no row, and what they land is never booked.
    /// </summary>
    private void StopLanes()
    {
        App.Stopped -= StopLanes;
        lock (Gate)
            _lanes?.Stop();
        _lanes = null;
    }

    /// <summary>The lanes of one pass, and what they have landed for the main thread.</summary>
    private sealed class Lanes(int count)
    {
        private readonly CancellationTokenSource _stop = new();
        private int _running = count;

        public int Count { get; } = count;

        public int Running => Volatile.Read(ref _running);

        public CancellationToken Cancel => _stop.Token;

        public ConcurrentQueue<Landed> Landed { get; } = new();

        /// <summary>Whether every lane has ended and the main thread has booked all they landed.</summary>
        public bool AreDone => Running == 0 && Landed.IsEmpty;

        /// <summary>Whether the main thread still books what lands; false once stopped.</summary>
        public bool IsBooked => !_stop.IsCancellationRequested;

        /// <summary>Whether a write of the resume record has failed in this pass. Main thread only.</summary>
        public bool FailedToRecord { get; set; }

        public void EndOne() => Interlocked.Decrement(ref _running);

        public void Stop()
        {
            _stop.Cancel();
            Landed.Clear();
        }
    }

    /// <summary>A row that a lane is done with.</summary>
    /// <param name="SavePath">Where its file was put, or empty when no request was made.</param>
    /// <param name="IsPresent">Whether the file was at hand and needed no request.</param>
    private sealed record Landed(ResVerionDb Row, string SavePath, long ReceivedSize, bool IsPresent, Exception? Error)
    {
        public double Milliseconds { get; init; }
    }
}
