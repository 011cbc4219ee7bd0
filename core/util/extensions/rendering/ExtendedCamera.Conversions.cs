namespace Core;

public static partial class ExtendedCamera
{
    public static void ScreenPointToRayEx(
        this Camera target, float x, float y, float z,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        ((xOri, yOri, zOri), (xDir, yDir, zDir)) = Split(target.ScreenPointToRay(new Vector3(x, y, z)));

    public static void ScreenPointToRayEx(
        this Camera target, float x, float y, float z, StereoEye eye,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        target.ScreenPointToRayEx(x, y, z, out xOri, out yOri, out zOri, out xDir, out yDir, out zDir);

    public static void ViewportPointToRayEx(
        this Camera target, float x, float y, float z,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        ((xOri, yOri, zOri), (xDir, yDir, zDir)) = Split(target.ViewportPointToRay(new Vector3(x, y, z)));

    public static void ViewportPointToRayEx(
        this Camera target, float x, float y, float z, StereoEye eye,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        target.ViewportPointToRayEx(x, y, z, out xOri, out yOri, out zOri, out xDir, out yDir, out zDir);

    public static void ScreenToViewportPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ScreenToViewportPoint(new Vector3(x, y, z));

    public static void ViewportToScreenPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ViewportToScreenPoint(new Vector3(x, y, z));

    public static void ScreenToWorldPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ScreenToWorldPoint(new Vector3(x, y, z));

    public static void ScreenToWorldPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.ScreenToWorldPointEx(x, y, z, out xOut, out yOut, out zOut);

    public static void ViewportToWorldPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ViewportToWorldPoint(new Vector3(x, y, z));

    public static void ViewportToWorldPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.ViewportToWorldPointEx(x, y, z, out xOut, out yOut, out zOut);

    public static void WorldToScreenPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.WorldToScreenPoint(new Vector3(x, y, z));

    public static void WorldToScreenPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.WorldToScreenPointEx(x, y, z, out xOut, out yOut, out zOut);

    public static void WorldToViewportPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.WorldToViewportPoint(new Vector3(x, y, z));

    public static void WorldToViewportPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.WorldToViewportPointEx(x, y, z, out xOut, out yOut, out zOut);

    private static (Vector3 Origin, Vector3 Direction) Split(Ray ray) => (ray.Origin, ray.Direction);
}
