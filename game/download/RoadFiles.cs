using Core;

namespace Game.Download;

/// <summary>
/// The update's own files in the writable folder: what says which release is installed and what is on its way.
/// Scripts read them, but neither write nor delete them, nor the folders that hold them: a script that could would
/// decide which release runs. Any thread may call.
/// </summary>
internal static class RoadFiles
{
    private static readonly string[] Names =
    [
        PathTools.UpdateFileListName, PathTools.UpdateFileListSignatureName, PathTools.RemoteUpdateFileListName,
        "remote_" + PathTools.UpdateFileListSignatureName, DownloadUtility.downloadedResourceFileRecord,
        PathTools.ResVersionFileName,
    ];

    /// <summary>Why a script may not write, move or delete at this full path, or null when it may.</summary>
    public static string? Refusal(string fullPath)
    {
        string root = Path.GetFullPath(PathTools.LocalPath);
        string relative = FileTools.NormPath(Path.GetRelativePath(root, Path.GetFullPath(fullPath)));
        bool isRoad = relative is "." or PathTools.ConfigPathName
            || relative.StartsWith(PathTools.ConfigPathName + "/", StringComparison.Ordinal)
            || Names.Contains(relative, StringComparer.Ordinal)
            || relative.StartsWith(PathTools.ResVersionFileName + ".", StringComparison.Ordinal);
        return isRoad ? $"'{fullPath}' is the update's own, which scripts do not change" : null;
    }
}
