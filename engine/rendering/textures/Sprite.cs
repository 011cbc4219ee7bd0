namespace Engine;

/// <summary>A rectangle of a texture. Destroying it leaves the texture alone.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The whole texture, with the pivot in its middle, named as the texture is.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f))
    {
    }

    /// <summary>
    /// A rectangle of the texture in texels from its bottom left, named as the texture is, with its pivot (0 to 1
    /// across it; beyond, it lies outside), its texels to a world unit (100 unless given) and the borders that a sliced
    /// image keeps, in texels: left, bottom, right and top. A rectangle outside the texture or without area, or
    /// pixelsPerUnit of 0 or less, is an error.
    /// </summary>
    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, Vector4 border = default)
    {
        if (rect is not { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }
            || !Vector2.LessThanOrEqualAll(rect.Max, texture.Size))
            throw new ArgumentException($"{rect} is no part of the {texture.Width} x {texture.Height} of {texture}.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        (Texture, Rect, Pivot, PixelsPerUnit, Border) = (texture, rect, pivot, pixelsPerUnit, border);
        Name = texture.Name;
    }

    /// <summary>The texture it is a part of.</summary>
    public Texture Texture { get; }

    /// <summary>In texels, from the texture's bottom left.</summary>
    public Rect Rect { get; }

    /// <summary>From (0, 0) at the rectangle's bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texels to a world unit, where a sprite renderer draws it.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The texels at the left, bottom, right and top that a sliced image does not stretch.</summary>
    public Vector4 Border { get; }

    /// <summary>
    /// The rectangle in texture coordinates, from (0, 0) at the texture's bottom left to (1, 1) at its top right.
    /// </summary>
    public Rect UvRect => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    /// <summary>
    /// The box that a sprite renderer draws it in, in world units (texels over pixelsPerUnit) of its own space, about
    /// the pivot at the origin; 0 deep.
    /// </summary>
    public Bounds Bounds =>
        new(((new Vector2(0.5f) - Pivot) * Rect.Size / PixelsPerUnit).WithZ(0), (Rect.Size / PixelsPerUnit).WithZ(0));

    /// <summary>A new sprite of the same rectangle of the same texture, named "Name(Clone)".</summary>
    public Sprite Copy() => new(Texture, Rect, Pivot, PixelsPerUnit, Border) { Name = Name + "(Clone)" };
}
