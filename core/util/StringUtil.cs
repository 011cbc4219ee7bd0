using System.Text;
using System.Text.RegularExpressions;

namespace Core;

public static class StringUtil
{
    /// <summary>Writes no byte-order mark and reads invalid bytes as U+FFFD.</summary>
    public static readonly Encoding UTF8 = new UTF8Encoding(false, false);

    /// <summary>A leading byte-order mark stays in the text.</summary>
    public static string ByteToString(byte[] memory) => UTF8.GetString(memory);

    public static byte[] StringToByte(string text) => UTF8.GetBytes(text);

    /// <summary>Replaces unpaired surrogates by U+FFFD.</summary>
    public static string ConvertToUtf8(string str) => ByteToString(StringToByte(str));

    /// <summary>The width in a double-byte character set: 1 for ASCII and half-width forms, 2 for the rest.</summary>
    public static int GetGBLength(string? str)
    {
        int width = 0;
        foreach (char unit in str.AsSpan())
            width += unit is (>= '\u0001' and <= '\u007E') or (>= '\uFF60' and <= '\uFF9F') ? 1 : 2;
        return width;
    }

    public static int ToInt(string? pValue) => pValue.GetIntEx();

    public static float ToFloat(string? pValue) => pValue.GetFloatEx();

    /// <summary>
    /// Looks for a pattern with "*" and "?" anywhere in the text, ignoring case. Every other character means what it
    /// does in a regular expression.
    /// </summary>
    public static bool IsMatchString(string str, string pattern) => Regex.IsMatch(
        str, pattern.Replace("*", ".*").Replace('?', '.'), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static bool IsMatchString(string[] strArray, string pattern) =>
        Array.Exists(strArray, str => IsMatchString(str, pattern));
}
