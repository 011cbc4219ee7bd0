using Core;

/// <summary>
/// Orbits a target at a fixed pitch and roll. A drag swings the yaw, tilted by the roll; a pinch changes the distance,
/// a world unit nearer for each pixel the fingers spread, whether drags turn it or not and even while it is off; after
/// a drag the yaw eases back to its rest and a timer restores the distance. While idle it sways with the
/// gyroscope. The stage-vision transition glides into the orbit pose from wherever the camera stands and says when it
/// has arrived.
/// </summary>
public sealed partial class BaseCameraController : Component
{
    /// <summary>
    /// Whether the sway may be used at all; only a device with a gyroscope has one. Off unless set. Setting it starts
    /// nothing: the sway starts at EnableGyro(true), at a drag's end at the rest yaw, or when the distance goes back.
    /// </summary>
    public bool enableGyro;

    /// <summary>
    /// The largest rate of each axis that the sway takes in, in radians a second; 0.1 unless set, and 0 stops the sway.
    /// </summary>
    public float gyroSpeed = 0.1f;

    /// <summary>The scripts' own; the sway never acts on it. 3 unless set.</summary>
    public float gyroRange = 3;

    /// <summary>
    /// The share of the way back to the rest rotation taken each frame; more while the device turns. 0.05 unless set;
    /// 0 or less never goes back, and 1 or more goes all the way at once.
    /// </summary>
    public float gyroBackSpeed = 0.05f;

    /// <summary>
    /// Called when a drag over the caster begins, unless OnFuncRotateStartCall refuses its first step; nil unless set.
    /// </summary>
    public Action? OnRotateStartCall;

    /// <summary>
    /// Asked at each step of a drag over the caster, with that step's movement in pixels times the frame's seconds, x
    /// then y: true lets the step turn the camera. False, or a function that returns nothing, refuses the step; any
    /// other value is an error line, and that step neither turns the camera nor, on a drag's first step, calls
    /// OnRotateStartCall. While OnRotateStartCall is set, a drag's first step asks twice: once whether to call it,
    /// once whether to turn. Nil unless set, which lets every step turn it.
    /// </summary>
    public Func<float, float, bool>? OnFuncRotateStartCall;

    /// <summary>
    /// Called when turning is over: when a drag ends at the rest yaw, or at any drag's end while the returns are off
    /// (SetNeedResetCamera(false)), or when the return after it arrives. Nil unless set.
    /// </summary>
    public Action? OnRotateEndCall;

    /// <summary>Called at each update of a drag over the named UI object, turning or not; nil unless set.</summary>
    public Action? OnRotateUpdateCall;

    /// <summary>Called when the distance is set back to the default; nil unless set.</summary>
    public Action? OnBackCameraCall;

    /// <summary>Called at every pinch step, also while drags are off or it is disabled; nil unless set.</summary>
    public Action? OnPinchCall;

    /// <summary>Called when the stage-vision glide has arrived at the orbit pose; nil unless set.</summary>
    public Action? OnStateFinishCall;

    /// <summary>Whether drags turn the camera; on unless set.</summary>
    public bool OpenRotate = true;

    /// <summary>
    /// What it orbits; nil unless set. Without one, or with a destroyed one, drags do nothing, the camera stays where it
    /// is and a stage-vision glide waits for one.
    /// </summary>
    public Transform? CameraTarget;

    /// <summary>
    /// The farthest the camera goes from its target, in world units; 5 unless set. The distance is kept within the two
    /// bounds from the next frame on.
    /// </summary>
    public float MaxDistance = 5;

    /// <summary>
    /// The nearest the camera comes to its target, in world units; 2 unless set. The distance is kept within the two
    /// bounds from the next frame on.
    /// </summary>
    public float MinDistance = 2;

    /// <summary>
    /// The distance, in world units, that it starts at, as it wakes, and goes back to; 3 unless set. A new value counts
    /// at the next return; the distance bounds still hold.
    /// </summary>
    public float DefaultDistance = 3;

    /// <summary>
    /// The pitch of the orbit, in degrees, which no drag changes; 30 unless set. A new value counts from the next frame,
    /// the camera easing round to it.
    /// </summary>
    public float TargetAngleX = 30;

    /// <summary>
    /// The roll of the orbit, in degrees, which also tilts the direction in which a drag turns it; 0 unless set. A new
    /// value counts from the next frame, the camera easing round to it.
    /// </summary>
    public float TargetAngleZ;

    /// <summary>Whether drags swing the yaw; on unless set.</summary>
    public bool AllowYAxis = true;

    /// <summary>
    /// The rest yaw, in degrees, which the camera starts at as it wakes and returns to after a drag; 0 unless set. A
    /// camera at rest moves to a new one only after the next drag, or at OnResetCamera.
    /// </summary>
    public float TargetAngleY;

    /// <summary>
    /// The lowest yaw a drag reaches, in degrees; -90 unless set, and never below -360. It counts from the next drag
    /// step.
    /// </summary>
    public float MinAngleY = -90;

    /// <summary>
    /// The highest yaw a drag reaches, in degrees; 90 unless set, and never above 360. It counts from the next drag
    /// step.
    /// </summary>
    public float MaxAngleY = 90;

    /// <summary>
    /// Degrees of yaw for each pixel dragged sideways (upward too, as far as TargetAngleZ tilts the drag), times the
    /// frame's seconds; 0 stops the swing and a negative value swings the other way. 20 unless set.
    /// </summary>
    public float YAxisSpeed = 20;

    /// <summary>
    /// Seconds of the return to the rest yaw after a drag, and the delay of the distance's return then; 0 or less
    /// switches the return of the yaw off. 5 unless set.
    /// </summary>
    public float ResetNeedTime = 5;

    /// <summary>
    /// Seconds over which the stage-vision glide turns the camera into the orbit's rotation; 5 unless set. 0 turns it at
    /// once, in the glide's first frame even while the clock stands still, and a negative value never turns it, so that
    /// the glide ends only if the camera faces that way already.
    /// </summary>
    public float RotationMoveNeedTime = 5;

    /// <summary>
    /// Real seconds after a pinch before the distance goes back to the default, while the returns are on; 0 or less
    /// goes back at the timers' next pass. 1 unless set.
    /// </summary>
    public float BackTime = 1;

    /// <summary>
    /// Where the camera looks from, in world units in its own turned frame, before the distance is taken off z; zero
    /// unless set.
    /// </summary>
    public Vector3 LocalOffset;

    /// <summary>
    /// The name of the UI object that must be topmost under the pointer, as RayCaster sees it, for a drag to count;
    /// with a raycaster, nil or empty matches no object. Nil unless set.
    /// </summary>
    public string? CasterName;

    /// <summary>
    /// The raycaster through which a drag must find CasterName topmost to count; without one, every drag counts. Nil
    /// unless set.
    /// </summary>
    public CanvasRaycaster? RayCaster;

    private const float SmoothTime = 0.3f;
    private const float YawArrival = 0.01f;

    private bool isGyroActive;
    private Quaternion mOrgRotation = Quaternion.Identity;
    private float _distance, _fixDistance;
    private float _angleY, _fixAngleY;

    /// <summary>The velocities of the smoothing: y of the yaw, z of the distance.</summary>
    private Vector3 _smooth = Vector3.One;

    private float _moveNeedTime;
    private float _moveUsedTime = 3;
    private int _timerId;
    private bool _needResetCamera = true;
    private Vector3 _fixPos;
    private Vector3 _smoothPos = Vector3.One;

    /// <summary>Whether the return ran in the last step; it keeps the sway still.</summary>
    private bool isRotating;

    /// <summary>Its own transform, from the time it woke.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>Follows the argument where <see cref="enableGyro"/> is set and the device has a gyroscope.</summary>
    public void EnableGyro(bool enable)
    {
        if (enableGyro && Gyroscope.IsPresent)
            (isGyroActive, Gyroscope.Enabled) = (enable, enable);
    }

    /// <summary>
    /// Lets drags turn the camera, or stops them, and switches the component on or off with it, so that a closed one
    /// has no step at all.
    /// </summary>
    public void OnOpenRotate(bool open) => (OpenRotate, Enabled) = (open, open);

    /// <summary>Lets drags turn the camera, or stops them, without switching the component.</summary>
    public void SetOpenRotate(bool open) => OpenRotate = open;

    /// <summary>Stops drags from turning the camera with true, and lets them again with false.</summary>
    public void OnMuteRotate(bool mute) => OpenRotate = !mute;

    /// <summary>
    /// Sets the distance back to the default now, calls OnBackCameraCall and lets the gyroscope sway again.
    /// </summary>
    public void OnBackDefaultCamera()
    {
        _distance = DefaultDistance;
        ClearBackTimer();
        OnBackCameraCall?.Invoke();
        EnableGyro(true);
    }

    /// <summary>
    /// Sets the raycaster and the name of the UI object that must be topmost under the pointer for a drag to count. A
    /// nil raycaster lets every drag count, whatever the name. With a raycaster, a nil or empty name matches no
    /// object, so that no drag counts.
    /// </summary>
    public void OnSetCaster(CanvasRaycaster? rayCaster, string? name) => (RayCaster, CasterName) = (rayCaster, name);

    /// <summary>
    /// Whether the yaw and the distance return after a drag or a pinch. Either way it cancels a return of the distance
    /// that is waiting.
    /// </summary>
    public void SetNeedResetCamera(bool needReset)
    {
        _needResetCamera = needReset;
        ClearBackTimer();
    }

    /// <summary>
    /// Whether the yaw and the distance return after a drag or a pinch; true unless SetNeedResetCamera said otherwise.
    /// </summary>
    public bool GetNeedResetCamera() => _needResetCamera;

    protected override void OnWake()
    {
        CachedTransform = Transform;
        _angleY = _fixAngleY = TargetAngleY;
        _distance = _fixDistance = DefaultDistance;
        GestureHub.RegGestureHandler<DragGesture>(OnDrag);
        GestureHub.RegGestureHandler<PinchGesture>(OnPinch);
        isGyroActive = false;
        mOrgRotation = Transform.LocalRotation;
    }

    protected override void OnDestroy()
    {
        if (GestureHub.Instance.Exists())
        {
            GestureHub.UnRegGestureHandler<DragGesture>(OnDrag);
            GestureHub.UnRegGestureHandler<PinchGesture>(OnPinch);
        }
        (OnRotateStartCall, OnRotateEndCall, OnRotateUpdateCall, OnBackCameraCall) = (null, null, null, null);
        (OnFuncRotateStartCall, OnPinchCall, OnStateFinishCall) = (null, null, null);
        ClearBackTimer();
        EnableGyro(false);
    }

    protected override void OnLateStep()
    {
        try
        {
            if (!isRotating && isGyroActive)
                Sway(Gyroscope.RotationRate);
            if (_isInStageVisionState)
                StageVisionStep();
            else
                NormalStep();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[BaseCameraController.LateUpdate]Exception={0}", exception.Message);
        }
    }

    private void ClearBackTimer() => _timerId = SimpleTimer.DeleteTimer(_timerId);

    private void StartBackTimer(float delay) => _timerId = SimpleTimer.AddTimer(delay, 0, OnBackDefaultCamera);

    private void Sway(Vector3 rate)
    {
        float a = Maths.Clamp(rate.Z, -gyroSpeed, gyroSpeed), b = Maths.Clamp(rate.Y, -gyroSpeed, gyroSpeed);
        Transform.Rotate(new Vector3(b, -a, 0));
        float strength = MathF.Max(MathF.Abs(a), MathF.Abs(b)) * Maths.Reciprocal(gyroSpeed);
        float pull = gyroBackSpeed + strength * gyroBackSpeed;
        Transform.LocalRotation = Quaternion.SlerpClamped(Transform.LocalRotation, mOrgRotation, pull);
    }
}
