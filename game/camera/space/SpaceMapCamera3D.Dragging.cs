using Core;

namespace Game.QZCamera;

public sealed partial class SpaceMapCamera3D
{
    private const int UILayer = 5;

    private readonly List<PointerHit> _hits = [];

    /// <summary>Whether the start of the drag under way was heard; updates count only after one.</summary>
    private bool _IsInDrag;

    /// <summary>A drag whose start fell on the UI is ignored to its end. A drag's end starts no glide.</summary>
    private void OnTapDrag(TapDragGesture gesture)
    {
        try
        {
            if (!_Camera.Exists() || !SceneObject.ActiveSelf || Input.Axis(Input.WheelAxis) != 0)
                return;
            if (taglock && IsOverUI(gesture.Fingers) || !_Camera.IsRunning)
                return;
            Follow(gesture.Phase, gesture.Fingers);
        }
        catch (Exception exception)
        {
            DebugLogger.Error("{0}", exception);
        }
    }

    private void Follow(GesturePhase phase, FingerList fingers)
    {
        switch (phase)
        {
            case GesturePhase.Started:
                StopCoasting();
                _IsInDrag = _Moved = true;
                break;
            case GesturePhase.Updated when _IsInDrag:
                if (fingers.Count == 1)
                    Turn(fingers[0].DeltaPosition);
                _Moved = true;
                break;
            case GesturePhase.Ended when _IsInDrag:
                _IsInDrag = _Moved = false;
                break;
        }
    }

    /// <summary>Free flight wins over turning, and turning over panning.</summary>
    private void Turn(Vector2 delta)
    {
        if (isInSpace)
            SpaceMove(delta.X, delta.Y);
        else if (isRotation && target.Exists())
            RotateByTagget(delta.X, delta.Y);
        else if (isRotation)
            RotateSelf(delta.X, delta.Y);
        else
            Move(delta.X, delta.Y);
    }

    private bool IsOverUI(FingerList fingers)
    {
        foreach (Finger finger in fingers)
        {
            EventSystem.RaycastAll(finger.Position, _hits);
            bool over = _hits.Exists(static hit => hit.Target?.Layer == UILayer);
            _hits.Clear();
            if (over)
                return true;
        }
        return false;
    }
}
