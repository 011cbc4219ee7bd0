using Core;

namespace Tools.Packing;

/// <summary>A bundle for each asset under "assets/", their manifest, and one bundle for all under "builtin/".</summary>
internal sealed class AssetBundles
{
    public static readonly string Folder = PathTools.PlatformResFolder + "/";

    public AssetBundles(ContentFiles content, ImportCache cache)
    {
        List<string> faults = [];
        ImportedAsset[] builtIn = Importer.ImportAll(content, "builtin/", cache, faults);
        ImportedAsset[] assets = Importer.ImportAll(content, "assets/", cache, faults);
        HashSet<string> builtInAddresses = AddressesOf(builtIn), addresses = AddressesOf(assets);
        // An asset that was refused is there all the same: its own fault says what is wrong with it.
        HashSet<string> refused = new(
            builtIn.Concat(assets).Where(asset => asset.Refused).Select(asset => asset.BundleName),
            StringComparer.OrdinalIgnoreCase);
        bool IsRefused(string address) => refused.Contains(AssetAddress.PathOf(address));
        PackException.ThrowIfAny(
        [
            .. faults,
            .. BrokenReferences(
                builtIn, builtInAddresses, address => builtInAddresses.Contains(address) || IsRefused(address),
                "builtin/"),
            .. BrokenReferences(
                assets, [.. addresses, .. builtInAddresses],
                address => addresses.Contains(address) || builtInAddresses.Contains(address) || IsRefused(address),
                "assets/"),
        ]);

        // The built-in resources need no manifest, but a cycle among them would leave a reference empty.
        _ = ManifestOf(builtIn, builtInAddresses);
        BuiltIn = builtIn.Aggregate(new BundleWriter(), (all, asset) => all.Append(asset.Bundle)).ToArray();

        Manifest = ManifestOf(assets, addresses);
        Resources =
        [
            .. assets.Select(asset => Resource.OfBundle(Folder + asset.BundleName, asset.Bundle)),
            Resource.OfBundle(Folder + PathTools.PlatformResFolder, new BundleWriter().AddManifest(Manifest)),
        ];
    }

    public BundleManifest Manifest { get; }

    public Resource[] Resources { get; }

    public byte[] BuiltIn { get; }

    private static HashSet<string> AddressesOf(ImportedAsset[] assets) =>
        new(assets.SelectMany(asset => asset.Bundle.Addresses), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// One fault for each reference to an asset that is not there, placed as precisely as its file allows, with the
    /// address that was most likely meant.
    /// </summary>
    private static IEnumerable<string> BrokenReferences(
        ImportedAsset[] assets, IReadOnlyCollection<string> known, Func<string, bool> exists, string folder)
    {
        foreach (ImportedAsset asset in assets)
        {
            List<string> broken = [.. asset.Bundle.References.Where(address => !exists(address))];
            if (broken.Count == 0)
                continue;
            IReadOnlyDictionary<string, string> places = PlacesIn(asset);
            foreach (string address in broken)
            {
                string nearest = Spelling.Nearest(address, known, 1, onlyClose: true) is [var one]
                    ? $" The nearest is '{one}'."
                    : "";
                yield return $"{places.GetValueOrDefault(address, asset.File.ToString())}: refers to '{address}', "
                    + $"which is not under {folder}.{nearest}";
            }
        }
    }

    /// <summary>The line, object and field of each reference in a template; nothing for other kinds of file.</summary>
    private static IReadOnlyDictionary<string, string> PlacesIn(ImportedAsset asset) =>
        Path.GetExtension(asset.File.ToString()).ToLowerInvariant() is ".prefab" or ".scene"
            ? TemplateCheck.AssetPlaces(asset.File.ReadText(), asset.File.ToString())
            : new Dictionary<string, string>();

    private static BundleManifest ManifestOf(ImportedAsset[] assets, HashSet<string> addresses)
    {
        try
        {
            return new BundleManifest(assets.ToDictionary(asset => asset.BundleName, asset => asset.Bundle.References
                .Where(addresses.Contains)
                .Select(address => AssetAddress.PathOf(address).ToLowerInvariant())
                .Distinct()
                .ToArray()));
        }
        catch (DependencyCycleException cycle)
        {
            SourceFile first = assets.First(asset => asset.BundleName == cycle.Names[0]).File;
            throw new PackException($"{first}: {cycle.Message}");
        }
    }
}
