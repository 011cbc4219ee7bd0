/*
 * Drives a media component from Lua through opening, playing, seeking, looping and arranging its
 * panel, and checks the result in screenshots and Lua values. The component has two players, kept
 * in Lua as first and second: one is current while the other can load the next video, and they
 * swap roles when that video takes over. The constructor opens a.mov and waits until the first
 * player has it, so each test starts with a video ready. Lua globals such as frames, calls and
 * opened carry what the callbacks report back to the assertions.
 */
using Game.Media;

namespace Game.Tests;

public sealed class UIMediaPlayerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so the host exists before the Lua state and the
    /// component are made.
    /// </summary>
    private readonly TestHost _host = TestHost.WithGraphics(60, 100);
    private readonly TestLua _lua = new();
    private readonly UIMediaPlayer _media = new SceneObject().AddComponent<UIMediaPlayer>();

    public UIMediaPlayerTests()
    {
        _host.Folder.Write("package/assets/a.mov", TestMedia.Video);
        _lua["media"] = _media;
        _lua.Run("""
            first, second, frames, calls = media.CurMediaPlayer, media.LoadMediaPlayer, {}, 0
            function note(frame) frames[#frames + 1] = frame end
            function count() calls = calls + 1 end
            media:OpenVideo('a.mov', function(player) opened = player end)
            """);
        Await("opened == first and media.CurMediaPlayer == first");
    }

    public void Dispose()
    {
        // The errors are fetched while the host still exists but asserted last, so that a failure
        // cannot keep Lua or the host from being disposed.
        List<string> errors = _host.Errors;
        _lua.Dispose();
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Frames_are_reported_at_24_a_second_while_it_plays_and_the_end_once()
    {
        // Two registrations less one removal leave one, so three steps give three reports rather
        // than six or none.
        _lua.Run("media:AddFrameEventListener(note) media:AddFrameEventListener(note)");
        _lua.Run("media:RemoveFrameEventListener(note) media.onVideoPlayFinished = count");
        _host.Step();
        _lua.Run("media:Play()");
        foreach (float frameTime in (float[])[0, 0.041f, 0.0006f])
            _host.Step(1, frameTime);
        // At 24 frames a second, 0.041 s is 0.984 of a frame and still reports 1; 0.0416 s is
        // 0.9984 and already reports 2, so a time just short of the boundary counts as past it.
        Assert.Equal("1 1 2", _lua.Show("unpack(frames)"));

        _lua.Run("media:RemoveFrameEventListener(nil, true)");
        Await("calls == 1");
        // The count stays at 3 because passing nil with true removed the remaining listener, and
        // the finish callback is cleared once it has run.
        Assert.Equal("3 nil", _lua.Show("#frames, media.onVideoPlayFinished"));
    }

    [Fact]
    public void The_next_video_takes_over_without_a_gap_and_its_writable_copy_wins()
    {
        // The same name now exists in two places: blue in the package, already open, and white in
        // the writable folder.
        _host.Folder.Write("data/LocalFile/a.mov", TestMedia.Encode("mov", "-f lavfi -i color=white:s=16x16:d=1"));
        _lua.Run("media:Play(true) media:OpenVideo('a.mov', function(player) opened = player end)");

        // Waiting only until blue is gone makes the next check strict: the first other picture
        // must be white, not an empty panel.
        _host.StepUntil(() => !_host.Screenshot().Shows(0, 0, Color.Blue));

        Assert.True(_host.Screenshot().Shows(0, 0, Color.White));
        Assert.Equal("true true false", _lua.Show("opened == second, media.CurMediaPlayer == second, first.canPlay"));
    }

    [Fact]
    public void Waiting_for_a_seek_the_next_video_appears_at_that_frame()
    {
        _lua.Run("media:OpenVideo('a.mov', function(player) opened = player end, true)");
        Await("opened == second");
        // Frames 0 and 26 lie outside the video, so neither seek may finish or bring the second
        // player forward.
        _lua.Run("media.onVideoSeekFinished = count media:Seek(0, second) media:Seek(26, second)");
        _host.Step(3);
        Assert.Equal("true 0", _lua.Show("media.CurMediaPlayer == first, calls"));

        _lua.Run("media:Seek(16, second)");
        Await("media.CurMediaPlayer == second");
        Assert.Equal((150, 1), ((int)_host.Screenshot()[30, 90].R, _lua.Eval<int>("calls")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_looping_stage_keeps_to_its_frames(int start)
    {
        _lua.Run($"media:AddFrameEventListener(note) media:PlayOneStage({start}, 12, true, nil, count)");
        Await("calls == 1");
        // Reports from the first round are dropped, so the range below covers only the two rounds
        // that begin with a jump back.
        _lua.Run("frames = {}");
        Await("calls == 3");

        Assert.InRange(_lua.Eval<int>("math.min(unpack(frames))"), start, start + 1);
        Assert.Equal(12, _lua.Eval<int>("math.max(unpack(frames))"));
    }

    [Fact]
    public void A_stage_of_one_frame_stays_paused_on_it()
    {
        _lua.Run("media:PlayOneStage(15, 15, false, nil, count)");
        Await("not first.isPlaying");
        _host.Step(5);

        // Stage frames count from 1 and ShownFrame from 0, so stage 15 is shown frame 14. The
        // stage callback has not run.
        Assert.Equal((14, 0.0), (_media.CurMediaPlayer!.ShownFrame(), _lua["calls"]));
    }

    [Fact]
    public void Without_a_video_the_panel_shows_nothing_or_its_default_and_goes_with_the_component()
    {
        _lua.Run("media:CloseVideo()");
        _host.Step();
        Assert.True(_host.Screenshot().Shows(30, 10, Color.Black));
        _lua.Run("media.DefaultTexture = Engine.Texture.white assert(media.DisplayPnl and not media.AudioOutput)");
        _host.Step();
        Assert.True(_host.Screenshot().Shows(30, 10, Color.White));

        // The component is destroyed while the open is still pending; Dispose then checks that
        // this logged no error.
        _lua.Run("media:OpenVideo('a.mov', count) media.sceneObject:Destroy()");
        _host.Step(2);
        Assert.Null(Scene.Find("VideoDisplayCanvas"));
    }

    [Fact]
    public void Both_players_run_at_once_and_the_current_one_pauses_and_starts_over()
    {
        _lua.Run("media:OpenVideoFromFile(second, 'a.mov', true) second.loops = true media:Play(true)");
        Await("first.time > 0.3 and second.time > 0.3");

        _lua.Run("media:Pause() held, before = first.time, second.time");
        // The second player loops, so its time may also fall; any change proves that frames went
        // by while the first one was held.
        Await("second.time ~= before");
        Assert.True(_lua.Eval<bool>("first.time == held"));

        _lua.Run("media:Rewind()");
        Assert.Equal("0 true", _lua.Show("first.time, first.isPlaying"));
    }

    [Fact]
    public void Scripts_arrange_the_panel_and_its_canvas()
    {
        _lua.Run("media:SetDisplayPnlActive(false)");
        Assert.False(ShowsVideo());
        _lua.Run("media:SetDisplayPnl(nil)");
        Assert.True(ShowsVideo());
        _media.DisplayPnl!.Transform.LocalScale = new Vector3(0.1f);
        Assert.False(ShowsVideo());
        _lua.Run("media:ResetDisplayPnl()");
        Assert.True(ShowsVideo());

        Canvas canvas = Scene.Find("VideoDisplayCanvas")!.GetComponent<Canvas>()!;
        _lua.Run("media:SetCamera(Engine.SceneObject('Eye'):AddComponent(Engine.Camera))");
        Assert.True(ShowsVideo());
        _lua.Run("media:SetDisplayCanvasRenderMode(0)");
        Assert.Equal(("Eye", CanvasMode.Overlay), (canvas.Camera?.SceneObject.Name, canvas.Mode));
        _lua.Run("media:SetDisplayCanvasRenderMode(Engine.CanvasMode.World)");
        // An unknown, negative or fractional mode raises an error that lists the valid ones, and
        // the mode set before stays.
        foreach (string mode in new[] { "7", "-1", "1.5" })
            Assert.Contains("0 Overlay, 1 Camera, 2 World", _lua.Error($"media:SetDisplayCanvasRenderMode({mode})"));
        Assert.Equal(CanvasMode.World, canvas.Mode);
        _lua.Run("media:Release()");
        Assert.False(ShowsVideo());

        bool ShowsVideo()
        {
            // The step draws the latest change first. The corner pixel is blue only while the
            // panel reaches the edge of the screen.
            _host.Step();
            return _host.Screenshot().Shows(0, 0, Color.Blue);
        }
    }

    private void Await(string condition) => _host.StepUntil(() => _lua.Eval<bool>(condition));
}
