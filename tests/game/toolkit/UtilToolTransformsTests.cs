/*
 * Checks the UtilTool calls that move, turn and scale objects, set up cameras and lay out trails.
 * Scripts act on objects shared through Lua globals, and the results are read from the transforms
 * and components. Steps within a test build on each other, so later expectations depend on the
 * poses and settings left by earlier ones. Directions and some positions are compared within a
 * small distance because rotations leave float error.
 */
namespace Game.Tests;

public sealed class UtilToolTransformsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public void Dispose()
    {
        _lua.Dispose();
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Objects_are_turned_scaled_placed_and_measured()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        (a.Transform.Position, b.Transform.Position) = (new Vector3(1, 2, 3), new Vector3(4, 6, 3));
        (_lua["a"], _lua["b"]) = (a, b);
        // Most calls get a transform, but distance and rotation are tried with the object as well.
        // Passing false to SetLocalScale leaves z at 0. Unrotated, b faces along z, so ten units
        // ahead of depth 3 is 13.
        _lua.Run("""
            local ta, tb = a.transform, b.transform
            assert(UtilTool.GetDistance(a, b) == 5 and UtilTool.GetDistance(ta, tb) == 5)
            UtilTool.RotateObj(a, 0, 90, 0)
            UtilTool.RotateObj(ta, 90, 0, 0)
            UtilTool.SetLocalScale(tb, 2, false)
            assert(tb.localScale == Engine.Vector3(2, 2, 0))
            UtilTool.SetLocalScale(tb, 3)
            assert(tb.localScale == Engine.Vector3(3, 3, 3))

            local p = UtilTool.GetForwardPosition(tb, 10)
            assert(p == Engine.Vector3(4, 6, 13), tostring(p))
            assert(UtilTool.GetForwardPosition(nil, 5) == Engine.Vector3(0, 0, 0))
            local x, y, z = UtilTool.GetForwardPositionEx(tb, 2, 0, 0, 0)
            assert(x == 4 and y == 6 and z == 5)

            UtilTool.CopyForward(ta, tb)
            UtilTool.SetSamePosition(tb, ta)
            assert(tb.position == ta.position)
            """);
        // Turned about y and then about its own x: its forward points down the world's y.
        Assert.True(Vector3.Distance(new Vector3(0, -1, 0), a.Transform.Forward) < 1e-5f, $"{a.Transform.Forward}");
        // CopyForward goes from its first argument to its second: b has taken the direction of a.
        Assert.True(Vector3.Distance(a.Transform.Forward, b.Transform.Forward) < 1e-5f);

        // The two objects were just put in the same place, where no direction leads from one to
        // the other, so b is moved before a is turned towards it.
        b.Transform.Position = new Vector3(10, 0, 0);
        _lua.Run("""
            UtilTool.ForwardToTarget(a.transform, b.transform)
            UtilTool.CopyState(nil, b.transform)
            UtilTool.ForwardToTarget(nil, b.transform)
            """);
        Assert.True(Vector3.Distance((b.Transform.Position - a.Transform.Position).Normalized, a.Transform.Forward) < 1e-5f);
        // With b away from the origin, a zero local position differs from a zero world position,
        // which shows that the reset works relative to the parent.
        a.Transform.SetParent(b.Transform);
        _lua.Run("UtilTool.CopyState(b.transform, a.transform); UtilTool.ResetObjState(a); UtilTool.ResetObjState(nil)");
        Assert.Equal((Vector3.Zero, Vector3.Zero), (a.Transform.LocalPosition, a.Transform.LocalEulerAngles));
        // The members that test nothing hand the script an error.
        _lua.Error("UtilTool.GetDistance(nil, b)");
    }

    [Fact]
    public void Cameras_get_their_field_of_view_clear_flags_and_stacks()
    {
        var holder = new SceneObject("holder");
        var hidden = new SceneObject("hidden");
        hidden.Transform.SetParent(holder.Transform);
        // The camera sits on an inactive child, so setting the field of view on the holder must
        // search below it and include inactive objects.
        hidden.SetActive(false);
        Camera inner = hidden.AddComponent<Camera>();
        Camera parent = new SceneObject("parent").AddComponent<Camera>(), child = new SceneObject("child").AddComponent<Camera>();
        VirtualCamera rig = new SceneObject("rig").AddComponent<VirtualCamera>();
        (_lua["holder"], _lua["parent"], _lua["child"], _lua["rig"]) = (holder.Transform, parent, child, rig.SceneObject);
        // Adding the same child twice must leave one entry in the stack, and a nil child must
        // leave it alone.
        _lua.Run("""
            UtilTool.SetCameraFOV(holder, 35)
            UtilTool.SetVirtualCameraFOV(rig, 20)
            UtilTool.SetCarameClearFlags(parent, 3)
            UtilTool.SetCarameClearFlags(nil, 3)
            UtilTool.ChgToSubCamera(parent, child)
            UtilTool.ChgToSubCamera(parent, child)
            UtilTool.ChgToSubCamera(parent, nil)
            """);
        Assert.Equal((35f, 20f, ClearMode.Depth), (inner.FieldOfView, rig.FieldOfView, parent.ClearMode));
        CameraData parentData = parent.GetComponent<CameraData>()!, childData = child.GetComponent<CameraData>()!;
        Assert.Equal([child], parentData.CameraStack);
        Assert.Equal((CameraRenderType.Base, CameraRenderType.Overlay), (parentData.RenderType, childData.RenderType));

        _lua.Run("UtilTool.LookAt(parent.transform, child.transform); UtilTool.StopLookAt(parent.transform)");
        // Stopping keeps the LookAtCamera component and sets its speed to zero.
        Assert.Equal(0, parent.GetComponent<LookAtCamera>()!.mRotateSpeed);
        _lua.Run("UtilTool.SetMainCamera(child)");
        // Becoming the main camera turns the child back from overlay to base.
        Assert.Equal(CameraRenderType.Base, childData.RenderType);
        Assert.Contains("9 is no clear flag of parent", _lua.Error("UtilTool.SetCarameClearFlags(parent, 9)"));
        // The refused flag has left the earlier clear mode in place.
        Assert.Equal(ClearMode.Depth, parent.ClearMode);
    }

    [Fact]
    public void Trails_are_switched_timed_cleared_and_laid_out_behind_the_object()
    {
        var ship = new SceneObject("ship");
        var exhaust = new SceneObject("exhaust");
        exhaust.Transform.SetParent(ship.Transform);
        // The offset from the ship shows that points are laid out from the trail's own object.
        exhaust.Transform.LocalPosition = new Vector3(1, 0, 0);
        TrailRenderer trail = exhaust.AddComponent<TrailRenderer>();
        _host.Step();
        // Enabling has to wake the object as well as the renderer, hence the inactive start.
        exhaust.SetActive(false);
        _lua["ship"] = ship;
        _lua.Run("UtilTool.SetEnableTrailRenderers(ship, true)");
        Assert.True(exhaust.ActiveSelf && trail.Enabled);

        // Asks for three points, a time of 0.5 and a spacing of 2: behind the trail at z = 0 they
        // lie at -2, -4 and -6.
        _lua.Run("UtilTool.KeepTrailRenderers(ship, 3, 0.5, 2)");
        Assert.Equal(0.5f, trail.Time);
        Assert.Equal(
            [new Vector3(1, 0, -2), new Vector3(1, 0, -4), new Vector3(1, 0, -6)],
            Enumerable.Range(0, trail.PositionCount).Select(trail.GetPosition));

        // After a quarter turn the ship faces along x, so behind it is -x. The reset lays points
        // one unit apart, which puts the third 3 units back.
        ship.Transform.EulerAngles = new Vector3(0, 90, 0);
        _lua.Run("UtilTool.ResetTrailRenderers(ship); UtilTool.SetTrailRenderersTime(ship, 4)");
        Assert.True(Vector3.Distance(exhaust.Transform.Position + new Vector3(-3, 0, 0), trail.GetPosition(2)) < 1e-4f);
        Assert.Equal(4, trail.Time);
        _lua.Run("UtilTool.ClearTrailRenderers(ship); UtilTool.KeepTrailRenderers(nil, 1, 1)");
        Assert.Equal(0, trail.PositionCount);
        _lua.Run("UtilTool.SetEnableTrailRenderers(ship, false)");
        // Both must be off: either one left on fails the check.
        Assert.False(exhaust.ActiveSelf || trail.Enabled);
    }
}
