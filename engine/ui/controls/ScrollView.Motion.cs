/*
 * Turns drags, wheel notches and elapsed time into positions of the content. During a drag each
 * pointer event places the content at once and the late step only measures the resulting speed;
 * otherwise the late step moves it itself, gliding or springing back. Velocity carries the motion
 * from one to the other when the pointer lets go. The late step ends by reporting a changed
 * normalised position.
 */
namespace Engine;

public partial class ScrollView
{
    /// <summary>A length that is only rounding.</summary>
    private const float Negligible = 0.01f;

    private const float SlowestGlide = 1;
    private const float RubberGive = 0.55f;

    /// <summary>The speed of a drag is averaged over about so many seconds.</summary>
    private const float DragMemory = 0.05f;

    private PointerEvent? _draggedBy;
    private Vector2 _grip;
    private Vector2 _positionAtGrip;
    private Vector2 _lastPosition;
    private Vector2? _reported;

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    /// <summary>A second finger takes over from the first.</summary>
    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is not { } content || !Viewport.TryScreenToLocal(pointer.Position, pointer.PressCamera, out _grip))
            return;
        _draggedBy = pointer;
        _positionAtGrip = _lastPosition = content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != _draggedBy || Content is not { } content
            || !Viewport.TryScreenToLocal(pointer.Position, pointer.PressCamera, out Vector2 cursor))
            return;

        // Counted from the grip rather than from the last event, so the damping below does not
        // build up from one event to the next.
        Vector2 position = _positionAtGrip + cursor - _grip;
        Vector2 offset = OffsetToFit(position - content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            // The further it is pulled the less it follows, and never by more than the viewport's size.
            Vector2 pull = offset * RubberGive;
            // Pulled 100 past the end of a viewport 200 wide, pull is 55 and 55 / (55 / 200 + 1)
            // leaves about 43 showing.
            position -= pull / (Vector2.Abs(pull) / Vector2.Max(Viewport.Rect.Size, Vector2.One) + Vector2.One);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // Once a second finger has taken over, the end of the first one's drag must not stop it.
        if (pointer == _draggedBy)
            _draggedBy = null;
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (Content is not { } content)
            return;
        // A view that scrolls only sideways takes the vertical wheel too: (0, -1) becomes (1, 0),
        // which at a step of 60 moves the content by -60.
        Vector2 notches = Horizontal && !Vertical ? new(pointer.Wheel.X - pointer.Wheel.Y, 0) : pointer.Wheel;
        Vector2 move = -notches * WheelStep;
        StopMovement();
        SetContentPosition(content.AnchoredPosition + move + OffsetToFit(move));
    }

    protected override void OnDisable()
    {
        _draggedBy = null;
        StopMovement();
    }

    protected internal override void OnLateStep()
    {
        // Everything below measures rectangles, so pending layout must be settled first.
        Layout.RebuildDirty();
        if (Content is not { } content || Clock.UnscaledDelta is not (> 0 and float seconds))
            return;

        if (_draggedBy is { IsDragging: true })
        {
            Vector2 speed = (content.AnchoredPosition - _lastPosition) / seconds;
            // At 1/60 s the old velocity weighs exp(-1/3), about 0.72, so a single jerky frame
            // does not decide the glide.
            Velocity = Inertia ? Vector2.Lerp(speed, Velocity, MathF.Exp(-seconds / DragMemory)) : Vector2.Zero;
        }
        else
        {
            Coast(content, seconds);
        }
        _lastPosition = content.AnchoredPosition;

        Vector2 normalized = NormalizedPosition;
        if (Change(ref _reported, normalized))
            OnValueChanged.Invoke(normalized);
    }

    private void Coast(RectTransform content, float seconds)
    {
        Vector2 offset = OffsetToFit(Vector2.Zero), velocity = Velocity * FreeAxes, move = default;
        if (offset == Vector2.Zero && Velocity == Vector2.Zero)
            return;

        for (int i = 0; i < 2; i++)
        {
            (move[i], velocity[i]) = Movement == ScrollMovement.Elastic && offset[i] != 0
                ? Spring(offset[i], velocity[i], seconds)
                : Glide(velocity[i], seconds);
        }
        if (Movement == ScrollMovement.Clamped)
        {
            // A move of 30 with only 10 left gives an excess of -20: the content goes 10 and loses
            // its speed along that axis.
            Vector2 excess = OffsetToFit(move);
            move += excess;
            velocity *= new Vector2(excess.X == 0 ? 1 : 0, excess.Y == 0 ? 1 : 0);
        }
        Velocity = velocity;
        SetContentPosition(content.AnchoredPosition + move);
    }

    private (float Move, float Speed) Glide(float speed, float seconds)
    {
        speed *= MathF.Pow(Maths.Clamp01(DecelerationRate), seconds);
        return Inertia && MathF.Abs(speed) >= SlowestGlide ? (speed * seconds, speed) : (0, 0);
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot upset it.</summary>
    private (float Move, float Speed) Spring(float offset, float speed, float seconds)
    {
        float rate = 2 / MathF.Max(Elasticity, 0.001f), decay = MathF.Exp(-rate * seconds);
        float push = (speed - rate * offset) * seconds;
        // The offset remaining after this step. From rest, with offset 100, elasticity 0.1 and
        // 0.02 s: rate 20, push -40, left 140 * 0.67, about 94, so it moves 6.
        float left = (offset - push) * decay;
        // Close to the end or beyond it, the content lands exactly there with no speed, which lets
        // Coast come to rest.
        bool arrives = MathF.Abs(left) < 0.1f || left * offset < 0;
        return arrives ? (offset, 0) : (offset - left, (speed - rate * push) * decay);
    }
}
