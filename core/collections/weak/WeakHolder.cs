using System.Runtime.InteropServices;

namespace Core.Collections;

/// <summary>
/// A recycled weak reference; each <typeparamref name="TSelf"/> has a cache of its own. A holder that is dropped
/// without being disposed finds its way back to the cache from the finalizer thread.
/// </summary>
public abstract class WeakHolder<TSelf>
    where TSelf : WeakHolder<TSelf>
{
    private static readonly Lock _cacheLock = new();
    private static readonly Deque _weakObjectCache = new();

    // A WeakReference would be finalized along with its holder and be dead once the holder is back in the cache.
    private GCHandle _gcHandle = GCHandle.Alloc(null, GCHandleType.Weak);
    private bool _isDisposed;

    private protected WeakHolder()
    {
    }

    ~WeakHolder() => _DoDispose();

    /// <summary>Null once the object has been collected.</summary>
    public object? Target
    {
        get
        {
            object? target = _gcHandle.Target;
            GC.KeepAlive(this);
            return target;
        }
        set
        {
            _gcHandle.Target = value;
            GC.KeepAlive(this);
        }
    }

    private protected static TSelf Spawn(object? target, Func<TSelf> create)
    {
        TSelf holder = TakeCached() ?? create();
        holder.Target = target;
        return holder;
    }

    private protected void Release()
    {
        if (_isDisposed)
            return;
        GC.SuppressFinalize(this);
        _DoDispose();
    }

    private static TSelf? TakeCached()
    {
        if (_weakObjectCache.Count == 0)
            return null;

        lock (_cacheLock)
        {
            if (_weakObjectCache.Count == 0)
                return null;
            var holder = (TSelf)_weakObjectCache.PopBack()!;
            holder._isDisposed = false;
            GC.ReRegisterForFinalize(holder);
            return holder;
        }
    }

    private void _DoDispose()
    {
        _isDisposed = true;
        Target = null;
        lock (_cacheLock)
            _weakObjectCache.PushBack(this);
    }
}
