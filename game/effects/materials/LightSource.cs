/// <summary>Tells a planet's surface, air and ring materials, every frame, the way to its sun.</summary>
public sealed class LightSource : Component
{
    private static readonly int LightSourceId = Shader.PropertyId("_LightSource");
    private static readonly int LightSourceAtmoId = Shader.PropertyId("_LightSourceAtmo");
    private static readonly int LightSourceRingsId = Shader.PropertyId("_LightSourceRings");

    /// <summary>
    /// Its own object and its children named "Planet", "Atmosphere" and "Rings", found when it starts.
    /// </summary>
    public SceneObject? Celestial, Planet, Atmosphere, Rings;

    /// <summary>The sun's transform, taken from Sun every frame.</summary>
    public Transform? IlluminationSource;

    /// <summary>The renderers of the planet, the ring and the atmosphere, found when it starts.</summary>
    public Renderer? PlanetM, RingsM, AtmosphereM;

    /// <summary>The sun whose way the materials are told; without one nothing is told.</summary>
    public SceneObject? Sun;

    /// <summary>From the planet to the sun, as last worked out.</summary>
    public Vector3 targetDir;

    private PropertySet? _propBlockPlanet, _propBlockAtmosphere, _propBlockRings;

    protected override void OnStart()
    {
        Celestial = SceneObject;
        (Planet, PlanetM) = Part("Planet");
        (Atmosphere, AtmosphereM) = Part("Atmosphere");
        (Rings, RingsM) = Part("Rings");
    }

    protected override void OnFrameStep()
    {
        if (!Sun.Exists())
            return;
        IlluminationSource = Sun.Transform;
        targetDir = Sun.Transform.Position - Transform.Position;
        var toSun = new Vector4(targetDir, 0);
        Tell(PlanetM, ref _propBlockPlanet, LightSourceId, toSun);
        Tell(AtmosphereM, ref _propBlockAtmosphere, LightSourceAtmoId, toSun);
        Tell(RingsM, ref _propBlockRings, LightSourceRingsId, toSun);
    }

    private static void Tell(Renderer? renderer, ref PropertySet? properties, int id, Vector4 toSun)
    {
        if (!renderer.Exists())
            return;
        properties ??= renderer.Properties;
        properties.SetVector(id, toSun);
    }

    private (SceneObject?, Renderer?) Part(string name)
    {
        foreach (Transform child in Transform.Children)
        {
            if (child.Name == name)
                return (child.SceneObject, child.SceneObject.GetComponent<Renderer>());
        }
        return (null, null);
    }
}
