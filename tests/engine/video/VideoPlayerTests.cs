/*
 * Plays small encoded videos through a VideoPlayer and checks the shown frame, the clock, the
 * sound level and the reported events against each other. The shared test video lasts 1 s, has 24
 * frames and carries a sound whose level rises as half its time, so frame and level can both be
 * worked out from the time. The host is stepped until a condition holds, since opening, seeking
 * and failing are completed over later steps. Events gather in one list from the constructor on.
 */
using System.IO.Compression;
using static Testing.TestMedia;

namespace Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order of the text, so the host stands before the player's
    /// scene object is made.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly VideoPlayer _player = new SceneObject().AddComponent<VideoPlayer>();
    private readonly List<VideoEvent> _events = [];

    public VideoPlayerTests()
    {
        Mixer.HasOutput = true;
        _player.Reported += (_, what) => _events.Add(what);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_frame_shows_in_order_in_step_with_its_sound_and_the_end_is_reported_once()
    {
        // The name has a space, a colon and shell signs, so a command line that split or expanded
        // it would miss the file.
        Open("-a b:$(c);.mov");
        Assert.Equal((1, false, (0, 0)), (_player.Duration, _player.IsPlaying, Level()));

        _player.Play();
        // Frame 0 is entered by hand, so the result does not hang on whether the first look still
        // finds it.
        List<int> shown = [0];
        _host.StepUntil(() =>
        {
            shown.Add(_player.ShownFrame());
            if (_player.Time < 0.8f)
                Assert.Equal(_player.Time, 2 * Level(TestHost.FrameTime).Left, 0.22);
            return !_player.IsPlaying;
        });
        // Further steps give a second PlayFinished the chance to show.
        _host.Step(5);

        // Distinct keeps the order of first appearance: frames seen over several steps count once,
        // but a skipped one is missed.
        Assert.Equal(Enumerable.Range(0, 24), shown.Distinct());
        Assert.Equal([VideoEvent.FirstFrameReady, VideoEvent.PlayFinished], _events);
        _player.Play();
        _host.StepUntil(() => _player.IsPlaying && _player.ShownFrame() < 23);
    }

    [Fact]
    public void A_seek_lands_on_its_frame_while_paused_and_the_sound_goes_on_from_there()
    {
        Open();
        (float, int)[] seeks = [(3 / 24f, 3), (9, 23), (-1, 0), (0.72f, 17), (13 / 24f, 13)];
        foreach ((float time, int frame) in seeks)
        {
            // The pattern below matches a list of just one event, so earlier events would keep the
            // wait from ending.
            _events.Clear();
            // Serves one of the seeks, and must not disturb the others.
            _player.PrepareSeek(0.7f);
            _player.Seek(time);
            _host.StepUntil(() => _events is [VideoEvent.SeekFinished]);
            Assert.Equal((frame, Math.Clamp(time, 0, 1)), (_player.ShownFrame(), _player.Time));
        }

        _player.Play();
        _host.Step();
        // The last seek left the player at 13/24 s, about 0.54; half of the time just after it is
        // 0.28.
        Assert.Equal((0.28, 0.28), Level(0.02f));
        _player.Pause();
        float paused = _player.Time;
        _host.Step(5);
        Assert.Equal((paused, (0, 0)), (_player.Time, Level()));
    }

    [Fact]
    public void A_speaker_places_the_sound()
    {
        var speaker = new SceneObject().AddComponent<VideoSpeaker>();
        (speaker.Player, speaker.Volume, speaker.Far, speaker.Transform.Position) = (_player, 0.5f, 9, new(-1, 0, 0));
        Open();
        _player.Play();
        _host.Step();

        // At 0.4 s the sound itself has reached 0.2, which the volume of 0.5 halves. With the
        // speaker on the left, nothing is heard on the right.
        Assert.Equal((0.1, 0), Level(0.4f));
    }

    [Fact]
    public void A_loop_wraps_without_an_event_and_no_decoder_outlives_the_application()
    {
        _player.Loops = true;
        _player.Open(_host.Folder.Write("long.mp4", Encode("mp4", "-f lavfi -i testsrc=s=320x240:r=24:d=0.9")), true);
        _host.StepUntil(() => _player.Time > 0.7f);
        // A time below 0.7 after one above it can only come from the wrap.
        _host.StepUntil(() => _player.Time is > 0 and < 0.7f);
        Assert.Equal([VideoEvent.FirstFrameReady], _events);

        string root = _host.Folder.Root;
        Assert.True(IsDecoding(root));
        // Dispose runs again when the test ends, so the host has to bear a second call.
        _host.Dispose();
        Assert.True(SpinWait.SpinUntil(() => !IsDecoding(root), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_turned_video_within_an_archive_is_shown_upright()
    {
        string plain = _host.Folder.Write("plain.mov", Video), archive = _host.Folder.PathOf("app.apk");
        // The block closes the archive before the player opens it, as ZipArchive writes its
        // directory only on disposal.
        using (ZipArchive zip = ZipFile.Open(archive, ZipArchiveMode.Create))
        {
            byte[] turned = Encode("mov", $"-i {plain} -c copy -metadata:s:v rotate=90");
            zip.CreateEntryFromFile(_host.Folder.Write("turned.mov", turned), "assets/a.mov");
        }

        _player.Open($"jar:file://{archive}!/assets/a.mov");
        _host.StepUntil(() => _events.Count > 0);

        // The stored picture is 64 by 32; the quarter turn swaps its sides.
        Assert.Equal(new Vector2(32, 64), _player.Picture?.Size);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("text")]
    [InlineData("sound")]
    [InlineData("cut")]
    public void A_file_that_cannot_be_played_is_logged_and_reported(string name)
    {
        _host.Folder.Write("text", "no video");
        _host.Folder.Write("sound", Hum);
        _host.Folder.Write("cut", Video.AsSpan(0, Video.Length / 2));

        _player.Open(_host.Folder.PathOf(name), autoPlay: true);
        // A cut file may still give its first frame before it fails, so that event does not end
        // the wait.
        _host.StepUntil(() => _events.Exists(what => what != VideoEvent.FirstFrameReady));

        Assert.Equal((VideoEvent.Failed, false), (_events[^1], _player.CanPlay));
        Assert.Contains(name, Assert.Single(_host.Errors));
    }

    /// <summary>
    /// Finds a decoder by the test folder's path in its command line, as listed under /proc.
    /// Folders there without a cmdline, and processes that end between listing and reading, throw
    /// an IOException and count as no match.
    /// </summary>
    private static bool IsDecoding(string folder) => Directory.GetDirectories("/proc").Any(process =>
    {
        try
        {
            return File.ReadAllText(process + "/cmdline").Contains(folder);
        }
        catch (IOException)
        {
            return false;
        }
    });

    /// <summary>
    /// Returns once the video can be played, but does not start it.
    /// </summary>
    private void Open(string name = "a.mov")
    {
        _player.Open(_host.Folder.Write(name, Video));
        _host.StepUntil(() => _player.CanPlay);
    }
}
