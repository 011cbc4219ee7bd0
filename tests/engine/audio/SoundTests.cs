/*
 * Checks the mixer by the samples it puts out. A test starts sounds, then draws frames with Listen
 * or Level, which also moves the sounds on in time, and compares them with computed values.
 * Changes to volume or position are followed by a host step before the next frames are drawn.
 */
using static Testing.TestMedia;

namespace Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestHost _host = new();

    public SoundTests() => Mixer.HasOutput = true;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("wav", "pcm_u8", 8000)]
    [InlineData("wav", "pcm_s16le", 44100)]
    [InlineData("wav", "pcm_s24le", 96000)]
    [InlineData("wav", "pcm_f32le", 48000)]
    [InlineData("ogg", "libvorbis", 44100)]
    public void A_file_of_any_rate_is_heard_at_its_pitch_on_its_side_for_its_length(string type, string codec, int rate)
    {
        // The left channel is a 440 Hz sine of amplitude 0.5 and the right is silent, so a wrong
        // rate, swapped channels or a wrong length would each show.
        var clip = AudioClip.Decode(
            Encode(type, $"-f lavfi -i aevalsrc=0.5*sin(2*PI*440*t)|0:s={rate}:d=0.5 -c:a {codec}"));
        Sounds.CreateForClip(clip).Start();

        Assert.Equal(0.5, clip.Length, 0.02);
        // Index comes before Skip, so the position still counts from the start of the sound and
        // the phase fits the formula.
        Assert.All(Listen(0.45f).Index().Skip(1000), heard =>
        {
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 440 * heard.Index / Mixer.SampleRate), heard.Item.X, 0.04);
            Assert.Equal(0, heard.Item.Y, 0.01);
        });
        Assert.Equal(Vector2.Zero, Listen(0.1f)[^1]);
    }

    [Fact]
    public void Sounds_add_up_without_exceeding_full_scale_and_change_volume_without_a_click()
    {
        SoundInstance first = Start(new() { Volume = 0.5f }), second = Start(new());
        // The sound gives 0.5 at full volume, so the sum is 0.25 + 0.5.
        Assert.Equal((0.75, 0.75), Level());

        second.SetVolume(3);
        _host.Step();
        Assert.Equal((1, 1), Level());

        second.Stop(StopMode.Immediate);
        first.SetVolume(float.NaN);
        Mixer.Volume = 0.4f;
        _host.Step();
        Vector2[] heard = Listen(0.05f);
        // The first sound was at 0.25, and 0.25 * 0.4 = 0.1. The NaN volume acts as silence, but
        // is reached gradually, which avoids the click.
        Assert.Equal(0.1, heard[0].X, 0.01);
        Assert.Equal(0, heard[^1].X, 0.01);
    }

    [Fact]
    public void A_loop_pauses_fades_as_its_event_says_and_ends_once_released()
    {
        SoundInstance loop = Start(new() { Loop = true, FadeOut = 0.2f, Pitch = 2 });
        Assert.All(Listen(1.1f), frame => Assert.Equal(0.5f, frame.X, 0.001f));
        loop.SetPaused(true);
        Assert.Equal((0, 0), Level());
        loop.SetPaused(false);
        loop.Stop();
        // Halfway through the fade of 0.2 s the level is half of 0.5. The doubled pitch does not
        // shorten the fade.
        Assert.Equal([(0.25, 0.25), (0, 0)], [Level(0.1f), Level(0.11f)]);
        Assert.False(loop.IsPlaying);

        loop.Start();
        loop.Release();
        loop.Stop(StopMode.Immediate);
        // After Release the handle no longer controls the sound, so the Stop has no effect. The
        // loop plays its pass of 0.5 s to the end and does not repeat.
        Assert.Equal([(0.5, 0.5), (0, 0)], [Level(0.49f), Level(0.02f)]);
        Assert.False(loop.IsValid);
    }

    /// <summary>
    /// The listener is turned by 90 degrees, so z decides between left and right. At distance 6 in
    /// a range of 2 to 12 the expected level is 0.5 * (6 / 10)² = 0.18, and at 12 it is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5, 0.5)]
    [InlineData(0, -2, 0, 0.5)]
    [InlineData(0, 2, 0.5, 0)]
    [InlineData(6, 0, 0.18, 0.18)]
    [InlineData(12, 0, 0, 0)]
    public void A_placed_sound_is_heard_from_where_the_listener_stands(float x, float z, double left, double right)
    {
        Transform ears = new SceneObject().AddComponent<AudioListener>().Transform;
        ears.Translate(new Vector3(100, 0, 0));
        ears.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.PI / 2);
        Start(new() { Range = new SoundRange(2, 12) }).SetPosition(new Vector3(100 + x, 0, z));
        _host.Step();

        Assert.Equal((left, right), Level());
    }

    [Fact]
    public void Sounds_wait_in_the_background_and_run_their_course_without_a_device()
    {
        SoundInstance sound = Start(new());
        App.SetPaused(true);
        // Two seconds pass here, longer than the sound lasts, yet it must still be playing 0.9 s
        // after the pause ends.
        Assert.Equal((0, 0), Level(2));
        App.SetPaused(false);

        Mixer.HasOutput = false;
        _host.StepSeconds(0.9f);
        Assert.True(sound.IsPlaying);
        _host.StepSeconds(0.2f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void A_damaged_bank_is_logged_and_adds_nothing()
    {
        SoundEvent first = new() { Id = Guid.NewGuid() };
        byte[] bank = Bank(first, new SoundEvent { Id = Guid.NewGuid() });
        foreach (int length in (int[])[0, 9, 40, bank.Length / 2, bank.Length - 1])
            Assert.False(Sounds.LoadBank(bank.AsMemory(0, length), "Cut.bank"));
        // The bank has one sound, at index 0, so an event pointing to index 1 is refused. The next
        // bank has data that starts like an Ogg file but is none. With the five cut ones that
        // makes seven errors.
        Assert.False(Sounds.LoadBank(SoundBank.Write([Hum], [(first, 1)]), "Cut.bank"));
        Assert.False(Sounds.LoadBank(SoundBank.Write([[.. "OggS"u8, .. Hum]], [(first, 0)]), "Cut.bank"));

        Assert.Equal(7, _host.Errors.Count(error => error.Contains("Cut.bank")));
        Assert.Throws<KeyNotFoundException>(() => Sounds.Create(first.Id));
    }

    private static SoundInstance Start(SoundEvent sound)
    {
        Assert.True(Sounds.LoadBank(Bank(sound), "Test.bank"));
        SoundInstance instance = Sounds.Create(sound.Id);
        instance.Start();
        return instance;
    }
}
