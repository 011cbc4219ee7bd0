namespace Engine;

/// <summary>
/// Steps all tweens in the order they were made. One made during the walk waits for the next frame. A walk that spends
/// the frame's budget goes on at the next frame from where it stopped, and the tweens that waited are given all the
/// time that passed.
/// </summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];
    private static readonly DispatchBudget Budget = new();

    /// <summary>Tweens that a call kills past this many more than live are dropped before the next is listed.</summary>
    private const int Slack = 1024;

    /// <summary>How many entries the running step walks; those after it are not reached until the next.</summary>
    private static int _walked;

    /// <summary>Counts the starts of the application, so that a tween of an earlier one is not counted off.</summary>
    private static int _run;

    /// <summary>Where a walk that the budget stopped goes on; 0 when the last walk reached the end.</summary>
    private static int _next;

    /// <summary>The frame and the scaled time of the last step.</summary>
    private static (int Frame, double Time) _stepped;

    static TweenRunner()
    {
        Loop.Register(Phase.Tweens, Step);
        App.Stopped += static () =>
        {
            Tweens.Clear();
            (Live, _run, _next, _stepped) = (0, _run + 1, 0, default);
        };
    }

    public static Ceiling Ceiling { get; } = new("tweens", 100_000);

    public static int Count => Tweens.Count;

    /// <summary>Tweens made and not yet killed, those that a sequence drives included.</summary>
    public static int Live { get; private set; }

    /// <summary>Counts one more tween alive, or throws when the ceiling is reached.</summary>
    /// <returns>What the tween hands to <see cref="Release"/> when it dies.</returns>
    public static int Admit()
    {
        Ceiling.Admit(Live);
        Live++;
        return _run;
    }

    public static void Release(int run)
    {
        if (run == _run)
            Live--;
    }

    /// <summary>
    /// Lists a tween. A script that makes and kills tweens in one call leaves the dead ones listed until the next step,
    /// where the ceiling of live tweens does not reach them; so once they outnumber the live ones, those that the
    /// running step does not walk are dropped here, which costs O(1) a tween over time.
    /// </summary>
    public static void Add(Tween tween)
    {
        if (Tweens.Count - _walked >= (2 * Live) + Slack)
            DropLeftAfter(_walked);
        // It counts as stepped at the last step, so that its first step gives it this frame's time.
        (tween.SteppedFrame, tween.SteppedTime) = _stepped;
        Tweens.Add(tween);
    }

    /// <summary>Keeps the place where an unfinished walk goes on.</summary>
    private static void DropLeftAfter(int start)
    {
        int kept = start, next = _next;
        for (int i = start; i < Tweens.Count; i++)
        {
            if (i == _next)
                next = kept;
            if (!HasLeft(Tweens[i]))
                Tweens[kept++] = Tweens[i];
        }
        Tweens.RemoveRange(kept, Tweens.Count - kept);
        _next = next < kept ? next : 0;
    }

    public static int Kill(EngineObject target, bool finish)
    {
        int killed = 0, outer = _walked, count = Tweens.Count;
        // The callbacks of a kill may list tweens, which must not move those that this walk has yet to reach.
        _walked = Math.Max(outer, count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (Tweens[i] is { IsAlive: true, Owner: null } tween && tween.ActsOn(target))
                {
                    tween.Kill(finish);
                    killed++;
                }
            }
        }
        finally
        {
            _walked = outer;
        }
        return killed;
    }

    private static void Step()
    {
        int first = _next, end = Tweens.Count, i = first;
        bool anyLeft = false;
        // Set first, so that a tween made during the walk gets the next frame's time at the next step.
        _stepped = (Clock.Frame, Clock.ExactTime);
        _walked = end;
        Budget.Open();
        try
        {
            for (; i < end && (i == first || !Budget.IsSpent); i++)
            {
                Tween tween = Tweens[i];
                if (tween.Owner is null)
                    tween.Step(TimeSinceStepped(tween));
                anyLeft |= HasLeft(tween);
            }
        }
        finally
        {
            (_walked, _next) = (0, i < end ? i : 0);
        }
        if (anyLeft)
            DropLeftAfter(0);
    }

    /// <summary>The frame's time, or for a tween that a spent budget passed over, all the time since it was stepped.</summary>
    private static float TimeSinceStepped(Tween tween)
    {
        float delta = tween.SteppedFrame == Clock.Frame - 1
            ? Clock.Delta
            : (float)(Clock.ExactTime - tween.SteppedTime);
        (tween.SteppedFrame, tween.SteppedTime) = _stepped;
        return delta;
    }

    private static bool HasLeft(Tween tween) => !tween.IsAlive || tween.Owner is not null;
}
