using Core;
using Core.AssetLoader;
using Game.Download;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>
/// Learns from the CDN's version file whether package and resources are current, and fetches the remote file list when
/// the resources are not. With a fixed resource address there is no version file, and the list is always fetched.
/// </summary>
[GameState]
public sealed class ResVersionState : BootState
{
    private CdnFetch? _fetch;

    public override void OnStateEnter()
    {
        Window.ShowWindow();
        PackageMgr.Ins.ClearRemoteResVerionDb();
        if (AppVersionMgr.Ins.GetFixedUpdateDomain() is { Length: > 0 } fixedDomain)
            _FixedUpdateResource(fixedDomain);
        else
            _CheckUpdateResource();
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _fetch?.Dispose();
        _fetch = null;
    }

    private static void SetResourceRoot(string root)
    {
        DownloadUtility.ServerUrl = root;
        AssetLoadMgr.SetResUpdateDomain(root);
    }

    /// <summary>An error page sent with status 200 must not pass for a list that needs nothing.</summary>
    private static bool StoreFileList(byte[] body)
    {
        if (!PackageMgr.IsFileList(body))
            return false;
        try
        {
            FileTools.WriteAllBytesSafely(PathTools.LocalPath + PathTools.RemoteUpdateFileListName, body);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error(error.Message);
            return false;
        }
    }

    private static void OnResUpdateUrl(byte[]? fileList)
    {
        if (fileList != null)
        {
            Window.SetPercent(1);
            States.ConfDownload();
            return;
        }

        DebugLogger.Log(" try OnResUpdateUrl  Error many times");
        // The core start stores the temporary version, and this update has not happened.
        AppVersionMgr.Ins.SetPrefsTempVersion(AppVersionMgr.Ins.GetPrefsResourceVersion());
        _OnResFinished();
    }

    private static void _OnResFinished()
    {
        if (!UtilTool.NetAvailable)
        {
            Window.ShowNetworkError();
            return;
        }
        Window.SetUpdateProgressAndSpeed("", "", 1);
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan18"));
        DebugLogger.Log("------------------  OnResFinished ------------------");
        States.ResCheck();
    }

    private void _CheckUpdateResource()
    {
        Window.SetUpdateProgressAndSpeed("", "", 0);
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan3"));
        DebugLogger.Log("Start UpdateResource!");
        string url = VersionFile.MakeUrl();
        DebugLogger.Log(url);

        if (UtilTool.NetAvailable)
            _fetch = VersionFile.Fetch(url, OnCheckUpdateUrl);
        else
            Window.ShowNetworkError();
    }

    private void _FixedUpdateResource(string root)
    {
        SetResourceRoot(root);
        FetchFileList();
    }

    private void OnCheckUpdateUrl(VersionFile? latest)
    {
        if (latest is null)
        {
            DebugLogger.Log("[CheckUpdateState]OnCheckUpdateUr Try Many Time");
            Window.ShowNetworkError();
            return;
        }

        SetResourceRoot(latest.UpdateUrl);
        DownloadUtility.ResVersion = latest.ResVersion;
        AppVersionMgr.Ins.SetPrefsTempVersion(latest.ResVersion);
        Window.SetPercent(0.5f);
        DebugLogger.Log("appVersion:" + App.Version + "forceVersion:" + latest.AppVersion);

        if (latest.DemandsNewPackage)
        {
            Window.ShowWindow();
            Window.ShowForceUpdateMsg(
                Localization.GetValue("Login.Ziyuan12"), DuringVisit(() => UpdatePackage(latest)));
            Window.SetPercent(1);
        }
        else if (latest.HasNewResources(
            "web_latest_version:{0},local_resource_version:{1}, _remoteResourceVersion:{2}, "
            + "_packageResourceVersion:{3},_prefsResourceVersion:{4}"))
        {
            FetchFileList();
        }
        else
        {
            DebugLogger.Log("Has been the latest version");
            _OnResFinished();
        }
    }

    private void FetchFileList() => _fetch = new CdnFetch(
        DownloadUtility.Uncached(DownloadUtility.ServerUrl + PathTools.UpdateFileListName),
        onFailure: () => DebugLogger.Error("OnResUpdateUrl Error"),
        onEnd: OnResUpdateUrl,
        accept: StoreFileList);

    private static void UpdatePackage(VersionFile latest)
    {
        if (latest.ApkUrl == "")
        {
            UtilTool.CheckQuitGameApp();
            return;
        }
        AppVersionMgr.Ins.SetApkDownloadUrl(latest.ApkUrl, latest.ApkType);
        States.ApkForce();
    }
}
