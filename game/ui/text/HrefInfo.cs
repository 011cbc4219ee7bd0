/// <summary>A link of an <see cref="HtmlText"/>: its vertices, from first to end, its name and its boxes.</summary>
public sealed class HrefInfo
{
    public int startIndex;
    public int endIndex;
    public string name = "";

    /// <summary>One a line, in the text's local space.</summary>
    public readonly List<Rect> boxes = [];
}
