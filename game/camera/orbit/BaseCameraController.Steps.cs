public sealed partial class BaseCameraController
{
    /// <summary>Positions are rounded up to this step, so that a camera at rest does not flicker.</summary>
    private const float PositionStep = 10000;

    private const float DistanceArrival = 0.001f;
    private const float PositionArrival = 0.0001f;
    private const float RotationArrival = 0.999999f;

    private bool _isInStageVisionState;
    private bool _isStagePosFinish, _isStageDistanceFinish, _isStageRotationFinish;
    private float _rotationMoveUsedTime = 3;
    private Vector3 _tmpVector3;

    /// <summary>
    /// Glides from where it is into its orbit pose, position and distance easing with a smoothing time of 0.3 seconds
    /// and the rotation over RotationMoveNeedTime, then calls <see cref="OnStateFinishCall"/> once. Without a target it
    /// waits for one. A call during a glide starts it afresh, with the rotation's time from 0 again. While the clock
    /// stands still only a rotation of no time moves, and the glide ends if position and distance are there already.
    /// </summary>
    public void InStageVisionState()
    {
        _rotationMoveUsedTime = 0;
        _isInStageVisionState = true;
        _isStagePosFinish = _isStageDistanceFinish = _isStageRotationFinish = false;
    }

    /// <summary>
    /// Places the camera in its rest pose at once: the yaw back to TargetAngleY, the distance back to DefaultDistance,
    /// any smoothing in progress dropped, the camera turned by the target's rotation and then TargetAngleX, the yaw
    /// and TargetAngleZ, and set at LocalOffset from the target with the distance taken off its z. Does nothing while
    /// CameraTarget is nil. The frames' own steps apply the target's rotation in the other order, so with a turned
    /// target the camera then moves on from this pose to the orbit's.
    /// </summary>
    public void OnResetCamera()
    {
        if (!CameraTarget.Exists())
            return;
        _angleY = _fixAngleY = TargetAngleY;
        _smooth = Vector3.Zero;
        _distance = _fixDistance = DefaultDistance;
        Quaternion rotation = CameraTarget.Rotation * Quaternion.Euler(TargetAngleX, _fixAngleY, TargetAngleZ);
        Transform.Rotation = rotation;
        _tmpVector3 = LocalOffset with { Z = LocalOffset.Z - _fixDistance };
        _smoothPos = Vector3.Zero;
        _fixPos = CameraTarget.Position;
        Transform.Position = RoundUp(_fixPos + rotation.Rotate(_tmpVector3));
    }

    private void NormalStep()
    {
        if (!FollowYaw(out Transform target))
            return;
        _fixDistance = FollowDistance();
        _fixPos = Smoothing.SmoothDamp(_fixPos, target.Position, ref _smoothPos, SmoothTime, Clock.Delta);
        ArriveAtRestYaw();
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, Wanted(target), Clock.Delta);
        Place();
    }

    private void StageVisionStep()
    {
        if (!FollowYaw(out Transform target))
            return;
        ArriveAtRestYaw();

        _fixDistance = FollowDistance();
        if (!_isStageDistanceFinish && MathF.Abs(_fixDistance - _distance) < DistanceArrival)
            (_fixDistance, _isStageDistanceFinish) = (_distance, true);

        _fixPos = Smoothing.SmoothDamp(_fixPos, target.Position, ref _smoothPos, SmoothTime, Clock.Delta);
        if (!_isStagePosFinish && Vector3.Distance(_fixPos, target.Position) < PositionArrival)
            (_fixPos, _isStagePosFinish) = (target.Position, true);

        Quaternion wanted = Wanted(target);
        float closeness = Quaternion.Dot(Transform.Rotation, wanted);
        if (!_isStageRotationFinish && closeness > RotationArrival)
            (Transform.Rotation, _isStageRotationFinish) = (wanted, true);
        else if (closeness != 1)
        {
            _rotationMoveUsedTime += Clock.Delta;
            Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, wanted, RotationShare());
        }
        Place();

        if (_isStagePosFinish && _isStageDistanceFinish && _isStageRotationFinish)
        {
            _isInStageVisionState = false;
            OnStateFinishCall?.Invoke();
        }
    }

    /// <summary>
    /// How far the glide's rotation has come. A glide of no time is there at once, even in a frame that took no time,
    /// where the share would be 0 / 0.
    /// </summary>
    private float RotationShare() =>
        RotationMoveNeedTime == 0 ? 1 : _rotationMoveUsedTime / RotationMoveNeedTime;

    /// <summary>Runs the return to the rest yaw and smooths the yaw; false without a target.</summary>
    private bool FollowYaw(out Transform target)
    {
        target = CameraTarget.OrNull()!;
        if (target is null)
            return false;
        isRotating = false;
        if (_needResetCamera && ResetNeedTime > 0 && _moveNeedTime > _moveUsedTime)
        {
            _moveUsedTime += Clock.Delta;
            _angleY = Maths.LerpClamped(_angleY, TargetAngleY, _moveUsedTime / _moveNeedTime);
            isRotating = true;
        }
        _fixAngleY = Smoothing.SmoothDampAngle(_fixAngleY, _angleY, ref _smooth.Y, SmoothTime, Clock.Delta);
        return true;
    }

    private float FollowDistance()
    {
        _distance = Maths.Clamp(_distance, MinDistance, MaxDistance);
        return Smoothing.SmoothDamp(_fixDistance, _distance, ref _smooth.Z, SmoothTime, Clock.Delta);
    }

    private void ArriveAtRestYaw()
    {
        if (_angleY == TargetAngleY || MathF.Abs(_angleY - TargetAngleY) >= YawArrival)
            return;
        _angleY = _fixAngleY = TargetAngleY;
        OnRotateEndCall?.Invoke();
    }

    /// <summary>The orbit's angles turn the target's rotation on the world's side.</summary>
    private Quaternion Wanted(Transform target) =>
        Quaternion.Euler(TargetAngleX, _fixAngleY, TargetAngleZ) * target.Rotation;

    private void Place()
    {
        _tmpVector3 = LocalOffset with { Z = LocalOffset.Z - _fixDistance };
        Transform.Position = RoundUp(_fixPos + Transform.Rotation.Rotate(_tmpVector3));
    }

    private static Vector3 RoundUp(Vector3 position) => new(
        MathF.Ceiling(position.X * PositionStep) / PositionStep,
        MathF.Ceiling(position.Y * PositionStep) / PositionStep,
        MathF.Ceiling(position.Z * PositionStep) / PositionStep);
}
