using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything that decides which letters a text has and how wide they are.</summary>
internal readonly record struct TextSource(string Text, Font Font, TextStyle Style, TagSet Tags);

/// <summary>A text broken into lines. It redoes only the steps whose input changed, in the same memory.</summary>
internal sealed class TextLayout
{
    /// <summary>A rectangle made as large as its text must hold that text, whatever the rounding.</summary>
    public const float Slack = 0.01f;

    private const int SpacesPerTab = 4;

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private readonly List<LinkInfo> _links = [];
    private TextSource _source;
    private (float Width, float Spacing)? _brokenFor;
    private (float Width, bool Last) _stretchedTo;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>At least one: an empty text, and a break at the end, each leave an empty line.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public IReadOnlyList<LinkInfo> Links => _links;

    /// <summary>Zero for an empty text.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="width">Infinite to break only where the text says so.</param>
    /// <param name="spacing">Scales the distance between baselines.</param>
    public TextLayout Update(in TextSource source, float width, float spacing)
    {
        if (source != _source)
        {
            Markup.Read(source.Text, source.Tags, source.Style, _letters, _links);
            source.Font.Learn(CollectionsMarshal.AsSpan(_letters));
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(_letters))
                Measure(ref letter, source.Font);
            (_source, _brokenFor) = (source, null);
        }
        if (_brokenFor != (width, spacing))
        {
            BreakLines(width + Slack, spacing);
            _brokenFor = (width, spacing);
        }
        return this;
    }

    /// <summary>
    /// Stretches the lines that a wrap ends, and with <paramref name="last"/> every line, to a width by widening the
    /// blanks between their words (or, in a line without any, the joints between its letters). 0 undoes it.
    /// </summary>
    public void Stretch(float width, bool last)
    {
        if (_stretchedTo == (width, last))
            return;
        Span<Letter> letters = CollectionsMarshal.AsSpan(_letters);
        foreach (ref Letter letter in letters)
            letter.Shift = 0;
        foreach (TextLine line in Lines)
        {
            bool wrapped = line.End < letters.Length && line.End > line.First
                && letters[line.End - 1].CodePoint != '\n';
            if (width > line.Width && (wrapped || last))
                Stretch(letters[line.First..line.End], width - line.Width);
        }
        _stretchedTo = (width, last);
    }

    private static void Stretch(Span<Letter> line, float room)
    {
        int first = 0, last = line.Length - 1;
        while (first <= last && line[first].IsBlank)
            first++;
        while (last > first && line[last].IsBlank)
            last--;
        if (first >= last)
            return;

        int gaps = 0;
        foreach (ref readonly Letter letter in line[first..last])
            gaps += IsGap(letter) ? 1 : 0;
        bool byJoints = gaps == 0;
        float share = room / (byJoints ? last - first : gaps);
        float shift = 0;
        for (int i = first + 1; i < line.Length; i++)
        {
            if (i <= last && (byJoints || IsGap(line[i - 1])))
                shift += share;
            line[i].Shift = shift;
        }
    }

    private static bool IsGap(in Letter letter) => letter.IsBlank && letter.Advance > 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    private static void Measure(ref Letter letter, Font font)
    {
        int codePoint = letter.CodePoint;
        switch (CharUnicodeInfo.GetUnicodeCategory(codePoint))
        {
            case UnicodeCategory.Control when codePoint == '\t':
                letter.Advance = SpacesPerTab * font.Find(' ', letter.Style.Style).Advance * letter.Style.Size;
                break;
            case UnicodeCategory.Control or UnicodeCategory.Format:
            case UnicodeCategory.NonSpacingMark when codePoint is >= 0xFE00 and <= 0xFE0F:
                break;
            case var category:
                Glyph glyph = font.Find(codePoint, letter.Style.Style);
                letter.Advance = glyph.Advance * letter.Style.Size;
                letter.Glyph = category == UnicodeCategory.SpaceSeparator ? default : glyph;
                break;
        }
    }

    private void BreakLines(float width, float spacing)
    {
        _lines.Clear();
        (Size, _stretchedTo) = (default, default);
        int first = 0;
        while (first < _letters.Count)
        {
            int end = FillLine(first, width);
            AddLine(first, end, spacing);
            first = end;
        }
        if (Letters is [] or [.., { CodePoint: '\n' }])
            AddLine(first, first, spacing);
    }

    /// <summary>Places one line and gives its end. Blanks may hang over; a word that is too long is cut.</summary>
    private int FillLine(int first, float width)
    {
        Span<Letter> letters = CollectionsMarshal.AsSpan(_letters);
        float x = 0;
        for (int i = first; i < letters.Length; i++)
        {
            ref Letter letter = ref letters[i];
            (letter.X, letter.Shift) = (x, 0);
            x += letter.Advance;
            if (letter.CodePoint == '\n')
                return i + 1;
            if (x > width && i > first && !letter.IsBlank)
            {
                int end = i;
                while (end > first && !LineBreaks.IsAllowed(letters[end - 1], letters[end]))
                    end--;
                return end > first ? end : i;
            }
        }
        return letters.Length;
    }

    private void AddLine(int first, int end, float spacing)
    {
        TextStyle largest = first < end ? Letters[first].Style : _source.Style;
        float width = 0;
        Rect? ink = null;
        foreach (ref readonly Letter letter in Letters[first..end])
        {
            if (letter.Style.Size > largest.Size)
                largest = letter.Style;
            if (letter.IsBlank)
                continue;
            width = letter.X + letter.Advance;
            Rect box = letter.Ink with { X = letter.Ink.X + letter.X };
            if (box.Width > 0 || box.Height > 0)
                ink = ink?.Union(box) ?? box;
        }
        float depth = Lines is [.., var above]
            ? above.Depth + (above.Descent + largest.Ascent) * spacing
            : largest.Ascent;
        _lines.Add(new TextLine(first, end, width, depth, largest.Ascent, largest.Descent, ink ?? default));
        if (_letters.Count > 0)
            Size = new Vector2(Math.Max(Size.X, width), depth + largest.Descent);
    }
}
