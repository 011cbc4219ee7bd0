using Core;

public sealed partial class ThirdCamera
{
    private const float PitchSmoothTime = 0.5f;
    private const float DistanceSmoothTime = 0.5f;
    private const float SnapGap = 0.1f;

    /// <summary>
    /// Takes one step of the automatic yaw turn that SetRotateParams shapes toward the bearing of a world point,
    /// measured from the ship's heading: call it on each frame to keep turning. While a drag turns the camera or the
    /// return after it runs, only the return's end moves there. A nil or destroyed ship is an error.
    /// </summary>
    public void LookAtTargetInX(Transform? ship, float x, float y, float z)
    {
        if (!ship.Exists())
            throw new ArgumentException("There is no ship to turn toward the point from.", nameof(ship));
        TmpVector3 = new Vector3(x, y, z) - ship.Position;
        TmpQuaternion = Quaternion.LookRotation(TmpVector3);
        float angle = TmpQuaternion.EulerAngles.Y - ship.Rotation.EulerAngles.Y;
        if (angle > 180)
            angle -= 360;
        if (angle < -180)
            angle += 360;
        if (isRotating || MoveNeedTime > MoveUsedTime)
            SrcAngleX = angle;
        else
            RotateCameraX(angle);
    }

    /// <summary>One step of the automatic yaw turn toward a value; whether it is still turning.</summary>
    public bool RotateCameraX(float value)
    {
        if (SrcAngleX == value)
            return false;
        float gap = MathF.Abs(value - SrcAngleX), next = value;
        bool turning = gap > SnapGap;
        if (turning)
        {
            float pace = gap <= rotateParam ? gap / rotateParam : rotateParam / gap;
            next = SrcAngleX + MathF.Sign(value - SrcAngleX) * rotateSpeed * pace;
        }
        TargetAngleX = SrcAngleX = next;
        return turning;
    }

    protected override void OnFrameStep()
    {
        if (rotateToForward)
            rotateToForward = RotateCameraX(0);
        try
        {
            Follow();
        }
        catch (Exception exception)
        {
            DebugLogger.Error("[ThirdCamera.LateUpdate]Exception={0}", exception.Message);
        }
    }

    private void Follow()
    {
        if (!target.Exists() || stopFollow)
            return;
        float delta = Clock.Delta;
        Return(delta);

        float yawTime = 0.5f / MathF.Max(MathF.Abs(TargetAngleX - FixAngleX), 1.5f);
        FixAngleX = Smoothing.SmoothDampAngle(FixAngleX, TargetAngleX, ref Smooth.X, yawTime, delta);
        TargetAngleY = ClampAngle(TargetAngleY, MinAngleY, MaxAngleY);
        FixAngleY = Smoothing.SmoothDampAngle(FixAngleY, TargetAngleY, ref Smooth.Y, PitchSmoothTime, delta);
        Distance = Maths.Clamp(Distance, MinDistance, MaxDistance);
        FixDistance = Smoothing.SmoothDamp(FixDistance, Distance, ref Smooth.Z, DistanceSmoothTime, delta);
        if (FixDistance == Distance && FixAngleX == TargetAngleX && FixAngleY == TargetAngleY)
            return;

        Quaternion orbit = Quaternion.Euler(FixAngleY, FixAngleX, 0), wanted = target.Rotation * orbit;
        Quaternion rotation;
        if (isJump)
        {
            Quaternion steered = Quaternion.SlerpClamped(Transform.Rotation, wanted, delta * steeringMultiple);
            rotation = Quaternion.Euler(orbit.EulerAngles.X, steered.EulerAngles.Y, 0);
        }
        else
        {
            rotation = Quaternion.SlerpClamped(Transform.Rotation, wanted, delta);
        }
        Transform.Rotation = rotation;
        TmpVector3 = LocalOffset with { Z = LocalOffset.Z - FixDistance };
        Transform.Position = RoundUp(target.Position + rotation.Rotate(TmpVector3));
    }

    /// <summary>The ease back to the rest angles after a drag.</summary>
    private void Return(float delta)
    {
        if (ResetNeedTime <= 0 || MoveNeedTime <= MoveUsedTime)
            return;
        MoveUsedTime += delta;
        float t = MoveUsedTime / MoveNeedTime;
        TargetAngleX = Maths.LerpClamped(TargetAngleX, SrcAngleX, t);
        TargetAngleY = Maths.LerpClamped(TargetAngleY, SrcAngleY, t);
        if (MoveNeedTime <= MoveUsedTime && OnRotateEndCall is { } ended && Distance == DefaultDistance)
        {
            ended();
            isRotating = false;
        }
    }
}
