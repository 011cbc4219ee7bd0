namespace Engine;

// Axes and buttons by name, as scenes and templates refer to them. A name that nothing defined reads as still.
public static partial class Input
{
    private static readonly Dictionary<string, (Key Negative, Key Positive)> NamedAxes = [];
    private static readonly Dictionary<string, Key> NamedButtons = [];

    /// <summary>Reads -1 while the first key is held, 1 while the second is, 0 for both or neither.</summary>
    public static void DefineAxis(string name, Key negative, Key positive) => NamedAxes[name] = (negative, positive);

    public static void DefineButton(string name, Key key) => NamedButtons[name] = key;

    /// <summary>A defined axis, or the wheel; 0 for an empty name.</summary>
    public static float NamedAxis(string? name) => name switch
    {
        null or "" => 0,
        _ when NamedAxes.TryGetValue(name, out var keys) =>
            (IsHeld(keys.Positive) ? 1 : 0) - (IsHeld(keys.Negative) ? 1 : 0),
        _ => Axis(name),
    };

    private static void ClearNames()
    {
        NamedAxes.Clear();
        NamedButtons.Clear();
    }

    /// <summary>Whether a defined button is held; false for an empty name.</summary>
    public static bool IsButtonHeld(string? name) => name switch
    {
        null or "" => false,
        _ when NamedButtons.TryGetValue(name, out Key key) => IsHeld(key),
        _ => throw new ArgumentException($"There is no input button '{name}'.", nameof(name)),
    };
}
