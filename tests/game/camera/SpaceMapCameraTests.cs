/*
 * Checks SpaceMapCamera3D, which pans, flies, turns in place or orbits a target depending on
 * isInSpace, isRotation and target. Create activates the component with its settings and hands it
 * to Lua as map; a test then feeds input, steps the host and compares the pose, the component's
 * fields or a script's answer. Press, MoveMouse and Release take a frame each, so a test can look
 * or change something in between. Near compares positions that easing or rotation leaves slightly
 * inexact.
 */
using Game.QZCamera;
using Testing;

namespace Game.Tests;

public sealed class SpaceMapCameraTests : IDisposable
{
    private static readonly Vector2 Point = new(475, 667);

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();
    private readonly Transform _target = new SceneObject("target").Transform;
    private SpaceMapCamera3D _map = null!;

    public SpaceMapCameraTests() => TestHub.Create();

    private Vector3 Position => _map.Transform.LocalPosition;

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_drag_may_end_in_the_band_and_only_a_later_held_back_move_springs_back()
    {
        // The limits read left, top, right, bottom. The drag would lead to x 24, the band ends at
        // 10 + 2 = 12, and x must still be there a second after the release.
        Create(map => (map.mapLimit, map.addRange) = (new Vector4(-10, 5, 10, -5), 2));
        Press();
        MoveMouse(-9, 3);
        Assert.Equal(new Vector3(9, 0, -3), Position);
        MoveMouse(-15, 0);
        Release();
        _host.StepSeconds(1);
        Assert.Equal(new Vector3(12, 0, -3), Position);

        // A negative x pushes the camera further right, where the band holds it back, and that is
        // what sets off the spring to 10.
        _lua.Run("map:MoveTo(-10, 0)");
        _host.StepSeconds(1);
        Assert.InRange(Position.X, 10, 10.1f);
        Assert.Equal(-3, Position.Z);
    }

    /// <summary>
    /// The drag is (4, 6). Panning puts the vertical part on z and space mode puts it on y, both
    /// against the pointer. Turning in place gives pitch 6 and yaw -4. An orbit has the signs the
    /// other way and starts from a pitch of 30: 30 - 6 = 24, and yaw 4.
    /// </summary>
    [Theory]
    [InlineData("pan", -4, 0, -6, 0, 0)]
    [InlineData("space", -4, -6, 0, 0, 0)]
    [InlineData("turn", 0, 0, 0, 6, -4)]
    [InlineData("orbit", 0, 0, 0, 24, 4)]
    [InlineData("wheel", 0, 0, 0, 0, 0)]
    [InlineData("two fingers", 0, 0, 0, 0, 0)]
    [InlineData("started on the UI", 0, 0, 0, 0, 0)]
    public void One_finger_pans_flies_turns_or_orbits_by_the_mode(
        string mode, float x, float y, float z, float pitch, float yaw)
    {
        Create(map => (map.isInSpace, map.isRotation) = (mode == "space", mode is "turn" or "orbit"));
        _map.target = mode == "orbit" ? _target : null;
        TestHub.Create().RequiredFingerCount = mode == "two fingers" ? 2 : 1;
        var canvas = new SceneObject("canvas", typeof(Canvas));
        var panel = new SceneObject("panel", typeof(Image)) { Layer = 5 };
        panel.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        panel.SetActive(mode == "started on the UI");
        _host.Step();

        InputFeed.Key(Key.Control, down: mode == "two fingers");
        InputFeed.MouseMove(Screen.Size / 2);
        Press();
        // The panel is gone before the move, so in the UI row it is the place of the press that
        // holds the drag back. In the other rows it was hidden from the start.
        panel.SetActive(false);
        if (mode == "wheel")
            InputFeed.Wheel(Vector2.One);
        MoveMouse(4, 6);
        Release();

        // An orbit carries the camera around its target, so the row's position does not apply. Its
        // target angles are read because the transform takes time to reach them.
        if (mode != "orbit")
            Assert.Equal(new Vector3(x, y, z), Position);
        Vector3 angles = mode == "orbit"
            ? new Vector3(_map.TargetAngleX, _map.TargetAngleY, 0)
            : _map.Transform.EulerAngles with { X = Maths.DeltaAngle(0, _map.Transform.EulerAngles.X) };
        Assert.Equal(pitch, angles.X, 1e-3f);
        Assert.Equal(yaw, Maths.DeltaAngle(0, angles.Y), 1e-3f);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void The_orbit_keeps_its_pitch_within_limits_and_settles_on_it()
    {
        Create(map => (map.isRotation, map.LocalOffset) = (true, new Vector3(0, 0, -8)));
        _target.Position = new Vector3(3, 1, 2);
        _lua["target"] = _target;
        _lua.Run("map.target = target map:OnResetCamera()");
        Assert.Equal(_target.Position + Quaternion.Euler(30, 0, 0).Rotate(new Vector3(0, 0, -8)), Position,
            new Near(1e-3f));

        _host.Drag(Point, Point + new Vector2(0, 100), frames: 4);
        // 100 pixels would take the pitch from 30 to -70, but the limit holds it at -45. The
        // transform gets there during the next seconds.
        Assert.Equal(-45, _map.TargetAngleX);
        _host.StepSeconds(3);
        Assert.Equal(-45, Maths.DeltaAngle(0, _map.Transform.EulerAngles.X), 0.01f);
        Assert.Equal(_target.Position + Quaternion.Euler(-45, 0, 0).Rotate(new Vector3(0, 0, -8)), Position,
            new Near(2e-3f));
    }

    [Fact]
    public void A_pinch_dollies_within_its_widened_range_or_changes_the_orbits_distance()
    {
        Create(map => (map.pinchLimit, map.addRange, map.pinchVal, map.pinchSpeed) = (new(2, 10), 3, 12.5f, 1 / 40f));
        // 40 pixels at 1/40 a pixel are worth 1, which would take pinchVal from 12.5 to 13.5. The
        // limit of 10 widened by 3 stops it at 13, so the camera moves by the 0.5 that is left.
        Pinch(40);
        Assert.Equal(new Vector3(0, 0, -0.5f), Position);
        Assert.Equal(13, _map.pinchVal);

        // With a target ahead, the camera keeps it between the near and far distances.
        (_map.pinchLimit, _map.addRange, _target.Position) = (new Vector2(2, 4), 0, new Vector3(0, 0, 5));
        _map.ResetCameraLimit();
        _map.target = _target;
        Pinch(40);
        // From -0.5 the target is 5.5 away. A move of 1 in either direction leaves more than the
        // far limit of 4, so the camera is put at 5 - 4 = 1.
        Assert.Equal(1, Position.Z, 1e-5f);

        (_map.isRotation, _map.LocalOffset, _map.minPinchVal, _map.maxPinchVal) = (true, new(0, 0, -2.5f), -10, -2);
        Pinch(40);
        // In an orbit the pinch changes the offset instead: -2.5 + 1 stops at the maximum of -2,
        // and from -7 the opposite pinch gives -8.
        Assert.Equal(-2, _map.LocalOffset.Z);
        _lua.Run("map:SetOffsetZ(-7)");
        Pinch(-40);
        Assert.Equal(-8, _map.LocalOffset.Z);
    }

    [Fact]
    public void A_new_target_sets_how_quickly_the_orbit_glides_over()
    {
        Create();
        var near = new SceneObject("near").Transform;
        var far = new SceneObject("far").Transform;
        (near.Position, far.Position) = (new Vector3(0.5f, 0, 0), new Vector3(5.5f, 0, 0));
        (_lua["target"], _lua["near"], _lua["far"]) = (_target, near, far);
        // near lies 0.5 from target and far lies 5 beyond near; the longer change gets the shorter
        // time. Taking up a first target or dropping the last one gives 0.3.
        Assert.Equal("0.3 0.2 0.1 0.3", _lua.Show("""
            local times = {}
            for _, next in ipairs({ target, near, far }) do
                map.target = next
                times[#times + 1] = string.format("%.1f", map.smoothTime)
            end
            map.target = nil
            return times[1], times[2], times[3], string.format("%.1f", map.smoothTime)
            """));
    }

    [Fact]
    public void Scripts_measure_and_rounding_goes_up_to_a_thousandth()
    {
        Create();
        _target.Position = new Vector3(1.0004f, -2.0006f, 3);
        _lua["target"] = _target;
        // Angle is measured at its first point, and an arm without length gives 0. GetProjection
        // measures from the second point to the third along the first vector, here (3, 4, 5) along
        // y, and gives 0 when that vector has no length. Rounding goes towards larger numbers, not
        // away from zero: 1.0004 becomes 1.001 and -2.0006 becomes -2.
        Assert.Equal("90 0 4 0 1.001 -2 3", _lua.Show("""
            local V = Engine.Vector3
            map.isRotation, map.target = true, target
            map:OnResetCamera()
            local p = map.CachedTransform.position
            return map:Angle(V(0, 0, 0), V(1, 0, 0), V(0, 2, 0)), map:Angle(V(1, 1, 1), V(1, 1, 1), V(0, 2, 0)),
                map:GetProjection(V(0, 2, 0), V(0, 0, 0), V(3, 4, 5)),
                map:GetProjection(V(0, 0, 0), V(1, 1, 1), V(2, 2, 2)),
                string.format("%g %g %g", p.x, p.y, p.z)
            """));
    }

    [Fact]
    public void Scripts_tween_glide_limit_and_reach_every_setting()
    {
        Create(map => map.mapLimit = new Vector4(-100, 100, 100, -100));
        _lua.Run("""
            map:SetMapLimit(-1, 2, -3, 4)
            map:TweenPosTo(Engine.Vector3(-30, 0, 0), 1)
            map:TweenPosTo(Engine.Vector3(6, 9, 0), 0.5)
            map:TweenSizeTo(99, 9)
            map:TweenSizeTo(7.3, 0.25)
            """);
        _host.StepSeconds(1);
        Assert.Equal(new Vector3(6, 0, 9), Position, new Near(1e-3f));
        Assert.Equal(7.3f, _map.Camera!.OrthographicSize);
        // SetMapLimit alone does not change the range in use, which is still the one given at
        // activation.
        Assert.Equal("-100 100 100 -100", _lua.Show("map:GetLimitedRange(0, 0, 0, 0)"));
        _lua.Run("""
            map:TweenPosTo(Engine.Vector3(36, 0, 0), 1) map:StopTweenPosTo()
            map:TweenSizeTo(34, 1) map:StopTweenSizeTo()
            map.moveDecay, map.horizontalLock = 0.5, true
            map:MoveTo(10, 10)
            """);
        _host.StepSeconds(1);
        // The stopped tween keeps one frame's share, 30 / 30 = 1, so x is 7 and the lock holds it
        // there. The glide takes 5 + 2.5 + 1.25 + 0.625 = 9.375 off z.
        Assert.Equal(new Vector3(7, 0, 9 - 9.375f), Position, new Near(1e-3f));

        string[] fields =
        [
            "enableTouchEffect", "enableGyro", "moveDecay", "backSpeed", "moveSpeed", "horizontalLock", "verticalLock",
            "taglock", "zoomLock", "zoomInLimit", "zoomOutLimit", "zoomSpeed", "zoomRestrict", "zoomOffsetSpeed",
            "addRange", "isRotation", "pinchSpeed", "pinchScale", "rotateSpeed", "TargetAngleMaxX", "TargetAngleMinX",
            "pinchVal", "minPinchVal", "maxPinchVal", "TargetAngleX", "TargetAngleZ", "TargetAngleY", "isInSpace",
            "smoothTime", "smoothTimeScale",
        ];
        _lua["fields"] = fields;
        // Each listed field gets a value it did not hold and is read back, so a write that is
        // dropped fails with the field's name. Fields that are not booleans must be numbers, since
        // 0.5 is added to them.
        Assert.Equal("true", _lua.Show("""
            for _, name in ipairs(fields) do
                local value = map[name]
                if type(value) == "boolean" then map[name] = not value else map[name] = value + 0.5 end
                assert(map[name] ~= value, name)
            end
            map.UICamera, map.mapLimit = map.Camera, { x = 1, y = 2, z = 3, w = 4 }
            map.pinchLimit, map.LocalOffset = Engine.Vector2(1, 2), Engine.Vector3(1, 2, 3)
            map.MaxMap, map.MinMap = Engine.Vector3(9, 9, 9), Engine.Vector3(-9, -9, -9)
            map:OnResetRotation()
            return map.UICamera == map.Camera and map.mapLimit.w == 4 and map.pinchLimit.y == 2
                and map.LocalOffset.z == 3 and map.MaxMap.x == 9 and map.MinMap.x == -9
            """));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void The_wheel_zooms_and_lays_the_limits_around_x_and_z()
    {
        Create(map => (map.Transform.LocalPosition, map.mapLimit) = (new Vector3(2, 7, 1), new Vector4(-5, 3, 5, -3)));
        _lua.Run("map.zoomLock = false map.Camera.fieldOfView = 8");
        InputFeed.Wheel(new Vector2(0, 1));
        _host.Step();
        Assert.Equal(7.6f, _map.Camera!.FieldOfView, 1e-4f);
        // The limits are laid around x 2 and z 1, not around y 7: -5 + 2, 3 + 1, 5 + 2, -3 + 1.
        Assert.Equal("-3 4 7 -2", _lua.Show("map:GetLimitedRange(0, 0, 0, 0)"));
        Assert.Equal(new Vector3(2, 7, 1), Position);
    }

    [Fact]
    public void With_a_gyroscope_it_tilts_and_settles_instead_of_following_fingers()
    {
        Gyroscope.Report(Vector3.Zero);
        Create(map => (map.enableGyro, map.backSpeed, map.moveSpeed) = (true, 0.25f, 2));
        Gyroscope.Report(new Vector3(0, 9, 0));
        _host.Step();
        Assert.Equal(1, _map.Transform.LocalEulerAngles.X, 0.01f);

        Gyroscope.Report(Vector3.Zero);
        // The 30 frames give the tilt time to fade and show at once that a finger does not move
        // the camera in this mode.
        _host.Drag(Point, Vector2.Zero, frames: 30);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, _map.Transform.LocalRotation), 0.01f);
        Assert.Equal(Vector3.Zero, Position);
        _map.DestroyNow();
        Assert.False(Gyroscope.Enabled);
    }

    [Fact]
    public void Without_a_camera_it_says_so_and_stays_put()
    {
        // Made without Create, which would add a Camera.
        _map = new SceneObject().AddComponent<SpaceMapCamera3D>();
        _host.Drag(Point, Vector2.Zero);
        Assert.Equal(["Camera3D is not binding to a Camera!"], _host.Errors);
        Assert.Equal(Vector3.Zero, Position);
    }

    /// <summary>
    /// adjust runs before activation, so the component wakes with its settings; Lua gets map
    /// afterwards, so scripts work on a component that is already awake.
    /// </summary>
    private void Create(Action<SpaceMapCamera3D>? adjust = null)
    {
        var holder = new SceneObject("camera", typeof(Camera));
        holder.SetActive(false);
        _map = holder.AddComponent<SpaceMapCamera3D>();
        _map.mapLimit = new Vector4(-1000, 1000, 1000, -1000);
        adjust?.Invoke(_map);
        holder.SetActive(true);
        _lua["map"] = _map;
        InputFeed.MouseMove(Point);
        _host.Step();
    }

    /// <summary>Spreads two fingers by this many pixels in one frame, and lifts them.</summary>
    private void Pinch(float spread)
    {
        InputFeed.Key(Key.Control, down: true);
        Vector2 from = Screen.Size / 2 + new Vector2(100, 0);
        // The other finger mirrors this one across the centre of the screen, so half the spread is
        // enough. Starting 100 pixels out leaves room for a negative spread, which brings the
        // fingers together.
        _host.Drag(from, from + new Vector2(spread / 2, 0), frames: 1);
        InputFeed.Key(Key.Control, down: false);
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

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equal values must share a hash, and with a tolerance two vectors can be equal without
        /// having the same coordinates, so a constant is used.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
