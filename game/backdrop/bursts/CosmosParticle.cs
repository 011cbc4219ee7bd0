namespace Nebrix;

/// <summary>How big the dust of a cosmos is meant to be; nothing reads it.</summary>
public enum ParticleSize
{
    Small,
    Big,
}

/// <summary>
/// A shell of dust round the space camera: specks that drift off beyond 200 units come back on the 200-unit sphere,
/// and each fades from opaque within 50 units to nothing at 200. It starts when the cosmos tells its ready callbacks.
/// </summary>
public class CosmosParticle : Component
{
    private const float Reach = 200;
    private const float Clear = 50;

    /// <summary>The material of the dust, given to the object's particle renderer when the system is made.</summary>
    public Material? mat;
    /// <summary>How many specks the shell holds; the system's own cap is raised to it when lower.</summary>
    public int maxParticle = 200;

    /// <summary>Specks take their colours from it at uniform places.</summary>
    public Gradient color = new();

    /// <summary>Kept for the templates; the sizes come from minSize and maxSize alone.</summary>
    public ParticleSize particleSize;
    /// <summary>
    /// The least and the greatest size of a speck, in world units; each speck takes a uniform draw between them.
    /// </summary>
    public float minSize = 0.2f, maxSize = 0.9f;
    /// <summary>Spins each speck by rotationSpeed, each its own way round; off unless set.</summary>
    public bool enableRotation;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 3;

    /// <summary>
    /// Lets the specks drift in the x-y plane at up to driftSpeed along each axis; off unless set, and they stand
    /// still.
    /// </summary>
    public bool enableDrift;
    /// <summary>Units a second that a drifting speck moves at most along x and along y; 0 unless set.</summary>
    public float driftSpeed;
    /// <summary>
    /// The particle system that holds the specks; one is added to its object when the cosmos is first ready without it.
    /// </summary>
    public ParticleSystem? cacheCosmosParticle;

    /// <summary>The space camera's transform.</summary>
    public Transform? cacheTransform;

    /// <summary>
    /// Set when the cosmos tells it that it is ready; until then it moves nothing. A template leaves it false.
    /// </summary>
    public bool isReady;

    /// <summary>The editor's view of the particles; nothing at run time reads them.</summary>
    public bool inspectorShowProperties, isWaitToDelte;

    /// <summary>The cosmos that the particles belong to.</summary>
    public Cosmos? cosmos;

    private Particle[] _particles = [];

    /// <summary>
    /// The ready handler. A second notice, for a new space camera, fills the same system again round that camera.
    /// </summary>
    public void On_CosmosReady()
    {
        isReady = true;
        cacheTransform = cosmos!.SpaceCamera!.Transform;
        ParticleSystem system = cacheCosmosParticle.OrNull() ?? MakeSystem();
        system.Stop(withChildren: false);
        // The system's own cap would cut a larger shell short.
        system.MaxParticles = Math.Max(system.MaxParticles, maxParticle);
        Vector3 centre = cacheTransform.Position;
        for (int i = 1; i <= maxParticle; i++)
        {
            Vector3 velocity = Drift();
            var emit = new EmitParams
            {
                Velocity = velocity,
                Position = centre + SharedRandom.InsideUnitSphere * Reach,
                Size = SharedRandom.Range(minSize, maxSize),
                Color = (Color32)color.Evaluate(SharedRandom.Value),
                Lifetime = float.PositiveInfinity,
            };
            system.Emit(emit);
        }
    }

    protected override void OnEnable() => Cosmos.On_CosmosReady += On_CosmosReady;

    protected override void OnDisable() => Cosmos.On_CosmosReady -= On_CosmosReady;

    protected override void OnLateStep()
    {
        if (!isReady || !cacheCosmosParticle.Exists() || !cacheTransform.Exists())
            return;
        ParticleSystem system = cacheCosmosParticle;
        if (_particles.Length < system.ParticleCount)
            _particles = new Particle[system.ParticleCount];
        int count = system.GetParticles(_particles);
        Vector3 centre = cacheTransform.Position;
        float spin = rotationSpeed * Clock.Delta;
        for (int i = 0; i < count; i++)
        {
            ref Particle particle = ref _particles[i];
            float distance = Vector3.Distance(centre, particle.Position);
            if (distance > Reach)
            {
                particle.Position = centre + SharedRandom.OnUnitSphere * Reach;
                particle.Size = SharedRandom.Range(minSize, maxSize);
                particle.Rotation = SharedRandom.Range(-180, 180);
                particle.Color = color.Evaluate(SharedRandom.Value);
                particle.Velocity = Drift();
            }
            // Measured before any respawn, so that a speck put back starts invisible.
            Color32 fade = new Color(0, 0, 0, Maths.Clamp01(1 - (distance - Clear) / (Reach - Clear)));
            particle.Color = particle.Color with { A = fade.A };
            if (enableRotation)
                particle.Rotation += spin * (particle.Rotation >= 0 ? 1 : -1);
        }
        system.SetParticles(_particles, count);
    }

    private ParticleSystem MakeSystem()
    {
        ParticleSystem system = cacheCosmosParticle = SceneObject.AddComponent<ParticleSystem>();
        (system.Rate, system.StartSpeed, system.Lifetime) = (0, 0, float.PositiveInfinity);
        system.StartRotation = SharedRandom.Range(-MathF.PI, MathF.PI);
        system.Stop(withChildren: false);
        ParticleRenderer renderer = GetComponent<ParticleRenderer>()!;
        renderer.SharedMaterial = mat;
        return system;
    }

    private Vector3 Drift() => enableDrift
        ? new Vector3(SharedRandom.Range(-1f, 1f), SharedRandom.Range(-1f, 1f), 0) * driftSpeed
        : Vector3.Zero;
}
