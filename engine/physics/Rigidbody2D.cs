using Aether = nkast.Aether.Physics2D;

namespace Engine;

/// <summary>
/// Makes its object a body of the 2D world: the colliders on it and below it move with it, and in each fixed step
/// the simulation moves its object in x and y and turns it about z. Moving the object by hand puts the body there.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Aether.Dynamics.Body? _body;
    private Vector2 _velocity;
    private float _angularVelocity;
    private int _writtenVersion;
    private float _writtenAngle;
    private float _mass;

    /// <summary>
    /// How it moves: by forces (Dynamic, unless set), by its velocity alone, or not at all. A number that names no type
    /// is an error.
    /// </summary>
    [Saved]
    public RigidbodyType2D BodyType
    {
        get;
        set
        {
            field = Enum.IsDefined(value) ? value : throw new ArgumentException($"{value} is no body type.");
            _body?.BodyType = AetherType;
        }
    }

    /// <summary>
    /// Whether it takes part in the world at all, on unless set; off, it neither moves nor meets anything.
    /// </summary>
    [Saved]
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            _body?.Enabled = value;
        }
    } = true;

    /// <summary>
    /// How much of <see cref="Physics2D.Gravity"/> pulls it, 1 unless set; 0 frees it of gravity, and a negative
    /// share pulls it the other way.
    /// </summary>
    [Saved] public float GravityScale { get; set; } = 1;

    /// <summary>
    /// Takes out about this share of its speed each second, 0 unless set; a negative value is kept as 0. Its turning
    /// is not slowed.
    /// </summary>
    [Saved]
    public float Drag
    {
        get;
        set
        {
            field = Math.Max(0, value);
            _body?.LinearDamping = field;
        }
    }

    /// <summary>Keeps it from turning; off unless set.</summary>
    [Saved]
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            _body?.FixedRotation = value;
        }
    }

    /// <summary>
    /// Its mass as set, 0 unless set; 0 takes the mass from the colliders' areas, at one unit of mass a square unit,
    /// and a negative value is kept as 0. Read while it is enabled, it gives the body's own mass instead: 1 for a
    /// dynamic body without colliders, and 0 for a kinematic or static one.
    /// </summary>
    [Saved]
    public float Mass
    {
        get => _body is { } body ? body.Mass : _mass;
        set
        {
            _mass = Math.Max(0, value);
            ApplyMass();
        }
    }

    /// <summary>
    /// Units a second in the world's x and y, (0, 0) unless set; setting it wakes a resting body. Set while it is
    /// disabled, it is kept and given to the body when it is enabled again. A static body reads (0, 0), and drops what
    /// is set.
    /// </summary>
    public Vector2 Velocity
    {
        get => _body is { } body ? new(body.LinearVelocity.X, body.LinearVelocity.Y) : _velocity;
        set
        {
            _velocity = value;
            if (_body is { } body)
            {
                body.LinearVelocity = new(value.X, value.Y);
                body.Awake = true;
            }
        }
    }

    /// <summary>
    /// Degrees a second about z, positive from x towards y, 0 unless set; setting it wakes a resting body. Set while it
    /// is disabled, it is kept and given to the body when it is enabled again. A static body reads 0, and drops what is
    /// set.
    /// </summary>
    public float AngularVelocity
    {
        get => _body is { } body ? body.AngularVelocity * Maths.RadToDeg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (_body is { } body)
            {
                body.AngularVelocity = value * Maths.DegToRad;
                body.Awake = true;
            }
        }
    }

    internal Aether.Dynamics.Body? Body => _body;

    /// <summary>As the last step found it, before contacts changed it.</summary>
    internal Vector2 VelocityBeforeStep { get; private set; }

    private Aether.Dynamics.BodyType AetherType => BodyType switch
    {
        RigidbodyType2D.Kinematic => Aether.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => Aether.Dynamics.BodyType.Static,
        _ => Aether.Dynamics.BodyType.Dynamic,
    };

    /// <summary>
    /// Pushes it by a force in the world's x and y, in units of mass times units a second squared, for the next step;
    /// or with ForceMode2D.Impulse changes its momentum at once by so much. It moves only a dynamic body, and while it
    /// is not in the world (disabled) it does nothing.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is not { } body)
            return;
        var push = new Aether.Common.Vector2(force.X, force.Y);
        if (mode == ForceMode2D.Impulse)
            body.ApplyLinearImpulse(ref push);
        else
            body.ApplyForce(ref push);
        body.Awake = true;
    }

    protected override void OnEnable()
    {
        PhysicsWorld2D world = Physics2D.World;
        _body = world.CreateBody(this, AetherType);
        PhysicsWorld2D.PoseOf(Transform, out Vector2 origin, out float angle);
        var position = new Aether.Common.Vector2(origin.X, origin.Y);
        _body.SetTransform(ref position, angle);
        (_body.Enabled, _body.LinearDamping, _body.FixedRotation) = (Simulated, Drag, FreezeRotation);
        _body.LinearVelocity = new(_velocity.X, _velocity.Y);
        _body.AngularVelocity = _angularVelocity * Maths.DegToRad;
        (_writtenVersion, _writtenAngle) = (Transform.WorldVersion, angle);
        world.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld2D world = Physics2D.World;
        world.Bodies.Remove(this);
        if (_body is not { } body)
            return;
        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        _body = null;
        world.Remove(body);
    }

    /// <summary>Its colliders' shapes changed, and with them its mass.</summary>
    internal void ShapesChanged() => ApplyMass();

    /// <summary>Before a step: where its object was put by hand, the body goes too; and gravity's share.</summary>
    internal void BeforeStep(Aether.Common.Vector2 gravity)
    {
        Aether.Dynamics.Body body = _body!;
        VelocityBeforeStep = new(body.LinearVelocity.X, body.LinearVelocity.Y);
        if (Transform.WorldVersion != _writtenVersion)
        {
            PhysicsWorld2D.PoseOf(Transform, out Vector2 origin, out float angle);
            var position = new Aether.Common.Vector2(origin.X, origin.Y);
            body.SetTransform(ref position, angle);
            (_writtenVersion, _writtenAngle) = (Transform.WorldVersion, angle);
        }
        // The world pulls every body with the whole of gravity; the rest of the scale is a force of its own.
        if (GravityScale != 1 && body.BodyType == Aether.Dynamics.BodyType.Dynamic && body.Awake)
        {
            var extra = gravity * ((GravityScale - 1) * body.Mass);
            body.ApplyForce(ref extra);
        }
    }

    /// <summary>After a step: its object goes where the body went.</summary>
    internal void AfterStep()
    {
        Aether.Dynamics.Body body = _body!;
        if (body.BodyType == Aether.Dynamics.BodyType.Static || !body.Enabled)
            return;
        Transform own = Transform;
        Vector3 at = own.Position;
        float angle = body.Rotation;
        if (at.X == body.Position.X && at.Y == body.Position.Y && angle == _writtenAngle)
            return;
        own.Position = new Vector3(body.Position.X, body.Position.Y, at.Z);
        if (angle != _writtenAngle)
        {
            float turn = (angle - _writtenAngle) * Maths.RadToDeg;
            own.Rotation = Quaternion.AngleAxis(turn, Vector3.Forward) * own.Rotation;
        }
        (_writtenVersion, _writtenAngle) = (own.WorldVersion, angle);
    }

    private void ApplyMass()
    {
        if (_body is not { } body || body.BodyType != Aether.Dynamics.BodyType.Dynamic)
            return;
        body.ResetMassData();
        if (_mass > 0)
            body.Mass = _mass;
    }
}
