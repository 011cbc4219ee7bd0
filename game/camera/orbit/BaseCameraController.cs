using Core;

/// <summary>
/// Orbits a target at a fixed pitch and roll. A drag swings the yaw, tilted by the roll; a pinch changes the distance;
/// after a drag the yaw eases back to its rest and a timer restores the distance. While idle it sways with the
/// gyroscope. The stage-vision transition glides into the orbit pose from wherever the camera stands and says when it
/// has arrived.
/// </summary>
public sealed partial class BaseCameraController : Component
{
    /// <summary>Whether the sway may be used at all; only a device with a gyroscope has one.</summary>
    public bool enableGyro;

    /// <summary>The largest rate of each axis that the sway takes in, in radians a second.</summary>
    public float gyroSpeed = 0.1f;

    /// <summary>Kept for the scripts.</summary>
    public float gyroRange = 3;

    /// <summary>The share of the way back to the rest rotation taken each frame; more while the device turns.</summary>
    public float gyroBackSpeed = 0.05f;

    public Action? OnRotateStartCall;

    /// <summary>Given the drag's movement times the frame time: whether that step may turn the camera.</summary>
    public Func<float, float, bool>? OnFuncRotateStartCall;

    public Action? OnRotateEndCall;

    /// <summary>Each update of a drag over the named UI object, turning or not.</summary>
    public Action? OnRotateUpdateCall;

    public Action? OnBackCameraCall;
    public Action? OnPinchCall;
    public Action? OnStateFinishCall;

    public bool OpenRotate = true;

    public Transform? CameraTarget;

    public float MaxDistance = 5;
    public float MinDistance = 2;
    public float DefaultDistance = 3;

    /// <summary>The pitch of the orbit, which no drag changes.</summary>
    public float TargetAngleX = 30;

    /// <summary>The roll of the orbit, which also tilts the direction in which a drag turns it.</summary>
    public float TargetAngleZ;

    public bool AllowYAxis = true;

    /// <summary>The rest yaw, which the camera returns to after a drag.</summary>
    public float TargetAngleY;

    public float MinAngleY = -90;
    public float MaxAngleY = 90;

    /// <summary>Degrees of yaw for each pixel dragged in a second of frame time.</summary>
    public float YAxisSpeed = 20;

    /// <summary>The length of the return to the rest yaw; also the delay of the distance's return.</summary>
    public float ResetNeedTime = 5;

    public float RotationMoveNeedTime = 5;

    /// <summary>The delay of the distance's return after a pinch.</summary>
    public float BackTime = 1;

    /// <summary>Where the camera looks from, in its own turned frame, before the distance is taken off z.</summary>
    public Vector3 LocalOffset;

    /// <summary>The UI object that must be topmost under the pointer for a drag to count.</summary>
    public string? CasterName;

    /// <summary>Without one, every drag counts.</summary>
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

    public Transform? CachedTransform { get; private set; }

    /// <summary>Follows the argument where <see cref="enableGyro"/> is set and the device has a gyroscope.</summary>
    public void EnableGyro(bool enable)
    {
        if (enableGyro && Gyroscope.IsPresent)
            (isGyroActive, Gyroscope.Enabled) = (enable, enable);
    }

    /// <summary>Also switches the component, so that a closed one has no step at all.</summary>
    public void OnOpenRotate(bool open) => (OpenRotate, Enabled) = (open, open);

    public void SetOpenRotate(bool open) => OpenRotate = open;

    public void OnMuteRotate(bool mute) => OpenRotate = !mute;

    public void OnBackDefaultCamera()
    {
        _distance = DefaultDistance;
        ClearBackTimer();
        OnBackCameraCall?.Invoke();
        EnableGyro(true);
    }

    public void OnSetCaster(CanvasRaycaster? rayCaster, string? name) => (RayCaster, CasterName) = (rayCaster, name);

    /// <summary>Whether the yaw and the distance return after a drag or a pinch.</summary>
    public void SetNeedResetCamera(bool needReset)
    {
        _needResetCamera = needReset;
        ClearBackTimer();
    }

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
