public sealed class TapDragGesture : ContinuousGesture
{
    /// <summary>The movement of the fingers' average position since the update before.</summary>
    public Vector2 DeltaMove { get; set; }

    public Vector2 LastPos { get; set; }

    public Vector2 LastDelta { get; set; }

    public Vector2 TotalMove => Position - StartPosition;
}
