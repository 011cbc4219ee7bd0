/*
 * Exercises UtilTool's 2D physics and component functions from Lua, then checks the resulting
 * bodies and components from C#. The scripts keep their objects in Lua globals or find them by
 * name, so that later scripts and the C# side work on the same ones, and the host is stepped
 * between scripts to let the simulation move them. Dispose fails a test that leaves an error in
 * the log.
 */
namespace Game.Tests;

public sealed class UtilToolPhysicsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Gravity is set to zero so that the body moves by the given velocity and push alone. Bare has
    /// neither collider nor body: setters pass over it and its size reads as 0, 0, whereas nil
    /// raises an error in the size getter and in AddForce2D.
    /// </summary>
    [Fact]
    public void Scripts_size_switch_and_push_boxes_and_bodies()
    {
        using var lua = new TestLua();
        lua.Run("""
            Engine.Physics2D.gravity = Engine.Vector2(0, 0)
            crate = UtilTool.CreateGameObject('Crate', nil)
            UtilTool.AddComponent(crate, 'BoxCollider2D')
            body = UtilTool.GetOrAddComponent(crate, Engine.Rigidbody2D)
            bare = UtilTool.CreateGameObject('Bare', nil)
            local w, h = UtilTool.GetBoxCollider2DSize(bare, 0, 0)
            assert(w == 0 and h == 0)
            UtilTool.SetBoxCollider2DSize(crate:GetComponent(Engine.BoxCollider2D), 2, 0.5)
            UtilTool.SetBoxCollider2DSize(bare.transform, 9, 9)
            UtilTool.SetBoxCollider2DSize(nil, 9, 9)
            w, h = UtilTool.GetBoxCollider2DSize(crate, 0, 0)
            assert(w == 2 and h == 0.5, w)
            UtilTool.SetBoxCollider2DSize(crate.transform, 1, 1)
            UtilTool.SetRigidbody2DVelocity(crate, 5, 0)
            UtilTool.SetRigidbody2DVelocity(bare, 5, 0)
            """);
        Rigidbody2D body = Scene.Find("Crate")!.GetComponent<Rigidbody2D>()!;
        _host.Step(30);
        // Thirty steps make one second, so a velocity of 5 carries the crate 5 units, within a
        // small tolerance.
        Assert.Equal(5, body.Transform.Position.X, 0.05f);

        // The push comes after the old velocity is dropped: one fixed step of 100 on a mass of 1 is 2 a second.
        lua.Run("UtilTool.AddForce2D(crate, 0, 100) UtilTool.AddForce2D(bare, 1, 1)");
        _host.Step(30);
        Assert.Equal(new Vector2(0, 2), body.Velocity);
        float y = body.Transform.Position.Y;

        lua.Run("""
            UtilTool.SetBoxCollider2DEnable(crate.transform, false)
            UtilTool.SetBoxCollider2DEnable(bare.transform, true)
            """);
        _host.Step(30);
        // Switching the box off takes the whole body out of the simulation, so the crate stops
        // exactly where it was in spite of its upward velocity of 2.
        Assert.Equal(y, body.Transform.Position.Y);
        Assert.False(body.Simulated);
        lua.Run("UtilTool.SetBoxCollider2DEnable(crate.transform, true)");
        Assert.True(body.Simulated);

        Assert.StartsWith("test.lua:1: UtilTool.GetBoxCollider2DSize",
            lua.Error("UtilTool.GetBoxCollider2DSize(nil, 0, 0)"));
        Assert.StartsWith("test.lua:1: UtilTool.AddForce2D", lua.Error("UtilTool.AddForce2D(nil, 0, 0)"));
    }

    [Fact]
    public void Components_come_by_class_name_or_type_and_a_name_that_none_bears_adds_nothing()
    {
        using var lua = new TestLua();
        lua.Run("""
            go = UtilTool.CreateGameObject('Holder', nil)
            UtilTool.AddComponent(go, 'UITrigger')
            UtilTool.AddComponent(go, 'Rigidbody2D')
            UtilTool.AddComponent(nil, 'Rigidbody2D')
            UtilTool.AddComponent(go, 'NoSuchThing')
            assert(UtilTool.GetOrAddComponent(go, Engine.Rigidbody2D) == go:GetComponent(Engine.Rigidbody2D))
            assert(UtilTool.GetOrAddComponent(nil, Engine.Rigidbody2D) == nil)
            assert(UtilTool.GetOrAddComponent(go, Engine.BoxCollider2D) ~= nil)
            """);
        SceneObject holder = Scene.Find("Holder")!;
        // The list is in the order of adding, and a single Rigidbody2D proves that
        // GetOrAddComponent returned the one already there.
        Assert.Equal(["Transform", "UITrigger", "Rigidbody2D", "BoxCollider2D"],
            holder.Components.ToArray().Select(component => component.GetType().Name));
        Assert.Contains("There is no component class NoSuchThing.", Assert.Single(_host.Errors));
        // The unknown class name was expected to log an error; it is cleared here because Dispose
        // would otherwise fail the test.
        _host.Console.Clear();
    }
}
