using System.Globalization;
using System.Text;

/// <summary>
/// The first letter of the Mandarin reading of Chinese characters, taken from the Chinese collation of the platform's
/// globalization data, which orders characters by their reading. Any thread may ask.
/// </summary>
internal static class PinyinInitials
{
    /// <summary>No reading begins with I, U or V.</summary>
    private const string Letters = "ABCDEFGHJKLMNOPQRSTWXYZ";

    private static readonly CompareInfo? Collation = ChineseCollation();

    /// <summary>The collation's marks where the characters of each initial begin.</summary>
    private static readonly string[] Starts = [.. Letters.Select(letter => "\uFDD0" + letter)];

    /// <summary>
    /// The last character that the collation orders by its reading. Those without a reading of one syllable, and the
    /// extensions, which it does not know, come after it.
    /// </summary>
    private const string LastRead = "\u5497";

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
        if (Collation.Compare(character, LastRead, CompareOptions.None) > 0)
            return null;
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

    /// <summary>None where the platform's globalization data has no Chinese order by reading.</summary>
    private static CompareInfo? ChineseCollation()
    {
        try
        {
            // "a" before the mark of B, and the mark before "ba".
            CompareInfo chinese = CultureInfo.GetCultureInfo("zh-CN").CompareInfo;
            bool readsB = chinese.Compare("\u963F", "\uFDD0B") < 0 && chinese.Compare("\uFDD0B", "\u516B") < 0;
            return readsB ? chinese : null;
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
