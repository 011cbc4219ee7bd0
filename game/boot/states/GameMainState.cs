namespace Game.FSM;

/// <summary>The boot is complete, and the scripts run the game.</summary>
[GameState]
public sealed class GameMainState : BootState;
