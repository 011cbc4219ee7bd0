using Core;
using Game.Download;
using Game.Framework;
using Game.Lua;

namespace Game.FSM;

/// <summary>
/// Asks the CDN, while the game runs, for a newer resource version, and tells the scripts if there is one. A failed
/// check is silent.
/// </summary>
[GameState]
public sealed class GameVersionState : BootState
{
    private CdnFetch? _fetch;

    public override void OnStateEnter()
    {
        if (!string.IsNullOrEmpty(AppVersionMgr.Ins.GetFixedUpdateDomain()))
        {
            States.GameMain();
            return;
        }
        string url = VersionFile.MakeUrl();
        DebugLogger.Log("[GameVersionState]_CheckResUpdate" + url);
        _fetch = VersionFile.Fetch(url, OnCheckUpdateUrl);
    }

    public override void OnStateLeave()
    {
        base.OnStateLeave();
        _fetch?.Dispose();
        _fetch = null;
    }

    private void OnCheckUpdateUrl(VersionFile? latest)
    {
        int visit = Visit;
        if (latest != null && latest.HasNewResources(
            "web_latest_version:{0},local_resource_version:{1}, _remoteResourceVersion:{2}, "
            + "_packageResourceVersion:{3}, _prefsResourceVersion:{4}"))
            DownloadUtility.TellScripts(() => LuaFunMgr.GameResNeedUpdate?.Call());

        // The script may have restarted the game.
        if (visit == Visit)
            States.GameMain();
    }
}
