namespace Engine;

// The label of an input field draws the caret and the selection, scrolls to the caret and keeps within its rectangle.
public partial class RichLabel
{
    private const float CaretWidth = 2;

    private static readonly GraphicMesh Uncut = new();

    private EditMarks? _marks;
    private Vector2 _scroll;

    internal EditMarks? Marks
    {
        set
        {
            ChangeMesh(ref _marks, value);
            if (value is null)
                _scroll = default;
        }
    }

    /// <summary>The gap before a character of the text, in the label's space.</summary>
    internal Rect GapBefore(int index) => Block.Gap(LetterAt(index));

    /// <summary>The character whose gap is nearest to a point in the label's space.</summary>
    internal int IndexAt(Vector2 point)
    {
        TextBlock block = Block;
        int letter = block.GapAt(point);
        return letter < block.Letters.Length ? block.Letters[letter].Source : ShownText.Length;
    }

    private int LetterAt(int index)
    {
        ReadOnlySpan<Letter> letters = Block.Letters;
        int letter = Math.Min(index, letters.Length);
        while (letter > 0 && letters[letter - 1].Source >= index)
            letter--;
        return letter;
    }

    private void AddEditedText(GraphicMesh mesh, in EditMarks marks)
    {
        int caret = LetterAt(marks.Caret), anchor = LetterAt(marks.Anchor);
        int composed = LetterAt(marks.Caret - marks.Composed);
        ScrollTo(caret);
        TextBlock block = Block;
        Uncut.Clear();
        foreach (ref readonly TextLine line in block.Lines)
        {
            if (block.Box(line, Math.Min(caret, anchor), Math.Max(caret, anchor)) is { } selected)
                AddQuad(Uncut, _pen.Fill(selected), marks.SelectionColor);
            if (block.Box(line, composed, caret) is { } unfinished)
                AddQuad(Uncut, _pen.Fill(unfinished with { Height = CaretWidth }), Color);
        }
        AddText(Uncut, block);
        new ClipEdges(RectTransform.Rect, Matrix4x4.Identity).Cut(Uncut.Vertices, mesh);

        // At the edge, cutting could take the caret's only pixel.
        if (marks.CaretColor.A > 0)
            AddQuad(mesh, _pen.Fill(block.Gap(caret) with { Width = CaretWidth }), marks.CaretColor);
    }

    /// <summary>Scrolls as little as shows the caret, and never further than the text reaches.</summary>
    private void ScrollTo(int caret)
    {
        TextBlock block = Arrange(ShownText);
        Rect area = Area with { Width = Area.Width - CaretWidth }, gap = block.Gap(caret);
        Rect first = block.Gap(0), last = block.Gap(block.Letters.Length);
        Vector2 least = Vector2.Min(Vector2.Zero, area.Max - Vector2.Max(first.Max, last.Max));
        Vector2 most = Vector2.Max(Vector2.Zero, area.Min - Vector2.Min(first.Min, last.Min));
        Vector2 scroll = Vector2.Clamp(_scroll, least, most);
        _scroll = Vector2.Min(Vector2.Max(scroll, area.Min - gap.Min), area.Max - gap.Max);
        if (gap.Height > area.Height)
            _scroll.Y = block.LineCount > 1 ? _scroll.Y : 0;
    }
}
