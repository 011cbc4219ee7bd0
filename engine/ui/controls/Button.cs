namespace Engine;

/// <summary>
/// A control that calls OnClick when it is clicked, or Enter is pressed while it is selected, unless it is disabled.
/// </summary>
public class Button : Selectable, IClickListener, ISubmitListener
{
    /// <summary>
    /// Called at every click or Enter while the button can be used: first the template's calls, then the listeners.
    /// </summary>
    [Saved] public CallbackList OnClick { get; private set; } = new();

    /// <summary>A click: calls OnClick when the button can be used.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) => Fire();

    public virtual void OnSubmit(UserEvent cause) => Fire();

    protected override void OnDestroy() => OnClick.RemoveAllListeners();

    private void Fire()
    {
        if (CanBeUsed)
            OnClick.Invoke();
    }
}
