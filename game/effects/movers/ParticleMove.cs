using Core;

/// <summary>
/// Pulls the live particles of the particle system on its own object towards a target, such as an element of the UI,
/// with growing strength once <see cref="delayTime"/> has passed since it was enabled. Each frame a particle moves by a
/// share of its way there: (seconds since the pull began ^ addSpeedRate) / moveTimeRate, times its place in the list
/// from 1, at most all of it; so later particles arrive sooner. Nothing moves without a target or while the system is
/// stopped.
/// </summary>
public class ParticleMove : Component
{
    /// <summary>Where the particles are pulled to, its world position; nil, the default, pulls nothing.</summary>
    public RectTransform? target;

    /// <summary>
    /// Divides the pull: a higher rate pulls more slowly, 0 lands them at once, and below 0 none move; 1 unless set.
    /// </summary>
    public float moveTimeRate = 1;

    /// <summary>
    /// The power of the time since the pull began by which it grows; 2 unless set. 0 pulls evenly, and a negative power
    /// pulls hardest at first.
    /// </summary>
    public float addSpeedRate = 2;

    /// <summary>
    /// Seconds of scaled time after enabling before the pull begins, counted again at each enabling; 0.2 unless set. 0
    /// or less pulls from the first frame, as strongly as if the pull had begun that long before.
    /// </summary>
    public float delayTime = 0.2f;

    private ParticleSystem? _par;

    /// <summary>Sized once, for the system's largest number of particles.</summary>
    private Particle[] _arrPar = [];

    private int _arrCount;
    private float _time;

    protected override void OnWake()
    {
        _par = GetComponent<ParticleSystem>();
        _arrPar = new Particle[Math.Max(_par?.MaxParticles ?? 0, 0)];
    }

    protected override void OnStart() => Play();

    protected override void OnEnable()
    {
        _time = 0;
        Play();
    }

    /// <summary>Starts the system, with those under it, when it is stopped.</summary>
    public void Play()
    {
        if (_par.Exists() && !_par.IsPlaying)
            _par.Play(withChildren: true);
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception error)
        {
            DebugLogger.Error("[ParticleMove.Update]Exception={0}", error.Message);
        }
    }

    protected virtual void _OnUpdateTick()
    {
        _time += Clock.Delta;
        if (_time <= delayTime || !target.Exists() || !_par.Exists() || !_par.IsPlaying)
            return;

        _arrCount = _par.GetParticles(_arrPar);
        // The particles live in the system's own space, so the target is brought into it.
        Vector3 goal = _par.Transform.InverseTransformPoint(target.Position);
        float pull = MathF.Pow(_time - delayTime, addSpeedRate) / moveTimeRate;
        for (int i = 0; i < _arrCount; i++)
        {
            float fraction = Math.Clamp(pull * (i + 1), 0, 1);
            _arrPar[i].Position = Vector3.Lerp(_arrPar[i].Position, goal, fraction);
        }
        _par.SetParticles(_arrPar, _arrCount);
    }
}
