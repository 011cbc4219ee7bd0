/*
 * Renders widgets into small pictures and checks their pixels, for things that properties alone
 * would not show. One test proves that UIEmpty is invisible yet catches clicks, and that a
 * toggle's graphic follows its state. The other takes the boxes HtmlText computed for links and
 * underlines and counts coloured pixels in and below them.
 */
namespace Game.Tests;

public sealed class WidgetPictureTests
{
    [Fact]
    public void An_empty_graphic_draws_nothing_yet_keeps_clicks_from_what_is_under_it_and_a_mark_shows_its_toggle()
    {
        using var host = TestHost.WithGraphics(60, 100);
        Canvas canvas = TestUI.NewCanvas();
        int below = 0;
        canvas.AddPanel(0, 0, 60, 100, Color.Red).With<Button>().OnClick.AddListener(() => below++);
        var toggle = canvas.AddOnImage<Toggle>(0, 0, 60, 40);
        toggle.GetComponent<Image>()!.Color = Color.Blue;
        toggle.Graphic = toggle.AddPanel(20, 10, 20, 20, Color.Green);
        int caught = 0;
        canvas.Add<UIEmpty>(0, 50, 60, 50, "Shield").With<Button>().OnClick.AddListener(() => caught++);

        host.Click(new Vector2(30, 75));
        // The first click here turns the toggle on and the second turns it off, with a screenshot
        // after each. The toggle takes them itself, so the button under it still counts 0.
        host.Click(new Vector2(30, 20));
        Picture on = host.Screenshot();
        host.Click(new Vector2(30, 20));
        Picture off = host.Screenshot();

        Assert.Equal((1, 0), (caught, below));
        // All 3000 pixels under the shield must be red; a single one drawn by it would fail the
        // test.
        Assert.Equal(60 * 50, on.Count(color => Picture.Near(color, Color.Red), new Rect(0, 50, 60, 50)));
        // The toggle's face is tinted as selected.
        Assert.True(on.Shows(30, 20, Color.Green) && on.Shows(5, 5, Color.Blue, tolerance: 0.25f));
        Assert.True(off.Shows(30, 20, Color.Blue, tolerance: 0.25f));
    }

    [Fact]
    public void Html_text_draws_its_links_in_their_colour_and_its_underlines_in_its_own()
    {
        using var host = TestHost.WithGraphics(200, 100);
        Canvas canvas = TestUI.NewCanvas();
        canvas.AddPanel(0, 0, 200, 100, Color.Black);
        var text = canvas.Add<HtmlText>(10, 10, 190, 80);
        (text.Text, text.FontSize, text.Color) = ("<u>ab</u> <a href='x' color='#00ff00'>cd</a>", 40, Color.White);
        host.Step();
        Picture picture = host.Screenshot();

        Rect underline = text.Underlines[0].boxes[0];
        Rect link = text.HrefInfos[0].boxes[0];
        Vector2 origin = text.RectTransform.LocalToScreen(Vector2.Zero, null);
        Assert.InRange(picture.Count(color => Picture.Near(color, Color.Green, 0.2f),
            new Rect(origin + link.Min, link.Size)), 30, int.MaxValue);
        // The bar lies below the letters, the width of the word, and nowhere under the link.
        var below = new Rect(origin.X + underline.X, origin.Y + underline.Y - 8, underline.Width, 8);
        // The strip is 8 high, so a bar between half a pixel and four pixels thick passes, while a
        // filled strip does not.
        Assert.InRange(picture.Count(color => color.R > 0.5f && color.G > 0.5f, below), underline.Width / 2,
            4 * underline.Width);
        // Pure green letters have no red in them, so only a white bar straying under the link
        // could be counted.
        Assert.Equal(0, picture.Count(color => color.R > 0.5f,
            new Rect(origin.X + link.X, origin.Y + link.Y - 8, link.Width, 7)));
    }
}
