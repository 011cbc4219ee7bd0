using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>Tells the player that the channel demands a newer package, and gets it when they agree.</summary>
[GameState]
public sealed class ApkDownloadState : PackageUpdateState
{
    protected override void _CheckApkToDownload()
    {
        ChannelInfo? channel = GameChannelMgr.Ins.GetChannelInfo(GameChannelMgr.Ins.GetAppChannelId());
        if (channel is not { ApkForce: not 0, ApkUrl.Length: > 0 })
        {
            States.ResVersion();
            return;
        }

        if (!SetPackage(channel.ApkUrl, channel.ApkUpdateType))
            return;
        string message = channel.ApkUpdateType == InBrowser ? "Login.Ziyuan4" : "Login.Ziyuan12";
        Window.ShowForceUpdateMsg(Localization.GetValue(message), DuringVisit(OnStateConfirmed));
    }
}
