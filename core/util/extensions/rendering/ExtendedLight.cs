namespace Core;

public static class ExtendedLight
{
    public static void GetColorEx(this Light target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.Color;

    public static void SetColorEx(this Light target, float r, float g, float b, float a) =>
        target.Color = new Color(r, g, b, a);

    public static Tween DOColor(this Light target, float r, float g, float b, float a, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);

    public static Tween DOBlendableColorEx(this Light target, float r, float g, float b, float a, float duration) =>
        Tween.BlendTo(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);
}
