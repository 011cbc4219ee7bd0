/*
 * Feeds simulated mouse and touch input to the gesture recognizers and checks what comes out at
 * three places: handlers that Lua registers by name with TouchGesture, the callbacks of the
 * UITapGesture relay, and C# handlers registered with GestureHub. Input is queued first and takes
 * effect when the host steps a frame, so the order of feeding and stepping decides what a handler
 * sees. The constructor connects TouchGesture to the hub that the field initialisers have made,
 * and each test then collects its reports as text in order.
 */
using Testing;

namespace Game.Tests;

public sealed class TouchGestureTests : IDisposable
{
    /// <summary>
    /// 100 pixels to the right of the screen's centre, which the mirrored second finger turns
    /// about; the pinch and twist numbers depend on this.
    /// </summary>
    private static readonly Vector2 Point = new(475, 667);

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    /// <summary>
    /// Made after the host, as fields are initialised in order; kept so that tests can change its
    /// finger count and tolerance.
    /// </summary>
    private readonly TapDragRecognizer _tapDrag = TestHub.Create();

    public TouchGestureTests()
    {
        TouchGesture.InitGuesture();
        _lua.Run("log = {} function note(...) log[#log + 1] = table.concat({ ... }, ' ') end");
    }

    private string Log => _lua.Eval<string>("table.concat(log, ', ')")!;

    /// <summary>
    /// Errors are not checked here, since one test causes one on purpose; a test that must stay
    /// free of them asserts it itself.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Each_name_gets_its_own_kind_of_record()
    {
        // Records of phase 3 are left out, so a drag is logged once. The name "Other" matches no
        // gesture and must register without an error.
        _lua.Run("""
            local function on(name, describe)
                TouchGesture.Register(name, function(g) if g.phase ~= 3 then note(name, describe(g)) end end)
            end
            on("TapGesture", function(g) return g.tapCount, g.fingers:GetItem(0):GetPositionEx(0, 0) end)
            on("DragGesture", function(g) return g.phase, g.deltaMove.y end)
            on("SwipeGesture", function(g) return g.direction end)
            on("PinchGesture", function(g) return g.delta end)
            on("TwistGesture", function(g) return math.floor(g.deltaRotation + 0.5) end)
            on("Other", function() end)
            """);
        _host.Click(Point);
        _host.Drag(Point, Point + new Vector2(0, 100), frames: 1);
        InputFeed.Key(Key.Control, down: true);
        // The finger goes from 100 right of the centre to 200 above it, mirrored by the second
        // one. Their distance grows from 200 to 400, a pinch of 200, and the line between them
        // turns by 90 degrees.
        _host.Drag(Point, new Vector2(375, 867), frames: 1);

        Assert.Equal("TapGesture 1 475 667, DragGesture 1 100, SwipeGesture 1, PinchGesture 200, TwistGesture 90", Log);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Handles_are_unique_across_names_and_remove_only_under_their_own()
    {
        // Both names draw on one count, which starts at 1 again for each test.
        Assert.Equal("1 2", _lua.Show("""
            TouchGesture.Register("TapGesture", function() note("tap") end), TouchGesture.Register("DragGesture", note)
            """));
        // A handle under another name, an unknown name and the handle 0 are all ignored, so the
        // next tap is still logged; only the matching pair further down silences it.
        _lua.Run("""TouchGesture.Remove("DragGesture", 1) TouchGesture.Remove("None", 1)""");
        _lua.Run("""TouchGesture.Remove("TapGesture", 0)""");
        _host.Click(Point);
        _lua.Run("""TouchGesture.Remove("TapGesture", 1)""");
        _host.Click(Point);
        Assert.Equal("tap", Log);
    }

    [Fact]
    public void Handlers_may_register_remove_and_fail_during_a_dispatch()
    {
        // The first handler removes itself and the second before the second's turn, so "removed"
        // is not logged even in this dispatch. Its error does not stop the third, and the handler
        // it adds waits for the next tap: "kept", then "kept, late". Having removed itself, it
        // fails only once.
        _lua.Run("""
            TouchGesture.Register("TapGesture", function()
                TouchGesture.Remove("TapGesture", 1)
                TouchGesture.Remove("TapGesture", 2)
                TouchGesture.Register("TapGesture", function() note("late") end)
                error("broken handler")
            end)
            TouchGesture.Register("TapGesture", function() note("removed") end)
            TouchGesture.Register("TapGesture", function() note("kept") end)
            """);
        _host.Click(Point);
        _host.Click(Point);
        Assert.Equal("kept, kept, late", Log);
        Assert.Contains("broken handler", Assert.Single(_host.Errors));
    }

    [Fact]
    public void After_a_restart_a_tap_reaches_only_the_new_machine_and_only_once()
    {
        _lua.Run("""TouchGesture.Register("TapGesture", function() error("old machine") end)""");
        _lua.Dispose();
        // Connecting a second time must drop the old machine's handlers and must not listen to the
        // hub twice, or the single tap would count as two. Dispose later disposes the old machine
        // once more, which it has to bear.
        TouchGesture.InitGuesture();
        using var lua = new TestLua();
        lua.Run("""taps = 0 TouchGesture.Register("TapGesture", function() taps = taps + 1 end)""");
        _host.Click(Point);
        Assert.Equal(1, lua.Eval<int>("taps"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void The_relay_hands_the_fingers_of_each_phase_and_the_pinch_to_the_scripts()
    {
        var relay = new SceneObject().AddComponent<UITapGesture>();
        // Runs before any callback is set, so the relay must get through a whole drag with nobody
        // to call.
        _host.Drag(Point, Point + Vector2.One);
        _lua.Run("""
            local relay = UITapGesture.Instance
            relay.OnDragStartCall = function(fingers) note("start", fingers[1]:GetStartPositionEx(0, 0)) end
            relay.OnDragUpdateCall = function(fingers) note("by", fingers[1]:GetDeltaPositionEx(0, 0)) end
            relay.OnDragEndCall = function(fingers) note("end", #fingers, fingers[1]:GetPreviousPositionEx(0, 0)) end
            relay.OnPinchCall = function(delta) note("pinch", delta) end
            """);
        // Two frames share the move of (6, 8), hence (3, 4) twice, and the end reports the last
        // position, 475 + 6 and 667 + 8.
        _host.Drag(Point, Point + new Vector2(6, 8), frames: 2);
        InputFeed.Key(Key.Control, down: true);
        _host.Drag(Point, Point + new Vector2(10, 0), frames: 1);
        // Control is still down, so the next drag would be another pinch; nothing more in the log
        // shows that the destroyed relay has let go.
        relay.DestroyNow();
        _host.Drag(Point, Point + new Vector2(10, 0));

        Assert.Equal("start 475 667, by 3 4, by 3 4, end 1 481 675, pinch 20, pinch 0", Log);
        Assert.Null(UITapGesture.Instance);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_tap_drag_begins_in_the_frame_of_the_press_and_reports_every_frame()
    {
        List<string> seen = [];
        GestureHub.RegGestureHandler<TapDragGesture>(drag => seen.Add(
            $"{drag.State} {drag.DeltaMove.X} "
            + $"{Input.WasPressed(MouseButton.Left)} {Input.WasReleased(MouseButton.Left)}"));
        _host.Click(Point);
        // The press and the move are queued together, yet the gesture starts with no movement in
        // the frame of the press and reports the 7 in the next one.
        InputFeed.MouseButton(MouseButton.Left, down: true);
        InputFeed.MouseMove(Point + new Vector2(7, 0));
        _host.Step(3);
        // Control adds a second finger, which fails the one-finger gesture. That is reported once,
        // though two frames pass.
        InputFeed.Key(Key.Control, down: true);
        _host.Step(2);

        Assert.Equal(
            [
                "Started 0 True False", "Recognized 0 False True",
                "Started 0 True False", "InProgress 7 False False", "InProgress 0 False False", "Failed 0 False False",
            ],
            seen);
    }

    [Fact]
    public void A_two_finger_tap_drag_waits_for_its_tolerance_and_fails_when_the_fingers_part()
    {
        (_tapDrag.RequiredFingerCount, _tapDrag.ApplySameDirectionConstraint) = (2, true);
        (_tapDrag.MoveTolerance, _tapDrag.DistanceUnit) = (0.25f, DistanceUnit.Inches);
        List<string> seen = [];
        GestureHub.RegGestureHandler<TapDragGesture>(drag => seen.Add($"{drag.State} {drag.TotalMove.X}"));
        TouchPhase phase = TouchPhase.Began;
        // Pairs of finger offsets, one pair a frame. At 23 pixels the quarter inch is not reached,
        // at 24 it is. In the last pair one finger goes back by 10 and the other on by 10: the
        // mean stays 30, but the directions differ, so the gesture fails.
        foreach ((int left, int right) in new[] { (0, 0), (23, 23), (24, 24), (30, 30), (20, 40) })
        {
            InputFeed.Touch(1, phase, new Vector2(100 + left, 0));
            InputFeed.Touch(2, phase, new Vector2(300 + right, 0));
            _host.Step();
            phase = TouchPhase.Moved;
        }
        Assert.Equal(["Started 24", "InProgress 30", "Failed 30"], seen);
    }

    [Fact]
    public void A_tap_drag_past_its_tolerance_begins_on_resting_fingers_where_a_drag_waits_for_movement()
    {
        _tapDrag.RequiredFingerCount = Scene.FindComponent<DragRecognizer>()!.RequiredFingerCount = 2;
        (_tapDrag.MoveTolerance, _tapDrag.DistanceUnit) = (10, DistanceUnit.Pixels);
        List<string> seen = [];
        GestureHub.RegGestureHandler<TapDragGesture>(drag => seen.Add($"tap-drag {drag.Phase}"));
        GestureHub.RegGestureHandler<DragGesture>(drag => seen.Add($"drag {drag.Phase}"));

        InputFeed.Touch(1, TouchPhase.Began, new Vector2(100, 100));
        _host.Step();
        // Moves 60 pixels while only one of the two required fingers is down, so neither
        // recognizer may begin yet.
        InputFeed.Touch(1, TouchPhase.Moved, new Vector2(160, 100));
        _host.Step();
        InputFeed.Touch(2, TouchPhase.Began, new Vector2(300, 100));
        // Both fingers now rest. The earlier movement already exceeds the tolerance of 10, so the
        // tap-drag starts and goes on reporting, while the drag stays silent.
        _host.Step(3);
        Assert.Equal(["tap-drag Started", "tap-drag Updated", "tap-drag Updated"], seen);
    }
}
