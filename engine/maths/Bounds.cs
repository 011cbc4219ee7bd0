namespace Engine;

/// <summary>
/// A box along the axes. A negative part of its size swaps that part of min and max, and such a box contains no point.
/// </summary>
/// <param name="Center">Its middle.</param>
/// <param name="Size">Its whole length along each axis.</param>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half its size, from the centre to a face along each axis.</summary>
    public readonly Vector3 Extents => Size / 2;

    /// <summary>Its corner of the lowest x, y and z.</summary>
    public readonly Vector3 Min => Center - Extents;

    /// <summary>Its corner of the highest x, y and z.</summary>
    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// The box between two opposite corners; where a part of min lies above that of max, that part of the size is
    /// negative.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>Whether the point lies inside the box or on its surface.</summary>
    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// The smallest box that holds this one and the point. A box of size zero counts as a point, so one from New()
    /// keeps the origin in.
    /// </summary>
    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// The smallest box that holds both boxes; a box of size zero counts as a point, as in the form with a point.
    /// </summary>
    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// The smallest box that holds this one after it went through the 4 x 4 matrix; no member gives scripts a
    /// matrix, so this serves the shell.
    /// </summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        matrix.TransformPoint(Center),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());
}
