namespace Engine;

/// <summary>
/// Emits particles at a steady rate from its object and moves them along its local up axis, for the
/// <see cref="ParticleRenderer"/> beside it to draw. <see cref="SimulationSpeed"/> scales all of its time.
/// </summary>
[Requires(typeof(ParticleRenderer))]
public sealed class ParticleSystem : Component
{
    private readonly List<(Vector3 Position, float Age)> _live = [];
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

    [Saved] public Color StartColor { get; set; } = Color.White;

    [Saved] public int MaxParticles { get; set; } = 1000;

    public int ParticleCount => _live.Count;

    /// <summary>Moves on by so many seconds of the frame, times <see cref="SimulationSpeed"/>.</summary>
    public void Simulate(float seconds)
    {
        float step = seconds * SimulationSpeed;
        if (step <= 0)
            return;

        for (int i = _live.Count - 1; i >= 0; i--)
        {
            (Vector3 position, float age) = _live[i];
            if (age + step >= Lifetime)
                _live.RemoveAt(i);
            else
                _live[i] = (position + Vector3.UnitY * (StartSpeed * step), age + step);
        }
        for (_owed += Rate * step; _owed >= 1 && _live.Count < MaxParticles; _owed--)
        {
            // Each one is born at its own moment within the step, so a steady stream stays evenly spaced.
            float age = (_owed - 1) / Rate;
            _live.Add((Vector3.UnitY * (StartSpeed * age), age));
        }
        _owed = Math.Min(_owed, 1);

        List<Particle> particles = GetComponent<ParticleRenderer>()!.Particles;
        particles.Clear();
        foreach ((Vector3 position, _) in _live)
            particles.Add(new Particle(position, StartSize, StartColor));
    }

    protected internal override void OnFrameStep() => Simulate(Clock.Delta);
}
