namespace Engine;

/// <summary>A layout aligned in a rectangle: where its letters are, and which lies at a point.</summary>
internal readonly struct TextBlock
{
    private readonly Rect _area;
    private readonly float _leftShare;
    private readonly float _top;

    /// <param name="truncate">Leaves out the lines that the area cannot hold, but never the first.</param>
    public TextBlock(TextLayout layout, Rect area, TextAlignment alignment, bool truncate)
    {
        int count = layout.Lines.Length;
        while (truncate && count > 1 && layout.Lines[count - 1].Bottom > area.Height + TextLayout.Slack)
            count--;
        Vector2 shares = alignment.Shares();
        (Layout, LineCount, _area, _leftShare) = (layout, count, area, shares.X);
        _top = area.YMax - (area.Height - layout.Lines[count - 1].Bottom) * shares.Y;
    }

    public TextLayout Layout { get; }

    public int LineCount { get; }

    /// <summary>The lines that are shown.</summary>
    public ReadOnlySpan<TextLine> Lines => Layout.Lines[..LineCount];

    public ReadOnlySpan<Letter> Letters => Layout.Letters;

    /// <summary>The start of the line's baseline.</summary>
    public Vector2 Origin(in TextLine line) =>
        new(_area.X + (_area.Width - line.Width) * _leftShare, _top - line.Depth);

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
        while (letter < last && x > Letters[letter].X + Letters[letter].Advance / 2)
            letter++;
        return letter;
    }

    private float Edge(in TextLine line, int letter) =>
        letter < line.End ? Letters[letter].X
        : line.First < line.End ? Letters[line.End - 1].X + Letters[line.End - 1].Advance
        : 0;

    private Rect Between(in TextLine line, float left, float right) =>
        new(Origin(line) + new Vector2(left, -line.Descent), new Vector2(right - left, line.Ascent + line.Descent));
}
