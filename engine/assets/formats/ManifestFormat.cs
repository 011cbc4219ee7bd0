namespace Engine;

/// <summary>A manifest is stored as the bundles' names, followed by the list of dependencies of each.</summary>
public static class ManifestFormat
{
    internal static readonly AssetKind Kind = new("manifest", typeof(BundleManifest), static (data, _) =>
    {
        var manifest = new BundleManifest(data.Texts().ToDictionary(name => name, _ => data.Texts()));
        return _ => manifest;
    });

    public static BundleWriter AddManifest(this BundleWriter bundle, BundleManifest manifest)
    {
        string[] names = [.. manifest.BundleNames.Order(StringComparer.Ordinal)];
        DataWriter data = new DataWriter().Texts(names);
        foreach (string name in names)
            data.Texts(manifest.GetDirectDependencies(name));
        return bundle.Add(Kind, BundleManifest.AssetName, data.Written);
    }
}
