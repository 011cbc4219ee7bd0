/*
 * Drives buttons, sliders and scroll views with simulated mouse, key and wheel input and checks
 * what they show and report. xUnit creates a new instance for each test case, so host and canvas
 * start fresh and Dispose ends the host afterwards. Input goes in through the host, which also
 * advances the frames; results are read from areas, tints and listener calls. The scroll tests
 * build their view with List and measure it with Scrolled.
 */
namespace Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = TestUI.NewCanvas();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_templates_calls_outlast_run_time_listeners_and_only_they_are_copied()
    {
        SceneObject original = Template.Parse("""
            { "components": { "Image": {}, "Button": { "onClick": { "calls": [
                { "target": { "object": "Box" }, "method": "SetActive", "argument": "false" } ] } } },
              "children": [ { "name": "Box" } ] }
            """, "Close").Copy(_canvas.Transform);
        int heard = 0;
        original.GetComponent<Button>()!.OnClick.AddListener(() => heard++);
        SceneObject copy = original.Copy(_canvas.Transform);
        // Both buttons lie under this point and the copy, added later, is on top, so it takes the
        // click. Only its own Box goes off, since the call's target is found within each copy, and
        // the count stays 0 because the run-time listener was not copied.
        _host.Click(Screen.Size / 2);
        Assert.Equal((0, true, false), (heard, BoxShows(original), BoxShows(copy)));

        copy.DestroyNow();
        original.GetComponent<Button>()!.OnClick.RemoveAllListeners();
        // RemoveAllListeners has dropped the counter, yet the Box still goes off through the call
        // from the template.
        _host.Click(Screen.Size / 2);
        Assert.Equal((0, false), (heard, BoxShows(original)));

        static bool BoxShows(SceneObject root) => root.Transform.Find("Box")!.SceneObject.ActiveSelf;
    }

    [Fact]
    public void A_button_shows_its_state_and_a_group_can_disable_it()
    {
        var button = _canvas.AddOnImage<Button>(0, 0, 100, 100);
        var face = button.GetComponent<Image>()!;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _host.PressMouse(10, 10);
        // Just after the press the tint is still fading, hence a range; 0.2 seconds later it has
        // arrived and must match exactly.
        Assert.InRange(face.Tint.R, button.Colors.Pressed.R + 0.01f, 0.99f);
        _host.StepSeconds(0.2f);
        Assert.Equal(button.Colors.Pressed, face.Tint);

        var group = _canvas.With<CanvasGroup>();
        // The group is disabled while the button is held down, so the release must not count as a
        // click.
        group.Interactable = false;
        _host.ReleaseMouse();
        _host.StepSeconds(0.2f);
        Assert.Equal((0, button.Colors.Disabled), (clicks, face.Tint));

        var gray = new Sprite(Texture.Gray);
        (button.Transition, button.Sprites) = (Transition.SpriteSwap, new StateSprites { Disabled = gray });
        Assert.Equal((Color.White, Texture.Gray), (face.Tint, face.MainTexture));
        group.Enabled = false;
        Assert.Null(face.MainTexture);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_keeps_its_grip_in_a_drag_and_steps_by_keys()
    {
        var slider = _canvas.AddOnImage<Slider>(0, 0, 200, 20);
        slider.Fill = slider.Add<RectTransform>(0, 0, 0, 20);
        slider.Handle = slider.Add<RectTransform>(-20, 0, 40, 20);
        (slider.MaxValue, slider.WholeNumbers) = (20, true);
        List<float> values = [];
        slider.OnValueChanged.AddListener(values.Add);

        _host.Click(new(52, 10));
        // 52 of 200 pixels on a scale of 20 is 5.2, rounded to 5. The fill ends at 5 / 20 * 200 =
        // 50 and the handle, 40 wide, is centred there.
        Assert.Equal((new Rect(0, 0, 50, 20), new Rect(30, 0, 40, 20)), (slider.Fill.Area(), slider.Handle.Area()));
        // The press lands on the handle, 18 right of its centre, and that offset is kept: (108 -
        // 18) / 10 gives 9, where a jump to the pointer would give 11.
        _host.Drag(new(68, 10), new(108, 10), frames: 1);
        _host.Press(Key.Left);
        // Turned round, the slider goes up on Left, from 8 to 9, and fills 90 pixels from its
        // right edge.
        slider.Direction = SliderDirection.RightToLeft;
        _host.Press(Key.Left);
        Assert.Equal(new Rect(110, 0, 90, 20), slider.Fill.Area());
        // 99 is cut to the maximum of 20, and lowering the maximum to 12 pulls the value down and
        // reports it too.
        slider.Value = 99;
        slider.MaxValue = 12;
        slider.SetValueWithoutNotify(3);
        Assert.Equal([5, 9, 8, 9, 20, 12], values);
    }

    [Fact]
    public void A_flung_list_follows_the_pointer_then_glides_to_rest()
    {
        ScrollView view = List();
        _host.Drag(new(50, 20), new(90, 170), frames: 10);
        float released = Scrolled(view);
        // The pointer moves 15 pixels in each of ten frames. The first move only starts the drag,
        // so the content follows for about 135.
        Assert.InRange(released, 135, 155);
        _host.StepSeconds(5);
        Assert.InRange(Scrolled(view) - released, 150, 250);
        Assert.Equal((Vector2.Zero, 0), (view.Velocity, view.Content!.Area().X));

        view.Velocity = new Vector2(0, 500);
        _host.PressMouse(50, 50);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -60, -20, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -100, -100, -100)]
    public void Past_its_end_the_content_does_as_its_movement_says(
        ScrollMovement movement, float heldLeast, float heldMost, float settled)
    {
        ScrollView view = List();
        (view.Movement, view.Inertia) = (movement, false);
        _host.PressMouse(50, 190);
        // These 20 pixels only start the drag. The next 100 pull the content past its start: fully
        // when unrestricted, partly when elastic, not at all when clamped.
        _host.MoveMouse(50, 170);
        _host.MoveMouse(50, 70);
        Assert.InRange(Scrolled(view), heldLeast, heldMost);
        _host.ReleaseMouse();
        _host.StepSeconds(1);
        Assert.Equal(settled, Scrolled(view));
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void A_hard_fling_ends_exactly_at_the_far_end(ScrollMovement movement)
    {
        ScrollView view = List();
        (view.Movement, view.Velocity) = (movement, new Vector2(0, 9000));
        _host.StepSeconds(1.5f);
        Assert.Equal((800, Vector2.Zero), (Scrolled(view), view.Velocity));
    }

    [Fact]
    public void The_wheel_and_the_normalised_position_scroll_and_report()
    {
        ScrollView view = List();
        List<float> reported = [];
        view.OnValueChanged.AddListener(position => reported.Add(MathF.Round(position.Y, 3)));
        _host.MoveMouse(50, 50);
        foreach (float notches in (float[])[-2, 5])
        {
            InputFeed.Wheel(new Vector2(0, notches));
            _host.Step(3);
        }
        view.VerticalNormalizedPosition = 0.25f;
        _host.Step();
        // The top is 1. Two notches down scroll 120 of 800, giving 0.85; five up stop at the top.
        // Three frames pass after each turn, yet an unchanged position is not reported again.
        Assert.Equal([1, 0.85f, 1, 0.25f], reported);
        Assert.Equal(600, Scrolled(view));

        // Content that is shorter than the view rests against the edge of its pivot.
        view.Content!.SetSize(UIAxis.Vertical, 50);
        _host.StepSeconds(1);
        Assert.Equal(0, Scrolled(view));
    }

    /// <summary>
    /// Height of the content's top edge above the view's, which is at 200: 0 at the start of the
    /// list, 1000 - 200 = 800 at its end, negative when pulled past the start.
    /// </summary>
    private static float Scrolled(ScrollView view) => view.Content!.Area().YMax - 200;

    private ScrollView List()
    {
        var view = _canvas.AddOnImage<ScrollView>(0, 0, 100, 200);
        (view.Content, view.Horizontal) = (view.Add<RectTransform>(0, 0, 100, 1000), false);
        view.Content.Pivot = new Vector2(0.5f, 1);
        view.Content.SetSpan(UIAxis.Vertical, 0, 1000);
        return view;
    }
}
