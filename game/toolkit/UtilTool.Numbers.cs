using System.Globalization;
using Core;

// Number texts, lenient parsing, colours, digests and random numbers.
public partial class UtilTool
{
    private static readonly Random mRandom = new();

    /// <summary>
    /// The whole number as the player reads it, in the device's own format, with group separators and no decimals:
    /// 1,234,567 or 1.234.567; -1,234 for a negative one.
    /// </summary>
    public static string GetNormalNumber(int number) => GetNormalNumber64(number);

    /// <inheritdoc cref="GetNormalNumber"/>
    public static string GetNormalNumber64(long number) => ForPlayer(number, "N0");

    /// <summary>
    /// The whole number as the player reads it, in the device's own format, with group separators and no decimals:
    /// 1,234,567 or 1.234.567. A negative number is an error.
    /// </summary>
    public static string GetNormalNumberU64(ulong number) => ForPlayer(number, "N0");

    /// <summary>
    /// The number with group separators and one decimal, in the device's own format: 1,234.6 or 1.234,6 for 1234.56.
    /// It is rounded to the nearest tenth, an exact half to the even digit (2.25 shows 2.2). What rounds to zero shows
    /// as 0.0, without a sign. The number is first made a 32-bit float, which keeps about seven digits: 12345678.9
    /// shows as 12,345,679.0. Beyond about ±3.4e38 it shows as the device's sign for infinity (Infinity, -Infinity),
    /// and NaN as NaN.
    /// </summary>
    public static string GetNormalNumberWithDecimals(float number) =>
        ForPlayer(MathF.Round(number, 1, MidpointRounding.AwayFromZero) == 0 ? 0 : number, "N1");

    /// <summary>
    /// Despite its name, no decimals: the whole number with group separators, the same text as GetNormalNumber
    /// gives (1,234,567 or 1.234.567). For one decimal, take GetNormalNumberWithDecimals.
    /// </summary>
    public static string GetNormalIntWithDecimals(int number) => GetNormalNumber(number);

    /// <summary>
    /// A number as the player reads it, in the device's own number format. Texts that are read back, such as settings,
    /// are written and parsed invariantly instead.
    /// </summary>
    internal static string ForPlayer<T>(T number, string format) where T : IFormattable =>
        number.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>
    /// Reads a whole number in the invariant format ("-42", spaces around allowed), whatever the device's format;
    /// 0 for nil and for a text that is no whole number in the 64-bit range, "1.5" and "1,000" among them. A number
    /// passed in place of the text is first written as Lua writes it, so from 1e15 on ("1e+15") it gives 0: pass such
    /// numbers as text, or as an int64.
    /// </summary>
    public static long GetLong(string? num) => num.GetLongEx();

    /// <summary>
    /// Reads a whole number in the invariant format ("-42", spaces around allowed), whatever the device's format;
    /// 0 for nil and for a text that is no whole number from -2147483648 to 2147483647, "1.5" and "1,000" among them.
    /// </summary>
    public static int GetInt(string? num) => num.GetIntEx();

    /// <summary>
    /// Reads a number in the invariant format, with a point for decimals and commas allowed as group separators
    /// ("1,234.5"), whatever the device's format; an exponent such as "1e3", and spaces around, are allowed too. 0 for
    /// nil and for a text that is no finite number in range, "1e39" and "NaN" among them.
    /// </summary>
    public static float GetFloat(string? num) =>
        float.TryParse(num, CultureInfo.InvariantCulture, out float n) && float.IsFinite(n) ? n : 0;

    /// <summary>True only for the word "true", in any case, with or without spaces around; false for "1".</summary>
    public static bool GetBool(string? num) => num.GetBoolEx();

    /// <summary>
    /// The colour of a number written 0xRRGGBBAA, each part from 0 to 255: 0xFF8000FF is opaque orange. Alpha is the
    /// last byte, so 0xFF8000 reads as 0x00FF8000, a transparent green.
    /// </summary>
    public static Color32 HexColor32(uint hexValue) =>
        new((byte)(hexValue >> 24), (byte)(hexValue >> 16), (byte)(hexValue >> 8), (byte)hexValue);

    /// <summary>
    /// The colour of a number written 0xRRGGBBAA, each part from 0 to 255 read as 0 to 1: 0xFF8000FF is opaque orange.
    /// Alpha is the last byte, so 0xFF8000 reads as 0x00FF8000, a transparent green.
    /// </summary>
    public static Color HexColor(uint hexValue) => ExtendedColor.HexValueToColor(hexValue);

    /// <summary>
    /// The MD5 digest of the UTF-8 text, in lower-case hexadecimal; a string that is not valid UTF-8 is an error.
    /// </summary>
    public static string Md5(string source) => Md5Tools.GetMd5(StringUtil.StringToByte(source));

    /// <summary>
    /// The MD5 digest, in lower-case hexadecimal, of the text turned to lower case first: "ABC" and "abc" give the
    /// same digest. A service that signs its requests this way expects it.
    /// </summary>
    public static string MD5ForPHP(string stringToHash) => Md5Tools.MD5ForPHP(stringToHash);

    /// <summary>
    /// A random integer from <paramref name="min"/> up to, but without, <paramref name="max"/>: Range(1, 7) throws a
    /// die. Equal bounds give min; a max below min is an error.
    /// </summary>
    public static int Range(int min, int max) => mRandom.Next(min, max);
}
