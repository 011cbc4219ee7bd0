namespace Core.UI;

/// <summary>The component at the root of a window. The widgets below it report their events here.</summary>
public abstract class UIWindowBase : Component, IDisposable
{
    /// <summary>A number for the scripts and the authors to know the window by.</summary>
    [Saved] public int id;

    /// <summary>Whether a derived window should do its per-frame work.</summary>
    [Saved] public bool enableUpdate;

    protected SceneObject? _cachedObj;
    protected bool _IsInited;

    /// <summary>The object's own active flag. Every assignment runs the show or hide work, changed or not.</summary>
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

    public virtual void Init()
    {
        _cachedObj = SceneObject;
        _IsInited = true;
    }

    public virtual void UnInit()
    {
        _cachedObj = null;
        _IsInited = false;
    }

    /// <summary>Receives an event from the widget on <paramref name="go"/>.</summary>
    public virtual void OnUIEvent(SceneObject? go, int eventType, params object?[]? args) { }

    public virtual void OnLinkEvent(SceneObject? go, LinkInfo linkInfo) { }

    public virtual void PlayTouchEffect(Vector2 touchpos, int touchType) { }

    public virtual void Dispose() { }

    protected override void OnWake() => Init();

    protected override void OnDestroy() => UnInit();

    protected virtual void _OnShowImpl() { }

    protected virtual void _OnHideImpl() { }
}
