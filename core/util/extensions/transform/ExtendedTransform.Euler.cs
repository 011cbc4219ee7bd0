namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>The world rotation as Euler angles in degrees, each from 0 to 360.</summary>
    public static void GetEulerAnglesEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.EulerAngles, out x, out y, out z);

    /// <summary>Turns to world Euler angles in degrees.</summary>
    public static void SetEulerAnglesEx(this Transform target, float x, float y, float z) =>
        target.EulerAngles = new Vector3(x, y, z);

    /// <summary>
    /// Sets the world Euler angle about x, in degrees, and keeps the other two as eulerAngles reads them, folded past
    /// 90 degrees about x.
    /// </summary>
    public static void SetEulerX(this Transform target, float x) =>
        target.EulerAngles = target.EulerAngles with { X = x };

    /// <summary>
    /// Sets the world Euler angle about y, in degrees, and keeps the other two as eulerAngles reads them, folded past
    /// 90 degrees about x.
    /// </summary>
    public static void SetEulerY(this Transform target, float y) =>
        target.EulerAngles = target.EulerAngles with { Y = y };

    /// <summary>
    /// Sets the world Euler angle about z, in degrees, and keeps the other two as eulerAngles reads them, folded past
    /// 90 degrees about x.
    /// </summary>
    public static void SetEulerZ(this Transform target, float z) =>
        target.EulerAngles = target.EulerAngles with { Z = z };

    /// <summary>
    /// Adds degrees to the world Euler angles as eulerAngles reads them, then turns to the sum. Those fold past 90
    /// degrees about x, so turns about x do not add up beyond it: from (0, 0, 0), 50 twice reads (80, 180, 180), and a
    /// third 50 goes back to (50, 0, 0).
    /// </summary>
    public static void EulerOffset(this Transform target, float x, float y, float z) =>
        target.EulerAngles += new Vector3(x, y, z);

    /// <summary>
    /// Adds degrees to the world Euler angle about x, as EulerOffset does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void EulerOffsetX(this Transform target, float x) => target.EulerOffset(x, 0, 0);

    /// <summary>
    /// Adds degrees to the world Euler angle about y, as EulerOffset does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void EulerOffsetY(this Transform target, float y) => target.EulerOffset(0, y, 0);

    /// <summary>
    /// Adds degrees to the world Euler angle about z, as EulerOffset does, with the same fold past 90 degrees about x.
    /// </summary>
    public static void EulerOffsetZ(this Transform target, float z) => target.EulerOffset(0, 0, z);

    /// <summary>Takes the source's world rotation; a missing source changes nothing.</summary>
    public static void CopyEuler(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.EulerAngles = source.EulerAngles;
    }

    /// <summary>The rotation in the parent's space as Euler angles in degrees, each from 0 to 360.</summary>
    public static void GetLocalEulerAnglesEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalEulerAngles, out x, out y, out z);

    /// <summary>Turns to local Euler angles in degrees.</summary>
    public static void SetLocalEulerAnglesEx(this Transform target, float x, float y, float z) =>
        target.LocalEulerAngles = new Vector3(x, y, z);

    /// <summary>Turns to local Euler angles in degrees, as SetLocalEulerAnglesEx.</summary>
    public static void SetLocalEuler(this Transform target, float x, float y, float z) =>
        target.SetLocalEulerAnglesEx(x, y, z);

    /// <summary>
    /// Sets the local Euler angle about x, in degrees, and keeps the other two as localEulerAngles reads them, folded
    /// past 90 degrees about x.
    /// </summary>
    public static void SetLocalEulerX(this Transform target, float x) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { X = x };

    /// <summary>
    /// Sets the local Euler angle about y, in degrees, and keeps the other two as localEulerAngles reads them, folded
    /// past 90 degrees about x.
    /// </summary>
    public static void SetLocalEulerY(this Transform target, float y) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Y = y };

    /// <summary>
    /// Sets the local Euler angle about z, in degrees, and keeps the other two as localEulerAngles reads them, folded
    /// past 90 degrees about x.
    /// </summary>
    public static void SetLocalEulerZ(this Transform target, float z) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Z = z };

    /// <summary>
    /// Adds degrees to the local Euler angles as localEulerAngles reads them, then turns to the sum. Those fold past 90
    /// degrees about x, so turns about x do not add up beyond it: from (0, 0, 0), 50 twice reads (80, 180, 180), and a
    /// third 50 goes back to (50, 0, 0).
    /// </summary>
    public static void LocalEulerOffset(this Transform target, float x, float y, float z) =>
        target.LocalEulerAngles += new Vector3(x, y, z);

    /// <summary>
    /// Adds degrees to the local Euler angle about x, as LocalEulerOffset does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalEulerOffsetX(this Transform target, float x) => target.LocalEulerOffset(x, 0, 0);

    /// <summary>
    /// Adds degrees to the local Euler angle about y, as LocalEulerOffset does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalEulerOffsetY(this Transform target, float y) => target.LocalEulerOffset(0, y, 0);

    /// <summary>
    /// Adds degrees to the local Euler angle about z, as LocalEulerOffset does, with the same fold past 90 degrees
    /// about x.
    /// </summary>
    public static void LocalEulerOffsetZ(this Transform target, float z) => target.LocalEulerOffset(0, 0, z);
}
