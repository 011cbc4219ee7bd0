namespace Core;

public static partial class ExtendedTransform
{
    public static void TransformPointEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformPoint(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    public static void TransformDirectionEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformDirection(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    public static void TransformVectorEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.TransformVector(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    public static void InverseTransformPointEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformPoint(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    public static void InverseTransformDirectionEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformDirection(new Vector3(x, y, z)), out xOut, out yOut, out zOut);

    public static void InverseTransformVectorEx(
        this Transform target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        Split(target.InverseTransformVector(new Vector3(x, y, z)), out xOut, out yOut, out zOut);
}
