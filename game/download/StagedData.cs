using System.Text.RegularExpressions;
using Core;
using Core.AssetLoader;

namespace Game.Download;

/// <summary>
/// A data file keeps its name, where its readers look, so a new edition waits beside the one in use, under that name
/// and its digest, until the file list that names it is installed. Only then does it take the old one's place: every
/// start runs data and bundles of one published list.
/// </summary>
internal static partial class StagedData
{
    /// <summary>Where a downloaded data file waits.</summary>
    public static string PathOf(ResVerionDb row) => $"{row.FullPath}.{row.Md5}";

    /// <summary>A data file as the remote list has it: the waiting edition if there is one, else the one in use.
    /// </summary>
    public static byte[]? Read(string path) =>
        PackageMgr.Ins.GetOneRemoteResVerionDb(path) is { } row && File.Exists(PathOf(row))
            ? FileTools.GetDataFromFile(PathOf(row))
            : FileTools.GetData(path);

    /// <summary>
    /// Puts in place each waiting file that the installed list names with its digest, one rename each, and deletes the
    /// others, which belong to an update that has not taken effect. The version stamp comes last, so that it never
    /// names a release whose files are not all in place. Repeating it after a kill finishes the work.
    /// </summary>
    public static void TakeEffect()
    {
        string folder = PathTools.LocalDataPath;
        IEnumerable<string> data = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            : [];
        IEnumerable<string> stamps = Directory.Exists(PathTools.LocalPath)
            ? Directory.EnumerateFiles(PathTools.LocalPath, PathTools.ResVersionFileName + ".*")
            : [];

        Dictionary<string, ResVerionDb> installed = [];
        foreach (ResVerionDb row in PackageMgr.ReadFileList(FileTools.GetData(PathTools.UpdateFileListName) ?? []))
            installed.TryAdd(row.LocalPath, row);

        bool isAllInPlace = true;
        foreach (string file in data.ToList().Concat(stamps.ToList()))
        {
            string stored = FileTools.NormPath(Path.GetRelativePath(PathTools.LocalPath, file));
            if (Waiting().Match(stored) is not { Success: true } match)
                continue;

            (string path, string digest) = (match.Groups[1].Value, match.Groups[2].Value);
            bool isStamp = path == PathTools.ResVersionFileName;
            try
            {
                if (isStamp && !isAllInPlace)
                {
                    // It waits for the next start, which tries the files before it again.
                    DebugLogger.Error("[StagedData] {0} waits, as a data file before it is not in place", path);
                }
                else if (installed.GetValueOrDefault(path) is { } row && row.Md5 == digest
                    && row.IsContentOfFile(file))
                {
                    FileTools.Overwrite(file, DownloadUtility.GetFullLocalPath(path));
                    DebugLogger.Log("[StagedData] {0} takes effect", path);
                }
                else
                {
                    FileTools.DeleteSafely(file);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                isAllInPlace = false;
                DebugLogger.Error("[StagedData] {0} could not take effect: {1}", path, error.Message);
            }
        }
    }

    [GeneratedRegex(@"^(.+\.(?:iex|csv|txt))\.([0-9a-f]{4})$")]
    private static partial Regex Waiting();
}
