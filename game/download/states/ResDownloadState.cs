using Core;
using Core.AssetLoader;
using Game.Download;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>Fetches the changed bundles and scripts, and then makes the remote file list the installed one.</summary>
[GameState]
public sealed class ResDownloadState() : BootDownloadState("Login.Ziyuan6")
{
    /// <summary>The bytes that may be fetched over mobile data without asking.</summary>
    private const int SmallDownload = DownloadProgress.Megabyte;

    protected override IEnumerable<ResVerionDb> _InitResDownloadList()
    {
        PackageMgr index = PackageMgr.Ins;
        HashSet<string>? shipped = index.ReadShippedSubpackageResList();
        return RemoteRows().Where(row => !row.IsData && IsNeeded(row));

        bool IsNeeded(ResVerionDb row)
        {
            if (shipped is null || !row.IsBundle || index.IsInDownloadedList(row.LocalPath))
                return HasChanged(row);
            // The loader fetches nothing on demand that the list names, so an unchanged bundle that has joined the
            // list is needed too.
            return index.IsInSubpackageResList(row.LocalPath) && (HasChanged(row) || !shipped.Contains(row.LocalPath));
        }
    }

    protected override bool MayStart(DownloaderResource downloader)
    {
        if (downloader.DownloadedBytes > 0 || DownloadUtility.IsAskedTip || UtilTool.IsWifi)
            return true;
        if (downloader.TotalBytes <= SmallDownload)
        {
            Window.ReallyHideWarningBox();
            return true;
        }
        float megabytes = (float)downloader.TotalBytes / DownloadProgress.Megabyte;
        Window.ShowResDownloadTip(Localization.ToFormat("Login.Ziyuan5", megabytes));
        return false;
    }

    // A kill may come between any two steps, so each is one rename and relies only on those before it: downloaded set,
    // file list with its statement, data files, version stamp, its copy, resume record, outdated files. The file list
    // decides which edition a start runs: the files that wait for it, the stamp last, take effect at the next start if
    // not here. Until the version is stored, the next start repeats the rest.
    protected override void _SetFinished()
    {
        DownloadUtility.SetDownloadResFinished(commit: Promote);
        DownloadUtility.RemoveOutdatedResources();
        ShowComplete();
    }

    protected override void GoOn()
    {
        AppVersionMgr.Ins.LoadRemoteResverIni();
        AppVersionMgr.Ins.UpdatePrefsResourceVersion();
        PackageMgr.Ins.LoadFullResVerionDb();
        States.ResCheck();
    }

    protected override void GoOnWithoutDownload()
    {
        _SetFinished();
        States.CoreInit();
    }

    private static void Promote()
    {
        string remoteList = PathTools.LocalPath + PathTools.RemoteUpdateFileListName;
        if (File.Exists(remoteList))
        {
            FileTools.Overwrite(remoteList, PathTools.LocalPath + PathTools.UpdateFileListName);
            // The signature comes with its list, as it is what vouches for the installed version; from the first list
            // that a statement vouches for on, no list of the earliest form is taken.
            if (File.Exists(SignedRelease.RemoteStatement))
                FileTools.Overwrite(SignedRelease.RemoteStatement, SignedRelease.InstalledStatement);
        }
        StagedData.TakeEffect();
        StoreVersion();
    }

    /// <summary>
    /// Copies the version stamp in place to the record for the scripts, unless the two agree already. A stamp that
    /// names another version than the installed list's is held back, its own edition waiting beside it, and is not
    /// copied: the record would name a release that is not installed.
    /// </summary>
    internal static void StoreVersion()
    {
        string stamp = PathTools.LocalPath + PathTools.ResVersionFileName;
        string record = PathTools.LocalConfigPath + PathTools.RemoteResVersionFileName;
        if (!File.Exists(stamp))
            return;
        try
        {
            byte[] stamped = File.ReadAllBytes(stamp);
            if (File.Exists(record) && File.ReadAllBytes(record).SequenceEqual(stamped))
                return;
            int version = SignedReleaseFetch.VersionOf(EncryptTools.DecodeFull([.. stamped])!);
            int installed = InstalledVersion();
            if (version != installed)
            {
                DebugLogger.Log(
                    "[ResDownloadState] The version stamp in place names {0}, not the installed {1}; it is not stored",
                    version, installed);
                return;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[ResDownloadState] The version cannot be stored: {0}", error.Message);
            return;
        }
        FileTools.CopyTo(stamp, record);
    }

    /// <summary>The version that the installed list is signed for, or the package's when nothing signed names it.
    /// </summary>
    private static int InstalledVersion()
    {
        AppVersionMgr settings = AppVersionMgr.Ins;
        int verified = InstalledRelease.VerifiedVersion(settings.GetPublisherKeys(), settings.GetReleaseScope());
        return verified > 0 ? verified : settings.GetPackageResourceVersion();
    }
}
