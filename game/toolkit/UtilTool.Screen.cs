using Game.Tools;

// Screen points, world points and the local space of UI rectangles. Screen points are pixels from the bottom left;
// a missing camera means a canvas drawn straight onto the screen.
public partial class UtilTool
{
    /// <summary>
    /// The local position, in <paramref name="dstParent"/>'s space, at which a child of it sits at the centre of its
    /// rectangle and at the world depth (z) of <paramref name="srcNode"/>: srcNode gives only that depth, not its x
    /// and y. (0, 0, 0) when either is missing.
    /// </summary>
    public static void ToDstUIPosition(RectTransform? srcNode, RectTransform? dstParent, out float targetX,
        out float targetY, out float targetZ)
    {
        (targetX, targetY, targetZ) = (0, 0, 0);
        if (!srcNode.Exists() || !dstParent.Exists())
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        dstParent.GetWorldCorners(corners);
        var centre = new Vector3((corners[0].XY + corners[2].XY) / 2, srcNode.Position.Z);
        (targetX, targetY, targetZ) = dstParent.InverseTransformPoint(centre);
    }

    /// <summary>The point, in the element's space, moved to where the canvas would draw it on whole pixels.</summary>
    public static void PixelAdjustPoint(float pointX, float pointY, Transform elementTransform, Canvas canvas,
        out float adjustX, out float adjustY)
        => (adjustX, adjustY) = canvas.PixelAdjustPoint(new Vector2(pointX, pointY), elementTransform);

    /// <summary>
    /// Whether a screen point, in pixels from the bottom left, lies in the rectangle of a canvas drawn straight onto
    /// the screen.
    /// </summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, float screenPointX, float screenPointY) =>
        rect.ContainsScreenPoint(new Vector2(screenPointX, screenPointY), null);

    /// <summary>
    /// Whether a screen point, in pixels from the bottom left, lies in the rectangle as the camera sees it; nil for a
    /// canvas drawn straight onto the screen.
    /// </summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, float screenPointX, float screenPointY,
        Camera? cam) => rect.ContainsScreenPoint(new Vector2(screenPointX, screenPointY), cam);

    /// <summary>
    /// Whether the line of sight through a screen point, in pixels from the bottom left, meets the rectangle's plane,
    /// and where, in the rectangle's local space, from its pivot; (0, 0) when it does not. The camera is the
    /// canvas's, nil for an overlay canvas.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, float screenPointX, float screenPointY,
        Camera? cam, out float localPointX, out float localPointY)
    {
        bool met = rect.TryScreenToLocal(new Vector2(screenPointX, screenPointY), cam, out Vector2 local);
        (localPointX, localPointY) = local;
        return met;
    }

    /// <summary>
    /// Whether the line of sight through a screen point, in pixels from the bottom left, meets the rectangle's plane,
    /// and where, in world space; (0, 0, 0) when it does not. The camera is the canvas's, nil for an overlay canvas.
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, float screenPointX, float screenPointY,
        Camera? cam, out float worldPointX, out float worldPointY, out float worldPointZ)
    {
        bool met = rect.TryScreenToWorld(new Vector2(screenPointX, screenPointY), cam, out Vector3 world);
        (worldPointX, worldPointY, worldPointZ) = world;
        return met;
    }

    /// <summary>
    /// Where the camera shows the world point, in pixels from the screen's lower left corner; a point behind the
    /// camera gives a mirrored place. Without a camera the world point's x and y are taken as the screen point.
    /// </summary>
    public static void WorldToScreenPoint(Camera? cam, float worldPointX, float worldPointY, float worldPointZ,
        out float screenPointX, out float screenPointY)
    {
        var world = new Vector3(worldPointX, worldPointY, worldPointZ);
        (screenPointX, screenPointY) = (cam.Exists() ? cam.WorldToScreenPoint(world) : world).XY;
    }

    /// <summary>
    /// Gives every canvas at or under the root, the inactive ones too, that sorting layer; a name that no layer has
    /// counts as "Default".
    /// </summary>
    public static void SetRootCanvasLayer(Transform root, string layerName)
    {
        foreach (Canvas canvas in root.GetComponentsInChildren<Canvas>(includeInactive: true))
            canvas.SortingLayer = layerName;
    }

    /// <summary>
    /// Sets the text's alignment, an Engine.TextAlignment value: the sum of a horizontal part (1 left, 2 centre,
    /// 4 right, 8 justified, 16 flush, 32 centred on the ink) and a vertical one (256 top, 512 middle, 1024 bottom,
    /// 2048 the first baseline in the middle, 4096 the ink in the middle, 8192 the first line's capitals in the
    /// middle): 257, TopLeft, unless given, 514 the centre. A part that is none of these counts as left or top. A
    /// missing text is an error.
    /// </summary>
    public static void SetTextAlignment(TextGraphic text, int option = 257) => text.Alignment = (TextAlignment)option;

    /// <summary>
    /// The notch's height in screen pixels, as last measured at start, plus a margin of 5: 5 on a screen without a
    /// notch, as on the desktop.
    /// </summary>
    public static float GetNotchHight() => NotchScreenTools.GetNotchHight() + 5;
}
