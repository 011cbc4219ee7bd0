/*
 * Checks the third-person camera by running it inside a TestHost, with Lua scripts doing most of
 * the setting up, as game scripts would. The constructor gives each test a ship, a gesture hub and
 * a Lua log; tests that need a camera then call Create, which fills _camera, and reach it from Lua
 * as ThirdCamera.Instance. From there a test sets values, feeds drags or pinches, lets frames or
 * seconds pass, and compares the pose, the distance or the logged callbacks. Dispose fails a test
 * that leaves errors in the host, so a test that provokes some has to clear them itself.
 */
using Testing;

namespace Game.Tests;

public sealed class ThirdCameraTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the host exists before the Lua machine and before
    /// the ship is put in a scene.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Transform _ship = new SceneObject("ship").Transform;
    /// <summary>
    /// Null until Create has run; the tests of the static helpers do without it.
    /// </summary>
    private ThirdCamera _camera = null!;

    public ThirdCameraTests()
    {
        TestHub.Create();
        _lua["ship"] = _ship;
        // The function looks up the global log at each call, so a test can start afresh with "log
        // = {}" and later words go to the new table.
        _lua.Run("""
            log = {}
            function note(word) log[#log + 1] = word end
            """);
    }

    private string Log => _lua.Eval<string>("table.concat(log, ', ')")!;

    /// <summary>
    /// Errors are checked last, so that a failing check still leaves the Lua machine and the host
    /// disposed, and errors logged up to that point count too.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void It_orbits_the_target_in_the_target_s_frame_and_a_settled_camera_stops_following()
    {
        Create();
        _ship.Rotation = Quaternion.Euler(0, 90, 0);
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            third:SetStartAngle(0, 0)
            third:SetLocalOffset(0, 1, 0)
            """);
        _host.StepSeconds(20);
        // Behind the ship, which faces +x, by the distance of 10 and raised by the offset; rounded up.
        AssertNear(new Vector3(-10, 1, 0), _camera.Transform.Position);
        Assert.True(_lua.Eval<bool>("ThirdCamera.Instance.ZoomComplete"));
        // The y part of the input adds to the pitch: 30 here tilts the orbit from 0 to 30 degrees.
        _lua.Run("ThirdCamera.Instance:UpdateInput(Engine.Vector3(0, 30, 0))");
        _host.StepSeconds(20);
        // The offset of 1 is rotated together with the distance of 10, so the pitch tilts it too
        // instead of leaving it straight up.
        AssertNear(Quaternion.Euler(30, 90, 0).Rotate(new Vector3(0, 1, -10)), _camera.Transform.Position);

        // Exactly at rest, it writes nothing, so the target leaves it behind until something changes.
        (_camera.Smooth, _camera.FixDistance) = (Vector3.Zero, _camera.Distance);
        // The same pitch as was reached through the input, now set directly; with no smoothing and
        // the distance already fixed, nothing is left to approach.
        _camera.SetStartAngle(0, 30);
        _ship.Position = new Vector3(0, 0, 50);
        Vector3 resting = _camera.Transform.Position;
        _host.Step(5);
        Assert.Equal(resting, _camera.Transform.Position);
        // A change from 10 to 11 is enough to wake it. The ship is at z = 50 and the orbit lies
        // along x, so a camera that follows again lands near z = 50, far past 40.
        _camera.Distance = 11;
        _host.Step();
        Assert.True(_camera.Transform.Position.Z > 40);
    }

    [Fact]
    public void A_pinch_moves_it_and_the_back_timer_returns_it_to_the_default_distance()
    {
        Create();
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            third:SetBackTime(1)
            third.OnPinchCall = function() note("pinch") end
            third.OnBackCameraCall = function() note("back") end
            """);
        // Spreading the fingers brings the camera nearer, from the default 10 to 2.
        Pinch(20);
        Assert.Equal(2, _camera.Distance);
        // Only the beginning is compared, because one pinch may call back more than once.
        Assert.StartsWith("pinch", Log);
        _lua.Run("log = {}");
        // Half a second more than the back time of 1. The comparison is exact: the distance is 10
        // again and the callback came once.
        _host.StepSeconds(1.5f);
        Assert.Equal((10f, "back"), (_camera.Distance, Log));

        _lua.Run("ThirdCamera.Instance.AllowZoom = false");
        Pinch(20);
        Assert.Equal(10, _camera.Distance);
    }

    [Fact]
    public void A_drag_turns_it_and_turning_ends_at_once_at_rest_or_when_the_return_is_over()
    {
        Create();
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            third.ResetNeedTime = 1
            third.OnRotateStartCall = function() note("start") end
            third.OnRotateEndCall = function() note("end") end
            """);
        _host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0), frames: 3);
        // Letting go of the drag does not end the turning. The end is reported only after the
        // return, which the 1.2 seconds below cover, as ResetNeedTime is 1.
        Assert.Equal("start", Log);
        Assert.True(_camera.TargetAngleX > 2, $"{_camera.TargetAngleX}");
        _host.StepSeconds(1.2f);
        Assert.Equal(("start, end", 0f), (Log, _camera.TargetAngleX));

        _lua.Run("ThirdCamera.Instance:SetOpenRotate(false)");
        _host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0), frames: 3);
        Assert.Equal(0, _camera.TargetAngleX);
        _lua.Run("ThirdCamera.Instance:SetOpenRotate(true)");
        _host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0), frames: 3);
        // Changing the distance during the return holds back the end call: the same 1.2 seconds
        // that brought "end" before now bring none. The log also shows that the drag made while
        // rotation was closed reported nothing.
        _lua.Run("ThirdCamera.Instance.Distance = 5");
        _host.StepSeconds(1.2f);
        Assert.Equal("start, end, start", Log);
    }

    /// <summary>
    /// Whole turns come off before the limits apply: -400 + 360 = -40 and 400 - 360 = 40, both
    /// within their limits, whereas clamping first would give -90 and 50. Limits of 0 and 0 count
    /// as not set, so 120 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 90, 90)]
    [InlineData(120, 0, 0, 120)]
    [InlineData(-400, -90, 90, -40)]
    [InlineData(400, 0, 50, 40)]
    public void Angles_are_clamped_only_within_set_limits(float angle, float min, float max, float clamped) =>
        Assert.Equal(clamped, ThirdCamera.ClampAngle(angle, min, max));

    [Fact]
    public void The_automatic_turn_steps_by_its_shape_and_snaps_when_close()
    {
        Create();
        _lua.Run("ThirdCamera.Instance:SetRotateParams(10, 2)");
        // The step fits the product of the two parameters divided by the angle left: 10 * 2 / 10 =
        // 2. True means that the turn has further to go.
        Assert.True(_camera.RotateCameraX(10));
        Assert.Equal(2, _camera.SrcAngleX, 0.0001f);
        // From 2 to 42 there are 40 degrees left, so the step shrinks to 20 / 40 = 0.5 and the
        // angle becomes 2.5.
        Assert.True(_camera.RotateCameraX(42));
        Assert.Equal(2 + 2 * 10 / 40f, _camera.TargetAngleX, 0.0001f);
        // With 0.05 degrees left the turn counts as done, and so it does with none left, where the
        // step would have nothing to divide by.
        Assert.False(_camera.RotateCameraX(_camera.SrcAngleX + 0.05f));
        Assert.False(_camera.RotateCameraX(_camera.SrcAngleX));

        _lua.Run("ThirdCamera.Instance:ResetTargetX()");
        _host.Step(60);
        Assert.Equal(0, _camera.SrcAngleX);
    }

    [Fact]
    public void Looking_toward_a_point_turns_from_the_ship_s_heading_and_a_reset_keeps_the_orbit_s_offset()
    {
        Create();
        _ship.Rotation = Quaternion.Euler(0, 90, 0);
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            third:SetStartAngle(0, 0)
            third:SetRotateParams(1, 1000)
            """);
        _host.StepSeconds(10);
        // Seen from the ship the point lies along +z, heading 0, while the ship heads 90, so the
        // turn wanted is -90. Parameters of 1 and 1000 allow 1000 / 90 = 11.11 degrees of it in
        // this call.
        _lua.Run("ThirdCamera.Instance:LookAtTargetInX(ship, 0, 0, 100)");
        Assert.Equal(-11.11f, _camera.SrcAngleX, 0.01f);
        // Back to 0, so that the next call faces the same 90 degrees; 90 * 90 / 90 = 90 then
        // covers them in a single step.
        _camera.SrcAngleX = 0;
        _lua.Run("ThirdCamera.Instance:SetRotateParams(90, 90); ThirdCamera.Instance:LookAtTargetInX(ship, 0, 0, 100)");
        Assert.Equal(-90, _camera.SrcAngleX, 0.01f);

        _lua.Run("ThirdCamera.Instance:ResetRotation()");
        // The point lies ahead and to the left: the camera sits opposite, at the orbit's distance from the ship.
        AssertNear(new Vector3(0, 0, -10), _camera.Transform.Position);
        Assert.Contains("no target", _lua.Error("ThirdCamera.Instance.target = nil; ThirdCamera.Instance:ResetRotation()"));
        // The target is still nil from the line above, yet the message names the ship: the missing
        // argument is reported first.
        Assert.Contains("no ship", _lua.Error("ThirdCamera.Instance:LookAtTargetInX(nil, 0, 0, 1)"));
    }

    [Fact]
    public void Points_count_as_in_view_within_the_widened_rectangle_and_the_clip_range()
    {
        var camera = new SceneObject("eye").AddComponent<Camera>();
        _lua["eye"] = camera;
        // Turns a viewport position and depth into a world point and asks about that. The numbers
        // are written invariantly, since a decimal comma would split one Lua argument into two.
        string Check(float x, float y, float depth) =>
            _lua.Show("return ThirdCamera.IsPointInCamera(eye, eye:ViewportToWorldPoint(Engine.Vector3("
                + $"{Invariant(x)}, {Invariant(y)}, {Invariant(depth)})))");
        // The default rectangle is not widened evenly: x may pass 1, but y = 1 is already outside,
        // while both may fall to -0.19. Depth counts separately, with 0.31 inside the clip range
        // and 1001 beyond it.
        Assert.Equal("true", Check(1.05f, 0.5f, 10));
        Assert.Equal("false", Check(0.5f, 1, 10));
        Assert.Equal("true", Check(-0.19f, -0.19f, 0.31f));
        Assert.Equal("false", Check(0.5f, 0.5f, 1001));
        // Replaces the default rectangle, so it has to come after the checks that rely on it.
        _lua.Run("ThirdCamera.CameraRect = Engine.Rect(0, 0, 1, 1)");
        Assert.Equal("false", Check(1.05f, 0.5f, 10));
    }

    [Fact]
    public void Bloom_is_found_put_on_its_layer_set_and_tweened_back()
    {
        Create();
        var volume = new SceneObject("Volume").AddComponent<PostProcessVolume>();
        new SceneObject("part").Transform.SetParent(volume.Transform);
        volume.Transform.SetParent(_camera.Transform);
        volume.Profile = new PostProcessProfile { Bloom = new BloomSettings { Intensity = 1, Diffusion = 5 } };
        // The first call comes before InitBloom and leaves no trace: the diffusion is still the
        // profile's 5 afterwards. In the second call -1 means that the diffusion is to be left
        // alone.
        _lua.Run("""
            local third = ThirdCamera.Instance
            third:SetBloomValue(9, 9)
            third:InitBloom()
            third:SetBloomValue(3, -1)
            """);
        Assert.Equal((9, 9), (volume.SceneObject.Layer, volume.Transform.GetChild(0).SceneObject.Layer));
        Assert.Equal((3f, 5f), (volume.Bloom!.Intensity, volume.Bloom.Diffusion));
        // The intensity runs from 3 to 1 in one second, so it is near 2 halfway. The diffusion
        // goes from 8 back to 5, a value taken from the profile, as the call does not pass it.
        _lua.Run("ThirdCamera.Instance:SetBloomValue(3, 8); ThirdCamera.Instance:DoResetBloomValue(1, 1)");
        _host.StepSeconds(0.5f);
        Assert.Equal(2, volume.Bloom.Intensity, 0.1f);
        _host.StepSeconds(0.6f);
        Assert.Equal((1f, 5f), (volume.Bloom.Intensity, volume.Bloom.Diffusion));
    }

    [Fact]
    public void The_offset_tweens_the_pose_bakes_and_the_ship_camera_is_reached_by_name()
    {
        // Only its name, "Camera", ties this object to the ship camera calls below; nothing hands
        // it to the third camera.
        var shipCamera = new SceneObject("Camera").AddComponent<Camera>();
        Create();
        // The offset assigned while the tween runs does not last: the tween writes its own value
        // over it, so y is 2 after half of the second and exactly 4 at the end.
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            tween = third:DoMoveToOffsetEx(0, 0, 0, 0, 4, 0, 1, 1)
            third.LocalOffset = Engine.Vector3(9, 9, 9)
            third:SetShipCameraFOV(30)
            third:SetShipCameraActive(false)
            """);
        _host.StepSeconds(0.5f);
        Assert.Equal(2, _camera.LocalOffset.Y, 0.1f);
        _host.StepSeconds(0.6f);
        Assert.Equal(new Vector3(0, 4, 0), _camera.LocalOffset);
        Assert.Equal((30f, false), (shipCamera.FieldOfView, shipCamera.SceneObject.ActiveSelf));
        _lua.Run("""
            local third = ThirdCamera.Instance
            third:DoMoveToOffset(third.LocalOffset, Engine.Vector3(0, 4, 2), 0.5, 1)
            """);
        _host.StepSeconds(0.6f);
        Assert.Equal(new Vector3(0, 4, 2), _camera.LocalOffset);
        _lua.Run("ThirdCamera.Instance:SetLocalOffset(0, 4, 0)");

        // Baking keeps the pose and the offset of (0, 4, 0). All that is changed afterwards, jump
        // state included, has to be undone by OnResetCamera alone, as no frame passes before the
        // check.
        _lua.Run("ThirdCamera.Instance:OnBakeCamera(); ThirdCamera.Instance:SetJumpState(true)");
        Vector3 baked = _camera.Transform.Position;
        _camera.Transform.Position = new Vector3(5, 5, 5);
        _lua.Run("""
            local third = ThirdCamera.Instance
            third:SetLocalOffset(1, 1, 1)
            third:SetStopFollow(true)
            third:OnResetCamera()
            """);
        Assert.Equal((baked, new Vector3(0, 4, 0)), (_camera.Transform.Position, _camera.LocalOffset));
        Assert.False(_camera.isJump || _camera.stopFollow);
    }

    [Fact]
    public void The_jump_mode_steers_the_heading_with_no_roll_and_sets_the_pitch()
    {
        Create();
        _ship.Rotation = Quaternion.Euler(0, 0, 40);
        _lua.Run("""
            local third = ThirdCamera.Instance
            third.target = ship
            third:SetStartAngle(90, 20)
            third:SetJumpState(true)
            third.steeringMultiple = 3
            """);
        _host.StepSeconds(5);
        Vector3 angles = _camera.Transform.EulerAngles;
        Assert.Equal(20, angles.X, 0.5f);
        // Measured as a difference of angles, because a tiny negative roll would read as almost
        // 360.
        Assert.Equal(0, Maths.DeltaAngle(0, angles.Z), 0.5f);
    }

    [Fact]
    public void A_follower_copies_the_local_rotation_and_logs_when_there_is_none_to_follow()
    {
        var lost = new SceneObject("lost").AddComponent<FollowCamera>();
        _host.Step(2);
        // One error for each of the two frames. The component is then destroyed and the console
        // cleared, or Dispose would fail the test.
        Assert.Equal(2, _host.Errors.Count(error => error.Contains("[FollowCamera.LateUpdate]Exception=")));
        lost.SceneObject.DestroyNow();
        _host.Console.Clear();

        Create();
        var follower = new SceneObject("follower").AddComponent<FollowCamera>();
        _camera.Transform.LocalRotation = Quaternion.Euler(10, 20, 0);
        _host.Step();
        Assert.Equal(0, Quaternion.Angle(_camera.Transform.LocalRotation, follower.Transform.LocalRotation), 0.01f);
    }

    [Fact]
    public void Scripts_reach_its_fields_and_destruction_lets_go()
    {
        Create();
        // Values are stored as given: TargetAngleX stays 12 although its limits are 1 and 2, and
        // MaxAngleY may lie below MinAngleY. The default distance set here is needed again further
        // down.
        Assert.Equal("true false 3 4 12 1 2 0 -1 7 true 6 5 true 2 0.5 true", _lua.Show("""
            local third = ThirdCamera.Instance
            third.AllowOverUI, third.AllowZoom, third.MinDistance, third.MaxDistance = true, false, 3, 4
            third.TargetAngleX, third.MinAngleX, third.MaxAngleX = 12, 1, 2
            third.MinAngleY, third.MaxAngleY, third.XAxisSpeed, third.AllowXAxis = 0, -1, 7, true
            third.YAxisSpeed, third.ResetNeedTime, third.AllowYAxis, third.OffsetSpeed, third.ZoomSpeed = 6, 5, true, 2, 0.5
            third.initFinish = true
            third.Distance, third.TargetAngleY, third.steeringMultiple = 9, 8, 2
            third:SetDefaultDistance(9)
            return third.AllowOverUI, third.AllowZoom, third.MinDistance, third.MaxDistance, third.TargetAngleX,
                third.MinAngleX, third.MaxAngleX, third.MinAngleY, third.MaxAngleY, third.XAxisSpeed, third.AllowXAxis,
                third.YAxisSpeed, third.ResetNeedTime, third.AllowYAxis, third.OffsetSpeed, third.ZoomSpeed,
                third.CachedTransform == third.transform and third.initFinish
            """));
        // Replace puts the target and a LookAtEx call in front of LookAt, so both forms run with
        // the same numbers. Looking at a point moves the target itself there, which is why the
        // ship's position is compared.
        _lua.Run("""
            local third = ThirdCamera.Instance
            third:LookAt(Engine.Vector3(1, 2, 3), 4)
            """.Replace("third:LookAt", "third.target = ship; third:LookAtEx(1, 2, 3, 4); third:LookAt"));
        Assert.Equal((new Vector3(1, 2, 3), 4f), (_ship.Position, _camera.Distance));
        _lua.Run("ThirdCamera.Instance:ResetTweener(); ThirdCamera.Instance:ResetEuler()");
        // Returns to the default of 9 without a frame passing, although MaxDistance is 4.
        _lua.Run("ThirdCamera.Instance:OnBackDefaultCamera()");
        Assert.Equal(9, _camera.Distance);

        _camera.DestroyNow();
        Assert.True(_lua.Eval<bool>("ThirdCamera.Instance == nil"));
        Assert.Null(_camera.target);
    }

    /// <summary>
    /// Builds the holder inactive, so that ThirdCamera wakes only when the Camera is beside it,
    /// then runs one frame before the test goes on.
    /// </summary>
    private void Create()
    {
        var holder = new SceneObject("third");
        holder.SetActive(false);
        _camera = holder.AddComponent<ThirdCamera>();
        holder.AddComponent<Camera>();
        holder.SetActive(true);
        _host.Step();
    }

    /// <summary>
    /// While Control is down a second finger mirrors the mouse through the centre of the screen.
    /// Starting 100 to the right, the two are 200 apart, and each pixel of the mouse counts twice:
    /// a spread of 20 needs a drag of 10.
    /// </summary>
    private void Pinch(float spread)
    {
        InputFeed.Key(Key.Control, down: true);
        Vector2 from = Screen.Size / 2 + new Vector2(100, 0);
        _host.Drag(from, from + new Vector2(spread / 2, 0), frames: 1);
        InputFeed.Key(Key.Control, down: false);
    }

    /// <summary>
    /// Allows a hundredth of a unit, as smoothed and rotated positions seldom come out exact.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private static string Invariant(float number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
