namespace Core;

/// <summary>A raw image for the scripts, with its colour and window as separate numbers.</summary>
public static class ExtendedRawImage
{
    /// <summary>
    /// Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part beyond 0 to
    /// 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOColorEx(this RawImage target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    /// <summary>
    /// Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end
    /// colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine
    /// on one image. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and
    /// (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOBlendableColorEx(this RawImage target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);

    /// <summary>The part of the texture it shows, as left, right, bottom and top, from 0 to 1.</summary>
    public static void GetUvRectEx(
        this RawImage target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = (target.UvRect.X, target.UvRect.XMax, target.UvRect.Y, target.UvRect.YMax);

    /// <summary>
    /// Sets the part of the texture it shows, as left, right, bottom and top, from 0 to 1 for the whole; crossed edges
    /// mirror the picture, and beyond 0 to 1 the texture's wrap mode decides what shows.
    /// </summary>
    public static void SetUvRectEx(this RawImage target, float xMin, float xMax, float yMin, float yMax) =>
        target.UvRect = Rect.FromMinMax(new Vector2(xMin, yMin), new Vector2(xMax, yMax));
}
