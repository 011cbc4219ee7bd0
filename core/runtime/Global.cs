using System.Globalization;

namespace Core;

/// <summary>
/// Named strings shared between the shell and the scripts; names match exactly, letter case included. Main thread only.
/// </summary>
public static class Global
{
    private static readonly Dictionary<string, string> _shareVars = [];

    static Global() => App.Stopped += ClearShareVars;

    /// <summary>Stores a value under the name, replacing the one before; nil stores "".</summary>
    public static void AddValue(string name, string? value) => _shareVars[name] = value ?? "";

    /// <summary>The stored value, or the empty string for an unknown name.</summary>
    public static string GetValue(string name) => _shareVars.GetValueOrDefault(name, "");

    /// <summary>Forgets the name; an unknown one does nothing.</summary>
    public static void RemoveValue(string name) => _shareVars.Remove(name);

    /// <summary>Forgets every stored name and its value; the shell does so too when the game stops.</summary>
    public static void ClearShareVars() => _shareVars.Clear();

    /// <summary>Whether the value IS_TILED_MODE is a whole number above 0: the space map is tiled.</summary>
    public static bool IsTailedModel() =>
        int.TryParse(GetValue("IS_TILED_MODE"), CultureInfo.InvariantCulture, out int mode) && mode > 0;
}
