using Core.UI;
using Game.UI;

/// <summary>
/// A button that also reports clicks and long presses to its window, plays a sound, shrinks while it is pressed and
/// can pass the pointer's events on to what lies under it. Its pointer handlers, called from a script, act on whatever
/// pointer they are given as if it had just done that to the button, wherever it is; a nil pointer is an error.
/// </summary>
public class UIButton : Button
{
    private const float KeepScale = 0.97f;

    /// <summary>
    /// The first argument of every event it reports, the args[1] of its window's OnEvent; 0 unless set.
    /// </summary>
    public int param1;

    /// <summary>The second argument of every event it reports, args[2]; nil unless set.</summary>
    public string? param2;

    /// <summary>
    /// The row of the button sounds that a click plays, with playAudio, by its id in the sounds' table; 0, which is a
    /// sound, unless set. Below 0 is silent, and so is an id that the table lacks.
    /// </summary>
    public int audioId;

    /// <summary>Whether a click plays the sound of audioId; on unless set.</summary>
    public bool playAudio = true;

    /// <summary>
    /// Seconds of real time until a press is a long one, read at each press; 0 or less for never. 0.5 unless set.
    /// </summary>
    public float pressTime = 0.5f;

    /// <summary>
    /// Seconds of real time between the repeats of a long press, each a press (2) again, the first two intervals after
    /// the long press began, read as it begins; 0 or less, the default, for none. They end at the release, or when the
    /// button is disabled or destroyed.
    /// </summary>
    public float pressRepeat;

    /// <summary>
    /// Also hands its presses, releases and clicks to the first object below it that listens for them; off unless set.
    /// </summary>
    public bool canPassEvent;

    protected bool hasLongPress;
    protected UIWindowBase? _windowBase;

    private readonly PressTimers _timers = new();
    private readonly PassedGesture _pressedBelow;
    private Vector3? localScale;
    private bool initScale;
    private bool _isShrunk;

    public UIButton() => _pressedBelow = new PassedGesture(this, Events.PointerUp);

    private Transform ScalingTarget => TargetGraphic?.Transform ?? Transform;

    /// <summary>Looks for its window again among its ancestors, as after it moved to another one.</summary>
    public void OnResetWindowBase() => _GetUIWindowBase();

    /// <summary>
    /// A press: when interactable, shrinks a colour-tint button to 0.97 of its scale and starts waiting for a long
    /// press.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable)
            return;
        if (Transition == Transition.ColorTint)
            Shrink();
        hasLongPress = false;
        _timers.AwaitLongPress(pressTime, OnLongPressDown);
        _pressedBelow.Begin(PassOn(Events.PointerDown, pointer), pointer);
    }

    /// <summary>
    /// A release: ends the long press and its repeats, restores the scale and reports the release of a long press (3).
    /// </summary>
    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Even when it stopped being interactable under the finger, or it would repeat for ever.
        EndPress();
        if (Interactable && Transition == Transition.ColorTint)
            RestoreScale();
        ReleaseBelow(pointer);
        if (Interactable && hasLongPress)
            OnLongPressUp();
    }

    /// <summary>
    /// A click: fires the onClick list when the button can be used, also after a long press, and, when interactable
    /// and no long press came before, reports a click (1).
    /// </summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (Interactable && !hasLongPress)
            OnTriggerClick();
        PassOn(Events.Click, pointer);
        hasLongPress = false;
    }

    /// <summary>
    /// Starts a long press now, as the wait for one does: reports a press (2) when interactable and starts the repeats,
    /// which report either way, until a release; nothing once the button is destroyed. A second call restarts the
    /// repeats.
    /// </summary>
    public void OnLongPressDown()
    {
        if (IsDestroyed)
            return;
        hasLongPress = true;
        // Started first, so that a window that closes on this press also ends the repeats.
        _timers.Repeat(pressRepeat, OnTriggerPress);
        if (Interactable)
            OnTriggerPress();
    }

    /// <summary>Reports the release of a long press (3) to the window.</summary>
    public void OnLongPressUp() => Report(UIEvent.PressUp);

    /// <summary>
    /// Presses the button from a script: reports a click (code 1, with param1 and param2) to its window's OnEvent, and
    /// plays its sound when audioId is 0 or more and playAudio is on. No pointer is involved, so it skips what a real
    /// click goes through: the hit test, blocking canvas groups, interactable and whether the button is active. It
    /// does not call the onClick listeners either; button.onClick:Invoke() does that. Nothing is reported when no
    /// window is at or above the button, and a Lua window drops a click that comes within 0.1 s of the last event it
    /// handed on, so that a script presses twice with a pause between.
    /// </summary>
    public void OnTriggerClick()
    {
        if (audioId >= 0 && playAudio)
            AudioManager.PlayBtnAudio(audioId);
        Report(UIEvent.Click);
    }

    /// <summary>
    /// Reports a long press (code 2, with param1 and param2) to the window's OnEvent from a script, as OnTriggerClick
    /// does a click: without a pointer, hit test or check of interactable.
    /// </summary>
    public void OnTriggerPress() => Report(UIEvent.Press);

    protected void _GetUIWindowBase() => _windowBase = GetComponentInParent<UIWindowBase>(includeInactive: true);

    protected void _CheckUIWindBase()
    {
        if (!_windowBase.Exists())
            _GetUIWindowBase();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _CheckUIWindBase();
    }

    protected override void OnStart()
    {
        if (!_isShrunk)
            localScale = ScalingTarget.LocalScale;
        _GetUIWindowBase();
    }

    /// <summary>A button that is hidden under the finger hears of no release.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EndPress();
        _pressedBelow.End();
    }

    protected override void OnDestroy()
    {
        _timers.Stop();
        base.OnDestroy();
        _windowBase = null;
    }

    private void Report(int code)
    {
        _CheckUIWindBase();
        _windowBase?.OnUIEvent(SceneObject, code, param1, param2);
    }

    private void Shrink()
    {
        if (!initScale)
            localScale = ScalingTarget.LocalScale;
        initScale = _isShrunk = true;
        ScalingTarget.LocalScale = localScale!.Value * KeepScale;
    }

    private void RestoreScale()
    {
        _isShrunk = false;
        if (localScale is { } scale)
            ScalingTarget.LocalScale = scale;
    }

    private void EndPress()
    {
        _timers.Stop();
        if (_isShrunk)
            RestoreScale();
    }

    /// <summary>What took the press must hear of its end, even when the pointer has left it.</summary>
    private void ReleaseBelow(PointerEvent pointer)
    {
        if (Interactable && PassOn(Events.PointerUp, pointer) == _pressedBelow.Target)
            _pressedBelow.Forget();
        _pressedBelow.End(pointer);
    }

    private SceneObject? PassOn(EventKind<PointerEvent> kind, PointerEvent pointer)
    {
        if (!canPassEvent)
            return null;
        using var pass = new PassThrough(this, kind, pointer);
        return pass.SendToFirst();
    }
}
