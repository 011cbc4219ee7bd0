/*
 * Turns a drag's begin, steps and end into codes 7, 9 and 8 for the window that OnStart or
 * OnEnable looked up.
 */
using Core.UI;
using Game.UI;

/// <summary>Reports the drags of its object, with the pointer's position, to its window.</summary>
public class UIDragImage : UIComponent, IDragListener
{
    protected UIWindowBase? _windowBase;

    public void OnBeginDrag(PointerEvent pointer) => Report(UIEvent.OnBegainDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Report(UIEvent.OnInDrag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Report(UIEvent.OnEndDrag, pointer);

    protected override void OnStart() => _windowBase = WindowLookup.Find<UIWindowBase>(this);

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _windowBase = WindowLookup.Find<UIWindowBase>(this);
    }

    protected override void OnDestroy() => _windowBase = null;

    /// <summary>
    /// Looks up no window itself, so a drag without one goes unreported; x and y are the first
    /// arguments, whereas UIDragButton puts param1 and param2 before them.
    /// </summary>
    private void Report(int code, PointerEvent pointer) =>
        _windowBase.OrNull()?.OnUIEvent(SceneObject, code, pointer.Position.X, pointer.Position.Y);
}
