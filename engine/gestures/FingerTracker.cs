namespace Engine;

/// <summary>
/// Turns this frame's touches, or else the mouse, into fingers. The left button is finger 0, and Ctrl adds finger 1,
/// mirrored through the screen's centre. Whichever device pressed first is the only one heard until it lets go, so a
/// touch that the system also reports as a click counts once.
/// </summary>
internal sealed class FingerTracker
{
    private const int MostFingers = 10;

    private readonly Finger[] _fingers = [.. Enumerable.Range(0, MostFingers).Select(index => new Finger(index))];
    private bool _followsMouse;

    public FingerList Down { get; } = new();

    public void Update()
    {
        foreach (Finger finger in _fingers)
            finger.BeginFrame();

        _followsMouse |= Input.WasPressed(MouseButton.Left) && Input.Touches.IsEmpty;
        if (_followsMouse)
            FollowMouse();
        else
            FollowTouches();

        Down.Clear();
        foreach (Finger finger in _fingers)
        {
            if (finger.IsDown)
                Down.Add(finger);
        }
    }

    private void FollowMouse()
    {
        _followsMouse = Input.IsHeld(MouseButton.Left);
        Follow(_fingers[0], Input.MousePosition, _followsMouse);
        Follow(_fingers[1], Screen.Size - Input.MousePosition, _followsMouse && Input.IsHeld(Key.Control));
    }

    private void FollowTouches()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId < MostFingers && (touch.Phase == TouchPhase.Began || _fingers[touch.FingerId].WasDown))
                Follow(_fingers[touch.FingerId], touch.Position, !touch.IsLifted, touch.Phase == TouchPhase.Canceled);
        }
    }

    private static void Follow(Finger finger, Vector2 position, bool held, bool canceled = false)
    {
        if (held)
            finger.Hold(position);
        else if (finger.WasDown)
            finger.Lift(position, canceled);
    }
}
