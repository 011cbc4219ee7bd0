namespace Game.UI;

/// <summary>
/// Reports, at each step of a drag that moved, which way it went since the step before, to the window's
/// OnEvent(sender, 6, {direction}): 1 right, 2 left, 3 down, 4 up. Across beats up and down: any sideways movement,
/// however small, decides. Without a window above it nothing is reported.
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

    /// <summary>A drag begins: the next step is compared with this point. Nothing is reported.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        _startTouchPos = pointer.Position;
        _dragDir = E_DragDir.None;
    }

    /// <summary>
    /// A drag step: reports its direction against the last point seen, that of the step before or of the drag's begin,
    /// sideways first; a step that did not move reports nothing. Called from a script, with any pointer, it does the
    /// same with the pointer's position, against (0, 0) before any drag.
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
