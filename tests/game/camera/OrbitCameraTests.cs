/*
 * Checks how BaseCameraController swings around a target, returns to rest, pinches, glides into a
 * pose and sways with the gyroscope. Create activates the component with its target and hands it
 * to Lua as orbit; tests then adjust it from scripts, feed drags, step the host and compare the
 * transform. Script callbacks record what they hear with note, and Log joins the entries, so both
 * the order and the number of calls are checked.
 */
using Testing;

namespace Game.Tests;

public sealed class OrbitCameraTests : IDisposable
{
    private static readonly Vector2 Point = new(475, 667);

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Transform _target = new SceneObject("target").Transform;
    private BaseCameraController _orbit = null!;

    public OrbitCameraTests()
    {
        TestHub.Create();
        // Counting with select("#") includes nil arguments, so note writes them out too instead of
        // stopping at the first one.
        _lua.Run("""
            log = {}
            function note(...)
                local words = {}
                for i = 1, select("#", ...) do words[i] = tostring((select(i, ...))) end
                log[#log + 1] = table.concat(words, " ")
            end
            """);
    }

    private string Log => _lua.Eval<string>("table.concat(log, ', ')")!;

    /// <summary>
    /// Folds the angle around 0, so a swing to the other side reads as a negative number and not as
    /// one near 360.
    /// </summary>
    private float Yaw => Maths.DeltaAngle(0, _orbit.Transform.EulerAngles.Y);

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// A drag turns 2/3 of a degree a pixel: 100 pixels give 66.667, and 300 would give 200 but
    /// stop at 90. The drag is measured along the camera's roll, so at a roll of 90 the horizontal
    /// part drops out and the vertical part turns the yaw the other way.
    /// </summary>
    [Theory]
    [InlineData("flat", 0, 100, 0, 66.667f)]
    [InlineData("vertical", 0, 0, 100, 0)]
    [InlineData("rolled across", 90, 100, 0, 0)]
    [InlineData("rolled up", 90, 0, 100, -66.667f)]
    [InlineData("beyond the limit", 0, 300, 0, 90)]
    [InlineData("muted", 0, 100, 0, 0)]
    [InlineData("closed", 0, 100, 0, 0)]
    public void A_drag_swings_the_yaw_along_the_tilted_direction_within_its_limits(
        string kind, float roll, float x, float y, float yaw)
    {
        Create(orbit => (orbit.TargetAngleX, orbit.TargetAngleZ) = (0, roll));
        // Without this the yaw would go back to 0 during the ten seconds in which the camera
        // settles.
        _lua.Run("orbit:SetNeedResetCamera(false)");
        _lua.Run(kind switch
        {
            "muted" => "orbit:OnMuteRotate(true)",
            "closed" => "orbit:OnOpenRotate(false)",
            _ => "orbit:OnMuteRotate(false) orbit:SetOpenRotate(true)",
        });
        _host.Drag(Point, Point + new Vector2(x, y));
        _host.StepSeconds(10);

        Assert.Equal(yaw, Maths.DeltaAngle(0, _orbit.Transform.EulerAngles.Y), 0.05f);
        Assert.Equal(roll, _orbit.Transform.EulerAngles.Z, 0.05f);
        Assert.Equal(3, Vector3.Distance(_target.Position, _orbit.Transform.Position), 0.01f);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void After_a_drag_the_yaw_returns_and_the_distance_comes_back_by_timer()
    {
        Create();
        _lua.Run("""
            orbit.OnRotateStartCall = function() note("start") end
            orbit.OnRotateUpdateCall = function() note("update") end
            orbit.OnRotateEndCall = function() note("end") end
            orbit.OnBackCameraCall = function() note("back", orbit:GetNeedResetCamera()) end
            orbit.OnPinchCall = function() note("pinch") end
            orbit.BackTime = 3
            """);
        _host.Drag(Point, Point + new Vector2(60, 0), frames: 3);
        // The first of the three moving frames is heard as the start, the other two as updates.
        // The end is not heard at the release but within the next 4.5 seconds.
        Assert.Equal("start, update, update", Log);
        Assert.NotEqual(0, Yaw, 1);

        _host.StepSeconds(4.5f);
        Assert.Equal("start, update, update, end", Log);
        // BackTime is 3, yet the back call comes between 4.5 and 5.5 seconds after the drag, so
        // the wait does not simply run from the release.
        _host.StepSeconds(1);
        Assert.Equal("start, update, update, end, back true", Log);

        // Bringing the two fingers nearer each other moves the camera back, as far as it may go.
        _lua.Run("log = {}");
        InputFeed.Key(Key.Control, down: true);
        // The finger goes from 100 to 80 pixels off the centre, and this single moving frame
        // yields two pinch calls. The distance grows from 3 to its limit of 5 until the timer
        // brings it back.
        _host.Drag(Screen.Size / 2 + new Vector2(100, 0), Screen.Size / 2 + new Vector2(80, 0), frames: 1);
        _host.StepSeconds(2);
        Assert.Equal("pinch, pinch", Log);
        Assert.Equal(5, Vector3.Distance(_target.Position, _orbit.Transform.Position), 0.01f);
        _host.StepSeconds(3);
        Assert.Equal("pinch, pinch, back true", Log);
        Assert.Equal(0, Yaw, 0.05f);
        Assert.Equal(3, Vector3.Distance(_target.Position, _orbit.Transform.Position), 0.01f);
    }

    [Fact]
    public void A_filter_that_refuses_keeps_the_camera_still_but_the_updates_still_come()
    {
        Create();
        _lua.Run("""
            orbit.OnRotateStartCall = function() note("start") end
            orbit.OnRotateUpdateCall = function() note("update") end
            orbit.OnFuncRotateStartCall = function(dx, dy) note(string.format("%.3f %.3f", dx, dy)) return false end
            """);
        _host.Drag(Point, Point + new Vector2(20, 10), frames: 1);
        _host.StepSeconds(2);
        // The filter gets pixels divided by 30, so 20 and 10 arrive as 0.667 and 0.333. One moving
        // frame has it asked three times, the last time with no movement. Its refusal also
        // silences the start and update calls.
        Assert.Equal("0.667 0.333, 0.667 0.333, 0.000 0.000", Log);
        Assert.Equal(0, Yaw, 0.01f);

        _lua.Run("log = {} orbit.OnFuncRotateStartCall = function() return true end");
        _host.Drag(Point, Point + new Vector2(20, 0), frames: 2);
        Assert.Equal("start, update", Log);
    }

    [Fact]
    public void Only_a_drag_over_the_named_ui_object_turns_the_camera_but_any_end_is_heard()
    {
        var canvas = new SceneObject("canvas", typeof(Canvas), typeof(CanvasRaycaster));
        new SceneObject("Pad", typeof(Image)).Transform.SetParent(canvas.Transform, keepWorldPose: false);
        Create();
        _lua["caster"] = canvas.GetComponent<CanvasRaycaster>();
        // The caster name matches no object at first, so the drag may not turn the camera, though
        // its end is still reported. The log is not cleared between the drags, hence two entries
        // at the end.
        _lua.Run("""
            orbit:OnSetCaster(caster, "Elsewhere")
            orbit.OnRotateEndCall = function() note("end", orbit.CasterName, orbit.RayCaster == caster) end
            orbit:SetNeedResetCamera(false)
            """);
        _host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0));
        _host.StepSeconds(3);
        Assert.Equal(0, Yaw, 0.01f);

        _lua.Run("orbit.CasterName = 'Pad'");
        _host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(60, 0));
        _host.StepSeconds(3);
        Assert.NotEqual(0, Yaw, 1);
        Assert.Empty(_host.Errors);
        Assert.Equal("end Elsewhere true, end Pad true", Log);
    }

    [Fact]
    public void The_stage_vision_glides_into_the_orbit_and_reports_its_arrival_once()
    {
        Create();
        (_orbit.Transform.Position, _target.Position) = (new Vector3(20, -5, 9), new Vector3(1, 2, 3));
        _lua.Run("""
            orbit.OnStateFinishCall = function() note("arrived") end
            orbit.TargetAngleX, orbit.DefaultDistance, orbit.RotationMoveNeedTime = 20, 4, 2
            orbit.LocalOffset = Engine.Vector3(0, 1, 0)
            orbit:OnBackDefaultCamera()
            orbit:InStageVisionState()
            """);
        // One second is half of RotationMoveNeedTime, so nothing may be reported yet. The long
        // wait that follows shows that the arrival is not repeated.
        _host.StepSeconds(1);
        Assert.Equal("", Log);
        _host.StepSeconds(20);
        Assert.Equal("arrived", Log);

        Quaternion pose = Quaternion.Euler(20, 0, 0);
        Assert.Equal(0, Quaternion.Angle(pose, _orbit.Transform.Rotation), 0.01f);
        // LocalOffset and the distance of 4 straight back add up to (0, 1, -4), which is turned by
        // the pose and then placed at the target.
        Vector3 wanted = _target.Position + pose.Rotate(new Vector3(0, 1, -4));
        Assert.Equal(0, Vector3.Distance(wanted, _orbit.Transform.Position), 0.001f);
    }

    /// <summary>
    /// With the clock stopped, the usual follow cannot close the 30 degrees between the settled
    /// pitch of 30 and the new 60, so more than 20 remain. The stage glide must still finish:
    /// elapsed time over duration would be 0 / 0 here, so a duration of 0 has to count as complete.
    /// </summary>
    [Fact]
    public void A_glide_of_no_time_ends_at_once_while_the_clock_stands_still()
    {
        Create();
        _host.StepSeconds(10);
        _lua.Run("""
            orbit.OnStateFinishCall = function() note("arrived") end
            orbit.RotationMoveNeedTime, orbit.TargetAngleX = 0, 60
            Engine.Clock.scale = 0
            """);
        _host.Step();
        Assert.True(Quaternion.Angle(Quaternion.Euler(60, 0, 0), _orbit.Transform.Rotation) > 20);

        _lua.Run("orbit:InStageVisionState()");
        _host.Step(3);
        Assert.Equal("arrived", Log);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(60, 0, 0), _orbit.Transform.Rotation), 0.01f);
        Vector3 wanted = Quaternion.Euler(60, 0, 0).Rotate(new Vector3(0, 0, -3));
        Assert.Equal(0, Vector3.Distance(wanted, _orbit.Transform.Position), 0.001f);
    }

    [Fact]
    public void A_reset_places_the_target_side_pose_which_a_turned_target_then_leaves()
    {
        Create();
        _target.Rotation = Quaternion.Euler(0, 90, 0);
        _lua.Run("orbit:OnResetCamera()");
        Vector3 placed = _orbit.Transform.Position;
        // Reset and follow multiply the same two rotations in opposite order. With the target
        // turned by 90 degrees, one order leaves the camera level with it and the other 3 * sin 30
        // = 1.5 off that level. The two places are about 1.55 apart, which the last check relies
        // on.
        Vector3 reset = (_target.Rotation * Quaternion.Euler(30, 0, 0)).Rotate(-3 * Vector3.Forward);
        Assert.Equal(0, Vector3.Distance(reset, placed), 0.001f);

        _host.StepSeconds(10);
        Vector3 followed = (Quaternion.Euler(30, 0, 0) * _target.Rotation).Rotate(-3 * Vector3.Forward);
        Assert.Equal(0, Vector3.Distance(followed, _orbit.Transform.Position), 0.01f);
        Assert.True(Vector3.Distance(placed, followed) > 1);
    }

    [Fact]
    public void The_gyroscope_sways_it_while_idle_and_is_off_once_it_is_gone()
    {
        Gyroscope.Report(Vector3.Zero);
        Create(orbit => orbit.CameraTarget = null);
        // The method does not switch the sensor on by itself; the enableGyro field has to be set
        // first, as the next script does.
        _lua.Run("orbit.EnableGyro(orbit, true)");
        Assert.False(Gyroscope.Enabled);

        _lua.Run("orbit.enableGyro, orbit.gyroSpeed, orbit.gyroBackSpeed = true, 2, 0 orbit:EnableGyro(true)");
        Gyroscope.Report(new Vector3(0, 5, 0));
        _host.Step(3);
        // Three frames at speed 2 give 6 degrees, so the reading of 5 does not scale the step up.
        // The back speed of 0 keeps the tilt from fading meanwhile.
        Assert.Equal(6, _orbit.Transform.LocalEulerAngles.X, 0.01f);

        _lua.Run("orbit.gyroBackSpeed = 0.5");
        Gyroscope.Report(Vector3.Zero);
        _host.Step(30);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, _orbit.Transform.LocalRotation), 0.01f);
        Assert.True(Gyroscope.Enabled);
        _orbit.DestroyNow();
        Assert.False(Gyroscope.Enabled);
    }

    [Fact]
    public void Scripts_reach_every_setting()
    {
        Create();
        _lua["target"] = _target;
        // OpenRotate and BackTime are read without being set, so true and 1 are the values they
        // start with.
        Assert.Equal("3 0.5 target true true 5 2 90 -90 20 5 5 1 0.25", _lua.Show("""
            orbit.gyroRange, orbit.gyroSpeed, orbit.CameraTarget = 3, 0.5, target
            orbit.MaxDistance, orbit.MinDistance = 5, 2
            orbit.AllowYAxis, orbit.TargetAngleY, orbit.TargetAngleZ = true, 0, 0
            orbit.MinAngleY, orbit.MaxAngleY = -90, 90
            orbit.YAxisSpeed, orbit.ResetNeedTime, orbit.RotationMoveNeedTime, orbit.gyroBackSpeed = 20, 5, 5, 0.25
            return orbit.gyroRange, orbit.gyroSpeed, orbit.CameraTarget.sceneObject.name,
                orbit.CachedTransform == orbit.transform, orbit.OpenRotate, orbit.MaxDistance,
                orbit.MinDistance, orbit.MaxAngleY, orbit.MinAngleY, orbit.YAxisSpeed, orbit.ResetNeedTime,
                orbit.RotationMoveNeedTime, orbit.BackTime, orbit.gyroBackSpeed
            """));
        // The property can be read but not set, and the error has to name it.
        Assert.Contains("CachedTransform", _lua.Error("orbit.CachedTransform = orbit.transform"));
    }

    /// <summary>
    /// The target is given before adjust runs, so a test can take it away again while the component
    /// is still inactive.
    /// </summary>
    private void Create(Action<BaseCameraController>? adjust = null)
    {
        var holder = new SceneObject("orbit", typeof(Camera));
        holder.SetActive(false);
        _orbit = holder.AddComponent<BaseCameraController>();
        _orbit.CameraTarget = _target;
        adjust?.Invoke(_orbit);
        holder.SetActive(true);
        _lua["orbit"] = _orbit;
        _host.Step();
    }
}
