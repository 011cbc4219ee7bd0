using Core;
using Core.AssetLoader;
using Game.Download;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>
/// Learns from the CDN's version file whether the package is current, and from the publisher's signed statement whether
/// the resources are; it fetches the remote file list when they are not. With a fixed resource address there is no
/// version file.
/// </summary>
[GameState]
public sealed class ResVersionState : BootState
{
    private CdnFetch? _fetch;
    private SignedReleaseFetch? _release;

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
        _release?.Dispose();
        (_fetch, _release) = (null, null);
    }

    private static void SetResourceRoot(string root)
    {
        DownloadUtility.ServerUrl = root;
        AssetLoadMgr.SetResUpdateDomain(root);
    }

    /// <summary>The list waits beside the installed one, with the statement that vouches for it.</summary>
    private static bool StoreFileList(SignedRelease release)
    {
        try
        {
            if (release.Statement is { } statement)
                FileTools.WriteAllBytesSafely(SignedRelease.RemoteStatement, statement);
            else
                FileTools.DeleteSafely(SignedRelease.RemoteStatement);
            FileTools.WriteAllBytesSafely(PathTools.LocalPath + PathTools.RemoteUpdateFileListName, release.List!);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error(error.Message);
            return false;
        }
    }

    /// <summary>The road of a list that never came: the installed resources play.</summary>
    /// <param name="reason">Null when the log has said it already.</param>
    private static void Refuse(string? reason)
    {
        if (reason is not null)
        {
            DebugLogger.Error(
                "[ResVersionState] The CDN's file list is refused, as {0}; the installed resources play", reason);
        }
        DebugLogger.Log(" try OnResUpdateUrl  Error many times");
        // The core start stores the temporary version, and this update has not happened.
        AppVersionMgr.Ins.SetPrefsTempVersion(AppVersionMgr.Ins.GetKeptResourceVersion());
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
        FetchRelease();
    }

    /// <summary>The version file names the package that may go on and the resource root; its resource version is
    /// no one's signed word, so the release's own statement decides whether there is an update.</summary>
    private void OnCheckUpdateUrl(VersionFile? latest)
    {
        if (latest is null)
        {
            DebugLogger.Log("[CheckUpdateState]OnCheckUpdateUr Try Many Time");
            Window.ShowNetworkError();
            return;
        }

        SetResourceRoot(latest.UpdateUrl);
        Window.SetPercent(0.5f);
        DebugLogger.Log("appVersion:" + App.Version + "forceVersion:" + latest.AppVersion);

        if (latest.DemandsNewPackage)
        {
            Window.ShowWindow();
            Window.ShowForceUpdateMsg(
                Localization.GetValue("Login.Ziyuan12"), DuringVisit(() => UpdatePackage(latest)));
            Window.SetPercent(1);
        }
        else
        {
            FetchRelease();
        }
    }

    private void FetchRelease()
    {
        string trustedKeys = AppVersionMgr.Ins.GetPublisherKeys();
        if (trustedKeys == "")
        {
            Refuse("the package holds no key to check it with");
            return;
        }
        _release = new SignedReleaseFetch(DownloadUtility.ServerUrl, trustedKeys, AppVersionMgr.Ins.GetReleaseScope());
        _release.FetchRelease(OnRelease);
    }

    /// <summary>The client never goes back to an older list, and an equal one is the installed one.</summary>
    private void OnRelease(SignedRelease? release, string? refusal)
    {
        if (release is null)
        {
            Refuse(refusal);
            return;
        }

        AppVersionMgr installed = AppVersionMgr.Ins;
        int current = installed.GetSignedResourceVersion();
        DebugLogger.Log(
            "web_latest_version:{0},local_resource_version:{1}, _remoteResourceVersion:{2}, "
            + "_packageResourceVersion:{3},_prefsResourceVersion:{4}",
            release.ResVersion, installed.GetLocalResourceVersionOnly(), installed.GetRemoteResourceVersion(),
            installed.GetPackageResourceVersion(), installed.GetPrefsResourceVersion());

        if (release.ResVersion < current)
        {
            Refuse(FormattableString.Invariant(
                $"it is the publisher's release {release.ResVersion}, older than the installed {current}"));
        }
        else if (release.ResVersion == current)
        {
            DownloadUtility.ResVersion = current;
            DebugLogger.Log("Has been the latest version");
            installed.SetPrefsTempVersion(current);
            _OnResFinished();
        }
        else
        {
            _release!.FetchList(release, OnResUpdateUrl);
        }
    }

    private void OnResUpdateUrl(SignedRelease? release, string? refusal)
    {
        if (release is null || !StoreFileList(release))
        {
            Refuse(refusal);
            return;
        }
        DownloadUtility.ResVersion = release.ResVersion;
        AppVersionMgr.Ins.SetPrefsTempVersion(release.ResVersion);
        Window.SetPercent(1);
        States.ConfDownload();
    }

    private static void UpdatePackage(VersionFile latest)
    {
        // A package elsewhere than on the publisher's hosts is as good as none.
        if (latest.ApkUrl == "" || !AppVersionMgr.Ins.IsPublisherAddress(latest.ApkUrl))
        {
            if (latest.ApkUrl != "")
            {
                DebugLogger.Error(
                    "[ResVersionState] The package address {0} is refused: it is not on the publisher's hosts",
                    latest.ApkUrl);
            }
            UtilTool.CheckQuitGameApp();
            return;
        }
        AppVersionMgr.Ins.SetApkDownloadUrl(latest.ApkUrl, latest.ApkType);
        States.ApkForce();
    }
}
