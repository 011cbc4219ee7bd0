/*
 * Checks the adapters that report drags, and the one that hands on animation events. Drags are
 * played through the host or by calling the adapter's methods from Lua, and the nested Window
 * writes down "name code arguments" for Take to collect. The codes met here are 7, 9 and 8 for the
 * begin, the steps and the end of a drag, 4 for a drag after a long press, 6 for a direction and 5
 * for an animation event. UITouchDrag and the direction adapter report to Lua functions instead.
 */
using Core.UI;

namespace Game.Tests;

public sealed class DragAdapterTests : IDisposable
{
    private static readonly Vector2 Spot = new(50, 50);

    private readonly TestHost _host = new();
    private readonly Window _window = TestUI.NewCanvas().With<Window>();

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_drag_button_reports_plain_drags_and_after_a_long_press_drags_its_follower_too()
    {
        using var lua = new TestLua();
        lua["button"] = Cover<UIDragButton>("it");
        lua["follower"] = _window.Add<Image>(500, 500, 10, 10, "follower").SceneObject;
        lua.Run("button.param1, button.param2 = 4, 'four' button:SetFallowObject(follower) button:EnableFallow(true)");
        // Two frames take the pointer to y = 70 and then 90. The begin and the first step both
        // come at 70, because the drag starts with the first movement.
        _host.Drag(Spot, new Vector2(50, 90), frames: 2);
        // Let go over the button, a drag is a click as well.
        Assert.Equal(["it 7 4 four 50 70", "it 9 4 four 50 70", "it 9 4 four 50 90", "it 1 4 four",
            "it 8 4 four 50 90"], _window.Take());
        // The follower is 10 wide and starts at 500, so its centre is still at 505: a drag without
        // a long press does not move it.
        Assert.Equal(new Vector3(505, 505, 0), FollowerAt());

        _host.PressMouse(50, 50);
        // Holding still for a second makes this a long press, which adds a 4 to each step and lets
        // the follower go along.
        _host.StepSeconds(1);
        _host.MoveMouse(50, 80);
        _host.MoveMouse(120, 200);
        _host.ReleaseMouse();
        Assert.Equal(["it 2 4 four", "it 7 4 four 50 80", "it 9 4 four 50 80", "it 4 4 four 50 80",
            "it 9 4 four 120 200", "it 4 4 four 120 200", "it 3 4 four", "it 8 4 four 120 200"], _window.Take());
        Assert.Equal(new Vector3(120, 200, 0), FollowerAt());

        // Turned off, the follower stays; scripts may drive the drag by hand. No click ended that long press.
        lua.Run("""
            button:EnableFallow(false)
            local pointer = Engine.PointerEvent()
            pointer.position = Engine.Vector2(7, 8)
            button:OnBeginDrag(pointer) button:OnDrag(pointer) button:OnEndDrag(pointer)
            """);
        // The 4 is still reported with following turned off; just the follower's movement stops.
        Assert.Equal(["it 7 4 four 7 8", "it 9 4 four 7 8", "it 4 4 four 7 8", "it 8 4 four 7 8"], _window.Take());
        Assert.Equal(new Vector3(120, 200, 0), FollowerAt());

        Vector3 FollowerAt() => ((RectTransform)Scene.Find("follower")!.Transform).Position;
    }

    [Fact]
    public void A_drag_image_reports_where_the_pointer_is_and_without_a_window_nothing()
    {
        Cover<UIDragImage>("image");
        _host.Drag(Spot, new Vector2(60, 50), frames: 1);
        // With a single frame the begin, the step and the end share one position. Unlike the drag
        // button, the image sends no parameters.
        Assert.Equal(["image 7 60 50", "image 9 60 50", "image 8 60 50"], _window.Take());

        // This image lies over the first and has no window above it, so it takes the drag and has
        // nobody to tell.
        TestUI.NewCanvas().AddOnImage<UIDragImage>(0, 0, 100, 100);
        _host.Drag(Spot, new Vector2(60, 50), frames: 1);
        Assert.Empty(_window.Take());
    }

    [Fact]
    public void A_direction_adapter_tells_each_step_against_the_one_before_with_sideways_first()
    {
        using var lua = new TestLua();
        SceneObject root = _window.Add<Image>(0, 0, 400, 400, "root").SceneObject;
        lua["root"] = root;
        lua["dir"] = root.GetComponent<Image>()!.Add<Image>(0, 0, 100, 100, "inner").With<Game.UI.UIDragDir>();
        lua.Run("""
            heard = {}
            UtilTool.BasePanelAwake(root, { OnEvent = function(_, sender, code, args)
                heard[#heard + 1] = sender.name .. ' ' .. code .. ' ' .. args[1] end })
            """);
        _host.Step();
        lua.Run("""
            dir:OnResetWindowBase()
            local pointer = Engine.PointerEvent()
            local function at(x, y) pointer.position = Engine.Vector2(x, y) return pointer end
            dir:OnBeginDrag(at(100, 100))
            for _, step in ipairs({ { 99, 150 }, { 98, 151 }, { 98, 151 }, { 98, 140 }, { 98, 160 }, { 99, 100 } }) do
                dir:OnDrag(at(step[1], step[2]))
            end
            dir:OnEndDrag(pointer)
            """);
        // From (100, 100) to (99, 150) x falls by 1 and y rises by 50, yet the answer is 2, as any
        // sideways change wins. The repeated (98, 151) reports nothing, then y falls for 3 and
        // rises for 4, and at (99, 100) x rises for 1.
        Assert.Equal("inner 6 2 inner 6 2 inner 6 3 inner 6 4 inner 6 1", lua.Show("unpack(heard)"));
    }

    [Fact]
    public void A_touch_drag_hands_a_script_the_phases_with_positions_at_the_ends_and_steps_between()
    {
        using var lua = new TestLua();
        lua["drag"] = Cover<UITouchDrag>("pad");
        lua.Run("""
            heard = {}
            drag.onTouchEvent = function(object, phase, vector)
                heard[#heard + 1] = string.format('%s:%d:%g,%g', object.name, phase, vector.x, vector.y)
            end
            """);
        _host.Drag(new Vector2(10, 10), new Vector2(10, 90), frames: 4);
        // Phase 0 carries the position where the drag began, phase 1 the change since the last
        // frame, and phase 3 the final position. The first step is told in the same frame as the
        // begin, hence four steps for four frames.
        Assert.Equal("pad:0:10,30 pad:1:0,20 pad:1:0,20 pad:1:0,20 pad:1:0,20 pad:3:10,90", lua.Show("unpack(heard)"));

        lua.Run("heard = {}");
        // The key goes to the selected object, so the pad has to be selected to hear Escape, which
        // arrives as phase 4 with a zero vector.
        EventSystem.Selected = Scene.Find("pad");
        _host.Press(Key.Escape);
        // Without a function the drag must pass without an error, which Dispose checks.
        lua.Run("drag.onTouchEvent = nil");
        _host.Drag(new Vector2(10, 10), new Vector2(10, 90));
        Assert.Equal("pad:4:0,0", lua.Show("unpack(heard)"));
    }

    [Fact]
    public void An_animation_adapter_hands_the_events_that_its_clip_calls_by_name_to_the_window()
    {
        SceneObject animated = Cover<UIAnimation>("it").SceneObject;
        Animator animator = animated.AddComponent<Animator>();
        animator.AddState(new AnimatorState
        {
            Name = "Bounce",
            Length = 0.5f,
            Events = [new() { Time = 0.2f, Method = "OnAnimationEvent", Argument = "hit" },
                new() { Time = 1, Method = "OnAnimationEvent", Argument = "done" }],
        });
        // One frame is too short to reach either event.
        _host.Step();
        Assert.Empty(_window.Take());
        _host.StepSeconds(1);
        Assert.Equal(["it 5 hit", "it 5 done"], _window.Take());
    }

    private T Cover<T>(string name) where T : Component =>
        _window.Add<Image>(0, 0, 100, 100, name).SceneObject.GetOrAddComponent<T>();

    private sealed class Window : UIWindowBase
    {
        private List<string> _heard = [];

        public override void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) =>
            _heard.Add($"{go!.Name} {eventType} {string.Join(' ', args!)}".TrimEnd());

        public List<string> Take() => Interlocked.Exchange(ref _heard, []);
    }
}
