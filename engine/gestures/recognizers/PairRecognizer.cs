/*
 * Compares the line between two fingers with a stored baseline: CanBegin sets it when the finger
 * count changes and waits for the change to pass Threshold, then Measure moves it on, so a record
 * holds only the newest change.
 */
namespace Engine;

/// <summary>Follows one measure of the line between two fingers, from when it has changed by a threshold.</summary>
public abstract class PairRecognizer<T> : ContinuousRecognizer<T> where T : ContinuousGesture, new()
{
    private Vector2 _reportedSpan;

    private protected PairRecognizer() => RequiredFingerCount = 2;

    private protected abstract float Threshold { get; }

    protected sealed override bool CanBegin(T gesture, FingerList touches)
    {
        if (!base.CanBegin(gesture, touches))
            return false;
        // The first finger may have wandered before the second came down.
        if (FingerCountChanged)
            _reportedSpan = Span(touches);
        // The baseline stays put while waiting, so slow movement adds up: pinch gaps of 100, 106
        // and 112 pixels pass a threshold of 10 at the third.
        return MathF.Abs(Change(_reportedSpan, Span(touches))) > Threshold;
    }

    protected sealed override void OnBegin(T gesture, FingerList touches) => Measure(gesture);

    protected sealed override GestureState OnRecognize(T gesture, FingerList touches)
    {
        GestureState state = StateByFingerCount(touches);
        // Measure comes first so that the baseline advances even when nothing is raised.
        if (Measure(gesture) != 0 && state == GestureState.InProgress)
            Raise(gesture);
        return state;
    }

    private protected abstract float Change(Vector2 fromSpan, Vector2 toSpan);

    private protected abstract void Record(T gesture, float change, Vector2 span);

    private static Vector2 Span(FingerList fingers) => fingers[fingers.Count - 1].Position - fingers[0].Position;

    private float Measure(T gesture)
    {
        // The record's fingers outlast a lift, whereas an empty touches list would make Span index
        // -1.
        Vector2 span = Span(gesture.Fingers);
        float change = Change(_reportedSpan, span);
        (_reportedSpan, gesture.Position) = (span, gesture.Fingers.AveragePosition);
        Record(gesture, change, span);
        return change;
    }
}
