namespace Core;

public static partial class ExtendedCamera
{
    /// <summary>
    /// The ray through a pixel of the target (from the bottom left), as its world origin on the near plane and its world
    /// direction of length 1; z is not used.
    /// </summary>
    public static void ScreenPointToRayEx(
        this Camera target, float x, float y, float z,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        ((xOri, yOri, zOri), (xDir, yDir, zDir)) = Split(target.ScreenPointToRay(new Vector3(x, y, z)));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void ScreenPointToRayEx(
        this Camera target, float x, float y, float z, StereoEye eye,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        target.ScreenPointToRayEx(x, y, z, out xOri, out yOri, out zOri, out xDir, out yDir, out zDir);

    /// <summary>
    /// The ray through a point of its rectangle (0 to 1, from the bottom left), as its world origin on the near plane
    /// and its world direction of length 1; z is not used.
    /// </summary>
    public static void ViewportPointToRayEx(
        this Camera target, float x, float y, float z,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        ((xOri, yOri, zOri), (xDir, yDir, zDir)) = Split(target.ViewportPointToRay(new Vector3(x, y, z)));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void ViewportPointToRayEx(
        this Camera target, float x, float y, float z, StereoEye eye,
        out float xOri, out float yOri, out float zOri, out float xDir, out float yDir, out float zDir) =>
        target.ViewportPointToRayEx(x, y, z, out xOri, out yOri, out zOri, out xDir, out yDir, out zDir);

    /// <summary>
    /// A pixel of the target as a point of its rectangle, from 0 to 1; z is kept, and along a side of no pixels it
    /// gives 0.
    /// </summary>
    public static void ScreenToViewportPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ScreenToViewportPoint(new Vector3(x, y, z));

    /// <summary>A point of its rectangle (0 to 1) in pixels of the target; z is kept.</summary>
    public static void ViewportToScreenPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ViewportToScreenPoint(new Vector3(x, y, z));

    /// <summary>
    /// The world point under a pixel of the target at the depth z ahead of the camera, in world units.
    /// </summary>
    public static void ScreenToWorldPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ScreenToWorldPoint(new Vector3(x, y, z));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void ScreenToWorldPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.ScreenToWorldPointEx(x, y, z, out xOut, out yOut, out zOut);

    /// <summary>
    /// The world point at a point of its rectangle (0 to 1) and the depth z ahead of the camera, in world units.
    /// </summary>
    public static void ViewportToWorldPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.ViewportToWorldPoint(new Vector3(x, y, z));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void ViewportToWorldPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.ViewportToWorldPointEx(x, y, z, out xOut, out yOut, out zOut);

    /// <summary>
    /// Where a world point falls in pixels of the target, with z its depth ahead of the camera in world units; a point
    /// behind it, as WorldToScreenPoint says.
    /// </summary>
    public static void WorldToScreenPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.WorldToScreenPoint(new Vector3(x, y, z));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void WorldToScreenPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.WorldToScreenPointEx(x, y, z, out xOut, out yOut, out zOut);

    /// <summary>
    /// Where a world point falls in its rectangle (0 to 1), with z its depth ahead of the camera in world units; a
    /// point behind it, as WorldToViewportPoint says.
    /// </summary>
    public static void WorldToViewportPointEx(
        this Camera target, float x, float y, float z, out float xOut, out float yOut, out float zOut) =>
        (xOut, yOut, zOut) = target.WorldToViewportPoint(new Vector3(x, y, z));

    /// <summary>As the form without an eye: there is one view, so the eye, any number, changes nothing.</summary>
    public static void WorldToViewportPointEx(
        this Camera target, float x, float y, float z, StereoEye eye, out float xOut, out float yOut, out float zOut) =>
        target.WorldToViewportPointEx(x, y, z, out xOut, out yOut, out zOut);

    private static (Vector3 Origin, Vector3 Direction) Split(Ray ray) => (ray.Origin, ray.Direction);
}
