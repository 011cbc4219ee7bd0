using Core.AssetLoader;
using Game.Download;
using Game.FSM;

namespace Game.Framework;

// The scripts' controls of the download that completes a reduced installation.
public sealed partial class GameResMgr
{
    private static ResSubpackageState? SubpackageState => GameStateMgr.Ins.GetTarState() as ResSubpackageState;

    /// <summary>
    /// Starts the download of the remaining files with threadCount files at a time (less than 1 counts as 1, and no
    /// more than one fewer than the device's processors are fetched at once) and gives true; false, with nothing
    /// started, on a full installation.
    /// </summary>
    public bool CheckSubpackageResDownload(int threadCount = DownloadUtility.MaxThreadCount)
    {
        if (!IsInSubpackageMode())
            return false;
        DownloadUtility.SubThreadCount = threadCount;
        GameStateMgr.Ins.ResSubpackage();
        return true;
    }

    /// <summary>The files that are still missing; -1 when there is no file list to tell by.</summary>
    public int GetSubpackageResDownloadCount() =>
        PackageMgr.Ins.IsFullDbInited() ? DownloadUtility.GetSubpackageResList().Count : -1;

    /// <summary>
    /// Pauses the download of the remaining files: those on their way still arrive. False when none is running.
    /// </summary>
    public bool SetSubpackagDownloadSuspend() => SubpackageState?.SetDownloadSuspend() ?? false;

    /// <summary>Goes on with a paused download of the remaining files. False when none is paused.</summary>
    public bool SetSubpackagDownloadResume() => SubpackageState?.SetDownloadResume() ?? false;

    /// <summary>
    /// Sets how many files the running download of the remaining files fetches at a time, less than 1 counting as 1 and
    /// no more than one fewer than the device's processors, from its next start or retry; true when a download took
    /// it, false when none is running.
    /// </summary>
    public bool SetSubpackagDownloadThreadCount(int threadCount = DownloadUtility.MaxThreadCount) =>
        SubpackageState?.SetDownloadThreadCount(threadCount) ?? false;

    private static void OnCdnDownload(string localPath) =>
        DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Ask);
}
