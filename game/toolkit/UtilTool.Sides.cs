// On which side one object lies of another, and orthonormal bases.
public partial class UtilTool
{
    /// <summary>
    /// Whether the source lies to the right of the way the target heads, judged by yaw alone; false when both stand
    /// at one point. Asked with a planet as source and a ship as target.
    /// </summary>
    public static bool IsOnRightSide(Transform source, Transform target)
    {
        Vector3 away = target.Position - source.Position;
        if (away == Vector3.Zero)
            return false;
        float turn = Quaternion.LookRotation(away).EulerAngles.Y - target.EulerAngles.Y;
        if (turn > 180)
            turn -= 360;
        if (turn < -180)
            turn += 360;
        return turn < 0;
    }

    /// <summary>
    /// Whether the target lies on the negative x side of the source's own axes, which is the source's left, the
    /// name notwithstanding; false when it lies straight ahead, behind, above or below, or at the source's position.
    /// A missing source or target is an error.
    /// </summary>
    public static bool IsOnRightSideEx(Transform source, Transform target)
    {
        Vector3 seen = source.InverseTransformPoint(target.Position).Normalized;
        return Vector3.Cross(seen, Vector3.Forward).Y > 0;
    }

    /// <summary>
    /// The tangent (fX, fY, fZ) made square to the normal (x, y, z) and unit length. A tangent along the normal, or
    /// zero, gives some unit vector square to the normal instead; a zero normal leaves the tangent only made unit.
    /// </summary>
    public static void GetOrthoNormalize(float x, float y, float z, float fX, float fY, float fZ, out float tX,
        out float tY, out float tZ) =>
        (tX, tY, tZ) = OrthoNormalize(new Vector3(x, y, z), new Vector3(fX, fY, fZ), out _);

    /// <summary>
    /// The tangent as GetOrthoNormalize gives it, then a unit binormal square to both: the normal (x, y, z) crossed
    /// with the tangent.
    /// </summary>
    public static void GetOrthoNormalize2(float x, float y, float z, float fX, float fY, float fZ, out float tX,
        out float tY, out float tZ, out float bX, out float bY, out float bZ)
    {
        (tX, tY, tZ) = OrthoNormalize(new Vector3(x, y, z), new Vector3(fX, fY, fZ), out Vector3 binormal);
        (bX, bY, bZ) = binormal;
    }

    // Gram-Schmidt on normal, tangent and a binormal that starts at zero; a part that vanishes is replaced by a unit
    // vector square to those before it, so the basis always has three unit axes.
    private static Vector3 OrthoNormalize(Vector3 normal, Vector3 tangent, out Vector3 binormal)
    {
        normal = normal.Normalized;
        tangent = (tangent - Vector3.Dot(tangent, normal) * normal).Normalized;
        if (tangent == Vector3.Zero)
            tangent = SquareTo(normal);
        binormal = Vector3.Cross(normal, tangent).Normalized;
        if (binormal == Vector3.Zero)
            binormal = SquareTo(tangent);
        return tangent;
    }

    private static Vector3 SquareTo(Vector3 axis)
    {
        Vector3 other = MathF.Abs(axis.X) < 0.9f ? Vector3.Right : Vector3.Up;
        return Vector3.Cross(axis, other).Normalized is var square && square != Vector3.Zero ? square : Vector3.Right;
    }
}
