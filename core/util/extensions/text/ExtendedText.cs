namespace Core;

public static class ExtendedText
{
    public static Tween DOColorEx(this Label target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    public static Tween DOBlendableColorEx(this Label target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);
}
