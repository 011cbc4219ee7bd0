namespace Engine;

/// <summary>The mouse or a finger. Positions are screen pixels from the bottom left.</summary>
public sealed class PointerEvent : UserEvent
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or -1 for the mouse.</summary>
    public int PointerId { get; init; } = MouseId;

    /// <summary>Where the pointer is now, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The notches that the wheel turned; y is positive away from the user.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The topmost thing under it now.</summary>
    public PointerHit Hit { get; set; }

    /// <summary>Where the pointer went down, in screen pixels from the bottom left.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>What was under it when it went down.</summary>
    public PointerHit PressHit { get; set; }

    /// <summary>For conversions of the positions into the pressed object's space; nil on an overlay.</summary>
    public Camera? PressCamera => PressHit.Camera;

    /// <summary>Whether the press has become a drag, having moved 10 pixels or more.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Counts the presses that followed each other quickly in one place: 2 is a double click.</summary>
    public int ClickCount { get; internal set; }
}
