using Core;

/// <summary>
/// Follows a ship in third person: it orbits the target at a yaw and a pitch relative to the target's own rotation,
/// at a distance along its view line, shifted by a local offset. Drags turn it and ease back to the rest angles
/// afterwards; pinches move it nearer or farther until a timer takes it back to its default distance. It places
/// itself at every frame step, so a target that moves is followed; only a smoothing that has settled exactly, to the
/// last bit, skips the step.
/// </summary>
public sealed partial class ThirdCamera : Component
{
    private const int UILayer = 5;

    /// <summary>Positions are rounded up to a thousandth, so that a camera at rest does not flicker.</summary>
    private const float PositionStep = 1000;

    private const float ZoomArrival = 0.005f;

    /// <summary>
    /// Called at every pinch step that it takes, with AllowZoom on and, unless AllowOverUI, the pointer off the UI,
    /// also when the distance is at a limit; nil unless the scripts set it.
    /// </summary>
    public Action? OnPinchCall;

    /// <summary>Called when the distance is set back to the default; nil unless the scripts set it.</summary>
    public Action? OnBackCameraCall;

    /// <summary>
    /// Called when a drag that may turn the camera begins away from the UI; nil unless the scripts set it.
    /// </summary>
    public Action? OnRotateStartCall;

    /// <summary>
    /// Called when turning is over: at a drag's end at the rest angles, or when the return after it ends while the
    /// distance is the default one; nil unless the scripts set it.
    /// </summary>
    public Action? OnRotateEndCall;

    /// <summary>
    /// What it orbits and follows; nil unless set. Without one, or with a destroyed one, LookAt and ResetRotation are
    /// errors and the camera stands still.
    /// </summary>
    public Transform? target;

    /// <summary>
    /// Shifts the camera from the orbit point, in world units along its own right, up and forward axes; the distance
    /// is taken off z. (0, 0, 0) unless set; a new one shows from the next frame step.
    /// </summary>
    public Vector3 LocalOffset;

    /// <summary>The scripts' own; the camera never acts on it. 1 unless set.</summary>
    public float OffsetSpeed = 1;

    /// <summary>Whether drags and pinches act also while the pointer is over UI; off unless set.</summary>
    public bool AllowOverUI;

    /// <summary>Whether pinches change the distance; on unless set.</summary>
    public bool AllowZoom = true;

    /// <summary>
    /// The distance, in world units, that the camera goes back to backTime seconds after a pinch or a drag; 10 unless
    /// set.
    /// </summary>
    public float DefaultDistance = 10;

    /// <summary>
    /// The wanted distance from the target, in world units; 10 unless set. It is clamped to MinDistance to MaxDistance
    /// at the next frame step that follows a target, and the camera eases there; pinches, LookAt, UpdateInput and the
    /// return to the default distance change it later.
    /// </summary>
    public float Distance = 10;

    /// <summary>The nearest the camera comes to its target, in world units; 2 unless set.</summary>
    public float MinDistance = 2;

    /// <summary>The farthest the camera goes from its target, in world units; 15 unless set.</summary>
    public float MaxDistance = 15;

    /// <summary>
    /// The scripts' own; the camera never acts on it: a pinch changes Distance by its pixels. 1 unless set.
    /// </summary>
    public float ZoomSpeed = 1;

    /// <summary>Whether sideways drags turn the yaw; on unless set.</summary>
    public bool AllowXAxis = true;

    /// <summary>
    /// The wanted yaw in degrees, measured from the target's heading, which is not clamped; 0 unless set, and what it
    /// is as the component wakes becomes the rest yaw. The camera eases to a new value from the next frame step;
    /// sideways drags, UpdateInput, the automatic turn and the return after a drag move it later.
    /// </summary>
    public float TargetAngleX;

    /// <summary>The scripts' own; the camera never clamps TargetAngleX by them. Both 0 unless set.</summary>
    public float MinAngleX, MaxAngleX;

    /// <summary>
    /// Degrees of yaw for each pixel dragged rightward, times the frame's seconds; 0 stops sideways turning and a
    /// negative value turns the other way. 5 unless set.
    /// </summary>
    public float XAxisSpeed = 5;

    /// <summary>Whether upward drags turn the pitch; on unless set.</summary>
    public bool AllowYAxis = true;

    /// <summary>
    /// The wanted pitch in degrees; 45 unless set, and what it is as the component wakes becomes the rest pitch. A new
    /// value is taken at the next frame step that follows a target (not while SetStopFollow freezes it), which clamps
    /// it to MinAngleY to MaxAngleY and eases the camera there; until then it reads back as set. Upward drags,
    /// UpdateInput and the return after a drag move it later.
    /// </summary>
    public float TargetAngleY = 45;

    /// <summary>
    /// The lowest pitch in degrees; with MaxAngleY 0 as well, the pitch is not limited. Above MaxAngleY, a pitch below
    /// it goes to MinAngleY and any other to MaxAngleY. 0 unless set.
    /// </summary>
    public float MinAngleY;

    /// <summary>The highest pitch in degrees; 90 unless set.</summary>
    public float MaxAngleY = 90;

    /// <summary>
    /// Degrees of pitch for each pixel dragged upward, times the frame's seconds; 0 stops upward turning and a negative
    /// value turns the other way. 2.5 unless set.
    /// </summary>
    public float YAxisSpeed = 2.5f;

    /// <summary>The rest angles, which the return after a drag goes back to.</summary>
    public float SrcAngleX, SrcAngleY;

    /// <summary>The smoothed angles and distance.</summary>
    public float FixAngleX, FixAngleY, FixDistance;

    /// <summary>The velocities of the smoothing of yaw, pitch and distance.</summary>
    public Vector3 Smooth = Vector3.One;

    /// <summary>
    /// Seconds of the return after a drag; 0 or less switches it off, at once also for a return under way, and the
    /// angles stay where the drag left them. 5 unless set; a new value counts from the next drag's end.
    /// </summary>
    public float ResetNeedTime = 5;

    /// <summary>Seconds of the return to the rest angles under way; 0 when none is.</summary>
    public float MoveNeedTime;

    /// <summary>Seconds of the return that have passed.</summary>
    public float MoveUsedTime = 3;

    /// <summary>The camera's offset from its target as the camera step last worked it out.</summary>
    public Vector3 TmpVector3;

    /// <summary>The rotation that the camera step last worked out.</summary>
    public Quaternion TmpQuaternion = Quaternion.Identity;

    /// <summary>The bloom found by <see cref="InitBloom"/>.</summary>
    public float orgIntensity, orgDiffusion;

    /// <summary>The post-processing volume whose bloom the camera's effects change.</summary>
    public PostProcessVolume? mPostProcessVolume;

    /// <summary>The camera of the scene object named "Camera", found when the component wakes.</summary>
    public Camera? shipCamera;

    /// <summary>The timer that takes the distance back to the default; 0 for none.</summary>
    public int timerId;

    /// <summary>Seconds after a pinch or a drag before the distance goes back to the default; 0 unless set.</summary>
    public float backTime;

    /// <summary>Whether drags may turn the camera.</summary>
    public bool openRotate = true;

    /// <summary>The scripts' own; the camera never sets it or acts on it. Off unless set.</summary>
    public bool initFinish;

    /// <summary>Steers only the heading, at <see cref="steeringMultiple"/> times the pace, and sets the pitch.</summary>
    public bool isJump;

    /// <summary>
    /// How many times faster than usual the camera turns to the target's heading while isJump is set; 0 or less stops
    /// that turn. 1 unless set.
    /// </summary>
    public float steeringMultiple = 1;

    /// <summary>Freezes the camera where it is.</summary>
    public bool stopFollow;

    /// <summary>Whether a drag is turning the camera now.</summary>
    public bool isRotating;

    /// <summary>The shape of the automatic yaw turn: its step is largest when the gap equals the parameter.</summary>
    public float rotateParam, rotateSpeed;

    /// <summary>Turns the yaw back to 0, a step a frame.</summary>
    public bool rotateToForward;

    /// <summary>The layer of the UI, over which a drag does not turn the camera; 5.</summary>
    public int uiLayer = UILayer;

    /// <summary>The pose baked by <see cref="OnBakeCamera"/>: Euler angles, position and offset.</summary>
    public Vector3 mCacheRot, mCachePos, mCacheOff;

    static ThirdCamera() => App.Stopped += () => (Instance, CameraRect) = (null, DefaultCameraRect);

    /// <summary>
    /// The one that woke last; nil once any one is destroyed, and when the game stops. Setting it changes only what
    /// later reads give.
    /// </summary>
    public static ThirdCamera? Instance { get; set; }

    /// <summary>
    /// The part of the viewport, in viewport coordinates (0 to 1 across the view), in which a point counts as in
    /// view: x from -0.2 to 1.1 and y from -0.2 to 1.0 unless set, and again so each time the game stops.
    /// </summary>
    public static Rect CameraRect { get; set; } = DefaultCameraRect;

    /// <summary>Its own transform, from the time it woke until it is destroyed.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>Whether the smoothed distance has reached the wanted one, within 0.005 units.</summary>
    public bool ZoomComplete => MathF.Abs(FixDistance - Distance) <= ZoomArrival;

    private static Rect DefaultCameraRect => new(-0.2f, -0.2f, 1.3f, 1.2f);

    /// <summary>Returns the angle unchanged when both limits are 0; otherwise brought near the range and clamped.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (min == 0 && max == 0)
            return angle;
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Maths.Clamp(angle, min, max);
    }

    /// <summary>
    /// Whether a world point lies in <see cref="CameraRect"/> of the camera's view and within its clip range; false
    /// for a nil or destroyed camera.
    /// </summary>
    public static bool IsPointInCamera(Camera? camera, Vector3 point)
    {
        if (!camera.Exists())
            return false;
        Vector3 viewport = camera.WorldToViewportPoint(point);
        Rect area = CameraRect;
        return viewport.X >= area.X && viewport.X < area.XMax && viewport.Y >= area.Y && viewport.Y < area.YMax
            && viewport.Z >= camera.NearClipPlane && viewport.Z <= camera.FarClipPlane;
    }

    /// <summary>
    /// Sets the yaw and the pitch in degrees as wanted, rest and smoothed angles at once, so that the camera starts
    /// there without turning; a pitch outside MinAngleY to MaxAngleY is clamped at the next frame step, and the camera
    /// then eases to the limit.
    /// </summary>
    public void SetStartAngle(float angleX, float angleY)
    {
        TargetAngleX = SrcAngleX = FixAngleX = angleX;
        TargetAngleY = SrcAngleY = FixAngleY = angleY;
    }

    /// <summary>Turns the camera itself to the smoothed pitch and yaw in world space at once.</summary>
    public void ResetEuler() => Transform.Rotation = Quaternion.Euler(FixAngleY, FixAngleX, 0);

    /// <summary>
    /// Sets the pace of the automatic yaw turn of LookAtTargetInX and ResetTargetX, which takes one step a call or a
    /// frame: rotateSpeed degrees times gap / rotateParam for a gap of up to rotateParam degrees, times rotateParam /
    /// gap beyond, and a gap of 0.1 degrees or less closes at once. Both 0 unless set, which leaves the yaw still.
    /// </summary>
    public void SetRotateParams(float rotateParam, float rotateSpeed) =>
        (this.rotateParam, this.rotateSpeed) = (rotateParam, rotateSpeed);

    /// <summary>
    /// Adds x degrees to the wanted yaw, y degrees to the wanted pitch and z world units to the wanted distance; the
    /// camera eases there, within the pitch and distance limits, at the next steps.
    /// </summary>
    public void UpdateInput(Vector3 input)
    {
        TargetAngleX += input.X;
        TargetAngleY += input.Y;
        Distance += input.Z;
    }

    /// <summary>
    /// Turns the yaw back to 0 in steps of the automatic turn that SetRotateParams shapes, a step a frame, until it
    /// arrives or a drag begins; with both parameters 0, as they start, it never moves.
    /// </summary>
    public void ResetTargetX() => rotateToForward = true;

    /// <summary>There is nothing to reset: the camera's tweens run on their own.</summary>
    public void ResetTweener()
    {
    }

    /// <summary>
    /// Moves the target to the world point and sets the wanted distance, in world units; without a target, an error.
    /// </summary>
    public void LookAt(Vector3 point, float distance)
    {
        Transform orbited = RequireTarget();
        Distance = distance;
        orbited.Position = point;
    }

    /// <summary>Moves the target to the point and sets the distance, as LookAt does.</summary>
    public void LookAtEx(float x, float y, float z, float distance) => LookAt(new Vector3(x, y, z), distance);

    /// <summary>
    /// Sets LocalOffset to (x, y, z), in world units along the camera's own axes; it shows as setting LocalOffset does.
    /// </summary>
    public void SetLocalOffset(float x, float y, float z) => LocalOffset = new Vector3(x, y, z);

    /// <summary>
    /// Shows or hides the object of the camera named "Camera" that it found when it woke; nothing when none was found.
    /// </summary>
    public void SetShipCameraActive(bool active)
    {
        if (shipCamera.Exists())
            shipCamera.SceneObject.SetActive(active);
    }

    /// <summary>
    /// Sets the field of view, in degrees from the bottom of the view to its top, of the camera on the scene object
    /// named "Camera" that it found when it woke (not its own camera); nothing when none was found. The camera keeps it
    /// within 0.00001 to 179: 0 or less gives 0.00001, and above 179 gives 179.
    /// </summary>
    public void SetShipCameraFOV(float fieldOfView)
    {
        if (shipCamera.Exists())
            shipCamera.FieldOfView = fieldOfView;
    }

    /// <summary>
    /// Sets DefaultDistance, the distance in world units that it goes back to; 10 unless set. It is not clamped here:
    /// once Distance takes it, the next frame step keeps it within MinDistance to MaxDistance.
    /// </summary>
    public void SetDefaultDistance(float distance) => DefaultDistance = distance;

    /// <summary>
    /// Sets backTime, the real seconds after a pinch, or a drag that ends away from the default distance, before the
    /// distance goes back to the default; 0 unless set, and 0 or less goes back at the timers' next pass. A timer
    /// already running keeps its time.
    /// </summary>
    public void SetBackTime(float seconds) => backTime = seconds;

    /// <summary>
    /// Lets drags turn the camera, or stops them; while closed, drags call no callbacks either, and pinches still act.
    /// On unless set; OnResetCamera opens it again.
    /// </summary>
    public void SetOpenRotate(bool open) => openRotate = open;

    /// <summary>
    /// Switches the jump state, off unless set: while it is on, the camera takes the orbit's pitch at once, with no
    /// roll, and turns only its heading toward the target's, at steeringMultiple times the usual pace.
    /// </summary>
    public void SetJumpState(bool jump) => isJump = jump;

    /// <summary>
    /// Freezes the camera where it is, or lets it follow again; drags and pinches still change the wanted angles and
    /// distance meanwhile. Off unless set.
    /// </summary>
    public void SetStopFollow(bool stop) => stopFollow = stop;

    /// <summary>
    /// Sets the wanted distance back to the default now, drops the pending timer and calls OnBackCameraCall.
    /// </summary>
    public void OnBackDefaultCamera()
    {
        Distance = DefaultDistance;
        ClearBackTimer();
        OnBackCameraCall?.Invoke();
    }

    /// <summary>
    /// Puts the camera at its rest angles at once, relative to the target's rotation, at the smoothed distance and the
    /// local offset; without a target, an error.
    /// </summary>
    public void ResetRotation()
    {
        Transform orbited = RequireTarget();
        TargetAngleX = FixAngleX = SrcAngleX;
        TargetAngleY = FixAngleY = SrcAngleY;
        Quaternion rotation = orbited.Rotation * Quaternion.Euler(SrcAngleY, SrcAngleX, 0);
        Transform.Rotation = rotation;
        TmpVector3 = LocalOffset with { Z = LocalOffset.Z - FixDistance };
        Transform.Position = RoundUp(orbited.Position + rotation.Rotate(TmpVector3));
    }

    /// <summary>Remembers the camera's Euler angles, position and local offset, for OnResetCamera.</summary>
    public void OnBakeCamera() =>
        (mCacheRot, mCachePos, mCacheOff) = (Transform.EulerAngles, Transform.Position, LocalOffset);

    /// <summary>
    /// Puts the camera back in the pose that OnBakeCamera remembered, or at the origin unturned before any bake, ends
    /// the jump state and the freeze (SetJumpState, SetStopFollow), lets drags turn it again and drops a pending
    /// return to the default distance.
    /// </summary>
    public void OnResetCamera()
    {
        (isJump, openRotate, stopFollow) = (false, true, false);
        ClearBackTimer();
        LocalOffset = mCacheOff;
        Transform.Rotation = Quaternion.Euler(mCacheRot);
        Transform.Position = mCachePos;
    }

    protected override void OnWake()
    {
        Instance = this;
        CachedTransform = Transform;
        SrcAngleX = FixAngleX = TargetAngleX;
        SrcAngleY = FixAngleY = TargetAngleY;
        FixDistance = Distance;
        GestureHub.RegGestureHandler<DragGesture>(OnDrag);
        GestureHub.RegGestureHandler<PinchGesture>(OnPinch);
        shipCamera = Scene.Find("Camera")?.GetComponent<Camera>();
        uiLayer = UILayer;
    }

    protected override void OnDestroy()
    {
        CachedTransform = null;
        Instance = null;
        GestureHub.UnRegGestureHandler<DragGesture>(OnDrag);
        GestureHub.UnRegGestureHandler<PinchGesture>(OnPinch);
        ClearBackTimer();
        KillTweens();
        (OnPinchCall, OnBackCameraCall, OnRotateStartCall, OnRotateEndCall) = (null, null, null, null);
        (target, shipCamera) = (null, null);
    }

    private Transform RequireTarget() => target.Exists()
        ? target
        : throw new InvalidOperationException($"The third-person camera on {SceneObject.Name} has no target.");

    private void ClearBackTimer()
    {
        if (timerId > 0)
            timerId = SimpleTimer.DeleteTimer(timerId);
    }

    private void StartBackTimer() => timerId = SimpleTimer.AddTimer(backTime, 0, OnBackDefaultCamera);

    private static Vector3 RoundUp(Vector3 position) => new(
        MathF.Ceiling(position.X * PositionStep) / PositionStep,
        MathF.Ceiling(position.Y * PositionStep) / PositionStep,
        MathF.Ceiling(position.Z * PositionStep) / PositionStep);
}
