using Core;
using Core.AssetLoader;
using Core.Collections;
using Game.Lua;
using static System.FormattableString;

namespace Game.Download;

/// <summary>What the downloaders share: names, addresses and bookkeeping. Only the main thread changes it.</summary>
public static partial class DownloadUtility
{
    public const string AppName = "stellvane.apk";
    public const int MaxThreadCount = 3;

    /// <summary>The connections that the boot's download keeps busy: files of a release are mostly small.</summary>
    public const int BootConnections = 8;

    /// <summary>In milliseconds.</summary>
    public const int DefaultTimeout = 5000;

    internal const string BundleFolder = PathTools.PlatformResFolder + "/";

    static DownloadUtility() => App.Stopped += () =>
        (ServerUrl, ResVersion, IsAskedTip, SubThreadCount, _downloadedList) = ("", 0, false, MaxThreadCount, null);

    /// <summary>The download root, with its closing slash.</summary>
    public static string ServerUrl { get; set; } = "";

    public static int ResVersion { get; set; }

    /// <summary>Whether the player has agreed, in this run, to download over mobile data.</summary>
    public static bool IsAskedTip { get; set; }

    /// <summary>The workers of the next sub-package download.</summary>
    public static int SubThreadCount { get; set; } = MaxThreadCount;

    /// <summary>The name of a resource on the CDN and under the writable root.</summary>
    public static string GetReallyLocalPath(string localPath, string fileMd5) =>
        KeepsItsName(localPath) ? localPath : AssetLoadMgr.WithDigest(localPath, fileMd5);

    public static string GetFullLocalPath(string localPath) => PathTools.LocalPath + localPath;

    /// <param name="localPath">The stored name.</param>
    /// <param name="isCycle">Makes the address unique, so that no cache repeats a bad answer.</param>
    public static string GetResourceUrl(string localPath, bool isCycle) =>
        isCycle ? Uncached(ServerUrl + localPath) : Invariant($"{ServerUrl}{localPath}?v={ResVersion}");

    /// <summary>The bundles that a reduced installation still lacks. A full one has them all in its package.</summary>
    public static SortedTable<string, ResVerionDb> GetSubpackageResList()
    {
        PackageMgr index = PackageMgr.Ins;
        return NeedList(index.GetAllFullResVerionDb().Values.Where(row =>
            index.IsInSubpackageMode()
            && row.IsBundle
            && !index.IsInSubpackageResList(row.LocalPath)
            && !index.IsInDownloadedList(row.LocalPath)
            && !File.Exists(row.FullPath)));
    }

    public static void UpdateSubpackageState(
        SubpackageDownloadState state, float progress = 0, string downloadProgress = "", string downloadSpeed = "") =>
        TellScripts(() => LuaFunMgr.GameResSubpackage?.Call((int)state, progress, downloadProgress, downloadSpeed));

    /// <summary>Deletes the digest-named files that the remote list no longer names.</summary>
    public static void RemoveOutdatedResources()
    {
        try
        {
            // Without a list every file would look outdated.
            if (!PackageMgr.Ins.IsRemoteDbInited() || PackageMgr.Ins.GetAllRemoteResVerionDb().Count == 0)
                return;
            foreach (string file in FileTools.Walk(PathTools.LocalPath, "*"))
                _RemoveOutdatedDigestRes(file);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[DownloadUtility.RemoveOutdatedResources()] ex={0}", ex.Message);
        }
    }

    internal static string Uncached(string url) => Invariant($"{url}?v={DateTime.Now.Ticks}");

    /// <summary>Copies rows, since a download counts its attempts in them.</summary>
    internal static SortedTable<string, ResVerionDb> NeedList(IEnumerable<ResVerionDb> rows)
    {
        SortedTable<string, ResVerionDb> table = [];
        foreach (ResVerionDb row in rows)
        {
            var copy = new ResVerionDb(row.LocalPath, row.Md5, row.TotalSize, row.ResType) { Sha256 = row.Sha256 };
            table._Append(row.LocalPath, copy);
        }
        table._Sort();
        return table;
    }

    /// <summary>A script's error must not stop the state that reports to it.</summary>
    internal static void TellScripts(Action call)
    {
        try
        {
            call();
        }
        catch (Scripting.LuaException error)
        {
            DebugLogger.Error(error.Message);
        }
    }

    // The loader reads every bundle by its digest name, also that of a text asset.
    private static bool KeepsItsName(string path) =>
        FileTools.GetExtension(path) is ".iex" or ".csv" or ".txt"
        && !path.StartsWith(BundleFolder, StringComparison.Ordinal);

    private static void _RemoveOutdatedDigestRes(string fullFileName)
    {
        string stored = FileTools.NormPath(Path.GetRelativePath(PathTools.LocalPath, fullFileName));
        string stem = FileTools.EraseExtension(stored);
        if (KeepsItsName(stored) || !FileTools.ExtractLocalNameAndDigest(stem, out string name, out string digest))
            return;

        string localPath = name + FileTools.GetExtension(stored);
        string listed = PackageMgr.Ins.GetOneRemoteResVerionDb(localPath)?.Md5 ?? "";
        if (listed == digest)
            return;
        FileTools.DeleteSafely(fullFileName);
        DebugLogger.Log(
            "[DownloadUtility._RemoveOutdatedDigestRes]DeleteSafely fullFileName = {0}, now md5= {1}, localPath={2},"
            + "digest={3}", fullFileName, listed, localPath, digest);
    }
}
