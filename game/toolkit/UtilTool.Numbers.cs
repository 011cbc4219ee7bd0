using System.Globalization;
using Core;

// Number texts, lenient parsing, colours, digests and random numbers.
public partial class UtilTool
{
    private static readonly Random mRandom = new();

    /// <summary>The number in the device's own format, with group separators: 1,234,567 or 1.234.567.</summary>
    public static string GetNormalNumber(int number) => GetNormalNumber64(number);

    /// <inheritdoc cref="GetNormalNumber"/>
    public static string GetNormalNumber64(long number) => ForPlayer(number, "N0");

    /// <inheritdoc cref="GetNormalNumber"/>
    public static string GetNormalNumberU64(ulong number) => ForPlayer(number, "N0");

    /// <summary>What rounds to zero shows without a sign.</summary>
    public static string GetNormalNumberWithDecimals(float number) =>
        ForPlayer(MathF.Round(number, 1, MidpointRounding.AwayFromZero) == 0 ? 0 : number, "N1");

    /// <inheritdoc cref="GetNormalNumber"/>
    public static string GetNormalIntWithDecimals(int number) => GetNormalNumber(number);

    /// <summary>
    /// A number as the player reads it, in the device's own number format. Texts that are read back, such as settings,
    /// are written and parsed invariantly instead.
    /// </summary>
    internal static string ForPlayer<T>(T number, string format) where T : IFormattable =>
        number.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>0 for a text that is no whole number in range.</summary>
    public static long GetLong(string? num) => num.GetLongEx();

    /// <summary>0 for a text that is no whole number in range.</summary>
    public static int GetInt(string? num) => num.GetIntEx();

    /// <summary>0 for a text that is no finite number in range. Group separators are allowed.</summary>
    public static float GetFloat(string? num) =>
        float.TryParse(num, CultureInfo.InvariantCulture, out float n) && float.IsFinite(n) ? n : 0;

    /// <summary>True only for the word "true", in any case.</summary>
    public static bool GetBool(string? num) => num.GetBoolEx();

    /// <summary>Reads 0xRRGGBBAA.</summary>
    public static Color32 HexColor32(uint hexValue) =>
        new((byte)(hexValue >> 24), (byte)(hexValue >> 16), (byte)(hexValue >> 8), (byte)hexValue);

    /// <summary>Reads 0xRRGGBBAA.</summary>
    public static Color HexColor(uint hexValue) => ExtendedColor.HexValueToColor(hexValue);

    /// <summary>The MD5 digest of the UTF-8 text, in lower-case hexadecimal.</summary>
    public static string Md5(string source) => Md5Tools.GetMd5(StringUtil.StringToByte(source));

    /// <summary>The digest of the text in lower case.</summary>
    public static string MD5ForPHP(string stringToHash) => Md5Tools.MD5ForPHP(stringToHash);

    /// <summary>A random integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => mRandom.Next(min, max);
}
