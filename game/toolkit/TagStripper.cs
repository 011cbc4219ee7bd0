using System.Globalization;
using System.Text;

/// <summary>
/// Takes the markup out of a text, whatever its tags are named, and decodes the character references between them.
/// A tag is a '&lt;' followed at once by a letter, '/', '!', '?' or '#', up to the next '&gt;'; a comment runs to
/// "--&gt;". A '&lt;' that starts no tag, or whose tag never ends, is text.
/// </summary>
internal static class TagStripper
{
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var plain = new StringBuilder(text.Length);
        int position = 0;
        for (int at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            int end = TagEnd(text, at);
            if (end < 0)
                continue;
            Decode(text.AsSpan(position, at - position), plain);
            position = end;
            at = end - 1;
        }
        Decode(text.AsSpan(position), plain);
        return plain.ToString();
    }

    /// <summary>Just past the tag that starts there, or -1 when none does.</summary>
    private static int TagEnd(string text, int start)
    {
        if (start + 1 >= text.Length || !StartsTag(text[start + 1]))
            return -1;
        if (text.AsSpan(start).StartsWith("<!--"))
        {
            int close = text.IndexOf("-->", start + 4, StringComparison.Ordinal);
            return close < 0 ? -1 : close + 3;
        }
        int end = text.IndexOfAny(['<', '>'], start + 1);
        return end >= 0 && text[end] == '>' ? end + 1 : -1;
    }

    private static bool StartsTag(char next) => char.IsLetter(next) || next is '/' or '!' or '?' or '#';

    private static void Decode(ReadOnlySpan<char> run, StringBuilder plain)
    {
        while (!run.IsEmpty)
        {
            int amp = run.IndexOf('&');
            if (amp < 0)
            {
                plain.Append(run);
                return;
            }
            plain.Append(run[..amp]);
            run = run[amp..];
            int length = Reference(run, plain);
            if (length == 0)
            {
                plain.Append('&');
                length = 1;
            }
            run = run[length..];
        }
    }

    /// <summary>Appends what the reference at the start stands for, and answers its length: 0 for none.</summary>
    private static int Reference(ReadOnlySpan<char> run, StringBuilder plain)
    {
        int semicolon = run.IndexOf(';');
        if (semicolon < 2)
            return 0;
        ReadOnlySpan<char> name = run[1..semicolon];
        string? named = name switch
        {
            "lt" => "<",
            "gt" => ">",
            "quot" => "\"",
            "apos" => "'",
            "amp" => "&",
            "nbsp" => " ",
            _ => null,
        };
        if (named is not null)
        {
            plain.Append(named);
            return semicolon + 1;
        }
        if (name is not ['#', .. var number] || !TryCode(number, out int code))
            return 0;
        plain.Append(char.ConvertFromUtf32(code));
        return semicolon + 1;
    }

    /// <summary>A decimal or "x"-prefixed hexadecimal number that names a character.</summary>
    private static bool TryCode(ReadOnlySpan<char> number, out int code)
    {
        bool hex = number is ['x' or 'X', ..];
        ReadOnlySpan<char> digits = hex ? number[1..] : number;
        code = 0;
        bool parsed = !digits.IsEmpty && char.IsAsciiHexDigit(digits[0]) && int.TryParse(digits,
            hex ? NumberStyles.AllowHexSpecifier : NumberStyles.None, CultureInfo.InvariantCulture, out code);
        return parsed && code is > 0 and <= 0x10FFFF && !(code is >= 0xD800 and <= 0xDFFF);
    }
}
