using Game.Framework;

namespace Game.FSM;

/// <summary>Starts the scripts. The framework's routine moves on from here, unless the main script fails.</summary>
[GameState]
public sealed class GameInitState : WatchedState
{
    public override void OnStateEnter()
    {
        Window.SetShowFixResClick(true);
        GameFramework.Ins?.CheckAndInitGameSys();
    }
}
