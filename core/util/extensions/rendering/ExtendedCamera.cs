namespace Core;

/// <summary>
/// A camera for the scripts, with every vector as separate numbers. A rectangle is read as its left, right, bottom
/// and top edges, but set and tweened by its corner and size.
/// </summary>
public static partial class ExtendedCamera
{
    public static void GetVelocityEx(this Camera target, out float x, out float y, out float z) =>
        (x, y, z) = target.Velocity;

    public static void GetBackgroundColorEx(this Camera target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.BackgroundColor;

    public static void SetBackgroundColorEx(this Camera target, float r, float g, float b, float a) =>
        target.BackgroundColor = new Color(r, g, b, a);

    public static void GetTransparencySortAxisEx(this Camera target, out float x, out float y, out float z) =>
        (x, y, z) = target.TransparencySortAxis;

    public static void SetTransparencySortAxisEx(this Camera target, float x, float y, float z) =>
        target.TransparencySortAxis = new Vector3(x, y, z);

    public static void GetSensorSizeEx(this Camera target, out float x, out float y) => (x, y) = target.SensorSize;

    public static void SetSensorSizeEx(this Camera target, float x, float y) => target.SensorSize = new Vector2(x, y);

    public static void GetLensShiftEx(this Camera target, out float x, out float y) => (x, y) = target.LensShift;

    public static void SetLensShiftEx(this Camera target, float x, float y) => target.LensShift = new Vector2(x, y);

    public static void GetGateFittedLensShiftEx(this Camera target, out float x, out float y) =>
        (x, y) = target.GateFittedLensShift;

    public static void GetFarClipPlaneEx(this Camera target, out float far) => far = target.FarClipPlane;

    public static void SetFarClipPlaneEx(this Camera target, float far) => target.FarClipPlane = far;

    public static void GetRectEx(this Camera target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = Edges(target.Rect);

    public static void SetRectEx(this Camera target, float x, float y, float width, float height) =>
        target.Rect = new Rect(x, y, width, height);

    public static void GetPixelRectEx(
        this Camera target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = Edges(target.PixelRect);

    public static void SetPixelRectEx(this Camera target, float x, float y, float width, float height) =>
        target.PixelRect = new Rect(x, y, width, height);

    public static Tween DOColorEx(this Camera target, float r, float g, float b, float a, float duration) => Tween.To(
        target, () => target.BackgroundColor, value => target.BackgroundColor = value, new Color(r, g, b, a), duration);

    public static Tween DORectEx(this Camera target, float x, float y, float width, float height, float duration) =>
        Tween.To(target, () => target.Rect, value => target.Rect = value, new Rect(x, y, width, height), duration);

    public static Tween DOPixelRectEx(
        this Camera target, float x, float y, float width, float height, float duration) =>
        Tween.To(
            target, () => target.PixelRect, value => target.PixelRect = value, new Rect(x, y, width, height), duration);

    public static Tween DOShakePositionEx(
        this Camera target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value,
            new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, snap: false, fadeOut);

    public static Tween DOShakeRotationEx(
        this Camera target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.Transform.LocalEulerAngles, value => target.Transform.LocalEulerAngles = value,
            new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, snap: false, fadeOut);

    private static (float Left, float Right, float Bottom, float Top) Edges(Rect rect) =>
        (rect.X, rect.XMax, rect.Y, rect.YMax);
}
