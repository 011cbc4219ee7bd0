namespace Core;

/// <summary>The colour of any graphic by plain numbers, for the scripts. Nothing is clamped.</summary>
public static class ExtendedGraphic
{
    /// <summary>
    /// The colour as red, green, blue and alpha, each from 0 to 1; a part set beyond that reads back as it was set.
    /// </summary>
    public static void GetColorEx(this Graphic target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.Color;

    /// <summary>
    /// Sets the colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given, not clamped.
    /// </summary>
    public static void SetColorEx(this Graphic target, float r, float g, float b, float a) =>
        target.Color = new Color(r, g, b, a);

    /// <summary>Sets the red, from 0 to 1 and not clamped, and keeps the rest.</summary>
    public static void SetColorR(this Graphic target, float value) => target.Color = target.Color with { R = value };

    /// <summary>Sets the green, from 0 to 1 and not clamped, and keeps the rest.</summary>
    public static void SetColorG(this Graphic target, float value) => target.Color = target.Color with { G = value };

    /// <summary>Sets the blue, from 0 to 1 and not clamped, and keeps the rest.</summary>
    public static void SetColorB(this Graphic target, float value) => target.Color = target.Color with { B = value };

    /// <summary>Sets the alpha, from 0 (clear) to 1 (opaque) and not clamped, and keeps the rest.</summary>
    public static void SetColorA(this Graphic target, float value) => target.Color = target.Color with { A = value };

    /// <summary>
    /// Sets the colour from bytes, 0 to 255, each divided by 255; alpha is 255 unless given. A number beyond is divided
    /// all the same, not clamped: 510 is 2.
    /// </summary>
    public static void SetByteColorEx(this Graphic target, int rByte, int gByte, int bByte, int aByte = 255) =>
        target.Color = ExtendedColor.ByteValueToColor(rByte, gByte, bByte, aByte);

    /// <summary>Sets the red from a byte, 0 to 255, divided by 255 and not clamped.</summary>
    public static void SetByteColorR(this Graphic target, int value) => target.SetColorR(value / 255f);

    /// <summary>Sets the green from a byte, 0 to 255, divided by 255 and not clamped.</summary>
    public static void SetByteColorG(this Graphic target, int value) => target.SetColorG(value / 255f);

    /// <summary>Sets the blue from a byte, 0 to 255, divided by 255 and not clamped.</summary>
    public static void SetByteColorB(this Graphic target, int value) => target.SetColorB(value / 255f);

    /// <summary>Sets the alpha from a byte, 0 to 255, divided by 255 and not clamped.</summary>
    public static void SetByteColorA(this Graphic target, int value) => target.SetColorA(value / 255f);

    /// <summary>
    /// Takes a number written 0xRRGGBBAA: 0xFF000080 is half-clear red. A number outside 0 to 0xFFFFFFFF is an error.
    /// </summary>
    public static void SetHexValueColorEx(this Graphic target, uint hexValue) =>
        target.Color = ExtendedColor.HexValueToColor(hexValue);

    /// <summary>
    /// Takes RRGGBB or RRGGBBAA in hexadecimal digits, without a number sign; characters after the eighth are not
    /// read. Nil or a text shorter than six gives opaque white. Bad colour digits, a number sign among them, give
    /// opaque white with an error line; bad alpha digits keep the colour and make it opaque, with an error line.
    /// </summary>
    public static void SetHexStringColorEx(this Graphic target, string? hexString) =>
        target.Color = ExtendedColor.HexStringToColor(hexString);

    /// <summary>
    /// Tweens the colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time; an alpha of 0 fades
    /// it out. A part beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less sets it at the tween's first
    /// step.
    /// </summary>
    public static Tween DOColorEx(this Graphic target, float r, float g, float b, float a, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);

    /// <summary>
    /// Tweens the colour in duration seconds by the way from the colour it has when the tween is made to the end
    /// colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine
    /// on one graphic. Their ways add up and nothing is clamped: from black, tweens to (0.5, 0, 0), (0, 0.5, 0) and
    /// (1, 0, 0) end at (1.5, 0.5, 0). A duration of 0 or less sets it at the tween's first step.
    /// </summary>
    public static Tween DOBlendableColorEx(this Graphic target, float r, float g, float b, float a, float duration) =>
        Tween.BlendTo(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);
}
