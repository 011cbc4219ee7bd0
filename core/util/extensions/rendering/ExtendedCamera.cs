namespace Core;

/// <summary>
/// A camera for the scripts, with every vector as separate numbers. A rectangle is read as its left, right, bottom
/// and top edges, but set and tweened by its corner and size.
/// </summary>
public static partial class ExtendedCamera
{
    /// <summary>
    /// The velocity in world units a second, over the last frame in which time passed, as three numbers.
    /// </summary>
    public static void GetVelocityEx(this Camera target, out float x, out float y, out float z) =>
        (x, y, z) = target.Velocity;

    /// <summary>The background colour as red, green, blue and alpha, each from 0 to 1.</summary>
    public static void GetBackgroundColorEx(this Camera target, out float r, out float g, out float b, out float a) =>
        (r, g, b, a) = target.BackgroundColor;

    /// <summary>
    /// Sets the background colour from red, green, blue and alpha, each from 0 to 1; a part beyond 0 to 1 is kept as
    /// given.
    /// </summary>
    public static void SetBackgroundColorEx(this Camera target, float r, float g, float b, float a) =>
        target.BackgroundColor = new Color(r, g, b, a);

    /// <summary>The axis along which see-through things are ordered, as three numbers.</summary>
    public static void GetTransparencySortAxisEx(this Camera target, out float x, out float y, out float z) =>
        (x, y, z) = target.TransparencySortAxis;

    /// <summary>Sets the axis along which see-through things are ordered in the CustomAxis mode.</summary>
    public static void SetTransparencySortAxisEx(this Camera target, float x, float y, float z) =>
        target.TransparencySortAxis = new Vector3(x, y, z);

    /// <summary>The sensor's width and height in millimetres.</summary>
    public static void GetSensorSizeEx(this Camera target, out float x, out float y) => (x, y) = target.SensorSize;

    /// <summary>Sets the sensor's width and height in millimetres.</summary>
    public static void SetSensorSizeEx(this Camera target, float x, float y) => target.SensorSize = new Vector2(x, y);

    /// <summary>The lens shift in multiples of the sensor's size.</summary>
    public static void GetLensShiftEx(this Camera target, out float x, out float y) => (x, y) = target.LensShift;

    /// <summary>Sets the lens shift in multiples of the sensor's size.</summary>
    public static void SetLensShiftEx(this Camera target, float x, float y) => target.LensShift = new Vector2(x, y);

    /// <summary>The lens shift in multiples of the picture's size.</summary>
    public static void GetGateFittedLensShiftEx(this Camera target, out float x, out float y) =>
        (x, y) = target.GateFittedLensShift;

    /// <summary>The farthest depth it draws, in world units.</summary>
    public static void GetFarClipPlaneEx(this Camera target, out float far) => far = target.FarClipPlane;

    /// <summary>Sets the farthest depth it draws, in world units, as farClipPlane does.</summary>
    public static void SetFarClipPlaneEx(this Camera target, float far) => target.FarClipPlane = far;

    /// <summary>Its part of the target as left, right, bottom and top, from 0 to 1.</summary>
    public static void GetRectEx(this Camera target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = Edges(target.Rect);

    /// <summary>
    /// Sets its part of the target by its lower left corner and its size, from 0 to 1; beyond that kept as given, as
    /// rect keeps it.
    /// </summary>
    public static void SetRectEx(this Camera target, float x, float y, float width, float height) =>
        target.Rect = new Rect(x, y, width, height);

    /// <summary>Its part of the target in pixels as left, right, bottom and top.</summary>
    public static void GetPixelRectEx(
        this Camera target, out float xMin, out float xMax, out float yMin, out float yMax) =>
        (xMin, xMax, yMin, yMax) = Edges(target.PixelRect);

    /// <summary>
    /// Sets its part of the target in pixels by its lower left corner and its size, kept as shares of the target's
    /// size, as pixelRect does.
    /// </summary>
    public static void SetPixelRectEx(this Camera target, float x, float y, float width, float height) =>
        target.PixelRect = new Rect(x, y, width, height);

    /// <summary>
    /// Tweens the background colour to red, green, blue and alpha (0 to 1) in duration seconds of scaled time. A part
    /// beyond 0 to 1 is kept as given, not clamped; a duration of 0 or less ends it at its first step.
    /// </summary>
    public static Tween DOColorEx(this Camera target, float r, float g, float b, float a, float duration) => Tween.To(
        target, () => target.BackgroundColor, value => target.BackgroundColor = value, new Color(r, g, b, a), duration);

    /// <summary>
    /// Tweens its part of the target to a corner and a size (0 to 1) in duration seconds. A duration of 0 or less ends
    /// it at its first step.
    /// </summary>
    public static Tween DORectEx(this Camera target, float x, float y, float width, float height, float duration) =>
        Tween.To(target, () => target.Rect, value => target.Rect = value, new Rect(x, y, width, height), duration);

    /// <summary>
    /// Tweens its part of the target to a corner and a size in pixels in duration seconds. A duration of 0 or less ends
    /// it at its first step.
    /// </summary>
    public static Tween DOPixelRectEx(
        this Camera target, float x, float y, float width, float height, float duration) =>
        Tween.To(
            target, () => target.PixelRect, value => target.PixelRect = value, new Rect(x, y, width, height), duration);

    /// <summary>
    /// Shakes the camera's object in its parent's space by a strength for each axis for duration seconds and ends where
    /// it started, vibrato swings a second, and at least 2 in all whatever the vibrato; an axis of strength 0 stays
    /// still. randomness is how many degrees a swing may stray, and with fadeOut the swings die down. A duration of 0
    /// or less ends it at its first step.
    /// </summary>
    public static Tween DOShakePositionEx(
        this Camera target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value,
            new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, snap: false, fadeOut);

    /// <summary>
    /// Shakes the camera's object's local Euler angles by a strength in degrees for each axis and ends at the start,
    /// vibrato swings a second, and at least 2 in all whatever the vibrato; an axis of strength 0 stays still.
    /// randomness is how many degrees a swing may stray, and with fadeOut the swings die down. A duration of 0 or less
    /// ends it at its first step.
    /// </summary>
    public static Tween DOShakeRotationEx(
        this Camera target, float duration, float xStrength, float yStrength, float zStrength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        Tween.Shake(
            target, () => target.Transform.LocalEulerAngles, value => target.Transform.LocalEulerAngles = value,
            new Vector3(xStrength, yStrength, zStrength), duration, vibrato, randomness, snap: false, fadeOut);

    private static (float Left, float Right, float Bottom, float Top) Edges(Rect rect) =>
        (rect.X, rect.XMax, rect.Y, rect.YMax);
}
