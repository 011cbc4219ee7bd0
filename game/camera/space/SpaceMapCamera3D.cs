namespace Game.QZCamera;

/// <summary>
/// The perspective camera of the space map. One finger pans it over the map plane (local x and z) within limits laid
/// around its starting place, moves it freely in its view plane (<see cref="isInSpace"/>), turns it about itself, or
/// with a <see cref="target"/> orbits the target (<see cref="isRotation"/>). A pinch dollies it within a range of
/// distances, or changes the orbit's distance. In gyroscope mode it tilts with the device instead.
/// </summary>
public sealed partial class SpaceMapCamera3D : Component
{
    /// <summary>A UI camera of the scripts' own; the camera never draws or casts through it. Nil unless set.</summary>
    public Camera? UICamera;

    /// <summary>The scripts' own; the camera never acts on it. On unless set.</summary>
    public bool enableTouchEffect = true;

    /// <summary>
    /// Whether the camera tilts with the device in place of following fingers; takes effect only on a device that has
    /// a gyroscope. Whether fingers are heard is settled as it starts: set on later, the camera tilts and still follows
    /// fingers. Off unless set.
    /// </summary>
    public bool enableGyro;

    /// <summary>
    /// What a glide's offset is multiplied by at each fixed step: the share that is kept; 0.075 unless set. 0 makes no
    /// glide, and 1 or more glides on until the pan limits hold it back.
    /// </summary>
    public float moveDecay = 0.075f;

    /// <summary>
    /// The share of the overshoot, or of the tilt, that each step takes back, from 0 (none: it never springs back) to 1
    /// (all at once); 0.95 unless set.
    /// </summary>
    public float backSpeed = 0.95f;

    /// <summary>
    /// World units for each pixel dragged; in gyroscope mode, the most degrees of tilt in a frame. 1 unless set.
    /// </summary>
    public float moveSpeed = 1;

    /// <summary>Stops drags from moving the camera sideways; off unless set.</summary>
    public bool horizontalLock;

    /// <summary>
    /// Stops drags from moving the camera forward and back on the map, or up and down in space; off unless set.
    /// </summary>
    public bool verticalLock;

    /// <summary>Whether a drag with a finger over the UI is ignored; on unless set.</summary>
    public bool taglock = true;

    /// <summary>
    /// Stops the mouse wheel from changing the field of view, and so from laying the pan limits anew; on unless set.
    /// Pinches never change the field of view: they dolly.
    /// </summary>
    public bool zoomLock = true;

    /// <summary>
    /// The narrowest field of view, in degrees, that the mouse wheel zooms in to, widened by <see cref="zoomRestrict"/>;
    /// 4 unless set. The field of view stays between this and zoomOutLimit; where they cross, zoomOutLimit wins.
    /// </summary>
    public float zoomInLimit = 4;

    /// <summary>The widest field of view, in degrees, widened by zoomRestrict; 10 unless set.</summary>
    public float zoomOutLimit = 10;

    /// <summary>
    /// Degrees of field of view for each unit of zoom, of which a notch of the mouse wheel gives 20 (0.4 degrees unless
    /// set), wheel up narrowing it about the pointer; 0.02 unless set, and a negative value zooms the other way.
    /// </summary>
    public float zoomSpeed = 0.02f;

    /// <summary>How many degrees the field of view may pass its limits; 1 unless set.</summary>
    public float zoomRestrict = 1;

    /// <summary>The scripts' own; the camera never acts on it, and zooms by zoomSpeed alone. 0.1 unless set.</summary>
    public float zoomOffsetSpeed = 0.1f;

    /// <summary>
    /// The pan limits as SetMapLimit sets them: left, top, right and bottom, in world units from where the camera
    /// stands when the limits are next laid (as it wakes, and at each zoom). Zero unless set.
    /// </summary>
    public Vector4 mapLimit;

    /// <summary>
    /// How far, in world units, the pan may overshoot its limits, and the dolly its range, before springing back; 0
    /// unless set. Setting it takes effect when the limits are next laid, as for mapLimit.
    /// </summary>
    public float addRange;

    /// <summary>
    /// Whether one finger turns the camera, about itself or, with a target, about the target; off unless set.
    /// </summary>
    public bool isRotation;

    /// <summary>
    /// The nearest and farthest dolly, in world units, widened by <see cref="addRange"/> (never nearer than 0); zero
    /// unless set, which with addRange 0 lets a pinch move nothing. Setting it takes effect when the limits are next
    /// laid, as for mapLimit.
    /// </summary>
    public Vector2 pinchLimit;

    /// <summary>
    /// World units of dolly, or of orbit distance, for each pixel of pinch; 1 unless set. A negative value moves the
    /// other way for the same pinch, and 0 makes pinches move nothing.
    /// </summary>
    public float pinchSpeed = 1;

    /// <summary>The scripts' own; the camera never acts on it, and pinches by pinchSpeed alone. 1 unless set.</summary>
    public float pinchScale = 1;

    /// <summary>
    /// Degrees of turn for each pixel dragged, about itself or in an orbit; 1 unless set. 0 turns nothing, and a
    /// negative value turns the other way.
    /// </summary>
    public float rotateSpeed = 1;

    /// <summary>The highest pitch a drag gives the orbit, in degrees; 45 unless set.</summary>
    public float TargetAngleMaxX = 45;

    /// <summary>
    /// The lowest pitch a drag gives the orbit, in degrees; -45 unless set. Set above TargetAngleMaxX, it is the pitch
    /// of every drag.
    /// </summary>
    public float TargetAngleMinX = -45;

    /// <summary>
    /// Where the camera stands from the target, in world units along the orbit's rotated axes; zero unless set. It
    /// places the camera only while isRotation is on and there is a target.
    /// </summary>
    public Vector3 LocalOffset;

    /// <summary>
    /// How far, in world units, the dolly has moved the camera back along its view, without a target; 0 unless set.
    /// </summary>
    public float pinchVal;

    /// <summary>
    /// The nearest of the range of <see cref="LocalOffset"/>'s z that an orbit's pinch keeps to; 0 unless set.
    /// </summary>
    public float minPinchVal;

    /// <summary>
    /// The farthest of the range of LocalOffset's z that an orbit's pinch keeps to; 0 unless set, and with both 0 a
    /// pinch holds that z at 0. Below minPinchVal, a pinch gives minPinchVal.
    /// </summary>
    public float maxPinchVal;

    /// <summary>
    /// The pitch that the orbit settles on, in degrees, which vertical drags change within TargetAngleMinX and
    /// TargetAngleMaxX, dragging up lowering it; a value set from a script is kept, even outside them, until the next
    /// drag. 30 unless set. The camera eases to it over about 0.3 s, at each frame while isRotation is on with a
    /// target, or goes there at once with OnResetCamera; the value as it wakes is where the orbit starts.
    /// </summary>
    public float TargetAngleX = 30;

    /// <summary>The orbit's roll in degrees, applied as it stands; 0 unless set.</summary>
    public float TargetAngleZ;

    /// <summary>
    /// The yaw that the orbit settles on, in degrees, not limited; dragging right raises it, and nothing else changes
    /// it. 0 unless set. It is reached as TargetAngleX is, by the shorter way round.
    /// </summary>
    public float TargetAngleY;

    /// <summary>
    /// Whether one finger moves the camera in its own view plane, without limits; it wins over isRotation. Off unless
    /// set.
    /// </summary>
    public bool isInSpace;

    /// <summary>The scripts' own; the camera never bounds itself by it. (1, 1, 1) unless set.</summary>
    public Vector3 MaxMap = Vector3.One;

    /// <summary>The scripts' own; the camera never bounds itself by it. Zero unless set.</summary>
    public Vector3 MinMap;

    /// <summary>
    /// How long the orbit takes to catch up with its target, in seconds; 0 unless set. Setting a target sets it: to
    /// 0.3 for a first target or nil, and for a change of target from 0.3 toward smoothTimeScale as the new one lies
    /// up to a unit away. 0 or less catches up at once.
    /// </summary>
    public float smoothTime;

    /// <summary>
    /// The smoothing time, in seconds, after a change to a target a unit or more away; 0.1 unless set.
    /// </summary>
    public float smoothTimeScale = 0.1f;

    private const float ZoomPerWheelAxis = 200;

    private Camera? _Camera;
    private Quaternion mOrgRotation = Quaternion.Identity;

    /// <summary>The camera on its own object, found when it wakes; nil without one.</summary>
    public Camera? Camera => _Camera;

    /// <summary>Its own transform, from the time it woke.</summary>
    public Transform? CachedTransform { get; private set; }

    private bool IsInGyroMode => enableGyro && Gyroscope.IsPresent;

    /// <summary>
    /// Turns the camera back to the local rotation it had as it started in gyroscope mode; outside that mode, to no
    /// rotation at all.
    /// </summary>
    public void OnResetRotation() => Transform.LocalRotation = mOrgRotation;

    /// <summary>Narrows the field of view by a length, about a screen point, and lays the limits anew.</summary>
    public void Zoom(float length, Vector3 focus)
    {
        if (length == 0 || zoomLock || !_Camera.Exists())
            return;

        Vector3 before = _Camera.ScreenToWorldPoint(focus);
        float widened = MathF.Max(_Camera.FieldOfView - zoomSpeed * length, zoomInLimit - zoomRestrict);
        _Camera.FieldOfView = MathF.Min(widened, zoomOutLimit + zoomRestrict);
        Vector3 shift = _Camera.ScreenToWorldPoint(focus) - before;
        ResetCameraLimit();
        Move(shift.X, shift.Y);
    }

    protected override void OnWake()
    {
        (_fixAngleX, _fixAngleY, CachedTransform) = (TargetAngleX, TargetAngleY, Transform);
        _Camera = GetComponent<Camera>();
        if (_Camera is null)
            EngineConsole.Error("Camera3D is not binding to a Camera!");
        else
            ResetCameraLimit();
    }

    protected override void OnEnable() => Gyroscope.Enabled |= IsInGyroMode;

    protected override void OnStart()
    {
        _Camera = GetComponent<Camera>();
        if (IsInGyroMode)
        {
            (Gyroscope.Enabled, mOrgRotation) = (true, Transform.LocalRotation);
            return;
        }
        GestureHub.RegGestureHandler<TapDragGesture>(OnTapDrag);
        GestureHub.RegGestureHandler<PinchGesture>(OnPinch);
    }

    protected override void OnFrameStep()
    {
        if (IsInGyroMode)
            Tilt(Gyroscope.RotationRate);
        Zoom(Input.Axis(Input.WheelAxis) * ZoomPerWheelAxis, Input.MousePosition.WithZ(0));
        _OnUpdateTick();
    }

    protected override void OnDestroy()
    {
        if (IsInGyroMode)
            Gyroscope.Enabled = false;
        // The mode may have been another one at the start.
        GestureHub.UnRegGestureHandler<TapDragGesture>(OnTapDrag);
        GestureHub.UnRegGestureHandler<PinchGesture>(OnPinch);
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
