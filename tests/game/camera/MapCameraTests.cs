/*
 * Checks how BaseCamera3D pans, glides, zooms, tweens and tilts when fed simulated input,
 * gyroscope readings or Lua calls. Tests set the component up, mostly through Create, feed an
 * event, let the host step and compare the transform, the camera or the host's error list with
 * worked numbers. xUnit builds a new instance for each test, so the host, the recogniser and _map
 * are not carried over. Input has to be fed before the step that is to see it.
 */
using Game.QZCamera;
using Testing;

namespace Game.Tests;

public sealed class MapCameraTests : IDisposable
{
    private static readonly Vector2 Point = new(375, 667);

    private readonly TestHost _host = new();
    private readonly TapDragRecognizer _tapDrag = TestHub.Create();
    private BaseCamera3D _map = null!;

    private Vector3 Position => _map.Transform.LocalPosition;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_drag_overshoots_to_the_end_of_the_band_and_springs_back_on_release()
    {
        // The limits read left, top, right, bottom, and addRange widens them by a band of 2. The
        // camera moves against the pointer, one unit a pixel, with the vertical part on z because
        // of isForward. After x 9, another 15 pixels would give 24, but the band ends at 10 + 2 =
        // 12.
        Create(map => (map.mapLimit, map.addRange, map.isForward) = (new Vector4(-10, 5, 10, -5), 2, true));
        Press();
        MoveMouse(-9, 3);
        Assert.Equal(new Vector3(9, 0, -3), Position);
        MoveMouse(-15, 0);
        _host.StepSeconds(1);
        Assert.Equal(12, Position.X);

        Release();
        _host.StepSeconds(1);
        Assert.InRange(Position.X, 10, 10.1f);
        Assert.Equal(-3, Position.Z);
    }

    [Fact]
    public void A_released_drag_glides_two_steps_and_a_later_click_does_not()
    {
        Create();
        _host.Drag(Point, Point + new Vector2(100, 0), frames: 1);
        _host.StepSeconds(1);
        // The drag itself gives -100. The glide then takes 100 * 0.075 = 7.5 and 7.5 * 0.075 =
        // 0.5625; a third step, about 0.04, is not taken.
        Assert.Equal(-100 - 7.5f - 0.5625f, Position.X, 1e-4f);

        Vector3 resting = Position;
        _host.Click(Point);
        _host.StepSeconds(1);
        Assert.Equal(resting, Position);
    }

    [Fact]
    public void A_press_stops_the_glide()
    {
        // The slow decay leaves a long glide to stop. Its first step, 10 * 0.99 = 9.9, falls in
        // the frame of the press, and nothing may follow.
        Create(map => map.moveDecay = 0.99f);
        _map.MoveTo(0, 10);
        Press();
        Vector3 caught = Position;
        _host.StepSeconds(1);
        Assert.Equal(new Vector3(0, -9.9f, 0), caught);
        Assert.Equal(caught, Position);
    }

    /// <summary>
    /// An unhindered drag of (4, 6) gives (-4, -6). Switching the component off gives the same, so
    /// its own Enabled flag does not hold a drag back, whereas a disabled Camera or an inactive
    /// object does.
    /// </summary>
    [Theory]
    [InlineData("component off", -4, -6)]
    [InlineData("horizontal lock", 0, -6)]
    [InlineData("vertical lock", -4, 0)]
    [InlineData("frozen", 0, 0)]
    [InlineData("camera off", 0, 0)]
    [InlineData("inactive", 0, 0)]
    [InlineData("two fingers", 0, 0)]
    public void What_holds_a_drag_back(string obstacle, float x, float y)
    {
        Create();
        _map.Enabled = obstacle != "component off";
        (_map.horizontalLock, _map.verticalLock) = (obstacle == "horizontal lock", obstacle == "vertical lock");
        _map.IsCanMoved = obstacle != "frozen";
        _map.Camera!.Enabled = obstacle != "camera off";
        _map.SceneObject.SetActive(obstacle != "inactive");
        _tapDrag.RequiredFingerCount = obstacle == "two fingers" ? 2 : 1;
        InputFeed.Key(Key.Control, down: obstacle == "two fingers");

        Press();
        MoveMouse(4, 6);
        Assert.Equal(new Vector3(x, y, 0), Position);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// The drag is ignored when the panel is on layer 5 and taglock is set; with either missing, 4
    /// pixels move x to -4.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(5, false, -4)]
    [InlineData(0, true, -4)]
    public void A_finger_over_the_ui_layer_is_ignored(int layer, bool taglock, float x)
    {
        Create(map => map.taglock = taglock);
        var panel = new SceneObject("panel", typeof(Image)) { Layer = layer };
        panel.Transform.SetParent(new SceneObject("canvas", typeof(Canvas)).Transform, keepWorldPose: false);
        _host.Step();
        Press();
        MoveMouse(4, 0);
        Assert.Equal(x, Position.X);
    }

    [Fact]
    public void The_wheel_zooms_within_the_margins_and_lays_the_limits_anew()
    {
        Create(map => (map.Transform.LocalPosition, map.mapLimit) = (new Vector3(2, 7, 1), new Vector4(-5, 3, 5, -3)));
        using var lua = new TestLua();
        lua["map"] = _map;
        _map.Camera!.FieldOfView = 8;
        // SetMapLimit takes left, right, bottom, top, unlike mapLimit. The locked zoom does not
        // bring the new values into use, so the range is still the old one around x 2 and y 7: -5
        // + 2, 3 + 7, 5 + 2, -3 + 7.
        lua.Run("map:SetMapLimit(-1, 2, -3, 4)");
        Assert.Equal(8, Turn(1));
        Assert.Equal("-3 10 7 4", lua.Show("map:GetLimitedRange(0, 0, 0, 0)"));

        lua.Run("map.zoomLock = false");
        Assert.Equal(7.6f, Turn(1), 1e-4f);
        // The zoom has laid the new limits around the same place: -1 + 2, 4 + 7, 2 + 2, -3 + 7.
        Assert.Equal("1 11 4 4", lua.Show("map:GetLimitedRange(0, 0, 0, 0)"));
        Assert.Equal(3, Turn(50));
        Assert.Equal(11, Turn(-50));
        Assert.Equal(new Vector3(2, 7, 1), Position);

        float Turn(float notches)
        {
            InputFeed.Wheel(new Vector2(0, notches));
            _host.Step();
            return _map.Camera!.FieldOfView;
        }
    }

    [Fact]
    public void Scripts_tween_the_position_and_the_size_and_a_new_tween_replaces_the_running_one()
    {
        Create(map => map.isForward = true);
        using var lua = new TestLua();
        lua["map"] = _map;
        // The last tween of each kind wins, and (6, 9, 0) ends at x 6 and z 9 because of
        // isForward. The handler raises an error so that a call from the later click would show
        // among the host's errors.
        lua.Run("""
            map.OnEventClick = function() error("never called") end
            map:TweenPosTo(Engine.Vector3(0, 0, 50), 0)
            map:TweenPosTo(Engine.Vector3(-30, 0, 0), 1)
            map:TweenPosTo(Engine.Vector3(6, 9, 0), 0.5)
            map:TweenSizeTo(99, 9)
            map:TweenSizeTo(7.3, 0.25)
            """);
        _host.StepSeconds(1);
        Assert.True(Vector3.Distance(new Vector3(6, 0, 9), Position) < 1e-3f, $"{Position}");
        Assert.Equal(7.3f, _map.Camera!.OrthographicSize);

        // Both stopped tweens cover 30 units in a second, so a frame of 1/30 s is worth 1: x goes
        // from 6 to 7 and the size from 4 to 5. One frame's share is kept, and the click's frames
        // add no more. The size starts at 4 because a tween of no time lands at once.
        lua.Run("""
            map:TweenPosTo(Engine.Vector3(36, 0, 0), 1) map:StopTweenPosTo()
            map:TweenSizeTo(4, 0) map:TweenSizeTo(34, 1) map:StopTweenSizeTo()
            """);
        _host.Click(Point);
        Assert.Equal(7, Position.X, 1e-3f);
        Assert.Equal(5, _map.Camera.OrthographicSize, 1e-3f);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void With_a_gyroscope_it_tilts_and_settles_instead_of_panning()
    {
        // Reported before Create, so that a reading exists when the component wakes in the
        // rotation it must later settle back to.
        Gyroscope.Report(Vector3.Zero);
        var start = Quaternion.Euler(0, 40, 0);
        Create(map =>
            (map.enableGyro, map.backSpeed, map.moveSpeed, map.Transform.LocalRotation) = (true, 0.25f, 2, start));
        Gyroscope.Report(new Vector3(0, 9, 0));
        _host.Step();
        Assert.Equal(1, _map.Transform.LocalEulerAngles.X, 0.01f);

        Gyroscope.Report(Vector3.Zero);
        _host.Drag(Point, Vector2.Zero, frames: 30);
        Assert.Equal(0, Quaternion.Angle(start, _map.Transform.LocalRotation), 0.01f);
        Assert.Equal(Vector3.Zero, Position);
        _map.DestroyNow();
        Assert.False(Gyroscope.Enabled);
    }

    [Fact]
    public void Scripts_glide_it_freeze_it_and_set_its_rotation_back()
    {
        Gyroscope.Report(Vector3.Zero);
        var start = Quaternion.Euler(0, 40, 0);
        Create(map => (map.enableGyro, map.Transform.LocalRotation) = (true, start));
        using var lua = new TestLua();
        lua["map"] = _map;
        lua.Run("""
            map.UICamera = map.Camera
            map.moveDecay, map.horizontalLock = 0.5, true
            map:MoveTo(10, 10)
            """);
        _host.StepSeconds(1);
        // The decay of 0.5 gives 5 + 2.5 + 1.25 + 0.625 = 9.375, and then the glide ends. The lock
        // keeps x at 0, and MoveTo works even in gyroscope mode.
        Assert.Equal(new Vector3(0, -9.375f, 0), Position);
        Assert.Equal("true true", lua.Show("map.UICamera == map.Camera, map.Camera.sceneObject == map.sceneObject"));

        lua.Run("map.IsCanMoved, map.backSpeed = false, 0.1 map:MoveTo(0, 10)");
        Gyroscope.Report(new Vector3(0.5f, 0.5f, 0));
        _host.Step();
        Assert.Equal(new Vector3(0, -9.375f, 0), Position);
        Assert.NotEqual(0, Quaternion.Angle(start, _map.Transform.LocalRotation), 0.01f);

        // No step follows, so the rotation has to be set back within the call.
        lua.Run("map:OnResetRotation()");
        Assert.Equal(0, Quaternion.Angle(start, _map.Transform.LocalRotation), 0.01f);
    }

    [Fact]
    public void A_destroyed_camera_has_left_the_hub_even_if_its_mode_was_changed()
    {
        Gyroscope.Report(Vector3.Zero);
        Create();
        // The mode changes after the component has woken as a panning camera, so its leaving may
        // not depend on the flag as it stands at destruction.
        _map.enableGyro = true;
        _map.DestroyNow();
        _host.Drag(Point, Vector2.Zero);
        Assert.Equal(Vector3.Zero, Position);
    }

    [Fact]
    public void Without_a_camera_it_says_so_once_and_stays_put()
    {
        // Built by hand, since Create would add a Camera. The wheel and the drag both come in, yet
        // the message may be listed just once.
        _map = new SceneObject().AddComponent<BaseCamera3D>();
        _map.zoomLock = false;
        InputFeed.Wheel(Vector2.One);
        _host.Drag(Point, Vector2.Zero);
        Assert.Equal(["Camera3D is not binding to a Camera!"], _host.Errors);
        Assert.Equal(Vector3.Zero, Position);
    }

    /// <summary>
    /// The object stays inactive until adjust has run, so the component wakes with its settings.
    /// The wide limits keep tests about other things away from the edges, and parking the mouse at
    /// Point gives the first press a known start.
    /// </summary>
    private void Create(Action<BaseCamera3D>? adjust = null)
    {
        var holder = new SceneObject("camera", typeof(Camera));
        holder.SetActive(false);
        _map = holder.AddComponent<BaseCamera3D>();
        _map.mapLimit = new Vector4(-1000, 1000, 1000, -1000);
        adjust?.Invoke(_map);
        holder.SetActive(true);
        InputFeed.MouseMove(Point);
        _host.Step();
    }

    private void Press()
    {
        InputFeed.MouseButton(MouseButton.Left, down: true);
        _host.Step();
    }

    private void MoveMouse(float x, float y)
    {
        InputFeed.MouseMove(Input.MousePosition + new Vector2(x, y));
        _host.Step();
    }

    private void Release()
    {
        InputFeed.MouseButton(MouseButton.Left, down: false);
        _host.Step();
    }
}
