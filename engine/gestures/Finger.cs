namespace Engine;

/// <summary>What a finger did in the last frame.</summary>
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

    /// <summary>Which touch it is, from 0; the mouse is finger 0.</summary>
    public int Index { get; }

    /// <summary>Where it is in its touch in this frame: None while it is off the screen.</summary>
    public FingerPhase Phase { get; private set; }

    /// <summary>Whether it touches the screen in this frame.</summary>
    public bool IsDown => Phase != FingerPhase.None;

    /// <summary>Whether it moved in this frame.</summary>
    public bool IsMoving => Phase == FingerPhase.Moving;

    /// <summary>Whether it touches the screen in this frame without moving.</summary>
    public bool IsStationary => Phase == FingerPhase.Stationary;

    /// <summary>Whether it touched the screen in the frame before.</summary>
    public bool WasDown => _previousPhase != FingerPhase.None;

    /// <summary>Whether it moved in the frame before.</summary>
    public bool WasMoving => _previousPhase == FingerPhase.Moving;

    /// <summary>Whether it touched the screen without moving in the frame before.</summary>
    public bool WasStationary => _previousPhase == FingerPhase.Stationary;

    /// <summary>Where the touch began, in screen pixels from the bottom left.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Where it is, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where it was in the frame before; in the frame in which it came down, where it came down.</summary>
    public Vector2 PreviousPosition { get; private set; }

    /// <summary>
    /// How far it moved since the frame before, in pixels; (0, 0) in the frame in which it came down.
    /// </summary>
    public Vector2 DeltaPosition => Position - PreviousPosition;

    /// <summary>How far it is from where the touch began, in pixels.</summary>
    public float DistanceFromStart => Vector2.Distance(Position, StartPosition);

    /// <summary>When the touch began, in unscaled seconds of the clock.</summary>
    public float StartTime { get; private set; }

    /// <summary>
    /// Unscaled seconds that it has stayed down without moving: 0 in a frame in which it came down or moved.
    /// </summary>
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
