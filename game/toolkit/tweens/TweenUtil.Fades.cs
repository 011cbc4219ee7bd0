// Fades through a canvas group, which is added to an object that has none and stays after the tween.
public partial class TweenUtil
{
    /// <summary>
    /// Sets the object's canvas group, added when it has none, to the alpha from and fades it to the alpha to, in
    /// duration seconds, with an Engine.Ease code; alphas are kept within 0 to 1. Nil without an object.
    /// </summary>
    public static Tween? DoCanvasFade(Transform? transform, float from, float to, float duration, int ease = 1)
    {
        if (!transform.Exists())
            return null;
        EaseOf(ease);
        CanvasGroup group = GroupOf(transform.SceneObject);
        group.Alpha = from;
        return DoCanvasFade(group, to, duration, ease);
    }

    /// <summary>
    /// Fades the group from its present alpha to the alpha to, in duration seconds, with an Engine.Ease code. The
    /// group keeps its alpha within 0 to 1, so a to beyond that stops at the limit.
    /// </summary>
    public static Tween DoCanvasFade(CanvasGroup group, float to, float duration, int ease = 1) =>
        Once(EaseOf(ease), Fade(group, to, duration));

    /// <summary>
    /// Fades the object's canvas group, added when it has none, from its present alpha to 0.5 and back, duration
    /// seconds each way, for ever: until the tween is killed, by itself or by go:KillTweens(), or the object goes.
    /// </summary>
    public static Tween AddBreathEffect(SceneObject go, float duration = 1) =>
        Endless(Fade(GroupOf(go), 0.5f, duration), LoopType.Yoyo);

    /// <summary>
    /// Sets the object's canvas group, added when it has none, to alpha 1 and fades it to 0 in duration seconds, then
    /// again from 1, for ever: until the tween is killed, by itself or by go:KillTweens(), or the object goes.
    /// </summary>
    public static Tween AddFlashEffect(SceneObject go, float duration = 1)
    {
        CanvasGroup group = GroupOf(go);
        group.Alpha = 1;
        return Endless(Fade(group, 0, duration), LoopType.Restart);
    }

    /// <summary>
    /// Sets the object's canvas group, added when it has none, to alpha 0, fades it to 1 and back to 0, duration
    /// seconds each way, for ever: until the sequence is killed, by itself or by go:KillTweens(), or the object goes.
    /// </summary>
    public static Tween AddFlashEffect2(SceneObject go, float duration = 1)
    {
        CanvasGroup group = GroupOf(go);
        group.Alpha = 0;
        return new Sequence(group)
            .Then(Fade(group, 1, duration))
            .Then(Fade(group, 0, duration))
            .WithLoops(Tween.Endless, LoopType.Restart)
            .WithAutoKill(false);
    }

    /// <summary>
    /// Tweens the image's alpha (0 to 1) from from to to in time seconds and leaves its other channels alone. Without
    /// <paramref name="isLoop"/> it runs once; with it, it goes back and forth between the two for ever, until it or
    /// the image is killed. An alpha beyond 0 to 1 is kept as given, not clamped. Nil, with nothing changed, when the
    /// image is nil or destroyed.
    /// </summary>
    public static Tween? AddImgBreathEffect(
        WImage? image, float from, float to, float time, int ease = 1, bool isLoop = false)
    {
        if (!image.Exists())
            return null;
        Tween tween = ToFloat(from, to, time, alpha => image.Color = image.Color with { A = alpha }, ease)
            .WithTarget(image);
        return isLoop ? Endless(tween, LoopType.Yoyo) : tween;
    }

    private static CanvasGroup GroupOf(SceneObject go) =>
        Need(go).GetComponent<CanvasGroup>() ?? go.AddComponent<CanvasGroup>();

    private static Tween Fade(CanvasGroup group, float to, float duration) =>
        Tween.To(Need(group), () => group.Alpha, alpha => group.Alpha = alpha, to, duration);
}
