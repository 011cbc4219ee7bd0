namespace Engine;

/// <summary>A half-line. The direction is kept at unit length.</summary>
/// <param name="origin">Where it starts, in world space.</param>
/// <param name="direction">Which way it runs, of any length; a zero one stays zero, and meets nothing.</param>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where it starts, in world space.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>
    /// Which way it runs, in world space, at unit length; zero for a zero direction, and such a ray meets nothing.
    /// </summary>
    public Vector3 Direction { get; } = direction.Normalized;

    /// <summary>
    /// The point that far along it from its origin, in world units; a negative distance lies behind the origin, and a
    /// ray of zero direction gives its origin.
    /// </summary>
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin, and how far along.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(Direction, plane.Normal);
        distance = MathF.Abs(approach) < 1e-9f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }

    /// <summary>Whether the ray meets the box, and how far along it enters; 0 when it starts inside.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        // Along an axis that the ray does not move on these are infinite, or NaN exactly on a face.
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 enters = Vector3.Min(toMin, toMax), leaves = Vector3.Max(toMin, toMax);
        distance = float.MaxNumber(float.MaxNumber(enters.X, enters.Y), float.MaxNumber(enters.Z, 0));
        return float.IsFinite(distance) && distance <= float.MinNumber(float.MinNumber(leaves.X, leaves.Y), leaves.Z);
    }
}
