using Core.UI;
using Game.UI;

/// <summary>
/// Reports clicks and long presses to its window, as <see cref="UIButton"/> does, without being a control.
/// </summary>
public class UITouchClick : Component, IPointerDownListener, IPointerUpListener, IClickListener
{
    public int param1;
    public string? param2;

    /// <summary>Unlike a button's, 0 is silent.</summary>
    public int audioId;

    public bool playAudio = true;
    public float pressTime = 0.5f;
    public float pressRepeat;
    public bool canPassEvent;

    protected bool hasLongPress;
    protected UIWindowBase? _windowBase;

    private readonly PressTimers _timers = new();
    private readonly PassedGesture _onPointerDownObj;

    public UITouchClick() => _onPointerDownObj = new PassedGesture(this, Events.PointerUp);

    public void OnResetWindowBase() => _GetUIWindowBase();

    public void OnPointerDown(PointerEvent pointer)
    {
        hasLongPress = false;
        _timers.AwaitLongPress(pressTime, OnLongPressDown);
        PassOn(Events.PointerDown, pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _timers.Stop();
        PassOn(Events.PointerUp, pointer);
        if (hasLongPress)
            OnLongPressUp();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!hasLongPress)
            OnTriggerClick();
        PassOn(Events.Click, pointer);
        hasLongPress = false;
    }

    public void OnLongPressDown()
    {
        hasLongPress = true;
        // Started first, so that a window that closes on this press also ends the repeats.
        _timers.Repeat(pressRepeat, OnTriggerPress);
        OnTriggerPress();
    }

    public void OnLongPressUp() => Report(UIEvent.PressUp);

    public void OnTriggerClick()
    {
        if (audioId > 0 && playAudio)
            AudioManager.PlayBtnAudio(audioId);
        Report(UIEvent.Click);
    }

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
