namespace Engine;

/// <summary>Turns the devices' input into events on the objects under the pointers, and on the selected one.</summary>
public static class EventSystem
{
    /// <summary>In screen pixels.</summary>
    public const float DragThreshold = 10;

    private static readonly List<PointerHit> Hits = [];
    private static readonly Dictionary<int, PointerTracker> Pointers = [];
    private static readonly UserEvent NoCause = new();
    private static readonly NavigationEvent Move = new();
    private static SceneObject? _selected;

    static EventSystem()
    {
        Loop.Register(Phase.UIEvents, Dispatch);
        App.Stopped += () =>
        {
            Pointers.Clear();
            _selected = null;
        };
    }

    /// <summary>
    /// The object that the keyboard goes to; nil when none is. Setting it deselects the one before and selects the new
    /// one, as a click would, before it returns; nil deselects, and the one already selected changes nothing. A press
    /// on anything else changes it too.
    /// </summary>
    public static SceneObject? Selected { get => _selected.OrNull(); set => Select(value, NoCause); }

    internal static List<Raycaster> Raycasters { get; } = [];

    public static void Select(SceneObject? target, UserEvent cause)
    {
        SceneObject? previous = Selected;
        if (target.OrNull() == previous)
            return;
        _selected = target;
        Events.Deselect.Send(previous, cause);
        if (_selected == target)
            Events.Select.Send(target, cause);
    }

    /// <summary>Replaces the list's content by all that is under the point, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        for (int i = 0; i < Raycasters.Count; i++)
            Raycasters[i].Raycast(screenPoint, hits);
        hits.Sort(PointerHit.TopmostFirst);
    }

    /// <summary>The topmost thing under the point.</summary>
    public static PointerHit Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, Hits);
        PointerHit top = Hits.Count > 0 ? Hits[0] : default;
        Hits.Clear();
        return top;
    }

    /// <summary>
    /// Whether the mouse (id -1), or the touch with that finger id (0 for the first finger), was over a UI graphic that
    /// takes the pointer in this frame; false for an id that has not been seen.
    /// </summary>
    public static bool IsPointerOverObject(int pointerId = PointerEvent.MouseId) =>
        Pointers.TryGetValue(pointerId, out PointerTracker? pointer) && pointer.IsOverObject;

    /// <summary>
    /// Whether a pointer at that place, in screen pixels from the bottom left, would hit a UI graphic that takes the
    /// pointer. For gestures, which know no pointer ids.
    /// </summary>
    public static bool IsObjectAt(Vector2 screenPoint) => Raycast(screenPoint).Target is not null;

    private static void Dispatch()
    {
        DispatchKeys();

        PointerTracker mouse = Tracker(PointerEvent.MouseId);
        if (Input.HasMouse)
            mouse.MoveTo(Input.MousePosition);
        if (Input.WasPressed(MouseButton.Left))
            mouse.Press();
        if (Input.WasReleased(MouseButton.Left))
            mouse.Release(mayClick: true);
        if (Input.Wheel != Vector2.Zero)
            mouse.TurnWheel(Input.Wheel);

        foreach (Touch touch in Input.Touches)
        {
            PointerTracker finger = Tracker(touch.FingerId);
            finger.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Began)
                finger.Press();
            else if (touch.IsLifted)
                finger.Lift(mayClick: touch.Phase == TouchPhase.Ended);
        }
    }

    private static PointerTracker Tracker(int id) =>
        Pointers.TryGetValue(id, out PointerTracker? pointer) ? pointer : Pointers[id] = new PointerTracker(id);

    private static void DispatchKeys()
    {
        foreach (Keystroke keystroke in Input.Keystrokes)
        {
            if (Selected is not { } target)
                continue;
            if (IsTaken(target, keystroke))
            {
                // The Escape that ends typing must not also be the back key.
                Input.UseUp(keystroke.Key);
                continue;
            }
            switch (keystroke.Key)
            {
                case Key.Enter when Input.WasPressed(Key.Enter):
                    Events.Submit.Send(target, NoCause);
                    break;
                case Key.Escape when Input.WasPressed(Key.Escape):
                    Events.Cancel.Send(target, NoCause);
                    break;
                case >= Key.Left and <= Key.Down:
                    Move.Direction = (MoveDirection)(keystroke.Key - Key.Left);
                    Events.Move.Send(target, Move);
                    break;
            }
        }
    }

    private static bool IsTaken(SceneObject target, Keystroke keystroke)
    {
        try
        {
            return target.GetComponent<IKeystrokeListener>() is { } listener and Component { IsRunning: true }
                && listener.OnKeystroke(keystroke);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            return true;
        }
    }
}
