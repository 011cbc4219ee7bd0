using Game.UI;

/// <summary>
/// A button that also reports its drags, and during a long press reports them again and can carry an object with the
/// pointer.
/// </summary>
public class UIDragButton : UIButton, IDragListener
{
    private SceneObject? fallowObj;
    private bool isEnableFallow;

    /// <summary>The object that follows the pointer during a long press. It must be a UI object.</summary>
    public void SetFallowObject(SceneObject? go) => fallowObj = go;

    public void EnableFallow(bool enable) => isEnableFallow = enable;

    public void OnBeginDrag(PointerEvent pointer) => Report(UIEvent.OnBegainDrag, pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Report(UIEvent.OnInDrag, pointer);
        if (!hasLongPress)
            return;
        Report(UIEvent.OnDrag, pointer);
        if (isEnableFallow && fallowObj.OrNull()?.Transform is RectTransform follower
            && follower.TryScreenToWorld(pointer.Position, pointer.PressCamera, out Vector3 world))
            follower.Position = world;
    }

    public void OnEndDrag(PointerEvent pointer) => Report(UIEvent.OnEndDrag, pointer);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        fallowObj = null;
    }

    /// <summary>To the window that the button holds: a drag does not look for one.</summary>
    private void Report(int code, PointerEvent pointer) =>
        _windowBase.OrNull()?.OnUIEvent(SceneObject, code, param1, param2, pointer.Position.X, pointer.Position.Y);
}
