/*
 * Covers the script helpers that turn and scale an object or recolour a light, using the ship and
 * script machine of the base class. Each test calls a helper, moves the clock and reads the
 * transform or light back. Several calls start from what an earlier one left behind, and some
 * start while another tween is still running, so the order of calls and the seconds stepped belong
 * to the expected values.
 */
namespace Game.Tests;

public sealed class TweenUtilTurnTests : ShipTweenTests
{
    [Fact]
    public void Euler_angles_go_as_plain_numbers_the_long_way_round()
    {
        Ship.EulerAngles = new Vector3(0, 350, 0);
        var guide = new SceneObject("Guide");
        guide.Transform.EulerAngles = new Vector3(0, 90, 0);
        Lua["guide"] = guide.Transform;
        // The angle runs from 350 down to 10 as a number and passes 180 halfway. A shortest turn
        // would pass 0.
        Lua.Run("TweenUtil.DoEulerAnglesEx(ship.transform, 0, 10, 0, 1)");
        Host.StepSeconds(0.5f);
        Assert.Equal(180, Ship.EulerAngles.Y, 2);
        Host.StepSeconds(0.5f);
        Assert.Equal(10, Ship.EulerAngles.Y, 2);

        // The angles are added to the guide's: 90 + 20 = 110.
        Lua.Run("TweenUtil.DoRelativeEulerAnglesEx(ship.transform, guide, 0, 20, 0, 1)");
        Host.StepSeconds(1);
        Assert.Equal(110, Ship.EulerAngles.Y, 2);

        var parent = new SceneObject("Parent");
        parent.Transform.EulerAngles = new Vector3(0, 30, 0);
        Ship.SetParent(parent.Transform, keepWorldPose: false);
        // Local 40 under a parent turned by 30 reads as 70 in world angles.
        Lua.Run("TweenUtil.DoLocalEulerAnglesEx(ship.transform, 0, 40, 0, 1)");
        Host.StepSeconds(1);
        Assert.Equal(70, Ship.EulerAngles.Y, 2);
        Lua.Run("""
            TweenUtil.DoLocalEulerAngles(ship.transform, Engine.Vector3(0, 0, 0), 0.5)
            """);
        Host.StepSeconds(0.5f);
        Assert.Equal(30, Ship.EulerAngles.Y, 2);
        // Both run together, yet the guide ends at 30, the ship's angle when the call was made,
        // and not at the 60 the ship reaches. The reference is read once, at the start.
        Lua.Run("""
            TweenUtil.DoEulerAngles(ship.transform, Engine.Vector3(0, 60, 0), 0.5)
            TweenUtil.DoRelativeEulerAngles(guide, ship.transform, Engine.Vector3(0, 0, 0), 0.5)
            """);
        Host.StepSeconds(0.5f);
        Assert.Equal(60, Ship.EulerAngles.Y, 2);
        Assert.Equal(30, guide.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_local_turn_starts_from_the_world_angles_given()
    {
        var other = new SceneObject("Other");
        other.Transform.EulerAngles = new Vector3(0, 0, 45);
        Lua["other"] = other.Transform;
        // The start angles must be in place when the call returns, before a frame has run.
        Lua.Run("""
            TweenUtil.DOLocalRotateEx(ship, 0, 90, 0, 0, 180, 0, 1, 0, Engine.Ease.Linear)
            assert(math.abs(ship.transform.eulerAngles.y - 90) < 0.01)
            """);
        Host.StepSeconds(0.5f);
        Assert.Equal(135, Ship.EulerAngles.Y, 1);
        Host.StepSeconds(0.5f);
        Assert.Equal(180, Ship.EulerAngles.Y, 1);

        Lua.Run("TweenUtil.DoRotateAsTarget(ship.transform, other)");
        Host.StepSeconds(1);
        // Comparing rotations avoids depending on which Euler triple describes the same pose.
        Assert.True(Quaternion.Angle(Ship.Rotation, other.Transform.Rotation) < 0.1f);

        // As a pose, 720 degrees equals 0, so only a turn that counts full laps moves at all. Ten
        // frames cover a third of the second, and a third of 720 is 240.
        Lua.Run("""
            TweenUtil.DOLocalRotate(ship, Engine.Vector3(0, 0, 0), Engine.Vector3(0, 720, 0), 1,
                Engine.RotateMode.FastBeyond360, Engine.Ease.Linear)
            """);
        Host.Step(10);
        Assert.Equal(240, Ship.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_turn_then_swings_between_its_end_and_its_last_angles_until_killed()
    {
        // The two seconds are split into a first turn from 0 to 40 and legs of one second between
        // 40 and -40. The swing is a tween of its own, which is why the returned one is dead after
        // a second while the motion goes on.
        Lua.Run("""
            first = TweenUtil.DOLocalRotateLoopEx(ship, 0, 0, 0, 0, 0, 40, 0, 0, -40, 2, 0, Engine.Ease.Linear)
            """);
        Host.StepSeconds(1);
        Assert.Equal(40, Ship.EulerAngles.Z, 1);
        Assert.False(Lua.Eval<bool>("first.isAlive"));
        Host.StepSeconds(0.5f);
        // Euler angles read back as 0 to 360; the delta turns 320 into -40.
        Assert.Equal(0, Maths.DeltaAngle(0, Ship.EulerAngles.Z), 1);
        Host.StepSeconds(0.5f);
        Assert.Equal(-40, Maths.DeltaAngle(0, Ship.EulerAngles.Z), 1);
        // At 13 seconds in all the swing is at 40, as at the other odd seconds.
        Host.StepSeconds(11);
        Assert.Equal(40, Maths.DeltaAngle(0, Ship.EulerAngles.Z), 1);

        Assert.Equal(1, Lua.Eval<double>("ship:KillTweens()"));
        // Killing the first turn before it ends must also keep the swing from starting, so nothing
        // is left to kill two seconds later.
        Lua.Run("""
            first = TweenUtil.DOLocalRotateLoop(ship, Engine.Vector3(0, 0, 0), Engine.Vector3(0, 0, 10),
                Engine.Vector3(0, 0, 20), 1)
            first:Kill()
            """);
        Host.StepSeconds(2);
        Assert.Equal(0, Lua.Eval<double>("ship:KillTweens()"));
    }

    [Fact]
    public void Scales_start_where_they_are_told_and_keep_the_axes_they_do_not_name()
    {
        Ship.LocalScale = new Vector3(1, 1, 2);
        // With false the z scale keeps its 2; the case with true further down scales z as well.
        Lua.Run("TweenUtil.DoScale(ship, 0.5, 1, 0.2, false, Engine.Ease.Linear)");
        Assert.Equal(new Vector3(0.5f, 0.5f, 2), Ship.LocalScale);
        Host.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1, 1, 2), Ship.LocalScale);

        (string Call, Vector3 Start, Vector3 End)[] cases =
        [
            ("TweenUtil.DoScaleX(ship, 3, 4, 0.2)", new(3, 1, 2), new(4, 1, 2)),
            ("TweenUtil.DoScaleY(ship, 3, 4, 0.2)", new(1, 3, 2), new(1, 4, 2)),
            ("TweenUtil.DoScaleXEx(ship, 3, 4, 5, 0.2)", new(3, 5, 2), new(4, 5, 2)),
            ("TweenUtil.DoScaleYEx(ship, 3, 4, 5, 0.2)", new(5, 3, 2), new(5, 4, 2)),
            ("TweenUtil.DoScale(ship, 3, 4, 0.2, true)", new(3, 3, 3), new(4, 4, 4)),
            ("TweenUtil.AddScaleBack(ship, 0, 2, 0.2, Engine.Ease.OutBack)", new(0, 0, 0), new(2, 2, 2)),
        ];
        foreach ((string call, Vector3 start, Vector3 end) in cases)
        {
            // The odd z value shows whether a call touched that axis. In the Ex forms the third
            // number is the other axis, set at once and held: 3, 4, 5 takes x from 3 to 4 with y
            // at 5.
            Ship.LocalScale = new Vector3(1, 1, 2);
            Lua.Run(call);
            Assert.Equal(start, Ship.LocalScale);
            Host.StepSeconds(0.2f);
            Assert.True(Vector3.Distance(end, Ship.LocalScale) < 1e-4f, call);
        }
    }

    [Fact]
    public void A_light_changes_colour_and_dies_with_its_light()
    {
        var light = ShipObject.AddComponent<Light>();
        light.Color = Color.Black;
        Lua["light"] = light;
        Lua.Run("glow = TweenUtil.DoLightColorEx(light, 1, 0.5, 0, 1, 1)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Color(0.5f, 0.25f, 0, 1), light.Color);
        // A plain table with r, g, b and a serves as a colour. The first change would end at the
        // same moment on orange, so the later call must win.
        Lua.Run("TweenUtil.DoLightColor(light, { r = 0, g = 0, b = 1, a = 1 }, 0.5)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Color(0, 0, 1, 1), light.Color);

        Lua.Run("glow = TweenUtil.DoLightColorEx(light, 1, 1, 1, 1, 1)");
        // Only the light component goes; its object stays, and the tween must still end.
        light.Destroy();
        Host.Step(2);
        Assert.False(Lua.Eval<bool>("glow.isAlive"));
    }
}
