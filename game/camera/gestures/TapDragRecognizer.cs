/// <summary>
/// A drag that begins once the fingers are far enough from their press, moving or not, and is reported in every
/// frame. With a tolerance of 0 it begins in the frame of the press, so that a tap is a drag too.
/// </summary>
public sealed class TapDragRecognizer : ContinuousRecognizer<TapDragGesture>
{
    private const float DirectionTolerance = 0.35f;

    /// <summary>
    /// How far the touches must move from where they began before the drag starts, in centimetres unless DistanceUnit
    /// says otherwise; 0.25 unless set.
    /// </summary>
    public float MoveTolerance = 0.25f;

    /// <summary>Whether two or more required fingers must move the same way.</summary>
    public bool ApplySameDirectionConstraint;

    public override string GetDefaultEventMessageName() => "OnDrag";

    protected override bool CanBegin(TapDragGesture gesture, FingerList touches) =>
        base.CanBegin(gesture, touches)
        && touches.AverageDistanceFromStart >= ToPixels(MoveTolerance)
        && !GoApart(touches);

    protected override void OnBegin(TapDragGesture gesture, FingerList touches)
    {
        (gesture.Position, gesture.StartPosition) = (touches.AveragePosition, touches.AverageStartPosition);
        (gesture.DeltaMove, gesture.LastPos, gesture.LastDelta) = (gesture.TotalMove, gesture.Position, Vector2.Zero);
    }

    protected override GestureState OnRecognize(TapDragGesture gesture, FingerList touches)
    {
        if (StateByFingerCount(touches) is var state and not GestureState.InProgress)
            return state;
        if (touches.AllMoving && GoApart(touches))
            return GestureState.Failed;

        gesture.Position = touches.AveragePosition;
        (gesture.LastDelta, gesture.DeltaMove) = (gesture.DeltaMove, gesture.Position - gesture.LastPos);
        gesture.LastPos = gesture.Position;
        Raise(gesture);
        return GestureState.InProgress;
    }

    protected override SceneObject? GetDefaultSelectionForSendMessage(TapDragGesture gesture) => gesture.StartSelection;

    private bool GoApart(FingerList touches) =>
        RequiredFingerCount >= 2 && ApplySameDirectionConstraint && !touches.MoveInSameDirection(DirectionTolerance);
}
