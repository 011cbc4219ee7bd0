/*
 * Renders a blue panel with SafeAreaBgExtender under a green one with SafeAreaResizer and counts
 * the colours in a screenshot, in portrait and in landscape. The notch reaches the fitters through
 * the activity's "NotchScreen" answer, which is set before they are added.
 */
using Game.Tools;
using Game.UI;

namespace Game.Tests;

public sealed class ScreenFitterPictureTests
{
    private const int Notch = 40;

    [Theory]
    [InlineData(240, 400, "True#0#40#0#0")]
    [InlineData(400, 240, "True#40#0#0#0")]
    public void The_content_keeps_clear_of_the_notch_and_the_backdrop_covers_it(int width, int height, string answer)
    {
        using var host = TestHost.WithGraphics(width, height);
        host.Activity.Answers["NotchScreen"] = answer;
        Canvas canvas = TestUI.NewCanvas();
        canvas.AddPanel(0, 0, 10, 10, Color.Blue).SceneObject.AddComponent<SafeAreaBgExtender>();
        canvas.AddPanel(0, 0, 10, 10, Color.Green).SceneObject.AddComponent<SafeAreaResizer>();
        host.Step();
        Picture picture = host.Screenshot();

        // The notch is along the device's top: the screen's top in portrait, its left in landscape.
        bool portrait = height > width;
        Rect strip = portrait ? new Rect(0, height - Notch, width, Notch) : new Rect(0, 0, Notch, height);
        Rect rest = portrait ? new Rect(0, 0, width, height - Notch) : new Rect(Notch, 0, width - Notch, height);
        // The count must equal the whole area, so a single blended or misplaced pixel fails the
        // test: in portrait 240 x 40 = 9600 blue, then 240 x 360 = 86400 green.
        Assert.Equal(Area(strip), picture.Count(color => color.B > 0.9f && color.G < 0.1f, strip));
        Assert.Equal(Area(rest), picture.Count(color => color.G > 0.9f && color.B < 0.1f, rest));
    }

    private static int Area(Rect rect) => (int)(rect.Width * rect.Height);
}
