namespace Engine;

/// <summary>Steps all tweens in the order they were made. One made during the walk waits for the next frame.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    /// <summary>Tweens that a call kills past this many more than live are dropped before the next is listed.</summary>
    private const int Slack = 1024;

    /// <summary>How many entries the running step walks; those after it are not reached until the next.</summary>
    private static int _walked;

    /// <summary>Counts the starts of the application, so that a tween of an earlier one is not counted off.</summary>
    private static int _run;

    static TweenRunner()
    {
        Loop.Register(Phase.Tweens, Step);
        App.Stopped += static () =>
        {
            Tweens.Clear();
            (Live, _run) = (0, _run + 1);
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
        Tweens.Add(tween);
    }

    private static void DropLeftAfter(int start)
    {
        int kept = start;
        for (int i = start; i < Tweens.Count; i++)
        {
            if (!HasLeft(Tweens[i]))
                Tweens[kept++] = Tweens[i];
        }
        Tweens.RemoveRange(kept, Tweens.Count - kept);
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
        float delta = Clock.Delta;
        bool anyLeft = false;
        _walked = Tweens.Count;
        try
        {
            for (int i = 0; i < _walked; i++)
            {
                Tween tween = Tweens[i];
                if (tween.Owner is null)
                    tween.Step(delta);
                anyLeft |= HasLeft(tween);
            }
        }
        finally
        {
            _walked = 0;
        }
        if (anyLeft)
            Tweens.RemoveAll(static tween => HasLeft(tween));
    }

    private static bool HasLeft(Tween tween) => !tween.IsAlive || tween.Owner is not null;
}
