namespace Engine;

/// <summary>A half-line. The direction is kept at unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin, and how far along.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(Direction, plane.Normal);
        distance = MathF.Abs(approach) < 1e-9f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}
