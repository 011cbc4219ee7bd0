namespace Game.UI;

/// <summary>
/// Reports, at each step of a drag that moved, which way it went since the step before. Across beats up and down:
/// any sideways movement, however small, decides.
/// </summary>
public class UIDragDir : UIComponent, IDragListener
{
    public enum E_DragDir
    {
        None,
        Right,
        Left,
        Down,
        Up,
    }

    private LuaWindowBase? _windowBase;
    private Vector2 _startTouchPos;
    private E_DragDir _dragDir;

    /// <summary>Looks for its window, the nearest LuaWindowBase above it, again.</summary>
    public void OnResetWindowBase() => _windowBase = WindowLookup.Find<LuaWindowBase>(this);

    /// <summary>A drag begins: the next step is compared with this point.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        _startTouchPos = pointer.Position;
        _dragDir = E_DragDir.None;
    }

    /// <summary>
    /// A drag step: reports its direction (6) against the step before, sideways first; a step that did not move reports
    /// nothing.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        Vector2 position = pointer.Position;
        E_DragDir direction =
            position.X > _startTouchPos.X ? E_DragDir.Right
            : position.X < _startTouchPos.X ? E_DragDir.Left
            : position.Y < _startTouchPos.Y ? E_DragDir.Down
            : position.Y > _startTouchPos.Y ? E_DragDir.Up
            : E_DragDir.None;
        _startTouchPos = position;
        if (direction == E_DragDir.None)
            return;
        _dragDir = direction;
        _windowBase.OrNull()?.OnUIEvent(SceneObject, UIEvent.OnDragDir, (int)direction);
    }

    /// <summary>A drag ends; nothing is reported.</summary>
    public void OnEndDrag(PointerEvent pointer) => _dragDir = E_DragDir.None;

    protected override void OnStart() => OnResetWindowBase();

    protected override void OnEnable()
    {
        if (!_windowBase.Exists())
            _windowBase = WindowLookup.Find<LuaWindowBase>(this);
    }
}
