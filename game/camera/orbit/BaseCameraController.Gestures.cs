public sealed partial class BaseCameraController
{
    private void OnDrag(DragGesture gesture)
    {
        if (!CameraTarget.Exists() || !IsRunning || !OpenRotate || Input.Axis(Input.WheelAxis) != 0)
            return;

        Vector2 step = gesture.DeltaMove * Clock.Delta;
        // Without a ray caster, a drag anywhere counts as over it.
        bool overCaster = !RayCaster.Exists() || UtilTool.UICamRaycaster(RayCaster, CasterName ?? "", isFirst: true);
        if (overCaster && gesture.Phase == GesturePhase.Started)
        {
            EnableGyro(false);
            // Equal times fail FollowYaw's test that time is left, so a return to the rest yaw
            // stops pulling against the finger.
            _moveNeedTime = _moveUsedTime = 0;
            ClearBackTimer();
            if (OnRotateStartCall is { } started && (OnFuncRotateStartCall?.Invoke(step.X, step.Y) ?? true))
                started();
        }

        // The end is heard wherever the finger lifts.
        if (gesture.Phase == GesturePhase.Ended)
            EndTurning();
        if (!overCaster)
            return;
        if (gesture.Phase == GesturePhase.Updated)
            OnRotateUpdateCall?.Invoke();
        // The filter is asked in each phase, not just at the start; false leaves the yaw alone.
        if (OnFuncRotateStartCall is { } filter && !filter(step.X, step.Y))
            return;
        if (AllowYAxis)
            Swing(step);
    }

    /// <summary>
    /// With a return due, this only sets up the times that FollowYaw runs on, and ArriveAtRestYaw
    /// reports the end later; otherwise the end is reported here.
    /// </summary>
    private void EndTurning()
    {
        if (_needResetCamera && _angleY != TargetAngleY)
        {
            (_moveUsedTime, _moveNeedTime) = (0, ResetNeedTime);
            if ((ResetNeedTime > 0 || _distance != DefaultDistance) && _timerId == 0)
                StartBackTimer(ResetNeedTime);
        }
        else
        {
            OnRotateEndCall?.Invoke();
            EnableGyro(true);
        }
    }

    /// <summary>The roll tilts the drag's direction, so that the yaw follows the finger as the view shows it.</summary>
    private void Swing(Vector2 step)
    {
        float roll = TargetAngleZ * Maths.DegToRad;
        // With no roll only step.X counts; at a roll of 90 degrees the change is -YAxisSpeed *
        // step.Y.
        _angleY += YAxisSpeed * step.X * MathF.Cos(roll) - YAxisSpeed * step.Y * MathF.Sin(roll);
        // The outer clamp caps wider limits: with MaxAngleY at 500, the yaw still stops at 360.
        _angleY = Maths.Clamp(Maths.Clamp(_angleY, MinAngleY, MaxAngleY), -360, 360);
    }

    /// <summary>A pinch counts even without a target or over the UI: spreading the fingers comes nearer.</summary>
    private void OnPinch(PinchGesture gesture)
    {
        _distance = Maths.Clamp(_distance - gesture.Delta, MinDistance, MaxDistance);
        // Restarting the timer counts BackTime from the latest pinch step.
        ClearBackTimer();
        if (_needResetCamera)
            StartBackTimer(BackTime);
        OnPinchCall?.Invoke();
    }
}
