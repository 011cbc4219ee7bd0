/// <summary>An underlined stretch of an <see cref="HtmlText"/>: its vertices, from first to end, and its boxes.</summary>
public sealed class UnderlineInfo
{
    public bool show;
    public int startIndex;
    public int endIndex;
    public Color color;

    /// <summary>One a line, in the text's local space.</summary>
    public readonly List<Rect> boxes = [];
}
