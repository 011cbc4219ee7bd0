namespace Engine;

public enum DistanceUnit
{
    Pixels,
    Inches,
    Centimeters,
}

/// <summary>Watches the fingers for one kind of gesture. It belongs on the <see cref="GestureHub"/>'s object.</summary>
public abstract class GestureRecognizer : Component
{
    /// <summary>How many fingers the gesture takes; 1 unless set.</summary>
    public int RequiredFingerCount = 1;

    /// <summary>The unit of its tolerances.</summary>
    public DistanceUnit DistanceUnit = DistanceUnit.Centimeters;

    /// <summary>Whether each record is also sent to the selected object, as a call of a method by name.</summary>
    public bool SendsMessages;

    /// <summary>The method's name; when empty, <see cref="GetDefaultEventMessageName"/>.</summary>
    public string MessageName = "";

    public abstract string GetDefaultEventMessageName();

    public float ToPixels(float distance) => DistanceUnit switch
    {
        DistanceUnit.Inches => distance * Screen.Dpi,
        DistanceUnit.Centimeters => distance * Screen.Dpi / 2.54f,
        _ => distance,
    };

    internal abstract void Step(FingerList touches);
}

/// <summary>Takes its one record through the states. All the fingers that are down count together.</summary>
public abstract class GestureRecognizer<T> : GestureRecognizer where T : Gesture, new()
{
    private readonly T _gesture = new();
    private int _lastFingerCount;

    /// <summary>A handler that throws is logged, and the next one is still called.</summary>
    public event Action<T>? Raised;

    /// <summary>Whether a finger came or went in this frame.</summary>
    protected bool FingerCountChanged { get; private set; }

    internal sealed override void Step(FingerList touches)
    {
        (FingerCountChanged, _lastFingerCount) = (touches.Count != _lastFingerCount, touches.Count);
        if (_gesture.IsUnderWay)
        {
            Continue(touches);
            if (_gesture.State != GestureState.FailAndRetry)
                return;
        }
        if (_gesture.State != GestureState.Ready)
            _gesture.State = GestureState.Ready;
        if (CanBegin(_gesture, touches))
            Begin(touches);
    }

    protected virtual bool CanBegin(T gesture, FingerList touches) =>
        touches.Count == RequiredFingerCount && touches.Count > 0;

    /// <summary>Both positions of the record have been set to the fingers' average.</summary>
    protected abstract void OnBegin(T gesture, FingerList touches);

    /// <summary>Once in each frame after the first; gives the next state.</summary>
    protected abstract GestureState OnRecognize(T gesture, FingerList touches);

    protected virtual SceneObject? GetDefaultSelectionForSendMessage(T gesture) => gesture.Selection;

    /// <summary>Which of the states that the record enters its handlers are told of.</summary>
    protected virtual bool Announces(GestureState state) => state == GestureState.Recognized;

    protected void Raise(T gesture)
    {
        gesture.Hit = Pick(gesture.Position);
        foreach (Action<T> handler in Delegate.EnumerateInvocationList(Raised))
            Guard.Run(handler, gesture);
        if (SendsMessages)
        {
            GetDefaultSelectionForSendMessage(gesture).OrNull()
                ?.Send(MessageName is "" ? GetDefaultEventMessageName() : MessageName, gesture);
        }
    }

    /// <summary>Whoever heard of the start must hear of an end.</summary>
    protected override void OnDisable()
    {
        if (_gesture.IsUnderWay)
            Enter(GestureState.Failed);
    }

    private void Begin(FingerList touches)
    {
        _gesture.Fingers.CopyFrom(touches);
        _gesture.StartTime = Clock.UnscaledTime;
        _gesture.Position = _gesture.StartPosition = touches.AveragePosition;
        OnBegin(_gesture, touches);
        _gesture.StartSelection = Pick(_gesture.StartPosition)?.SceneObject;
        Enter(GestureState.Started);
    }

    private void Continue(FingerList touches)
    {
        _gesture.State = GestureState.InProgress;
        if (touches.Count == RequiredFingerCount)
            _gesture.Fingers.CopyFrom(touches);
        bool canceled = _gesture.Fingers.Any(static finger => finger.WasCanceled);
        GestureState next = canceled ? GestureState.Failed : OnRecognize(_gesture, touches);
        if (next != GestureState.InProgress && _gesture.IsUnderWay)
            Enter(next);
    }

    private void Enter(GestureState state)
    {
        _gesture.State = state;
        if (Announces(state))
            Raise(_gesture);
    }

    private PickHit? Pick(Vector2 screenPoint) =>
        GetComponent<GesturePicker>() is { IsRunning: true } picker ? picker.Pick(screenPoint) : null;
}
