namespace Core;

/// <summary>A canvas group for the scripts, with screen points as separate numbers.</summary>
public static class ExtendedCanvasGroup
{
    /// <summary>
    /// Whether the pointer may hit the group's graphics: CanvasGroup.blocksRaycasts of this group alone, wherever the
    /// point and whatever the camera, nil included.
    /// </summary>
    public static bool IsRaycastLocationValidEx(
        this CanvasGroup target, float xScreen, float yScreen, Camera? eventCamera) =>
        target.IsRaycastLocationValid(new Vector2(xScreen, yScreen), eventCamera);
}
