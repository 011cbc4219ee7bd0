/*
 * Drives toggles by simulated clicks and compares both their state and the exact list of change
 * events they raise. The first test takes a lone toggle with its mark, the second a ToggleGroup
 * that switches its members. Listeners are added before the first step or click, so the lists hold
 * every change from the start.
 */
namespace Engine.Tests;

public sealed class ToggleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_flips_a_toggle_and_its_mark_shows_only_while_it_is_on()
    {
        var toggle = _canvas.AddOnImage<Toggle>(0, 0, 100, 100);
        toggle.Graphic = toggle.Add<Image>(0, 0, 10, 10, "Mark");
        List<bool> heard = [];
        toggle.OnValueChanged.AddListener(heard.Add);
        Assert.False(toggle.Graphic.Enabled);

        _host.Click(new Vector2(50, 50));
        Assert.True(toggle.IsOn && toggle.Graphic.Enabled);
        _host.Click(new Vector2(50, 50));
        // Switched on silently, so that a disabled toggle which still took the click would show
        // twice: as off, and as a third event.
        toggle.SetIsOnWithoutNotify(true);
        toggle.Interactable = false;
        _host.Click(new Vector2(50, 50));
        Assert.Equal([true, false], heard);
        Assert.True(toggle.IsOn && toggle.Graphic.Enabled);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_unless_it_may_be_left_with_none()
    {
        var group = _canvas.Add<ToggleGroup>(0, 0, 300, 100, "Group");
        // The toggles lie side by side, 100 wide, so a click at x = 150 hits t1.
        Toggle[] toggles = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var toggle = group.AddOnImage<Toggle>(i * 100, 0, 100, 100, $"t{i}");
            toggle.Group = group;
            return toggle;
        })];
        List<string> heard = [];
        foreach (Toggle toggle in toggles)
            toggle.OnValueChanged.AddListener(isOn => heard.Add($"{toggle.Name} {isOn}"));
        // No toggle was set on, so it is this step in which the group turns on its first one, and
        // the listeners hear it.
        _host.Step();
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));

        _host.Click(new Vector2(150, 50));
        _host.Click(new Vector2(150, 50));
        // The old toggle is told off before the new one is told on. The second click on t1 changes
        // nothing and raises no event, as the group may not be left empty.
        Assert.Equal(["t0 True", "t0 False", "t1 True"], heard);
        Assert.Equal([toggles[1]], group.ActiveToggles());

        group.AllowSwitchOff = true;
        _host.Click(new Vector2(150, 50));
        Assert.False(group.AnyTogglesOn());

        // One that leaves the group is no longer switched by it, nor can it be named to it.
        toggles[2].Group = null;
        toggles[2].IsOn = toggles[0].IsOn = true;
        Assert.True(toggles[2].IsOn);
        Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(toggles[2]));
        group.SetAllTogglesOff(sendCallback: false);
        // t0 was on and goes off with the group, while t2 stays on outside it.
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }
}
