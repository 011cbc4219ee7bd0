/*
 * Checks how HtmlText turns markup into display text, records its links and underlines, and
 * answers clicks. Setting Text yields OutputText and the index ranges in HrefInfos and Underlines;
 * after a frame these ranges have boxes in the text's local space, and a click inside a link's box
 * calls onHrefClick with its name. Ranges count four indices for a character of the output, colour
 * tags included.
 */
namespace Game.Tests;

public sealed class HtmlTextTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly HtmlText _text;
    private readonly List<string> _clicked = [];

    public HtmlTextTests()
    {
        _text = TestUI.NewCanvas().Add<HtmlText>(0, 0, 600, 200);
        (_text.FontSize, _text.Color) = (40, new Color(1, 1, 0, 1));
        _text.onHrefClick = _clicked.Add;
    }

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// In the first case "Go " and the 17 characters of the colour tag put the link at 20, so it
    /// starts at 20 × 4 = 80 and ends at 25 × 4 + 3 = 103. A tag inside a link moves the start:
    /// with bold, just " out" is covered, from 17 × 4 = 68. Entities are decoded after the tags are
    /// dropped, so an escaped tag survives as text.
    /// </summary>
    [Theory]
    [InlineData("Go <a href='shop' color='#ffcc00'>there</a> now", "Go <color='#ffcc00'>there</color> now",
        "shop 80 103")]
    [InlineData("<A HREF=\"x&amp;y\">one</a><a href=b>two</a>", "<color=''>one</color><color=''>two</color>",
        "x&y 40 55|b 124 139")]
    [InlineData("</a>x", "</color>x", " 0 3")]
    [InlineData("<a href='p'>in <b>bold</b> out</a>", "<color=''>in bold out</color>", "p 68 87")]
    [InlineData("<b>word</b> <i/> <!-- note --> <![CDATA[<a>]]> <?pi?>", "word    ", "")]
    [InlineData("&lt;b&gt;x&lt;/b&gt; &#65;&#x42; &nbsp; a < b <", "<b>x</b> AB &nbsp; a < b <", "")]
    public void The_tag_pass_keeps_links_as_colours_and_drops_every_other_tag(string text, string output, string links)
    {
        _text.Text = text;
        Assert.Equal(output, _text.OutputText);
        Assert.Equal(links, string.Join('|', _text.HrefInfos.Select(link =>
            $"{link.name} {link.startIndex} {link.endIndex}")));
        Assert.Equal(output, _text.GetOutputText(text));
    }

    [Fact]
    public void An_underline_covers_the_piece_before_its_end_in_the_colour_the_text_had_then()
    {
        _text.Text = "<u>ab</u> c<u>d";
        Assert.Equal("ab cd", _text.OutputText);
        UnderlineInfo underline = Assert.Single(_text.Underlines);
        // The two letters span 0 to 2 × 4 - 1 = 7. The last u is not closed and gives no
        // underline.
        Assert.Equal((true, 0, 7, new Color(1, 1, 0, 1)), (underline.show, underline.startIndex, underline.endIndex,
            underline.color));
    }

    [Fact]
    public void A_link_that_wraps_has_a_box_a_line_and_a_click_on_either_reports_it()
    {
        _text.Text = "Go alpha";
        // The width just fits "Go alpha", so "beta" has to wrap onto a second line.
        _text.RectTransform.SetOffsets(Vector2.Zero, new Vector2(_text.PreferredWidth + 2, 200));
        _text.Text = "Go <a href='far'>alpha beta</a> now";
        _host.Step();
        HrefInfo link = Assert.Single(_text.HrefInfos);
        Assert.Equal(2, link.boxes.Count);
        Assert.True(link.boxes[0].Y > link.boxes[1].Y);

        // This click lands on "Go", in the link's line but left of its box, and must not count.
        Click(new Vector2(_text.RectTransform.Rect.X + 5, link.boxes[0].Center.Y));
        Click(link.boxes[0].Center);
        Click(link.boxes[1].Center);
        Assert.Equal(["far", "far"], _clicked);
    }

    [Fact]
    public void Of_two_links_over_one_another_the_first_wins_and_a_range_past_the_mesh_has_no_box()
    {
        _host.Step();
        _text.Text = "<a href='one'>ab</a><a href='two'>cd</a><u></u><u>";
        // Each call moves the second link two characters earlier, onto the first in the end.
        for (int i = 0; i < 12; i++)
            _text.HrefInfosIndexAdjust(41);
        _host.Step();
        Assert.Equal([(40, 51), (40, 51)], _text.HrefInfos.Select(link => (link.startIndex, link.endIndex)));
        Click(_text.HrefInfos[1].boxes[0].Center);
        Assert.Equal(["one"], _clicked);
        Assert.Empty(Assert.Single(_text.Underlines).boxes);
    }

    private void Click(Vector2 local) => _host.Click(_text.RectTransform.LocalToScreen(local, null));
}
