namespace Core;

/// <summary>A rect transform by plain numbers, for the scripts.</summary>
public static partial class ExtendedRectTransform
{
    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public static void GetAnchorMinEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchorMin.X, target.AnchorMin.Y);

    /// <summary>
    /// Sets the lower left anchor, as fractions of the parent's rectangle; beyond 0 to 1 is kept, outside the parent.
    /// </summary>
    public static void SetAnchorMinEx(this RectTransform target, float x, float y) => target.AnchorMin = new(x, y);

    /// <summary>The upper right anchor, as fractions of the parent's rectangle.</summary>
    public static void GetAnchorMaxEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchorMax.X, target.AnchorMax.Y);

    /// <summary>
    /// Sets the upper right anchor, as fractions of the parent's rectangle; beyond 0 to 1 is kept, outside the parent.
    /// </summary>
    public static void SetAnchorMaxEx(this RectTransform target, float x, float y) => target.AnchorMax = new(x, y);

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public static void GetAnchoredPositionEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchoredPosition.X, target.AnchoredPosition.Y);

    /// <summary>Sets the pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public static void SetAnchoredPositionEx(this RectTransform target, float x, float y) =>
        target.AnchoredPosition = new(x, y);

    /// <summary>Sets the anchored position's x and keeps its y.</summary>
    public static void SetAnchoredPositionX(this RectTransform target, float value) =>
        target.AnchoredPosition = target.AnchoredPosition with { X = value };

    /// <summary>Sets the anchored position's y and keeps its x.</summary>
    public static void SetAnchoredPositionY(this RectTransform target, float value) =>
        target.AnchoredPosition = target.AnchoredPosition with { Y = value };

    /// <summary>The anchored position with the local z.</summary>
    public static void GetAnchoredPosition3DEx(this RectTransform target, out float x, out float y, out float z) =>
        (x, y, z) = (target.AnchoredPosition.X, target.AnchoredPosition.Y, target.AnchoredPosition3D.Z);

    /// <summary>Sets the anchored position and the local z.</summary>
    public static void SetAnchoredPosition3DEx(this RectTransform target, float x, float y, float z) =>
        target.AnchoredPosition3D = new(x, y, z);

    /// <summary>How much larger the rectangle is than the space between its anchors, in the parent's units.</summary>
    public static void GetSizeDeltaEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.SizeDelta.X, target.SizeDelta.Y);

    /// <summary>
    /// Sets how much larger the rectangle is than the space between its anchors, in the parent's units.
    /// </summary>
    public static void SetSizeDeltaEx(this RectTransform target, float x, float y) => target.SizeDelta = new(x, y);

    /// <summary>The point it turns and scales about, as fractions of its own rectangle.</summary>
    public static void GetPivotEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.Pivot.X, target.Pivot.Y);

    /// <summary>Sets the point it turns and scales about, as fractions of its own rectangle.</summary>
    public static void SetPivotEx(this RectTransform target, float x, float y) => target.Pivot = new(x, y);

    /// <summary>The lower left corner's offset from the lower left anchor, in the parent's units.</summary>
    public static void GetOffsetMinEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.OffsetMin.X, target.OffsetMin.Y);

    /// <summary>
    /// Sets the lower left corner's offset from the lower left anchor, in the parent's units, keeping the upper right
    /// corner.
    /// </summary>
    public static void SetOffsetMinEx(this RectTransform target, float x, float y) => target.OffsetMin = new(x, y);

    /// <summary>The upper right corner's offset from the upper right anchor, in the parent's units.</summary>
    public static void GetOffsetMaxEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.OffsetMax.X, target.OffsetMax.Y);

    /// <summary>
    /// Sets the upper right corner's offset from the upper right anchor, in the parent's units, keeping the lower left
    /// corner.
    /// </summary>
    public static void SetOffsetMaxEx(this RectTransform target, float x, float y) => target.OffsetMax = new(x, y);

    /// <summary>Its rectangle in its own space, where the pivot is (0, 0), as left, right, bottom and top.</summary>
    public static void GetRectEx(
        this RectTransform target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = (target.Rect.X, target.Rect.XMax, target.Rect.Y, target.Rect.YMax);

    /// <summary>
    /// The width and height of its rectangle, in its own units; negative where a negative size delta outweighs the
    /// anchors' span.
    /// </summary>
    public static void GetRectSizeEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.Rect.Width, target.Rect.Height);
}
