/*
 * Checks that sound files and banks survive packing and can be played from the bundles. Pack turns
 * a .bank folder and the .bank.json beside it into one bundle, whose bytes go to Sounds.LoadBank
 * before an event can be created or played by its id.
 */
using static Testing.TestMedia;

namespace Tools.Tests;

public sealed class SoundImportTests : PackFixture
{
    private const string Id = "3f2504e0-4f89-41d3-9a0c-0305e82c3301";

    /// <summary>
    /// Sound names in the events are relative to the bank's folder, so this file is "deep/hum.wav"
    /// to them.
    /// </summary>
    public SoundImportTests() => Write("assets/A.bank/deep/hum.wav", Hum);

    [Fact]
    public void A_bank_keeps_its_events_settings_and_a_sound_file_becomes_a_clip()
    {
        Write("assets/Hum.wav", Hum);
        Write("assets/A.bank.json",
            $$"""[{ "id": "{{Id}}", "sound": "deep/hum.wav", "volume": 0.4, "loop": true, "range": [1, 9] }]""");
        Pack();

        Assert.Equal(1, LoadBundle("android/hum.wav").LoadFirst<AudioClip>()!.Length);
        Sounds.LoadBank(LoadBundle("android/a.bank").LoadFirst<TextAsset>()!.Bytes, "A");
        SoundInstance sound = Sounds.Create(Guid.Parse(Id));
        // At distance 1 from the origin the sound is at the near end of its range of 1 to 9. It
        // lies on the x axis alone, and one of the two expected levels is silent.
        sound.SetPosition(new Vector3(1, 0, 0));
        sound.Start();
        Assert.Equal((0, 0.2), Level(1.5f));
    }

    [Theory]
    [InlineData("""[{ "id": "ID", "sound": "gone.wav" }]""", "no sound \"gone.wav\"")]
    [InlineData("""[{ "id": "ID", "sound": "deep/hum.wav" }, { "id": "ID", "sound": "deep/hum.wav" }]""", "two events")]
    [InlineData("""[{ "id": "ID", "sound": "deep/hum.wav", "range": [9, 1] }]""", "out of range")]
    [InlineData("""[{ "sound": "deep/hum.wav" }]""", "Id")]
    public void Faulty_events_are_refused_by_their_file(string events, string reason)
    {
        // Replace minds upper and lower case, so it fills in the ID values and leaves the "id"
        // keys alone.
        Write("assets/A.bank.json", events.Replace("ID", Id));

        string message = Assert.Throws<Packing.PackException>(() => Pack()).Message;

        Assert.Contains("A.bank.json", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void Every_button_sound_of_the_sample_is_in_its_bank()
    {
        // The repository's content replaces the test's own sources here.
        Pack(Options with { Sources = [Repository.PathOf("content")] });
        Sounds.LoadBank(LoadBundle("android/banks/ui.bank").LoadFirst<TextAsset>()!.Bytes, "UI");

        // Without this check an empty table would skip the loop and pass.
        Assert.NotEmpty(Rows("Datas/btn_sound.csv"));
        foreach (string[] row in Rows("Datas/btn_sound.csv"))
        {
            Sounds.PlayOnce(Guid.Parse(row[1]), default);
            // The lower bound catches a silent event, the upper one a sound that is too loud.
            Assert.InRange(Listen(1).Max(frame => frame.X), 0.1f, 0.6f);
        }
    }
}
