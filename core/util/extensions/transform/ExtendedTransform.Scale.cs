namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>
    /// The world scale along its own axes, as lossyScale gives it, as three numbers: the product of its own and its
    /// ancestors' scales while none is turned against another.
    /// </summary>
    public static void GetLossyScaleEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LossyScale, out x, out y, out z);

    /// <summary>The local scale as three numbers.</summary>
    public static void GetLocalScaleEx(this Transform target, out float x, out float y, out float z) =>
        Split(target.LocalScale, out x, out y, out z);

    /// <summary>Sets the local scale.</summary>
    public static void SetLocalScaleEx(this Transform target, float x, float y, float z) =>
        target.LocalScale = new Vector3(x, y, z);

    /// <summary>Sets the local scale's x and keeps its y and z.</summary>
    public static void SetScaleX(this Transform target, float x) =>
        target.LocalScale = target.LocalScale with { X = x };

    /// <summary>Sets the local scale's y and keeps its x and z.</summary>
    public static void SetScaleY(this Transform target, float y) =>
        target.LocalScale = target.LocalScale with { Y = y };

    /// <summary>Sets the local scale's z and keeps its x and y.</summary>
    public static void SetScaleZ(this Transform target, float z) =>
        target.LocalScale = target.LocalScale with { Z = z };

    /// <summary>Resets the local scale to 1 on every axis.</summary>
    public static void SetScaleOne(this Transform target) => target.LocalScale = Vector3.One;

    /// <summary>
    /// Sets all three axes of the local scale to the factor; it does not multiply. 0 shrinks it to a point and a
    /// negative factor mirrors it, as any scale does.
    /// </summary>
    public static void SetScaleTime(this Transform target, float factor) => target.LocalScale = new Vector3(factor);

    /// <summary>Adds (x, y, z) to the local scale; nothing keeps the sum from reaching 0 or going below.</summary>
    public static void ScaleOffset(this Transform target, float x, float y, float z) =>
        target.LocalScale += new Vector3(x, y, z);

    /// <summary>Adds to the local scale's x.</summary>
    public static void ScaleOffsetX(this Transform target, float x) => target.ScaleOffset(x, 0, 0);

    /// <summary>Adds to the local scale's y.</summary>
    public static void ScaleOffsetY(this Transform target, float y) => target.ScaleOffset(0, y, 0);

    /// <summary>Adds to the local scale's z.</summary>
    public static void ScaleOffsetZ(this Transform target, float z) => target.ScaleOffset(0, 0, z);
}
