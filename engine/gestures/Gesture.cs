namespace Engine;

/// <summary>Where a gesture's recogniser stands: waiting, under way, or done by success or failure.</summary>
public enum GestureState
{
    /// <summary>Waiting for fingers to begin it.</summary>
    Ready,

    /// <summary>Begun in this report, which comes once.</summary>
    Started,

    /// <summary>Under way, after its start.</summary>
    InProgress,

    /// <summary>Ended without being recognized.</summary>
    Failed,

    /// <summary>Ended as recognized; a gesture reported once is reported in this state.</summary>
    Recognized,

    /// <summary>Dropped without a word, to begin again at once.</summary>
    FailAndRetry,
}

/// <summary>
/// What a recognizer tells its handlers, in screen pixels and unscaled seconds. The recognizer keeps one record and
/// writes over it, so a handler copies what it wants to keep.
/// </summary>
public abstract class Gesture
{
    /// <summary>Where the gesture is now, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the gesture began, in screen pixels from the bottom left.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>Where the gesture is in its life.</summary>
    public GestureState State
    {
        get;
        internal set => (PreviousState, field) = (field, value);
    }

    /// <summary>The state it had before the last change.</summary>
    public GestureState PreviousState { get; private set; }

    /// <summary>
    /// The fingers that make the gesture, in the order of their indices. The last record of a gesture still lists the
    /// fingers whose lift ended it.
    /// </summary>
    public FingerList Fingers { get; } = new();

    /// <summary>
    /// What lay under the start point; nil unless the hub's object has a GesturePicker, which only a template can
    /// give it, and that found something.
    /// </summary>
    public SceneObject? StartSelection { get; internal set; }

    /// <summary>
    /// The object of <see cref="Hit"/>, what lies under <see cref="Position"/>; nil without a picker or a hit.
    /// </summary>
    public SceneObject? Selection => Hit?.SceneObject;

    /// <summary>
    /// What the hub's GesturePicker found under the position, with the point; nil without a picker or a hit.
    /// </summary>
    public PickHit? Hit { get; internal set; }

    /// <summary>When the gesture began, in unscaled seconds of the clock.</summary>
    public float StartTime { get; internal set; }

    /// <summary>
    /// Unscaled seconds since the gesture began; read after its end, it goes on counting from its start.
    /// </summary>
    public float ElapsedTime => Clock.UnscaledTime - StartTime;

    internal bool IsUnderWay => State is GestureState.Started or GestureState.InProgress;
}
