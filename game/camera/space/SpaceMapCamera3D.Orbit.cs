namespace Game.QZCamera;

public sealed partial class SpaceMapCamera3D
{
    /// <summary>Orbit positions are rounded up to this step, so that a resting camera does not flicker.</summary>
    private const float PositionStep = 1000;

    private const float AngleSmoothTime = 0.3f;

    private Transform? _target;
    private Vector3 _smoothPos;

    /// <summary>The velocities of the angles' smoothing: x of the pitch, y of the yaw.</summary>
    private Vector3 _smooth = Vector3.One;

    private float _fixAngleX, _fixAngleY;
    private Vector3 _fixPos = Vector3.One;

    /// <summary>
    /// What the orbit turns about, followed only while isRotation is on; nil unless set, and with nil or a destroyed
    /// one a drag turns the camera about itself. A new one does not reset the smoothing: the camera glides over, the
    /// quicker the farther the new target lies from the old, up to a unit.
    /// </summary>
    public Transform? target
    {
        get => _target.OrNull();
        set
        {
            Transform? old = _target.OrNull();
            smoothTime = old is not null && value.Exists()
                ? AngleSmoothTime + (smoothTimeScale - AngleSmoothTime) *
                    MathF.Min(1, Vector3.Distance(old.Position, value.Position))
                : AngleSmoothTime;
            _target = value;
        }
    }

    /// <summary>
    /// Sets the z of LocalOffset, the orbit's distance from the target along the view, in world units, negative behind
    /// the target; not held to minPinchVal and maxPinchVal.
    /// </summary>
    public void SetOffsetZ(float value) => LocalOffset.Z = value;

    /// <summary>
    /// Puts the orbit at once where it settles, at the target and the wanted angles; the angles' velocities are kept.
    /// Nothing without a target.
    /// </summary>
    public void OnResetCamera()
    {
        if (target is not { } orbited)
            return;
        (_smoothPos, _fixPos) = (Vector3.Zero, orbited.Position);
        (_fixAngleX, _fixAngleY) = (TargetAngleX, TargetAngleY);
        PlaceInOrbit();
    }

    /// <summary>The angle at the centre between the two points, in degrees; 0 when one lies at the centre.</summary>
    public float Angle(Vector3 cen, Vector3 first, Vector3 second)
    {
        Vector3 a = first - cen, b = second - cen;
        float lengths = a.Length() * b.Length();
        return lengths == 0 ? 0 : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * 180 / 3.1415927f;
    }

    /// <summary>How far <paramref name="targetPos"/> lies from <paramref name="pos"/> along the line of
    /// <paramref name="up"/>, unsigned; 0 for a zero direction.</summary>
    public float GetProjection(Vector3 up, Vector3 pos, Vector3 targetPos)
    {
        float square = Vector3.Dot(up, up);
        return square == 0 ? 0 : MathF.Abs(Vector3.Dot(targetPos - pos, up) / square) * up.Length();
    }

    /// <summary>Turns the camera about its own axes, as if the finger dragged the sky.</summary>
    public bool RotateSelf(float rotateX, float rotateY)
    {
        Transform.Rotation *= Quaternion.Euler(rotateSpeed * rotateY, -rotateSpeed * rotateX, 0);
        return true;
    }

    /// <summary>Dragging up lowers the orbit's pitch, within its limits; dragging right raises its yaw.</summary>
    public bool RotateByTagget(float rotateX, float rotateY)
    {
        if (!target.Exists())
            return false;
        TargetAngleX -= rotateSpeed * rotateY;
        TargetAngleY += rotateSpeed * rotateX;
        TargetAngleX = Maths.Clamp(TargetAngleX, TargetAngleMinX, TargetAngleMaxX);
        return true;
    }

    /// <summary>Moves in the camera's own view plane, against the offset and without limits.</summary>
    public bool SpaceMove(float offsetX, float offsetY)
    {
        float up = verticalLock ? 0 : -offsetY * moveSpeed, right = horizontalLock ? 0 : -offsetX * moveSpeed;
        Transform.LocalPosition += Transform.Up * up + Transform.Right * right;
        return true;
    }

    /// <summary>Follows the target and settles on the orbit's angles, while there is a target to orbit.</summary>
    private void _OnUpdateTick()
    {
        if (!isRotation || target is not { } orbited)
            return;
        float delta = Clock.Delta;
        _fixPos = Smoothing.SmoothDamp(_fixPos, orbited.Position, ref _smoothPos, smoothTime, delta);
        _fixAngleY = Smoothing.SmoothDampAngle(_fixAngleY, TargetAngleY, ref _smooth.Y, AngleSmoothTime, delta);
        _fixAngleX = Smoothing.SmoothDampAngle(_fixAngleX, TargetAngleX, ref _smooth.X, AngleSmoothTime, delta);
        PlaceInOrbit();
    }

    private void PlaceInOrbit()
    {
        Quaternion rotation = Quaternion.Euler(_fixAngleX, _fixAngleY, TargetAngleZ);
        Transform.Rotation = rotation;
        Transform.Position = FixVector3(_fixPos + rotation.Rotate(LocalOffset));
    }

    /// <summary>A pinch dollies along the view, keeping to the range, or with an orbit changes its distance.</summary>
    private void OnPinch(PinchGesture gesture)
    {
        float amount = gesture.Delta * pinchSpeed;
        if (isRotation && target.Exists())
        {
            LocalOffset.Z = Maths.Clamp(LocalOffset.Z + amount, minPinchVal, maxPinchVal);
            return;
        }

        _Camera ??= GetComponent<Camera>();
        Vector3 forward = Transform.Forward;
        Vector3 position = Transform.LocalPosition - forward * amount;
        float distance;
        if (target is { } ahead)
            distance = Vector3.Dot(ahead.Position - position, forward);
        else
            distance = pinchVal += amount;

        (float near, float far) = (_CameraPinchLimitRange.X, _CameraPinchLimitRange.Y);
        if (distance < near)
            (pinchVal, position) = (near, position - forward * (near - distance));
        else if (distance > far)
            (pinchVal, position) = (far, position + forward * (distance - far));
        Transform.LocalPosition = position;
    }

    private static Vector3 FixVector3(Vector3 position) => new(
        MathF.Ceiling(position.X * PositionStep) / PositionStep,
        MathF.Ceiling(position.Y * PositionStep) / PositionStep,
        MathF.Ceiling(position.Z * PositionStep) / PositionStep);
}
