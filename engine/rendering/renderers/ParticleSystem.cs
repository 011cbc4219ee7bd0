namespace Engine;

/// <summary>How a particle system's own scale reaches the size of its particles.</summary>
public enum ParticleScalingMode
{
    /// <summary>Sizes are in world units whatever the scale; only the positions follow the transform.</summary>
    Shape,

    /// <summary>Sizes grow with the largest axis of the object's own local scale as well.</summary>
    Local,
}

/// <summary>
/// What a particle emitted by hand takes in place of the system's start values; what is left unset comes from those.
/// </summary>
public struct EmitParams
{
    public Vector3? Position { get; set; }

    public Vector3? Velocity { get; set; }

    public float? Size { get; set; }

    /// <summary>In degrees, as <see cref="Particle.Rotation"/>.</summary>
    public float? Rotation { get; set; }

    public Color32? Color { get; set; }

    /// <summary>In seconds; infinite for a particle that lives until it is taken away.</summary>
    public float? Lifetime { get; set; }
}

/// <summary>
/// Emits particles at a steady rate from its object, or by hand, and moves each by its velocity (at the start
/// speed along its local up axis, unless emitted otherwise), for the particle renderer that it brings to its
/// object to draw. Particles live in its own space. <see cref="SimulationSpeed"/> scales all of its time.
/// </summary>
[Requires(typeof(ParticleRenderer))]
public sealed class ParticleSystem : Component
{
    private readonly List<(Particle Particle, float Age)> _live = [];
    private float _owed;

    /// <summary>
    /// How many times faster than the frame time it runs, 1 unless set; 0 or less holds it still, emission included.
    /// </summary>
    [Saved] public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles a second; 0 leaves emission to <see cref="Emit(int)"/>.</summary>
    [Saved] public float Rate { get; set; } = 10;

    /// <summary>Seconds that each particle lives; infinity keeps each until it is taken away.</summary>
    [Saved] public float Lifetime { get; set; } = 1;

    /// <summary>Units a second along the object's local up axis.</summary>
    [Saved] public float StartSpeed { get; set; } = 1;

    /// <summary>The width that each particle starts with, in world units; 0.1 unless set.</summary>
    [Saved] public float StartSize { get; set; } = 0.1f;

    /// <summary>The height of its particles to their width.</summary>
    [Saved] public float StartSizeYMultiplier { get; set; } = 1;

    /// <summary>The colour that each particle starts with; white unless set.</summary>
    [Saved] public Color StartColor { get; set; } = Color.White;

    /// <summary>The rotation that each particle starts with, in radians (a particle's own is in degrees).</summary>
    [Saved] public float StartRotation { get; set; }

    /// <summary>The most particles alive at once; 1000 unless set.</summary>
    [Saved] public int MaxParticles { get; set; } = 1000;

    /// <summary>
    /// Whether the object's scale sizes the particles too (Local) or only places them (Shape, unless set).
    /// </summary>
    [Saved] public ParticleScalingMode ScalingMode { get; set; }

    /// <summary>How many particles are alive now.</summary>
    public int ParticleCount => _live.Count;

    /// <summary>A stopped system neither moves nor emits, and holds no particles.</summary>
    public bool IsPlaying { get; private set; } = true;

    public void Play(bool withChildren = true)
    {
        foreach (ParticleSystem system in Family(withChildren))
            system.IsPlaying = true;
    }

    /// <summary>Ends the emission and clears the live particles at once.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (ParticleSystem system in Family(withChildren))
        {
            system.IsPlaying = false;
            system._live.Clear();
            system._owed = 0;
            system.Publish();
        }
    }

    /// <summary>Emits so many particles at once with the start values, as far as the cap allows.</summary>
    public void Emit(int count) => Emit(default, count);

    /// <summary>
    /// Emits particles at once, as far as the cap allows, and sets the system playing so that they move and age.
    /// </summary>
    public void Emit(in EmitParams emit, int count = 1)
    {
        IsPlaying = true;
        for (int i = 0; i < count && _live.Count < MaxParticles; i++)
        {
            Particle particle = Born(age: 0);
            particle = new Particle(emit.Position ?? particle.Position, emit.Size ?? particle.Size,
                emit.Color ?? particle.Color)
            {
                Velocity = emit.Velocity ?? particle.Velocity,
                Rotation = emit.Rotation ?? particle.Rotation,
                Lifetime = emit.Lifetime ?? particle.Lifetime,
            };
            _live.Add((particle, 0));
        }
        Publish();
    }

    /// <summary>Copies the live particles, oldest first, as far as the buffer reaches; returns the count.</summary>
    public int GetParticles(Particle[] buffer)
    {
        int count = Math.Min(buffer.Length, _live.Count);
        for (int i = 0; i < count; i++)
            buffer[i] = _live[i].Particle;
        return count;
    }

    /// <summary>
    /// Replaces the first <paramref name="count"/> live particles by those of the buffer, keeping their ages, and
    /// ends the ones after them.
    /// </summary>
    public void SetParticles(Particle[] buffer, int count)
    {
        if (count < 0 || count > buffer.Length)
            throw new ArgumentOutOfRangeException(nameof(count), count, "More particles than the buffer holds.");
        if (count < _live.Count)
            _live.RemoveRange(count, _live.Count - count);
        for (int i = 0; i < _live.Count; i++)
            _live[i] = (buffer[i], _live[i].Age);
        Publish();
    }

    /// <summary>Moves on by so many seconds of the frame, times <see cref="SimulationSpeed"/>.</summary>
    public void Simulate(float seconds)
    {
        float step = seconds * SimulationSpeed;
        if (step <= 0 || !IsPlaying)
            return;

        for (int i = _live.Count - 1; i >= 0; i--)
        {
            (Particle particle, float age) = _live[i];
            if (age + step >= particle.Lifetime)
                _live.RemoveAt(i);
            else
                _live[i] = (particle with { Position = particle.Position + particle.Velocity * step }, age + step);
        }
        for (_owed += Rate * step; _owed >= 1 && _live.Count < MaxParticles; _owed--)
        {
            // Each one is born at its own moment within the step, so a steady stream stays evenly spaced.
            float age = (_owed - 1) / Rate;
            _live.Add((Born(age), age));
        }
        _owed = Math.Min(_owed, 1);
        Publish();
    }

    /// <summary>A particle with the start values, as far as it has come at that age.</summary>
    private Particle Born(float age)
    {
        Vector3 velocity = Vector3.Up * StartSpeed;
        return new Particle(velocity * age, StartSize, StartColor)
        {
            Velocity = velocity,
            Rotation = StartRotation * Maths.RadToDeg,
            Lifetime = Lifetime,
        };
    }

    private void Publish()
    {
        Vector3 scale = Vector3.Abs(Transform.LocalScale);
        float grow = ScalingMode == ParticleScalingMode.Local ? MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) : 1;
        ParticleRenderer renderer = GetComponent<ParticleRenderer>()!;
        renderer.Motion = (StartSizeYMultiplier, StartSpeed * SimulationSpeed);
        List<Particle> particles = renderer.Particles;
        particles.Clear();
        foreach ((Particle particle, _) in _live)
            particles.Add(particle with { Size = particle.Size * grow });
    }

    private IEnumerable<ParticleSystem> Family(bool withChildren) =>
        withChildren ? SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true) : [this];

    protected internal override void OnFrameStep() => Simulate(Clock.Delta);
}
