using Core;
using Game.Framework;
using Game.Download;

namespace Game.FSM;

/// <summary>A state that replaces the application package. It has no exit: the application quits.</summary>
public abstract class PackageUpdateState : BootState
{
    /// <summary>The update type that sends the player to the browser. Any other downloads and installs.</summary>
    protected const int InBrowser = 2;

    private DownloaderApp? _appDownloader;
    private (string Url, int UpdateType)? _package;

    public override void OnStateEnter()
    {
        Window.ShowWindow();
        _CheckApkToDownload();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _appDownloader?.Dispose();
        (_appDownloader, _package) = (null, null);
    }

    public override void OnStateConfirmed() => SetStartDownload();

    public override void Tick(int deltaMs) => _appDownloader?.Tick(deltaMs);

    /// <summary>Starts the replacement, or starts it again unless the package is on its way.</summary>
    public void SetStartDownload()
    {
        if (_package is not (string url, int updateType) || _appDownloader?.Phases == DownloadPhase.DownloadingApp)
            return;
        if (updateType == InBrowser)
        {
            App.OpenUrl(url);
            UtilTool.CheckQuitGameApp();
            return;
        }

        _appDownloader ??= new DownloaderApp { IUpdateApi = Window };
        _appDownloader.SetApkUrl(url);
        _appDownloader.Phases = DownloadPhase.Default;
    }

    protected abstract void _CheckApkToDownload();

    /// <summary>Takes the package's address, unless it lies off the publisher's hosts: then the boot goes on.</summary>
    /// <returns>False when the address is refused.</returns>
    protected bool SetPackage(string url, int updateType)
    {
        if (!AppVersionMgr.Ins.IsPublisherAddress(url))
        {
            DebugLogger.Error(
                "[PackageUpdateState] The package address {0} is refused: it is not on the publisher's hosts", url);
            States.ResVersion();
            return false;
        }
        _package = (url, updateType);
        return true;
    }
}
