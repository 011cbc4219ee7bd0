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

    /// <summary>Why the last list that arrived was refused.</summary>
    private string? _refusal;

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

    /// <summary>
    /// An error page sent with status 200 must not pass for a list that needs nothing, nor a list that the publisher
    /// did not sign for a list at all.
    /// </summary>
    private bool StoreFileList(byte[] body, byte[] signature, string trustedKeys)
    {
        if (!PackageMgr.IsFileList(body))
            return false;
        if (!PublisherSignature.IsValid(body, signature.AsSpan().Trim("\r\n "u8), trustedKeys))
        {
            _refusal = "its signature is not the publisher's";
            return false;
        }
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

    private void OnResUpdateUrl(byte[]? fileList)
    {
        if (fileList != null)
        {
            Window.SetPercent(1);
            States.ConfDownload();
            return;
        }

        if (_refusal is { } reason)
        {
            DebugLogger.Error(
                "[ResVersionState] The CDN's file list is refused, as {0}; the installed resources play", reason);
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

    /// <summary>The signature comes first, so that nothing of a list is used before it is known to be signed.</summary>
    private void FetchFileList()
    {
        _refusal = null;
        string trustedKeys = AppVersionMgr.Ins.GetSetting(AppPackage.PublicKeySetting);
        if (trustedKeys == "")
        {
            _refusal = "the package holds no key to check it with";
            OnResUpdateUrl(null);
            return;
        }

        _fetch = new CdnFetch(
            DownloadUtility.Uncached(DownloadUtility.ServerUrl + PathTools.UpdateFileListSignatureName),
            onFailure: () => DebugLogger.Error("OnResUpdateUrl Error"),
            onEnd: signature =>
            {
                if (signature is null)
                {
                    _refusal = "the CDN has no signature for it";
                    OnResUpdateUrl(null);
                    return;
                }
                _fetch = new CdnFetch(
                    DownloadUtility.Uncached(DownloadUtility.ServerUrl + PathTools.UpdateFileListName),
                    onFailure: () => DebugLogger.Error("OnResUpdateUrl Error"),
                    onEnd: OnResUpdateUrl,
                    accept: body => StoreFileList(body, signature, trustedKeys));
            });
    }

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
