namespace Core;

/// <summary>The colour of any graphic by plain numbers, for the scripts. Nothing is clamped.</summary>
public static class ExtendedGraphic
{
    public static void GetColorEx(this Graphic target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.Color;

    public static void SetColorEx(this Graphic target, float r, float g, float b, float a) =>
        target.Color = new Color(r, g, b, a);

    public static void SetColorR(this Graphic target, float value) => target.Color = target.Color with { R = value };

    public static void SetColorG(this Graphic target, float value) => target.Color = target.Color with { G = value };

    public static void SetColorB(this Graphic target, float value) => target.Color = target.Color with { B = value };

    public static void SetColorA(this Graphic target, float value) => target.Color = target.Color with { A = value };

    public static void SetByteColorEx(this Graphic target, int rByte, int gByte, int bByte, int aByte = 255) =>
        target.Color = ExtendedColor.ByteValueToColor(rByte, gByte, bByte, aByte);

    public static void SetByteColorR(this Graphic target, int value) => target.SetColorR(value / 255f);

    public static void SetByteColorG(this Graphic target, int value) => target.SetColorG(value / 255f);

    public static void SetByteColorB(this Graphic target, int value) => target.SetColorB(value / 255f);

    public static void SetByteColorA(this Graphic target, int value) => target.SetColorA(value / 255f);

    /// <summary>Takes 0xRRGGBBAA.</summary>
    public static void SetHexValueColorEx(this Graphic target, uint hexValue) =>
        target.Color = ExtendedColor.HexValueToColor(hexValue);

    /// <summary>Takes RRGGBB or RRGGBBAA, without a number sign; anything else gives white.</summary>
    public static void SetHexStringColorEx(this Graphic target, string? hexString) =>
        target.Color = ExtendedColor.HexStringToColor(hexString);

    public static Tween DOColorEx(this Graphic target, float r, float g, float b, float a, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);

    /// <summary>Adds its share of the way, so that several combine on one graphic.</summary>
    public static Tween DOBlendableColorEx(this Graphic target, float r, float g, float b, float a, float duration) =>
        Tween.BlendTo(target, () => target.Color, value => target.Color = value, new Color(r, g, b, a), duration);
}
