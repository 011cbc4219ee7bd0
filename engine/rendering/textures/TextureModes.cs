namespace Engine;

public enum TextureFormat
{
    Rgba32,
    Rgb24,

    /// <summary>One byte a texel, which reads as white with that alpha.</summary>
    Alpha8,
}

public enum WrapMode
{
    Repeat,
    Clamp,
    Mirror,
}

public enum FilterMode
{
    Point,
    Bilinear,

    /// <summary>Blends between mipmaps too.</summary>
    Trilinear,
}
