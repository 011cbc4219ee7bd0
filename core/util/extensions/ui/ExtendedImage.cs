namespace Core;

public static partial class ExtendedImage
{
    public static Tween DOColorEx(this Image target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    public static Tween DOBlendableColorEx(this Image target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);

    public static bool IsRaycastLocationValidEx(this Image target, float xScreen, float yScreen, Camera? eventCamera) =>
        target.IsRaycastLocationValid(new Vector2(xScreen, yScreen), eventCamera);
}
