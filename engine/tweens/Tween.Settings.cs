namespace Engine;

public abstract partial class Tween
{
    /// <summary>The count of loops that never ends.</summary>
    public const int Endless = -1;

    /// <summary>
    /// What it changes: when that is destroyed, the tween is killed. Nil for a tween of plain values.
    /// </summary>
    public EngineObject? Target { get; private set; }

    /// <summary>How its progress follows its time; WithEase sets it, OutQuad unless set.</summary>
    public Ease Ease { get; private set; }

    /// <summary>Seconds before the first loop, on scaled time; 0 unless WithDelay sets it.</summary>
    public float Delay { get; private set; }

    /// <summary>How many loops it plays, Tween.Endless (-1) for ever; 1 unless WithLoops says otherwise.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>Where each loop after the first begins; WithLoops sets it, Restart unless set.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>
    /// Whether completing kills it; on unless set. Otherwise it waits to be restarted or scrubbed. A tween inside a
    /// sequence is never killed by its own completing, whatever this says: it lives until it or its sequence is killed.
    /// </summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>After each change of the value.</summary>
    public Action? Updated { get; set; }

    /// <summary>After the last loop, and before <see cref="Killed"/>.</summary>
    public Action? Completed { get; set; }

    /// <summary>Once, however it ends; all three callbacks are dropped afterwards.</summary>
    public Action? Killed { get; set; }

    /// <summary>
    /// How the value moves from end to end; Unset is the default, OutQuad, or Linear for a sequence. Set while it
    /// plays, it shapes the value from the next step on.
    /// </summary>
    public Tween WithEase(Ease ease)
    {
        Ease = Known(ease);
        return this;
    }

    /// <summary>
    /// Seconds to wait, on scaled time, before the first loop; a negative delay counts as none. Hands back the tween.
    /// Set during the wait, it counts the time waited already; set once the first loop has begun, it waits only from
    /// the next Restart. On a tween that has joined a sequence it is an error.
    /// </summary>
    public Tween WithDelay(float seconds)
    {
        RequireOwnTiming();
        Delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>
    /// Sets how many loops it plays, and where each loop after the first begins; a negative count is endless, and 0
    /// plays once; set while it plays, the loops played so far count towards it. Hands back the tween. A type that is
    /// no LoopType code, or a tween that has joined a sequence, is an error.
    /// </summary>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        RequireOwnTiming();
        (LoopType, Loops) = (Known(type), count < 0 ? Endless : Math.Max(count, 1));
        return this;
    }

    /// <summary>
    /// Sets autoKill and hands back the tween: with false, completing keeps the tween, to be restarted, scrubbed or
    /// killed. A tween inside a sequence ignores it, and lives until it or its sequence is killed.
    /// </summary>
    public Tween WithAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    /// <summary>
    /// Ties it to another object's life, and to that object's EngineObject.KillTweens; nil unties it from any. Hands
    /// back the tween.
    /// </summary>
    public Tween WithTarget(EngineObject? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Sets <see cref="Updated"/>, replacing the function before, and hands back the tween.</summary>
    public Tween WhenUpdated(Action? callback)
    {
        Updated = callback;
        return this;
    }

    /// <summary>Sets <see cref="Completed"/>, replacing the function before, and hands back the tween.</summary>
    public Tween WhenCompleted(Action? callback)
    {
        Completed = callback;
        return this;
    }

    /// <summary>Sets <see cref="Killed"/>, replacing the function before, and hands back the tween.</summary>
    public Tween WhenKilled(Action? callback)
    {
        Killed = callback;
        return this;
    }

    /// <summary>Scripts pass these codes as plain numbers.</summary>
    internal static T Known<T>(T code) where T : struct, Enum =>
        Enum.IsDefined(code) ? code : throw new ArgumentException($"{code} is no code of {typeof(T).Name}.");

    private void RequireOwnTiming()
    {
        if (Owner is not null)
            throw new InvalidOperationException("Set a tween's delay and loops before it joins a sequence.");
    }
}
