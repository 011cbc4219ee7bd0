namespace Nebrix;

/// <summary>The size of the faces that a backdrop is baked into.</summary>
public enum SkyboxQuality
{
    Low,
    Medium,
    High,
    Ultra,
}

/// <summary>The size of the nebula faces of the sky box.</summary>
public enum NebulaQuality
{
    Draft,
    Low,
    Medium,
    High,
    Ultra,
}

public static class FaceSizes
{
    /// <summary>Texels along each side of a baked face; 0 for a value outside the enumeration.</summary>
    public static int Of(SkyboxQuality quality) => quality switch
    {
        SkyboxQuality.Low => 512,
        SkyboxQuality.Medium => 1024,
        SkyboxQuality.High => 2048,
        SkyboxQuality.Ultra => 4096,
        _ => 0,
    };

    /// <summary>Texels along each side of a nebula face; 0 for a value outside the enumeration.</summary>
    public static int Of(NebulaQuality quality) => quality switch
    {
        NebulaQuality.Draft => 128,
        NebulaQuality.Low => 256,
        NebulaQuality.Medium => 512,
        NebulaQuality.High => 1024,
        NebulaQuality.Ultra => 2048,
        _ => 0,
    };
}
