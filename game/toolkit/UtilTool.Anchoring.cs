// Measuring UI rectangles in a common root's space, placing one against another and keeping one inside an area.
public partial class UtilTool
{
    /// <summary>
    /// The box around the child's own rectangle, its children left out, in the root's space. Empty at the origin for
    /// a child that is missing or not in the UI.
    /// </summary>
    public static Bounds CalculateRelativeRectTransformBounds(Transform root, Transform? child) =>
        child.OrNull() is RectTransform rect ? rect.BoundsIn(root) : default;

    /// <summary>
    /// The centre of <see cref="CalculateRelativeRectTransformBounds"/>, in the root's space, as three numbers; (0, 0,
    /// 0) for a child that is missing or not in the UI.
    /// </summary>
    public static void CalculateRelativeRectTransformBoundsEx(
        Transform root, Transform? child, out float x, out float y, out float z) =>
        (x, y, z) = CalculateRelativeRectTransformBounds(root, child).Center;

    /// <summary>
    /// The step from a side or corner of the box, pushed out by <paramref name="addOffset"/>, to the box's centre, in
    /// the box's own units: (0, -25) for side 7, the top, of a box with extents (50, 20) and an addOffset of 5.
    /// </summary>
    /// <param name="bounds">The box; only its extents, half its size, count.</param>
    /// <param name="side">
    /// 1 centre, 2 bottom, 3 bottom left, 4 bottom right, 5 left, 6 right, 7 top, 8 top left, 9 top right. The centre,
    /// and any other number, gives (0, 0).
    /// </param>
    /// <param name="addOffset">How far the side point moves out, on each axis the side has; may be negative.</param>
    public static Vector2 GetBoundsOffset(Bounds bounds, int side, float addOffset)
    {
        float x = bounds.Extents.X + addOffset, y = bounds.Extents.Y + addOffset;
        return (UISide)side switch
        {
            UISide.Bottom => new Vector2(0, y),
            UISide.BottomLeft => new Vector2(x, y),
            UISide.BottomRight => new Vector2(-x, y),
            UISide.Left => new Vector2(x, 0),
            UISide.Right => new Vector2(-x, 0),
            UISide.Top => new Vector2(0, -y),
            UISide.TopLeft => new Vector2(x, -y),
            UISide.TopRight => new Vector2(-x, -y),
            _ => Vector2.Zero,
        };
    }

    /// <summary>
    /// GetBoundsOffset as two numbers, x and y: the step from a side or corner of the box, pushed out by addOffset, to
    /// its centre. The side codes are GetBoundsOffset's: 1 centre, 2 bottom, 3 bottom left, 4 bottom right, 5 left,
    /// 6 right, 7 top, 8 top left, 9 top right; any other number gives (0, 0).
    /// </summary>
    public static void GetBoundsOffsetEx(Bounds bounds, int side, float addOffset, out float x, out float y) =>
        (x, y) = GetBoundsOffset(bounds, side, addOffset);

    /// <summary>
    /// Moves <paramref name="src"/> so that its side lies <paramref name="addOffset"/> beyond the target's side, which
    /// is itself pushed out by as much: facing sides end twice that apart. The anchored position is taken to be
    /// measured in the canvas's space, as it is for a rectangle anchored and pivoted at the canvas's centre. Sides are
    /// coded as for GetBoundsOffset: 1 centre, 2 bottom, 3 bottom left, 4 bottom right, 5 left, 6 right, 7 top,
    /// 8 top left, 9 top right, any other number the centre. Nothing happens when src or tar is missing or both are
    /// one; a missing canvas is an error.
    /// </summary>
    public static void AnchorTo(
        RectTransform? src, int srcSide, RectTransform? tar, int tarSide, Transform? canvas, float addOffset)
    {
        if (!src.Exists() || !tar.Exists() || src == tar)
            return;
        Transform space = Required(canvas, nameof(canvas));
        Bounds sb = src.BoundsIn(space), tb = tar.BoundsIn(space);
        src.AnchoredPosition = tb.Center.XY - GetBoundsOffset(tb, tarSide, addOffset)
            + GetBoundsOffset(sb, srcSide, addOffset);
    }

    /// <summary>
    /// Moves the target back inside the area, and tells whether it had to. The area is taken as centred on the
    /// canvas's origin: its x and y are the left and lower limits, half its width and height the right and upper
    /// ones. A target wider than the area keeps only to the left limit, and one taller only to the lower.
    /// </summary>
    public static bool SetUIArea(RectTransform target, Rect area, Transform canvas)
    {
        Bounds bounds = target.BoundsIn(canvas);
        Vector2 move = new(
            Overshoot(bounds.Min.X, bounds.Max.X, area.X, area.Width * 0.5f),
            Overshoot(bounds.Min.Y, bounds.Max.Y, area.Y, area.Height * 0.5f));
        target.AnchoredPosition += move;
        return move != Vector2.Zero;
    }

    /// <summary>
    /// Where a point of the world, as the camera sees it, lies on the canvas, in the canvas's units measured from its
    /// pivot: the point's place in the camera's view (0 to 1 across and up) less the pivot, times the canvas's size
    /// delta. Suits a root canvas, whose size delta is its size.
    /// </summary>
    public static Vector2 WorldToCanvasPos(Vector3 worldPos, Camera camera, RectTransform canvas) =>
        (camera.WorldToViewportPoint(worldPos).XY - canvas.Pivot) * canvas.SizeDelta;

    /// <summary>
    /// Where the camera shows the world point: x and y in pixels from the lower left corner of what it draws into (the
    /// screen, or its render texture when it has one), and z its depth ahead of the camera along the view, in world
    /// units, negative for a point behind it.
    /// </summary>
    public static void GetScreenPos(Camera camera, Vector3 pos, out float x, out float y, out float z) =>
        (x, y, z) = camera.WorldToScreenPoint(pos);

    /// <summary>
    /// The size of the box around the object's rectangle and the rectangles of its active descendants, in its own
    /// space; zero for an object that is not in the UI.
    /// </summary>
    public static Vector3 GetBoneSize(SceneObject go)
    {
        if (go.Transform is not RectTransform rect)
            return Vector3.Zero;
        Bounds box = rect.BoundsIn(rect);
        AddBounds(rect, rect, ref box);
        return box.Size;
    }

    /// <summary>
    /// From the lowest to the highest of y - height / 2 and y + height / 2, y being a rectangle's lower edge measured
    /// from its pivot, over the rectangles of the transform and its active descendants, each in its own space and
    /// unscaled: the height itself for a lone rectangle. Without any rectangle that is negative infinity.
    /// </summary>
    public static float GetBoneSizeY(Transform? transform)
    {
        if (!transform.Exists())
            return 0;
        float low = float.MaxValue, high = -float.MaxValue;
        AddSpanY(transform, ref low, ref high);
        return high - low;
    }

    private static float Overshoot(float low, float high, float lowLimit, float highLimit) =>
        lowLimit > low ? Math.Abs(low - lowLimit) : high > highLimit ? -Math.Abs(high - highLimit) : 0;

    /// <summary>Of what is active under the node, not of the node itself.</summary>
    private static void AddBounds(Transform node, RectTransform space, ref Bounds box)
    {
        foreach (Transform below in new TreeWalk(node, static child => child.SceneObject.ActiveSelf))
        {
            if (below != node && below is RectTransform rect)
                box = box.Including(rect.BoundsIn(space));
        }
    }

    private static void AddSpanY(Transform node, ref float low, ref float high)
    {
        foreach (Transform below in new TreeWalk(node, static child => child.SceneObject.ActiveSelf))
        {
            if (below is RectTransform { Rect: var r })
            {
                low = Math.Min(low, r.Y - r.Height * 0.5f);
                high = Math.Max(high, r.Y + r.Height * 0.5f);
            }
        }
    }

    private static T Required<T>(T? subject, string name) where T : EngineObject =>
        subject.OrNull() ?? throw new ArgumentNullException(name, $"The {name} is missing.");
}
