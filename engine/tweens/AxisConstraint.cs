namespace Engine;

/// <summary>The axes about which a look-at tween may turn; any, when none of x, y and z is named.</summary>
[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
