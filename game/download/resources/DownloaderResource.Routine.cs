using System.Collections;
using Core;
using Core.AssetLoader;

namespace Game.Download;

// The boot's mode: the main thread keeps every connection busy, starting as many files a frame as have ended, and
// gives each file one request in a pass. The transfers check what they wrote on their own threads.
public partial class DownloaderResource
{
    private readonly List<HttpFile> _curDownLoadList = [];
    private IEnumerator? _WaitAndDownloadEnumerator;

    private IEnumerator _WaitAndDownloadResource()
    {
        int index = 0;
        while (_needDownloadResList.Count + _curDownLoadList.Count > 0 || Phases != DownloadPhase.ResourcesDownloading)
        {
            // A file at hand takes its slot for the frame too, so that the progress is seen to move.
            int free = Math.Max(1, _maxThreadCount) - _curDownLoadList.Count;
            while (Phases == DownloadPhase.ResourcesDownloading
                && free-- > 0
                && _needDownloadResList.TryDequeue(out ResVerionDb? row))
            {
                index++;
                Fetch(row);
            }
            yield return null;
        }
        _EndDownloadResource(index);
    }

    private void Fetch(ResVerionDb row)
    {
        if (NeedsNoRequest(row))
        {
            CountPresent(row);
            return;
        }

        // A file that keeps its name has a good older version in place, which only a verified one may replace. A data
        // file and the version stamp replace it only when their list is installed.
        string savePath = row.StoredName == row.LocalPath ? StagedData.PathOf(row) : row.FullPath;
        var argument = new HttpClientArgument
        {
            Url = DownloadUtility.GetResourceUrl(row.StoredName, isCycle: false),
            Param1 = new DownloadParam(savePath, row, Clock.RealTime),
            MaxLength = ListedLength(row),
            ThreadCheck = path => row.IsContentOfFile(path) ? null : "The file does not have its listed digests",
        };
        _curDownLoadList.Add(HttpFile.TryDownload(argument, savePath, _HandleOneResourceDownload));
    }

    private void _HandleOneResourceDownload(HttpFile httpclient)
    {
        var download = (DownloadParam)httpclient.Argument.Param1!;
        (bool arrived, long receivedSize) = (httpclient.Error is null, httpclient.ReceivedSize);
        bool isWrong = httpclient.Error is InvalidDataException;
        _curDownLoadList.Remove(httpclient);
        httpclient.Release();

        if (arrived && Accept(download, receivedSize))
        {
            _SetProgress();
            return;
        }
        if (isWrong)
            DebugLogger.Warning("文件下载错误, fullPath={0}", download.Info.FullPath);
        FileTools.DeleteSafely(download.Fullpath + ".temp");
        _downFailedResource[download.Info.LocalPath] = download.Info;
    }

    private bool Accept(DownloadParam download, long receivedSize)
    {
        (string savePath, ResVerionDb row, float beginTime) = download;
        try
        {
            if (savePath != row.FullPath && !row.WaitsForList)
                FileTools.Overwrite(savePath, row.FullPath);
            CountReceived(row, receivedSize);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Message = error.Message;
            return false;
        }
        DebugLogger.Log(
            "资源文件下载成功, localPath={0}，下载时间={1}ms", row.LocalPath, UtilTool.SecToMs(Clock.RealTime - beginTime));
        return true;
    }

    /// <param name="index">How many rows the pass has taken.</param>
    private void _EndDownloadResource(int index)
    {
        if (_needDownloadResList.Count + _curDownLoadList.Count > 0)
        {
            DebugLogger.Warning(
                "[DownloaderResource._EndDownloadResource] index={0}, DownloadCout={1}, _currentThreadCount={2}",
                index, index + _needDownloadResList.Count, _curDownLoadList.Count);
        }
        (Phases, _WaitAndDownloadEnumerator) = (DownloadPhase.ResourcesDownloaded, null);
    }

    private void StopRoutine()
    {
        if (_WaitAndDownloadEnumerator != null)
            CoroutineMgr.KillCoroutine(ref _WaitAndDownloadEnumerator);
        _curDownLoadList.ForEach(download => download.Release());
        _curDownLoadList.Clear();
    }
}
