/*
 * Feeds scripted mouse and touch input to the gesture recognizers and compares what their handlers
 * report with an exact list of strings. A test subscribes through Log, which turns a gesture into
 * text in _log, then feeds input through Touch or the host's Click and Drag, which also step
 * frames. The closing assertion thereby checks content, order and number of reports at once, so an
 * extra or missing report fails too. xUnit makes a new instance for each test, so the log, the
 * host and the hub object start fresh.
 */
using Testing;

namespace Engine.Tests;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// The Ctrl test depends on this being the point the mouse is mirrored about, since it expects
    /// the twist's pivot here.
    /// </summary>
    private static readonly Vector2 Centre = new(375, 667);

    /// <summary>
    /// Field initializers run in textual order, so the host exists before the hub object and its
    /// components are made.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly List<string> _log = [];
    private readonly SceneObject _hub = new(
        "hub", typeof(GestureHub), typeof(TapRecognizer), typeof(DragRecognizer), typeof(SwipeRecognizer),
        typeof(PinchRecognizer), typeof(TwistRecognizer));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Taps_are_counted_while_they_follow_closely_and_list_the_lifted_finger()
    {
        Log<TapGesture>(tap => $"{tap.TapCount} at {tap.Position.X}, down {tap.Fingers[0].IsDown}");
        // The second click is 5 units from the first and raises the count to 2. The third is 395
        // units further on and starts again at 1, and the fourth does so at the same place because
        // a second has passed.
        _host.Click(new Vector2(100, 100));
        _host.Click(new Vector2(105, 100));
        _host.Click(new Vector2(500, 100));
        _host.StepSeconds(1);
        _host.Click(new Vector2(500, 100));
        Assert.Equal(
            ["1 at 100, down False", "2 at 105, down False", "1 at 500, down False", "1 at 500, down False"], _log);
    }

    [Fact]
    public void A_press_that_strays_lingers_is_joined_or_is_canceled_is_no_tap()
    {
        Log<TapGesture>(_ => "tap");
        // Four ways to miss a tap follow: a press that moves 40 units, one held still for 30
        // frames, one joined by a second finger and one that is canceled.
        _host.Drag(Centre, Centre + new Vector2(40, 0));
        _host.Drag(Centre, Centre, frames: 30);
        Touch((1, TouchPhase.Began, 100, 100), (2, TouchPhase.Began, 300, 100));
        Touch((1, TouchPhase.Ended, 100, 100));
        Touch((2, TouchPhase.Ended, 300, 100));
        Touch((3, TouchPhase.Began, 100, 100));
        Touch((3, TouchPhase.Canceled, 100, 100));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_touch_that_is_also_reported_as_a_click_arrives_once()
    {
        Log<TapGesture>(_ => "tap");
        InputFeed.MouseMove(Centre);
        // Either report may come first, and the other follows a frame later, so the pair has to be
        // recognized across frames. Two passes must give two taps, not four.
        foreach (bool mouseFirst in (bool[])[true, false])
        {
            foreach (TouchPhase phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
            {
                Action mouse = () => InputFeed.MouseButton(MouseButton.Left, phase == TouchPhase.Began);
                Action touch = () => InputFeed.Touch(7, phase, Centre);
                (mouseFirst ? mouse : touch)();
                _host.Step();
                (mouseFirst ? touch : mouse)();
                _host.Step();
            }
        }
        Assert.Equal(["tap", "tap"], _log);
    }

    [Fact]
    public void A_drag_starts_past_its_tolerance_reports_while_it_moves_and_fails_on_a_second_finger()
    {
        Log<DragGesture>(drag => $"{drag.Phase} {drag.State} {drag.DeltaMove.X} {drag.TotalMove.X}");
        // The move to 105 stays within the tolerance and logs nothing. At 120 the drag starts with
        // the whole 20 units from the press, not just the last 15. The frame without events adds
        // no update, and the second finger ends the drag as failed with its total of 50 kept.
        Touch((1, TouchPhase.Began, 100, 100));
        Touch((1, TouchPhase.Moved, 105, 100));
        Touch((1, TouchPhase.Moved, 120, 100));
        Touch();
        Touch((1, TouchPhase.Moved, 150, 100));
        Touch((2, TouchPhase.Began, 400, 100));
        Assert.Equal(["Started Started 20 20", "Updated InProgress 30 50", "Ended Failed 0 50"], _log);
    }

    [Fact]
    public void Only_a_quick_stroke_is_a_swipe_and_a_rest_before_it_does_not_count()
    {
        Log<SwipeGesture>(swipe => $"{swipe.Direction} {swipe.Move.Length()}");
        // The first stroke is too slow and the second too short, so the list begins with the
        // third.
        _host.Drag(Centre, Centre + new Vector2(0, 100), frames: 60);
        _host.Drag(Centre, Centre + new Vector2(10, 0), frames: 1);
        _host.Drag(Centre, Centre - new Vector2(300, 0));
        Touch((1, TouchPhase.Began, 100, 900));
        Touch((1, TouchPhase.Moved, 400, 900));
        _host.StepSeconds(3);
        // Only the last 100 units count. Measured from the press at (100, 900), the move would be
        // (300, -100), about 316 long and mostly to the right.
        Touch((1, TouchPhase.Ended, 400, 800));
        Assert.Equal(["Left 300", "Down 100"], _log);
    }

    [Fact]
    public void Ctrl_mirrors_the_mouse_into_a_pinch_or_a_twist()
    {
        Log<PinchGesture>(pinch => $"pinch {pinch.Phase} {pinch.Delta} {pinch.Gap} {pinch.Fingers.Count}");
        Log<TwistGesture>(twist => $"twist {twist.Phase} {twist.TotalRotation:0} {twist.Pivot == Centre}");
        Log<DragGesture>(_ => "drag");
        InputFeed.Key(Key.Control, down: true);
        // The mirrored finger starts 100 units on the other side of Centre, a gap of 200. Moving
        // out by 50 a frame widens it by 100 each time, to 300 and 400.
        _host.Drag(Centre + new Vector2(100, 0), Centre + new Vector2(200, 0), frames: 2);
        // Both ends lie 100 units from Centre, so the gap is 200 before and after and only the
        // angle changes, by 90 degrees.
        _host.Drag(Centre + new Vector2(100, 0), Centre + new Vector2(0, 100), frames: 1);
        Assert.Equal(
            [
                "pinch Started 100 300 2", "pinch Updated 100 400 2", "pinch Ended 0 400 2",
                "twist Started 90 True", "twist Ended 90 True",
            ],
            _log);
    }

    [Fact]
    public void A_pinch_is_measured_from_when_the_second_finger_came_down()
    {
        Log<PinchGesture>(pinch => $"{pinch.Delta}");
        Touch((1, TouchPhase.Began, 0, 100));
        Touch((1, TouchPhase.Moved, 200, 100));
        Touch((2, TouchPhase.Began, 400, 100));
        // The gap was 400 - 200 = 200 when the second finger landed and is now 170, hence -30.
        // Counted from the first finger's own start at 0, it would be -230.
        Touch((2, TouchPhase.Moved, 370, 100));
        Assert.Equal(["-30"], _log);
    }

    [Fact]
    public void A_handler_that_throws_or_disables_the_recognizer_leaves_the_others_a_whole_gesture()
    {
        GestureHub.RegGestureHandler<DragGesture>(_ => throw new InvalidOperationException("handler"));
        Log<DragGesture>(drag => drag.Phase.ToString());
        Touch((1, TouchPhase.Began, 100, 100));
        Touch((1, TouchPhase.Moved, 200, 100));
        // Disabling the recognizer in mid-drag must still send Ended, so the later move brings no
        // Updated. The throwing handler was registered first and fails on both reports, which
        // gives the two errors.
        _hub.GetComponent<DragRecognizer>()!.Enabled = false;
        Touch((1, TouchPhase.Moved, 300, 100));
        Assert.Equal(["Started", "Ended"], _log);
        Assert.Equal(2, _host.Errors.Count);
    }

    [Fact]
    public void A_missing_recognizer_is_passed_over_and_a_missing_hub_is_reported_on_subscribing()
    {
        _hub.GetComponent<TapRecognizer>()!.DestroyNow();
        Log<TapGesture>(_ => "tap");
        _hub.DestroyNow();
        // Unsubscribing without a hub stays silent, even for a handler that was not registered;
        // subscribing is what reports the error.
        GestureHub.UnRegGestureHandler<TapGesture>(_ => { });
        Assert.Empty(_host.Errors);
        Log<DragGesture>(_ => "drag");
        Assert.Contains("gesture hub", Assert.Single(_host.Errors));
    }

    [Fact]
    public void The_nearest_object_under_a_tap_is_selected_and_gets_the_message()
    {
        _hub.AddComponent<GesturePicker>().Camera = new SceneObject().AddComponent<Camera>();
        _hub.GetComponent<TapRecognizer>()!.SendsMessages = true;
        Receiver[] boxes = [.. new[] { 20, 10, 30, -10 }.Select(depth =>
        {
            var box = new SceneObject($"box {depth}");
            box.Transform.Position = new Vector3(0, 0, depth);
            box.AddComponent<MeshRenderer>().Mesh = Shapes.Cube();
            return box.AddComponent<Receiver>();
        })];
        Log<TapGesture>(tap => $"{tap.StartSelection?.Name}/{tap.Selection?.Name}/{tap.Hit?.Point.Z:0.0}");

        // The box at 10 is nearer than those at 20 and 30, and the one at -10 is behind the
        // camera. The hit is at 9.5 because the cube's near face is half a unit before its centre.
        _host.Click(Centre);
        // This click meets no box, so the names and the hit are null and format as empty text.
        _host.Click(Vector2.One);
        Assert.Equal(["box 10/box 10/9.5", "//"], _log);
        Assert.Equal([0, 1, 0, 0], boxes.Select(box => box.Taps));
    }

    private void Log<T>(Func<T, string> describe) where T : Gesture, new() =>
        GestureHub.RegGestureHandler<T>(gesture => _log.Add(describe(gesture)));

    /// <summary>
    /// The events are fed before a single step and so fall into the same frame. Without arguments
    /// it just lets a frame pass.
    /// </summary>
    private void Touch(params (int Finger, TouchPhase Phase, float X, float Y)[] events)
    {
        foreach ((int finger, TouchPhase phase, float x, float y) in events)
            InputFeed.Touch(finger, phase, new Vector2(x, y));
        _host.Step();
    }

    private sealed class Receiver : Component
    {
        public int Taps { get; private set; }

        /// <summary>
        /// Nothing here calls this directly: it is reached by the tap recognizer's message, so its
        /// name has to stay in line with that message.
        /// </summary>
        private void OnTap(TapGesture tap) => Taps += tap.TapCount;
    }
}
