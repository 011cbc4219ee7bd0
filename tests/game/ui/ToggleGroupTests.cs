/*
 * Checks how a UIToggleGroup follows four toggles: which one it reports to Lua, where it puts its
 * marker and which index it holds. The constructor builds the row with t1 already on, and a test
 * then steps the host once so that the group adopts it. Callbacks append "name:index" to the Lua
 * table heard. Heard() empties that table as it reads, so a check sees only what happened since
 * the last call, while Marker() sums up the marker's place and the selection.
 */
namespace Game.Tests;

public sealed class ToggleGroupTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua;
    private readonly UIToggleGroup _group;
    private readonly Toggle[] _toggles;

    public ToggleGroupTests()
    {
        _lua = new TestLua();
        var parent = TestUI.NewCanvas().Add<RectTransform>(0, 0, 400, 100, "Tabs");
        // The toggles stand side by side, 100 wide, so a tap at x = 250 hits t2 and one at x = 350
        // hits t3.
        _toggles = [.. Enumerable.Range(0, 4).Select(i => parent.AddOnImage<Toggle>(i * 100, 0, 100, 100, $"t{i}"))];
        // Turned on before the group exists, so that the group finds a toggle already on and has
        // to adopt it.
        _toggles[1].IsOn = true;
        _group = parent.With<UIToggleGroup>();
        // The labels lie over the toggles and are closed to raycasts, which leaves the taps to the
        // toggles themselves.
        foreach (Toggle toggle in _toggles)
            (toggle.Group, toggle.Add<Image>(0, 0, 10, 10, "Label").RaycastTarget) = (_group, false);
        var marker = _toggles[0].Add<Image>(0, 0, 10, 10, "Marker").Transform;
        // The marker starts as the first child of t0, not of the toggle that is on, so finding it
        // under t1 later proves that the group moved it.
        marker.SiblingIndex = 0;
        _lua["group"] = _group;
        _lua["marker"] = marker;
        _lua.Run("""
            heard = {}
            group.SelectState = marker
            group.audioId = 1
            group.onToggleClick = function(toggle, index, on) heard[#heard + 1] = toggle.name .. ':' .. index end
            """);
    }

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _lua.Dispose();
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_group_adopts_the_toggle_that_is_on_silently_and_a_tap_selects_with_a_sound()
    {
        // The sound table has to be loaded before the first step, or the missing sound at adoption
        // would prove nothing.
        string sound = WithSound();
        _host.Step();
        Assert.Equal(("t1:1", "t1 0 1"), (Heard(), Marker()));
        Assert.DoesNotContain(_host.Console, entry => entry.Message.Contains(sound));

        _host.Click(new Vector2(250, 50));
        // The second tap hits a toggle that is already on: it adds neither a report nor a sound,
        // as the checks below show.
        _host.Click(new Vector2(250, 50));
        Assert.Equal(("t2:2", "t2 0 2"), (Heard(), Marker()));
        Assert.Equal([false, false, true, false], _toggles.Select(toggle => toggle.IsOn));
        Assert.Single(_host.Console, entry => entry.Message.Contains(sound));

        _lua.Run("group.playAudio = false");
        _host.Click(new Vector2(50, 50));
        Assert.Equal("t0:0", Heard());
        // Still the single entry from the tap on t2: with playAudio off the selection is reported
        // without a new sound.
        Assert.Single(_host.Console, entry => entry.Message.Contains(sound));
    }

    [Fact]
    public void A_script_switches_toggles_and_their_group_by_hand()
    {
        _host.Step();
        // A group that must keep one on refuses to let its last go.
        _lua["toggle"] = _toggles[3];
        // The quiet switch-off is refused, so kept is true. Once allowSwitchOff is set, off and on
        // both go through and are heard, while SetAllTogglesOff(false) clears the group without
        // telling the listener, which leaves three entries in seen.
        Assert.Equal("true t3 Tabs true true true false true,false,true", _lua.Show("""
            local seen = {}
            toggle.onValueChanged:AddListener(function(on) seen[#seen + 1] = tostring(on) end)
            toggle.graphic = toggle.transform:GetChild(0):GetComponent(Engine.Image)
            toggle.isOn = true
            local shown = toggle.graphic.enabled
            toggle:SetIsOnWithoutNotify(false)
            local kept = toggle.isOn
            local group = toggle.group
            group.allowSwitchOff = true
            toggle.isOn = false
            toggle.isOn = true
            toggle.group:SetAllTogglesOff(false)
            return seen[1], group:GetToggle(3).name, group.name, shown, kept, group.allowSwitchOff,
                group:AnyTogglesOn(), table.concat(seen, ",")
            """));
    }

    [Fact]
    public void A_toggle_that_joins_while_on_tells_the_listeners_of_the_one_it_switches_off()
    {
        _host.Step();
        (_lua["on"], _lua["joining"]) = (_toggles[1], _toggles[3]);
        // Outside the group t3 can go on beside t1 without a conflict. Joining again creates one,
        // and the newcomer wins: t1 goes off and its listener hears false.
        Assert.Equal("false", _lua.Show("""
            local seen = {}
            on.onValueChanged:AddListener(function(value) seen[#seen + 1] = tostring(value) end)
            local group = joining.group
            joining.group = nil
            joining:SetIsOnWithoutNotify(true)
            joining.group = group
            return table.concat(seen, ',')
            """));
        Assert.Equal([false, false, false, true], _toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void Setting_the_selection_switches_quietly_and_only_turning_on_moves_it()
    {
        _host.Step();
        // Throws away the report of t1's adoption, so that the checks below start from nothing.
        Heard();
        // With false as the second argument toggle 3 does go on, but neither the callback, the
        // marker nor the index follows.
        _lua.Run("group:SetSelected(3, false, true)");
        Assert.Equal([false, false, false, true], _toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(("", "t1 0 1"), (Heard(), Marker()));

        // The call with false as its last argument leaves no report, and choosing 2 twice gives
        // only one.
        _lua.Run("group:SetSelected(0, true, false) group:SetSelected(2, true, true) group:SetSelected(2, true, true)");
        Assert.Equal(("t2:2", "t2 0 2"), (Heard(), Marker()));

        _toggles[3].SceneObject.SetActive(false);
        // Index 4 is one past the end, and -1 lies before the start. Both are ignored without an
        // error, as is index 3 while its toggle is inactive, so the selection stays at 2.
        _lua.Run("group:SetSelected(group:GetToggleLength(), true, true) group:SetSelected(-1, true, true)");
        _lua.Run("group:SetSelected(3, true, true)");
        Assert.Equal(("", 2), (Heard(), _lua.Eval<double>("group.SelectIndex")));
        Assert.Equal("4 t0 nil", _lua.Show("group:GetToggleLength(), group:GetToggle(0).name, group:GetToggle(4)"));
    }

    [Fact]
    public void A_toggle_outside_the_group_is_switched_on_all_the_same()
    {
        _host.Step();
        Heard();
        _toggles[0].Group = null;
        // Toggle 0 has left the exclusive group but keeps its index in the list. It is therefore
        // reported as usual, while t1 is not switched off.
        _lua.Run("group:SetSelected(0, true, true)");
        Assert.Equal("t0:0", Heard());
        Assert.True(_toggles[0].IsOn && _toggles[1].IsOn);
    }

    [Fact]
    public void Refreshing_takes_only_the_active_toggles_and_listens_to_them_afresh()
    {
        _host.Step();
        Heard();
        _toggles[0].SceneObject.SetActive(false);
        // Tapping t3 below switches t1 off, which would raise this listener. The exception would
        // then surface in Dispose, so the test passes only if refreshing dropped the listener.
        _toggles[1].OnValueChanged.AddListener(_ => throw new InvalidOperationException("stale"));
        _lua.Run("group:RefreshListener()");
        // Without t0 the indices shift down by one: t1 becomes 0, t2 becomes 1 and t3 becomes 2.
        Assert.Equal("3 t1 0", _lua.Show("group:GetToggleLength(), group:GetToggle(0).name, group.SelectIndex"));

        _host.Click(new Vector2(350, 50));
        Assert.Equal(("t3:2", "t3 0 2"), (Heard(), Marker()));
        _lua.Run("group.onToggleClick = nil");
        _host.Click(new Vector2(250, 50));
        Assert.Equal(1, _lua.Eval<double>("group.SelectIndex"));
    }

    private string WithSound()
    {
        // A fresh GUID cannot turn up in the console by chance, so finding it means that this
        // sound was asked for. The row's id 1 matches the audioId given to the group.
        string sound = $"{Guid.NewGuid()}";
        _host.Folder.Write("package/assets/Datas/btn_sound.csv", $"1,{sound}\n");
        AudioManager.Init();
        return sound;
    }

    private string Heard()
    {
        string all = _lua.Show("unpack(heard)");
        // The callback looks heard up as a global on every call, so it goes on writing into the
        // new table.
        _lua.Run("heard = {}");
        return all;
    }

    /// <summary>The marker's parent, and its place among its siblings there, and the selection.</summary>
    private string Marker()
    {
        var marker = _lua.Eval<Transform>("marker");
        return $"{marker.Parent!.Name} {marker.SiblingIndex} {_group.SelectIndex}";
    }
}
