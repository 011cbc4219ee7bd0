using Core.IO;

namespace Core.AssetLoader;

// The download workers add to this set from their own threads. The set is its own lock, and nothing else is locked
// while that is held, which is why the log lines stay outside.
public sealed partial class PackageMgr
{
    private readonly HashSet<string> _ResDownloadedList = [];
    private bool _isAddForWebRequest;

    private static string DownloadedListPath => PathTools.LocalConfigPath + PathTools.ResDownloadedFileListName;

    public void LoadResDownloadedList()
    {
        byte[]? bytes;
        lock (_ResDownloadedList)
        {
            _ResDownloadedList.Clear();
            bytes = FileTools.GetDataFromFile(DownloadedListPath);
            _ResDownloadedList.UnionWith(Rows(bytes ?? []).Select(fields => fields[0]));
        }
        DebugLogger.Log(
            bytes is null ? "[PackageMgr.LoadResDownloadedList] bytes == null" : "LoadResDownloadedList Finished");
    }

    public bool SaveResDownloadedList()
    {
        int count;
        lock (_ResDownloadedList)
        {
            var bytes = new MemoryStream();
            using var writer = new CsvWriter(bytes);
            foreach (string path in _ResDownloadedList)
                writer.WriteRow(new[] { path }, autoClearItems: false);
            writer.Flush();
            FileTools.WriteAllBytesSafely(DownloadedListPath, bytes.ToArray());
            (count, _isAddForWebRequest) = (_ResDownloadedList.Count, false);
        }
        DebugLogger.Log("[PackageMgr.SaveResDownloadedList] count ={0}", count);
        return true;
    }

    public bool AddResToDownloadedList(string filePath)
    {
        lock (_ResDownloadedList)
            _ResDownloadedList.Add(filePath);
        return true;
    }

    /// <summary>
    /// For a bundle that the loader fetched itself, by its logical path. <see cref="UnInit"/> saves it.
    /// </summary>
    public bool AddResToDownloadedListForWebRequest(string localPath)
    {
        _isAddForWebRequest = true;
        return AddResToDownloadedList(BundleNamePath + localPath);
    }

    public bool IsInDownloadedList(string filePath)
    {
        lock (_ResDownloadedList)
            return _ResDownloadedList.Contains(filePath);
    }

    /// <summary>The set itself: lock it while reading.</summary>
    public HashSet<string> GetResDownloadedList() => _ResDownloadedList;
}
