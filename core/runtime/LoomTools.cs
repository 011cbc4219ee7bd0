namespace Core;

/// <summary>The way back to the main thread: any thread queues actions, and the core tick runs them in order.</summary>
public static class LoomTools
{
    private static readonly object _locker = new();
    private static readonly List<Action> _receivedActions = [];
    private static readonly List<Action> _tempActions = [];

    static LoomTools() => App.Stopped += () =>
    {
        lock (_locker)
            _receivedActions.Clear();
    };

    public static void QueueOnMainThread(Action? action)
    {
        if (action == null)
            return;

        lock (_locker)
            _receivedActions.Add(action);
    }

    /// <summary>Runs the action on the thread pool; what it throws is logged.</summary>
    public static void RunAsync(Action? action)
    {
        if (action != null)
            ThreadPool.QueueUserWorkItem(_ => CallbackTools.Handle(ref action, "[Loom._RunAsyncAction()]"));
    }

    /// <summary>Runs what has been queued so far. What those actions queue waits for the next tick.</summary>
    public static void Tick(float deltaTime)
    {
        int count = _receivedActions.MoveToEx(_tempActions, _locker);
        for (int i = 0; i < count; i++)
        {
            Action? action = _tempActions[i];
            CallbackTools.Handle(ref action, "[Loom._Tick()]");
        }

        _tempActions.Clear();
    }
}
