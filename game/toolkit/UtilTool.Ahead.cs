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

    /// <summary>Moves along the direction given, scaled by the distance.</summary>
    public static void MoveForward(Transform? transform, float distance, float tX, float tY, float tZ)
    {
        if (transform.Exists())
            transform.Position += new Vector3(tX, tY, tZ) * distance;
    }

    /// <summary>
    /// The point the distance along the direction (tX, tY, tZ) from the transform's world position, in world units.
    /// </summary>
    public static void GetForwardDistance(Transform transform, float distance, float tX, float tY, float tZ,
        out float x, out float y, out float z) =>
        (x, y, z) = transform.Position + new Vector3(tX, tY, tZ) * distance;

    /// <summary>The offset turned with the target, from the target's position.</summary>
    public static void GetRotatedPosition(Transform target, float tX, float tY, float tZ, out float x, out float y,
        out float z) => (x, y, z) = target.Position + target.Rotation.Rotate(new Vector3(tX, tY, tZ));

    /// <summary>The offset turned with the other transform, from the target's position.</summary>
    public static void GetRotatedPosition(Transform target, Transform transform, float tX, float tY, float tZ,
        out float x, out float y, out float z) =>
        (x, y, z) = target.Position + transform.Rotation.Rotate(new Vector3(tX, tY, tZ));

    /// <summary>The offset turned with the target, from the point given.</summary>
    public static void GetRotatedPosition(Transform target, float fX, float fY, float fZ, float tX, float tY,
        float tZ, out float x, out float y, out float z) =>
        (x, y, z) = new Vector3(fX, fY, fZ) + target.Rotation.Rotate(new Vector3(tX, tY, tZ));
}
