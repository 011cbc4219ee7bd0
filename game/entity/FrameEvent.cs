namespace Pelma.Game;

/// <summary>
/// One timed event of a FrameEvent: when it fires and what its callback is handed. It reaches the scripts as a plain
/// table, a copy, so changing it changes no event; made without arguments it has no args, and reading that is an error.
/// </summary>
/// <param name="execTime">When it fires, as a normalized time within a state (0 to 1).</param>
/// <param name="execType">A number of the scripts' own, to tell kinds of event apart; the engine never reads it.</param>
/// <param name="args">What the callback is handed.</param>
public record struct FrameData(float execTime, int execType, string args);

/// <summary>Timed events within an animator state, fired by the actor that holds them.</summary>
public sealed class FrameEvent : IDisposable
{
    /// <summary>Called with an event's args when its time is reached; nil unless the scripts set it.</summary>
    public Action<string>? OnFrameEventCallback;

    private List<FrameData>? mFrameEventList = [];

    /// <summary>
    /// A copy of the events, in a table counted from 1, in the order they were added; after Dispose, an error.
    /// </summary>
    public IReadOnlyList<FrameData> FrameEventList => List;

    private List<FrameData> List =>
        mFrameEventList ?? throw new ObjectDisposedException(nameof(FrameEvent), "The frame events were disposed.");

    /// <summary>
    /// Adds an event at a normalized time within the state (0 its start, 1 its end), handing args to
    /// OnFrameEventCallback each pass; a time outside 0 to 1 never fires. execType is a number of the scripts' own,
    /// kept with the event in FrameEventList; the engine never reads it. After Dispose, an error.
    /// </summary>
    public void AddFrameEvent(float execTime, int execType, string args) =>
        List.Add(new FrameData(execTime, execType, args));

    /// <summary>Drops the event at a place in the list, from 0; a place outside it is an error.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= List.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {List.Count} frame events.");
        List.RemoveAt(index);
    }

    /// <summary>Drops every event; after Dispose, an error.</summary>
    public void RemoveAlEvent() => List.Clear();

    /// <summary>Fires, in list order, the events of the window from start to end, both included.</summary>
    public void CheckTimeEvent(float start, float end)
    {
        if (mFrameEventList is not { Count: > 0 } || OnFrameEventCallback is null)
            return;

        // A callback may change the list it is called from.
        foreach (FrameData data in mFrameEventList.ToArray())
        {
            if (start <= data.execTime && data.execTime <= end)
                OnFrameEventCallback?.Invoke(data.args);
        }
    }

    /// <summary>
    /// Drops the callback and the events; a later change, or a read of the list, is an error, and a second call does
    /// nothing.
    /// </summary>
    public void Dispose() => (OnFrameEventCallback, mFrameEventList) = (null, null);
}
