namespace Engine;

public enum FingerPhase
{
    /// <summary>Off the screen.</summary>
    None,
    Began,
    Moving,
    Stationary,
}

/// <summary>
/// A touch, or the mouse standing in for one, in screen pixels and unscaled seconds. After the lift it keeps its last
/// positions, until another touch takes its index.
/// </summary>
public sealed class Finger
{
    private FingerPhase _previousPhase;

    internal Finger(int index) => Index = index;

    public int Index { get; }

    public FingerPhase Phase { get; private set; }

    public bool IsDown => Phase != FingerPhase.None;
    public bool IsMoving => Phase == FingerPhase.Moving;
    public bool IsStationary => Phase == FingerPhase.Stationary;
    public bool WasDown => _previousPhase != FingerPhase.None;
    public bool WasMoving => _previousPhase == FingerPhase.Moving;
    public bool WasStationary => _previousPhase == FingerPhase.Stationary;

    public Vector2 StartPosition { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>Where it was in the frame before.</summary>
    public Vector2 PreviousPosition { get; private set; }

    public Vector2 DeltaPosition => Position - PreviousPosition;

    public float DistanceFromStart => Vector2.Distance(Position, StartPosition);

    public float StartTime { get; private set; }

    /// <summary>Seconds since it came down or last moved.</summary>
    public float TimeStationary { get; private set; }

    /// <summary>Whether the system took the touch away, so that its end is not the user's doing.</summary>
    internal bool WasCanceled { get; private set; }

    /// <summary>Unless it is held in this frame too, it is now lifted.</summary>
    internal void BeginFrame() => (_previousPhase, Phase, PreviousPosition) = (Phase, FingerPhase.None, Position);

    internal void Hold(Vector2 position)
    {
        Phase = !WasDown ? FingerPhase.Began : position == Position ? FingerPhase.Stationary : FingerPhase.Moving;
        Position = position;
        TimeStationary = IsStationary ? TimeStationary + Clock.UnscaledDelta : 0;
        if (!WasDown)
            (StartPosition, PreviousPosition, StartTime, WasCanceled) = (position, position, Clock.UnscaledTime, false);
    }

    internal void Lift(Vector2 position, bool canceled) => (Position, WasCanceled) = (position, canceled);
}
