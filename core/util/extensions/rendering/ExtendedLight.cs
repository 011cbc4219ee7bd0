namespace Core;

/// <summary>A light for the scripts, with its colour as separate numbers.</summary>
public static class ExtendedLight
{
    /// <summary>
    /// The light's colour as red, green, blue and alpha, each from 0 to 1; a part set beyond that reads back as it was
    /// set.
    /// </summary>
    public static void GetColorEx(this Light target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.Color;

    /// <summary>
    /// Sets the light's colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given.
    /// </summary>
    public static void SetColorEx(this Light target, float r, float g, float b, float a) =>
        target.Color = new Color(r, g, b, a);

    /// <summary>
    /// Tweens the light's colour to red, green, blue and alpha (0 to 1) in duration seconds. A part beyond 0 to 1 is
    /// kept as given; a duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOColor(this Light target, float r, float g, float b, float a, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);

    /// <summary>
    /// Tweens the light's colour in duration seconds by the way from the colour it has when the tween is made to
    /// the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens
    /// combine on one light: their ways add up, and nothing is clamped. A duration of 0 or less sets it at the
    /// tween's first step.
    /// </summary>
    public static Tween DOBlendableColorEx(this Light target, float r, float g, float b, float a, float duration) =>
        Tween.BlendTo(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);
}
