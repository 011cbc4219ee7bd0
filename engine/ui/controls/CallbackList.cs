namespace Engine;

/// <summary>
/// What a control calls when it is used: first the calls that its template names, then the listeners added while
/// running. Only the former are copied with the object, and only the latter can be removed. A callback that throws is
/// logged and keeps no other from running.
/// </summary>
[Saved]
public abstract class CallbackListBase<TListener> where TListener : Delegate
{
    [Saved] private SavedCall[] _calls = [];

    // Replaced, never changed, so that listeners may come and go while it is being called.
    private TListener[] _listeners = [];

    /// <summary>
    /// Calls the function at every use, after those already added; a function added twice is called twice. Nil is an
    /// error.
    /// </summary>
    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>
    /// Stops calling the function, every time it was added; one never added changes nothing. The template's calls stay.
    /// </summary>
    public void RemoveListener(TListener listener) =>
        _listeners = [.. _listeners.Where(other => !other.Equals(listener))];

    /// <summary>Stops calling every added function. The template's calls stay.</summary>
    public void RemoveAllListeners() => _listeners = [];

    private protected void Invoke<T>(T value, Action<(TListener Listener, T Value)> call)
    {
        TListener[] listeners = _listeners;
        foreach (SavedCall saved in _calls)
            Guard.Run(static pair => pair.saved.Invoke(pair.value), (saved, value));
        foreach (TListener listener in listeners)
            Guard.Run(call, (listener, value));
    }
}

/// <summary>Functions that a control calls without arguments when it is used.</summary>
[Saved]
public class CallbackList : CallbackListBase<Action>
{
    /// <summary>
    /// Calls the template's calls, then the listeners, as a use of the control does. The listeners are those there at
    /// the start of the call: one added or removed meanwhile counts from the next. One that raises an error is logged,
    /// and the others still run.
    /// </summary>
    public void Invoke() => Invoke<object?>(null, static call => call.Listener());
}

/// <summary>Functions that a control calls with a value when it is used, such as a slider's new value.</summary>
[Saved]
public class CallbackList<T> : CallbackListBase<Action<T>>
{
    /// <summary>
    /// Calls the template's calls, then the listeners with the value, as a use of the control does. The listeners are
    /// those there at the start of the call: one added or removed meanwhile counts from the next. One that raises an
    /// error is logged, and the others still run.
    /// </summary>
    public void Invoke(T value) => Invoke(value, static call => call.Listener(call.Value));
}
