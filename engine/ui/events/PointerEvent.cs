namespace Engine;

/// <summary>
/// The mouse or a finger. Positions are screen pixels from the bottom left. Handlers are given the pointer's own event,
/// which the engine writes over in each frame, so a handler copies what it keeps.
/// </summary>
public sealed class PointerEvent : UserEvent
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or -1 for the mouse and in a new event.</summary>
    public int PointerId { get; init; } = MouseId;

    /// <summary>
    /// Where the pointer is now, in screen pixels from the bottom left; (0, 0) in a new event. A value set on the
    /// pointer's own event holds until the pointer is next read, in the next frame, whose delta counts from it.
    /// </summary>
    public Vector2 Position { get; set; }

    /// <summary>
    /// How far it moved in this frame, in screen pixels, (0, 0) at a press and in a new event; setting it changes only
    /// what this event reports.
    /// </summary>
    public Vector2 Delta { get; set; }

    /// <summary>The notches that the wheel turned; y is positive away from the user.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The topmost thing under it now.</summary>
    public PointerHit Hit { get; set; }

    /// <summary>
    /// Where the pointer went down, in screen pixels from the bottom left; (0, 0) in a new event. A value set on the
    /// pointer's own event moves the place from which its drag and its next double click are measured.
    /// </summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>What was under it when it went down.</summary>
    public PointerHit PressHit { get; set; }

    /// <summary>
    /// The camera that drew what was pressed, for conversions of the positions into its space; nil on an overlay
    /// canvas and in a new event.
    /// </summary>
    public Camera? PressCamera => PressHit.Camera;

    /// <summary>
    /// Whether the press has become a drag, having moved 10 pixels or more; false again once it is released, and in a
    /// new event.
    /// </summary>
    public bool IsDragging { get; internal set; }

    /// <summary>
    /// Counts the presses that followed each other within 0.3 seconds and 10 pixels: 1 for a single press, 2 for a
    /// double click; 0 in a new event.
    /// </summary>
    public int ClickCount { get; internal set; }
}
