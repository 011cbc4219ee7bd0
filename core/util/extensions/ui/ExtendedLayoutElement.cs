namespace Core;

public static class ExtendedLayoutElement
{
    public static Tween DOFlexibleSizeEx(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.FlexibleSize, value => target.FlexibleSize = value, new(xPos, yPos), duration,
            snapping);

    public static Tween DOMinSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(target, () => target.MinSize, value => target.MinSize = value, new(xPos, yPos), duration, snapping);

    public static Tween DOPreferredSize(
        this LayoutElement target, float xPos, float yPos, float duration, bool snapping = false) =>
        Tween.To(
            target, () => target.PreferredSize, value => target.PreferredSize = value, new(xPos, yPos), duration,
            snapping);
}
