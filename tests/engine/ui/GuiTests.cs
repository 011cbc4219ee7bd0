/*
 * Checks the immediate-mode Gui calls by comparing rendered pixels on a screen of 200 by 100.
 * Panel hands its OnGui hook to a delegate, so each test chooses what is drawn, and a step
 * followed by a screenshot shows the result. Every test also fails if the host has collected
 * errors by the time it is disposed.
 */
namespace Engine.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(200, 100);

    public void Dispose()
    {
        // The errors are checked last, because a failed assertion before the host's Dispose would
        // leave it running.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Labels_and_buttons_draw_over_everything_and_a_click_inside_counts_once()
    {
        var canvas = new SceneObject("Canvas", typeof(Canvas));
        var cover = new SceneObject("Cover", typeof(Image));
        cover.Transform.SetParent(canvas.Transform);
        ((RectTransform)cover.Transform).Stretch();
        cover.GetComponent<Image>()!.Color = Color.Blue;
        var style = new GuiStyle { FontSize = 30, TextColor = Color.Red, Background = Color.Green };
        Panel panel = new SceneObject("Panel").AddComponent<Panel>();
        panel.Draw = () =>
        {
            // Gui boxes count y down from the top, while pictures and the mouse count it up from
            // the bottom. On this screen the label is therefore found at y 60 to 100 and the
            // button at 0 to 40.
            Gui.Label(new Rect(0, 0, 100, 40), "Hi", style);
            panel.Clicks += Gui.Button(new Rect(100, 60, 100, 40), "Go") ? 1 : 0;
        };

        _host.Step();
        Picture picture = _host.Screenshot();
        // The label's box is at the top left, the button's at the bottom right, and both cover the canvas.
        Assert.True(picture.Shows(95, 65, Color.Green), $"{(Color)picture[95, 65]}");
        Assert.True(picture.Count(c => c.R > 0.6f && c.G < 0.4f, new Rect(0, 60, 100, 40)) > 20);
        Assert.True(picture.Shows(195, 5, new Color(0.25f, 0.25f, 0.25f), 0.1f));
        Assert.True(picture.Count(c => c.R > 0.6f && c.G > 0.6f, new Rect(100, 0, 100, 40)) > 10);
        Assert.True(picture.Shows(50, 50, Color.Blue));

        _host.Click(new Vector2(150, 20));
        _host.Click(new Vector2(50, 20));
        _host.Drag(new Vector2(150, 20), new Vector2(150, 90));
        // Only the first click counts: the second lands left of the button, and the drag starts on
        // it but is released above it.
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void Calls_outside_a_gui_hook_do_nothing()
    {
        Assert.False(Gui.Button(new Rect(0, 0, 200, 100), "Go"));
        // The red background would fill the whole screen if this call drew anything.
        Gui.Label(new Rect(0, 0, 200, 100), "Hi", new GuiStyle { Background = Color.Red });
        _host.Step();
        Assert.True(_host.Screenshot().Shows(100, 50, Color.Black));
    }

    [Fact]
    public void A_label_from_a_buffer_written_again_shows_each_text_as_a_label_from_a_string_does()
    {
        var style = new GuiStyle { FontSize = 30, TextColor = Color.White };
        char[] buffer = new char[8];
        (string text, bool fromBuffer) = ("", false);
        Panel panel = new SceneObject("Panel").AddComponent<Panel>();
        // The lambda reads text and fromBuffer each time it runs, so setting them before a step
        // changes what that frame draws.
        panel.Draw = () =>
        {
            if (fromBuffer)
                Gui.Label(new Rect(0, 0, 200, 40), buffer.AsSpan(0, text.Length), style);
            else
                Gui.Label(new Rect(0, 0, 200, 40), text, style);
        };
        // Back to an earlier text of the same length, to a shorter one, and to the first again.
        string[] texts = ["12.50", "13.75", "12.50", "7", "", "12.50", "99.01"];
        List<Picture> wanted = [];
        foreach (string shown in texts)
        {
            text = shown;
            _host.Step();
            wanted.Add(_host.Screenshot());
            // Makes sure that text was really drawn; otherwise two blank pictures would pass the
            // comparison below.
            Assert.True(shown.Length == 0 || wanted[^1].Count(color => color.R > 0.5f) > 20);
        }

        fromBuffer = true;
        for (int i = 0; i < texts.Length; i++)
        {
            text = texts[i];
            // The same array is overwritten in place and keeps old characters past the new length:
            // "7" after "12.50" leaves "72.50", of which the slice takes one. Neither the array
            // nor the length alone can tell that a text has changed.
            text.CopyTo(buffer);
            _host.Step();
            Assert.Equal(0, Differences(_host.Screenshot(), wanted[i]));
        }
    }

    /// <summary>
    /// Counts pixels that differ at all, without tolerance. The loops use the size of the first
    /// picture, so the second must be at least as large.
    /// </summary>
    private static int Differences(Picture one, Picture other)
    {
        int count = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
                count += one[x, y].Equals(other[x, y]) ? 0 : 1;
        }
        return count;
    }

    private sealed class Panel : Component
    {
        public Action? Draw { get; set; }

        public int Clicks { get; set; }

        protected internal override void OnGui() => Draw?.Invoke();
    }
}
