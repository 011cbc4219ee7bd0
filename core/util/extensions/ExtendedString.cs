/*
 * Tests, orders, parses and joins strings without failing on null. The prefix and suffix tests
 * share one culture's comparison rules, and their array forms call the single forms until one
 * candidate matches. The number parsers use the invariant culture and give 0 for text they cannot
 * read, so a caller cannot tell that from a real 0.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Core;

public static class ExtendedString
{
    /// <summary>
    /// Taken once, when the class is initialised; a later change of the current culture does not
    /// affect the tests.
    /// </summary>
    private static readonly CompareInfo _currentCompareInfo = CultureInfo.CurrentCulture.CompareInfo;

    public static bool IsNullOrEmptyEx([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool StartsWithEx(this string? text, string? candidate, CompareOptions options) =>
        text is not null && candidate is not null && _currentCompareInfo.IsPrefix(text, candidate, options);

    public static bool StartsWithEx(this string? text, string?[]? candidates, CompareOptions options) =>
        candidates is not null && Array.Exists(candidates, candidate => text.StartsWithEx(candidate, options));

    public static bool EndsWithEx(this string? text, string? candidate, CompareOptions options) =>
        text is not null && candidate is not null && _currentCompareInfo.IsSuffix(text, candidate, options);

    public static bool EndsWithEx(this string? text, string?[]? candidates, CompareOptions options) =>
        candidates is not null && Array.Exists(candidates, candidate => text.EndsWithEx(candidate, options));

    /// <summary>
    /// Orders by length, then from the end backwards, which soon tells apart paths with a long common start. The last
    /// <paramref name="deltaIndex"/> characters are not compared.
    /// </summary>
    public static int ReversedCompareToEx(this string? lhs, string? rhs, int deltaIndex = 0)
    {
        if (deltaIndex < 0)
            throw new ArgumentException("The number of characters to skip is negative.", nameof(deltaIndex));
        if (ReferenceEquals(lhs, rhs))
            return 0;
        if (lhs is null || rhs is null)
            return lhs is null ? -1 : 1;
        // Whole lengths are compared, so characters that deltaIndex skips still count here.
        if (lhs.Length != rhs.Length)
            return lhs.Length < rhs.Length ? -1 : 1;

        // "a/x" against "b/x" matches at indexes 2 and 1 and differs at 0, giving -1. With
        // deltaIndex 1, "ab1" and "ab2" give 0, as does any skip of the full length or more.
        for (int i = lhs.Length - 1 - deltaIndex; i >= 0; i--)
        {
            if (lhs[i] != rhs[i])
                return lhs[i] < rhs[i] ? -1 : 1;
        }
        return 0;
    }

    public static long GetLongEx(this string? num) =>
        long.TryParse(num, CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>
    /// A value out of range gives 0 and is not clamped: "2147483648" gives 0, as does "12.5".
    /// </summary>
    public static int GetIntEx(this string? num) =>
        int.TryParse(num, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// Float style allows no thousands separator, so "1,5" gives 0 and not 15. IsFinite turns "NaN"
    /// and overflows such as "1e40" into 0.
    /// </summary>
    public static float GetFloatEx(this string? num) =>
        float.TryParse(num, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : 0;

    /// <summary>
    /// Accepts "true" in any case; "1" gives false.
    /// </summary>
    public static bool GetBoolEx(this string? num) => bool.TryParse(num, out bool value) && value;

    /// <summary>Joins the items that are not null; one that is adds no separator either.</summary>
    public static string JoinEx(this string? separator, IEnumerable? collection)
    {
        if (separator is null || collection is null)
            return "";

        var text = new StringBuilder(128);
        // Empty until the first item is written, so no separator leads: "," with a, null, b gives
        // "a,b".
        string before = "";
        foreach (object? item in collection)
        {
            if (item is null)
                continue;
            text.Append(before).Append(CultureInfo.InvariantCulture, $"{item}");
            before = separator;
        }
        return text.ToString();
    }
}
