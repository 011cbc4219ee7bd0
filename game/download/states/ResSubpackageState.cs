using Core;
using Game.Download;

namespace Game.FSM;

/// <summary>
/// Fetches, beside the running game, the bundles that a reduced installation left out, and reports to the scripts. They
/// decide about a retry after an error.
/// </summary>
[GameState]
public sealed class ResSubpackageState : DownloadState
{
    public override void OnStateEnter()
    {
        var missing = DownloadUtility.GetSubpackageResList();
        if (missing.Count > 0)
        {
            Download(missing, DownloadUtility.SubThreadCount, DownloadType.Sort, useThread: true);
            return;
        }

        int visit = Visit;
        DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Finished, 1);
        // The script may have restarted the game.
        if (visit == Visit)
            GoOn();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        DebugLogger.Log("[ResSubpackageState.OnStateLeave]");
    }

    public bool SetDownloadSuspend() => Downloader?.SetDownloadSuspend() ?? false;

    public bool SetDownloadResume() => Downloader?.SetDownloadResume() ?? false;

    public bool SetDownloadThreadCount(int threadCount) => Downloader?.SetMaxThreadCount(threadCount) ?? false;

    protected override void _SetStart() => DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Start);

    protected override void _SetProgress(DownloadProgress progress) => DownloadUtility.UpdateSubpackageState(
        SubpackageDownloadState.Progress, progress.Fraction, progress.SizeText, progress.SpeedText);

    protected override void _SetRecheck() => DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Recheck);

    protected override void _SetError() => DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Error);

    protected override void _SetFinished()
    {
        // Saved first: a script may well restart when it hears this.
        DownloadUtility.SetDownloadResFinished();
        DownloadUtility.UpdateSubpackageState(SubpackageDownloadState.Finished, 1);
    }

    protected override void GoOn() => States.GameMain();
}
