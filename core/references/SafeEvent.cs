namespace Core;

/// <summary>
/// An event that holds its listeners weakly and calls them outside its lock. A listener that throws is reported on
/// standard error and the others are still called.
/// </summary>
public class SafeEvent<T>
{
    private readonly List<WeakObject> _handlers = [];
    private readonly Lock _handlerLocker = new();

    /// <param name="lpfnListener">The subscriber's field, which alone keeps the listener registered.</param>
    public void AddListener(Action<T>? listener, ref Action<T>? lpfnListener)
    {
        lpfnListener = listener;
        if (listener is null)
            return;

        var holder = WeakObject.Spawn(listener);
        lock (_handlerLocker)
            _handlers.Add(holder);
    }

    /// <summary>Removes the first registration of the same method on the same object.</summary>
    public void RemoveListener(Action<T>? listener)
    {
        if (listener is null)
            return;

        lock (_handlerLocker)
        {
            int index = _handlers.FindIndex(holder => listener.Equals(holder.Target));
            if (index < 0)
                return;
            _handlers[index].Dispose();
            _handlers.RemoveAt(index);
        }
    }

    public void Call(T arg)
    {
        if (_handlers.Count == 0)
            return;
        foreach (Action<T> listener in SweepAndCopyListeners())
            _HandleAction(listener, arg);
    }

    private List<Action<T>> SweepAndCopyListeners()
    {
        lock (_handlerLocker)
        {
            var alive = new List<Action<T>>(_handlers.Count);
            for (int i = 0; i < _handlers.Count; i++)
            {
                if (_handlers[i].Target is Action<T> listener)
                {
                    _handlers[alive.Count] = _handlers[i];
                    alive.Add(listener);
                }
                else
                    _handlers[i].Dispose();
            }
            _handlers.RemoveRange(alive.Count, _handlers.Count - alive.Count);
            return alive;
        }
    }

    private static void _HandleAction(Action<T> action, T arg)
    {
        try
        {
            action(arg);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }
    }
}
