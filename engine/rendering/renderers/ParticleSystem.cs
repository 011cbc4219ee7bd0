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
/// Emits particles at a steady rate from its object and moves them along its local up axis, for the
/// <see cref="ParticleRenderer"/> beside it to draw. <see cref="SimulationSpeed"/> scales all of its time.
/// </summary>
[Requires(typeof(ParticleRenderer))]
public sealed class ParticleSystem : Component
{
    private readonly List<(Particle Particle, float Age)> _live = [];
    private float _owed;

    /// <summary>How many times faster than the frame time it runs; 0 holds it still.</summary>
    [Saved] public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    [Saved] public float Rate { get; set; } = 10;

    /// <summary>Seconds that each particle lives.</summary>
    [Saved] public float Lifetime { get; set; } = 1;

    /// <summary>Units a second along the object's local up axis.</summary>
    [Saved] public float StartSpeed { get; set; } = 1;

    [Saved] public float StartSize { get; set; } = 0.1f;

    /// <summary>The height of its particles to their width.</summary>
    [Saved] public float StartSizeYMultiplier { get; set; } = 1;

    [Saved] public Color StartColor { get; set; } = Color.White;

    [Saved] public int MaxParticles { get; set; } = 1000;

    [Saved] public ParticleScalingMode ScalingMode { get; set; }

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
            if (age + step >= Lifetime)
                _live.RemoveAt(i);
            else
                _live[i] = (particle with { Position = particle.Position + Vector3.Up * (StartSpeed * step) },
                    age + step);
        }
        for (_owed += Rate * step; _owed >= 1 && _live.Count < MaxParticles; _owed--)
        {
            // Each one is born at its own moment within the step, so a steady stream stays evenly spaced.
            float age = (_owed - 1) / Rate;
            _live.Add((new Particle(Vector3.Up * (StartSpeed * age), StartSize, StartColor), age));
        }
        _owed = Math.Min(_owed, 1);
        Publish();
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
