using System.Reflection;

namespace Engine;

/// <summary>What the engine brings along: its embedded GLSL files, and shared assets made on first use.</summary>
internal static class StockAssets
{
    private static readonly Assembly Home = typeof(StockAssets).Assembly;
    private static readonly List<Asset> Made = [];

    static StockAssets() => App.Stopped += () =>
    {
        Made.ForEach(asset => asset.DestroyNow());
        Made.Clear();
    };

    public static IEnumerable<string> ShaderFiles =>
        Home.GetManifestResourceNames().Where(file => file.EndsWith(".shader", StringComparison.Ordinal));

    public static string Text(string file)
    {
        using var reader = new StreamReader(Home.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Has the asset destroyed when the application stops, so that no change to it reaches the next one.
    /// </summary>
    public static T Keep<T>(T asset) where T : Asset
    {
        Made.Add(asset);
        return asset;
    }
}
