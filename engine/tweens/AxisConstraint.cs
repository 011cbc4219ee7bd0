namespace Engine;

/// <summary>
/// The Euler angles that a look-at tween may change, as a sum of codes: X + Y changes those two and keeps z as it
/// started. None, or W alone, lets all three change; W adds nothing.
/// </summary>
[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
