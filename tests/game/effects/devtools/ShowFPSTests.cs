/*
 * Draws the ShowFPS overlay on a 300 x 200 screen and reads it back by counting coloured pixels in
 * a screenshot. The memory figures show by themselves, while the line for the rate stays empty
 * until an FPSManager exists and some frames have run.
 */
using Game.Common;

namespace Game.Tests;

public sealed class ShowFPSTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithGraphics(300, 200);
    private readonly ShowFPS _show = new SceneObject("Show").AddComponent<ShowFPS>();

    public void Dispose()
    {
        // The errors are fetched first and checked last, so the host is released even when the
        // check fails.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_rate_and_the_memory_figures_show_in_the_top_left_corner()
    {
        _host.Step();
        Picture alone = _host.Screenshot();
        Assert.Equal(0, Ink(alone, fpsLine: true));
        Assert.True(Ink(alone, fpsLine: false) > 50);
        Assert.True(_show.HeapUsedM > 0 && _show.AllMemory > _show.HeapUsedM / 2 && _show.usedHeapSize > 0);

        new SceneObject("Meter").AddComponent<FPSManager>();
        _host.Step(20);
        Picture metered = _host.Screenshot();
        Assert.True(Ink(metered, fpsLine: true) > 50);
        // Y grows upwards in these areas. The upper half may hold no red, which means the rate is
        // drawn in green, and the lower half no text at all.
        Assert.Equal(0, metered.Count(color => color.R > 0.5f, new Rect(0, 100, 300, 100)));
        Assert.Equal(0, metered.Count(color => color.G > 0.3f, new Rect(0, 0, 300, 100)));
    }

    /// <summary>
    /// Both limits belong to the slower colour: 15 is still red and 24 still yellow, which is red
    /// plus green, while 24.01 is green.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 0)]
    [InlineData(24, 1, 1)]
    [InlineData(24.01f, 0, 1)]
    [InlineData(60, 0, 1)]
    public void The_rate_is_red_at_15_yellow_to_24_and_green_above(float fps, float red, float green)
    {
        _host.Step();
        Assert.Equal(new Color(red, green, 0), _show.StyleFor(fps)!.TextColor);
    }

    /// <summary>Green letters in the first line's band, or in the memory lines' band below it.</summary>
    private static int Ink(Picture picture, bool fpsLine) =>
        picture.Count(
            color => color.G > 0.5f && color.R < 0.3f, fpsLine ? new Rect(0, 178, 200, 22) : new Rect(0, 110, 200, 65));
}
