namespace Core;

public static class ExtendedCanvasGroup
{
    public static bool IsRaycastLocationValidEx(
        this CanvasGroup target, float xScreen, float yScreen, Camera? eventCamera) =>
        target.IsRaycastLocationValid(new Vector2(xScreen, yScreen), eventCamera);
}
