namespace Engine;

/// <summary>A layout aligned in a rectangle: where its letters are, and which lies at a point.</summary>
internal readonly struct TextBlock
{
    private readonly Rect _area;
    private readonly HorizontalAlignment _horizontal;
    private readonly float _top;

    /// <param name="truncate">Leaves out the lines that the area cannot hold, but never the first.</param>
    public TextBlock(TextLayout layout, Rect area, TextAlignment alignment, bool truncate)
    {
        int count = layout.Lines.Length;
        while (truncate && count > 1 && layout.Lines[count - 1].Bottom > area.Height + TextLayout.Slack)
            count--;
        (Layout, LineCount, _area, _horizontal) = (layout, count, area, alignment.Horizontal());
        layout.Stretch(
            _horizontal is HorizontalAlignment.Justified or HorizontalAlignment.Flush ? area.Width : 0,
            last: _horizontal == HorizontalAlignment.Flush);
        _top = Top(alignment.Vertical());
    }

    public TextLayout Layout { get; }

    public int LineCount { get; }

    /// <summary>The lines that are shown.</summary>
    public ReadOnlySpan<TextLine> Lines => Layout.Lines[..LineCount];

    public ReadOnlySpan<Letter> Letters => Layout.Letters;

    /// <summary>The start of the line's baseline.</summary>
    public Vector2 Origin(in TextLine line)
    {
        (float left, float width) = _horizontal == HorizontalAlignment.Ink && line.HasInk
            ? (line.Ink.X, line.Ink.Width)
            : (0, line.Width);
        return new(_area.X + (_area.Width - width) * _horizontal.LeftShare() - left, _top - line.Depth);
    }

    /// <summary>How wide the line's letters reach once it is stretched, without the blanks at its end.</summary>
    public float Width(in TextLine line)
    {
        for (int i = line.End - 1; i >= line.First; i--)
        {
            if (!Letters[i].IsBlank)
                return Letters[i].Left + Letters[i].Advance;
        }
        return line.Width;
    }

    /// <summary>The line's full height over those letters of a range that are in it; null when none is.</summary>
    public Rect? Box(in TextLine line, int first, int end)
    {
        (first, end) = (Math.Max(first, line.First), Math.Min(end, line.End));
        return first < end ? Between(line, Edge(line, first), Edge(line, end)) : null;
    }

    /// <summary>The gap before a letter, or after the last one, as a box without width.</summary>
    public Rect Gap(int letter)
    {
        int index = 0;
        while (index < LineCount - 1 && letter >= Lines[index].End)
            index++;
        float x = Edge(Lines[index], letter);
        return Between(Lines[index], x, x);
    }

    /// <summary>The letter whose <see cref="Gap"/> is nearest to the point.</summary>
    public int GapAt(Vector2 point)
    {
        int index = 0;
        while (index < LineCount - 1 && _top - point.Y > Lines[index].Bottom)
            index++;
        TextLine line = Lines[index];
        float x = point.X - Origin(line).X;
        int last = index < LineCount - 1 ? line.End - 1 : line.End;
        int letter = line.First;
        while (letter < last && x > Letters[letter].Left + Letters[letter].Advance / 2)
            letter++;
        return letter;
    }

    private float Edge(in TextLine line, int letter) =>
        letter < line.End ? Letters[letter].Left
        : line.First < line.End ? Letters[line.End - 1].Left + Letters[line.End - 1].Advance
        : 0;

    /// <summary>Where the top of the text lies in the area.</summary>
    private float Top(VerticalAlignment vertical)
    {
        ReadOnlySpan<TextLine> lines = Lines;
        float middle = _area.Center.Y;
        switch (vertical)
        {
            case VerticalAlignment.Middle:
                return _area.YMax - (_area.Height - lines[^1].Bottom) / 2;
            case VerticalAlignment.Bottom:
                return _area.Y + lines[^1].Bottom;
            case VerticalAlignment.Baseline:
                return middle + lines[0].Depth;
            case VerticalAlignment.Capline:
                return middle + lines[0].Depth - CapHeight(lines[0]) / 2;
            case VerticalAlignment.Midline:
                (float top, float bottom) = (float.MaxValue, float.MinValue);
                foreach (ref readonly TextLine line in lines)
                {
                    if (!line.HasInk)
                        continue;
                    top = Math.Min(top, line.Depth - line.Ink.YMax);
                    bottom = Math.Max(bottom, line.Depth - line.Ink.Y);
                }
                return top <= bottom ? middle + (top + bottom) / 2 : Top(VerticalAlignment.Middle);
            default:
                return _area.YMax;
        }
    }

    /// <summary>That of the line's largest letter, in its own face; 0 in a line without ink.</summary>
    private float CapHeight(in TextLine line)
    {
        float height = 0;
        foreach (ref readonly Letter letter in Letters[line.First..line.End])
        {
            if (!letter.IsBlank)
                height = Math.Max(height, letter.Glyph.Face.CapHeight * letter.Style.Size);
        }
        return height;
    }

    private Rect Between(in TextLine line, float left, float right) =>
        new(Origin(line) + new Vector2(left, -line.Descent), new Vector2(right - left, line.Ascent + line.Descent));
}
