namespace Engine;

/// <summary>
/// One report of a twist of two fingers about the point between them. Rotations are degrees, positive against the
/// clock.
/// </summary>
public sealed class TwistGesture : ContinuousGesture
{
    /// <summary>
    /// The turn since the report before, in degrees from -180 to 180, positive against the clock. The first report
    /// counts from where the second finger came down.
    /// </summary>
    public float DeltaRotation { get; internal set; }

    /// <summary>
    /// The turn since the twist began, in degrees, positive against the clock; whole turns add up past 360.
    /// </summary>
    public float TotalRotation { get; internal set; }

    /// <summary>The point midway between the fingers, in screen pixels from the bottom left.</summary>
    public Vector2 Pivot => Position;
}

public sealed class TwistRecognizer : PairRecognizer<TwistGesture>
{
    /// <summary>The degrees that start a twist.</summary>
    public float MinRotation = 3;

    private protected override float Threshold => MinRotation;

    public override string GetDefaultEventMessageName() => "OnTwist";

    private protected override float Change(Vector2 fromSpan, Vector2 toSpan) => Maths.RadToDeg * MathF.Atan2(
        fromSpan.X * toSpan.Y - fromSpan.Y * toSpan.X, Vector2.Dot(fromSpan, toSpan) + 0f);

    private protected override void Record(TwistGesture gesture, float change, Vector2 span)
    {
        gesture.DeltaRotation = change;
        gesture.TotalRotation = change + (gesture.IsUnderWay ? gesture.TotalRotation : 0);
    }
}
