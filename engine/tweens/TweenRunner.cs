namespace Engine;

/// <summary>Steps all tweens in the order they were made. One made during the walk waits for the next frame.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    static TweenRunner()
    {
        Loop.Register(Phase.Tweens, Step);
        App.Stopped += Tweens.Clear;
    }

    public static int Count => Tweens.Count;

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
