using Core;

/// <summary>
/// Follows a ship in third person: it orbits the target at a yaw and a pitch relative to the target's own rotation,
/// at a distance along its view line, shifted by a local offset. Drags turn it and ease back to the rest angles
/// afterwards; pinches move it nearer or farther until a timer takes it back to its default distance. Once the
/// smoothing has arrived it writes nothing, so a target that moves alone is not followed until something changes.
/// </summary>
public sealed partial class ThirdCamera : Component
{
    private const int UILayer = 5;

    /// <summary>Positions are rounded up to a thousandth, so that a camera at rest does not flicker.</summary>
    private const float PositionStep = 1000;

    private const float ZoomArrival = 0.005f;

    public Action? OnPinchCall;

    /// <summary>When the distance is set back to the default.</summary>
    public Action? OnBackCameraCall;

    public Action? OnRotateStartCall;

    /// <summary>When turning is over: at a drag's end at the rest angles, or when the return after it ends.</summary>
    public Action? OnRotateEndCall;

    public Transform? target;

    /// <summary>Shifts the orbit point in the camera's rotated frame.</summary>
    public Vector3 LocalOffset;

    /// <summary>Kept for the scripts.</summary>
    public float OffsetSpeed = 1;

    /// <summary>Drags and pinches act also while the pointer is over UI.</summary>
    public bool AllowOverUI;

    public bool AllowZoom = true;
    public float DefaultDistance = 10;
    public float Distance = 10;
    public float MinDistance = 2;
    public float MaxDistance = 15;

    /// <summary>Kept for the scripts.</summary>
    public float ZoomSpeed = 1;

    public bool AllowXAxis = true;

    /// <summary>The wanted yaw, which is not clamped.</summary>
    public float TargetAngleX;

    /// <summary>Kept for the scripts.</summary>
    public float MinAngleX, MaxAngleX;

    /// <summary>Degrees for each pixel dragged in a second of frame time.</summary>
    public float XAxisSpeed = 5;

    public bool AllowYAxis = true;
    public float TargetAngleY = 45;
    public float MinAngleY;
    public float MaxAngleY = 90;
    public float YAxisSpeed = 2.5f;

    /// <summary>The rest angles, which the return after a drag goes back to.</summary>
    public float SrcAngleX, SrcAngleY;

    /// <summary>The smoothed angles and distance.</summary>
    public float FixAngleX, FixAngleY, FixDistance;

    /// <summary>The velocities of the smoothing of yaw, pitch and distance.</summary>
    public Vector3 Smooth = Vector3.One;

    /// <summary>Seconds of the return after a drag; 0 or less switches it off.</summary>
    public float ResetNeedTime = 5;

    public float MoveNeedTime;
    public float MoveUsedTime = 3;

    /// <summary>The camera's offset from its target as the camera step last worked it out.</summary>
    public Vector3 TmpVector3;

    public Quaternion TmpQuaternion = Quaternion.Identity;

    /// <summary>The bloom found by <see cref="InitBloom"/>.</summary>
    public float orgIntensity, orgDiffusion;

    public PostProcessVolume? mPostProcessVolume;

    /// <summary>The camera of the scene object named "Camera", found when the component wakes.</summary>
    public Camera? shipCamera;

    public int timerId;

    /// <summary>Seconds after a pinch or a drag before the distance goes back to the default.</summary>
    public float backTime;

    /// <summary>Whether drags may turn the camera.</summary>
    public bool openRotate = true;

    /// <summary>Kept for the scripts.</summary>
    public bool initFinish;

    /// <summary>Steers only the heading, at <see cref="steeringMultiple"/> times the pace, and sets the pitch.</summary>
    public bool isJump;

    public float steeringMultiple = 1;

    /// <summary>Freezes the camera where it is.</summary>
    public bool stopFollow;

    public bool isRotating;

    /// <summary>The shape of the automatic yaw turn: its step is largest when the gap equals the parameter.</summary>
    public float rotateParam, rotateSpeed;

    /// <summary>Turns the yaw back to 0, a step a frame.</summary>
    public bool rotateToForward;

    public int uiLayer = UILayer;

    /// <summary>The pose baked by <see cref="OnBakeCamera"/>: Euler angles, position and offset.</summary>
    public Vector3 mCacheRot, mCachePos, mCacheOff;

    static ThirdCamera() => App.Stopped += () => (Instance, CameraRect) = (null, DefaultCameraRect);

    /// <summary>The one that woke last; none once one is destroyed.</summary>
    public static ThirdCamera? Instance { get; set; }

    /// <summary>The part of the viewport, a little beyond its edges, in which a point counts as in view.</summary>
    public static Rect CameraRect { get; set; } = DefaultCameraRect;

    public Transform? CachedTransform { get; private set; }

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

    /// <summary>Whether a world point lies in <see cref="CameraRect"/> of the camera's view and within its clip range.</summary>
    public static bool IsPointInCamera(Camera? camera, Vector3 point)
    {
        if (!camera.Exists())
            return false;
        Vector3 viewport = camera.WorldToViewportPoint(point);
        Rect area = CameraRect;
        return viewport.X >= area.X && viewport.X < area.XMax && viewport.Y >= area.Y && viewport.Y < area.YMax
            && viewport.Z >= camera.NearClipPlane && viewport.Z <= camera.FarClipPlane;
    }

    public void SetStartAngle(float angleX, float angleY)
    {
        TargetAngleX = SrcAngleX = FixAngleX = angleX;
        TargetAngleY = SrcAngleY = FixAngleY = angleY;
    }

    public void ResetEuler() => Transform.Rotation = Quaternion.Euler(FixAngleY, FixAngleX, 0);

    public void SetRotateParams(float rotateParam, float rotateSpeed) =>
        (this.rotateParam, this.rotateSpeed) = (rotateParam, rotateSpeed);

    public void UpdateInput(Vector3 input)
    {
        TargetAngleX += input.X;
        TargetAngleY += input.Y;
        Distance += input.Z;
    }

    public void ResetTargetX() => rotateToForward = true;

    /// <summary>There is nothing to reset: the camera's tweens run on their own.</summary>
    public void ResetTweener()
    {
    }

    /// <summary>Moves the target to the point and sets the distance.</summary>
    public void LookAt(Vector3 point, float distance)
    {
        Transform orbited = RequireTarget();
        Distance = distance;
        orbited.Position = point;
    }

    public void LookAtEx(float x, float y, float z, float distance) => LookAt(new Vector3(x, y, z), distance);

    public void SetLocalOffset(float x, float y, float z) => LocalOffset = new Vector3(x, y, z);

    public void SetShipCameraActive(bool active)
    {
        if (shipCamera.Exists())
            shipCamera.SceneObject.SetActive(active);
    }

    public void SetShipCameraFOV(float fieldOfView)
    {
        if (shipCamera.Exists())
            shipCamera.FieldOfView = fieldOfView;
    }

    public void SetDefaultDistance(float distance) => DefaultDistance = distance;

    public void SetBackTime(float seconds) => backTime = seconds;

    public void SetOpenRotate(bool open) => openRotate = open;

    public void SetJumpState(bool jump) => isJump = jump;

    public void SetStopFollow(bool stop) => stopFollow = stop;

    public void OnBackDefaultCamera()
    {
        Distance = DefaultDistance;
        ClearBackTimer();
        OnBackCameraCall?.Invoke();
    }

    /// <summary>
    /// Puts the camera at its rest angles at once, at the smoothed distance. The offset is worked out afresh: the
    /// scratch vector may hold a direction that <see cref="LookAtTargetInX"/> left there.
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

    public void OnBakeCamera() =>
        (mCacheRot, mCachePos, mCacheOff) = (Transform.EulerAngles, Transform.Position, LocalOffset);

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
