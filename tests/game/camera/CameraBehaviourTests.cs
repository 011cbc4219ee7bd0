/*
 * Checks the small camera components one by one: shake, turn toward a target, billboard and
 * gyroscope adapter. Scripts or direct calls start them, the host steps a known number of frames,
 * and the pose is compared with one worked out by hand. The shake draws random noise, so its tests
 * never expect absolute offsets: StillNoiseShake freezes the noise and Ratio compares two poses of
 * the same shake.
 */
using Testing;

namespace Game.Tests;

public sealed class CameraBehaviourTests : IDisposable
{
    private const float Frame = TestHost.FrameTime;

    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Follows one shake through its life: fade, a second shake on top, the end, a stop and a new
    /// start. The pose in "first", strength 0.5 at frame 1, is the measure for all later ratios.
    /// </summary>
    [Fact]
    public void A_camera_shake_fades_linearly_holds_its_start_pose_and_starts_afresh_after_a_stop()
    {
        ShakeCamera shake = StillNoiseShake();
        Vector3 start = new(1, 2, 3);
        shake.Transform.LocalPosition = start;
        _lua["shake"] = shake;
        _lua.Run("shake:DoShake(0.5, 2)");
        _host.Step();
        Vector3 first = shake.Transform.LocalPosition;
        _host.StepSeconds(1);
        // The offset replaces the position; with the noise standing still only the fade changes it.
        Assert.Equal(Fade(2, 31) / Fade(2, 1), Ratio(shake.Transform.LocalPosition, first), 3);
        Assert.NotEqual(Quaternion.Identity, shake.Transform.LocalRotation);

        // Another shake lengthens the fade by its own time (half the strength left) and returns to the pose from
        // before the first, not to the shaken one.
        shake.m_traumaExponent = 2;
        // The new shake runs its own 2 seconds against a summed length of 4, so its first frame
        // has half the fade of "first". The exponent 2 makes the strength 0.5 * 0.5 = 0.25 instead
        // of 0.5, another half, hence 0.25 in all.
        _lua.Run("shake:DoShake(0.5, 2)");
        _host.Step();
        Assert.Equal(0.25f, Ratio(shake.Transform.LocalPosition, first), 3);

        // 2.5 seconds outlast the 2 of the second shake, so it has ended and restored position and
        // rotation.
        _host.StepSeconds(2.5f);
        Assert.Equal((start, Quaternion.Identity), (shake.Transform.LocalPosition, shake.Transform.LocalRotation));
        // A shake that has ended without a stop still writes the start pose, so this move is
        // undone in the next frame.
        shake.Transform.LocalPosition = Vector3.Zero;
        _host.Step();
        Assert.Equal(start, shake.Transform.LocalPosition);

        _lua.Run("shake:StopShake()");
        shake.Transform.LocalPosition = start;
        _host.Step(3);
        Assert.Equal(start, shake.Transform.LocalPosition);

        _lua.Run("shake:DoShake(0.5, 2)");
        _host.Step();
        // After a stop the length counts from 2 again, not from the earlier sum. The fade then
        // equals that of "first", and only the strengths differ, 0.25 to 0.5.
        Assert.Equal(0.25f / 0.5f, Ratio(shake.Transform.LocalPosition, first), 3);
        Assert.True(_lua.Eval<bool>("shake.CachedTransform == shake.transform"));
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Each case pairs an exponent with the expected sign of the offset. Only the even power 2
    /// drops the sign of -0.5; for 1, 1.5 and 0.5 the offset is mirrored at the same size.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(2f, 1f)]
    [InlineData(1.5f, -1f)]
    [InlineData(0.5f, -1f)]
    public void A_negative_stress_shakes_as_hard_as_its_size_for_any_power(float power, float mirrored)
    {
        ShakeCamera shake = StillNoiseShake();
        shake.m_traumaExponent = power;
        _lua["shake"] = shake;
        _lua.Run("shake:DoShake(0.5, 2)");
        _host.Step();
        Vector3 positive = shake.Transform.LocalPosition;
        // Without the stop the second shake would add to the length of the first, and its fade
        // would no longer match.
        _lua.Run("shake:StopShake() shake:DoShake(-0.5, 2)");
        _host.Step();
        Vector3 negative = shake.Transform.LocalPosition;
        Quaternion turn = shake.Transform.LocalRotation;
        // A negative number raised to 1.5 or 0.5 is NaN, which would spread through the whole
        // pose.
        Assert.True(float.IsFinite(negative.LengthSquared()) && float.IsFinite(turn.X + turn.Y + turn.Z + turn.W));
        Assert.Equal(mirrored, Ratio(negative, positive), 3);
    }

    [Fact]
    public void A_stop_before_any_shake_and_a_shake_of_no_length_leave_the_pose_alone()
    {
        var holder = new SceneObject("shake");
        holder.Transform.LocalPosition = new Vector3(4, 5, 6);
        var shake = holder.AddComponent<ShakeCamera>();
        // No start pose has been recorded yet, so the stop must not write one: the object stays at
        // (4, 5, 6).
        shake.StopShake();
        Assert.Equal(new Vector3(4, 5, 6), shake.Transform.LocalPosition);

        // Started in a frame step, it ends in the same frame, before any time has passed.
        holder.AddComponent<ShakeInFrameStep>();
        _host.Step();
        Assert.Equal(new Vector3(4, 5, 6), shake.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, shake.Transform.LocalRotation);
    }

    [Fact]
    public void The_toolkit_turns_a_camera_toward_its_target_and_a_stop_leaves_it_where_it_got()
    {
        var camera = new SceneObject("camera", typeof(Camera)).GetComponent<Camera>()!;
        // Rolled, so that an axis taken in its own frame would lead it astray.
        camera.Transform.Rotation = Quaternion.Euler(0, 0, 40);
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(10, 0, 0);
        (_lua["camera"], _lua["target"]) = (camera, target);

        // Without a target the call does nothing, and does not even add the component.
        _lua.Run("UtilTool.LookAt(camera, nil, 90)");
        Assert.Null(camera.GetComponent<LookAtCamera>());
        _lua.Run("UtilTool.LookAt(camera, target, 90)");
        _host.StepSeconds(0.5f);
        // 90 degrees a second for half a second is 45. Being 45 degrees from both the start and
        // the target, which are 90 apart, shows that the turn took the direct way.
        Assert.Equal(45, Vector3.Angle(camera.Transform.Forward, Vector3.Forward), 0.01f);
        Assert.Equal(45, Vector3.Angle(camera.Transform.Forward, target.Position), 0.01f);

        _lua.Run("UtilTool.StopLookAt(camera)");
        Quaternion reached = camera.Transform.Rotation;
        _host.StepSeconds(1);
        Assert.Equal(reached, camera.Transform.Rotation);
        // A stop clears the target but keeps the component, which the next LookAt uses again;
        // hence the single one found below.
        Assert.Null(camera.GetComponent<LookAtCamera>()!.mTarget);

        // A transform is accepted as well as a camera.
        _lua.Run("UtilTool.LookAt(camera.transform, target, 90)");
        _host.StepSeconds(2);
        Assert.InRange(Vector3.Angle(camera.Transform.Forward, target.Position), 0, 1);
        Assert.Single(camera.SceneObject.GetComponents<LookAtCamera>());

        target.Position = new Vector3(0, 10, 0);
        // Speed 0 means at once: one frame completes the turn. Stopping the target, which has no
        // such component, must neither raise an error nor affect the camera.
        _lua.Run("UtilTool.LookAt(camera.transform, target, 0) UtilTool.StopLookAt(target)");
        _host.Step();
        Assert.Equal(0, Vector3.Angle(camera.Transform.Forward, Vector3.Up), 0.01f);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_billboard_follows_a_point_above_its_target_from_the_call_on()
    {
        var main = new SceneObject("main", typeof(Camera)) { Tag = Camera.MainTag }.GetComponent<Camera>()!;
        main.Transform.Position = new Vector3(0, 0, -10);
        var ui = new SceneObject("ui", typeof(Camera)).GetComponent<Camera>()!;
        (ui.Orthographic, ui.Transform.Position) = (true, new Vector3(100, 0, 0));
        var hud = new SceneObject("hud").AddComponent<FollowBillboard>();
        var target = new SceneObject("ship").Transform;
        target.Position = new Vector3(2, 1, 5);
        (_lua["hud"], _lua["target"], _lua["ui"]) = (hud, target, ui);

        // Without a UI camera there is nothing to convert the point with, so the billboard stays
        // at the origin.
        _lua.Run("hud:FollowTarget(target, 3)");
        Assert.Equal(Vector3.Zero, hud.Transform.Position);
        _lua.Run("hud.UICamera = ui hud:FollowTarget(target, 3)");
        // The height is added to the target's y: (2, 1, 5) with 3 gives (2, 4, 5). No frame has
        // run, so the call itself places the billboard, as SetHUDHeight does below.
        Assert.Equal(Over(new Vector3(2, 4, 5)), hud.Transform.Position);
        Assert.NotEqual(Vector3.Zero, hud.Transform.Position);

        _lua.Run("hud:SetHUDHeight(-1)");
        Assert.Equal(Over(new Vector3(2, 0, 5)), hud.Transform.Position);
        target.Position = new Vector3(-3, 0, 8);
        _host.Step();
        Assert.Equal(Over(new Vector3(-3, -1, 8)), hud.Transform.Position);
        Assert.True(_lua.Eval<bool>("hud.Target == target and hud.UICamera == ui and hud.CachedTransform ~= nil"));

        // The expected place: the main camera projects the point to the screen, and the UI camera
        // turns that screen point back into its own world.
        Vector3 Over(Vector3 point) => ui.ScreenToWorldPoint(main.WorldToScreenPoint(point));
    }

    [Fact]
    public void The_gyroscope_adapter_moves_against_the_rate_each_frame_only_where_there_is_a_gyroscope()
    {
        var adapter = new SceneObject("hud").AddComponent<GyroscopeAdapter>();
        _host.Step(3);
        Assert.Equal(Vector3.Zero, adapter.Transform.LocalPosition);
        // A move by hand works without a gyroscope and goes against its arguments, at 0.05 a unit:
        // (2, -4) gives (-0.1, 0.2).
        Assert.True(adapter.Move(2, -4));
        Assert.Equal(new Vector3(-0.1f, 0.2f, 0), adapter.Transform.LocalPosition);

        Gyroscope.Report(new Vector3(1, 2, 3));
        adapter.Transform.LocalPosition = Vector3.Zero;
        // Switched off and on so that the adapter is enabled anew, now that a gyroscope has
        // reported.
        adapter.Enabled = false;
        adapter.Enabled = true;
        Assert.True(Gyroscope.Enabled);
        _host.Step(2);
        // Each frame adds 0.05 times the y rate to x and takes 0.05 times the x rate from y. Two
        // frames at (1, 2, 3) give (0.2, -0.1); the z rate has no effect.
        Assert.Equal(new Vector3(0.2f, -0.1f, 0), adapter.Transform.LocalPosition);

        adapter.enableGyro = false;
        _host.Step(2);
        Assert.Equal(new Vector3(0.2f, -0.1f, 0), adapter.Transform.LocalPosition);
    }

    /// <summary>Strength times fade at a frame of a single shake of that length.</summary>
    private static float Fade(float length, int frame) => (length - frame * Frame) / length;

    /// <summary>
    /// The factor k for which value is k times the other vector, negative when it points the
    /// opposite way. The second vector must not be zero.
    /// </summary>
    private static float Ratio(Vector3 value, Vector3 to) => Vector3.Dot(value, to) / to.LengthSquared();

    /// <summary>
    /// Noise that does not move with time, so that only the strength and the fade change the pose. Its seed is
    /// drawn at random: a draw whose offsets all vanish is drawn again.
    /// </summary>
    private ShakeCamera StillNoiseShake()
    {
        // Tries at most 21 draws; the last is returned even if it hardly moves, so the loop ends.
        for (int attempt = 0; ; attempt++)
        {
            var shake = new SceneObject("shake").AddComponent<ShakeCamera>();
            shake.m_frequency = 0;
            shake.DoShake(1, 1);
            _host.Step();
            bool moves = shake.Transform.LocalPosition.Length() > 0.05f;
            // The trial shake must be stopped, or its length would count toward the caller's first
            // shake.
            shake.StopShake();
            if (moves || attempt == 20)
                return shake;
            shake.SceneObject.DestroyNow();
        }
    }

    /// <summary>
    /// Starts a shake of length 0 from within a frame, where a fade of time left by length would
    /// divide zero by zero.
    /// </summary>
    private sealed class ShakeInFrameStep : Component
    {
        protected override void OnFrameStep() => GetComponent<ShakeCamera>()!.DoShake(1, 0);
    }
}
