using Core.Pool;

namespace Core.UI;

/// <summary>
/// Base of an object that loads, shows, hides and unloads one window, and announces each. A listener's exception is
/// logged and ends that one announcement. Main thread only.
/// </summary>
public abstract class UIControllerBase : ITickable, IDisposable
{
    private static readonly SimplePool<UIEventArgs> _pool = new(() => new UIEventArgs(), 8, false);

    public event Action<UIEventArgs>? OnCreateEvent;

    public event Action<UIEventArgs>? OnDestroyEvent;

    public event Action<UIEventArgs>? OnHideEvent;

    public event Action<UIEventArgs>? OnShowEvent;

    public bool Inited { get; protected set; }

    /// <summary>The class of the window's component.</summary>
    public abstract Type WindowType { get; }

    public abstract bool Visible { get; set; }

    public abstract bool VisibleOnly { get; set; }

    protected abstract string _WindowResource { get; }

    public abstract void LoadUI(Action? onCreated);

    public abstract void UnloadUI();

    public abstract void SetAutoUnload(bool value);

    public string GetWindowResource() => _WindowResource;

    public void ManualInited() => Inited = true;

    public virtual int GetDefaultControllerLevel() => 3;

    public virtual void Tick(float deltaTime) { }

    /// <summary>Listeners hear of it while the controller is still whole.</summary>
    public virtual void Dispose()
    {
        _FireEvent(OnDestroyEvent);
        _OnDisposeImpl();
    }

    protected void _OnLoad()
    {
        _OnLoadImpl();
        _FireEvent(OnCreateEvent);
    }

    protected void _OnShow()
    {
        _OnShowImpl();
        _FireEvent(OnShowEvent);
    }

    protected void _OnHide()
    {
        _OnHideImpl();
        _FireEvent(OnHideEvent);
    }

    protected void _FireEvent(Action<UIEventArgs>? onEvent)
    {
        if (onEvent == null)
            return;

        UIEventArgs args = _pool.Spawn()!;
        args.controller = this;
        CallbackTools.Handle(ref onEvent, args, "[UIControllerBase._FireEvent()]");
        _pool.Recycle(args);
    }

    protected virtual void _OnLoadImpl() { }

    protected virtual void _OnShowImpl() { }

    protected virtual void _OnHideImpl() { }

    protected virtual void _OnDisposeImpl() { }
}
