// Points ahead of and around a transform, in world space.
public partial class UtilTool
{
    /// <summary>
    /// Moves the transform the distance, in world units, along the way it looks; nothing for a missing one.
    /// </summary>
    public static void MoveForward(Transform? transform, float distance)
    {
        if (transform.Exists())
            transform.Position += transform.Forward * distance;
    }

    /// <summary>
    /// Moves the transform's world position by (tX, tY, tZ) times the distance: the direction is in world axes and is
    /// not made unit length. Nothing for a missing transform.
    /// </summary>
    public static void MoveForward(Transform? transform, float distance, float tX, float tY, float tZ)
    {
        if (transform.Exists())
            transform.Position += new Vector3(tX, tY, tZ) * distance;
    }

    /// <summary>
    /// The world point at the transform's world position plus (tX, tY, tZ) times the distance: the direction is in
    /// world axes and is not made unit length. A missing transform is an error.
    /// </summary>
    public static void GetForwardDistance(Transform transform, float distance, float tX, float tY, float tZ,
        out float x, out float y, out float z) =>
        (x, y, z) = transform.Position + new Vector3(tX, tY, tZ) * distance;

    /// <summary>
    /// The world point at the offset (tX, tY, tZ) from the target, the offset measured along the target's own axes:
    /// its world position plus the offset turned by its world rotation, unscaled. (0, 0, 1) is one unit ahead of it.
    /// A missing target is an error.
    /// </summary>
    public static void GetRotatedPosition(Transform target, float tX, float tY, float tZ, out float x, out float y,
        out float z) => (x, y, z) = target.Position + target.Rotation.Rotate(new Vector3(tX, tY, tZ));

    /// <summary>
    /// The world point at the offset (tX, tY, tZ) from the target's world position, the offset measured along the
    /// axes of <paramref name="transform"/>: turned by that one's world rotation, unscaled. A missing target or
    /// transform is an error.
    /// </summary>
    public static void GetRotatedPosition(Transform target, Transform transform, float tX, float tY, float tZ,
        out float x, out float y, out float z) =>
        (x, y, z) = target.Position + transform.Rotation.Rotate(new Vector3(tX, tY, tZ));

    /// <summary>
    /// The world point at the offset (tX, tY, tZ) from the point (fX, fY, fZ): f is where it starts, in world units,
    /// and t the offset, measured along the target's own axes (turned by the target's world rotation, unscaled). The
    /// target's position plays no part. A missing target is an error.
    /// </summary>
    public static void GetRotatedPosition(Transform target, float fX, float fY, float fZ, float tX, float tY,
        float tZ, out float x, out float y, out float z) =>
        (x, y, z) = new Vector3(fX, fY, fZ) + target.Rotation.Rotate(new Vector3(tX, tY, tZ));
}
