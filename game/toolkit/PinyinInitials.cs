using System.Globalization;
using System.Text;

/// <summary>
/// The first letter of the Mandarin reading of Chinese characters, taken from the Chinese collation of the platform's
/// globalization data, which orders characters by their reading. Main thread only.
/// </summary>
internal static class PinyinInitials
{
    /// <summary>No reading begins with I, U or V.</summary>
    private const string Letters = "ABCDEFGHJKLMNOPQRSTWXYZ";

    private static readonly CompareInfo? Collation = ChineseCollation();

    /// <summary>
    /// The collation's marks where the characters of each initial begin. Without the Chinese collation they sort
    /// after every character, and nothing is converted.
    /// </summary>
    private static readonly string[] Starts = [.. Letters.Select(letter => "\uFDD0" + letter)];

    /// <summary>One letter for each Chinese character; every other character stays as it is.</summary>
    public static string Of(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var initials = new StringBuilder(text.Length);
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (IsChinese(rune) && InitialOf(rune) is { } letter)
                initials.Append(letter);
            else
                initials.Append(rune.ToString());
        }
        return initials.ToString();
    }

    private static char? InitialOf(Rune rune)
    {
        if (Collation is null)
            return null;
        string character = rune.ToString();
        int found = -1;
        for (int low = 0, high = Starts.Length - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            if (Collation.Compare(Starts[middle], character, CompareOptions.None) <= 0)
                (found, low) = (middle, middle + 1);
            else
                high = middle - 1;
        }
        return found < 0 ? null : Letters[found];
    }

    /// <summary>None where the platform runs without globalization data.</summary>
    private static CompareInfo? ChineseCollation()
    {
        try
        {
            return CultureInfo.GetCultureInfo("zh-CN").CompareInfo;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The unified ideographs and their extensions, and the compatibility ideographs.</summary>
    private static bool IsChinese(Rune rune) => rune.Value is >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF
        or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x323AF;
}
