/*
 * Fills asteroid fields with clones of a rock and checks their places, number, names, spin and
 * parent. Field builds a field that stands away from the origin and is turned by 90 degrees, so
 * the tests can tell local from world positions and see that filling restores the rotation. Places
 * are random, so they are checked against ranges rather than fixed points. Dispose fails a test
 * that left errors in the host, while warnings are allowed and checked where they matter.
 */
using Nebrix;

namespace Game.Tests;

public sealed class AsteroidTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // The errors are taken before the host goes and checked after it, so a failing check does
        // not leave the host undisposed.
        List<string> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    private static Asteroid Field(PopMethod method, float minRadius, float maxRadius, int count)
    {
        var field = new SceneObject("field").AddComponent<Asteroid>();
        var rock = new SceneObject("rock");
        // Layer 7 and the child "chip" are there to show that a clone and what hangs below it do
        // not keep the rock's layer.
        rock.Layer = 7;
        new SceneObject("chip").Transform.SetParent(rock.Transform);
        rock.SetActive(false);
        (field.popMethod, field.minRadius, field.maxRadius, field.cloneCount) = (method, minRadius, maxRadius, count);
        (field.minScale, field.maxScale) = (2, 3);
        // The null entry stands for an empty reference; tests that need an exact number of clones
        // replace the array with the rock alone.
        field.gameobjectReference = [rock, null];
        field.Transform.Position = new Vector3(100, 0, 0);
        field.Transform.EulerAngles = new Vector3(0, 90, 0);
        return field;
    }

    [Fact]
    public void A_shell_field_keeps_its_clones_between_the_radii_and_empty_references_use_up_counts()
    {
        Asteroid field = Field(PopMethod.Sphere, 50, 60, 80);
        field.Generate();
        int made = field.Transform.ChildCount;
        // If rock and null are picked equally often, about 40 of the 80 counts give a clone. The
        // range of 20 to 60 is more than four standard deviations wide on either side, so chance
        // will hardly break it.
        Assert.InRange(made, 20, 60);
        Assert.Equal(new Vector3(0, 90, 0), field.Transform.EulerAngles, (a, b) => Vector3.Distance(a, b) < 0.01f);
        foreach (Transform clone in field.Transform.Children)
        {
            // The extra 0.01 allows for rounding in the world positions.
            Assert.InRange(Vector3.Distance(clone.Position, field.Transform.Position), 50, 60.01f);
            Assert.InRange(clone.LocalScale.X, 2, 3);
            Assert.Equal((0, 0), (clone.SceneObject.Layer, clone.GetChild(0).SceneObject.Layer));
            Assert.Matches(@"^rock_\d+$", clone.Name);
        }

        field.Clear();
        Assert.Equal(0, field.Transform.ChildCount);
    }

    [Fact]
    public void A_ring_field_lies_in_a_band_of_its_height()
    {
        Asteroid field = Field(PopMethod.Ring, 50, 60, 40);
        field.height = 4;
        field.gameobjectReference = [field.gameobjectReference[0]];
        field.Generate();
        Assert.Equal(40, field.Transform.ChildCount);
        foreach (Transform clone in field.Transform.Children)
        {
            Vector3 local = clone.LocalPosition;
            // A height of 4 reaches 2 up and 2 down from the field's plane. The radius is measured
            // in that plane alone, without Y.
            Assert.InRange(local.Y, -2.01f, 2.01f);
            Assert.InRange(new Vector2(local.X, local.Z).Length(), 50, 60.01f);
        }
    }

    /// <summary>
    /// Equal radii leave a shell without thickness, and a least radius of 80 above a greatest of 60
    /// leaves no range at all. The search for a place must therefore end by itself.
    /// </summary>
    [Theory]
    [InlineData(PopMethod.Sphere, 60, 60)]
    [InlineData(PopMethod.Sphere, 80, 60)]
    [InlineData(PopMethod.Ring, 80, 60)]
    public void A_field_that_admits_no_place_gives_up_makes_nothing_and_says_so_once(PopMethod method, float min, float max)
    {
        Asteroid field = Field(method, min, max, 5);
        field.gameobjectReference = [field.gameobjectReference[0]];
        field.height = 0;
        // A rock from an earlier filling is not one that this one placed.
        new SceneObject("earlier").Transform.SetParent(field.Transform);
        field.Generate();
        // The one child is "earlier", which was there before; the warning must report 0 of 5 and
        // not count it.
        Assert.Equal(1, field.Transform.ChildCount);
        Assert.Equal(new Vector3(0, 90, 0), field.Transform.EulerAngles, (a, b) => Vector3.Distance(a, b) < 0.01f);
        string said = Assert.Single(_host.Console, entry => entry.Kind == EntryKind.Warning).Message;
        Assert.Contains("'field'", said);
        Assert.Contains("0 of 5 rocks placed", said);
    }

    [Fact]
    public void A_thin_shell_with_room_takes_every_clone_and_keeps_them_inside_it()
    {
        // This shell holds only about 0.15 percent of its ball's volume (1 - 0.9995³), so drawing
        // points in the whole ball and discarding the misses would seldom find a place.
        Asteroid field = Field(PopMethod.Sphere, 999.5f, 1000, 40);
        field.gameobjectReference = [field.gameobjectReference[0]];
        field.Generate();
        Assert.Equal(40, field.Transform.ChildCount);
        Assert.All(field.Transform.Children.ToArray(), clone =>
            Assert.InRange(Vector3.Distance(clone.Position, field.Transform.Position), 999.5f, 1000.01f));
        Assert.DoesNotContain(_host.Console, entry => entry.Kind == EntryKind.Warning);
    }

    [Fact]
    public void A_field_without_references_makes_nothing_and_keeps_its_rotation()
    {
        Asteroid field = Field(PopMethod.Sphere, 10, 60, 5);
        field.gameobjectReference = [];
        field.Generate();
        Assert.Equal(0, field.Transform.ChildCount);
        Assert.Equal(new Vector3(0, 90, 0), field.Transform.EulerAngles, (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void Fields_and_rock_groups_spin_themselves_and_each_child_by_the_speed_of_its_index()
    {
        Asteroid field = Field(PopMethod.Ring, 50, 60, 3);
        field.gameobjectReference = [field.gameobjectReference[0]];
        field.Generate();
        // Filling left the field at 90 degrees; starting from zero lets the angle below be read
        // directly.
        field.Transform.EulerAngles = Vector3.Zero;
        (field.enableRotation, field.rotationSpeed) = (true, new Vector3(0, 10, 0));
        (field.enableChildrenRotation, field.childrenRotationSpeedMin, field.childrenRotationSpeedMax) =
            (true, new Vector3(0, 0, 5), new Vector3(0, 0, 5));
        // The local rotation leaves out the field's own spin, so only the child's speed is
        // measured.
        Quaternion before = field.Transform.GetChild(2).LocalRotation;
        // Ten steps of 0.1 seconds make one second, so 10 and 5 degrees a second turn the field by
        // 10 degrees and the child by 5. Equal least and greatest speeds take the chance out of
        // the child's speed.
        _host.Step(10, frameTime: 0.1f);
        Assert.Equal(10, field.Transform.EulerAngles.Y, 2);
        Assert.Equal(3, field.childrenRotationSpeed.Count);
        Assert.Equal(5, Quaternion.Angle(before, field.Transform.GetChild(2).LocalRotation), 1);

        var group = new SceneObject("group").AddComponent<AsteroidRotation>();
        (group.enableRotation, group.rotationSpeedMin, group.rotationSpeedMax) = (true, new(1, 2, 3), new(1, 2, 3));
        _host.Step();
        Assert.Equal(new Vector3(1, 2, 3), group.rotationSpeed);
    }

    [Fact]
    public void A_field_given_no_parent_goes_below_its_system_where_it_stands_or_to_the_origin_without_one()
    {
        var system = new SceneObject("system").AddComponent<AsteroidSystem>();
        system.Transform.Position = new Vector3(5, 5, 5);
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(-3, 0, 0);
        // A count of 0 is enough, since only the parent and the position matter here.
        Asteroid field = Field(PopMethod.Sphere, 1, 2, 0);
        field.Transform.SetParent(holder.Transform);
        field.asteroidSystem = system;
        field.parent = null;
        Assert.Equal((system.Transform, new Vector3(100, 0, 0)), (field.parent, field.Transform.Position));

        // A parent that is given moves the field to that parent's position, whereas falling back
        // to the system left it where it stood.
        field.parent = holder.Transform;
        Assert.Equal(new Vector3(-3, 0, 0), field.Transform.Position);
        field.asteroidSystem = null;
        field.parent = null;
        Assert.Equal(((Transform?)null, Vector3.Zero), (field.parent, field.Transform.Position));
    }
}
