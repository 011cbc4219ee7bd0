namespace Engine;

/// <summary>
/// A file of assets in memory. Assets are made when first asked for, and are the same objects from then on. What they
/// refer to is looked for in their own bundle, in the other loaded bundles and among the built-in resources; a
/// reference found nowhere stays empty. Paths match in any letter case. Main thread only.
/// </summary>
public sealed class Bundle
{
    private BundleEntry[] _entries;
    private ILookup<string, BundleEntry>? _byAddress;

    internal Bundle(string name, BundleEntry[] entries)
    {
        (Name, _entries) = (name, entries);
        IsScene = entries is [var main, ..] && main.Kind.Type == typeof(SceneAsset);
        LoadedBundles.Add(this);
    }

    /// <summary>The lower-cased path of the main asset, by which other bundles find this one.</summary>
    public string Name { get; }

    /// <summary>Whether the main asset is a scene, which <see cref="SceneLoad"/> finds while this is loaded.</summary>
    public bool IsScene { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>The type of the main asset, known without making it; null for an empty or unloaded bundle.</summary>
    public Type? MainType => _entries is [var main, ..] ? main.Kind.Type : null;

    /// <summary>The lower-cased paths of the files it was made from, in the bundle's order.</summary>
    public string[] AssetNames => [.. _entries.Select(entry => entry.Path.ToLowerInvariant()).Distinct()];

    internal IEnumerable<BundleEntry> Entries => _entries;

    /// <summary>
    /// Null, with a warning that says why, when the bytes are not a whole bundle. The bundle keeps the array, so it
    /// must not be changed afterwards.
    /// </summary>
    public static Bundle? Load(byte[] bytes) => Open(BundleFile.Read(bytes));

    /// <summary>As <see cref="Load(byte[])"/>, but the assets' data is decoded on another thread meanwhile.</summary>
    public static BundleLoad LoadAsync(byte[] bytes) => new(bytes);

    /// <summary>The first asset of a type at "path", or at "path#name" where a file gives several; else null.</summary>
    public T? Load<T>(string address) where T : EngineObject => Find(address, typeof(T)) as T;

    /// <summary>Every asset of a type, the main asset first.</summary>
    public T[] LoadAll<T>() where T : EngineObject => [.. LoadWhere<T>(static _ => true)];

    /// <summary>The first of <see cref="LoadAll{T}"/>, without making the others.</summary>
    public T? LoadFirst<T>() where T : EngineObject => LoadWhere<T>(static _ => true).FirstOrDefault();

    /// <summary>
    /// Nothing can be loaded from it afterwards. Copies of its templates stay in the scene either way.
    /// </summary>
    /// <param name="destroyAssets">
    /// Whether the assets made from it are destroyed, or left to those who hold them.
    /// </param>
    public void Unload(bool destroyAssets)
    {
        if (IsUnloaded)
            return;
        BundleEntry[] entries = _entries;
        (IsUnloaded, _entries, _byAddress) = (true, [], null);
        LoadedBundles.Remove(this);
        if (!destroyAssets)
            return;
        foreach (BundleEntry entry in entries)
            entry.DestroyAsset();
    }

    internal static Bundle? Open(BundleFile file)
    {
        if (file.Fault is null)
            return new Bundle(file.Entries is [var main, ..] ? main.Path.ToLowerInvariant() : "", file.Entries);
        EngineConsole.Warning($"A bundle cannot be loaded: {file.Fault}");
        return null;
    }

    internal IEnumerable<T> LoadWhere<T>(Func<string, bool> hasPath) where T : EngineObject
    {
        foreach (BundleEntry entry in _entries)
        {
            if (entry.Gives(typeof(T)) && hasPath(entry.Path) && entry.GetAsset(Resolve) is T asset)
                yield return asset;
        }
    }

    internal EngineObject? Find(string address, Type wanted)
    {
        _byAddress ??= _entries
            .SelectMany(entry => AssetAddress.Both(entry.Path, entry.Name), (entry, key) => (entry, key))
            .ToLookup(pair => pair.key, pair => pair.entry, StringComparer.OrdinalIgnoreCase);
        return _byAddress[address].FirstOrDefault(entry => entry.Gives(wanted))?.GetAsset(Resolve);
    }

    private EngineObject? Resolve(string address, Type wanted)
    {
        // A field that wants a component takes it from a template's root.
        if (wanted.IsAssignableTo(typeof(Component)))
            wanted = typeof(SceneObject);
        return Find(address, wanted) ?? LoadedBundles.Find(address, wanted);
    }
}
