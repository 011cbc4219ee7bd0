namespace Engine;

/// <summary>Steps all tweens in the order they were made. One made during the walk waits for the next frame.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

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

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static int Kill(EngineObject target, bool finish)
    {
        int killed = 0;
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Tweens[i] is { IsAlive: true, Owner: null } tween && tween.ActsOn(target))
            {
                tween.Kill(finish);
                killed++;
            }
        }
        return killed;
    }

    private static void Step()
    {
        float delta = Clock.Delta;
        bool anyLeft = false;
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            Tween tween = Tweens[i];
            if (tween.Owner is null)
                tween.Step(delta);
            anyLeft |= HasLeft(tween);
        }
        if (anyLeft)
            Tweens.RemoveAll(static tween => HasLeft(tween));
    }

    private static bool HasLeft(Tween tween) => !tween.IsAlive || tween.Owner is not null;
}
