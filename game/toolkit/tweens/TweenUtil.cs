/// <summary>
/// The scripts' tween helpers: each starts a tween and hands it back, so that the scripts can kill, pause or chain it.
/// A target whose type ends in "?" may be missing, and then the answer is nil and nothing moves; any other missing
/// target is an error. Times are seconds of scaled time; a duration of 0 or less reaches the end at the tween's first
/// step, and a negative delay counts as none. Codes arrive as numbers: every ease is an Engine.Ease number (1 Linear,
/// 6 OutQuad, 23 InElastic; 0, Unset, counts as OutQuad), every rotateMode an Engine.RotateMode number (0 the
/// shortest way), and a number that names none is an error before anything moves. Main thread only.
/// </summary>
public partial class TweenUtil
{
    /// <summary>
    /// Readies a tween to be let go, and gives it back: with <paramref name="withAutoKill"/> it dies on completing
    /// (false leaves the flag alone), and its kill callback becomes one that drops its completion and kill callbacks,
    /// in place of any set before. It does not stop the tween. A missing tween is an error.
    /// </summary>
    public static Tween SetKill(Tween tweener, bool withAutoKill = true)
    {
        if (withAutoKill)
            tweener.AutoKill = true;
        tweener.Killed = () => DoKill(tweener);
        return tweener;
    }

    /// <summary>Drops the completion and kill callbacks. The tween itself goes on.</summary>
    public static void DoKill(Tween tweener)
    {
        tweener.Completed = null;
        tweener.Killed = null;
    }

    /// <summary>The members without a nil answer need their objects.</summary>
    private static T Need<T>(T? target) where T : EngineObject => target.Exists()
        ? target
        : throw new ArgumentException($"The {typeof(T).Name} to tween is missing or destroyed.", nameof(target));

    /// <summary>
    /// A one-shot tween: auto-killed, and its callbacks released once it dies. The ease comes first, so that a wrong
    /// code is refused before the tween exists.
    /// </summary>
    private static Tween Once(Ease ease, Tween tween) => SetKill(tween.WithEase(ease));

    // A script's wrong code is refused before anything changes, and no tween is left running behind the error.
    private static Ease EaseOf(int code) => Enum.IsDefined((Ease)code)
        ? (Ease)code
        : throw new ArgumentException($"{code} is no ease code.", "ease");

    private static RotateMode RotateModeOf(int code) => Enum.IsDefined((RotateMode)code)
        ? (RotateMode)code
        : throw new ArgumentException($"{code} is no rotate mode.", "rotateMode");

    /// <summary>An endless tween between its ends, which lives until it or its target is killed.</summary>
    private static Tween Endless(Tween tween, LoopType loopType) =>
        SetKill(tween.WithLoops(Tween.Endless, loopType).WithAutoKill(false), withAutoKill: false);
}
