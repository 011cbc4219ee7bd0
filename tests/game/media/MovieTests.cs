/*
 * Plays a movie over a full-screen button and checks, frame by frame, what the screen shows, who
 * gets the clicks and when the callback runs.
 */
using Core;
using Game.Framework;

namespace Game.Tests;

public sealed class MovieTests
{
    [Fact]
    public void A_movie_fills_the_screen_over_the_ui_takes_its_clicks_and_calls_back_a_frame_after_its_end()
    {
        using var host = TestHost.WithGraphics(60, 100);
        DebugLogger.Init(LogerLevel.Info);
        host.Folder.Write("package/assets/Videos/a.mov", TestMedia.Video);
        (int clicks, int calls) = (0, 0);
        VideoPlayerMgr.Ins!.PlayVideo("Videos/a.mov", () => calls++);
        TestUI.NewCanvas().AddOnImage<Button>(0, 0, 60, 100).OnClick.AddListener(() => clicks++);

        host.Step();
        Assert.True(host.Screenshot().Shows(30, 75, Color.Black));
        host.Click(new Vector2(30, 50));
        host.StepUntil(() => host.Screenshot()[30, 75].R > 100);
        Picture picture = host.Screenshot();
        Assert.True(picture.Shows(0, 0, Color.Blue) && picture.Shows(59, 40, Color.Blue));
        // The button below spans the whole screen, so a single pixel with green in it would mean
        // that the movie leaves a gap.
        Assert.Equal(0, picture.Count(color => color.G > 0.1f));

        host.StepUntil(() => host.Logged("_DoPlayVideo:Videos/a.mov, duration:"));
        Assert.Equal((0, 0), (clicks, calls));
        host.Click(new Vector2(30, 50));
        // The click also advances the host, so the callback arrives in the same call in which the
        // button gets its first click.
        Assert.Equal((1, 1), (clicks, calls));
        Assert.Empty(host.Errors);
    }
}
