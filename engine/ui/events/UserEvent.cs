namespace Engine;

/// <summary>Something that the user did to the UI. The event system reuses its events: do not keep one.</summary>
public class UserEvent;

/// <summary>The arrow of a navigation event.</summary>
public enum MoveDirection
{
    /// <summary>The left arrow key.</summary>
    Left,

    /// <summary>The right arrow key.</summary>
    Right,

    /// <summary>The up arrow key.</summary>
    Up,

    /// <summary>The down arrow key.</summary>
    Down,
}

/// <summary>An arrow key, sent to the selected object.</summary>
public sealed class NavigationEvent : UserEvent
{
    /// <summary>Which arrow was pressed; Left in a new event.</summary>
    public MoveDirection Direction { get; set; }
}
