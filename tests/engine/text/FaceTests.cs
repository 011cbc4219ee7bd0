using SkiaSharp;

namespace Engine.Tests;

public sealed class FaceTests
{
    [Fact]
    public void Leaning_boxes_measured_together_are_those_of_the_leaning_outlines()
    {
        using Face face = Face.FromData(File.ReadAllBytes("/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc"));
        string text = "fleet |j, Ag 星舰" + string.Concat(Enumerable.Range(0x5000, 100).Select(code => (char)code));
        List<ushort> ids = [.. text.Select(c => face.Find(c).Id).Distinct()];
        face.LearnItalic(ids);

        var lean = new Matrix3x2(1f / face.UnitsPerEm, 0, Face.ItalicLean / face.UnitsPerEm, 1f / face.UnitsPerEm, 0, 0);
        using var builder = new SKPathBuilder();
        foreach (ushort id in ids)
        {
            using SKPath path = GlyphOutline.Draw(builder, face, id, lean);
            SKRect box = path.Bounds;
            Assert.Equal(path.IsEmpty ? default : new Rect(box.Left, box.Top, box.Width, box.Height), face.ItalicInk(id));
        }

        // Italics lean to the right: the top of a bar moves right, its foot left.
        (Rect upright, Rect leaning) = (face.Find('|').Ink, face.ItalicInk(face.Find('|').Id));
        Assert.True(leaning.XMax > upright.XMax + 0.1f && leaning.X < upright.X);
        Assert.Equal(default, face.ItalicInk(face.Find(' ').Id));
    }
}
