/*
 * Runs the script move helpers against a ship or a panel and compares positions at chosen moments
 * of the test clock. The base classes supply the host, the script machine and the object "ship",
 * and fail a test on dispose if an error was logged. Within a test the moves follow on from one
 * another: a move that names no start takes up where the last one left the object, so reordering
 * the calls changes the expected numbers.
 */
namespace Game.Tests;

public sealed class TweenUtilMoveTests : ShipTweenTests
{
    [Fact]
    public void A_jump_speeds_up_to_its_midpoint_and_slows_into_the_target()
    {
        // Two legs of one second and five units each. Half a second in, the first has covered 0.5
        // cubed of its five units, 0.625; half a second into the second, only that same share is
        // still missing, which gives 9.375.
        Lua.Run("jump = TweenUtil.ShipDoJumpEx(ship.transform, 10, 0, 0, 2)");
        Host.StepSeconds(0.5f);
        Assert.Equal(5 * 0.125f, Ship.Position.X, 2);
        Host.StepSeconds(0.5f);
        Assert.Equal(5, Ship.Position.X, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal(5 + 5 * (1 - 0.125f), Ship.Position.X, 2);
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(10, 0, 0), Ship.Position);

        Lua.Run("TweenUtil.ShipDoJump(ship.transform, Engine.Vector3(10, 0, 10), 2)");
        Host.StepSeconds(1);
        Assert.Equal(new Vector3(10, 0, 5), Ship.Position);
    }

    [Fact]
    public void Moves_wait_for_their_delay_and_follow_their_ease()
    {
        // The ship keeps its local zero under the parent and so stands at world 100. Moving to 110
        // therefore proves that the target is read in world space.
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(100, 0, 0);
        Ship.SetParent(parent.Transform, keepWorldPose: false);
        Lua.Run("""
            TweenUtil.DOMoveEx(ship.transform, 110, 0, 0, 1, Engine.Ease.Linear, 0.5)
            """);
        Host.StepSeconds(0.5f);
        Assert.Equal(100, Ship.Position.X, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal(105, Ship.Position.X, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal(110, Ship.Position.X, 3);

        // The world move left the ship at local (10, 0, 0), so halfway to (0, 4, 0) is (5, 2, 0).
        Lua.Run("TweenUtil.DOLocalMoveEx(ship.transform, 0, 4, 0, 1, Engine.Ease.Linear)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(5, 2, 0), Ship.LocalPosition);
        // The local move still has half a second to run and would end at world (100, 4, 0). The
        // world move started after it must have the last word.
        Lua.Run("TweenUtil.DOMove(ship.transform, Engine.Vector3(0, 0, 0), 0.5, Engine.Ease.Linear)");
        Host.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, Ship.Position);
    }

    [Fact]
    public void A_virtual_move_waits_for_the_script_and_keeps_what_a_zero_names()
    {
        Ship.LocalPosition = new Vector3(3, 1, 2);
        // The zeros for x and z mean "leave this axis alone", so only y travels, from 1 to 5. The
        // tween is made paused: half a second passes without effect until the script seeks or
        // plays it.
        Lua.Run("virtual = TweenUtil.VirtualDOMove(ship.transform, 0, 5, 0, 1, Engine.Ease.Linear)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(3, 1, 2), Ship.LocalPosition);

        Lua.Run("virtual:Seek(0.5)");
        Assert.Equal(new Vector3(3, 3, 2), Ship.LocalPosition);
        Lua.Run("virtual:Play()");
        Host.StepSeconds(1);
        Assert.Equal(new Vector3(3, 5, 2), Ship.LocalPosition);
        Assert.True(Lua.Eval<bool>("virtual.isAlive and not virtual.autoKill"));

        // Here zeros are real targets. Only the second tween is sought to its end, so it alone
        // brings the ship to the origin.
        Lua.Run("""
            whole = TweenUtil.VirtualDOMove(ship.transform, Engine.Vector3(0, 0, 0), 1, Engine.Ease.Linear)
            numbers = TweenUtil.VirtualDOMoveEx(ship.transform, 0, 0, 0, 1, Engine.Ease.Linear)
            numbers:Seek(1)
            """);
        Assert.Equal(Vector3.Zero, Ship.LocalPosition);
    }

    [Fact]
    public void Two_d_moves_start_from_the_point_given_and_need_their_object()
    {
        var canvas = TestUI.NewCanvas();
        var panel = canvas.Add<RectTransform>(0, 0, 10, 10, "Panel");
        Lua["panel"] = panel;
        Lua["plain"] = Ship;
        // Both helpers put the object at the start point at once. The anchor move gives nil for a
        // plain transform or an object without a rect transform, and both give nil for a nil
        // target.
        Lua.Run("""
            assert(TweenUtil.DoLocalMove2D(ship, 1, 2, 3, 4, 1, Engine.Ease.Linear))
            assert(TweenUtil.DoAnchorMove2D(panel, 10, 20, 30, 40, 1, Engine.Ease.Linear))
            assert(TweenUtil.DoAnchorMove2D(plain, 0, 0, 1, 1, 1, 1) == nil)
            assert(TweenUtil.DoAnchorMove2D(ship, 0, 0, 1, 1, 1, 1) == nil)
            assert(TweenUtil.DoAnchorMove2D(nil, 0, 0, 1, 1, 1, 1) == nil)
            assert(TweenUtil.DoLocalMove2D(nil, 0, 0, 1, 1, 1, 1) == nil)
            """);
        Assert.Equal(new Vector3(1, 2, 0), Ship.LocalPosition);
        Assert.Equal(new Vector2(10, 20), panel.AnchoredPosition);
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(2, 3, 0), Ship.LocalPosition);
        Assert.Equal(new Vector2(20, 30), panel.AnchoredPosition);

        // The first pair still has half a second left. The new moves last longer and so decide
        // where the objects end up.
        Lua.Run("TweenUtil.DoAnchorMove2D(panel.sceneObject, 0, 0, 10, 0, 1, Engine.Ease.Linear)");
        Lua.Run("TweenUtil.DoLocalMove2D(ship.transform, 0, 0, 0, 10, 1, Engine.Ease.Linear)");
        Host.StepSeconds(1);
        Assert.Equal(new Vector2(10, 0), panel.AnchoredPosition);
        Assert.Equal(new Vector3(0, 10, 0), Ship.LocalPosition);

        Lua.Run("TweenUtil.DoRectMoveEx(panel, 5, 5, 1) TweenUtil.DoPositionMove(ship, 7, 8, 1)");
        Host.StepSeconds(1);
        Assert.Equal(new Vector2(5, 5), panel.AnchoredPosition);
        Assert.Equal(new Vector3(7, 8, 0), Ship.LocalPosition);
        Lua.Run("TweenUtil.DoRectMove(panel, Engine.Vector2(1, 1), 0.5)");
        Host.StepSeconds(0.5f);
        Assert.Equal(new Vector2(1, 1), panel.AnchoredPosition);

        // Unlike the 2D moves above, this helper raises a script error on nil.
        Assert.Contains("expected", Lua.Error("TweenUtil.DoPositionMove(nil, 7, 8, 1)"));
    }

    [Fact]
    public void A_bob_goes_back_and_forth_until_its_object_goes()
    {
        // The far point is the start plus (0, 2) with z at 0, not 5, so one second leads to (1, 3,
        // 0) and the next back to (1, 1, 5). After 12.5 seconds twelve legs are done and half a
        // leg is left, which puts y at 2.
        Ship.LocalPosition = new Vector3(1, 1, 5);
        Lua.Run("bob = TweenUtil.AddUpAndDownEffect(ship, 0, 2, 1)");
        Host.StepSeconds(1);
        Assert.True(Vector3.Distance(new Vector3(1, 3, 0), Ship.LocalPosition) < 1e-4f);
        Host.StepSeconds(1);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 5), Ship.LocalPosition) < 1e-4f);
        Host.StepSeconds(10.5f);
        Assert.Equal(2, Ship.LocalPosition.Y, 3);

        ShipObject.Destroy();
        // The tween is checked only after two frames have run since its object went.
        Host.Step(2);
        Assert.False(Lua.Eval<bool>("bob.isAlive"));
    }
}
