using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Tweens on one timeline, which is played, looped and scrubbed as a whole. Each reads its start value when the
/// timeline first reaches it. The sequence dies when any of their targets does.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// The most sequences that may hold one another, the outermost included. Playing, scrubbing, killing and asking
    /// after the targets go down through every level on the stack, so the depth must not be the script's to set.
    /// </summary>
    internal const int MaxNesting = 256;

    private const double BeforeStart = -1;
    private const double AfterEnd = double.PositiveInfinity;

    /// <summary>In the order of their starts.</summary>
    private readonly List<(double Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private double _cursor = BeforeStart;
    private long _loop;

    /// <summary>Tells a move that a callback of it has moved the sequence elsewhere, and that it must stop.</summary>
    private int _moves;

    /// <summary>1, or one more than the deepest sequence among its tweens.</summary>
    private int _nesting = 1;

    /// <summary>An empty timeline, with the ease Linear, tied to the target's life when one is given.</summary>
    public Sequence(EngineObject? target = null) : base(target, 0) => DefaultEase = Ease.Linear;

    internal override bool HasLostTarget
    {
        get
        {
            if (base.HasLostTarget)
                return true;
            foreach ((_, Tween tween) in CollectionsMarshal.AsSpan(_entries))
            {
                if (tween is { IsAlive: true, HasLostTarget: true })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Adds a tween after everything so far, and returns the sequence; the errors are those of At.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>
    /// Adds a tween that starts together with the one added last (at 0 for the first), and returns the sequence; the
    /// errors are those of At.
    /// </summary>
    public Sequence Alongside(Tween tween) => At(_lastStart, tween);

    /// <summary>
    /// Adds a pause of so many seconds at the end of the timeline, none for 0 or less, and returns the sequence.
    /// </summary>
    public Sequence ThenWait(float seconds) => Then(Between(0f, 0f, seconds, null));

    /// <summary>
    /// Calls back whenever the timeline passes this point, the end of what was added so far, going forwards; returns
    /// the sequence.
    /// </summary>
    public Sequence ThenCall(Action callback) => Then(Between(0f, 0f, 0, null).WhenCompleted(callback));

    /// <summary>
    /// Adds a tween at a time of the timeline in seconds, to which its own delay is added; a time below 0 counts as 0.
    /// Returns the sequence. It is an error once the sequence has taken its first step or was killed, or once it is
    /// inside another; and for a tween that has begun, was killed, loops endlessly, is in a sequence already, or is
    /// this one.
    /// </summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (HasBegun || !IsAlive)
            throw new InvalidOperationException("A sequence takes tweens only before its first step.");
        if (tween.HasBegun || !tween.IsAlive || tween.Owner is not null || tween.Loops == Endless || tween == this)
            throw new ArgumentException("Only a new tween with an end can join a sequence, and only one sequence.");
        if (Owner is not null)
            throw new InvalidOperationException("Fill a sequence before it joins another.");
        if (tween is Sequence { _nesting: >= MaxNesting })
            throw new InvalidOperationException($"Sequences may hold one another at most {MaxNesting} deep.");

        tween.HandOver(this);
        if (tween is Sequence inner)
            _nesting = Math.Max(_nesting, inner._nesting + 1);
        _lastStart = seconds > 0 ? seconds : 0;
        double start = (double)_lastStart + tween.Delay;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, (float)(start + tween.Length));
        return this;
    }

    internal override bool ActsOn(EngineObject target) =>
        base.ActsOn(target) || _entries.Exists(entry => entry.Tween.ActsOn(target));

    private protected override void Begin()
    {
    }

    private protected override void Show(long loop, float progress)
    {
        int move = ++_moves;
        // Unless loops add up, those that are skipped or taken back leave no trace.
        if (LoopType != LoopType.Incremental)
            _loop = loop <= _loop ? loop : _loop + (loop - _loop - 1) / 2 * 2;
        while (_loop != loop && _moves == move)
            CrossLoop(forwards: loop > _loop, move);

        // The duration is a rounded sum, so the end is told by the progress.
        Sweep(progress >= 1 ? AfterEnd : IsUnderWay ? Math.Max(progress * Duration, 0) : BeforeStart, move);
    }

    private protected override void OnCarryOver(long loop, float progress)
    {
        _loop = loop;
        CarryAllOver(toEnd: progress >= 1);
    }

    private protected override void OnKill()
    {
        foreach ((_, Tween tween) in _entries)
            tween.Kill();
    }

    private void CrossLoop(bool forwards, int move)
    {
        bool runsBackwards = LoopType == LoopType.Yoyo && _loop % 2 == 1;
        Sweep(forwards && !runsBackwards ? AfterEnd : BeforeStart, move);
        if (_moves != move)
            return;
        _loop += forwards ? 1 : -1;
        if (LoopType == LoopType.Restart)
            Sweep(BeforeStart, move);
        else if (LoopType == LoopType.Incremental)
            CarryAllOver(toEnd: !forwards);
    }

    private void CarryAllOver(bool toEnd)
    {
        _cursor = toEnd ? AfterEnd : BeforeStart;
        foreach ((_, Tween tween) in _entries)
            tween.CarryOver(toEnd);
    }

    /// <summary>Going back undoes the tweens last first, so that the earliest start value is the one left.</summary>
    private void Sweep(double time, int move)
    {
        bool forwards = time >= _cursor;
        for (int i = 0; i < _entries.Count && _moves == move; i++)
        {
            _cursor = time;
            (double start, Tween tween) = _entries[forwards ? i : _entries.Count - 1 - i];
            double within = time - start;
            bool reached = within >= -Tolerance;
            if (forwards ? reached && !tween.IsComplete : reached ? within < tween.Elapsed : tween.IsUnderWay)
                tween.MoveTo(reached ? Math.Max(within, 0) : BeforeStart);
        }
    }
}
