namespace Engine;

/// <summary>
/// The ground of the controls: it can be hovered, pressed, selected and disabled, and shows which it is.
/// </summary>
public partial class Selectable : UIComponent,
    IPointerEnterListener, IPointerExitListener, IPointerDownListener, IPointerUpListener,
    ISelectionListener, IMoveListener
{
    [Saved] private bool _interactable = true;

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>
    /// Whether it can be used, with the canvas groups around it; turning it off deselects it. On unless set.
    /// </summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (!Change(ref _interactable, value))
                return;
            if (!value && IsSelected)
                EventSystem.Selected = null;
            ShowState();
        }
    }

    /// <summary>Whether its own flag and the canvas groups around it all allow it to be used.</summary>
    public bool IsInteractable => _interactable && CanvasGroup.Around(Transform)?.AllInteractable != false;

    /// <summary>Whether it is the event system's selected object.</summary>
    public bool IsSelected => EventSystem.Selected == SceneObject;

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : _isPressed ? ControlState.Pressed
        : IsSelected ? ControlState.Selected
        : _isHovered ? ControlState.Highlighted
        : ControlState.Normal;

    protected bool CanBeUsed => IsRunning && IsInteractable;

    /// <summary>
    /// Makes its object the selected one, which the keys reach, even while it cannot be used; the one selected before
    /// is told it is deselected first. Selecting it again does nothing.
    /// </summary>
    public void Select() => EventSystem.Selected = SceneObject;

    public virtual void OnPointerEnter(PointerEvent pointer) => Note(ref _isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Note(ref _isHovered, false);

    /// <summary>A press: selects the control when it can be used, and shows it pressed.</summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CanBeUsed)
            EventSystem.Select(SceneObject, pointer);
        Note(ref _isPressed, true);
    }

    /// <summary>A release: shows it no longer pressed.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) => Note(ref _isPressed, false);

    public virtual void OnSelect(UserEvent cause) => ShowState();

    public virtual void OnDeselect(UserEvent cause) => ShowState();

    protected override void OnEnable()
    {
        Running.Add(this);
        ShowState(atOnce: true);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        _isHovered = _isPressed = false;
        ClearLook();
        if (IsSelected)
            EventSystem.Selected = null;
    }

    protected internal override void OnAncestryChanged() => ShowState(atOnce: true);

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }
}
