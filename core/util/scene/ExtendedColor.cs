/*
 * Builds colours from byte channels, a packed number or hex text; all routes end in
 * ByteValueToColor, which scales 0 to 255 onto 0 to 1.
 */
using System.Globalization;

namespace Core;

public static class ExtendedColor
{
    /// <summary>
    /// The float divisor keeps the fraction: 128 gives about 0.502, where integer division would
    /// give 0.
    /// </summary>
    public static Color ByteValueToColor(int rByte, int gByte, int bByte, int aByte = 255) =>
        new(rByte / 255f, gByte / 255f, bByte / 255f, aByte / 255f);

    /// <summary>Reads 0xRRGGBBAA.</summary>
    public static Color HexValueToColor(uint hexValue) =>
        ByteValueToColor((byte)(hexValue >> 24), (byte)(hexValue >> 16), (byte)(hexValue >> 8), (byte)hexValue);

    /// <summary>Reads RRGGBB or RRGGBBAA, without a prefix. A bad colour gives white, and a bad alpha opaque.</summary>
    public static Color HexStringToColor(string? hexString)
    {
        // These defaults survive a failed parse. The three colour channels are assigned together,
        // so "FF00ZZ" stays white as a whole, while "FF0000ZZ" keeps its red and stays opaque.
        int r = 255, g = 255, b = 255, a = 255;
        try
        {
            // A null or shorter text skips both steps and gives opaque white without a log entry.
            if (hexString?.Length >= 6)
                (r, g, b) = (ParsePair(hexString, 0), ParsePair(hexString, 2), ParsePair(hexString, 4));

            if (hexString?.Length >= 8)
                a = ParsePair(hexString, 6);
        }
        catch (FormatException ex)
        {
            DebugLogger.Error("[ExtendedColor.HexStringToColor]Exception={0}", ex.Message);
        }

        return ByteValueToColor(r, g, b, a);
    }

    private static byte ParsePair(string text, int at) =>
        byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
