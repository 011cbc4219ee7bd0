/// <summary>
/// Hands the drags of its object to a script function, as touch phases: the position when it begins and ends, and
/// the movement of each step between.
/// </summary>
public class UITouchDrag : Component, IDragListener, ICancelListener
{
    /// <summary>
    /// Called with the object, the phase (0 began, 1 moved, 3 ended, 4 canceled) and a vector: for 0 and 3 the
    /// pointer's point on the screen in pixels from the bottom left, for 1 its movement in pixels since the step
    /// before, for 4 zero. 4 comes when Escape is pressed while its object is the selected one, drag or not. Nil
    /// unless set.
    /// </summary>
    public Action<SceneObject, int, Vector2>? onTouchEvent;

    public void OnBeginDrag(PointerEvent pointer) => Tell(TouchPhase.Began, pointer.Position);

    public void OnDrag(PointerEvent pointer) => Tell(TouchPhase.Moved, pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => Tell(TouchPhase.Ended, pointer.Position);

    public void OnCancel(UserEvent cause) => Tell(TouchPhase.Canceled, Vector2.Zero);

    protected override void OnDestroy() => onTouchEvent = null;

    private void Tell(TouchPhase phase, Vector2 vector) => onTouchEvent?.Invoke(SceneObject, (int)phase, vector);
}
