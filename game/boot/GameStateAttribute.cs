using Core;

namespace Game.FSM;

/// <summary>Makes <see cref="GameStateMgr"/> register the state under its class name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GameStateAttribute : AutoRegisterAttribute;
