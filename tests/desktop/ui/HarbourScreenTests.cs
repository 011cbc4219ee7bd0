/*
 * Tests the Harbour screen in two ways: drawn in this process at several sizes, where shares of
 * colour in each area are measured, and run as a separate program on a virtual display, where real
 * input must come out as lines printed by the script.
 */
namespace Desktop.Tests;

/// <summary>A screen built from a template, as a player meets it.</summary>
public sealed class HarbourScreenTests
{
    /// <summary>
    /// The sizes have nearly the same proportions, so one set of expected shares serves them all.
    /// </summary>
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(375, 667)]
    [InlineData(1080, 1920)]
    public void The_screen_looks_alike_at_every_size(int width, int height)
    {
        using var host = TestHost.WithGraphics(width, height);
        SceneObject screen = HarbourProgram.ShowScreen();
        host.Step(2);
        Picture picture = host.Screenshot();

        Assert.Empty(host.Errors);
        Assert.InRange(Share("Title", new Color32(192, 32, 32)), 0.03f, 0.15f);
        Assert.InRange(Share("News", Color.Green), 0.002f, 0.02f);
        Assert.InRange(Share("News", Color.White), 0.02f, 0.15f);
        Assert.InRange(Share("Name", new Color32(128, 144, 160)), 0.02f, 0.1f);
        Assert.InRange(Share("Launch", Color.White), 0.02f, 0.1f);

        // The log is longer than its view, and none of it shows below.
        Rect log = OnScreen("Log");
        // The strip runs from 40 pixels to 1 pixel below the log, leaving a pixel's gap at the
        // edge.
        Assert.Equal(0, picture.Count(color => color.R > 0.2f, log with { Y = log.Y - 40, Height = 39 }));

        var name = screen.GetComponentInChildren<InputField>()!;
        name.Text = "A captain's name that is too long for the box 舰长";
        (name.SelectionColor, name.CaretColor) = (Color.Blue, Color.Red);
        name.Select();
        // Selects the last six characters, "box 舰长", so the field has to bring the end of the
        // overlong text into view.
        name.SetSelection(name.Text.Length - 6, name.Text.Length);
        host.Step();
        picture = host.Screenshot();
        Assert.InRange(Share("Name", Color.Blue), 0.04f, 0.12f);
        // The caret is a thin line, hence the small share. The lower bound still demands that it
        // is drawn.
        Assert.InRange(Share("Name", Color.Red), 0.0005f, 0.003f);
        // Nothing bright in red may reach the box's left 8 pixels, though the text is too long to
        // fit.
        Assert.Equal(0, picture.Count(color => color.R > 0.5f, OnScreen("Name") with { Width = 8 }));

        // The matching part of the node's area, from 0 to 1, which makes windows of different
        // sizes comparable.
        float Share(string path, Color wanted)
        {
            Rect area = OnScreen(path);
            return picture.Count(color => Picture.Near(color, wanted, 0.25f), area) / (area.Width * area.Height);
        }

        Rect OnScreen(string path)
        {
            var node = (RectTransform)screen.Transform.Find(path)!;
            return Rect.FromMinMax(node.LocalToScreen(node.Rect.Min, null), node.LocalToScreen(node.Rect.Max, null));
        }
    }

    [Fact]
    public void A_real_mouse_and_keyboard_reach_the_script()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        string program = Repository.Executable("Stellvane.Desktop.Tests");
        using var game = new ChildProcess(program, [folder.Root], display.Environment);
        // Input sent before the screen is up would be lost.
        game.WaitForLine("shown");

        display.Do("mousemove 375 467 click 1");
        game.WaitForLine("editing");
        display.Do("type Adax");
        // "Adax" loses its x, then gains a space and a capital L: "Ada L". Return submits it.
        display.Do("key BackSpace space shift+l Return");
        Assert.Equal("name\tAda L", game.WaitForLine("name").WithoutStamp());

        // Moves within one frame count as one, and the move that begins a drag scrolls nothing yet.
        display.Do("mousemove 375 900 mousedown 1 mousemove 400 870");
        // Waits until the first move has had a frame of its own, so that the next one counts as a
        // separate move and scrolls.
        game.WaitForLine("pointer x 400");
        display.Do("mousemove 400 650 mouseup 1");
        display.Do("mousemove 375 1117 click 1");
        // Lua's print puts tabs between its values. The final "true" shows that the drag of 220
        // pixels moved the log by more than 100.
        Assert.Equal("event\tLaunch\t1\t7\tlaunch\tscrolled\ttrue", game.WaitForLine("event").WithoutStamp());
    }
}
