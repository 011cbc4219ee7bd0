namespace Core;

/// <summary>A layout element's size tweens for the scripts, by separate numbers.</summary>
public static class ExtendedLayoutElement
{
    /// <summary>
    /// Tweens the flexible size to the shares xPos across and yPos down in duration seconds; with snapping, to whole
    /// numbers on the way. A duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOFlexibleSizeEx(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.FlexibleSize, value => target.FlexibleSize = value, new(xPos, yPos), duration,
            snapping);

    /// <summary>
    /// Tweens the least size to the width xPos and height yPos, in the rectangle's units, in duration seconds; with
    /// snapping, to whole units on the way. A tween from the unset -1 passes through sizes that override nothing. A
    /// duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOMinSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(target, () => target.MinSize, value => target.MinSize = value, new(xPos, yPos), duration, snapping);

    /// <summary>
    /// Tweens the preferred size to the width xPos and height yPos, in the rectangle's units, in duration seconds;
    /// with snapping, to whole units on the way. A tween from the unset -1 passes through sizes that override nothing.
    /// A duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOPreferredSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.PreferredSize, value => target.PreferredSize = value, new(xPos, yPos), duration,
            snapping);
}
