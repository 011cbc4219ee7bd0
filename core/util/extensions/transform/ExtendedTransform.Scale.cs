namespace Core;

public static partial class ExtendedTransform
{
    public static void GetLossyScaleEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LossyScale, out x, out y, out z);

    public static void GetLocalScaleEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalScale, out x, out y, out z);

    public static void SetLocalScaleEx(this Transform target, float x, float y, float z) =>
        target.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(this Transform target, float x) =>
        target.LocalScale = target.LocalScale with { X = x };

    public static void SetScaleY(this Transform target, float y) =>
        target.LocalScale = target.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform target, float z) =>
        target.LocalScale = target.LocalScale with { Z = z };

    public static void SetScaleOne(this Transform target) => target.LocalScale = Vector3.One;

    /// <summary>Sets all three axes to the factor; it does not multiply.</summary>
    public static void SetScaleTime(this Transform target, float factor) => target.LocalScale = new Vector3(factor);

    public static void ScaleOffset(this Transform target, float x, float y, float z) =>
        target.LocalScale += new Vector3(x, y, z);

    public static void ScaleOffsetX(this Transform target, float x) => target.ScaleOffset(x, 0, 0);

    public static void ScaleOffsetY(this Transform target, float y) => target.ScaleOffset(0, y, 0);

    public static void ScaleOffsetZ(this Transform target, float z) => target.ScaleOffset(0, 0, z);
}
