/*
 * Runs one boot download from a subclass's choice of rows to the step after it. Entering the state
 * asks the subclass for its rows, then either moves on at once when none are needed or passes them
 * to the inherited Download, whose callbacks update the window from then on. RemoteRows and
 * HasChanged help subclasses choose, by comparing the remote list with the installed one.
 */
using Core;
using Core.AssetLoader;
using Game.Download;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>A download of the boot, shown in the update window.</summary>
/// <param name="messageKey">The text shown while it runs.</param>
public abstract class BootDownloadState(string messageKey) : DownloadState
{
    public override void OnStateEnter()
    {
        var needed = DownloadUtility.NeedList(_InitResDownloadList());
        Window.ShowWindow();
        Window.SetPercent(0);
        if (needed.Count == 0)
            GoOnWithoutDownload();
        else
            Download(needed, DownloadUtility.BootConnections, DownloadType.Default, useThread: false);
    }

    protected static IEnumerable<ResVerionDb> RemoteRows()
    {
        if (!PackageMgr.Ins.IsRemoteDbInited())
            PackageMgr.Ins.LoadRemoteResVerionDb();
        return PackageMgr.Ins.GetAllRemoteResVerionDb().Values;
    }

    /// <summary>Compares a remote row with the installed list, and logs why it is needed.</summary>
    protected static bool HasChanged(ResVerionDb remote)
    {
        // The arms are tried in order: a row of 100 bytes installed at 90 is logged as a size
        // change, and its digest is not compared.
        string? reason = PackageMgr.Ins.GetOneFullResVerionDb(remote.LocalPath) switch
        {
            null => "Not Exists",
            { } installed when installed.TotalSize != remote.TotalSize => " FileSize",
            { } installed when installed.Md5 != remote.Md5 => " MD5",
            _ => null,
        };
        if (reason is null)
            return false;

        DebugLogger.Log("[{0}]{1}，Need Download！", remote.LocalPath, reason);
        if (remote.IsAppSettings)
            DebugLogger.Log("[{0}] 特殊文件不需要下载！", remote.LocalPath);
        // An app settings row gives false even when it differs, so it is logged but not fetched.
        return !remote.IsAppSettings;
    }

    protected static void ShowComplete()
    {
        Window.SetPercent(1);
        Window.SetUpdateProgressAndSpeedNull();
    }

    protected abstract IEnumerable<ResVerionDb> _InitResDownloadList();

    /// <summary>
    /// No downloader is created on this path, so _SetFinished is not called; a state that must
    /// finish something even then overrides this.
    /// </summary>
    protected virtual void GoOnWithoutDownload() => GoOn();

    protected override void _SetStart() => Window.SetUpdateMsg(Localization.GetValue(messageKey));

    protected override void _SetProgress(DownloadProgress progress) =>
        Window.SetUpdateProgressAndSpeed(progress.SizeText, progress.SpeedText, progress.Fraction);

    protected override void _SetRecheck() => Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan15"));

    protected override void _SetError() => Window.ShowResDownloadError();
}
