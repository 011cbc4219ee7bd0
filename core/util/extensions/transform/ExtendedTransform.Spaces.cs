namespace Core;

public static partial class ExtendedTransform
{
    /// <summary>A point of its own space in world space, after its position, rotation and scale.</summary>
    public static void TransformPointEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformPoint(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    /// <summary>A direction of its own space in world space, turned only: its length is kept.</summary>
    public static void TransformDirectionEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformDirection(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    /// <summary>A vector of its own space in world space, turned and scaled but not moved.</summary>
    public static void TransformVectorEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformVector(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    /// <summary>A world point in its own space; along an axis scaled to 0 it gives 0.</summary>
    public static void InverseTransformPointEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformPoint(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    /// <summary>A world direction in its own space, turned only: its length is kept.</summary>
    public static void InverseTransformDirectionEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformDirection(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    /// <summary>
    /// A world vector in its own space, turned and scaled but not moved; along an axis scaled to 0 it gives 0.
    /// </summary>
    public static void InverseTransformVectorEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformVector(new Vector3(x, y, z)), out xOut, out yOut, out zOut);
}
