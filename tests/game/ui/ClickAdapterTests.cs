/*
 * Checks the adapters that turn pointer input on a UI element into window events or script
 * callbacks. Cover lays 100 by 100 images over one another with Spot in their middle, the latest
 * on top, and the tests click, hold or drag there through the host or call the adapter's methods
 * by hand. The nested Window writes down what it is told as "name code arguments", where 1 is a
 * click, 2 a press and 3 a release, and Take hands over the notes and empties them.
 * UIEventTouchClick calls its script functions instead of the window.
 */
using Core.UI;

namespace Game.Tests;

public sealed class ClickAdapterTests : IDisposable
{
    private static readonly Vector2 Spot = new(50, 50);

    /// <summary>
    /// Field initializers run in the order they are written, so the host exists before the canvas
    /// is built.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Window _window = TestUI.NewCanvas().With<Window>();

    public void Dispose()
    {
        // The errors are fetched while the host still exists and checked after it is gone, so a
        // failed check does not leave the host undisposed.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(typeof(UIButton))]
    [InlineData(typeof(UITouchClick))]
    public void A_tap_is_a_click_and_a_hold_is_presses_that_start_late_and_end_with_the_release(Type type)
    {
        using var lua = new TestLua();
        lua["adapter"] = Cover<Image>("it").SceneObject.AddComponent(type);
        // Both parameters come back as the arguments of the events below; pressRepeat is the gap
        // in seconds between repeated presses.
        lua.Run("adapter.param1, adapter.param2, adapter.pressRepeat = 7, 'seven', 0.2");
        _host.Click(Spot);
        // The second after the click gives a late press or release time to show up; the window
        // must have heard the click alone.
        _host.StepSeconds(1);
        Assert.Equal(["it 1 7 seven"], _window.Take());

        _host.PressMouse(50, 50);
        int[] pressesByTenths = [.. Enumerable.Range(0, 13).Select(tenth =>
        {
            // The samples end at 0.17, 0.27, 0.37 s and so on, away from round tenths, so that a
            // press due on a round tenth does not waver between two samples.
            _host.StepSeconds(tenth == 0 ? 0.17f : 0.1f);
            return _window.Take().Count(heard => heard == "it 2 7 seven");
        })];
        // The first press falls in the sample ending at 0.57 s and the second in the one ending at
        // 0.97 s; from there they come every 0.2 s, as pressRepeat asks.
        Assert.Equal([0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 1, 0, 1], pressesByTenths);
        _host.ReleaseMouse();
        _host.StepSeconds(1);
        // A hold that became a long press ends with a release and no click.
        Assert.Equal(["it 3 7 seven"], _window.Take());

        // Called by hand, these report at once, with no pointer down before them and no waiting
        // time.
        lua.Run("adapter:OnTriggerClick() adapter:OnTriggerPress() adapter:OnPointerClick(Engine.PointerEvent())");
        Assert.Equal(["it 1 7 seven", "it 2 7 seven", "it 1 7 seven"], _window.Take());
    }

    [Theory]
    [InlineData(typeof(UIButton))]
    [InlineData(typeof(UITouchClick))]
    public void A_script_presses_and_releases_an_adapter_by_hand(Type type)
    {
        using var lua = new TestLua();
        lua["adapter"] = Cover<Image>("it").SceneObject.AddComponent(type);
        _host.Step();
        lua.Run("""
            local pointer = Engine.PointerEvent()
            adapter:OnPointerDown(pointer)
            adapter:OnLongPressDown()
            adapter:OnPointerUp(pointer)
            adapter:OnPointerClick(pointer)
            adapter:OnLongPressUp()
            """);
        _host.StepSeconds(1);
        // OnLongPressDown gives the 2, and OnPointerUp and OnLongPressUp give a 3 each. The click
        // between them is swallowed because a long press came first. The 0 is the default of
        // param1.
        Assert.Equal(["it 2 0", "it 3 0", "it 3 0"], _window.Take());
    }

    [Fact]
    public void A_script_moves_the_selection_from_a_button_to_its_neighbour()
    {
        using var lua = new TestLua();
        lua["left"] = Cover<UIButton>("left");
        _window.Add<Image>(300, 0, 100, 100, "right").SceneObject.AddComponent<UIButton>();
        _host.Step();
        lua.Run("""
            local move = Engine.NavigationEvent()
            move.direction = Engine.MoveDirection.Right
            left:OnMove(move)
            """);
        // The move goes to the neighbour on the right, which lies at x = 300, and it is no event
        // for the window.
        Assert.Equal("right", lua.Show("Engine.EventSystem.selected.name"));
        Assert.Empty(_window.Take());
    }

    [Fact]
    public void A_script_raises_a_callback_adapters_long_press_once_and_passes_no_drag_unasked()
    {
        using var lua = new TestLua();
        lua["adapter"] = Cover<UIEventTouchClick>("top");
        // The pointer goes down and the long press is then raised by hand, so the adapter's own
        // timer must not raise it again in the second that follows. The drag calls have nowhere to
        // go while canPassEvent is off.
        lua.Run("""
            heard = {}
            adapter.ctrlName, adapter.audioId = 'shop', '7'
            adapter.onLongPress = function(object) heard[#heard + 1] = adapter.ctrlName .. ':' .. object.name end
            adapter.onClick = function() heard[#heard + 1] = 'click' end
            local pointer = Engine.PointerEvent()
            adapter:OnPointerDown(pointer)
            adapter:OnTriggerLongPress()
            adapter:OnBeginDrag(pointer) adapter:OnDrag(pointer) adapter:OnEndDrag(pointer)
            """);
        _host.StepSeconds(1);
        lua.Run("adapter:OnPointerUp(Engine.PointerEvent()) adapter:OnPointerClick(Engine.PointerEvent())");
        // One entry shows that the long press came once and that it suppressed the click after it.
        Assert.Equal("shop:top", lua.Show("unpack(heard)"));
    }

    [Fact]
    public void The_click_list_fires_even_after_a_long_press_and_may_destroy_the_button()
    {
        UIButton button = Cover<UIButton>("it");
        // The listener destroys the window's object and the button beneath it while the release is
        // still being handled.
        button.OnClick.AddListener(_window.SceneObject.DestroyNow);
        _host.PressMouse(50, 50);
        _host.StepSeconds(2);
        _host.ReleaseMouse();
        // The window hears no click after a long press, yet the OnClick list runs. The notes are a
        // plain list, so they can be read after the window is destroyed.
        Assert.Equal(["it 2 0", "it 3 0"], _window.Take());
        Assert.True(button.IsDestroyed);
    }

    [Theory]
    [InlineData("release")]
    [InlineData("not interactable")]
    [InlineData("hidden")]
    public void However_a_press_ends_its_repeats_stop_and_the_scale_comes_back(string ending)
    {
        UIButton button = Cover<UIButton>("it");
        // The graphic is a child of the button, so the pressed scale is read there and not on the
        // button itself.
        button.TargetGraphic = button.Add<Image>(0, 0, 10, 10);
        (button.pressRepeat, button.TargetGraphic.Transform.LocalScale) = (0.1f, new Vector3(2));
        _host.PressMouse(50, 50);
        _host.StepSeconds(1);
        // While held, the graphic shrinks to 0.97 of its own scale, 2 × 0.97 = 1.94, and not to a
        // fixed 0.97.
        Assert.Equal(new Vector3(2 * 0.97f), button.TargetGraphic.Transform.LocalScale);

        // Drops the presses of the first second, so that what follows holds just what the ending
        // caused.
        _window.Take();
        button.Interactable = ending != "not interactable";
        button.SceneObject.SetActive(ending != "hidden");
        _host.ReleaseMouse();
        _host.StepSeconds(1);
        // Only a real release is reported; a button that was disabled or hidden stays silent. At a
        // gap of 0.1 s, repeats still running would have filled this second.
        Assert.Equal(ending == "release" ? ["it 3 0"] : [], _window.Take());
        Assert.Equal(new Vector3(2), button.TargetGraphic.Transform.LocalScale);
    }

    [Fact]
    public void Stacked_adapters_pass_a_click_all_the_way_down_once()
    {
        // The bottom one is laid first and does not pass events on, so the chain ends there.
        Cover<UIButton>("bottom");
        foreach (string name in (string[])["c", "b"])
            Cover<UITouchClick>(name).canPassEvent = true;
        UIButton top = Cover<UIButton>("a");
        top.canPassEvent = true;
        _host.Click(Spot);
        Assert.Equal(["a 1 0", "b 1 0", "c 1 0", "bottom 1 0"], _window.Take());

        // A top button that cannot be used reports nothing itself but still lets the click through
        // to those below.
        top.Interactable = false;
        _host.Click(Spot);
        Assert.Equal(["b 1 0", "c 1 0", "bottom 1 0"], _window.Take());
    }

    [Theory]
    [InlineData(typeof(UIButton), "GuidePanel")]
    [InlineData(typeof(UITouchClick), "below")]
    [InlineData(typeof(UIEventTouchClick), "below")]
    public void Only_a_button_passes_events_to_the_guide_panel(Type type, string receiver)
    {
        using var lua = new TestLua();
        Cover<UITouchClick>("below");
        Cover<UITouchClick>("GuidePanel");
        lua["adapter"] = Cover<Image>("top").SceneObject.AddComponent(type);
        lua.Run("adapter.canPassEvent = true");
        _host.Click(Spot);
        // From the top down lie the adapter, GuidePanel and below. A UIButton hands the click to
        // GuidePanel, while the other two skip it and reach the one beneath. The adapter's own
        // click is taken out because UIEventTouchClick does not report one to the window.
        Assert.Equal([$"{receiver} 1 0"], _window.Take().Except(["top 1 0"]));
    }

    [Theory]
    [InlineData(typeof(UIButton))]
    [InlineData(typeof(UITouchClick))]
    [InlineData(typeof(UIEventTouchClick))]
    public void What_took_a_passed_press_gets_the_release_wherever_that_happens_or_when_the_cover_is_hidden(Type type)
    {
        using var lua = new TestLua();
        // The quick repeat makes a lost release visible: an adapter that still believed itself
        // pressed would fill the window with presses.
        Cover<UITouchClick>("below").pressRepeat = 0.1f;
        lua["adapter"] = Cover<Image>("top").SceneObject.AddComponent(type);
        lua.Run("adapter.canPassEvent = true");
        _host.Drag(Spot, new Vector2(400, 400));
        _host.StepSeconds(1);
        Assert.Empty(_window.Take());

        _host.PressMouse(50, 50);
        // The cover disappears between press and release, so it must not leave the adapter below
        // pressed.
        lua.Run("adapter.sceneObject:SetActive(false)");
        _host.ReleaseMouse();
        _host.StepSeconds(1);
        Assert.Empty(_window.Take());
    }

    [Fact]
    public void A_callback_adapter_reaches_a_button_through_its_label_but_not_through_a_stranger()
    {
        using var lua = new TestLua();
        Cover<UIButton>("button").Add<Image>(0, 0, 100, 100, "label");
        Image stranger = Cover<Image>("stranger");
        lua["adapter"] = Cover<UIEventTouchClick>("top");
        lua.Run("""
            heard = {}
            for _, name in ipairs({ "onClick", "onLongPress", "onPassClick" }) do
                adapter[name] = function(object) heard[#heard + 1] = name .. ":" .. object.name end
            end
            adapter.canPassEvent = true
            """);
        // The stranger lies between the adapter and the button and takes the ray without handling
        // clicks, so nothing is passed, though onClick runs for the adapter itself.
        _host.Click(Spot);
        Assert.Empty(_window.Take());

        stranger.RaycastTarget = false;
        // With no waiting time the next click counts as a long press, which replaces onClick but
        // does not stop the passing.
        lua.Run("adapter.LongPressTime = 0");
        _host.Click(Spot);
        Assert.Equal(["button 1 0"], _window.Take());
        // The passed click hits the label and climbs to the button, and onPassClick is given the
        // button, not the label.
        Assert.Equal("onClick:top onLongPress:top onPassClick:button", lua.Show("unpack(heard)"));
    }

    [Fact]
    public void A_passed_drag_scrolls_what_is_below_and_is_no_click()
    {
        ScrollView view = Cover<ScrollView>("list");
        (view.Content, view.Inertia) = (view.Add<RectTransform>(0, -900, 100, 1000), false);
        UIEventTouchClick adapter = Cover<UIEventTouchClick>("top");
        int clicks = 0;
        (adapter.canPassEvent, adapter.onClick) = (true, _ => clicks++);
        _host.Drag(new Vector2(50, 10), new Vector2(50, 90), frames: 4);
        // The 80 units are covered in four steps of 20. The drag begins after the first, so the
        // content follows for 60: -900 + 60 = -840.
        Assert.Equal((0, -840), (clicks, view.Content.Area().Y));
        _host.Click(Spot);
        Assert.Equal(1, clicks);

        // Hidden in the midst of a drag, it hears of no end.
        _host.PressMouse(50, 10);
        _host.MoveMouse(50, 90);
        adapter.Enabled = false;
        _host.ReleaseMouse();
        adapter.Enabled = true;
        _host.Click(Spot);
        // A drag mark left over from the disabled adapter would have swallowed this click and kept
        // the count at 1.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_moved_adapter_keeps_its_window_until_it_is_told_to_look_again()
    {
        UIButton button = Cover<UIButton>("it");
        _host.Step();
        var other = TestUI.NewCanvas().With<Window>();
        button.Transform.SetParent(other.Transform);
        // The button now hangs under the other canvas but still reports to the window it found
        // first; OnResetWindowBase makes it search again.
        button.OnTriggerClick();
        button.OnResetWindowBase();
        button.OnTriggerPress();
        Assert.Equal(["it 1 0"], _window.Take());
        Assert.Equal(["it 2 0"], other.Take());
    }

    [Fact]
    public void Sound_zero_is_a_buttons_default_and_silence_for_a_touch_adapter()
    {
        // No bank is loaded, so each sound that is asked for shows as a warning with its event.
        string[] events = [$"{Guid.NewGuid()}", $"{Guid.NewGuid()}"];
        // The table pairs a sound id with its event. The event names are fresh GUIDs, so no
        // unrelated console entry can match them.
        _host.Folder.Write("package/assets/Datas/btn_sound.csv", $"0,{events[0]}\n1,{events[1]}\n");
        AudioManager.Init();
        (UIButton button, UITouchClick touch) = (Cover<UIButton>("button"), Cover<UITouchClick>("touch"));
        foreach ((int id, bool plays) in ((int, bool)[])[(0, true), (1, true), (1, false)])
        {
            (button.audioId, button.playAudio, touch.audioId, touch.playAudio) = (id, plays, id, plays);
            button.OnTriggerClick();
            touch.OnTriggerClick();
        }
        // Event 0 is asked for once, by the button, since the touch adapter is silent for id 0.
        // Event 1 is asked for twice, once by each, and the round with playAudio off adds nothing.
        Assert.Equal([1, 2], events.Select(id => _host.Console.Count(entry => entry.Message.Contains(id))));
    }

    [Fact]
    public void The_probe_writes_a_line_for_a_click()
    {
        Cover<UI3DClick>("it");
        _host.Click(Spot);
        Assert.Contains((EntryKind.Info, "UI3DClick"), _host.Console);
    }

    /// <summary>
    /// Asking for Image returns the image just added; another type is added beside it on the same
    /// object.
    /// </summary>
    private T Cover<T>(string name) where T : Component =>
        _window.Add<Image>(0, 0, 100, 100, name).SceneObject.GetOrAddComponent<T>();

    private sealed class Window : UIWindowBase
    {
        private List<string> _heard = [];

        public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) =>
            _heard.Add($"{go!.Name} {eventType} {string.Join(' ', args!)}".TrimEnd());

        /// <summary>
        /// Swapping in a fresh list means that an assertion sees what was heard since the last
        /// Take.
        /// </summary>
        public List<string> Take() => Interlocked.Exchange(ref _heard, []);
    }
}
