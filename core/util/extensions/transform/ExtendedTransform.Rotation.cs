namespace Core;

public static partial class ExtendedTransform
{
    public static void GetRotationEx(this Transform target, out float x, out float y, out float z, out float w) =>
        Split(target.Rotation, out x, out y, out z, out w);

    public static void SetRotationEx(this Transform target, float x, float y, float z, float w) =>
        target.Rotation = new Quaternion(x, y, z, w);

    public static void SetRotationX(this Transform target, float x) => target.SetEulerX(x);

    public static void SetRotationY(this Transform target, float y) => target.SetEulerY(y);

    public static void SetRotationZ(this Transform target, float z) => target.SetEulerZ(z);

    public static void RotationOffset(this Transform target, float x, float y, float z) => target.EulerOffset(x, y, z);

    public static void RotationOffsetX(this Transform target, float x) => target.EulerOffsetX(x);

    public static void RotationOffsetY(this Transform target, float y) => target.EulerOffsetY(y);

    public static void RotationOffsetZ(this Transform target, float z) => target.EulerOffsetZ(z);

    public static void GetLocalRotationEx(this Transform target, out float x, out float y, out float z, out float w) =>
        Split(target.LocalRotation, out x, out y, out z, out w);

    public static void SetLocalRotationEx(this Transform target, float x, float y, float z, float w) =>
        target.LocalRotation = new Quaternion(x, y, z, w);

    public static void SetLocalRotationX(this Transform target, float x) => target.SetLocalEulerX(x);

    public static void SetLocalRotationY(this Transform target, float y) => target.SetLocalEulerY(y);

    public static void SetLocalRotationZ(this Transform target, float z) => target.SetLocalEulerZ(z);

    public static void LocalRotationOffset(this Transform target, float x, float y, float z) =>
        target.LocalEulerOffset(x, y, z);

    public static void LocalRotationOffsetX(this Transform target, float x) => target.LocalEulerOffsetX(x);

    public static void LocalRotationOffsetY(this Transform target, float y) => target.LocalEulerOffsetY(y);

    public static void LocalRotationOffsetZ(this Transform target, float z) => target.LocalEulerOffsetZ(z);

    public static void CopyRotation(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.Rotation = source.Rotation;
    }

    public static void LookAtEx(this Transform target, float x, float y, float z) =>
        target.LookAt(new Vector3(x, y, z));

    public static void RotateEx(this Transform target, float x, float y, float z) =>
        target.Rotate(new Vector3(x, y, z));

    public static void RotateAroundEx(
        this Transform target, float x, float y, float z, float tX, float tY, float tZ, float angle) =>
        target.RotateAround(new Vector3(x, y, z), new Vector3(tX, tY, tZ), angle);

    private static void Split(Quaternion rotation, out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
}
