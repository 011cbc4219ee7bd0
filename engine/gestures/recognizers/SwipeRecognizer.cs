namespace Engine;

/// <summary>The four ways a swipe can go, by the nearest of them.</summary>
public enum SwipeDirection
{
    /// <summary>Towards +x on the screen.</summary>
    Right,

    /// <summary>Towards +y, the top of the screen.</summary>
    Up,

    /// <summary>Towards -x.</summary>
    Left,

    /// <summary>Towards -y, the bottom of the screen.</summary>
    Down,
}

/// <summary>A finished swipe: how far and how fast it went, and which of the four ways.</summary>
public sealed class SwipeGesture : Gesture
{
    /// <summary>How far the swipe went, from its start to its end, in pixels.</summary>
    public Vector2 Move => Position - StartPosition;

    /// <summary>
    /// How fast it went on the whole: the length of its move over its time, in screen pixels a second.
    /// </summary>
    public float Velocity { get; internal set; }

    /// <summary>
    /// The nearest of the four ways to its move; a move exactly between two counts as sideways, and none as Right.
    /// </summary>
    public SwipeDirection Direction => MathF.Abs(Move.X) >= MathF.Abs(Move.Y)
        ? Move.X >= 0 ? SwipeDirection.Right : SwipeDirection.Left
        : Move.Y >= 0 ? SwipeDirection.Up : SwipeDirection.Down;
}

/// <summary>A quick stroke that ends in a lift, measured from the press, or from the fingers' last rest.</summary>
public sealed class SwipeRecognizer : GestureRecognizer<SwipeGesture>
{
    private const float RestSeconds = 0.15f;

    /// <summary>The shortest stroke that counts, in the recognizer's distance unit; 1 unless set.</summary>
    public float MinDistance = 1;

    /// <summary>Distance units a second.</summary>
    public float MinVelocity = 5;

    public override string GetDefaultEventMessageName() => "OnSwipe";

    protected override SceneObject? GetDefaultSelectionForSendMessage(SwipeGesture gesture) => gesture.StartSelection;

    protected override void OnBegin(SwipeGesture gesture, FingerList touches) => gesture.Velocity = 0;

    protected override GestureState OnRecognize(SwipeGesture gesture, FingerList touches)
    {
        if (touches.Count > RequiredFingerCount)
            return GestureState.Failed;
        if (touches.Count == RequiredFingerCount)
        {
            bool rests = touches.Any(static finger => finger.TimeStationary > RestSeconds);
            return rests ? GestureState.FailAndRetry : GestureState.InProgress;
        }

        gesture.Position = gesture.Fingers.AveragePosition;
        float distance = gesture.Move.Length();
        gesture.Velocity = distance * Maths.Reciprocal(gesture.ElapsedTime);
        return distance >= ToPixels(MinDistance) && gesture.Velocity >= ToPixels(MinVelocity)
            ? GestureState.Recognized
            : GestureState.Failed;
    }
}
