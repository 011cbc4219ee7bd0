namespace Engine;

/// <summary>How a texture stores a texel: four bytes with alpha, three without, or alpha alone.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a texel: red, green, blue and alpha.</summary>
    Rgba32,

    /// <summary>
    /// Three bytes a texel: red, green and blue; it reads as opaque, and alpha written to it is dropped.
    /// </summary>
    Rgb24,

    /// <summary>One byte a texel, which reads as white with that alpha.</summary>
    Alpha8,
}

/// <summary>
/// What a texture shows where it is sampled beyond its edges: itself again, its edge texels, or itself mirrored.
/// </summary>
public enum WrapMode
{
    Repeat,
    Clamp,
    Mirror,
}

/// <summary>How a texture is sampled between texel centres: the nearest texel, or a blend.</summary>
public enum FilterMode
{
    Point,
    Bilinear,

    /// <summary>Blends between mipmaps too.</summary>
    Trilinear,
}
