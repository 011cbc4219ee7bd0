using Aether = nkast.Aether.Physics2D;

namespace Engine;

/// <summary>
/// A flat shape in its object's x-y plane, seen along z. While it runs it is part of the 2D world: it rides the
/// nearest running <see cref="Rigidbody2D"/> on its object or above it, and without one it stands still where its
/// object is. Contacts reach the <see cref="IContactListener2D"/> components of its object.
/// </summary>
public abstract class Collider2D : Component
{
    internal static readonly List<Collider2D> Running = [];

    private static long _enableCount;

    private Aether.Dynamics.Body? _ownBody;
    private Aether.Dynamics.Fixture? _fixture;
    private int _hostTopology = -1;
    private int _seenVersion;
    private int _seenHostVersion;
    private ShapeFrame _shape;
    private bool _shapeIsStale = true;
    private bool _faultTold;

    /// <summary>
    /// The shape's centre in the object's own space; the origin unless set. A change counts from the 2D world's next
    /// step or query.
    /// </summary>
    [Saved]
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports overlaps and pushes nothing; off unless set.</summary>
    [Saved]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            _fixture?.IsSensor = value;
        }
    }

    /// <summary>
    /// The body it rides, as the 2D world last found it at a step or a query while it ran; nil when it stands on its
    /// own, and before the first.
    /// </summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    /// <summary>Later enables win among colliders at the same depth.</summary>
    internal long EnableOrder { get; private set; }

    internal Aether.Dynamics.Fixture? Fixture => _fixture;

    /// <summary>
    /// Whether the world point, seen along z, lies on the shape; false while the collider does not run.
    /// </summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!IsRunning)
            return false;
        Physics2D.World.Sync();
        var at = new Aether.Common.Vector2(point.X, point.Y);
        return _fixture?.TestPoint(ref at) == true;
    }

    /// <summary>
    /// The outline in the shape's own space: up to eight corners, counter-clockwise unless mirrored. False when the
    /// shape covers nothing, with the reason for a log line, or none when that is no fault (seen edge on).
    /// </summary>
    internal abstract bool Outline(Span<Vector2> corners, out int count, out string? fault);

    /// <summary>For a shape whose own fields changed.</summary>
    internal void ShapeChanged() => (_shapeIsStale, _faultTold) = (true, false);

    protected override void OnEnable()
    {
        EnableOrder = ++_enableCount;
        Running.Add(this);
        _hostTopology = -1;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        DropFixture();
        if (_ownBody is not null)
            Physics2D.World.Remove(_ownBody);
        (_ownBody, AttachedRigidbody) = (null, null);
    }

    protected internal override void OnAncestryChanged() => _hostTopology = -1;

    /// <summary>Brings its body and shape up to date with the scene, before a step or a query.</summary>
    internal void Sync(PhysicsWorld2D world)
    {
        if (_hostTopology != world.Topology)
            Rehome(world);

        Transform own = Transform;
        int version = own.WorldVersion;
        int hostVersion = AttachedRigidbody is { } body ? body.Transform.WorldVersion : version;
        if (!_shapeIsStale && version == _seenVersion && hostVersion == _seenHostVersion)
            return;
        (_seenVersion, _seenHostVersion) = (version, hostVersion);

        Matrix4x4 toWorld = own.LocalToWorld;
        ShapeFrame shape;
        if (AttachedRigidbody is { } rider)
        {
            // The body's own pose is the physics' to keep; the shape sits in its frame.
            PhysicsWorld2D.PoseOf(rider.Transform, out Vector2 origin, out float angle);
            shape = ShapeFrame.Relative(toWorld, origin, angle);
        }
        else
        {
            PhysicsWorld2D.PoseOf(own, out Vector2 origin, out float angle);
            shape = ShapeFrame.Relative(toWorld, origin, angle);
            var position = new Aether.Common.Vector2(origin.X, origin.Y);
            if (_ownBody!.Position != position || _ownBody.Rotation != angle)
                _ownBody.SetTransform(ref position, angle);
        }

        if (_shapeIsStale || !shape.IsCloseTo(_shape))
            Rebuild(shape);
    }

    private void Rehome(PhysicsWorld2D world)
    {
        _hostTopology = world.Topology;
        Rigidbody2D? host = FindHost();
        if (host == AttachedRigidbody && (host is not null || _ownBody is not null))
            return;
        DropFixture();
        AttachedRigidbody = host;
        if (host is null)
            _ownBody ??= world.CreateBody(this, Aether.Dynamics.BodyType.Static);
        else if (_ownBody is not null)
        {
            world.Remove(_ownBody);
            _ownBody = null;
        }
        _shapeIsStale = true;
    }

    private Rigidbody2D? FindHost()
    {
        for (Transform? at = Transform; at is not null; at = at.Parent)
        {
            foreach (Component component in at.SceneObject.Components)
            {
                if (component is Rigidbody2D { IsRunning: true } body)
                    return body;
            }
        }
        return null;
    }

    private void Rebuild(ShapeFrame shape)
    {
        DropFixture();
        (_shape, _shapeIsStale) = (shape, false);
        Aether.Dynamics.Body body = AttachedRigidbody?.Body ?? _ownBody!;

        Span<Vector2> corners = stackalloc Vector2[8];
        if (!Outline(corners, out int count, out string? fault))
        {
            if (fault is not null && !_faultTold)
                EngineConsole.Error($"The {GetType().Name} of '{Name}' {fault}, so it meets nothing.");
            _faultTold = true;
            return;
        }
        // A shape seen edge on, or squeezed to a line, covers nothing and is no fault.
        if (!(MathF.Abs(shape.Facing) > 1e-4f))
            return;
        var vertices = new Aether.Common.Vertices(count);
        for (int i = 0; i < count; i++)
        {
            Vector2 at = shape.Apply(corners[i] + Offset);
            vertices.Add(new Aether.Common.Vector2(at.X, at.Y));
        }
        vertices.ForceCounterClockWise();
        _fixture = body.CreateFixture(new Aether.Collision.Shapes.PolygonShape(vertices, 1));
        _fixture.IsSensor = IsTrigger;
        _fixture.Tag = this;
        AttachedRigidbody?.ShapesChanged();
    }

    private void DropFixture()
    {
        if (_fixture is null)
            return;
        // A body that has left the world took its fixtures with it.
        if (_fixture.Body is { World: not null } body)
            body.Remove(_fixture);
        _fixture = null;
        AttachedRigidbody?.ShapesChanged();
    }

    /// <summary>The linear part of the map from the shape's own plane into the frame of the body it rides.</summary>
    /// <param name="Facing">How squarely the plane faces along z: 1 square on, 0 edge on.</param>
    private readonly record struct ShapeFrame(Vector2 X, Vector2 Y, Vector2 Origin, float Facing)
    {
        public static ShapeFrame Relative(Matrix4x4 toWorld, Vector2 origin, float angle)
        {
            (float sin, float cos) = MathF.SinCos(-angle);
            Vector3 x = new(toWorld.M11, toWorld.M12, toWorld.M13), y = new(toWorld.M21, toWorld.M22, toWorld.M23);
            float facing = Vector3.Cross(x, y).Z / (x.Length() * y.Length());
            return new(Turn(x.XY), Turn(y.XY), Turn(new Vector2(toWorld.M41, toWorld.M42) - origin), facing);

            Vector2 Turn(Vector2 v) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }

        public Vector2 Apply(Vector2 local) => local.X * X + local.Y * Y + Origin;

        public bool IsCloseTo(ShapeFrame other) =>
            Vector2.DistanceSquared(X, other.X) + Vector2.DistanceSquared(Y, other.Y)
            + Vector2.DistanceSquared(Origin, other.Origin) < 1e-10f * (1 + X.LengthSquared() + Y.LengthSquared());
    }
}
