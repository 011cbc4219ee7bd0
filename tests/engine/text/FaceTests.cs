/*
 * Compares a Face opened from a path with one built from the same bytes, and reads the process's
 * memory map to learn whether the file is held. The same probe shows that a refused file is not
 * left mapped. The last test sets the italic boxes a face learns in one batch against the bounds
 * of leaning outlines drawn glyph by glyph with SkiaSharp.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class FaceTests
{
    // Nothing else in the tests opens this one, so its mapping can be looked for.
    private const string MappedFont = "/usr/share/fonts/opentype/noto/NotoSerifCJK-Regular.ttc";

    [Fact]
    public void A_face_opened_from_its_file_measures_as_one_read_from_its_bytes_and_lets_go_of_the_file()
    {
        // Both faces live to the end of this block, so the mapping is looked for while the second
        // is open and must be gone once the closing brace has disposed it.
        using (Face read = Face.FromData(File.ReadAllBytes(MappedFont)))
        using (Face opened = Face.Open(MappedFont, 0))
        {
            Assert.True(IsMapped(MappedFont));
            Assert.Equal(
                (read.UnitsPerEm, read.IsBold, read.CapHeight), (opened.UnitsPerEm, opened.IsBold, opened.CapHeight));
            // Each result carries its own Face, so that member is blanked on both sides and the
            // other members are compared.
            foreach (char letter in "Ag 星舰|")
                Assert.Equal(read.Find(letter) with { Face = null! }, opened.Find(letter) with { Face = null! });
        }
        Assert.False(IsMapped(MappedFont));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_file_that_is_no_font_is_refused_and_not_kept(int length)
    {
        using var folder = new TempFolder();
        string path = folder.Write("broken.ttf", Enumerable.Repeat((byte)'x', length).ToArray());
        Assert.Throws<InvalidDataException>(() => Face.Open(path, 0));
        Assert.False(IsMapped(path));
        Assert.Throws<FileNotFoundException>(() => Face.Open(folder.PathOf("missing.ttf"), 0));
    }

    /// <summary>
    /// Linux lists the files mapped into the current process in this pseudo-file, one region to a
    /// line with its path.
    /// </summary>
    private static bool IsMapped(string path) => File.ReadAllText("/proc/self/maps").Contains(path);

    [Fact]
    public void Leaning_boxes_measured_together_are_those_of_the_leaning_outlines()
    {
        using Face face = Face.FromData(File.ReadAllBytes("/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc"));
        string text = "fleet |j, Ag 星舰" + string.Concat(Enumerable.Range(0x5000, 100).Select(code => (char)code));
        List<ushort> ids = [.. text.Select(c => face.Find(c).Id).Distinct()];
        face.LearnItalic(ids);

        // With this matrix x becomes (x + ItalicLean * y) / UnitsPerEm and y becomes y /
        // UnitsPerEm, so points shift sideways in proportion to their height.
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
