using System.Globalization;
using System.Text;

namespace Engine;

public enum MarkupNode
{
    /// <summary>The text between two tags, with its references to characters decoded.</summary>
    Text,

    /// <summary><c>&lt;name attribute='value'&gt;</c></summary>
    StartTag,

    /// <summary><c>&lt;/name&gt;</c></summary>
    EndTag,

    /// <summary><c>&lt;name/&gt;</c></summary>
    VoidTag,

    /// <summary>A comment, a character data section, an instruction or a declaration.</summary>
    Other,
}

/// <summary>
/// Walks text written like XML, but forgivingly: a <c>&lt;</c> that begins no tag, and an unknown reference such as
/// <c>&amp;nbsp;</c>, are text. Names of tags and attributes read back in lower case.
/// </summary>
public sealed class TagReader(string text)
{
    private readonly List<(string Name, string Value)> _attributes = [];
    private int _at;

    public MarkupNode Node { get; private set; }

    /// <summary>The tag's name, or empty.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The decoded text of a text node, or empty.</summary>
    public string Value { get; private set; } = "";

    /// <summary>Moves to the next node; false at the end.</summary>
    public bool Read()
    {
        _attributes.Clear();
        (Name, Value) = ("", "");
        if (_at >= text.Length)
            return false;
        if (text[_at] == '<' && TryTag(_at) is { } end)
        {
            _at = end;
            return true;
        }

        int from = _at++;
        while (_at < text.Length && !(text[_at] == '<' && TryTag(_at, probe: true) is not null))
            _at++;
        Node = MarkupNode.Text;
        Value = Decode(text.AsSpan(from, _at - from));
        return true;
    }

    /// <summary>The decoded value of an attribute of the current tag, or null when it has none of that name.</summary>
    public string? GetAttribute(string name)
    {
        foreach ((string key, string value) in _attributes)
        {
            if (key.Equals(name, StringComparison.OrdinalIgnoreCase))
                return value;
        }
        return null;
    }

    /// <summary>The decoded form of references to characters and of the five named entities.</summary>
    public static string Decode(ReadOnlySpan<char> raw)
    {
        if (!raw.Contains('&'))
            return raw.ToString();
        var decoded = new StringBuilder(raw.Length);
        for (int i = 0; i < raw.Length; i++)
        {
            int end = raw[i] == '&' ? raw[i..].IndexOf(';') : -1;
            if (end > 1 && Entity(raw.Slice(i + 1, end - 1)) is { } character)
            {
                decoded.Append(character);
                i += end;
            }
            else
            {
                decoded.Append(raw[i]);
            }
        }
        return decoded.ToString();
    }

    private static string? Entity(ReadOnlySpan<char> name) => name switch
    {
        "amp" => "&",
        "lt" => "<",
        "gt" => ">",
        "apos" => "'",
        "quot" => "\"",
        ['#', 'x' or 'X', .. var hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier,
            CultureInfo.InvariantCulture, out int code) => CodePoint(code),
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture,
            out int code) => CodePoint(code),
        _ => null,
    };

    private static string? CodePoint(int code) =>
        code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(code) : null;

    /// <summary>Where the tag that begins here ends, or null when none does.</summary>
    private int? TryTag(int start, bool probe = false)
    {
        foreach ((string opening, string closing) in (ReadOnlySpan<(string, string)>)
            [("<!--", "-->"), ("<![CDATA[", "]]>"), ("<?", "?>"), ("<!", ">")])
        {
            if (string.CompareOrdinal(text, start, opening, 0, opening.Length) != 0)
                continue;
            int close = text.IndexOf(closing, start + opening.Length, StringComparison.Ordinal);
            if (close < 0)
                return null;
            Node = probe ? Node : MarkupNode.Other;
            return close + closing.Length;
        }

        int at = start + 1;
        bool closes = at < text.Length && text[at] == '/';
        if (closes)
            at++;
        if (ReadName(ref at) is not { } name)
            return null;
        List<(string, string)> attributes = [];
        while (true)
        {
            int before = at;
            SkipBlanks(ref at);
            if (at >= text.Length)
                return null;
            if (text[at] == '>' || (!closes && text[at] == '/' && at + 1 < text.Length && text[at + 1] == '>'))
                break;
            if (closes || at == before || ReadName(ref at) is not { } key)
                return null;
            SkipBlanks(ref at);
            string value = "";
            if (at < text.Length && text[at] == '=')
            {
                at++;
                SkipBlanks(ref at);
                if (ReadValue(ref at) is not { } read)
                    return null;
                value = read;
            }
            attributes.Add((key, value));
        }

        bool isVoid = text[at] == '/';
        if (!probe)
        {
            (Node, Name) = (closes ? MarkupNode.EndTag : isVoid ? MarkupNode.VoidTag : MarkupNode.StartTag, name);
            _attributes.AddRange(attributes);
        }
        return at + (isVoid ? 2 : 1);
    }

    private string? ReadName(ref int at)
    {
        int from = at;
        if (at >= text.Length || !(char.IsLetter(text[at]) || text[at] is '_' or ':'))
            return null;
        while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '_' or ':' or '-' or '.'))
            at++;
        return text[from..at].ToLowerInvariant();
    }

    /// <summary>Quoted with either quote, or bare up to a blank or the end of the tag.</summary>
    private string? ReadValue(ref int at)
    {
        if (at >= text.Length)
            return null;
        char quote = text[at];
        if (quote is '\'' or '"')
        {
            int close = text.IndexOf(quote, at + 1);
            if (close < 0)
                return null;
            string quoted = Decode(text.AsSpan(at + 1, close - at - 1));
            at = close + 1;
            return quoted;
        }
        int from = at;
        while (at < text.Length && !char.IsWhiteSpace(text[at]) && text[at] is not ('>' or '<' or '\'' or '"')
            && !(text[at] == '/' && at + 1 < text.Length && text[at + 1] == '>'))
            at++;
        return at > from ? Decode(text.AsSpan(from, at - from)) : null;
    }

    private void SkipBlanks(ref int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
    }
}
