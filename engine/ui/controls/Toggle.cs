namespace Engine;

/// <summary>
/// A switch that a click or Enter turns over. Its <see cref="Graphic"/>, the check mark, shows only while it is on. In a
/// <see cref="ToggleGroup"/>, one that comes on turns the others off.
/// </summary>
public class Toggle : Selectable, IClickListener, ISubmitListener
{
    [Saved] private bool _isOn;
    [Saved] private Graphic? _graphic;
    [Saved] private ToggleGroup? _group;

    /// <summary>Called with the new state whenever it turns over, by a click, a group or a script.</summary>
    [Saved] public CallbackList<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The check mark, shown only while it is on; nil unless set, and then nothing shows the state.</summary>
    public Graphic? Graphic
    {
        get => _graphic.OrNull();
        set
        {
            _graphic = value;
            ShowMark();
        }
    }

    /// <summary>
    /// The group it belongs to while it is enabled; nil unless set, and nil leaves the group. Joining a group while on
    /// turns that group's other toggles off, telling the listeners of each one that was on.
    /// </summary>
    public ToggleGroup? Group
    {
        get => _group.OrNull();
        set
        {
            if (value == Group)
                return;
            Group?.Unregister(this);
            _group = value;
            if (IsRunning)
                JoinGroup();
        }
    }

    /// <summary>
    /// Whether it is on, off unless set; setting it to the other value tells its listeners. A group that may not be
    /// left with none on keeps its last toggle on, and the setting is then ignored.
    /// </summary>
    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    /// <summary>
    /// Turns it on or off, telling no listener; in a group, coming on still turns the others off, and the last one on
    /// stays on unless the group allows switching off.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer) => Flip();

    public virtual void OnSubmit(UserEvent cause) => Flip();

    /// <summary>For the group, which may turn a toggle off whatever its rules say.</summary>
    internal void SwitchOff(bool notify) => Change(false, notify);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMark();
        JoinGroup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Unregister(this);
    }

    protected override void OnDestroy() => OnValueChanged.RemoveAllListeners();

    private void Flip()
    {
        if (CanBeUsed)
            IsOn = !_isOn;
    }

    private void JoinGroup()
    {
        if (Group is not { } group)
            return;
        group.Register(this);
        if (_isOn)
            group.NotifyToggleOn(this);
    }

    private void Set(bool value, bool notify)
    {
        if (value == _isOn)
            return;
        if (Group is { } group && group.IsRunning && group.Contains(this))
        {
            if (!value && !group.AllowSwitchOff && !group.AnyOtherOn(this))
                return;
            if (value)
                group.NotifyToggleOn(this, notify);
        }
        Change(value, notify);
    }

    private void Change(bool value, bool notify)
    {
        if (value == _isOn)
            return;
        _isOn = value;
        ShowMark();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowMark() => Graphic?.Enabled = _isOn;
}
