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
        host.Click(new Vector2(30, 20));
        Picture on = host.Screenshot();
        host.Click(new Vector2(30, 20));
        Picture off = host.Screenshot();

        Assert.Equal((1, 0), (caught, below));
        Assert.Equal(60 * 50, on.Count(color => Picture.Near(color, Color.Red), new Rect(0, 50, 60, 50)));
        // The toggle's face is tinted as selected.
        Assert.True(on.Shows(30, 20, Color.Green) && on.Shows(5, 5, Color.Blue, tolerance: 0.25f));
        Assert.True(off.Shows(30, 20, Color.Blue, tolerance: 0.25f));
    }
}
