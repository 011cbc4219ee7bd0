namespace Core;

/// <summary>A layout element's size tweens for the scripts, by separate numbers.</summary>
public static class ExtendedLayoutElement
{
    /// <summary>Tweens the flexible size in duration seconds; with snapping, to whole units on the way.</summary>
    public static Tween DOFlexibleSizeEx(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.FlexibleSize, value => target.FlexibleSize = value, new(xPos, yPos), duration,
            snapping);

    /// <summary>Tweens the least size in duration seconds; with snapping, to whole units on the way.</summary>
    public static Tween DOMinSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(target, () => target.MinSize, value => target.MinSize = value, new(xPos, yPos), duration, snapping);

    /// <summary>Tweens the preferred size in duration seconds; with snapping, to whole units on the way.</summary>
    public static Tween DOPreferredSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.PreferredSize, value => target.PreferredSize = value, new(xPos, yPos), duration,
            snapping);
}
