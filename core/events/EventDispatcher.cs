namespace Core;

/// <summary>Publish and subscribe by string key. A listener's exception ends the broadcast. Main thread only.</summary>
public static class EventDispatcher
{
    public delegate void EventHandler(object?[] args);

    private static readonly Dictionary<string, EventOwner> mEventList = [];

    static EventDispatcher() => App.Stopped += UnRegAllEvent;

    public static void RegEvent(string regKey, EventHandler listener)
    {
        if (!mEventList.TryGetValue(regKey, out EventOwner? owner))
            mEventList[regKey] = owner = new EventOwner();

        owner.mEvent += listener;
    }

    /// <summary>Removes the listener's latest registration. The key stays, even without listeners.</summary>
    public static void UnRegEvent(string regKey, EventHandler listener)
    {
        if (mEventList.TryGetValue(regKey, out EventOwner? owner))
            owner.mEvent -= listener;
    }

    public static void UnRegEvent(string regKey) => mEventList.Remove(regKey);

    public static void UnRegAllEvent() => mEventList.Clear();

    public static bool Has(string regKey) => mEventList.ContainsKey(regKey);

    public static void BroadcastEvent(string regKey, params object?[] args) =>
        mEventList.GetValueOrDefault(regKey)?.OnEventTrigger(args);

    // No params here: a number among the arguments would be taken for the delay.
    public static void SendDelayEvent(string key, object?[] args) => SendDelayEvent(key, 0, args);

    /// <summary>Broadcasts from the timers' pass, to whoever listens by then.</summary>
    public static void SendDelayEvent(string key, float delay, object?[] args) =>
        SimpleTimer.AddTimer(delay, 0, 1, new TimerData<string, object?[]>(key, args, BroadcastEvent), true);

    public sealed class EventOwner
    {
        public event EventHandler? mEvent;

        public void OnEventTrigger(object?[] args) => mEvent?.Invoke(args);
    }
}
