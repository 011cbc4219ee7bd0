/*
 * Bundles register here when constructed and leave when unloaded, grouped by name in load order,
 * and both searches turn to the built-in bundle last.
 */
namespace Engine;

/// <summary>The bundles in memory, through which one's references reach another's assets.</summary>
internal static class LoadedBundles
{
    // Two loads of one bundle may overlap. References lead into the older, whichever of them is unloaded first.
    private static readonly Dictionary<string, List<Bundle>> ByName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Each unload calls Remove, which changes the dictionary, so the loop walks a copy.
    /// </summary>
    static LoadedBundles() => App.Stopped += () => All.ToList().ForEach(bundle => bundle.Unload(destroyAssets: true));

    public static IEnumerable<Bundle> All => ByName.Values.SelectMany(twins => twins);

    public static void Add(Bundle bundle)
    {
        if (!ByName.TryAdd(bundle.Name, [bundle]))
            ByName[bundle.Name].Add(bundle);
    }

    public static void Remove(Bundle bundle)
    {
        List<Bundle> twins = ByName[bundle.Name];
        twins.Remove(bundle);
        // An empty list must not stay behind, since Find takes element 0 unchecked.
        if (twins.Count == 0)
            ByName.Remove(bundle.Name);
    }

    /// <summary>
    /// "ui/a.png#b" is sought only in the oldest bundle named "ui/a.png", then among the built-ins,
    /// so an asset is reachable from other bundles only under its bundle's main path.
    /// </summary>
    public static EngineObject? Find(string address, Type wanted) =>
        ByName.GetValueOrDefault(AssetAddress.PathOf(address))?[0].Find(address, wanted)
        ?? BuiltIn.Bundle?.Find(address, wanted);

    public static SceneAsset? FindScene(string name)
    {
        // Evaluated lazily, so no scene is made beyond the first match.
        return All.Where(bundle => bundle.IsScene).ToList().Append(BuiltIn.Bundle)
            .Select(bundle => bundle?.LoadWhere<SceneAsset>(IsNamed).FirstOrDefault())
            .FirstOrDefault(scene => scene is not null);

        // "maps/Cave.scene" answers to "maps/cave.scene", "maps/cave" and "cave".
        bool IsNamed(string path) =>
            new[] { path, Path.ChangeExtension(path, null), Path.GetFileNameWithoutExtension(path) }
                .Contains(name, StringComparer.OrdinalIgnoreCase);
    }
}
