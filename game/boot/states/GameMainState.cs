using Core;
using Game.Download;

namespace Game.FSM;

/// <summary>
/// The boot is complete, and the scripts run the game. They put the update window away once their first screen is
/// up; one that never does leaves the player at the boot's last percent, which the log then tells once.
/// </summary>
[GameState]
public sealed class GameMainState : BootState
{
    /// <summary>How long the window may stay after the main script has run before the warning.</summary>
    public const int WindowGraceMs = 5000;

    private int _windowShownMs;
    private bool _isWatchingWindow;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        (_windowShownMs, _isWatchingWindow) = (0, true);
    }

    public override void Tick(int deltaMs)
    {
        if (!_isWatchingWindow)
            return;
        // Once hidden, it is the scripts' to show again, to tell of a download for instance.
        if (!UIUpdateController.Ins.IsWindowShown)
        {
            _isWatchingWindow = false;
            return;
        }
        if ((_windowShownMs += deltaMs) <= WindowGraceMs)
            return;
        _isWatchingWindow = false;
        DebugLogger.Warning(
            "[GameMainState] The update window is still up {0} s after Main.lua ran: no script has called "
            + "Game.Framework.GameResMgr.Ins:SetUpdateWindowShow(false), which puts it away once the first screen "
            + "is up.",
            WindowGraceMs / 1000);
    }
}
