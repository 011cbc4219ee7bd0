/*
 * Turns one pointer's moves, presses and wheel turns into events for scene objects, all through
 * one reused _event. MoveTo stores the hit that Press, Release and TurnWheel then act on, so it
 * has to run before them. Press picks the receivers of the up, click and drag events, Drag may
 * drop the first two, and Release sends to those left and forgets them.
 */
namespace Engine;

/// <summary>Follows one pointer through hovering, pressing, dragging and letting go.</summary>
internal sealed class PointerTracker(int id)
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly PointerEvent _event = new() { PointerId = id };
    /// <summary>
    /// Outermost first: Enter adds a parent before its child, and Hover relies on that to leave in
    /// reverse.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    /// <summary>
    /// Makes the first press count as 1, since the time since then is infinite.
    /// </summary>
    private double _pressTime = double.NegativeInfinity;
    private int _frame;

    public bool IsOverObject => _frame == Clock.Frame && _event.Hit.Target is not null;

    private bool IsNearPress => Vector2.Distance(_event.Position, _event.PressPosition) < EventSystem.DragThreshold;

    public void MoveTo(Vector2 position)
    {
        _frame = Clock.Frame;
        _event.Delta = position - _event.Position;
        _event.Position = position;
        _event.Hit = EventSystem.Raycast(position);
        Hover(_event.Hit.Target);
        if (_dragged is not null && _event.Delta != Vector2.Zero)
            Drag();
    }

    public void Press()
    {
        // Must run before the press time and position are overwritten. Presses on one spot at 1.0,
        // 1.2 and 1.8 seconds count 1, 2 and 1.
        bool isRepeat = Clock.ExactUnscaledTime - _pressTime <= DoubleClickSeconds && IsNearPress;
        _event.ClickCount = isRepeat ? _event.ClickCount + 1 : 1;
        (_pressTime, _event.Delta) = (Clock.ExactUnscaledTime, Vector2.Zero);
        (_event.PressPosition, _event.PressHit) = (_event.Position, _event.Hit);

        SceneObject? target = _event.Hit.Target;
        if (Events.Select.FindListener(target) != EventSystem.Selected)
            EventSystem.Select(null, _event);

        _clicked = Events.Click.FindListener(target);
        // When no object takes the press, the click or up listener stands in, so that it still
        // gets PointerUp.
        _pressed = Events.PointerDown.Bubble(target, _event) ?? _clicked ?? Events.PointerUp.FindListener(target);
        _dragged = Events.DragPossible.Bubble(target, _event);
    }

    public void Release(bool mayClick)
    {
        Events.PointerUp.Send(_pressed, _event);
        if (mayClick && Events.Click.FindListener(_event.Hit.Target) == _clicked)
            Events.Click.Send(_clicked, _event);
        if (_event.IsDragging)
            Events.EndDrag.Send(_dragged, _event);
        // Cleared only after the sends, so their listeners can still see IsDragging.
        _pressed = _clicked = _dragged = null;
        _event.IsDragging = false;
    }

    /// <summary>A finger that lets go is no longer over anything.</summary>
    public void Lift(bool mayClick)
    {
        Release(mayClick);
        Hover(null);
    }

    public void TurnWheel(Vector2 notches)
    {
        _event.Wheel = notches;
        Events.Wheel.Bubble(_event.Hit.Target, _event);
        // The event is reused, so later ones would otherwise carry this turn.
        _event.Wheel = Vector2.Zero;
    }

    private void Drag()
    {
        if (!_event.IsDragging)
        {
            if (IsNearPress)
                return;
            _event.IsDragging = true;
            Events.BeginDrag.Send(_dragged, _event);

            // Scrolling a list must not also work the button under the finger.
            if (_pressed != _dragged)
            {
                Events.PointerUp.Send(_pressed, _event);
                _pressed = null;
            }
            // A click outlives the start of a drag only if one object is pressed, clicked and
            // dragged.
            if (_pressed is null || _clicked != _dragged)
                _clicked = null;
        }
        Events.Drag.Send(_dragged, _event);
    }

    /// <summary>Leaves from the innermost object outwards, then enters from the outermost inwards.</summary>
    private void Hover(SceneObject? target)
    {
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            SceneObject hovered = _hovered[i];
            if (target?.Transform.IsWithin(hovered.Transform) == true)
                continue;
            _hovered.RemoveAt(i);
            Events.PointerExit.Send(hovered, _event);
        }
        Enter(target);
    }

    private void Enter(SceneObject? target)
    {
        // Stops the climb at the first ancestor already entered. Moving between two siblings thus
        // exits one and enters the other, while their parent hears nothing.
        if (target is null || _hovered.Contains(target))
            return;
        Enter(target.Transform.Parent?.SceneObject);
        _hovered.Add(target);
        Events.PointerEnter.Send(target, _event);
    }
}
