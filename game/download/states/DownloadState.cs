using Core;
using Core.AssetLoader;
using Core.Collections;
using Game.Download;

namespace Game.FSM;

/// <summary>A state that lasts as long as one download of resource files. Leaving it stops the download.</summary>
public abstract class DownloadState : BootState
{
    /// <summary>The last fraction reported, which a download without bytes to count keeps showing.</summary>
    private float _progress;

    /// <summary>Null once the state is left, which any report to the scripts may bring about.</summary>
    protected DownloaderResource? Downloader { get; private set; }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        Downloader?.Dispose();
        Downloader = null;
    }

    /// <summary>The player has accepted the prompt, or wants the failed files tried again.</summary>
    public override void OnStateConfirmed() => Downloader?.SetStartDownload();

    public override int OnGetSubState() => (int)(Downloader?.Phases ?? DownloadPhase.Default);

    public override void Tick(int deltaMs)
    {
        Downloader?.Tick(deltaMs);
        if (Downloader is { Done: true })
            GoOn();
    }

    protected void Download(
        SortedTable<string, ResVerionDb> files, int threadCount, DownloadType type, bool useThread) =>
        Downloader = new DownloaderResource(
            files, threadCount, type,
            _SetEmeory, _SetStart, ReportProgress, _SetRecheck, _SetError, () => Finish(), useThread);

    /// <summary>The exit after a download.</summary>
    protected abstract void GoOn();

    /// <summary>False leaves the download waiting for <see cref="OnStateConfirmed"/>.</summary>
    protected virtual bool MayStart(DownloaderResource downloader) => true;

    protected abstract void _SetStart();

    protected abstract void _SetProgress(DownloadProgress progress);

    protected abstract void _SetRecheck();

    protected abstract void _SetError();

    protected abstract void _SetFinished();

    /// <summary>
    /// Puts the download in place. A write that fails ends it in the download's error, where the player may try again
    /// or quit; what was written before keeps the installed release whole, as each step relies only on those before.
    /// </summary>
    private bool Finish()
    {
        try
        {
            _SetFinished();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[{0}] The update could not be written: {1}", GetType().Name, error.Message);
            if (Downloader is { } downloader)
                downloader.Phases = DownloadPhase.Error;
            _SetError();
            return false;
        }
    }

    private void ReportProgress()
    {
        DownloadProgress progress = Downloader!.ProgressOr(_progress);
        _progress = progress.Fraction;
        _SetProgress(progress);
    }

    private void _SetEmeory()
    {
        DownloaderResource downloader = Downloader!;
        if (downloader.HasAllFiles)
        {
            if (Finish())
                downloader.Phases = DownloadPhase.Done;
        }
        else if (MayStart(downloader))
        {
            downloader.Phases = DownloadPhase.StartDownloadResource;
        }
    }
}
