namespace Engine;

/// <summary>Raises its record at the start and at either end. In between, its own step decides when to.</summary>
public abstract class ContinuousRecognizer<T> : GestureRecognizer<T> where T : ContinuousGesture, new()
{
    protected sealed override bool Announces(GestureState state) =>
        state is GestureState.Started or GestureState.Recognized or GestureState.Failed;

    /// <summary>Lifting a finger completes the gesture, and adding one fails it.</summary>
    protected GestureState StateByFingerCount(FingerList touches) =>
        touches.Count == RequiredFingerCount ? GestureState.InProgress
        : touches.Count < RequiredFingerCount ? GestureState.Recognized
        : GestureState.Failed;
}
