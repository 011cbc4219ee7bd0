namespace Core;

/// <summary>A rect transform by plain numbers, for the scripts.</summary>
public static partial class ExtendedRectTransform
{
    public static void GetAnchorMinEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchorMin.X, target.AnchorMin.Y);

    public static void SetAnchorMinEx(this RectTransform target, float x, float y) => target.AnchorMin = new(x, y);

    public static void GetAnchorMaxEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchorMax.X, target.AnchorMax.Y);

    public static void SetAnchorMaxEx(this RectTransform target, float x, float y) => target.AnchorMax = new(x, y);

    public static void GetAnchoredPositionEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.AnchoredPosition.X, target.AnchoredPosition.Y);

    public static void SetAnchoredPositionEx(this RectTransform target, float x, float y) =>
        target.AnchoredPosition = new(x, y);

    public static void SetAnchoredPositionX(this RectTransform target, float value) =>
        target.AnchoredPosition = target.AnchoredPosition with { X = value };

    public static void SetAnchoredPositionY(this RectTransform target, float value) =>
        target.AnchoredPosition = target.AnchoredPosition with { Y = value };

    public static void GetAnchoredPosition3DEx(this RectTransform target, out float x, out float y, out float z) =>
        (x, y, z) = (target.AnchoredPosition.X, target.AnchoredPosition.Y, target.AnchoredPosition3D.Z);

    public static void SetAnchoredPosition3DEx(this RectTransform target, float x, float y, float z) =>
        target.AnchoredPosition3D = new(x, y, z);

    public static void GetSizeDeltaEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.SizeDelta.X, target.SizeDelta.Y);

    public static void SetSizeDeltaEx(this RectTransform target, float x, float y) => target.SizeDelta = new(x, y);

    public static void GetPivotEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.Pivot.X, target.Pivot.Y);

    public static void SetPivotEx(this RectTransform target, float x, float y) => target.Pivot = new(x, y);

    public static void GetOffsetMinEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.OffsetMin.X, target.OffsetMin.Y);

    public static void SetOffsetMinEx(this RectTransform target, float x, float y) => target.OffsetMin = new(x, y);

    public static void GetOffsetMaxEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.OffsetMax.X, target.OffsetMax.Y);

    public static void SetOffsetMaxEx(this RectTransform target, float x, float y) => target.OffsetMax = new(x, y);

    public static void GetRectEx(
        this RectTransform target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = (target.Rect.X, target.Rect.XMax, target.Rect.Y, target.Rect.YMax);

    public static void GetRectSizeEx(this RectTransform target, out float x, out float y) =>
        (x, y) = (target.Rect.Width, target.Rect.Height);
}
