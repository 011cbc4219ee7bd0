namespace Core;

public static partial class ExtendedTransform
{
    public static void GetLocalPositionEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalPosition, out x, out y, out z);

    public static void SetLocalPositionEx(this Transform target, float x, float y, float z) =>
        target.LocalPosition = new Vector3(x, y, z);

    public static void SetLocalPosX(this Transform target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    public static void SetLocalPosXY(this Transform target, float x, float y) =>
        target.LocalPosition = target.LocalPosition with { X = x, Y = y };

    public static void SetLocalPosZero(this Transform target) => target.LocalPosition = Vector3.Zero;

    public static void SetLocalPosScale(this Transform target) =>
        (target.LocalPosition, target.LocalScale) = (Vector3.Zero, Vector3.One);

    /// <summary>With isSameParent, the target first becomes the source's sibling.</summary>
    public static void SetLocalPosScale(this Transform target, Transform? source, bool isSameParent)
    {
        if (!source.Exists())
            return;
        if (isSameParent)
            target.SetParent(source.Parent, keepWorldPose: false);
        (target.LocalPosition, target.LocalScale) = (source.LocalPosition, source.LocalScale);
    }

    public static void SetLocalPosScaleRot(this Transform target)
    {
        target.SetLocalPosScale();
        target.LocalRotation = Quaternion.Identity;
    }

    public static void SetLocalPosScaleRot(this Transform target, Transform? source, bool isSameParent)
    {
        target.SetLocalPosScale(source, isSameParent);
        if (source.Exists())
            target.LocalRotation = source.LocalRotation;
    }

    public static void CopyLocalPos(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.LocalPosition = source.LocalPosition;
    }

    public static void LocalPosOffset(this Transform target, float x, float y, float z) =>
        target.LocalPosition += new Vector3(x, y, z);

    public static void LocalPosPosOffsetX(this Transform target, float x) => target.LocalPosOffset(x, 0, 0);

    public static void LocalPosPosOffsetY(this Transform target, float y) => target.LocalPosOffset(0, y, 0);

    public static void LocalPosPosOffsetZ(this Transform target, float z) => target.LocalPosOffset(0, 0, z);

    public static void LocalPosPosOffsetXY(this Transform target, float x, float y) => target.LocalPosOffset(x, y, 0);

    public static float LocalPosDist(this Transform target, Transform? other) =>
        other.Exists() ? Vector3.Distance(target.LocalPosition, other.LocalPosition) : 0;

    public static float LocalPosDist(this Transform target, float x, float y, float z) =>
        Vector3.Distance(target.LocalPosition, new Vector3(x, y, z));
}
