namespace Engine;

/// <summary>
/// The resources that the package itself carries, packed from content/builtin/. They need no other bundle and no
/// update replaces them, so they serve the screens that show before anything is loaded.
/// </summary>
public static class BuiltIn
{
    /// <summary>The plain bundle, among the package's read-only files, that holds them all.</summary>
    public const string FileName = "builtin.bundle";

    private static Bundle? _bundle;

    static BuiltIn() => App.Stopped += () => _bundle = null;

    /// <summary>Null for a package that has none.</summary>
    internal static Bundle? Bundle => _bundle ??= Open();

    /// <summary>
    /// The resource at a path such as "Update/UpdateWindow", in any letter case and with or without its extension.
    /// Null when there is none of that type. Every call gives the same object.
    /// </summary>
    public static T? Load<T>(string? path) where T : EngineObject =>
        path is null ? null : Bundle?.Load<T>(path) ?? Matching<T>(file => IsNamed(file, path)).FirstOrDefault();

    /// <summary>All resources of a type in the file, or under the folder, of that path.</summary>
    public static T[] LoadAll<T>(string path) where T : EngineObject =>
        [.. Matching<T>(file => IsNamed(file, path) || IsUnder(file, path.TrimEnd('/')))];

    /// <summary>As <see cref="Load{T}"/>, in the next frame.</summary>
    public static BuiltInLoad<T> LoadAsync<T>(string? path) where T : EngineObject => new(path);

    private static IEnumerable<T> Matching<T>(Func<string, bool> wanted) where T : EngineObject =>
        Bundle?.LoadWhere<T>(wanted) ?? [];

    private static bool IsNamed(string file, string path) =>
        file.Equals(path, StringComparison.OrdinalIgnoreCase)
        || file.AsSpan(..^Path.GetExtension(file.AsSpan()).Length).Equals(path, StringComparison.OrdinalIgnoreCase);

    private static bool IsUnder(string file, string folder) =>
        folder == "" || file.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase);

    private static Bundle? Open()
    {
        try
        {
            return Bundle.Load(LocalAddress.Read($"{App.PackagePath}/{FileName}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
                EngineConsole.Error($"The built-in resources cannot be read: {error.Message}");
            return null;
        }
    }
}

/// <summary>A built-in resource on its way.</summary>
public sealed class BuiltInLoad<T> : IOperation where T : EngineObject
{
    internal BuiltInLoad(string? path) => Loop.Post(() => (Asset, IsDone) = (BuiltIn.Load<T>(path), true));

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and afterwards when there is no such resource.</summary>
    public T? Asset { get; private set; }
}
