namespace Core;

public static partial class ExtendedRectTransform
{
    /// <summary>
    /// Tweens the anchored position to (xPos, yPos) in duration seconds; with snapping, to whole units on the way. A
    /// duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            snapping);

    /// <summary>
    /// Tweens the anchored position to (xPos, yPos) and the local z to zPos in duration seconds; with snapping, to
    /// whole units on the way. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOAnchorPos3DEx(
        this RectTransform target, float xPos, float yPos, float zPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchoredPosition3D, value => target.AnchoredPosition3D = value, new(xPos, yPos, zPos),
            duration, snapping);

    /// <summary>
    /// Tweens the lower left anchor to (xPos, yPos), as fractions of the parent's rectangle, in duration seconds; with
    /// snapping, each value on the way is rounded to a whole number. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOAnchorMinEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchorMin, value => target.AnchorMin = value, new(xPos, yPos), duration, snapping);

    /// <summary>
    /// Tweens the upper right anchor to (xPos, yPos), as fractions of the parent's rectangle, in duration seconds; with
    /// snapping, each value on the way is rounded to a whole number. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOAnchorMaxEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchorMax, value => target.AnchorMax = value, new(xPos, yPos), duration, snapping);

    /// <summary>
    /// Tweens the pivot to (xPos, yPos), as fractions of its own rectangle, in duration seconds. A duration of 0 or
    /// less ends it at its first step.
    /// </summary>
    public static Tween DOPivotEx(this RectTransform target, float xPos, float yPos, float duration) =>
        Tween.To(target, () => target.Pivot, value => target.Pivot = value, new(xPos, yPos), duration);

    /// <summary>
    /// Tweens the size delta to (xPos, yPos), in the parent's units, in duration seconds; with snapping, to whole units
    /// on the way. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOSizeDeltaEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.SizeDelta, value => target.SizeDelta = value, new(xPos, yPos), duration, snapping);

    /// <summary>
    /// Strikes the anchored position out by (xPos, yPos) and swings back to the start in duration seconds, vibrato
    /// swings a second (2 at least); elasticity, from 0 to 1 (beyond, the nearer end), is how far each swing goes to
    /// the other side. A duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOPunchAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float duration, int vibrato = 10, float elasticity = 1,
        bool snapping = false) =>
        Tween.Punch(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            vibrato, elasticity, snapping);

    /// <summary>
    /// Shakes the anchored position by a strength for each axis for duration seconds and ends where it started, vibrato
    /// swings a second (2 at least); randomness is how many degrees a swing may stray, 0 for straight back and forth,
    /// and with fadeOut the swings die down. An axis of strength 0 stays still. A duration of 0 or less ends it at its
    /// first step.
    /// </summary>
    public static Tween DOShakeAnchorPosEx(
        this RectTransform target, float duration, float xPos, float yPos, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Jumps the anchored position to (xPos, yPos) in numJumps hops (1 at least) of jumpPower units high in the
    /// parent's units (down for a negative one), in duration seconds, as a sequence. A duration of 0 or less ends it at
    /// its first step.
    /// </summary>
    public static Sequence DOJumpAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float jumpPower, int numJumps, float duration,
        bool snapping = false) =>
        Tween.Jump(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), jumpPower,
            numJumps, duration, snapping);
}
