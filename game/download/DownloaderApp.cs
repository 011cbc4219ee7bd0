using System.Diagnostics;
using Core;
using Game.Sdk;
using Varnik.Lang;

namespace Game.Download;

/// <summary>
/// Downloads a new application package and hands it to the installer. Setting the phase to
/// <see cref="DownloadPhase.Default"/> starts it again.
/// </summary>
public class DownloaderApp : Downloader
{
    private const int _tryTimeMax = 3;

    private readonly Stopwatch _stopWatch = new();
    private string _apkUrl = "";
    private string _fullPath = "";
    private HttpFile? _appFileClient;
    private QuillonSdkMgr? _installer;

    /// <summary>Never reset: once the retries are used up, each restart makes one download.</summary>
    private int _tryTime;

    public bool NeedUpdateApp { get; } = true;

    public virtual void SetApkUrl(string apkUrl) => _apkUrl = apkUrl;

    public override void Tick(int deltaMs)
    {
        switch (Phases)
        {
            case DownloadPhase.Default:
                _StartDownloadAppFile();
                break;
            case DownloadPhase.DownloadingApp:
                _ApkDownloading();
                break;
            case DownloadPhase.DownloadedApp:
                _InstallAppFile();
                break;
            case DownloadPhase.AppInstalled:
                Done = true;
                break;
            case DownloadPhase.Error:
                (Done, Error) = (false, true);
                break;
        }
    }

    protected virtual void _StartDownloadAppFile()
    {
        _stopWatch.Start();
        IUpdateApi?.SetUpdateMsg(Localization.GetValue("Login.Ziyuan21"));
        _fullPath = DownloadUtility.GetFullLocalPath(DownloadUtility.AppName);
        FileTools.DeleteSafely(_fullPath);
        (Phases, Error) = (DownloadPhase.DownloadingApp, false);
        DebugLogger.Log("Start to download app~");
        Request();
    }

    protected virtual void _ApkDownloading()
    {
        if (_appFileClient is not { IsDone: false, TotalLength: > 0 and long total, ReceivedSize: long received })
            return;
        var progress = DownloadProgress.Of(received, total, received, _stopWatch.Elapsed.TotalSeconds);
        IUpdateApi?.SetUpdateProgressAndSpeed(progress.SizeText, progress.SpeedText, progress.Fraction);
    }

    protected virtual void _InstallAppFile()
    {
        // The owner may set any phase, also with nothing downloaded.
        if (_fullPath == "")
        {
            Phases = DownloadPhase.Error;
            return;
        }

        Phases = DownloadPhase.AppInstalling;
        DebugLogger.Log("InstallAppFile :" + _fullPath);
        _installer = QuillonSdkMgr.Ins;
        _installer?.InstallFailed += OnInstallFailed;
        _installer?.ApkReinstallActive(_fullPath);
        Phases = DownloadPhase.AppInstalled;
    }

    protected override void _ReleaseManagedResources()
    {
        Done = false;
        _installer?.InstallFailed -= OnInstallFailed;
        ReleaseClient();
    }

    private void Request()
    {
        ReleaseClient();
        _appFileClient = HttpFile.TryDownload(
            new() { Url = _apkUrl, MaxLength = TransferLimits.LargeFile }, _fullPath, OnAppFileDownload);
    }

    private void OnAppFileDownload(HttpFile client)
    {
        (bool failed, bool isShort) = (client.Error != null, FileTools.GetSize(_fullPath) < client.TotalLength);
        ReleaseClient();

        if (failed && ++_tryTime <= _tryTimeMax)
        {
            DebugLogger.Error("Network Error  again to download app~");
            Request();
        }
        else if (failed || isShort)
        {
            Fail("[DownloaderApp.OnAppFileDownload] "
                + (failed ? "Try Many Time" : "client.ReceivedSize < client.TotalLength"));
        }
        else
        {
            DebugLogger.Log("diskPath :" + _fullPath);
            DebugLogger.Log("App downloaded Ok~");
            Phases = DownloadPhase.DownloadedApp;
        }
    }

    // A package has no digest in any list, so the installer is the first to notice a damaged one.
    private void OnInstallFailed()
    {
        _installer?.InstallFailed -= OnInstallFailed;
        Fail("[DownloaderApp] The installer refused the package.");
    }

    private void Fail(string message)
    {
        (Phases, Message) = (DownloadPhase.Error, message);
        IUpdateApi?.ShowApkDownloadError();
    }

    private void ReleaseClient()
    {
        _appFileClient?.Release();
        _appFileClient = null;
    }
}
