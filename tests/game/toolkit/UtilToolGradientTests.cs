/*
 * Checks on rendered pixels that the colours given to UtilTool.SetTextColor stay out of sight
 * until the label's usesGradient is switched on. One full block glyph fills most of the view, and
 * a screenshot is taken before and after a script flips the switch, each following a host step so
 * that the picture shows the new state.
 */
namespace Game.Tests;

public sealed class UtilToolGradientTests
{
    [Fact]
    public void A_gradient_runs_from_the_top_colour_to_the_bottom_one_while_it_is_switched_on()
    {
        using var host = TestHost.WithGraphics(200, 200);
        using var lua = new TestLua();
        var label = TestUI.NewCanvas().Add<RichLabel>(0, 0, 200, 200);
        (label.Text, label.FontSize, label.Alignment) = ("█", 180, TextAlignment.Center);
        lua["label"] = label;

        lua.Run("UtilTool.SetTextColor(label, Engine.Color(1, 0, 0, 1), Engine.Color(0, 0, 1, 1))");
        host.Step();
        Picture off = host.Screenshot();
        lua.Run("label.usesGradient = true");
        host.Step();
        Picture on = host.Screenshot();

        static bool Red(Color c) => c.R > 0.7f && c.B < 0.3f;
        static bool Blue(Color c) => c.B > 0.7f && c.R < 0.3f;
        static bool White(Color c) => c is { R: > 0.9f, G: > 0.9f, B: > 0.9f };
        // Picture rectangles count y from the bottom, so 120 to 200 is the upper part. The 40 rows
        // between the bands are left out because the two colours mix there.
        var top = new Rect(0, 120, 200, 80);
        var bottom = new Rect(0, 0, 200, 80);
        Assert.True(off.Count(White) > 2000, "Without the switch the letter shows in its own white.");
        Assert.Equal(0, off.Count(Red));
        Assert.True(on.Count(Red, top) > 500 && on.Count(Blue, top) < on.Count(Red, top) / 10);
        Assert.True(on.Count(Blue, bottom) > 500 && on.Count(Red, bottom) < on.Count(Blue, bottom) / 10);
        Assert.Equal("1 0", lua.Show("label.gradient.topRight.r, label.gradient.bottomLeft.r"));
        Assert.Empty(host.Errors);
    }
}
