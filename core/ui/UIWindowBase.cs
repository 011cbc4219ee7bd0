namespace Core.UI;

/// <summary>The component at the root of a window. The widgets below it report their events here.</summary>
public abstract class UIWindowBase : Component, IDisposable
{
    /// <summary>
    /// A number for the scripts and the authors to know the window by; 0 unless the template or a script sets it.
    /// Nothing in the shell reads it.
    /// </summary>
    [Saved] public int id;

    /// <summary>
    /// Whether a LuaWindowBase calls its table's OnUpdate each frame; off unless the template or a script sets it. The
    /// base reads it nowhere.
    /// </summary>
    [Saved] public bool enableUpdate;

    protected SceneObject? _cachedObj;
    protected bool _IsInited;

    /// <summary>
    /// The object's own active flag; setting it switches the object on or off, as SceneObject.SetActive does, which
    /// runs the enable or disable hooks of the components when the flag changes what is active.
    /// </summary>
    public bool Visible
    {
        get => SceneObject.ActiveSelf;
        set
        {
            SceneObject.SetActive(value);
            if (value)
                _OnShowImpl();
            else
                _OnHideImpl();
        }
    }

    /// <summary>Remembers its object and counts as set up; it runs when the window wakes.</summary>
    public virtual void Init()
    {
        _cachedObj = SceneObject;
        _IsInited = true;
    }

    /// <summary>
    /// Forgets its object and counts as not set up, so that Init runs again; it runs when the window is destroyed.
    /// </summary>
    public virtual void UnInit()
    {
        _cachedObj = null;
        _IsInited = false;
    }

    /// <summary>
    /// Receives an event from the widget on <paramref name="go"/>: its code (1 click, 2 long press and each repeat, 3 the
    /// release of a long press, 4 a drag step during a long press, 5 an animation event, 6 a drag's direction, 7, 9 and 8
    /// the start, each step and the end of a drag, 10 to 12 a 2D trigger entered, stayed in and left, 13 to 15 a 2D
    /// collision begun, held and ended, 1000 free for the scripts) and what that widget passes with it. The base does
    /// nothing with it; a LuaWindowBase hands it to its table. Scripts may call it to raise an event themselves; a nil
    /// go is handed on as nil, and any code is handed on, known or not.
    /// </summary>
    public virtual void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) { }

    /// <summary>
    /// Receives a click on a link of the RichLabel on <paramref name="go"/>, with the link's record. The base does
    /// nothing with it; a LuaWindowBase hands it to its table, a nil go as nil.
    /// </summary>
    public virtual void OnLinkEvent(SceneObject? go, LinkInfo linkInfo) { }

    /// <summary>
    /// A window that shows where it was touched overrides this; the base, and so every window here, shows nothing.
    /// </summary>
    public virtual void PlayTouchEffect(Vector2 touchpos, int touchType) { }

    /// <summary>
    /// Lets go of what the window holds for the scripts; the base holds nothing. A LuaWindowBase lets go of its table,
    /// and calls none of its functions after that.
    /// </summary>
    public virtual void Dispose() { }

    protected override void OnWake() => Init();

    protected override void OnDestroy() => UnInit();

    protected virtual void _OnShowImpl() { }

    protected virtual void _OnHideImpl() { }
}
