namespace Engine;

/// <summary>
/// One report of a pinch of two fingers: how far apart they are, and how much that grew since the report before.
/// </summary>
public sealed class PinchGesture : ContinuousGesture
{
    /// <summary>
    /// How much the gap grew since the report before, in screen pixels; negative as the fingers close. The first
    /// report counts from where the second finger came down.
    /// </summary>
    public float Delta { get; internal set; }

    /// <summary>The distance between the two fingers, in screen pixels.</summary>
    public float Gap { get; internal set; }
}

public sealed class PinchRecognizer : PairRecognizer<PinchGesture>
{
    /// <summary>The change of the gap that starts a pinch.</summary>
    public float MinDistance = 0.25f;

    private protected override float Threshold => ToPixels(MinDistance);

    public override string GetDefaultEventMessageName() => "OnPinch";

    private protected override float Change(Vector2 fromSpan, Vector2 toSpan) => toSpan.Length() - fromSpan.Length();

    private protected override void Record(PinchGesture gesture, float change, Vector2 span) =>
        (gesture.Delta, gesture.Gap) = (change, span.Length());
}
