using Core.Pool;

namespace Core.AssetLoader;

/// <summary>
/// Takes a path from the work-art folder where it exists there, else from the built-in resources. Without a database,
/// as in a device build, the project's files give no assets.
/// </summary>
public sealed class AssetLoadEditor(IAssetDatabase? database = null) : IEditorLoader
{
    private static readonly List<EngineObject> assetList = new(20);
    private static readonly List<string> FileList = new(100);

    static AssetLoadEditor() => App.Stopped += Clear;

    public static void Clear()
    {
        assetList.Clear();
        FileList.Clear();
    }

    public LoadRequest CreateRequest<T>(string localPath) where T : EngineObject
    {
        if (_IsExistReturnNull(localPath) != null)
            return ResRequest.Create(localPath);

        AssetRequest<T> request = ClassObjPool<AssetRequest<T>>.Get();
        request.InitPath(localPath, localPath);
        request.SetEditorLoader(this);
        return request;
    }

    public T? LoadFromEditor<T>(string localPath) where T : EngineObject => _IsExistReturnNull(localPath) is { } name
        ? BuiltIn.Load<T>(name)
        : LoadSingleAsset<T>(AssetLoadMgr.FindWorkArtPath(localPath));

    public T[] LoadAllFromEditor<T>(string localPath) where T : EngineObject
    {
        if (_IsExistReturnNull(localPath) is { } name)
            return BuiltIn.LoadAll<T>(name);

        string path = AssetLoadMgr.FindWorkArtPath(localPath);
        return [.. (File.Exists(OnDisk(path)) ? LoadAllAsset<T>(path) : LoadAllFromDir<T>(path)).Cast<T>()];
    }

    public T? LoadSingleAsset<T>(string path) where T : EngineObject =>
        LoadMultiAsset(path).OfType<T>().FirstOrDefault();

    public IEnumerable<EngineObject> LoadMultiAsset(string path) => database?.Load(path) ?? [];

    /// <summary>The assets of one file. The list is reused by the next call.</summary>
    public List<EngineObject> LoadAllAsset<T>(string path) where T : EngineObject =>
        Keep(LoadMultiAsset(path).OfType<T>());

    /// <summary>
    /// One asset from each file under a folder, sub-folders first. The list is reused by the next call.
    /// </summary>
    public List<EngineObject> LoadAllFromDir<T>(string path) where T : EngineObject
    {
        FileList.Clear();
        GetDirFileList(path.TrimEnd('/'));
        return Keep(FileList.Select(LoadSingleAsset<T>));
    }

    private static List<EngineObject> Keep(IEnumerable<EngineObject?> assets)
    {
        assetList.Clear();
        assetList.AddRange(assets.Where(asset => asset.Exists())!);
        return assetList;
    }

    private void GetDirFileList(string folder)
    {
        foreach (string inner in Within(Directory.GetDirectories(OnDisk(folder))))
            GetDirFileList(inner);
        FileList.AddRange(Within(Directory.GetFiles(OnDisk(folder)))
            .Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)));

        IEnumerable<string> Within(string[] entries) =>
            entries.Select(entry => $"{folder}/{Path.GetFileName(entry)}").Order(StringComparer.Ordinal);
    }

    /// <summary>The name among the built-in resources, or null for a path that the project has.</summary>
    private string? _IsExistReturnNull(string localPath) =>
        Path.Exists(OnDisk(AssetLoadMgr.FindWorkArtPath(localPath))) ? null : FileTools.EraseExtension(localPath);

    private string OnDisk(string projectPath) => Path.Join(database?.ProjectFolder, projectPath);
}
