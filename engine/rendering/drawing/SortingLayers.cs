namespace Engine;

/// <summary>Named bands in the order of drawing, which count before a renderer's or a canvas's own order.</summary>
public static class SortingLayers
{
    /// <summary>The layer, "Default", of what names none.</summary>
    public const string Default = "Default";

    private static readonly string[] Standard = ["Background", Default, "UI", "Overlay"];
    private static string[] _names = Standard;

    static SortingLayers() => App.Stopped += () => _names = Standard;

    /// <summary>From the one drawn first to the one drawn last.</summary>
    public static IReadOnlyList<string> Names => _names;

    /// <summary>Replaces the standard layers. <see cref="Default"/> must be among the new ones.</summary>
    public static void Define(params string[] names) =>
        _names = names.Contains(Default)
            ? [.. names]
            : throw new ArgumentException($"The sorting layers must include '{Default}'.");

    /// <summary>Higher ranks are drawn later. A name that is not defined counts as <see cref="Default"/>.</summary>
    public static int Rank(string? name)
    {
        for (int i = 0; i < _names.Length; i++)
        {
            if (_names[i] == name)
                return i;
        }
        return Rank(Default);
    }
}
