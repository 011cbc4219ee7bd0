namespace Core;

public static partial class ExtendedRectTransform
{
    public static Tween DOAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            snapping);

    public static Tween DOAnchorPos3DEx(
        this RectTransform target, float xPos, float yPos, float zPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchoredPosition3D, value => target.AnchoredPosition3D = value, new(xPos, yPos, zPos),
            duration, snapping);

    public static Tween DOAnchorMinEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchorMin, value => target.AnchorMin = value, new(xPos, yPos), duration, snapping);

    public static Tween DOAnchorMaxEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.AnchorMax, value => target.AnchorMax = value, new(xPos, yPos), duration, snapping);

    public static Tween DOPivotEx(this RectTransform target, float xPos, float yPos, float duration) =>
        Tween.To(target, () => target.Pivot, value => target.Pivot = value, new(xPos, yPos), duration);

    public static Tween DOSizeDeltaEx(
        this RectTransform target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.SizeDelta, value => target.SizeDelta = value, new(xPos, yPos), duration, snapping);

    public static Tween DOPunchAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float duration, int vibrato = 10, float elasticity = 1,
        bool snapping = false) =>
        Tween.Punch(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            vibrato, elasticity, snapping);

    public static Tween DOShakeAnchorPosEx(
        this RectTransform target, float duration, float xPos, float yPos, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), duration,
            vibrato, randomness, snapping, fadeOut);

    public static Sequence DOJumpAnchorPosEx(
        this RectTransform target, float xPos, float yPos, float jumpPower, int numJumps, float duration,
        bool snapping = false) =>
        Tween.Jump(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, new(xPos, yPos), jumpPower,
            numJumps, duration, snapping);
}
