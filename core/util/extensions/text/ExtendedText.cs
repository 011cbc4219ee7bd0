namespace Core;

/// <summary>A label's colour tweens for the scripts, by separate numbers.</summary>
public static class ExtendedText
{
    /// <summary>Tweens the label's colour to red, green, blue and alpha (0 to 1) in duration seconds.</summary>
    public static Tween DOColorEx(this Label target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOColorEx(target, r, g, b, a, duration);

    /// <summary>
    /// Tweens the label's colour in duration seconds by the way from the colour it has when the tween is made to
    /// the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens
    /// combine on one label.
    /// </summary>
    public static Tween DOBlendableColorEx(this Label target, float r, float g, float b, float a, float duration) =>
        ExtendedGraphic.DOBlendableColorEx(target, r, g, b, a, duration);
}
