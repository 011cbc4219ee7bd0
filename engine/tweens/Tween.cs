namespace Engine;

/// <summary>
/// Changes something over scaled time. It plays from its creation, reads its start value at its first step after the
/// delay, and dies with its target; a target that is inactive does not pause it. Of two that set the same value, the
/// one made later wins while both run; the blendable kinds add up instead. Once killed it ignores every command. Main
/// thread only.
/// </summary>
public abstract partial class Tween : IOperation
{
    /// <summary>Frame times are rounded floats, and their sum must still reach a round duration.</summary>
    private protected const double Tolerance = 1e-6;

    private readonly int _counted;
    private double _waited;
    private double _elapsed;

    private protected Tween(EngineObject? target, float duration)
    {
        _counted = TweenRunner.Admit();
        Target = target;
        Duration = duration > 0 ? duration : 0;
        TweenRunner.Add(this);
    }

    /// <summary>
    /// The seconds of one loop. One of 0 or less given at its making counts as 0: such a tween reaches its end at its
    /// first step.
    /// </summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played over all loops, without the delay.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>Whether it has not been killed; a dead tween does nothing more.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it moves on with time; Pause stops it and Play resumes it, and completing stops it.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether it stands at the end of its last loop.</summary>
    public bool IsComplete { get; private set; }

    bool IOperation.IsDone => IsComplete || !IsAlive;

    /// <summary>The sequence that drives it in the runner's place.</summary>
    internal Sequence? Owner { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>The frame and the scaled time at which the runner last stepped it.</summary>
    internal int SteppedFrame { get; set; }

    internal double SteppedTime { get; set; }

    /// <summary>False before the first step, and again once it is taken back to before its start.</summary>
    internal bool IsUnderWay { get; private set; }

    /// <summary>The seconds of all loops.</summary>
    internal double Length => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>What <see cref="Ease.Unset"/> means here.</summary>
    private protected Ease DefaultEase { get; init; } = Ease.OutQuad;

    /// <summary>Goes on from where it was paused; a completed or killed tween stays where it is.</summary>
    public void Play() => IsPlaying = IsAlive && !IsComplete;

    /// <summary>Holds it where it stands, until Play or Restart.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the start value and plays again, delay included.</summary>
    public void Restart()
    {
        if (HasBegun)
            MoveTo(-1);
        _waited = 0;
        Play();
    }

    /// <summary>
    /// Shows the state so many seconds after the delay, counted over all loops; below 0 counts as 0, and past the last
    /// loop completes it, while an endless tween never completes. A paused tween stays paused, and so does a completed
    /// one that is sought back.
    /// </summary>
    public void Seek(float seconds) => MoveTo(seconds > 0 ? MathF.Min(seconds, float.MaxValue) : 0);

    /// <summary>
    /// Completes at once, running the completion callback. An endless tween has no end to go to and is left as it is,
    /// as is one already complete.
    /// </summary>
    public void Finish()
    {
        if (Loops >= 0 && !IsComplete)
            MoveTo(Length);
    }

    /// <summary>
    /// Ends it for good, where it stands or, with finish, at its end; an endless one stops where it stands.
    /// </summary>
    public void Kill(bool finish = false)
    {
        if (finish)
            Finish();
        if (!IsAlive)
            return;
        IsAlive = IsPlaying = false;
        TweenRunner.Release(_counted);
        OnKill();
        Notify(Killed);
        Updated = Completed = Killed = null;
    }

    /// <summary>How many tweens may be alive at once; making one more throws.</summary>
    public static Ceiling Ceiling => TweenRunner.Ceiling;

    /// <summary>
    /// Kills the tweens of a target, and the sequences that hold one. A scene object stands for its components too.
    /// With finish, each first jumps to its end, except one that loops for ever, which stops where it stands.
    /// </summary>
    /// <returns>How many there were; 0 when the target has none.</returns>
    public static int KillAll(EngineObject target, bool finish = false) => TweenRunner.Kill(target, finish);

    internal virtual bool ActsOn(EngineObject target) =>
        Target == target || (Target as Component)?.SceneObject == target;

    internal void HandOver(Sequence owner) => Owner = owner;

    /// <summary>A tween that does not move still dies with its target; one that moves learns of it there.</summary>
    internal void Step(float delta)
    {
        if (!IsPlaying)
        {
            KillIfLost();
            return;
        }

        double left = delta;
        if (_waited < Delay && !IsUnderWay)
        {
            _waited += delta;
            if (_waited + Tolerance < Delay)
            {
                KillIfLost();
                return;
            }
            (left, _waited) = (Math.Max(_waited - Delay, 0), Delay);
        }
        MoveTo(_elapsed + left);
    }

    /// <summary>A time below zero is before the start, which matters for a tween of no duration.</summary>
    internal void MoveTo(double time)
    {
        KillIfLost();
        if (!IsAlive)
            return;

        bool wasComplete = IsComplete;
        (long loop, float progress) = Locate(time);
        bool completes = IsComplete && !wasComplete;
        if (!TryShow(loop, progress))
            return;
        Notify(Updated);
        if (!completes || !IsComplete)
            return;

        IsPlaying = false;
        Notify(Completed);
        // The callback may have restarted it.
        if (IsComplete && AutoKill && Owner is null)
            Kill();
    }

    /// <summary>Jumps to a time without showing it: the present value is taken to belong to that time.</summary>
    internal void CarryOver(bool toEnd)
    {
        (long loop, float progress) = Locate(toEnd ? Length : -1);
        OnCarryOver(loop, progress);
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <param name="loop">Counts from 0.</param>
    /// <param name="progress">Eased: 0 at the start value and 1 at the end value.</param>
    private protected abstract void Show(long loop, float progress);

    private protected abstract void OnCarryOver(long loop, float progress);

    private protected virtual void OnKill()
    {
    }

    private void KillIfLost()
    {
        if (IsAlive && HasLostTarget)
            Kill();
    }

    private (long Loop, float Progress) Locate(double time)
    {
        double length = Length;
        (IsUnderWay, IsComplete) = (time >= 0, time + Tolerance >= length);
        _elapsed = IsComplete ? length : Math.Max(time, 0);

        double loops = IsComplete ? Loops : Duration > 0 ? _elapsed / Duration : time < 0 ? 0 : 1;
        // The instant between two loops belongs to the earlier one, so that its end value is shown.
        long loop = Math.Max((long)Math.Ceiling(loops) - 1, 0);
        float share = (float)(loops - loop);
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            share = 1 - share;
        return (loop, (Ease == Ease.Unset ? DefaultEase : Ease).At(share));
    }

    /// <summary>A getter or setter that throws would do so in every frame, so it ends the tween.</summary>
    private bool TryShow(long loop, float progress)
    {
        try
        {
            if (!HasBegun)
            {
                HasBegun = true;
                Begin();
            }
            Show(loop, progress);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            Kill();
        }
        return IsAlive;
    }

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            Guard.Run(callback);
    }
}
