namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>The position in the parent's space as three numbers.</summary>
    public static void GetLocalPositionEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalPosition, out x, out y, out z);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static void SetLocalPositionEx(this Transform target, float x, float y, float z) =>
        target.LocalPosition = new Vector3(x, y, z);

    /// <summary>Sets the local position's x and keeps its y and z.</summary>
    public static void SetLocalPosX(this Transform target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    /// <summary>Sets the local position's y and keeps its x and z.</summary>
    public static void SetLocalPosY(this Transform target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    /// <summary>Sets the local position's z and keeps its x and y.</summary>
    public static void SetLocalPosZ(this Transform target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    /// <summary>Sets the local position's x and y and keeps its z.</summary>
    public static void SetLocalPosXY(this Transform target, float x, float y) =>
        target.LocalPosition = target.LocalPosition with { X = x, Y = y };

    /// <summary>Moves to the parent's origin.</summary>
    public static void SetLocalPosZero(this Transform target) => target.LocalPosition = Vector3.Zero;

    /// <summary>Zeroes the local position and resets the scale to 1.</summary>
    public static void SetLocalPosScale(this Transform target) =>
        (target.LocalPosition, target.LocalScale) = (Vector3.Zero, Vector3.One);

    /// <summary>
    /// Takes the source's local position and scale; with isSameParent, the target first becomes the source's sibling,
    /// its parent's last child unless it was one already. A missing source changes nothing.
    /// </summary>
    public static void SetLocalPosScale(this Transform target, Transform? source, bool isSameParent)
    {
        if (!source.Exists())
            return;
        if (isSameParent)
            target.SetParent(source.Parent, keepWorldPose: false);
        (target.LocalPosition, target.LocalScale) = (source.LocalPosition, source.LocalScale);
    }

    /// <summary>Zeroes the local position and rotation and resets the scale to 1.</summary>
    public static void SetLocalPosScaleRot(this Transform target)
    {
        target.SetLocalPosScale();
        target.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Takes the source's local position, scale and rotation; with isSameParent, the target first becomes the source's
    /// sibling. A missing source changes nothing.
    /// </summary>
    public static void SetLocalPosScaleRot(this Transform target, Transform? source, bool isSameParent)
    {
        target.SetLocalPosScale(source, isSameParent);
        if (source.Exists())
            target.LocalRotation = source.LocalRotation;
    }

    /// <summary>Takes the source's local position; a missing source changes nothing.</summary>
    public static void CopyLocalPos(this Transform target, Transform? source)
    {
        if (source.Exists())
            target.LocalPosition = source.LocalPosition;
    }

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static void LocalPosOffset(this Transform target, float x, float y, float z) =>
        target.LocalPosition += new Vector3(x, y, z);

    /// <summary>Moves along the parent's x axis.</summary>
    public static void LocalPosPosOffsetX(this Transform target, float x) => target.LocalPosOffset(x, 0, 0);

    /// <summary>Moves along the parent's y axis.</summary>
    public static void LocalPosPosOffsetY(this Transform target, float y) => target.LocalPosOffset(0, y, 0);

    /// <summary>Moves along the parent's z axis.</summary>
    public static void LocalPosPosOffsetZ(this Transform target, float z) => target.LocalPosOffset(0, 0, z);

    /// <summary>Moves in the parent's x-y plane.</summary>
    public static void LocalPosPosOffsetXY(this Transform target, float x, float y) => target.LocalPosOffset(x, y, 0);

    /// <summary>
    /// The distance between the two local positions, each in its own parent's space; 0 when the other is missing.
    /// </summary>
    public static float LocalPosDist(this Transform target, Transform? other) =>
        other.Exists() ? Vector3.Distance(target.LocalPosition, other.LocalPosition) : 0;

    /// <summary>The distance from the local position to a point of the parent's space.</summary>
    public static float LocalPosDist(this Transform target, float x, float y, float z) =>
        Vector3.Distance(target.LocalPosition, new Vector3(x, y, z));
}
