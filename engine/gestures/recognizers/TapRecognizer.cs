namespace Engine;

/// <summary>A tap, with its place in a run of taps such as a double tap.</summary>
public sealed class TapGesture : Gesture
{
    /// <summary>
    /// 1 for a single tap, 2 for the second tap of a double tap, and so on. Each tap is raised as it happens.
    /// </summary>
    public int TapCount { get; internal set; }
}

/// <summary>A press that is lifted soon, near where it came down.</summary>
public sealed class TapRecognizer : GestureRecognizer<TapGesture>
{
    /// <summary>How far a finger may stray, in the recognizer's distance unit, and still tap; 0.5 unless set.</summary>
    public float MoveTolerance = 0.5f;

    /// <summary>Seconds; a longer press is no tap.</summary>
    public float MaxDuration = 0.6f;

    /// <summary>The most seconds from one tap to the next press for the two to be counted together.</summary>
    public float MaxGap = 0.3f;

    private Vector2 _lastPosition;
    private float _lastTime = float.NegativeInfinity;

    public override string GetDefaultEventMessageName() => "OnTap";

    // The finger that is left over from a pinch starts no tap.
    protected override bool CanBegin(TapGesture gesture, FingerList touches) =>
        base.CanBegin(gesture, touches) && touches.Any(static finger => !finger.WasDown);

    protected override void OnBegin(TapGesture gesture, FingerList touches)
    {
        bool repeats = gesture.StartTime - _lastTime <= MaxGap && IsNear(gesture.Position, _lastPosition);
        gesture.TapCount = repeats ? gesture.TapCount + 1 : 1;
        _lastTime = float.NegativeInfinity;
    }

    protected override GestureState OnRecognize(TapGesture gesture, FingerList touches)
    {
        gesture.Position = gesture.Fingers.AveragePosition;
        bool strayed = gesture.Fingers.AverageDistanceFromStart > ToPixels(MoveTolerance);
        if (strayed || touches.Count > RequiredFingerCount || gesture.ElapsedTime > MaxDuration)
            return GestureState.Failed;
        if (touches.Count > 0)
            return GestureState.InProgress;

        (_lastPosition, _lastTime) = (gesture.Position, Clock.UnscaledTime);
        return GestureState.Recognized;
    }

    private bool IsNear(Vector2 one, Vector2 other) => Vector2.Distance(one, other) <= 2 * ToPixels(MoveTolerance);
}
