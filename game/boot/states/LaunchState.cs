namespace Game.FSM;

/// <summary>Where a restart begins: the launch decision, without splash and movie.</summary>
[GameState]
public sealed class LaunchState : BootState
{
    public override void OnStateEnter() => States.FirstLaunch();
}
