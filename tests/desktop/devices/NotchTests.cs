/*
 * Sets a notch on the test window and checks that the safe area, the activity's answer, the
 * orientation and the game's own notch tool agree on it.
 */
using Game.Tools;

namespace Desktop.Tests;

/// <summary>The pretended notch of a desktop, as the screen and the platform's answer show it.</summary>
public sealed class NotchTests
{
    [Theory]
    [InlineData(1080, 2400, "True#0#80#0#0", 0, 0, 1080, 2320)]
    [InlineData(2400, 1080, "True#80#0#0#0", 80, 0, 2320, 1080)]
    public void A_notch_leaves_the_device_top_out_of_the_safe_area(
        int width, int height, string answer, int x, int y, int safeWidth, int safeHeight)
    {
        using var host = TestHost.WithGraphics(width, height, setup => setup with { Activity = new DesktopActivity() });
        int changes = 0;
        // Subscribed before the notch is set, so that the count of exactly one below covers that
        // change.
        Screen.Changed += () => changes++;
        Assert.Equal(("False#0#0#0#0", new Rect(0, 0, width, height)),
            (Activity.Call<string>("NotchScreen"), Screen.SafeArea));

        // Upright, the 80 pixels come off the height: 2400 - 80 = 2320. On its side the device's
        // top is at the left, so x starts at 80 and the width shrinks instead.
        host.Window!.Notch = 80;

        Assert.Equal((answer, new Rect(x, y, safeWidth, safeHeight), 1),
            (Activity.Call<string>("NotchScreen"), Screen.SafeArea, changes));
        Assert.Equal(width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait, Screen.Orientation);
        // Has the tool look at the screen before its height is read.
        NotchScreenTools.CheckNotchScreen();
        Assert.Equal(80, NotchScreenTools.GetNotchHight());
    }
}
