namespace Core.Collections;

/// <summary>
/// An event that holds its listeners weakly and calls them under its lock. A listener that throws is logged and the
/// others are still called.
/// </summary>
public class SafeEvent<T>
{
    private readonly List<WeakObject> _handlers = [];
    private readonly Lock _handlerLocker = new();

    // While a call runs the list only grows, so that listeners may add, remove and call again.
    private int _runningCalls;

    /// <param name="lpfnListener">The subscriber's field, which alone keeps the listener registered.</param>
    public void AddListener(Action<T>? listener, out Action<T>? lpfnListener)
    {
        lpfnListener = listener;
        if (listener is null)
            return;

        var holder = WeakObject.Spawn(listener);
        lock (_handlerLocker)
            _handlers.Add(holder);
    }

    /// <summary>
    /// Removes the first registration of the same method on the same object, also from a running call.
    /// </summary>
    public void RemoveListener(Action<T>? listener)
    {
        if (listener is null)
            return;

        lock (_handlerLocker)
        {
            _handlers.Find(holder => listener.Equals(holder.Target))?.Target = null;
            Sweep();
        }
    }

    /// <summary>A listener added meanwhile is first called by the next call.</summary>
    public void Call(T arg)
    {
        if (_handlers.Count == 0)
            return;

        lock (_handlerLocker)
        {
            _runningCalls++;
            for (int i = 0, count = _handlers.Count; i < count; i++)
            {
                if (_handlers[i].Target is Action<T> listener)
                    _HandleAction(listener, arg);
            }
            _runningCalls--;
            Sweep();
        }
    }

    private void Sweep()
    {
        if (_runningCalls == 0)
            _handlers.RemoveAll(static holder => holder.Target is null);
    }

    private static void _HandleAction(Action<T> action, T arg)
    {
        try
        {
            action(arg);
        }
        catch (Exception error)
        {
            DebugLogger.Error("[_HandleAction] Exception:{0}", error.Message);
        }
    }
}
