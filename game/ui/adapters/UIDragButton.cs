using Game.UI;

/// <summary>
/// A button that also reports its drags, and during a long press reports them again and can carry an object with the
/// pointer. Drags go to the window's OnEvent(sender, code, {param1, param2, x, y}), with the pointer's point on the
/// screen in pixels from the bottom left, and only to a window that the button has found already. Called from a
/// script, the drag handlers report the same for any pointer, dragging or not; a nil pointer is an error.
/// </summary>
public class UIDragButton : UIButton, IDragListener
{
    private SceneObject? fallowObj;
    private bool isEnableFallow;

    /// <summary>
    /// The object that follows the pointer during a long press, nil for none, as a destroyed one counts. It must be a
    /// UI object; another is not moved.
    /// </summary>
    public void SetFallowObject(SceneObject? go) => fallowObj = go;

    /// <summary>
    /// Lets the object of SetFallowObject follow the pointer during a long press, or stops it; off unless enabled.
    /// </summary>
    public void EnableFallow(bool enable) => isEnableFallow = enable;

    /// <summary>A drag begins: reports 7 with param1, param2 and the pointer's x and y.</summary>
    public void OnBeginDrag(PointerEvent pointer) => Report(UIEvent.OnBegainDrag, pointer);

    /// <summary>A drag step: reports 9, and during a long press also 4 and moves the follower to the pointer.</summary>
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

    /// <summary>A drag ends: reports 8 with param1, param2 and the pointer's x and y.</summary>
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
