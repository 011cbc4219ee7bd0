/*
 * Checks how rich text is parsed, wrapped, measured and hit. The tests of line breaks call LayOut,
 * which runs a layout without a label or a frame; the others use labels from the fixture. As an
 * ideograph is as wide as its font size and a line of size 20 is 25 high, expected sizes are plain
 * sums: five ideographs fill 100 units.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class TextLayoutTests : TextFixture
{
    /// <summary>
    /// A null expectation means that the text comes out unchanged, tags included. In
    /// "&lt;b&gt;&lt;b&gt;a&lt;/b&gt;" the one closing tag can pair with one opening tag, so the
    /// other stays as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><COLOR='#f00'>b</color><size=150%>c</size>", "abc")]
    [InlineData("a<br>b<link=\"x\">c</link>", "a\nbc")]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("<b><b>a</b>", "<b>a")]
    [InlineData("1 < 2 <b>b</b> > <", "1 < 2 b > <")]
    [InlineData("<b>open", null)]
    [InlineData("closed</b></br>", null)]
    [InlineData("<color=#12>a</color><color=>b</color><color='>c</color>", null)]
    [InlineData("<size=big>a</size><size=-99>b</size><size=NaN>c</size><size>d</size>", null)]
    [InlineData("<blink>a</blink><></><b=1>b</b><b", null)]
    public void Sound_tags_vanish_and_all_others_show_as_text(string text, string? shown) =>
        Assert.Equal(shown ?? text, Make<RichLabel>(text).ParsedText);

    /// <summary>
    /// A bar marks each break. A full stop may not begin a line and takes the letter before it
    /// along; an opening bracket may not end one. Blanks stay on the line they follow, a word too
    /// long for the width is cut, and a line break belongs to the line it ends, so a final one
    /// opens an empty line.
    /// </summary>
    [Theory]
    [InlineData("星舰已经抵达港口", "星舰已经抵|达港口")]
    [InlineData("星舰已抵达。出发", "星舰已抵|达。出发")]
    [InlineData("星舰已经「抵达」", "星舰已经|「抵达」")]
    [InlineData("星舰已经Fleet", "星舰已经|Fleet")]
    [InlineData("the fleet    is home", "the fleet    |is home")]
    [InlineData("long-distance", "long-|distance")]
    [InlineData("WWWWWWW", "WWWWW|WW")]
    [InlineData("a\n\nb\n", "a\n|\n|b\n|")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        TextLayout layout = LayOut(text, 100);
        Assert.Equal(lines, string.Join('|', layout.Lines.ToArray().Select(line => text[line.First..line.End])));
    }

    [Fact]
    public void Any_text_keeps_its_letters_in_order_and_within_the_width()
    {
        // The halves of a surrogate pair are separate pieces, so they turn up alone, reversed or
        // joined, just as tags turn up unpaired.
        string[] pieces = "<b>|</b>|<size=30>|</size>|<link=a>|</link>|<|>| |\n|星|。|word|\uD83D|\uDE80".Split('|');
        Gen.OneOfConst(pieces).Array[0, 40].Sample(threads: 1, iter: 500, assert: parts =>
        {
            TextLayout layout = LayOut(string.Concat(parts), 70);
            int next = 0;
            foreach (TextLine line in layout.Lines)
            {
                // Each line must start where the last one ended, which rules out lost and repeated
                // letters.
                Assert.Equal(next, line.First);
                Assert.InRange(line.Width, 0, 70.1f);
                next = line.End;
            }
            Assert.Equal(layout.Letters.Length, next);
        });
    }

    [Fact]
    public void Sizes_are_right_before_any_frame()
    {
        RichLabel label = Make<RichLabel>("星舰已经抵达\n<size=40>港</size>  ", width: 110, height: 70);
        // The margins take 10 of the width and 6 of the height, leaving 100 x 64. The text wraps
        // to lines of 25, 25 and 50: 100 high, 106 with margins. Unwrapped it is 120 wide, 130
        // with margins. Only the first two lines fit into 64.
        label.Margin = new Vector4(1, 2, 9, 4);
        label.Truncates = true;

        Assert.Equal((130, 106), (label.PreferredWidth, label.PreferredHeight));
        Assert.Equal(new Vector2(100, 100), label.GetRenderedSize());
        Assert.Equal(new Vector2(100, 50), label.GetRenderedSize(onlyVisible: true));
        // Of the 55 units 45 remain, room for two ideographs: 40 + 10 wide, and two lines of 25 +
        // 6 high.
        Assert.Equal(new Vector2(50, 56), label.GetPreferredSize("星舰港", width: 55));

        label.Text = null;
        Assert.Equal(Vector2.Zero, label.GetRenderedSize());
    }

    [Fact]
    public void A_fitter_gives_a_label_the_height_of_its_wrapped_text()
    {
        Label label = Make<Label>("星舰", width: 100);
        label.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Host.Step();
        // Eight ideographs need 160 units, hence two lines of 25 where the first text took one.
        label.Text = "星舰已经抵达港口";
        Host.Step();
        Assert.Equal(50, label.RectTransform.Rect.Height);
    }

    [Fact]
    public void A_link_is_hit_on_each_of_its_lines_and_nowhere_else()
    {
        RichLabel label = Make<RichLabel>("前往星<link=\"shop\"><u>际商店</u></link>或<link=home>家</link>", width: 100);
        Assert.Equal([new LinkInfo("shop", "际商店", 3, 3), new LinkInfo("home", "家", 7, 1)], label.Links);

        // The first line holds five ideographs and spans y 975 to 1000; the second spans 950 to
        // 975. The shop link covers the last two of the first line and the first of the second.
        Vector2[] points = [new(110, 990), new(170, 990), new(110, 960), new(130, 960), new(150, 960), new(170, 960)];
        Assert.Equal([-1, 0, 0, -1, 1, -1], points.Select(point => label.FindLink(point, null)));
    }

    [Fact]
    public void Numbers_are_written_out_in_full()
    {
        RichLabel label = Make<RichLabel>("");
        // Default float formatting would write 0.00001 as 1E-05.
        label.SetNumbers("{0} {1} {2} {3:F1}", 12, 16777216e3f, 0.00001f, 2);
        Assert.Equal("12 16777216000 0.00001 2.0", label.Text);
    }

    private static TextLayout LayOut(string text, float width) =>
        new TextLayout().Update(new TextSource(text, Font.Default, new TextStyle(20, default), TagSet.Rich), width, 1);
}
