using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Plain text with the tags b, i, color and size. Character i of the text owns the vertices 4i to 4i + 3, clockwise
/// from the top left, whether it shows or is a blank or a part of a tag.
/// </summary>
public class Label : TextGraphic
{
    private protected override TagSet Tags => TagSet.Basic;

    protected override void BuildMesh(GraphicMesh mesh) => AddText(mesh, ShownText);

    /// <summary>For <see cref="BuildMesh"/>: adds the quads that a text would have in this label.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    protected void AddText(GraphicMesh mesh, string text)
    {
        TextBlock block = Arrange(text);
        int next = 0;

        // What does not show has no area, and lies on the baseline where the letter before it ended.
        Vector2 rest = block.Origin(block.Lines[0]);
        foreach (ref readonly TextLine line in block.Lines)
        {
            Vector2 origin = block.Origin(line);
            foreach (ref readonly Letter letter in block.Letters[line.First..line.End])
            {
                SkipTo(letter.Source);
                Vector2 pen = origin with { X = origin.X + letter.Left };
                AddQuad(mesh, _pen.Place(letter, pen), ColorOf(letter));
                rest = pen with { X = pen.X + letter.Advance };
                next++;
            }
        }
        SkipTo(text.Length);
        AddRules(mesh, block);

        void SkipTo(int source)
        {
            for (; next < source; next++)
                AddQuad(mesh, new GlyphImage(new Rect(rest, default), default), default);
        }
    }
}
