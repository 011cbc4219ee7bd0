namespace Engine;

/// <summary>Where the light that comes from all around is taken from. Scripts pass these numbers.</summary>
public enum AmbientMode
{
    /// <summary>
    /// Meant to come from <see cref="Lighting.Skybox"/>, whose shader alone knows its colours: it lights as
    /// <see cref="Flat"/>.
    /// </summary>
    Skybox,

    /// <summary>The sky's colour from above, the equator's from the side and the ground's from below.</summary>
    Trilight,

    /// <summary><see cref="Lighting.AmbientColor"/> from everywhere.</summary>
    Flat = 3,

    /// <summary>From a light probe, of which the engine has none: it lights as <see cref="Flat"/>.</summary>
    Custom,
}

/// <summary>The light of the whole scene, as lit shaders get it.</summary>
public static partial class Lighting
{
    /// <summary>For each camera: the directional lights, then the nearest point lights that reach its view.</summary>
    public const int MostLights = 8;

    private static readonly Color StandardAmbient = new(0.2f, 0.2f, 0.2f);
    private static readonly int AmbientId = PropertyIds.Of("uAmbient");
    private static readonly int EquatorId = PropertyIds.Of("uAmbientEquator");
    private static readonly int GroundId = PropertyIds.Of("uAmbientGround");
    private static readonly int CountId = PropertyIds.Of("uLightCount");
    private static readonly int PlacesId = PropertyIds.Of("uLightPlaces");
    private static readonly int ColorsId = PropertyIds.Of("uLightColors");
    private static readonly List<(float Distance, int Index)> Candidates = [];

    static Lighting() => App.Stopped += () =>
    {
        (AmbientMode, AmbientColor, Lightmaps) = (AmbientMode.Flat, StandardAmbient, []);
        LightmapsMode = LightmapsMode.CombinedDirectional;
        (AmbientEquatorColor, AmbientGroundColor) = (StandardAmbient, StandardAmbient);
        (DefaultReflectionMode, CustomReflection, Skybox) = (DefaultReflectionMode.Skybox, null, null);
    };

    public static AmbientMode AmbientMode
    {
        get;
        set => field = Enum.IsDefined(value) ? value : throw new ArgumentException($"{value} is no ambient mode.");
    } = AmbientMode.Flat;

    /// <summary>
    /// All of the ambient light; with three colours (UtilTool.SetLightingAmbientMode(1)), what comes from the sky.
    /// A dark gray, (0.2, 0.2, 0.2, 1), unless set; a restart of the scripts keeps what was set. It shows in the next
    /// picture.
    /// </summary>
    public static Color AmbientColor { get; set; } = StandardAmbient;

    /// <summary>In <see cref="AmbientMode.Trilight"/>, what comes from the side.</summary>
    public static Color AmbientEquatorColor { get; set; } = StandardAmbient;

    /// <summary>In <see cref="AmbientMode.Trilight"/>, what comes from below.</summary>
    public static Color AmbientGroundColor { get; set; } = StandardAmbient;

    /// <summary>What <see cref="MeshRenderer.LightmapIndex"/> chooses from. Setting null clears them.</summary>
    public static LightmapData?[] Lightmaps
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>Whether <see cref="LightmapData.LightmapDir"/> is used.</summary>
    public static LightmapsMode LightmapsMode
    {
        get;
        set => field = Enum.IsDefined(value) ? value : throw new ArgumentException($"{value} is no lightmaps mode.");
    } = LightmapsMode.CombinedDirectional;

    /// <summary>Writes the lights for a camera's view into the global properties.</summary>
    internal static void Publish(DrawQueue view)
    {
        Candidates.Clear();
        for (int i = 0; i < Light.Running.Count; i++)
        {
            Light light = Light.Running[i];
            Vector3 position = light.Transform.Position;
            if (light.Type == LightType.Directional)
                Candidates.Add((-1, i));
            else if (light.Range > 0 && view.IsInView(new Bounds(position, new Vector3(2 * light.Range))))
                Candidates.Add((Vector3.Distance(position, view.Camera.Transform.Position), i));
        }
        Candidates.Sort();

        Span<Vector4> places = stackalloc Vector4[MostLights], colors = stackalloc Vector4[MostLights];
        int count = Math.Min(Candidates.Count, MostLights);
        for (int i = 0; i < count; i++)
        {
            Light light = Light.Running[Candidates[i].Index];
            colors[i] = (Vector4)(light.Color * light.Intensity);
            places[i] = light.Type == LightType.Directional
                ? new Vector4(-light.Transform.Forward, 0)
                : new Vector4(light.Transform.Position, 1 / light.Range);
        }
        // A flat light is three alike.
        bool trilight = AmbientMode == AmbientMode.Trilight;
        Shader.Globals.SetColor(AmbientId, AmbientColor);
        Shader.Globals.SetColor(EquatorId, trilight ? AmbientEquatorColor : AmbientColor);
        Shader.Globals.SetColor(GroundId, trilight ? AmbientGroundColor : AmbientColor);
        Shader.Globals.SetFloat(CountId, count);
        Shader.Globals.SetVectorArray(PlacesId, places);
        Shader.Globals.SetVectorArray(ColorsId, colors);
        PublishReflection();
    }
}
