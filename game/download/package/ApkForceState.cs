using Core;
using Game.Framework;

namespace Game.FSM;

/// <summary>Gets the package that the version file or a script has named, without asking.</summary>
[GameState]
public sealed class ApkForceState : PackageUpdateState
{
    protected override void _CheckApkToDownload()
    {
        (string url, int updateType) = (AppVersionMgr.Ins.GetApkDownloadUrl(), AppVersionMgr.Ins.GetApkUpdateType());
        DebugLogger.Log("[ApkForceState._CheckApkToDownload]_ApkDownloadUrl={0}, _ApkUpdateType={1}", url, updateType);
        if (string.IsNullOrEmpty(url))
        {
            States.ResVersion();
            return;
        }
        if (SetPackage(url, updateType))
            SetStartDownload();
    }
}
