using Core;

namespace Game.QZCamera;

public abstract partial class AbstractCamera3D
{
    private const int UILayer = 5;

    /// <summary>The object being dragged. This camera picks none itself.</summary>
    protected Camera3dDragable? _DragObj;

    private readonly List<PointerHit> _hits = [];

    /// <summary>The drag's last movement, which seeds the glide.</summary>
    private Vector2 _OldPosition;

    /// <summary>Whether a drag is in progress.</summary>
    private bool _Moved;

    // The three drag hooks are called once for each finger; the others are a subclass's to call.
    protected virtual void OnTween() { }

    protected virtual void OnTouch(Vector2 screenPos) { }

    protected virtual void OnTouchRelease(Vector2 screenPos) { }

    protected virtual void OnDragStart(Vector2 pos) { }

    protected virtual void OnDraging(Vector2 pos) { }

    protected virtual void OnDragEnd(Vector2 pos) { }

    protected virtual void OnClick(Transform obj) { }

    protected virtual void OnPress(Transform obj) { }

    /// <summary>Disabling this component does not stop the dragging; disabling its camera does.</summary>
    private void OnTapDrag(TapDragGesture gesture)
    {
        try
        {
            if (Camera.OrNull() is { IsRunning: true } && !(taglock && IsOverUI(gesture.Fingers)))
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
                // A click too quick for an update must not glide by the last drag's movement.
                _OldPosition = Vector2.Zero;
                foreach (Finger finger in fingers)
                    OnDragStart(finger.StartPosition);
                _Moved = true;
                break;
            case GesturePhase.Updated:
                _OldPosition = fingers.Count == 1 ? fingers[0].DeltaPosition : Vector2.Zero;
                if (fingers.Count == 1)
                    Move(_OldPosition.X, _OldPosition.Y);
                foreach (Finger finger in fingers)
                    OnDraging(finger.Position);
                _Moved = true;
                break;
            case GesturePhase.Ended:
                foreach (Finger finger in fingers)
                    OnDragEnd(finger.Position);
                _Moved = false;
                if (!SceneObject.ActiveInHierarchy)
                    break;
                StartGlide(_OldPosition);
                StartSpringBack();
                break;
        }
    }

    private bool IsOverUI(FingerList fingers)
    {
        foreach (Finger finger in fingers)
        {
            EventSystem.RaycastAll(finger.Position, _hits);
            if (_hits.Exists(static hit => hit.Target?.Layer == UILayer))
                return true;
        }
        return false;
    }
}
