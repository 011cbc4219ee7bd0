namespace Core;

public static class ExtendedVector2
{
    /// <summary>Whether two closed ranges, each from X to Y, overlap or touch.</summary>
    public static bool IsIntersectEx(this Vector2 area, Vector2 other) => area.X <= other.Y && area.Y >= other.X;
}
