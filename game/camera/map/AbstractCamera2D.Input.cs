namespace Game.QZCamera;

public abstract partial class AbstractCamera2D
{
    private const int UILayer = 5;

    /// <summary>With the mouse, a hit on this layer too keeps a release from being a tap.</summary>
    private const int MouseTapBlockingLayer = 10;

    private const float ZoomPerWheelAxis = 200;
    private const float SizeEasedPerFrame = 0.05f;
    private const float RestingMomentum = 0.001f;

    private enum DragStates
    {
        None,
        Pressed,
        Dragging,
    }

    private readonly List<PointerHit> _hits = [];

    // Screen positions of the two pointers at the last frame that used them, and the pinch's centre; zero is unset.
    private Vector2 _OldPosition1;
    private Vector2 _OldPosition2;
    private Vector2 _TargetPos;

    /// <summary>The world offset handed to <see cref="Move"/> each frame, then decayed.</summary>
    private Vector2 _Momentum;

    /// <summary>Whether the current press has panned or pinched, so that its release is no tap.</summary>
    private bool _Moved;

    private DragStates _DragState;

    /// <summary>The current press began over the UI: nothing follows it until it ends.</summary>
    private bool _Lock;

    /// <summary>The draggable object under the last press that met a collider.</summary>
    protected Camera2dDragable? _DragObj;

    /// <summary>
    /// The mouse stands for a finger on the desktops, in the frames where it is busy and no finger touches; an editor
    /// hears the mouse alone.
    /// </summary>
    private static bool IsMouseFrame => Device.Facts.IsEditor || (Device.Facts.Platform
        is PlatformKind.Linux or PlatformKind.Windows or PlatformKind.MacOS
        && Input.Touches.IsEmpty
        && (Input.IsHeld(MouseButton.Left) || Input.WasReleased(MouseButton.Left) || Input.Wheel.Y != 0));

    protected virtual void OnTween() { }

    protected virtual void OnTouch(Vector2 screenPos) { }

    /// <summary>A press ended without having panned or pinched.</summary>
    protected virtual void OnTouchRelease(Vector2 screenPos) { }

    /// <summary>A draggable object starts to move; the world point under the pointer.</summary>
    protected virtual void OnDragStart(Vector2 pos) { }

    protected virtual void OnDraging(Vector2 pos) { }

    protected virtual void OnDragEnd() { }

    protected virtual void OnClick(Transform obj) { }

    protected virtual void OnPress(Transform obj) { }

    /// <summary>The input of one frame, then the momentum.</summary>
    protected virtual void _OnUpdateTick()
    {
        if (IsMouseFrame)
            FollowMouse();
        else if (Input.Touches.IsEmpty)
            Rest();
        else if (!FollowTouches())
            return;
        Coast();
    }

    /// <returns>False when a new finger landed on the UI, which ends this frame's step.</returns>
    private bool FollowTouches()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        if (touches is [{ Phase: TouchPhase.Ended } only] && !_Moved)
            OnTouchRelease(only.Position);
        if (_Lock)
            return true;

        if (taglock)
        {
            foreach (Touch touch in touches)
            {
                if (touch.Phase == TouchPhase.Began && HitsUI(touch.Position, UILayer))
                {
                    _Lock = true;
                    return false;
                }
            }
        }

        switch (touches.Length)
        {
            case 1:
                FollowOne(touches[0]);
                break;
            case 2:
                Pinch(touches[0], touches[1]);
                break;
            default:
                foreach (Touch touch in touches)
                {
                    if (touch.IsLifted)
                    {
                        _OldPosition1 = _OldPosition2 = Vector2.Zero;
                        break;
                    }
                }
                break;
        }
        return true;
    }

    private void FollowOne(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                OnTouch(touch.Position);
                Press(touch.Position);
                break;
            case TouchPhase.Moved:
                Pan(touch.Position);
                break;
            case TouchPhase.Ended:
                Release(touch.Position, touch.FingerId, UILayer, UILayer);
                _TargetPos = _OldPosition2 = Vector2.Zero;
                break;
            case TouchPhase.Canceled:
                // The system took the finger: no tap, but a drag ends, and the next press must not start from here.
                if (_DragState != DragStates.None)
                    EndDrag();
                _Moved = false;
                _OldPosition1 = _OldPosition2 = _TargetPos = Vector2.Zero;
                break;
        }
    }

    private void FollowMouse()
    {
        Vector2 mouse = Input.MousePosition;
        if (Input.WasReleased(MouseButton.Left))
        {
            if (!_Moved)
                OnTouchRelease(mouse);
            if (_Lock)
            {
                _Lock = false;
                return;
            }
            Release(mouse, PointerEvent.MouseId, UILayer, MouseTapBlockingLayer);
            return;
        }
        if (_Lock)
            return;

        if (Input.WasPressed(MouseButton.Left))
        {
            OnTouch(mouse);
            if (taglock && HitsUI(mouse, UILayer))
                _Lock = true;
            else
                Press(mouse);
        }
        else if (Input.IsHeld(MouseButton.Left))
        {
            Pan(mouse);
        }
        Zoom(Input.Axis(Input.WheelAxis) * ZoomPerWheelAxis, mouse.WithZ(0));
    }

    private void Press(Vector2 screen)
    {
        if (ColliderAt(screen) is not { } pressed)
            return;
        OnPress(pressed.Transform);
        _DragObj = pressed.GetComponent<Camera2dDragable>();
        if (_DragObj is not null)
            _DragState = DragStates.Pressed;
    }

    /// <summary>The first movement only records where the pointer is; the map follows from the next.</summary>
    private void Pan(Vector2 screen)
    {
        if (IsZero(_OldPosition1))
            _OldPosition1 = screen;
        Vector2 d = WorldPoint(screen) - WorldPoint(_OldPosition1);
        if (d == Vector2.Zero)
        {
            _Momentum = Vector2.Zero;
            return;
        }
        switch (_DragState)
        {
            case DragStates.Dragging:
                OnDraging(WorldPoint(screen));
                break;
            case DragStates.Pressed:
                _DragState = DragStates.Dragging;
                OnDragStart(WorldPoint(screen));
                break;
            default:
                _Momentum = d;
                _Moved = true;
                break;
        }
        _OldPosition1 = screen;
    }

    private void Release(Vector2 screen, int pointerId, int blockingLayer, int otherBlockingLayer)
    {
        if (_DragState == DragStates.Dragging)
        {
            EndDrag();
        }
        else
        {
            if (!_Moved)
                Tap(screen, pointerId, blockingLayer, otherBlockingLayer);
            if (_DragState != DragStates.None)
                EndDrag();
        }
        _Moved = false;
        _OldPosition1 = Vector2.Zero;
    }

    private void EndDrag()
    {
        OnDragEnd();
        _DragState = DragStates.None;
    }

    private void Tap(Vector2 screen, int pointerId, int blockingLayer, int otherBlockingLayer)
    {
        if (taglock && HitsUI(screen, blockingLayer, otherBlockingLayer))
            return;
        if (ColliderAt(screen) is { } tapped && (!taglock || !EventSystem.IsPointerOverObject(pointerId)))
            OnClick(tapped.Transform);
    }

    private void Pinch(Touch first, Touch second)
    {
        if (IsZero(_OldPosition1))
            _OldPosition1 = first.Position;
        if (IsZero(_OldPosition2))
            _OldPosition2 = second.Position;

        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            Vector2 p0 = first.Position, p1 = second.Position;
            if (IsZero(_TargetPos))
                _TargetPos = (p0 + p1) / 2;
            float gapChange = Vector2.Distance(p0, p1) - Vector2.Distance(_OldPosition1, _OldPosition2);
            Vector2 direction = p0 - _OldPosition1 + (p1 - _OldPosition2);
            ZoomMove(gapChange, _TargetPos.WithZ(0), direction.WithZ(0));
            (_OldPosition1, _OldPosition2, _Moved) = (p0, p1, true);
        }

        if (first.IsLifted)
            _OldPosition1 = Vector2.Zero;
        if (second.IsLifted)
            _OldPosition2 = Vector2.Zero;
        // Else two fingers lifted together would leave the next pinch turning about this one's centre.
        if (first.IsLifted || second.IsLifted)
            _TargetPos = Vector2.Zero;
    }

    /// <summary>With every finger up, a size that a pinch took past the limits eases back.</summary>
    private void Rest()
    {
        Camera camera = RequireCamera();
        if (!zoomLock && camera.OrthographicSize < zoomInLimit)
            Resize(camera, MathF.Min(camera.OrthographicSize + SizeEasedPerFrame, zoomInLimit));
        else if (!zoomLock && camera.OrthographicSize > zoomOutLimit)
            Resize(camera, MathF.Max(camera.OrthographicSize - SizeEasedPerFrame, zoomOutLimit));
        _Lock = false;
    }

    private void Resize(Camera camera, float size)
    {
        camera.OrthographicSize = size;
        Move(0, 0);
        RefreshSubCamera();
    }

    private void Coast()
    {
        if (IsZero(_Momentum))
            return;
        Move(_Momentum.X, _Momentum.Y);
        _Momentum -= _Momentum * moveDecay;
        if (_Momentum.Length() < RestingMomentum)
            _Momentum = Vector2.Zero;
    }

    private Vector2 WorldPoint(Vector2 screen) => RequireCamera().ScreenToWorldPoint(screen.WithZ(0)).XY;

    private Collider2D? ColliderAt(Vector2 screen) => Physics2D.OverlapPoint(WorldPoint(screen));

    private bool HitsUI(Vector2 screen, int layer, int otherLayer = UILayer)
    {
        EventSystem.RaycastAll(screen, _hits);
        foreach (PointerHit hit in _hits)
        {
            if (hit.Target.OrNull() is { } target && (target.Layer == layer || target.Layer == otherLayer))
                return true;
        }
        return false;
    }
}
