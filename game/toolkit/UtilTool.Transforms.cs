// Turning, scaling, placing and measuring scene objects. The members that say so pass a missing object on, so that
// the script hears an error.
public partial class UtilTool
{
    /// <summary>
    /// Turns by Euler angles in degrees about the object's own axes, about z, then x, then y, on top of the rotation
    /// it has; a missing object is an error.
    /// </summary>
    public static void RotateObj(SceneObject go, float x, float y, float z) => RotateObj(go.Transform, x, y, z);

    /// <inheritdoc cref="RotateObj(SceneObject, float, float, float)"/>
    public static void RotateObj(Transform transform, float x, float y, float z) =>
        transform.Rotate(new Vector3(x, y, z), Space.Self);

    /// <summary>
    /// Sets the local scale to (scale, scale, scale); with <paramref name="isVector3"/> false to (scale, scale, 0): z
    /// becomes 0, not 1. A missing transform is an error.
    /// </summary>
    public static void SetLocalScale(Transform transform, float scale, bool isVector3 = true) =>
        transform.LocalScale = new Vector3(scale, scale, isVector3 ? scale : 0);

    /// <summary>
    /// Puts the object at its parent's origin, unturned: local position and angles become zero, and the scale stays.
    /// Nothing for a missing object.
    /// </summary>
    public static void ResetObjState(SceneObject? go)
    {
        if (!go.Exists())
            return;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Moves the transform to the target's world position. Nil for either is an error.</summary>
    public static void SetSamePosition(Transform transform, Transform target) => transform.Position = target.Position;

    /// <summary>Gives to the world position and rotation of from; nothing when either is missing.</summary>
    public static void CopyState(Transform? from, Transform? to)
    {
        if (!from.Exists() || !to.Exists())
            return;
        to.Position = from.Position;
        to.Rotation = from.Rotation;
    }

    /// <summary>
    /// Turns <paramref name="to"/> so that its forward axis matches that of <paramref name="from"/>, in the world, with
    /// its y axis as near to up as it can be: any roll of from is not copied. Nothing when either is missing.
    /// </summary>
    public static void CopyForward(Transform? from, Transform? to)
    {
        if (from.Exists() && to.Exists())
            to.Forward = from.Forward;
    }

    /// <summary>
    /// Turns the transform to look at the target's world position, with its y axis as near to up as it can be;
    /// a target at the transform's own position leaves it unturned in the world. Nothing when either is missing.
    /// </summary>
    public static void ForwardToTarget(Transform? transform, Transform? target)
    {
        if (transform.Exists() && target.Exists())
            transform.Forward = (target.Position - transform.Position).Normalized;
    }

    /// <summary>
    /// The world point the distance, in world units, ahead of the transform's world position along its forward axis,
    /// behind it for a negative distance; (0, 0, 0) for a missing transform.
    /// </summary>
    public static Vector3 GetForwardPosition(Transform? transform, float distance) =>
        transform.Exists() ? transform.Position + transform.Forward * distance : Vector3.Zero;

    /// <summary>
    /// GetForwardPosition as three numbers: the world point the distance, in world units, ahead of the transform
    /// along its forward axis; (0, 0, 0) for a missing one.
    /// </summary>
    public static void GetForwardPositionEx(Transform? transform, float distance, out float x, out float y, out float z) =>
        (x, y, z) = GetForwardPosition(transform, distance);

    /// <summary>The distance between the two world positions. Nil for either is an error.</summary>
    public static float GetDistance(SceneObject a, SceneObject b) => GetDistance(a.Transform, b.Transform);

    /// <inheritdoc cref="GetDistance(SceneObject, SceneObject)"/>
    public static float GetDistance(Transform a, Transform b) => Vector3.Distance(a.Position, b.Position);
}
