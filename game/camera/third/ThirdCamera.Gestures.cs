public sealed partial class ThirdCamera
{
    private static readonly List<PointerHit> Hits = [];

    private void OnDrag(DragGesture gesture)
    {
        if (!openRotate || Input.Axis(Input.WheelAxis) != 0)
            return;

        // Equal times make Return quit early, so a new drag halts the ease back even when it
        // starts over the UI.
        if (gesture.Phase == GesturePhase.Started)
        {
            (MoveNeedTime, MoveUsedTime) = (0, 0);
            if (AnyFingerOverUI(gesture))
            {
                isRotating = false;
                return;
            }
            ClearBackTimer();
            (rotateToForward, isRotating) = (false, true);
            OnRotateStartCall?.Invoke();
        }
        else if (gesture.Phase == GesturePhase.Ended)
        {
            // Away from the rest angles, this arms Return, which eases back over ResetNeedTime and
            // makes the end call itself if Distance is then at its default.
            if (TargetAngleX != SrcAngleX || TargetAngleY != SrcAngleY)
            {
                (MoveNeedTime, MoveUsedTime) = (ResetNeedTime, 0);
                if (Distance != DefaultDistance && timerId == 0)
                    StartBackTimer();
            }
            else
            {
                OnRotateEndCall?.Invoke();
            }
            isRotating = false;
        }

        if (!AllowOverUI && UtilTool.IsPointerOverUI())
            return;
        // Scaled by frame time: a DeltaMove.X of 10 over 0.02 s at an XAxisSpeed of 5 adds 1
        // degree.
        Vector2 step = gesture.DeltaMove * Clock.Delta;
        if (AllowXAxis)
            TargetAngleX += XAxisSpeed * step.X;
        if (AllowYAxis)
            TargetAngleY += YAxisSpeed * step.Y;
    }

    private void OnPinch(PinchGesture gesture)
    {
        if ((!AllowOverUI && UtilTool.IsPointerOverUI()) || !AllowZoom)
            return;
        // Not limited here; Follow clamps it before easing FixDistance toward it.
        Distance -= gesture.Delta;
        // Restarting the timer at each pinch counts the wait from the latest one.
        ClearBackTimer();
        StartBackTimer();
        OnPinchCall?.Invoke();
    }

    private bool AnyFingerOverUI(DragGesture gesture)
    {
        for (int i = 0; i < gesture.Fingers.Count; i++)
        {
            EventSystem.RaycastAll(gesture.Fingers[i].Position, Hits);
            foreach (PointerHit hit in Hits)
            {
                // One hit on uiLayer under one finger is enough; destroyed targets are passed
                // over.
                if (hit.Target.OrNull() is { } touched && touched.Layer == uiLayer)
                    return true;
            }
        }
        return false;
    }
}
