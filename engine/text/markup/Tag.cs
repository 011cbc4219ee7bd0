/*
 * Recognises a single tag in a text and checks its value. Markup calls TryRead at each '<'; it
 * finds the closing bracket, looks up the name and, for an opening color, size or link, hands the
 * value to TryReadValue. A false result leaves the bracket as ordinary text. Positions are indexes
 * into the whole text, so a tag has meaning only beside the string it was read from.
 */
using System.Globalization;

namespace Engine;

/// <summary>Which tags a text may hold.</summary>
internal enum TagSet
{
    None,

    /// <summary>b, i, color and size.</summary>
    Basic,

    /// <summary>Also u, s, link and br.</summary>
    Rich,
}

/// <summary>
/// The order counts: TryRead refuses everything after Size under TagSet.Basic, and KindCount, which
/// sizes the array of stacks in Markup, is right only while Break comes last.
/// </summary>
internal enum TagKind
{
    Bold,
    Italic,
    Color,
    Size,
    Underline,
    Strikethrough,
    Link,
    Break,
}

/// <summary>One well-formed tag: where it stands in its text, and what it says.</summary>
internal record struct Tag(TagKind Kind, bool Closes, int Start, int End)
{
    public const int KindCount = (int)TagKind.Break + 1;

    /// <summary>
    /// Characters searched after the '&lt;', the '&gt;' included, so a text full of stray brackets
    /// is not scanned to its end for each.
    /// </summary>
    private const int MaxLength = 512;

    public Range Value { get; private set; }

    public Color32 Color { get; private set; }

    public float Size { get; private set; }

    /// <summary>Whether it has the partner it needs.</summary>
    public bool IsComplete { get; set; }

    /// <summary>Reads the tag whose opening bracket is at <paramref name="start"/>.</summary>
    public static bool TryRead(string text, int start, TagSet allowed, float baseSize, out Tag tag)
    {
        tag = default;
        ReadOnlySpan<char> inside = text.AsSpan(start + 1, Math.Min(MaxLength, text.Length - start - 1));
        // Another '<' before the '>' disqualifies this one, and the caller goes on to try the
        // later one.
        int length = inside.IndexOfAny('<', '>');
        if (length < 0 || inside[length] != '>')
            return false;
        inside = inside[..length];

        bool closes = inside.StartsWith('/');
        int equals = inside.IndexOf('=');
        if (KindOf(inside[(closes ? 1 : 0)..(equals < 0 ? length : equals)]) is not { } kind
            || (allowed == TagSet.Basic && kind > TagKind.Size))
            return false;

        int last = start + 1 + length;
        tag = new Tag(kind, closes, start, last + 1) { IsComplete = kind == TagKind.Break && !closes };
        if (closes || kind is not (TagKind.Color or TagKind.Size or TagKind.Link))
            return equals < 0;
        if (equals < 0)
            return false;
        int quotes = inside[(equals + 1)..] is ['"', .., '"'] or ['\'', .., '\''] ? 1 : 0;
        // For "<size=20>" at 0, equals is 4 and last is 8, which gives 6..8, the "20".
        tag.Value = (start + equals + 2 + quotes)..(last - quotes);
        return tag.TryReadValue(text.AsSpan(tag.Value), baseSize);
    }

    private static TagKind? KindOf(ReadOnlySpan<char> name) => Lower(name, stackalloc char[8]) switch
    {
        "b" => TagKind.Bold,
        "i" => TagKind.Italic,
        "color" => TagKind.Color,
        "size" => TagKind.Size,
        "u" => TagKind.Underline,
        "s" => TagKind.Strikethrough,
        "link" => TagKind.Link,
        "br" or "br/" => TagKind.Break,
        _ => null,
    };

    /// <summary>
    /// A short "#f80" is doubled to "#ff8800" and looked up again. Nine characters hold '#' and
    /// eight digits.
    /// </summary>
    private static Color32? ColorOf(ReadOnlySpan<char> value) => Lower(value, stackalloc char[9]) switch
    {
        "black" => new Color32(0, 0, 0),
        "white" => new Color32(255, 255, 255),
        "grey" or "gray" => new Color32(128, 128, 128),
        "red" => new Color32(255, 0, 0),
        "green" => new Color32(0, 255, 0),
        "blue" => new Color32(0, 0, 255),
        "yellow" => new Color32(255, 255, 0),
        "cyan" => new Color32(0, 255, 255),
        "magenta" => new Color32(255, 0, 255),
        "orange" => new Color32(255, 165, 0),
        "purple" => new Color32(160, 32, 240),
        ['#', var r, var g, var b] => ColorOf(['#', r, r, g, g, b, b]),
        var digits => Engine.Color.TryParse(digits, out Color color) ? (Color32?)color : null,
    };

    /// <summary>Empty when the word is longer than the buffer.</summary>
    private static ReadOnlySpan<char> Lower(ReadOnlySpan<char> word, Span<char> buffer) =>
        buffer[..Math.Max(word.ToLowerInvariant(buffer), 0)];

    /// <summary>A size is absolute, or relative to the label's own: "+4", "-4", "150%".</summary>
    private static float SizeOf(ReadOnlySpan<char> value, float baseSize)
    {
        bool isShare = value.EndsWith('%');
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(isShare ? value[..^1] : value, Plain, CultureInfo.InvariantCulture, out float number))
            return 0;
        // With a base of 20, "+4" gives 24, "-4" gives 16 and "150%" gives 30. An empty value has
        // already failed to parse, so value[0] exists.
        return isShare ? baseSize * number / 100 : value[0] is '+' or '-' ? baseSize + number : number;
    }

    private bool TryReadValue(ReadOnlySpan<char> value, float baseSize)
    {
        if (Kind == TagKind.Size)
        {
            Size = Math.Min(SizeOf(value, baseSize), TextStyle.MaxSize);
            // Turns down zero, negative and NaN sizes, and with them the 0 that SizeOf returns for
            // an unreadable number.
            return Size > 0;
        }
        if (Kind == TagKind.Link)
            return true;
        Color32? color = ColorOf(value);
        Color = color.GetValueOrDefault();
        return color.HasValue;
    }
}
