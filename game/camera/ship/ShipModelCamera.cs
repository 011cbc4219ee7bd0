using Core;

/// <summary>
/// Turns a ship model on its stage about the vertical axis while the user drags across a named UI object, and eases
/// it back to its rest angle after the drag. The angle is not clamped.
/// </summary>
public sealed class ShipModelCamera : Component
{
    private const float SmoothTime = 0.3f;

    /// <summary>Called when a drag begins over the caster; nil unless set.</summary>
    public Action? OnRotateStartCall;

    /// <summary>
    /// Heard at the end of every drag, wherever it started, while OpenRotate is on and the wheel is still; nil unless
    /// set.
    /// </summary>
    public Action? OnRotateEndCall;

    /// <summary>Called at every step of a drag over the caster; nil unless set.</summary>
    public Action? OnRotateUpdateCall;

    /// <summary>
    /// The scripts' own; the camera never acts on it: only the caster check decides which drags count. On unless set.
    /// </summary>
    public bool AllowOverUI = true;

    /// <summary>
    /// Whether drags count at all: off, they neither turn the model nor call the callbacks, while a return under way
    /// goes on. On unless set.
    /// </summary>
    public bool OpenRotate = true;

    /// <summary>
    /// The name of the UI object that must be topmost under the pointer for a drag to turn the model, compared
    /// exactly; nil, the default, or empty matches only an unnamed one.
    /// </summary>
    public string? CasterName;

    /// <summary>
    /// Stored with CasterName for the scripts; the caster check never uses it, since it asks the event system for every
    /// UI hit under the pointer, so it need not be set.
    /// </summary>
    public CanvasRaycaster? RayCaster;

    /// <summary>
    /// Whether drags over the caster turn the model; off, they still call the callbacks. On unless set.
    /// </summary>
    public bool AllowXAxis = true;

    /// <summary>
    /// The wanted angle about the vertical axis, in degrees: the object's local rotation becomes (0, -TargetAngleX, 0)
    /// at the next late step after it changes, at once rather than eased, while the component is enabled. What it is
    /// when the component wakes, 0 unless set, becomes the rest angle. Drags over the caster, UpdateInput and the
    /// return after a drag change it later.
    /// </summary>
    public float TargetAngleX;

    /// <summary>The scripts' own; the camera never clamps TargetAngleX by them. Both 0 unless set.</summary>
    public float MinAngleX, MaxAngleX;

    /// <summary>
    /// Degrees added to TargetAngleX for each pixel dragged sideways, times the frame's time in seconds: at 30 frames a
    /// second, a 100-pixel step with the default 20 turns the model 66.7 degrees. 0 keeps it still, and negative turns
    /// the other way.
    /// </summary>
    public float XAxisSpeed = 20;

    /// <summary>
    /// The scripts' own; the camera never acts on it: the turn settles by its own smoothing. 5 unless set.
    /// </summary>
    public float XStopSpeed = 5;

    /// <summary>The rest angle, which a drag's end returns to.</summary>
    public float SrcAngleX;

    /// <summary>The smoothed angle; once it meets the wanted one the model is left alone.</summary>
    public float FixAngleX;

    /// <summary>x is the velocity of the angle's smoothing.</summary>
    public Vector3 Smooth = Vector3.One;

    /// <summary>
    /// Seconds of scaled time of the return after a drag; 0 or less keeps the model where the drag left it, at once
    /// also for a return under way. 5 unless set; a new value counts from the next drag's end.
    /// </summary>
    public float ResetNeedTime = 5;

    /// <summary>Seconds of the return to the rest angle under way; 0 when none is.</summary>
    public float MoveNeedTime;

    /// <summary>Seconds of the return that have passed.</summary>
    public float MoveUsedTime = 3;

    static ShipModelCamera() => App.Stopped += () => Instance = null;

    /// <summary>
    /// The one that woke last; nil once any one is destroyed, and when the game stops. Setting it changes only what
    /// later reads give.
    /// </summary>
    public static ShipModelCamera? Instance { get; set; }

    /// <summary>Its own transform, from the time it woke until it is destroyed.</summary>
    public Transform? CachedTransform { get; private set; }

    /// <summary>Adds x degrees to the wanted angle; y and z are not used.</summary>
    public void UpdateInput(Vector3 input) => TargetAngleX += input.X;

    /// <summary>
    /// Sets the raycaster and the name of the UI object that must be topmost under the pointer for a drag to turn the
    /// model. The raycaster is only kept, and may be nil: every raycaster is asked. A nil or empty name matches no
    /// object but an unnamed one, so that no drag turns the model until a name is set.
    /// </summary>
    public void OnSetCaster(CanvasRaycaster? rayCaster, string? name) => (RayCaster, CasterName) = (rayCaster, name);

    /// <summary>
    /// Lets drags turn the model, or stops them, and switches the component on or off with it, so that a closed one
    /// freezes the model where it is.
    /// </summary>
    public void OnOpenRotate(bool isOpen) => (OpenRotate, Enabled) = (isOpen, isOpen);

    /// <summary>The rest angle, in degrees.</summary>
    public float GetSrcAngleX() => SrcAngleX;

    /// <summary>Puts the model at its rest angle at once and ends any return in progress.</summary>
    public void OnResetCamera()
    {
        MoveNeedTime = MoveUsedTime = 0;
        TargetAngleX = FixAngleX = SrcAngleX;
        Transform.LocalRotation = Quaternion.Euler(0, -SrcAngleX, 0);
    }

    protected override void OnWake()
    {
        CachedTransform = Transform;
        Instance = this;
        SrcAngleX = FixAngleX = TargetAngleX;
        GestureHub.RegGestureHandler<DragGesture>(OnDrag);
    }

    protected override void OnDestroy()
    {
        (CachedTransform, Instance, RayCaster) = (null, null, null);
        GestureHub.UnRegGestureHandler<DragGesture>(OnDrag);
        (OnRotateStartCall, OnRotateEndCall, OnRotateUpdateCall) = (null, null, null);
    }

    protected override void OnLateStep()
    {
        try
        {
            Turn();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[ShipModelCamera.LateUpdate]Exception={0}", exception.Message);
        }
    }

    private void Turn()
    {
        if (ResetNeedTime > 0 && MoveNeedTime > MoveUsedTime)
        {
            MoveUsedTime += Clock.Delta;
            TargetAngleX = Maths.LerpClamped(TargetAngleX, SrcAngleX, MoveUsedTime / MoveNeedTime);
        }
        FixAngleX = Smoothing.SmoothDampAngle(FixAngleX, TargetAngleX, ref Smooth.X, SmoothTime, Clock.Delta);
        if (FixAngleX != TargetAngleX)
            Transform.LocalRotation = Quaternion.Euler(0, -TargetAngleX, 0);
    }

    private void OnDrag(DragGesture gesture)
    {
        if (!OpenRotate || Input.Axis(Input.WheelAxis) != 0)
            return;

        bool overCaster = UtilTool.UICamRaycaster(RayCaster, CasterName ?? "", isFirst: true);
        if (overCaster && gesture.Phase == GesturePhase.Started)
        {
            MoveNeedTime = MoveUsedTime = 0;
            OnRotateStartCall?.Invoke();
        }

        // The end is heard wherever the finger lifts.
        if (gesture.Phase == GesturePhase.Ended)
        {
            if (SrcAngleX != TargetAngleX)
                (MoveNeedTime, MoveUsedTime) = (ResetNeedTime, 0);
            OnRotateEndCall?.Invoke();
        }
        if (!overCaster)
            return;
        if (gesture.Phase == GesturePhase.Updated)
            OnRotateUpdateCall?.Invoke();
        if (AllowXAxis)
            TargetAngleX += XAxisSpeed * gesture.DeltaMove.X * Clock.Delta;
    }
}
