namespace Tools.Packing;

/// <summary>What a side file says of a sprite. Coordinates are in pixels from the image's bottom left.</summary>
internal class SpriteSettings
{
    public string? Name { get; init; }

    /// <summary>X, y, width and height; the whole image when missing.</summary>
    public float[]? Rect { get; init; }

    public float[]? Pivot { get; init; }

    /// <summary>Left, bottom, right and top.</summary>
    public float[]? Border { get; init; }

    public float? PixelsPerUnit { get; init; }
}

/// <summary>
/// An image's side file. What it says of a sprite is the default for each of its <see cref="Sprites"/>.
/// </summary>
internal sealed class ImageSettings : SpriteSettings
{
    public WrapMode Wrap { get; init; } = WrapMode.Clamp;

    public FilterMode Filter { get; init; } = FilterMode.Bilinear;

    public bool Mipmaps { get; init; }

    /// <summary>Cuts the image into several sprites.</summary>
    public SpriteSettings?[]? Sprites { get; init; }
}

/// <summary>An atlas folder's side file.</summary>
internal sealed class AtlasSettings
{
    public FilterMode Filter { get; init; } = FilterMode.Bilinear;

    public bool Mipmaps { get; init; }

    /// <summary>The most that a page measures each way.</summary>
    public int MaxSize { get; init; } = 2048;

    /// <summary>How far each image's edge is repeated outwards, so that filtering never reaches a neighbour.</summary>
    public int Padding { get; init; } = 2;
}
