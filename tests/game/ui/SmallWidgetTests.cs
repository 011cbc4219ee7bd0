/*
 * Drives small UI widgets through a test host and checks what the user or a Lua script would
 * notice. xUnit builds a fresh instance for each test, so the host and the canvas live for one
 * test only. A test puts a component on the canvas, moves time or the pointer through the host,
 * then reads the result from C# or from Lua. Dispose adds a last check to them all: the host must
 * have collected no errors.
 */
using Core;
using Core.UI;

namespace Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose()
    {
        // The list is taken before the host goes away, and asserted only after disposal, so a
        // failing check cannot leave the host undisposed.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_slider_tells_a_script_of_its_press_and_release_after_it_has_moved()
    {
        using var lua = new TestLua();
        var slider = _canvas.AddOnImage<UISlider>(0, 0, 200, 20);
        slider.Fill = slider.Add<Image>(0, 0, 200, 20, "Fill").RectTransform;
        lua["slider"] = slider;
        lua.Run("""
            heard = {}
            slider.OnPointerDownCall = function() heard[#heard + 1] = string.format('down %.1f', slider.value) end
            slider.OnPointerUpCall = function() heard[#heard + 1] = 'up' end
            """);
        // The press lands at 150 of 200, which is 0.75 and prints as 0.8. Hearing that figure in
        // the down callback proves the slider moved first. The blank PointerEvent sent from Lua
        // afterwards brings the value to 0.0.
        _host.Click(new Vector2(150, 10));
        lua.Run("slider:OnPointerDown(Engine.PointerEvent()) slider:OnPointerUp(Engine.PointerEvent())");
        Assert.Equal("down 0.8 up down 0.0 up", lua.Show("unpack(heard)"));

        slider.SceneObject.DestroyNow();
        Assert.Null(slider.OnPointerDownCall);
    }

    [Fact]
    public void A_delayed_button_is_unusable_for_half_a_second_after_it_starts()
    {
        var button = _canvas.AddOnImage<Button>(0, 0, 100, 100);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.With<ButtonDelayAvailable>();
        _host.Click(new Vector2(50, 50));
        _host.StepSeconds(0.3f);
        _host.Click(new Vector2(50, 50));
        Assert.Equal(0, clicks);
        // The explicit steps add up to 0.4 s, and whatever time Click itself steps comes on top,
        // so these durations depend on how Click advances the host.
        _host.StepSeconds(0.1f);
        _host.Click(new Vector2(50, 50));
        Assert.Equal(1, clicks);

        // Without a button it has nothing to hold back.
        _canvas.Add<Image>(0, 0, 10, 10).With<ButtonDelayAvailable>();
        _host.Step();
    }

    [Fact]
    public void A_delay_player_shows_its_target_once_for_a_while_and_again_after_each_enable_or_reset()
    {
        using var lua = new TestLua();
        var target = new SceneObject("Target");
        var player = new SceneObject("Player").AddComponent<UIDelayPlayer>();
        lua["player"] = player;
        lua["target"] = target.Transform;
        lua.Run("player.target, player.delay, player.activeTime, player.modelId = target, 1, 2, 9 player.reset = true");

        // Eighths of a second add up exactly.
        string Shown(int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            _host.Step(1, 0.125f);
            return target.ActiveSelf ? "+" : "-";
        }));
        // At 0.125 s a frame the delay of 1 s gives 8 hidden frames. The active time of 2 s is 16
        // frames, and the target goes off one frame later, hence 17. The 15 left over show that it
        // does not come back.
        string once = new string('-', 8) + new string('+', 17) + new string('-', 15);
        Assert.Equal(once, Shown(40));

        player.Enabled = false;
        player.Enabled = true;
        Assert.Equal(once, Shown(40));

        // A time scale of 0 stops the delay from running out, so the target stays hidden. At scale
        // 2 the same delay takes 4 frames, and an active time of 0 leaves the target shown for the
        // rest.
        lua.Run("player.reset = true player:SetTimeScale(0)");
        Assert.Equal(new string('-', 40), Shown(40));
        lua.Run("player.TimeScale = 2 player.activeTime = 0");
        Assert.Equal(new string('-', 4) + new string('+', 36), Shown(40));
    }

    [Fact]
    public void A_typewriter_shows_one_character_more_each_interval_and_keeps_the_whole_text_at_the_end()
    {
        var label = _canvas.Add<Label>(0, 0, 300, 50);
        label.Text = "placeholder";
        var writer = label.With<UIWriteEffect>();
        (writer.strWords, writer.charsPerSecond) = ("星港 ok", 0.1f);
        _host.Step();
        Assert.Equal("", label.Text);

        List<string> shown = [];
        for (int i = 0; i < 8; i++)
        {
            // Three frames make one interval of 0.1 s. The extra 0.0001 keeps rounding from
            // leaving their sum just short, and over eight rounds it adds only 0.0024 s, too
            // little to earn another character.
            _host.Step(3, 0.1f / 3 + 0.0001f);
            shown.Add(label.Text);
        }
        Assert.Equal(["星", "星港", "星港 ", "星港 o", "星港 ok", "星港 ok", "星港 ok", "星港 ok"], shown);

        // A new text goes on from the count reached.
        writer.strWords = "abcdefgh";
        _host.Step(3, 0.1f / 3 + 0.0001f);
        // Five characters were out, so one more interval shows six.
        Assert.Equal("abcdef", label.Text);
    }

    [Fact]
    public void The_holders_give_a_script_what_a_template_put_in_them()
    {
        using var lua = new TestLua();
        SceneObject root = Template.Parse("""
            { "components": { "UIRefRoot": { "Objects": [ { "object": "Icon" } ], "BackgroundType": "Middle",
                "TitleStr": "Shop", "EnableBack": false },
              "CacheArray": { "ArrayList": [ { "object": "Icon" }, { "object": "" } ] } },
              "children": [ { "name": "Icon" } ] }
            """, "Window").Copy();
        lua["root"] = root;
        // UserData, EnableTitle, ExportPrefab, IconName, EnableBg and EnableTips are absent from
        // the template, so their values here are defaults; the empty IconName makes the double
        // space. The cache entry with an empty object name still counts towards the length of 2.
        Assert.Equal("Icon 2 2 Shop false true 0 Icon 2 true  true true", lua.Show("""
            local refs, cache = root:GetComponent('UIRefRoot'), root:GetComponent('CacheArray')
            return refs.Objects[1].name, refs.BackgroundType, UIRefRoot.BGType.Middle, refs.TitleStr,
                refs.EnableBack, refs.EnableTitle, #refs.UserData, cache.ArrayList[1].name, #cache.ArrayList,
                refs.ExportPrefab, refs.IconName, refs.EnableBg, refs.EnableTips
            """));
    }
}
