namespace Core;

public static partial class ExtendedImage
{
    /// <summary>
    /// Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part beyond 0 to
    /// 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOColorEx(this Image target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    /// <summary>
    /// Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end
    /// colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine
    /// on one image. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and
    /// (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOBlendableColorEx(this Image target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);

    /// <summary>
    /// Whether the pointer at a screen point, in pixels from the bottom left, would hit the image. True wherever the
    /// point is while alphaHitThreshold is 0 or less or the image shows no sprite; else whether the point lies on a
    /// texel of the sprite whose alpha reaches the threshold. eventCamera: the camera that draws its canvas; nil for an
    /// overlay canvas.
    /// </summary>
    public static bool IsRaycastLocationValidEx(this Image target, float xScreen, float yScreen, Camera? eventCamera) =>
        target.IsRaycastLocationValid(new Vector2(xScreen, yScreen), eventCamera);
}
