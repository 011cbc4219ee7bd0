namespace Engine;

// Screen points are pixels of the target and viewport points run from 0 to 1 across the camera's rectangle, both
// from the bottom left. Their z is the depth in front of the camera in world units.
public sealed partial class Camera
{
    /// <summary>Draws a parallel view of orthographicSize in place of a perspective one; off unless set.</summary>
    [Saved] public bool Orthographic { get; set; }

    /// <summary>
    /// Half the height of an orthographic view, in world units; 5 unless set. 0 draws as a view a millionth of a unit
    /// high, and a negative size turns the picture half round.
    /// </summary>
    [Saved] public float OrthographicSize { get; set; } = 5;

    /// <summary>
    /// From the bottom of a perspective view to its top, in degrees; 60 unless set, and kept within 0.00001 to 179.
    /// </summary>
    [Saved]
    public float FieldOfView
    {
        get;
        set => field = Maths.Clamp(value, 0.00001f, 179);
    } = 60;

    /// <summary>
    /// The nearest depth it draws, in world units ahead of it; 0.3 unless set. What is set is kept; a perspective
    /// camera draws from 0.0001 at least, but its rays still start at the depth set, behind it for a negative one.
    /// </summary>
    [Saved] public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>
    /// The farthest depth it draws, in world units ahead of it; 1000 unless set. What is set is kept; one at or before
    /// the near depth draws as if 0.001 beyond it.
    /// </summary>
    [Saved] public float FarClipPlane { get; set; } = 1000;

    /// <summary>
    /// Takes a perspective view from the focal length, the sensor and the lens shift in place of the field of view.
    /// The sensor's width is fitted to the picture's. Off unless set; an orthographic camera does not use it.
    /// </summary>
    [Saved] public bool UsePhysicalProperties { get; set; }

    /// <summary>
    /// The lens's focal length in millimetres, used with usePhysicalProperties; 50 unless set. 0 draws a view a
    /// millionth of a unit high, one unit ahead, and a negative length turns the picture half round.
    /// </summary>
    [Saved] public float FocalLength { get; set; } = 50;

    /// <summary>
    /// The sensor's width and height in millimetres, used with usePhysicalProperties; 36 by 24 unless set. The width
    /// sets the view with the focal length, a width of 0 as a focal length of 0 does; the height only scales the
    /// vertical lens shift.
    /// </summary>
    [Saved] public Vector2 SensorSize { get; set; } = new(36, 24);

    /// <summary>
    /// Moves the view sideways without turning it, in multiples of the sensor's size; (0, 0) unless set. Only a
    /// perspective camera with usePhysicalProperties uses it.
    /// </summary>
    [Saved] public Vector2 LensShift { get; set; }

    /// <summary>The lens shift in multiples of the picture's size.</summary>
    public Vector2 GateFittedLensShift =>
        LensShift with { Y = LensShift.Y * Aspect * SensorSize.Y * Maths.Reciprocal(SensorSize.X) };

    /// <summary>The picture's width over its height, from pixelRect; 1 when that is empty.</summary>
    public float Aspect => PixelRect is { Width: > 0, Height: > 0 } pixels ? pixels.Width / pixels.Height : 1;

    /// <summary>From the world to the camera's own axes. The transform's scale has no part in it.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>From the camera's own axes to clip space, which runs from -1 to 1 along all three.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            Rect window = Window;
            Vector2 scale = new Vector2(2) / window.Size, shift = -window.Center * scale;
            float near = Orthographic ? NearClipPlane : MathF.Max(NearClipPlane, 0.0001f);
            float far = MathF.Max(FarClipPlane, near + 0.001f), range = far - near;
            return Orthographic
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(far + near) / range, 1)
                : new(
                    scale.X, 0, 0, 0,
                    0, scale.Y, 0, 0,
                    shift.X, shift.Y, (far + near) / range, 1,
                    0, 0, -2 * far * near / range, 0);
        }
    }

    /// <summary>What it sees of the plane one unit ahead.</summary>
    private Rect Window
    {
        get
        {
            bool physical = UsePhysicalProperties && !Orthographic;
            float height = Orthographic ? 2 * OrthographicSize
                : physical ? SensorSize.X * Maths.Reciprocal(FocalLength) / Aspect
                : 2 * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
            Vector2 size = new Vector2(Aspect, 1) * (height == 0 ? 1e-6f : height);
            return new Rect(((physical ? GateFittedLensShift : default) - new Vector2(0.5f)) * size, size);
        }
    }

    /// <summary>
    /// A pixel of the target, from the bottom left, as a point of its own rectangle, which runs from 0 to 1; z is kept.
    /// Along a side of no pixels it gives 0.
    /// </summary>
    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        Rect pixels = PixelRect;
        return (point - pixels.Min.WithZ(0)) * pixels.Size.WithZ(1).Reciprocal;
    }

    /// <summary>A point of its rectangle (0 to 1, from the bottom left) in pixels of the target; z is kept.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        Rect pixels = PixelRect;
        return point * pixels.Size.WithZ(1) + pixels.Min.WithZ(0);
    }

    /// <summary>
    /// Where a world point falls in its rectangle, from 0 to 1 across it, with z the depth ahead of the camera in world
    /// units. A perspective camera sees a point behind it mirrored through the centre, and one at its own depth at the
    /// centre.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.Position);
        Rect window = Window;
        return ((local.XY * (Orthographic ? 1 : Maths.Reciprocal(local.Z)) - window.Min) / window.Size).WithZ(local.Z);
    }

    /// <summary>
    /// The world point that lies at a point of its rectangle (0 to 1) and at the depth z ahead of the camera, in world
    /// units.
    /// </summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position
        + Transform.TransformDirection((OnWindow(point) * (Orthographic ? 1 : point.Z)).WithZ(point.Z));

    /// <summary>
    /// Where a world point falls in pixels of the target, from the bottom left, with z the depth ahead of the camera in
    /// world units, negative for a point behind it. A perspective camera puts a point behind it mirrored through the
    /// centre, and one at its own depth at the centre.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    /// <summary>
    /// The world point that lies under a pixel of the target and at the depth z ahead of the camera, in world units.
    /// With z 0 a perspective camera gives its own position.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>
    /// The ray through a point of its rectangle (0 to 1, from the bottom left), starting on the near plane, with a
    /// world direction of length 1; the point's z is not used.
    /// </summary>
    public Ray ViewportPointToRay(Vector3 point) => new(
        ViewportToWorldPoint(point with { Z = NearClipPlane }),
        Transform.TransformDirection(Orthographic ? Vector3.Forward : OnWindow(point).WithZ(1)));

    /// <summary>
    /// The ray through a pixel of the target (from the bottom left), starting on the near plane, with a world direction
    /// of length 1; the point's z is not used.
    /// </summary>
    public Ray ScreenPointToRay(Vector3 point) => ViewportPointToRay(ScreenToViewportPoint(point));

    private Vector2 OnWindow(Vector3 viewportPoint)
    {
        Rect window = Window;
        return window.Min + viewportPoint.XY * window.Size;
    }
}
