using Core.Pool;

namespace Core.UI;

/// <summary>Pooled: valid only during the listener's call.</summary>
public class UIEventArgs : EventArgs, IPoolItem
{
    public UIControllerBase? controller;

    public virtual void OnPreRecycle() => controller = null;

    public virtual void Dispose() { }
}
