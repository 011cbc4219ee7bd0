using Aether = nkast.Aether.Physics2D;

namespace Engine;

/// <summary>
/// The simulated world behind the colliders and bodies: it brings them up to date with the scene, steps, moves the
/// bodies' objects and then hands out the contacts. Nothing in it is reached from outside a step, so hooks that add,
/// switch or destroy colliders while hearing a contact change it safely.
/// </summary>
internal sealed class PhysicsWorld2D
{
    private readonly Aether.Dynamics.World _world = new(new Aether.Common.Vector2(0, -9.81f));
    private readonly ContactLedger2D _contacts = new();
    private readonly Aether.Dynamics.QueryReportFixtureDelegate _pointQuery;
    private Aether.Common.Vector2 _queryPoint;
    private int _queryMask;
    private Collider2D? _queryFound;

    // Steps are discrete, as a body's contacts are by default elsewhere: the sweeps that keep fast bodies from passing
    // through thin ones cost a share of each step and allocate in every one.
    static PhysicsWorld2D() => Aether.Settings.ContinuousPhysics = false;

    public PhysicsWorld2D() => _pointQuery = TestQueried;

    public List<Rigidbody2D> Bodies { get; } = [];

    public Aether.Dynamics.Contacts.ContactListHead Contacts => _world.ContactList;

    /// <summary>Moves on whenever a body comes or goes, so that each collider looks for its body again.</summary>
    public int Topology { get; private set; }

    public Vector2 Gravity
    {
        get => new(_world.Gravity.X, _world.Gravity.Y);
        set => _world.Gravity = new(value.X, value.Y);
    }

    /// <summary>Where a transform's object is in the world's plane, and how far it is turned about z, in
    /// radians.</summary>
    public static void PoseOf(Transform transform, out Vector2 origin, out float angle)
    {
        Matrix4x4 toWorld = transform.LocalToWorld;
        origin = new Vector2(toWorld.M41, toWorld.M42);
        angle = toWorld.M11 == 0 && toWorld.M12 == 0
            ? MathF.Atan2(-toWorld.M21, toWorld.M22)
            : MathF.Atan2(toWorld.M12, toWorld.M11);
    }

    public Aether.Dynamics.Body CreateBody(Component owner, Aether.Dynamics.BodyType type)
    {
        Aether.Dynamics.Body body = _world.CreateBody(default, 0, type);
        body.Tag = owner;
        Topology++;
        return body;
    }

    public void Remove(Aether.Dynamics.Body body)
    {
        _world.Remove(body);
        Topology++;
    }

    /// <summary>Brings every body and shape to where the scene has them.</summary>
    public void Sync()
    {
        List<Collider2D> colliders = Collider2D.Running;
        for (int i = 0; i < colliders.Count; i++)
            colliders[i].Sync(this);
    }

    public void Step(float seconds)
    {
        Sync();
        List<Rigidbody2D> bodies = Bodies;
        Aether.Common.Vector2 gravity = _world.Gravity;
        for (int i = 0; i < bodies.Count; i++)
            bodies[i].BeforeStep(gravity);

        _world.Step(seconds);

        for (int i = 0; i < bodies.Count; i++)
            bodies[i].AfterStep();
        _contacts.Gather(_world.ContactList);
        _contacts.Deliver();
    }

    public Collider2D? OverlapPoint(Vector2 point, int layerMask)
    {
        Sync();
        (_queryPoint, _queryMask, _queryFound) = (new(point.X, point.Y), layerMask, null);
        var around = new Aether.Collision.AABB(_queryPoint, 1e-4f, 1e-4f);
        _world.QueryAABB(_pointQuery, ref around);
        Collider2D? found = _queryFound;
        _queryFound = null;
        return found;
    }

    private bool TestQueried(Aether.Dynamics.Fixture fixture)
    {
        if (fixture.Tag is Collider2D collider && (_queryMask >> collider.SceneObject.Layer & 1) != 0
            && fixture.TestPoint(ref _queryPoint) && IsBefore(collider, _queryFound))
            _queryFound = collider;
        return true;
    }

    private static bool IsBefore(Collider2D collider, Collider2D? best)
    {
        if (best is null)
            return true;
        float z = collider.Transform.Position.Z, bestZ = best.Transform.Position.Z;
        return z < bestZ || (z == bestZ && collider.EnableOrder > best.EnableOrder);
    }
}
