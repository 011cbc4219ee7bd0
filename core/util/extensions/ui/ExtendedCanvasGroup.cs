namespace Core;

/// <summary>A canvas group for the scripts, with screen points as separate numbers.</summary>
public static class ExtendedCanvasGroup
{
    /// <summary>
    /// Whether the pointer at a screen point, in pixels from the bottom left, may hit the group's graphics: false while
    /// it lets the pointer through.
    /// </summary>
    public static bool IsRaycastLocationValidEx(
        this CanvasGroup target, float xScreen, float yScreen, Camera? eventCamera) =>
        target.IsRaycastLocationValid(new Vector2(xScreen, yScreen), eventCamera);
}
