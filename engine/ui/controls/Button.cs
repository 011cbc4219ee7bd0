namespace Engine;

public class Button : Selectable, IClickListener, ISubmitListener
{
    [Saved] public CallbackList OnClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => Fire();

    public virtual void OnSubmit(UserEvent cause) => Fire();

    protected override void OnDestroy() => OnClick.RemoveAllListeners();

    private void Fire()
    {
        if (CanBeUsed)
            OnClick.Invoke();
    }
}
