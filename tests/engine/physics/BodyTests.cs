/*
 * Checks how 2D bodies and box colliders act together with their scene objects as the host steps.
 * Body makes a box that moves and Wall one without a body, which stays put. The host has to exist
 * before either is called, and the tests then compare positions, speeds, point queries and logged
 * errors.
 */
namespace Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private static Rigidbody2D Body(string name, Vector2 at, Vector2 size = default)
    {
        var owner = new SceneObject(name);
        owner.Transform.Position = at.WithZ(0);
        // A size left out, or given as zero, becomes one by one, so the test of an empty box has
        // to use Wall.
        owner.AddComponent<BoxCollider2D>().Size = size == default ? Vector2.One : size;
        return owner.AddComponent<Rigidbody2D>();
    }

    private static BoxCollider2D Wall(string name, Vector2 at, Vector2 size)
    {
        var owner = new SceneObject(name);
        owner.Transform.Position = at.WithZ(0);
        BoxCollider2D box = owner.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    [Fact]
    public void A_body_falls_onto_a_floor_and_rests_there_while_its_object_follows()
    {
        // The floor's top is at -0.5 + 0.5 = 0, so the unit box comes to rest with its centre at
        // 0.5. Its z of 7 must outlast the simulation.
        Wall("Floor", new Vector2(0, -0.5f), new Vector2(20, 1));
        Rigidbody2D box = Body("Box", new Vector2(0, 3));
        box.Transform.Position = new Vector3(0, 3, 7);

        _host.StepSeconds(0.3f);
        Assert.InRange(box.Transform.Position.Y, 1, 2.8f);
        Assert.True(box.Velocity.Y < -1);
        _host.StepSeconds(3);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.05f);
        Assert.Equal(7, box.Transform.Position.Z);
    }

    [Fact]
    public void Velocity_moves_a_body_a_force_lasts_one_step_and_switched_off_it_stays()
    {
        Physics2D.Gravity = Vector2.Zero;
        Rigidbody2D box = Body("Box", Vector2.Zero);
        box.Mass = 2;
        box.Velocity = new Vector2(3, 0);
        // Thirty default steps make about one second, so a speed of 3 moves the box by 3.
        _host.Step(30);
        Assert.Equal(3, box.Transform.Position.X, 0.05f);

        box.Velocity = Vector2.Zero;
        box.AddForce(new Vector2(0, 100));
        _host.Step(30);
        // Over one fixed step of 0.02 s, 100 / 2 makes a speed of 1.
        Assert.Equal(1, box.Velocity.Y, 0.01f);
        float y = box.Transform.Position.Y;
        Assert.Equal(1, y, 0.05f);

        box.Simulated = false;
        _host.Step(30);
        Assert.Equal(y, box.Transform.Position.Y);
        box.Simulated = true;
        // On a mass of 2 this changes the speed by -1 at once. It cancels the 1 from the force,
        // which the body kept while it was switched off.
        box.AddForce(new Vector2(0, -2), ForceMode2D.Impulse);
        Assert.Equal(0, box.Velocity.Y, 0.01f);

        // Moved by hand, the body goes along; turned by hand, too.
        box.Velocity = Vector2.Zero;
        box.Transform.Position = new Vector3(10, 10, 0);
        box.Transform.Rotation = Quaternion.Euler(0, 0, 30);
        _host.Step();
        Assert.Equal(new Vector2(10, 10), box.Transform.Position.XY);
        Assert.Equal(30, box.Transform.EulerAngles.Z, 0.1f);
        // A second at 90 degrees a second adds to the 30 set by hand and gives 120.
        box.AngularVelocity = 90;
        _host.Step(30);
        Assert.Equal(120, box.Transform.EulerAngles.Z, 1f);
    }

    [Fact]
    public void A_box_whose_body_goes_away_stands_still_where_it_is_and_rides_the_next_one()
    {
        Rigidbody2D box = Body("Box", new Vector2(0, 5));
        BoxCollider2D collider = box.GetComponent<BoxCollider2D>()!;
        _host.Step(10);
        // Disabling the body must leave the collider in the world, at the place the fall had
        // reached, without an attached body.
        box.Enabled = false;
        float y = box.Transform.Position.Y;
        _host.Step(10);
        Assert.Equal(y, box.Transform.Position.Y);
        Assert.Equal(collider, Physics2D.OverlapPoint(new Vector2(0, y)));
        Assert.Null(collider.AttachedRigidbody);

        // The disabled body is still on the object, and the collider has to attach to the new one.
        Rigidbody2D carrier = box.SceneObject.AddComponent<Rigidbody2D>();
        _host.Step(10);
        Assert.True(box.Transform.Position.Y < y);
        Assert.Equal(carrier, collider.AttachedRigidbody);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_box_of_no_size_is_told_once_and_meets_nothing_until_it_has_one()
    {
        BoxCollider2D box = Wall("Flat", Vector2.Zero, new Vector2(0, 2));
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        // The query and three steps together must log the message just once.
        _host.Step(3);
        Assert.Equal(["The BoxCollider2D of 'Flat' has the size (0, 2), so it meets nothing."], _host.Errors);

        // Another unusable size is a new mistake and gets a second message. A proper size then
        // works for the very next query, without a step.
        box.Size = new Vector2(-1, 1);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(2, _host.Errors.Count);
        box.Size = new Vector2(1, 1);
        Assert.Equal(box, Physics2D.OverlapPoint(Vector2.Zero));
    }
}
