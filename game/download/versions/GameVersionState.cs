/*
 * Chains two small fetches: the version file supplies the resource root, and the signed statement
 * under that root supplies the version to compare with the installed one. No file list is fetched
 * or stored here. Whatever the outcome, control passes to States.GameMain, unless the state has
 * been left meanwhile.
 */
using Core;
using Game.Download;
using Game.Framework;
using Game.Lua;

namespace Game.FSM;

/// <summary>
/// Asks the CDN, while the game runs, whether the publisher offers a newer resource release, and tells the scripts if
/// there is one. A failed check is silent.
/// </summary>
[GameState]
public sealed class GameVersionState : BootState
{
    private CdnFetch? _fetch;
    private SignedReleaseFetch? _release;

    public override void OnStateEnter()
    {
        string trustedKeys = AppVersionMgr.Ins.GetPublisherKeys();
        // A fixed address has no version file to ask, and without keys no statement could be
        // verified, so neither case sends a request.
        if (!string.IsNullOrEmpty(AppVersionMgr.Ins.GetFixedUpdateDomain()) || trustedKeys == "")
        {
            States.GameMain();
            return;
        }
        string url = VersionFile.MakeUrl();
        DebugLogger.Log("[GameVersionState]_CheckResUpdate" + url);
        _fetch = VersionFile.Fetch(url, latest =>
        {
            if (latest is null)
            {
                States.GameMain();
                return;
            }
            _release = new SignedReleaseFetch(latest.UpdateUrl, trustedKeys, AppVersionMgr.Ins.GetReleaseScope());
            _release.FetchRelease(OnRelease);
        });
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        // Calls off pending callbacks, so a late answer cannot switch states after this one is
        // left.
        _fetch?.Dispose();
        _release?.Dispose();
        (_fetch, _release) = (null, null);
    }

    private void OnRelease(SignedRelease? release, string? refusal)
    {
        int visit = Visit;
        AppVersionMgr installed = AppVersionMgr.Ins;
        DebugLogger.Log(
            "web_latest_version:{0},local_resource_version:{1}, _remoteResourceVersion:{2}, "
            + "_packageResourceVersion:{3}, _prefsResourceVersion:{4}",
            release?.ResVersion ?? 0, installed.GetLocalResourceVersionOnly(), installed.GetRemoteResourceVersion(),
            installed.GetPackageResourceVersion(), installed.GetPrefsResourceVersion());
        // Null for both means that the log has already named the reason.
        if (release is null && refusal is not null)
            DebugLogger.Warning("[GameVersionState] The CDN's release is not taken, as {0}", refusal);
        // Strictly newer only: with 120 installed, 121 is announced, 120 and 119 are not.
        if (release is not null && release.ResVersion > installed.GetSignedResourceVersion())
            DownloadUtility.TellScripts(() => LuaFunMgr.GameResNeedUpdate?.Call());

        // The script may have restarted the game.
        if (visit == Visit)
            States.GameMain();
    }
}
