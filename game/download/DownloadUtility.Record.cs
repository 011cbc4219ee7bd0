using Core;
using Core.AssetLoader;

namespace Game.Download;

// The resume record lists, a path to a line, what an unfinished download has fetched and verified.
public static partial class DownloadUtility
{
    public const string downloadedResourceFileRecord = "downloadedResourceFileRecord.txt";

    /// <summary>Null until the record is loaded.</summary>
    private static HashSet<string>? _downloadedList;

    public static string DownloadedResourceFileRecord => GetFullLocalPath(downloadedResourceFileRecord);

    /// <summary>Reads the record once. Lines written later do not enter the loaded set.</summary>
    public static void LoadDownloadedFileRecord()
    {
        if (_downloadedList != null)
            return;
        bool exists = File.Exists(DownloadedResourceFileRecord);
        _downloadedList = exists ? [.. File.ReadLines(DownloadedResourceFileRecord)] : [];
        if (exists)
            DebugLogger.Log("[LoadDownloadedFileRecord]FileList Readed!");
    }

    public static bool IsInDownloadedFileRecord(string localPath) => _downloadedList?.Contains(localPath) == true;

    /// <summary>The lines are in the file on return, so they outlive a kill. One thread at a time.</summary>
    public static void SaveDownloadedFileRecord(IEnumerable<string> localPaths) =>
        File.AppendAllText(
            DownloadedResourceFileRecord,
            string.Concat(localPaths.Select(path => path + "\n")),
            FileTools.Utf8Encoding);

    public static void ClearDownloadedFileRecord()
    {
        _downloadedList = null;
        FileTools.DeleteSafely(DownloadedResourceFileRecord);
    }

    /// <summary>Saves the downloaded set, which takes over from the record.</summary>
    /// <param name="commit">Runs when the set is safe and the record is still there.</param>
    public static void SetDownloadResFinished(Action? commit = null)
    {
        DebugLogger.Log("SetDownloadResFinished");
        PackageMgr.Ins.SaveResDownloadedList();
        commit?.Invoke();
        ClearDownloadedFileRecord();
    }
}
