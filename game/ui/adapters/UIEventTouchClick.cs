using Game.UI;

/// <summary>
/// Reports clicks and long presses to callbacks. It can pass the pointer's events, drags too, to what the pointer
/// would have reached without it. Its pointer handlers, called from a script, act on whatever pointer they are given
/// as if it had just done that, wherever it is; a nil pointer is an error.
/// </summary>
public class UIEventTouchClick : Component, IPointerDownListener, IPointerUpListener, IClickListener, IDragListener
{
    /// <summary>For the scripts' own use; it never reads it. Nil unless set.</summary>
    public string? ctrlName;

    /// <summary>For the scripts' own use; it plays no sound. Nil unless set.</summary>
    public string? audioId;

    /// <summary>
    /// Also hands its presses, releases, clicks and drags to what the pointer would have reached without it, never to
    /// an object named "GuidePanel"; off unless set.
    /// </summary>
    public bool canPassEvent;

    /// <summary>
    /// Seconds of real time that a press lasts before it is a long one, read at each press; 0 or less makes every press
    /// a long one, in the next frame. 0.5 unless set.
    /// </summary>
    public float LongPressTime = 0.5f;

    /// <summary>
    /// Called with its object at a click that no long press came before; nil unless the scripts set it.
    /// </summary>
    public Action<SceneObject>? onClick;

    /// <summary>Called with its object when a press has lasted LongPressTime; nil unless the scripts set it.</summary>
    public Action<SceneObject>? onLongPress;

    /// <summary>
    /// Called with the object below, just before that gets a passed click, with canPassEvent; nil unless set.
    /// </summary>
    public Action<SceneObject>? onPassClick;

    private readonly PassedGesture onPointerDownObj;
    private readonly PassedGesture onDragDownObj;
    private bool mHasLongPress;
    private int timerId;

    public UIEventTouchClick()
    {
        onPointerDownObj = new PassedGesture(this, Events.PointerUp);
        onDragDownObj = new PassedGesture(this, Events.EndDrag);
    }

    /// <summary>
    /// A press: starts waiting LongPressTime seconds for a long press, afresh at each press, and passes the press on
    /// with canPassEvent.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        mHasLongPress = false;
        StopTimer();
        timerId = SimpleTimer.AddTimer(0, LongPressTime, OnTriggerLongPress);
        PassOn(Events.PointerDown, pointer);
    }

    /// <summary>
    /// Reports a long press now: ends the wait for one and calls onLongPress with its object, and the click that
    /// follows calls no onClick. A script that calls it ahead of the timer gets no second report when that fires.
    /// </summary>
    public void OnTriggerLongPress()
    {
        StopTimer();
        mHasLongPress = true;
        onLongPress?.Invoke(SceneObject);
    }

    /// <summary>A release: stops waiting for a long press, and passes the release on with canPassEvent.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        StopTimer();
        PassOn(Events.PointerUp, pointer);
    }

    /// <summary>A click: calls onClick unless a long press came before, or while a passed drag has not ended.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (onDragDownObj.Target is not null)
            return;
        if (!mHasLongPress)
            onClick?.Invoke(SceneObject);
        PassOn(Events.Click, pointer);
    }

    /// <summary>Passes the start of a drag on, with canPassEvent.</summary>
    public void OnBeginDrag(PointerEvent pointer) => PassOn(Events.BeginDrag, pointer);

    /// <summary>Passes a step of a drag on, with canPassEvent.</summary>
    public void OnDrag(PointerEvent pointer) => PassOn(Events.Drag, pointer);

    /// <summary>Passes the end of a drag on, with canPassEvent.</summary>
    public void OnEndDrag(PointerEvent pointer) => PassOn(Events.EndDrag, pointer);

    /// <summary>An object that is hidden under the finger hears of no release.</summary>
    protected override void OnDisable()
    {
        StopTimer();
        onPointerDownObj.End();
        onDragDownObj.End();
    }

    protected override void OnDestroy()
    {
        StopTimer();
        onClick = onLongPress = onPassClick = null;
    }

    private void StopTimer() => timerId = SimpleTimer.DeleteTimer(timerId);

    private void PassOn(EventKind<PointerEvent> kind, PointerEvent pointer)
    {
        if (!canPassEvent)
            return;
        using var pass = new PassThrough(this, kind, pointer);

        // Whatever lies over the listener shields it, unless it is a part of it, as a label is of its button.
        List<SceneObject> below = pass.Below(PassThrough.GuidePanel);
        if (below.Find(kind.IsHeardBy) is { } target && below[0].Transform.IsWithin(target.Transform))
        {
            if (kind == Events.Click)
                onPassClick?.Invoke(target);
            pass.Send(target);
            if (kind == Events.PointerDown)
                onPointerDownObj.Begin(target, pointer);
            else if (kind == Events.BeginDrag)
                onDragDownObj.Begin(target, pointer);
        }

        if (kind == Events.PointerUp)
            onPointerDownObj.End(pointer);
        else if (kind == Events.EndDrag)
            onDragDownObj.End(pointer);
    }
}
