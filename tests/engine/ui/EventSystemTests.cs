/*
 * Checks which object receives pointer, touch and key events, and in what order. Probes are
 * components that write each event they get into the shared list as their name and the event. A
 * test feeds input through the host or InputFeed, then Expect compares the whole list and empties
 * it, so each call covers just the events since the previous one. Hit testing is also checked
 * directly, without any input.
 */
namespace Engine.Tests;

public sealed class EventSystemTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Events_bubble_to_the_nearest_listener_and_a_click_needs_both_ends_on_it()
    {
        var panel = Probe<Presses>(_canvas, "panel", 0, 0, 200);
        var button = Probe<Presses>(panel, "button", 0, 0, 100);
        // This image covers the press point but listens to nothing, so its events must go up to
        // the button. The release at (90, 90) is on the button itself, and the two still make one
        // click.
        button.Add<Image>(0, 0, 50, 50);

        _host.Drag(new(10, 10), new(90, 90));
        Expect("panel enter", "button enter", "button down", "button up", "button click");
        _host.Drag(new(90, 90), new(150, 150));
        // The release is outside the button, so it gets its up but no click. The panel gets no new
        // enter: the pointer was already within it while over its child.
        Expect("button down", "button exit", "button up");
        Assert.True(EventSystem.IsPointerOverObject());
        _host.MoveMouse(300, 300);
        Expect("panel exit");
        Assert.False(EventSystem.IsPointerOverObject());
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_takes_the_press_from_a_child()
    {
        Probe<Presses>(Probe<Drags>(_canvas, "list", 0, 0, 200), "row", 0, 0, 100);
        _host.Drag(new(10, 10), new(19, 10));
        // A move of 9 pixels stays below the drag threshold and still clicks.
        Expect("row enter", "row down", "row up", "row click");
        _host.Drag(new(10, 10), new(50, 10), frames: 2);
        // Steps of 20 pass the threshold at once: the list begins its drag, the row is let go
        // without a click, and the same frame already delivers the first drag.
        Expect("row down", "list begin", "row up", "list drag 20", "list drag 20", "list end");
    }

    [Fact]
    public void Fingers_are_followed_apart_and_a_cancelled_one_does_not_click()
    {
        Probe<Presses>(_canvas, "a", 0, 0, 100);
        Probe<Presses>(_canvas, "b", 200, 0, 100);
        InputFeed.Touch(7, TouchPhase.Began, new(50, 50));
        InputFeed.Touch(8, TouchPhase.Began, new(250, 50));
        _host.Step();
        Expect("a enter", "a down", "b enter", "b down");
        // Pointers are not asked for by the touch ids 7 and 8. Without an argument the answer is
        // false even though both fingers rest on probes.
        Assert.Equal((true, false), (EventSystem.IsPointerOverObject(1), EventSystem.IsPointerOverObject()));

        InputFeed.Touch(7, TouchPhase.Canceled, new(50, 50));
        InputFeed.Touch(8, TouchPhase.Ended, new(250, 50));
        _host.Step(2);
        // Both fingers leave with an up and an exit, but only the one that ended normally clicks.
        Expect("a up", "a exit", "b up", "b click", "b exit");
        Assert.False(EventSystem.IsPointerOverObject(1));
    }

    [Fact]
    public void Hits_come_topmost_first_without_what_lets_the_pointer_through()
    {
        var raised = Full(_canvas, "raised").With<Canvas>();
        (raised.OverrideSorting, raised.SortingOrder) = (true, 1);
        Full(Full(_canvas, "parent"), "child");
        Full(TestUI.NewCanvas(), "later canvas");
        Full(_canvas, "no target").RaycastTarget = false;
        Full(_canvas, "group").With<CanvasGroup>().BlocksRaycasts = false;
        // The clip is just 10 by 10, so the point at (40, 40) falls outside it although the image
        // reaches there.
        Full(_canvas.Add<RectClip>(0, 0, 10, 10), "clipped");
        Full(_canvas, "deaf").With<Canvas>().GetComponent<CanvasRaycaster>()!.Enabled = false;
        Full(_canvas, "hidden").With<Canvas>().Enabled = false;
        Image holed = Full(_canvas, "holed");
        (holed.Sprite, holed.AlphaHitThreshold) = (new Sprite(new Texture(2, 1)), 0.5f);
        holed.Sprite.Texture.SetPixel(1, 0, Color.White);

        List<PointerHit> hits = [];
        EventSystem.RaycastAll(new Vector2(40, 40), hits);
        // Sorting order puts "raised" first, then comes the canvas created later, then children
        // before their parents. The other images each have one reason to be passed over.
        Assert.Equal(["raised", "later canvas", "child", "parent"], hits.Select(hit => hit.Target!.Name));
        // The sprite is two pixels wide over 100: x 40 falls on the left one, which fails the
        // alpha threshold, and x 60 on the white one. Index 2 also shows that the list is
        // refilled, since appended hits would leave "child" there.
        EventSystem.RaycastAll(new Vector2(60, 40), hits);
        Assert.Equal("holed", hits[2].Target!.Name);

        static Image Full(Component parent, string name) => parent.Add<Image>(0, 0, 100, 100, name);
    }

    [Fact]
    public void Keys_move_the_selection_past_disabled_controls_and_submit_to_it()
    {
        Button[] buttons =
            [.. Enumerable.Range(0, 3).Select(i => _canvas.AddOnImage<Button>(i * 100, 0, 90, 90, $"{i}"))];
        foreach (Button button in buttons)
            button.OnClick.AddListener(() => _heard.Add(button.Name));
        buttons[1].Interactable = false;
        buttons[2].With<Drags>().Heard = _heard;

        _host.Click(new(10, 10));
        foreach (Key key in (Key[])[Key.Right, Key.Enter, Key.Escape, Key.Up, Key.Left, Key.Enter])
            _host.Press(key);
        // Right skips the disabled button and selects 2, which hears Enter and Escape. Nothing
        // lies above it, so Up changes nothing, and Left goes back to 0.
        Expect("0", "2", "2 cancel", "0");

        buttons[0].ExplicitNavigation = true;
        // Explicit navigation is on but no neighbour has been set, so the selection stays put.
        _host.Press(Key.Right);
        Assert.True(buttons[0].IsSelected);
        _host.Click(new(500, 500));
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void A_handler_may_throw_or_destroy_its_own_window()
    {
        var button = _canvas.AddOnImage<Button>(0, 0, 100, 100);
        // A list of its own keeps pointer events out of _heard. It can't stay null, because Note
        // would then throw and add a second error.
        button.With<Presses>().Heard = [];
        button.OnClick.AddListener(() => throw new InvalidOperationException("Boom"));
        button.OnClick.AddListener(_canvas.SceneObject.DestroyNow);
        button.OnClick.AddListener(() => _heard.Add("last"));
        _host.Click(new(10, 10));
        // The window went with the first click, so this one finds no button. "last" is heard once,
        // which also shows that neither the exception nor the destruction stopped the remaining
        // listeners.
        _host.Click(new(10, 10));
        Expect("last");
        Assert.Contains("Boom", Assert.Single(_host.Errors));
    }

    private T Probe<T>(Component parent, string name, float x, float y, float size) where T : Recorder
    {
        // The image under the probe gives the pointer something to hit.
        var probe = parent.AddOnImage<T>(x, y, size, size, name);
        probe.Heard = _heard;
        return probe;
    }

    private void Expect(params string[] events)
    {
        Assert.Equal(events, _heard);
        _heard.Clear();
    }

    private abstract class Recorder : Component
    {
        public List<string> Heard { get; set; } = null!;

        protected void Note(string what) => Heard.Add($"{Name} {what}");
    }

    private sealed class Presses : Recorder,
        IPointerEnterListener, IPointerExitListener, IPointerDownListener, IPointerUpListener, IClickListener
    {
        public void OnPointerEnter(PointerEvent pointer) => Note("enter");
        public void OnPointerExit(PointerEvent pointer) => Note("exit");
        public void OnPointerDown(PointerEvent pointer) => Note("down");
        public void OnPointerUp(PointerEvent pointer) => Note("up");
        public void OnPointerClick(PointerEvent pointer) => Note("click");
    }

    private sealed class Drags : Recorder, IDragListener, ICancelListener
    {
        public void OnBeginDrag(PointerEvent pointer) => Note("begin");
        public void OnDrag(PointerEvent pointer) => Note($"drag {pointer.Delta.X}");
        public void OnEndDrag(PointerEvent pointer) => Note("end");
        public void OnCancel(UserEvent cause) => Note("cancel");
    }
}
