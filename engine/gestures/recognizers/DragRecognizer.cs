namespace Engine;

/// <summary>
/// One report of a drag: how far the fingers moved since the report before, and since the drag began.
/// </summary>
public sealed class DragGesture : ContinuousGesture
{
    /// <summary>
    /// The movement of the fingers' average, in screen pixels (x right, y up), since the report before; at the start,
    /// since the press.
    /// </summary>
    public Vector2 DeltaMove { get; internal set; }

    /// <summary>
    /// How far the fingers' average has gone from where it was pressed, in screen pixels (x right, y up).
    /// </summary>
    public Vector2 TotalMove => Position - StartPosition;
}

/// <summary>Begins in a frame in which the fingers move beyond the tolerance, and reports while they move.</summary>
public sealed class DragRecognizer : ContinuousRecognizer<DragGesture>
{
    /// <summary>
    /// How far the fingers move, in the recognizer's distance unit, before a drag begins; 0.25 unless set.
    /// </summary>
    public float MoveTolerance = 0.25f;

    public override string GetDefaultEventMessageName() => "OnDrag";

    protected override SceneObject? GetDefaultSelectionForSendMessage(DragGesture gesture) => gesture.StartSelection;

    protected override bool CanBegin(DragGesture gesture, FingerList touches) =>
        base.CanBegin(gesture, touches)
        && touches.AllMoving
        && touches.AverageDistanceFromStart >= ToPixels(MoveTolerance);

    protected override void OnBegin(DragGesture gesture, FingerList touches)
    {
        gesture.StartPosition = touches.AverageStartPosition;
        gesture.DeltaMove = gesture.TotalMove;
    }

    protected override GestureState OnRecognize(DragGesture gesture, FingerList touches)
    {
        Vector2 position = gesture.Fingers.AveragePosition;
        (gesture.DeltaMove, gesture.Position) = (position - gesture.Position, position);
        GestureState state = StateByFingerCount(touches);
        if (state == GestureState.InProgress && gesture.DeltaMove != Vector2.Zero)
            Raise(gesture);
        return state;
    }
}
