using System.Globalization;

namespace Engine;

/// <summary>A rectangle in the object's own space, so it turns and stretches with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>
    /// Its width and height in the object's own units; 1 by 1 unless set. Both sides must be above 0; any other size
    /// is logged and meets nothing. A change counts from the 2D world's next step or query.
    /// </summary>
    [Saved]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector2.One;

    internal override bool Outline(Span<Vector2> corners, out int count, out string? fault)
    {
        count = 0;
        fault = null;
        if (!(Size.X > 0 && Size.Y > 0))
        {
            fault = string.Create(CultureInfo.InvariantCulture, $"has the size ({Size.X}, {Size.Y})");
            return false;
        }
        Vector2 half = Size * 0.5f;
        corners[0] = new(-half.X, -half.Y);
        corners[1] = new(half.X, -half.Y);
        corners[2] = new(half.X, half.Y);
        corners[3] = new(-half.X, half.Y);
        count = 4;
        return true;
    }
}
