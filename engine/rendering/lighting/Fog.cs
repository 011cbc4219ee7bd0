namespace Engine;

/// <summary>How fog thickens with the distance from the camera. Scripts pass these numbers.</summary>
public enum FogMode
{
    /// <summary>From none at the start distance to all at the end distance.</summary>
    Linear = 1,

    /// <summary>Each unit of distance lets through the same share of what lies behind, by the density.</summary>
    Exponential,

    /// <summary>Clear near the camera, then thickening faster than <see cref="Exponential"/>.</summary>
    ExponentialSquared,
}

/// <summary>The scene's fog, which the lit and unlit shaders blend in by the distance from the camera.</summary>
public static class Fog
{
    private static readonly int ShapeId = PropertyIds.Of("uFog");
    private static readonly int ColorId = PropertyIds.Of("uFogColor");

    static Fog() => App.Stopped += Reset;

    public static bool Enabled { get; set; }

    public static FogMode Mode
    {
        get;
        set => field = Enum.IsDefined(value) ? value : throw new ArgumentException($"{value} is no fog mode.");
    } = FogMode.ExponentialSquared;

    public static Color Color { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>For the two exponential modes.</summary>
    public static float Density { get; set; } = 0.01f;

    /// <summary>For <see cref="FogMode.Linear"/>, in world units from the camera.</summary>
    public static float StartDistance { get; set; }

    /// <inheritdoc cref="StartDistance"/>
    public static float EndDistance { get; set; } = 300;

    /// <summary>A view without a camera has no distances, and no fog.</summary>
    internal static void Publish(bool hasCamera)
    {
        float mode = Enabled && hasCamera ? (float)Mode : 0;
        Shader.Globals.SetVector(ShapeId, new Vector4(mode, Density, StartDistance, EndDistance));
        Shader.Globals.SetColor(ColorId, Color);
    }

    private static void Reset()
    {
        (Enabled, Mode, Color) = (false, FogMode.ExponentialSquared, new Color(0.5f, 0.5f, 0.5f));
        (Density, StartDistance, EndDistance) = (0.01f, 0, 300);
    }
}
