namespace Game.QZCamera;

/// <summary>
/// The perspective camera of a flat map. One finger pans it within limits laid around its starting place, and the wheel
/// zooms; in gyroscope mode it tilts with the device instead of panning. All positions are local.
/// </summary>
public abstract partial class AbstractCamera3D : Component
{
    /// <summary>A UI camera of the scripts' own; the camera never draws or casts through it. Nil unless set.</summary>
    public Camera? UICamera;

    /// <summary>The scripts' own; the camera never acts on it. On unless set.</summary>
    public bool enableTouchEffect = true;

    /// <summary>
    /// Whether the camera tilts with the device in place of panning; off unless set. Only a device with a gyroscope
    /// has this mode, and the desktop has none, so there it changes nothing. The camera chooses between tilting and
    /// following drags as it starts: turned off later, it neither tilts nor pans; turned on later, it keeps panning
    /// and also eases back each frame to the local rotation it started with (none, if it started by panning).
    /// </summary>
    public bool enableGyro;

    /// <summary>
    /// What a glide's offset is multiplied by at each step: the share that is kept, not lost; 0.075 unless set. 0
    /// makes no glide, and 1 or more glides on until the limits hold it back.
    /// </summary>
    public float moveDecay = 0.075f;

    /// <summary>
    /// The share of the overshoot, or of the tilt, that each step takes back, from 0 (none: it never springs back) to
    /// 1 (all at once); 0.95 unless set.
    /// </summary>
    public float backSpeed = 0.95f;

    /// <summary>
    /// World units for each pixel dragged; in gyroscope mode, the most degrees of tilt in a frame. 1 unless set.
    /// </summary>
    public float moveSpeed = 1;

    /// <summary>Stops drags from moving the camera along the map's x; off unless set.</summary>
    public bool horizontalLock;

    /// <summary>
    /// Stops drags from moving the camera along the map's vertical axis, y or, with isForward, z; off unless set.
    /// </summary>
    public bool verticalLock;

    /// <summary>Whether a finger over the UI is ignored; on unless set.</summary>
    public bool taglock = true;

    /// <summary>Stops the wheel from changing the field of view; on unless set.</summary>
    public bool zoomLock = true;

    /// <summary>
    /// The narrowest field of view, in degrees, that the wheel zooms in to, widened by <see cref="zoomRestrict"/>; 4
    /// unless set. The field of view stays between this and zoomOutLimit; where they cross, zoomOutLimit wins.
    /// </summary>
    public float zoomInLimit = 4;

    /// <summary>The widest field of view, in degrees, widened by zoomRestrict; 10 unless set.</summary>
    public float zoomOutLimit = 10;

    /// <summary>
    /// Degrees of field of view for each unit of zoom, of which the wheel gives 200 for each unit of its axis, wheel
    /// up narrowing it; 0.02 unless set, and a negative value zooms the other way.
    /// </summary>
    public float zoomSpeed = 0.02f;

    /// <summary>How many degrees the field of view may pass its limits; 1 unless set.</summary>
    public float zoomRestrict = 1;

    /// <summary>The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.</summary>
    public float zoomOffsetSpeed = 0.1f;

    /// <summary>
    /// The pan limits as SetMapLimit sets them: left, top, right and bottom, in world units from where the camera
    /// stands when the limits are next laid (as it wakes, and at each zoom step). Zero unless set.
    /// </summary>
    public Vector4 mapLimit;

    /// <summary>
    /// How far, in world units, a drag may overshoot the limits before springing back; 0 unless set. Setting it takes
    /// effect when the limits are next laid, as for mapLimit.
    /// </summary>
    public float addRange;

    /// <summary>Whether the map's vertical axis is the local z rather than y; off unless set.</summary>
    public bool isForward;

    private const float ZoomPerWheelAxis = 200;

    private Quaternion mOrgRotation = Quaternion.Identity;

    /// <summary>The camera on its own object, found when it wakes; nil without one, which is an error line.</summary>
    public Camera? Camera { get; private set; }

    private bool IsInGyroMode => enableGyro && Gyroscope.IsPresent;

    /// <summary>
    /// Turns the camera back to the local rotation it had as it started in gyroscope mode; outside that mode, to no
    /// rotation at all.
    /// </summary>
    public void OnResetRotation() => Transform.LocalRotation = mOrgRotation;

    /// <summary>Narrows the field of view by a length, about a screen point, and lays the limits anew.</summary>
    public virtual void Zoom(float length, Vector3 focus)
    {
        if (length == 0 || zoomLock || !Camera.Exists())
            return;

        Vector3 before = Camera.ScreenToWorldPoint(focus);
        float widened = MathF.Max(Camera.FieldOfView - zoomSpeed * length, zoomInLimit - zoomRestrict);
        Camera.FieldOfView = MathF.Min(widened, zoomOutLimit + zoomRestrict);
        Vector3 shift = Camera.ScreenToWorldPoint(focus) - before;
        ResetCameraLimit();
        Move(shift.X, shift.Y);
    }

    protected override void OnWake()
    {
        Camera = GetComponent<Camera>();
        if (Camera is null)
            EngineConsole.Error("Camera3D is not binding to a Camera!");
        else
            ResetCameraLimit();
    }

    protected override void OnEnable() => Gyroscope.Enabled |= IsInGyroMode;

    protected override void OnStart()
    {
        if (IsInGyroMode)
            (Gyroscope.Enabled, mOrgRotation) = (true, Transform.LocalRotation);
        else
            GestureHub.RegGestureHandler<TapDragGesture>(OnTapDrag);
    }

    protected override void OnFrameStep()
    {
        if (IsInGyroMode)
            Tilt(Gyroscope.RotationRate);
        Zoom(Input.Axis(Input.WheelAxis) * ZoomPerWheelAxis, Input.MousePosition.WithZ(0));
    }

    protected override void OnDestroy()
    {
        if (IsInGyroMode)
            Gyroscope.Enabled = false;
        // The mode may have been another one at the start.
        GestureHub.UnRegGestureHandler<TapDragGesture>(OnTapDrag);
    }

    private void Tilt(Vector3 rate)
    {
        float x = Maths.Clamp(rate.X, -moveSpeed, moveSpeed), y = Maths.Clamp(rate.Y, -moveSpeed, moveSpeed);
        float strength = MathF.Max(MathF.Abs(x), MathF.Abs(y)) * Maths.Reciprocal(moveSpeed);
        Transform.Rotate(new Vector3(y, -x, 0));
        Transform.LocalRotation =
            Quaternion.SlerpClamped(Transform.LocalRotation, mOrgRotation, backSpeed + strength * backSpeed);
    }
}
