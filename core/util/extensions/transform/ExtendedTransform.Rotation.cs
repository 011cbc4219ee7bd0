namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>The world rotation as the four numbers of a quaternion.</summary>
    public static void GetRotationEx(this Transform target, out float x, out float y, out float z, out float w) =>
        Split(target.Rotation, out x, out y, out z, out w);

    /// <summary>
    /// Turns to a world rotation given as a quaternion's four numbers, brought to unit length; all zeros mean no
    /// world rotation.
    /// </summary>
    public static void SetRotationEx(this Transform target, float x, float y, float z, float w) =>
        target.Rotation = new Quaternion(x, y, z, w);

    /// <summary>Sets the world Euler angle about x, in degrees, as SetEulerX.</summary>
    public static void SetRotationX(this Transform target, float x) => target.SetEulerX(x);

    /// <summary>Sets the world Euler angle about y, in degrees, as SetEulerY.</summary>
    public static void SetRotationY(this Transform target, float y) => target.SetEulerY(y);

    /// <summary>Sets the world Euler angle about z, in degrees, as SetEulerZ.</summary>
    public static void SetRotationZ(this Transform target, float z) => target.SetEulerZ(z);

    /// <summary>
    /// Adds degrees to the world Euler angles, as EulerOffset does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void RotationOffset(this Transform target, float x, float y, float z) => target.EulerOffset(x, y, z);

    /// <summary>
    /// Adds degrees to the world Euler angle about x, as EulerOffsetX does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void RotationOffsetX(this Transform target, float x) => target.EulerOffsetX(x);

    /// <summary>
    /// Adds degrees to the world Euler angle about y, as EulerOffsetY does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void RotationOffsetY(this Transform target, float y) => target.EulerOffsetY(y);

    /// <summary>
    /// Adds degrees to the world Euler angle about z, as EulerOffsetZ does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void RotationOffsetZ(this Transform target, float z) => target.EulerOffsetZ(z);

    /// <summary>The rotation in the parent's space as the four numbers of a quaternion.</summary>
    public static void GetLocalRotationEx(this Transform target, out float x, out float y, out float z, out float w) =>
        Split(target.LocalRotation, out x, out y, out z, out w);

    /// <summary>
    /// Turns to a local rotation given as a quaternion's four numbers, brought to unit length; all zeros mean none.
    /// </summary>
    public static void SetLocalRotationEx(this Transform target, float x, float y, float z, float w) =>
        target.LocalRotation = new Quaternion(x, y, z, w);

    /// <summary>Sets the local Euler angle about x, in degrees, as SetLocalEulerX.</summary>
    public static void SetLocalRotationX(this Transform target, float x) => target.SetLocalEulerX(x);

    /// <summary>Sets the local Euler angle about y, in degrees, as SetLocalEulerY.</summary>
    public static void SetLocalRotationY(this Transform target, float y) => target.SetLocalEulerY(y);

    /// <summary>Sets the local Euler angle about z, in degrees, as SetLocalEulerZ.</summary>
    public static void SetLocalRotationZ(this Transform target, float z) => target.SetLocalEulerZ(z);

    /// <summary>
    /// Adds degrees to the local Euler angles, as LocalEulerOffset does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void LocalRotationOffset(this Transform target, float x, float y, float z) =>
        target.LocalEulerOffset(x, y, z);

    /// <summary>
    /// Adds degrees to the local Euler angle about x, as LocalEulerOffsetX does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalRotationOffsetX(this Transform target, float x) => target.LocalEulerOffsetX(x);

    /// <summary>
    /// Adds degrees to the local Euler angle about y, as LocalEulerOffsetY does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalRotationOffsetY(this Transform target, float y) => target.LocalEulerOffsetY(y);

    /// <summary>
    /// Adds degrees to the local Euler angle about z, as LocalEulerOffsetZ does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalRotationOffsetZ(this Transform target, float z) => target.LocalEulerOffsetZ(z);

    /// <summary>Takes the source's world rotation; a missing source changes nothing.</summary>
    public static void CopyRotation(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.Rotation = source.Rotation;
    }

    /// <summary>
    /// Turns its z axis towards a world point, keeping its y axis as near to the world's up as it can. Its own position
    /// changes nothing.
    /// </summary>
    public static void LookAtEx(this Transform target, float x, float y, float z) =>
        target.LookAt(new Vector3(x, y, z));

    /// <summary>Turns by Euler angles in degrees about its own axes.</summary>
    public static void RotateEx(this Transform target, float x, float y, float z) =>
        target.Rotate(new Vector3(x, y, z));

    /// <summary>
    /// Turns about a world axis (tX, tY, tZ) of any length through the world point (x, y, z) by angle degrees, moving as
    /// well as turning; a zero axis changes nothing.
    /// </summary>
    public static void RotateAroundEx(
        this Transform target, float x, float y, float z, float tX, float tY, float tZ, float angle) =>
        target.RotateAround(new Vector3(x, y, z), new Vector3(tX, tY, tZ), angle);

    private static void Split(Quaternion rotation, out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
}
