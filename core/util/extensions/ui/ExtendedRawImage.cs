namespace Core;

public static class ExtendedRawImage
{
    public static Tween DOColorEx(this RawImage target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    public static Tween DOBlendableColorEx(this RawImage target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);

    public static void GetUvRectEx(
        this RawImage target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = (target.UvRect.X, target.UvRect.XMax, target.UvRect.Y, target.UvRect.YMax);

    /// <summary>Crossed edges mirror the picture.</summary>
    public static void SetUvRectEx(this RawImage target, float xMin, float xMax, float yMin, float yMax) =>
        target.UvRect = Rect.FromMinMax(new Vector2(xMin, yMin), new Vector2(xMax, yMax));
}
