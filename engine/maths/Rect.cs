namespace Engine;

/// <summary>A rectangle by its bottom left corner and its size.</summary>
/// <param name="X">Its left edge.</param>
/// <param name="Y">Its bottom edge.</param>
/// <param name="Width">Its width.</param>
/// <param name="Height">Its height.</param>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>A rectangle by its bottom left corner and its size.</summary>
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    /// <summary>Its right edge, x plus width.</summary>
    public readonly float XMax => X + Width;

    /// <summary>Its top edge, y plus height.</summary>
    public readonly float YMax => Y + Height;

    /// <summary>Its bottom left corner.</summary>
    public readonly Vector2 Min => new(X, Y);

    /// <summary>Its top right corner.</summary>
    public readonly Vector2 Max => new(XMax, YMax);

    /// <summary>Its width and height.</summary>
    public readonly Vector2 Size => new(Width, Height);

    /// <summary>Its middle.</summary>
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The rectangle from its bottom left to its top right corner; a max left of or below min gives a negative width
    /// or height.
    /// </summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Whether the point lies inside; the left and bottom edges belong to the rectangle, the other two do not, and a
    /// rectangle of negative width or height holds no point.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>Whether the two share any area; touching edges do not count.</summary>
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>
    /// The part that both cover; when they are apart, a rectangle of width or height 0 at the further right of their
    /// left edges and the higher of their bottom ones.
    /// </summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest rectangle that covers both.</summary>
    internal readonly Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public readonly override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}
