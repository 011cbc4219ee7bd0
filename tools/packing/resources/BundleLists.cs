using Core;

namespace Tools.Packing;

/// <summary>
/// The two sub-package lists. Their sources name assets and folders; what is shipped names every bundle that those
/// need, and also the bundles of the boot, so that a reduced package starts without fetching any.
/// </summary>
internal sealed class BundleLists
{
    private const string ShaderVariants = "shader/commonshadervariants.shadervariants";

    private readonly ContentFiles _content;
    private readonly BundleManifest _manifest;
    private readonly List<string> _warnings;
    private readonly SortedSet<string> _minimum = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _medium = new(StringComparer.Ordinal);

    public BundleLists(ContentFiles content, AssetBundles bundles, List<string> warnings)
    {
        (_content, _manifest, _warnings) = (content, bundles.Manifest, warnings);

        // An update passes over every bundle that is not listed, and the manifest counts as one.
        _minimum.Add(PathTools.PlatformResFolder);
        _minimum.UnionWith(WithDependencies(
        [
            .. _manifest.BundleNames.Where(name => name == ShaderVariants),
            .. Listed(PathTools.PreLoadFileListName, allowFolders: false),
            .. Listed(PathTools.ResMinimumFileListName, allowFolders: true),
        ]));
        _medium.UnionWith(
            [.. _minimum, .. WithDependencies(Listed(PathTools.ResMediumFileListName, allowFolders: true))]);
    }

    public (string Path, byte[] Content)[] Files =>
    [
        (DataFiles.Folder + PathTools.ResMinimumFileListName, CsvRows.Write(_minimum.Select(name => new[] { name }))),
        (DataFiles.Folder + PathTools.ResMediumFileListName, CsvRows.Write(_medium.Select(name => new[] { name }))),
    ];

    /// <summary>Whether a package of this type holds the bundle.</summary>
    public bool Ships(Resource bundle, string subPackage) =>
        (subPackage switch { "1" => _minimum, "2" => _medium, _ => null })
            ?.Contains(bundle.Path[AssetBundles.Folder.Length..]) ?? true;

    private IEnumerable<string> WithDependencies(List<string> names) =>
        names.Concat(names.SelectMany(_manifest.GetAllDependencies));

    private List<string> Listed(string listName, bool allowFolders)
    {
        List<string> names = [];
        SourceFile? list = _content.Find(DataFiles.Folder + listName);
        foreach (string[] row in CsvRows.Read(list?.Read() ?? []))
        {
            string wanted = row[0].ToLowerInvariant(), folder = wanted.TrimEnd('/') + "/";
            int before = names.Count;
            names.AddRange(_manifest.BundleNames.Where(name =>
                name == wanted || (allowFolders && name.StartsWith(folder, StringComparison.Ordinal))));
            if (names.Count == before)
                _warnings.Add($"{list}: '{row[0]}' names nothing under assets/.");
        }
        return names;
    }
}
