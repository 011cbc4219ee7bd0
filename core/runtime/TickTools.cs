namespace Core;

/// <summary>The start of the current core tick, from which time budgets are measured, and the tick list.</summary>
public static class TickTools
{
    private static readonly List<ITickable> _tickItems = [];
    private static float _frameStartTime = float.MaxValue;

    static TickTools() => App.Stopped += () =>
    {
        _tickItems.Clear();
        _frameStartTime = float.MaxValue;
    };

    /// <summary>Whether more than <paramref name="timeout"/> real seconds have passed since the tick began.</summary>
    public static bool IsTimeout(float timeout) => Clock.RealTime > _frameStartTime + timeout;

    public static void AttachTick(ITickable? tickable)
    {
        if (tickable != null)
            _tickItems.Add(tickable);
    }

    public static void DetachTick(ITickable? tickable)
    {
        if (tickable != null)
            _tickItems.Remove(tickable);
    }

    public static void Tick(float deltaTime)
    {
        _frameStartTime = Clock.RealTime;

        // Items may attach and detach meanwhile; newcomers wait for the next tick.
        int count = _tickItems.Count;
        for (int i = 0; i < count && i < _tickItems.Count; i++)
            _tickItems[i].Tick(deltaTime);
    }
}
