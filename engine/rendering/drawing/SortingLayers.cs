namespace Engine;

/// <summary>Named bands in the order of drawing, which count before a renderer's or a canvas's own order.</summary>
public static class SortingLayers
{
    /// <summary>The layer, "Default", of what names none.</summary>
    public const string Default = "Default";

    private static readonly string[] Standard = ["Background", Default, "UI", "Overlay"];
    private static string[] _names = Standard;

    static SortingLayers() => App.Stopped += () => _names = Standard;

    /// <summary>
    /// From the one drawn first to the one drawn last: "Background", "Default", "UI" and "Overlay" until Define
    /// replaces them; a restart of the scripts keeps what was set.
    /// </summary>
    public static IReadOnlyList<string> Names => _names;

    /// <summary>
    /// Replaces the layers by these, from the one drawn first; without <see cref="Default"/> among them it is an error,
    /// and the layers stay as they were. A name given twice ranks by its first place.
    /// </summary>
    public static void Define(params string[] names) =>
        _names = names.Contains(Default)
            ? [.. names]
            : throw new ArgumentException($"The sorting layers must include '{Default}'.");

    /// <summary>
    /// The place of a layer among the names, from 0; higher ranks are drawn later. Names match case included; nil, or a
    /// name that is not defined, counts as <see cref="Default"/>.
    /// </summary>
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
