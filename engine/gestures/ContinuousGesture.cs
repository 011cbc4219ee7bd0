namespace Engine;

/// <summary>Which report of a gesture that lasts this is: its start, one on the way, or its end.</summary>
public enum GesturePhase
{
    /// <summary>No report: the gesture has not begun, or was dropped to begin again.</summary>
    None,
    Started,
    Updated,
    Ended,
}

/// <summary>A gesture that is reported from its start to its end, rather than once.</summary>
public abstract class ContinuousGesture : Gesture
{
    /// <summary>
    /// Where the gesture is: Started once, Updated while it goes on, Ended when it is recognized or fails, and None
    /// while it is ready and not begun, or dropped to begin again.
    /// </summary>
    public GesturePhase Phase => State switch
    {
        GestureState.Started => GesturePhase.Started,
        GestureState.InProgress => GesturePhase.Updated,
        GestureState.Recognized or GestureState.Failed => GesturePhase.Ended,
        _ => GesturePhase.None,
    };
}
