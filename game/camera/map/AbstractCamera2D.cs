using Core;

namespace Game.QZCamera;

/// <summary>
/// The orthographic camera of a flat map. It reads the touches, or the mouse on a desktop, itself: one finger pans
/// with momentum, drags a marked object or taps one, two fingers zoom about where the pinch began, and the wheel zooms
/// about the cursor. It stays within bounds worked out from the map's size in pixels, its size and the screen.
/// </summary>
public abstract partial class AbstractCamera2D : Component
{
    /// <summary>
    /// Kept at this camera's zoom: the same size if orthographic, else a field of view of 10 + 4.9 x the size degrees,
    /// at every zoom and size tween; one set between them follows from the next. Nil unless set.
    /// </summary>
    public Camera? SubCamera;

    /// <summary>The scripts' own; the camera never acts on it. On unless set.</summary>
    public bool enableTouchEffect = true;

    /// <summary>
    /// The map's pixels for each world unit, which turns <see cref="mapSize"/> into world units; 100 unless set. 0
    /// lifts the bounds, and a negative value makes them cross, as a map narrower than the view does.
    /// </summary>
    public float pixelsPerUnit = 100;

    /// <summary>
    /// The share of the momentum that each frame takes away, once the finger is up; 0.075 unless set. 1 stops the map
    /// with the finger, and 0 lets it coast on for good. Above 1 it swings back and forth as it slows; above 2, or
    /// below 0, it grows until a bound holds it.
    /// </summary>
    public float moveDecay = 0.075f;

    /// <summary>
    /// What every move is multiplied by: at 1 the map follows the finger exactly, world unit for world unit; 0 holds
    /// the camera still and a negative value moves it the other way. 1 unless set.
    /// </summary>
    public float moveSpeed = 1;

    /// <summary>No horizontal movement, and no horizontal bound; off unless set.</summary>
    public bool horizontalLock;

    /// <summary>No vertical movement, and no vertical bound; off unless set.</summary>
    public bool verticalLock;

    /// <summary>Whether presses and taps over the UI are ignored; on unless set.</summary>
    public bool taglock = true;

    /// <summary>No zoom, and no easing back into the limits; off unless set. Size tweens still run.</summary>
    public bool zoomLock;

    /// <summary>
    /// The smallest orthographic size, in world units; 4 unless set. Set above zoomOutLimit, a zoom gives
    /// zoomOutLimit and the size never settles.
    /// </summary>
    public float zoomInLimit = 4;

    /// <summary>The largest orthographic size, in world units; 10 unless set.</summary>
    public float zoomOutLimit = 10;

    /// <summary>
    /// The size's change, in world units, for each unit of zoom length: a pixel by which the fingers' gap changes, or
    /// a twentieth of a notch of the mouse wheel (0.4 world units a notch unless set), spreading the fingers or the
    /// wheel up making it smaller. 0.02 unless set; a negative value zooms the other way.
    /// </summary>
    public float zoomSpeed = 0.02f;

    /// <summary>
    /// How far, in world units, a pinch may take the size past either limit; it eases back, 0.05 world units a frame,
    /// once the fingers are up. 0.6 unless set.
    /// </summary>
    public float zoomRestrict = 0.6f;

    /// <summary>The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.</summary>
    public float zoomOffsetSpeed = 0.1f;

    /// <summary>
    /// The map's width and height in pixels; zero unless set. The bounds follow from it at each move, not when it is
    /// set. While the map is narrower or lower than the view, as at zero, the two bounds of that axis cross: a move
    /// that ends short of the left bound is put on it, and one that reaches it is put on the right bound
    /// (likewise bottom and top).
    /// </summary>
    public Vector2 mapSize;

    /// <summary>
    /// How far, in world units, the bounds reach beyond the map: x the top, y the right, z the bottom, w the left.
    /// Zero unless set.
    /// </summary>
    public Vector4 mapExpand;

    /// <summary>The orthographic size at start; 0, the default, keeps the scene's and stores it here.</summary>
    public float defaultSize;

    /// <summary>
    /// The world x and y where the camera goes at start, held by the bounds and locks as MoveTo is; (0, 0), the
    /// default, leaves it where the scene put it.
    /// </summary>
    public Vector2 defaultPos;

    private const float SubCameraBaseFieldOfView = 10;
    private const float SubCameraFieldOfViewPerSize = 4.9f;

    /// <summary>
    /// The camera on its own object, found when it wakes; nil without one, and then every move, zoom and size tween is
    /// an error.
    /// </summary>
    public Camera? Camera { get; private set; }

    /// <summary>The world position. Writing it ignores the bounds.</summary>
    public Vector3 position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>
    /// Moves toward the world position's x and y at once, held by the bounds and locks; z is ignored. It lands there,
    /// or on a bound, when <see cref="moveSpeed"/> is 1, and moves moveSpeed times the way otherwise.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Vector3 here = Transform.Position;
        Move(-(position.X - here.X), -(position.Y - here.Y));
    }

    /// <summary>
    /// Sets mapSize, the map's width and height in pixels, from which the bounds are worked out at the next move.
    /// </summary>
    public void SetMapSize(float x, float y) => mapSize = new Vector2(x, y);

    /// <summary>
    /// Stored in the order the 3D camera keeps its margins, but read as top, right, bottom and left, so the arguments
    /// act crosswise: xLeft widens the top bound, yTop the right, xRight the bottom and yBot the left. Scenes rely on
    /// it.
    /// </summary>
    public void SetmapExpand(float xLeft, float xRight, float yBot, float yTop) =>
        mapExpand = new Vector4(xLeft, yTop, xRight, yBot);

    /// <summary>Moves against the offset, so that the map follows a finger, and stops at the bounds.</summary>
    public virtual void Move(float offsetX, float offsetY)
    {
        Vector3 here = Transform.Position;
        float x = here.X + (horizontalLock ? 0 : -offsetX * moveSpeed);
        float y = here.Y + (verticalLock ? 0 : -offsetY * moveSpeed);
        float size = RequireCamera().OrthographicSize;
        if (!horizontalLock)
        {
            float aspect = (float)Screen.Width / Screen.Height;
            float half = (mapSize.X * 0.5f - aspect * size * pixelsPerUnit) / pixelsPerUnit;
            x = WithinBounds(x, -half - mapExpand.W, half + mapExpand.Y);
        }
        if (!verticalLock)
        {
            float half = (mapSize.Y * 0.5f - size * pixelsPerUnit) / pixelsPerUnit;
            y = WithinBounds(y, -half - mapExpand.Z, half + mapExpand.X);
        }
        Transform.Position = new Vector3(x, y, here.Z);
    }

    /// <summary>Changes the size by a length about a screen point, which stays where it is.</summary>
    public virtual void Zoom(float length, Vector3 focus) =>
        ZoomAbout(length, focus, zoomInLimit, zoomOutLimit, Vector3.Zero);

    /// <summary>
    /// As <see cref="Zoom"/>, with the margin <see cref="zoomRestrict"/> beyond the limits, and the map following the
    /// fingers' combined movement in pixels.
    /// </summary>
    public virtual void ZoomMove(float length, Vector3 focus, Vector3 direction)
    {
        const float WorldUnitsPerPixel = 0.0065f;
        Vector3 pan = direction * WorldUnitsPerPixel;
        ZoomAbout(length, focus, zoomInLimit - zoomRestrict, zoomOutLimit + zoomRestrict, pan);
    }

    protected override void OnWake() => Camera = GetComponent<Camera>();

    protected override void OnStart()
    {
        Camera camera = RequireCamera();
        _TweenSize = camera.OrthographicSize;
        if (defaultSize == 0)
        {
            defaultSize = camera.OrthographicSize;
        }
        else
        {
            camera.OrthographicSize = defaultSize;
            RefreshSubCamera();
        }
        if (!IsZero(defaultPos))
            MoveTo(defaultPos.WithZ(0));
    }

    protected override void OnDisable()
    {
        _Lock = false;
        _Momentum = Vector2.Zero;
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[AbstractCamera2D.Update]Exception={0}", exception.Message);
        }
    }

    /// <summary>The smallest size is tested first, so it wins when the limits cross.</summary>
    private void ZoomAbout(float length, Vector3 focus, float smallest, float largest, Vector3 pan)
    {
        if (length == 0 || zoomLock)
            return;
        Camera camera = RequireCamera();
        Vector3 before = camera.ScreenToWorldPoint(focus);
        float size = MathF.Max(camera.OrthographicSize - zoomSpeed * length, smallest);
        camera.OrthographicSize = MathF.Min(size, largest);
        Vector3 shift = camera.ScreenToWorldPoint(focus) - before + pan;
        Move(shift.X, shift.Y);
        RefreshSubCamera();
    }

    protected void RefreshSubCamera()
    {
        if (SubCamera.OrNull() is not { } sub)
            return;
        float size = RequireCamera().OrthographicSize;
        if (sub.Orthographic)
            sub.OrthographicSize = size;
        else
            sub.FieldOfView = SubCameraBaseFieldOfView + size * SubCameraFieldOfViewPerSize;
    }

    protected Camera RequireCamera() => Camera.OrNull()
        ?? throw new InvalidOperationException($"The 2D map camera on '{SceneObject.Name}' has no Camera beside it.");

    /// <summary>The lower bound wins when the map is narrower than the view.</summary>
    private static float WithinBounds(float value, float lower, float upper) =>
        value < lower ? lower : value > upper ? upper : value;

    private static bool IsZero(Vector2 vector) => vector.LengthSquared() < 1e-10f;
}
