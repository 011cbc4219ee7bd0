namespace Game.Lua;

/// <summary>Lets scripts kill by target as a method of the target.</summary>
public static class ScriptTweens
{
    /// <inheritdoc cref="Tween.KillAll"/>
    public static int KillTweens(this EngineObject target, bool finish = false) => Tween.KillAll(target, finish);
}
