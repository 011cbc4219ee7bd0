/*
 * Checks how scripts load sound banks, play button clicks from a table, tie events to entities and
 * play clips, judged by measured left and right levels. The constructor adds the bank and the clip
 * as bundles, starts the host and loads the bank through Lua, so the tests begin with both events
 * available. Each test then drives Lua, steps the host where positions matter, and reads Level.
 * The expected levels follow from a hum that reads 0.5 at full volume.
 */
using Core;
using Core.UI;
using Pelma.Game;
using static Testing.TestMedia;

namespace Game.Tests;

public sealed class GameSoundTests : ResourceFixture
{
    private const string Table = "package/assets/Datas/btn_sound.csv";

    private readonly Guid _click = Guid.NewGuid(), _engine = Guid.NewGuid();

    public GameSoundTests()
    {
        byte[] bank = Bank(
            new SoundEvent { Id = _click, Volume = 0.4f },
            new SoundEvent { Id = _engine, Loop = true, Range = new SoundRange(5, 50) });
        Resources.Add("Banks/A.bank", new BundleWriter().AddText("Banks/A.bank", bank).ToArray());
        Resources.Add("Hum.wav", new BundleWriter().AddAudio("Hum.wav", Hum).ToArray());
        Start();
        DebugLogger.Init(LogerLevel.Info);
        Lua.Run("UtilTool.LoadBank('Banks/A.bank')");
        Mixer.HasOutput = true;
    }

    [Fact]
    public void A_click_on_a_button_is_heard_although_the_banks_bundle_is_gone()
    {
        Host.Folder.Write(Table, $"0,{_click}");
        Lua.Run("AudioManager.Init()");
        TestUI.NewCanvas().AddOnImage<UIButton>(0, 0, 100, 100);

        Host.Click(new Vector2(50, 50));

        // The click event has volume 0.4, so the hum gives 0.4 × 0.5 = 0.2 on both sides; the
        // second reading finds it over.
        Assert.Equal([(0.2, 0.2), (0, 0)], [Level(), Level(1)]);
        Assert.DoesNotContain("bank", TestResources.Loaded);
    }

    [Fact]
    public void The_table_skips_short_and_repeated_rows_and_keeps_what_came_before_a_bad_one()
    {
        // No table has been written yet, so Init logs the missing bytes and playing id 0 must pass
        // without an error.
        Lua.Run("AudioManager.Init() AudioManager.PlayBtnAudio(0)");
        Assert.True(Host.Logged("[AudioManager.ReadBtnSoundTable] bytes == null"));

        // The one-item row is skipped, and "abc" counts as id 0, which makes the engine row the
        // repeat. The bad GUID ends the reading with an error, so id 2 is never stored.
        Host.Folder.Write(Table, $"12\nabc,{_click:N},more\n0,{_engine}\n1,nonsense\n2,{_click}\n");
        Lua.Error("AudioManager.Init()");
        Lua.Run("for id = 0, 12 do AudioManager.PlayBtnAudio(id) end");
        Lua.Run("AudioManager.ClearData() AudioManager.PlayBtnAudio(0)");

        // A single click gives 0.2; the engine in its place, or a second click from id 2, would
        // read louder.
        Assert.Equal((0.2, 0.2), Level());
        Assert.True(Host.Logged("Invlid rowItems.Count=1") && Host.Logged("repeat id=0"));
    }

    [Fact]
    public void An_event_follows_its_entity_until_it_is_removed_by_its_handle()
    {
        EntityBase entity = new SceneObject().AddComponent<EntityBase>();
        Lua["entity"] = entity;
        Lua.Run($"sound = UtilTool.CreateEventByGuid('{_engine:B}') entity:AddSoundEvent(sound) sound:Start()");
        entity.Transform.Position = new Vector3(5, 0, 0);
        Host.Step();
        Assert.Equal((0, 0.5), Level());

        Lua.Run("entity:RemoveSoundEvent(UtilTool.GetSoundEventHandle(sound))");
        entity.Transform.Position = default;
        Host.Step();
        // The entity is back at the origin, yet the sound still comes from the right, where
        // removal left it.
        Assert.Equal((0, 0.5), Level());

        Lua.Run("UtilTool.StopSoundEvent(sound, 1)");
        Assert.Equal((0, 0), Level(0.001f));
    }

    [Fact]
    public void Scripts_play_a_loaded_clip_and_get_errors_for_events_that_are_not_there()
    {
        Lua.Run("Engine.Mixer.volume = 0.5 Engine.Sounds.CreateForClip(res:LoadAudioClipSync('Hum.wav')):Start()");
        // Mixer volume 0.5 halves the hum's 0.5 to 0.25.
        Assert.Equal((0.25, 0.25), Level());

        Assert.Equal("false true", Lua.Show($"UtilTool.TryParseGuid(''), UtilTool.TryParseGuid('{_click:N}')"));
        Assert.Contains("No loaded sound bank", Lua.Error($"UtilTool.CreateEventByGuid('{Guid.NewGuid()}')"));
        Lua.Error("UtilTool.CreateEventByGuid('nonsense')");
        Lua.Run("UtilTool.LoadBank('Banks/Gone.bank')");

        Lua["never"] = default(SoundInstance);
        Lua.Run("UtilTool.LoadBank('Banks/A.bank')");
        Assert.DoesNotContain("bank", TestResources.Loaded);
        Assert.Equal("0 true", Lua.Show($"""
            UtilTool.GetSoundEventHandle(never), UtilTool.CreateEventByGuid('{_click}').isValid
            """));
    }
}
