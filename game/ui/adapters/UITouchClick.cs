using Core.UI;
using Game.UI;

/// <summary>
/// Reports clicks and long presses to its window, as <see cref="UIButton"/> does, without being a control. Its pointer
/// handlers, called from a script, act on whatever pointer they are given as if it had just done that, wherever it is;
/// a nil pointer is an error.
/// </summary>
public class UITouchClick : Component, IPointerDownListener, IPointerUpListener, IClickListener
{
    /// <summary>
    /// The first argument of every event it reports, the args[1] of its window's OnEvent; 0 unless set. Read at each
    /// event.
    /// </summary>
    public int param1;

    /// <summary>The second argument of every event it reports, args[2]; nil unless set. Read at each event.</summary>
    public string? param2;

    /// <summary>
    /// The row of the button sounds that a click plays, with playAudio; 0 or less, the default, is silent, unlike a
    /// button's, and so is an id without a row.
    /// </summary>
    public int audioId;

    /// <summary>Whether a click plays the sound of audioId; on unless set.</summary>
    public bool playAudio = true;

    /// <summary>
    /// Seconds of real time until a press is a long one; 0 or less for never. 0.5 unless set; read at each press, so a
    /// change leaves a press already held as it was.
    /// </summary>
    public float pressTime = 0.5f;

    /// <summary>
    /// Seconds of real time between the repeats of a long press, each a press (2) again, the first two intervals after
    /// the long press began; 0 or less, the default, for none. Read when a long press begins. A Lua window drops the
    /// repeats that come within 0.1 s of the last event it handed on, so under 0.1 some are lost.
    /// </summary>
    public float pressRepeat;

    /// <summary>
    /// Also hands its presses, releases and clicks to the first object below it that listens, never to one named
    /// "GuidePanel"; off unless set, and read at each of them.
    /// </summary>
    public bool canPassEvent;

    protected bool hasLongPress;
    protected UIWindowBase? _windowBase;

    private readonly PressTimers _timers = new();
    private readonly PassedGesture _onPointerDownObj;

    public UITouchClick() => _onPointerDownObj = new PassedGesture(this, Events.PointerUp);

    /// <summary>Looks for its window again among its ancestors.</summary>
    public void OnResetWindowBase() => _GetUIWindowBase();

    /// <summary>A press: starts waiting for a long press.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        hasLongPress = false;
        _timers.AwaitLongPress(pressTime, OnLongPressDown);
        PassOn(Events.PointerDown, pointer);
    }

    /// <summary>
    /// A release: ends the long press and its repeats, and, when a long press came, reports its release (3), which a
    /// Lua window drops within 0.1 s of the last event it handed on, a press or repeat among them.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        _timers.Stop();
        PassOn(Events.PointerUp, pointer);
        if (hasLongPress)
            OnLongPressUp();
    }

    /// <summary>A click: reports a click (1) unless a long press came before.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!hasLongPress)
            OnTriggerClick();
        PassOn(Events.Click, pointer);
        hasLongPress = false;
    }

    /// <summary>Starts a long press now: reports a press (2) and starts the repeats.</summary>
    public void OnLongPressDown()
    {
        hasLongPress = true;
        // Started first, so that a window that closes on this press also ends the repeats.
        _timers.Repeat(pressRepeat, OnTriggerPress);
        OnTriggerPress();
    }

    /// <summary>
    /// Reports the release of a long press (3) to the window, whether or not one came; dropped as OnTriggerClick says.
    /// </summary>
    public void OnLongPressUp() => Report(UIEvent.PressUp);

    /// <summary>
    /// Presses it from a script: reports a click (code 1, with param1 and param2) to its window's OnEvent, and plays
    /// the sound when audioId is above 0 and playAudio is on. No pointer is involved, so the hit test, blocking canvas
    /// groups and whether it is active are skipped. Nothing is reported when no window is at or above it, and a Lua
    /// window drops a click that comes within 0.1 s of the last event it handed on.
    /// </summary>
    public void OnTriggerClick()
    {
        if (audioId > 0 && playAudio)
            AudioManager.PlayBtnAudio(audioId);
        Report(UIEvent.Click);
    }

    /// <summary>
    /// Reports a long press (code 2, with param1 and param2) to the window's OnEvent from a script, without a pointer
    /// or hit test; nothing without a window, and dropped as OnTriggerClick says.
    /// </summary>
    public void OnTriggerPress() => Report(UIEvent.Press);

    protected void _GetUIWindowBase() => _windowBase = GetComponentInParent<UIWindowBase>(includeInactive: true);

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _GetUIWindowBase();
    }

    protected override void OnStart() => _GetUIWindowBase();

    /// <summary>An object that is hidden under the finger hears of no release.</summary>
    protected override void OnDisable()
    {
        _timers.Stop();
        _onPointerDownObj.End();
    }

    protected override void OnDestroy()
    {
        _timers.Stop();
        _windowBase = null;
    }

    private void Report(int code) => _windowBase.OrNull()?.OnUIEvent(SceneObject, code, param1, param2);

    private void PassOn(EventKind<PointerEvent> kind, PointerEvent pointer)
    {
        if (!canPassEvent)
            return;
        using var pass = new PassThrough(this, kind, pointer);
        SceneObject? target = pass.SendToFirst(PassThrough.GuidePanel);
        if (kind == Events.PointerDown)
            _onPointerDownObj.Begin(target, pointer);
        else if (kind == Events.PointerUp)
            _onPointerDownObj.End(pointer);
    }
}
