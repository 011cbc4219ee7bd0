using System.Collections;

namespace Core;

/// <summary>The scheduler's record of one routine. Another routine waits for its end by yielding it.</summary>
public sealed class CoroutineItem : IIsYieldable
{
    public IEnumerator? routine { get; internal set; }

    /// <summary>False for a record that a caller holds, which is never given to another routine.</summary>
    public bool isRecyclable { get; internal set; }

    public bool isDone { get; internal set; }

    public bool isKilled { get; internal set; }

    public bool isYieldable => isDone || isKilled;

    public void Kill() => isKilled = true;

    public override string ToString() =>
        $"[CoroutineItem] routine={routine}, isDone={isDone}, isKilled={isKilled}, isRecyclable={isRecyclable}";
}
