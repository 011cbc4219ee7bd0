namespace Core;

public static partial class ExtendedTransform
{
    public static void GetEulerAnglesEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.EulerAngles, out x, out y, out z);

    public static void SetEulerAnglesEx(this Transform target, float x, float y, float z) =>
        target.EulerAngles = new Vector3(x, y, z);

    public static void SetEulerX(this Transform target, float x) =>
        target.EulerAngles = target.EulerAngles with { X = x };

    public static void SetEulerY(this Transform target, float y) =>
        target.EulerAngles = target.EulerAngles with { Y = y };

    public static void SetEulerZ(this Transform target, float z) =>
        target.EulerAngles = target.EulerAngles with { Z = z };

    public static void EulerOffset(this Transform target, float x, float y, float z) =>
        target.EulerAngles += new Vector3(x, y, z);

    public static void EulerOffsetX(this Transform target, float x) => target.EulerOffset(x, 0, 0);

    public static void EulerOffsetY(this Transform target, float y) => target.EulerOffset(0, y, 0);

    public static void EulerOffsetZ(this Transform target, float z) => target.EulerOffset(0, 0, z);

    public static void CopyEuler(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.EulerAngles = source.EulerAngles;
    }

    public static void GetLocalEulerAnglesEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalEulerAngles, out x, out y, out z);

    public static void SetLocalEulerAnglesEx(this Transform target, float x, float y, float z) =>
        target.LocalEulerAngles = new Vector3(x, y, z);

    public static void SetLocalEuler(this Transform target, float x, float y, float z) =>
        target.SetLocalEulerAnglesEx(x, y, z);

    public static void SetLocalEulerX(this Transform target, float x) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { X = x };

    public static void SetLocalEulerY(this Transform target, float y) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Y = y };

    public static void SetLocalEulerZ(this Transform target, float z) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Z = z };

    public static void LocalEulerOffset(this Transform target, float x, float y, float z) =>
        target.LocalEulerAngles += new Vector3(x, y, z);

    public static void LocalEulerOffsetX(this Transform target, float x) => target.LocalEulerOffset(x, 0, 0);

    public static void LocalEulerOffsetY(this Transform target, float y) => target.LocalEulerOffset(0, y, 0);

    public static void LocalEulerOffsetZ(this Transform target, float z) => target.LocalEulerOffset(0, 0, z);
}
