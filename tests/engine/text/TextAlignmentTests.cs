/*
 * Sets alignment codes as raw numbers on rich labels, steps the host and measures where the quads
 * of the label's mesh land. Quads turns the vertices into boxes; Ink joins them all, InkOfLines
 * joins them row by row and InkOfLetters picks those of one character. The fixture puts a label's
 * pivot at its top left, so x runs from 0 to the width and y from 0 down to minus the height. Each
 * test steps the host after setting the alignment and before measuring.
 */
namespace Engine.Tests;

/// <summary>Where each alignment code puts the ink of a label of 200 x 100 whose rectangle runs down from 0.</summary>
public sealed class TextAlignmentTests : TextFixture
{
    private const string Words = "aaaa bbbb cccc ddddddddd eeee ffffffffffff gg";
    /// <summary>
    /// Tolerance in units on either side of an expected place, as the ink of a glyph need not start
    /// or end exactly where its advance does.
    /// </summary>
    private const float Room = 1.5f;

    /// <summary>
    /// Code 257 stretches no line, 256 + 8 stretches all but the last and 256 + 16 stretches the
    /// last as well.
    /// </summary>
    [Theory]
    [InlineData(257, false)]
    [InlineData(256 + 8, false)]
    [InlineData(256 + 16, true)]
    public void Justified_text_fills_the_lines_that_wrap_and_flush_text_fills_them_all(int code, bool lastFills)
    {
        RichLabel label = Make<RichLabel>(Words);
        label.Alignment = (TextAlignment)code;
        Host.Step();

        Rect[] lines = InkOfLines(label);
        Assert.True(lines.Length >= 2);
        foreach (Rect line in lines)
            Assert.InRange(line.X, -Room, Room);
        bool stretched = code != 257;
        // A line counts as filled when its ink ends beyond 197 of the 200 units.
        Assert.All(lines[..^1], line => Assert.Equal(stretched, line.XMax > 200 - 3));
        Assert.Equal(lastFills, lines[^1].XMax > 200 - 3);
        Assert.Equal(stretched, Math.Abs(label.GetRenderedSize(onlyVisible: true).X - 200) < 0.01f);
    }

    [Fact]
    public void Justifying_a_line_without_blanks_spreads_its_letters_and_leaves_a_hard_break_alone()
    {
        // Eleven ideographs of 20 units need 220, so nine of them (180) fit into 190 and two wrap.
        // With no blank to widen, the 10 spare units must go between the letters. The two that
        // wrapped stay about 40 wide because a hard break ends their line.
        RichLabel label = Make<RichLabel>("星舰已经抵达港口了出发\nab", width: 190);
        label.Alignment = (TextAlignment)(256 + 8);
        Host.Step();

        Rect[] lines = InkOfLines(label);
        Assert.Equal(3, lines.Length);
        Assert.InRange(lines[0].XMax, 190 - 3, 190 + Room);
        Assert.True(lines[1].XMax < 150, "the line before the break keeps its width");
        Assert.True(lines[2].XMax < 50);
    }

    [Theory]
    [InlineData(256 + 32, "Lr")]
    [InlineData(256 + 32, "<i>Ty</i>")]
    public void Geometry_centring_puts_the_middle_of_the_ink_in_the_middle(int code, string text)
    {
        RichLabel label = Make<RichLabel>(text);
        label.FontSize = 60;
        label.Alignment = (TextAlignment)code;
        Host.Step();

        Assert.InRange(Ink(label).Center.X, 100 - Room, 100 + Room);
    }

    [Fact]
    public void Geometry_centring_differs_from_centring_the_advances()
    {
        // Builds a new label on each call, so nothing carries over from one code to the other. 258
        // centres by advances and 288 by ink.
        float Middle(int code)
        {
            RichLabel label = Make<RichLabel>("Lr");
            (label.FontSize, label.Alignment) = (60, (TextAlignment)code);
            Host.Step();
            return Ink(label).Center.X;
        }

        Assert.True(Math.Abs(Middle(258) - Middle(288)) > 2);
    }

    [Theory]
    [InlineData(2048 + 1, "the first baseline")]
    [InlineData(4096 + 1, "all ink")]
    [InlineData(8192 + 1, "the first capital")]
    public void Baseline_midline_and_capline_put_their_mark_in_the_middle(int code, string mark)
    {
        RichLabel label = Make<RichLabel>("Hy\nHy");
        (label.FontSize, label.Alignment) = (30, (TextAlignment)code);
        Host.Step();

        Rect capital = InkOfLetters(label, 'H')[0];
        // An H stands on the baseline without a descender, so the bottom of its box is the
        // baseline and the centre of its box is half the capital height.
        float middle = mark switch
        {
            "the first baseline" => capital.Y,
            "all ink" => Ink(label).Center.Y,
            _ => capital.Center.Y,
        };
        // The label is 100 high and y runs down from 0, so its middle is at -50.
        Assert.InRange(middle, -50 - Room, -50 + Room);
    }

    [Theory]
    [InlineData(65535)]
    [InlineData(6 + 768)]
    public void A_code_that_is_no_alignment_draws_at_the_top_left(int code)
    {
        // The same label set to TopLeft afterwards gives the reference, so the boxes can be
        // compared exactly.
        RichLabel label = Make<RichLabel>("Hy");
        label.Alignment = (TextAlignment)code;
        Host.Step();
        Rect ink = Ink(label);

        label.Alignment = TextAlignment.TopLeft;
        Host.Step();
        Assert.Equal(Ink(label), ink);
    }

    /// <summary>
    /// Four vertices make a quad, with its lowest corner at index 3 and its highest at index 1.
    /// Boxes without width are dropped, or they would stretch the unions towards wherever they
    /// stand.
    /// </summary>
    private static IEnumerable<Rect> Quads(TextGraphic label) =>
        label.Mesh.Vertices.ToArray().Chunk(4)
            .Select(quad => Rect.FromMinMax(quad[3].Position.XY, quad[1].Position.XY))
            .Where(box => box.Width > 0);

    /// <summary>
    /// Aggregate throws on an empty sequence, so the label must have ink.
    /// </summary>
    private static Rect Ink(TextGraphic label) => Quads(label).Aggregate((a, b) => a.Union(b));

    /// <summary>The quads grouped by the lines of 25 units, those of size 20, that they stand in.</summary>
    private static Rect[] InkOfLines(TextGraphic label) =>
    [
        .. Quads(label).GroupBy(box => MathF.Floor(box.Center.Y / 25)).OrderByDescending(row => row.Key)
            .Select(row => row.Aggregate((a, b) => a.Union(b))),
    ];

    /// <summary>Only blanks have no quad in a rich label.</summary>
    private static Rect[] InkOfLetters(RichLabel label, char letter)
    {
        // Leaving out the blanks makes the i-th character match the i-th quad. A letter whose quad
        // had no width would shift all matches after it.
        string shown = string.Concat(label.ParsedText.Where(c => !char.IsWhiteSpace(c)));
        return [.. Quads(label).Where((_, i) => shown[i] == letter)];
    }
}
