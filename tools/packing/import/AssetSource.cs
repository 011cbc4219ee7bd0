using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tools.Packing;

/// <summary>
/// What one asset is made from: a file, or for an atlas or a bank a folder, with its optional side file.
/// </summary>
/// <param name="Path">The asset path, such as "UI/Title.prefab".</param>
/// <param name="Members">What lies in the folder, but for side files.</param>
internal sealed record AssetSource(string Path, SourceFile File, SourceFile? SideFile, AssetSource[] Members)
{
    private const string SideExtension = ".json";

    private static readonly string[] FolderEnds = [".spriteatlas/", ".bank/"];

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path).ToLowerInvariant();

    /// <summary>The assets of a content folder such as "assets/".</summary>
    public static AssetSource[] Under(ContentFiles content, string folder)
    {
        AssetSource[] found =
        [
            .. from file in content.Under(folder)
               group file by AssetFolderOf(file) ?? file into files
               select Of(files.Key, [.. files.Where(file => file != files.Key).Select(file => Of(file, []))]),
        ];
        return WithoutSideFiles(found);

        AssetSource Of(SourceFile file, AssetSource[] members) =>
            new(file.Path[folder.Length..], file, SideFileOf(file), WithoutSideFiles(members));

        SourceFile? SideFileOf(SourceFile file) =>
            System.IO.Path.GetExtension(file.Path).ToLowerInvariant()
                is ".png" or ".jpg" or ".jpeg" or ".spriteatlas" or ".bank"
                ? content.Find(file.Path + SideExtension)
                : null;
    }

    /// <summary>The side file's settings, or the defaults when there is none.</summary>
    public T Settings<T>() where T : new() => SideFile is null ? new T() : ReadJson<T>(SideFile);

    public static T ReadJson<T>(SourceFile file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(file.ReadText(), Json) ?? throw new JsonException("Expected { ... }.");
        }
        catch (JsonException error)
        {
            throw new PackException(JsonMistake.Describe(file.ToString(), error));
        }
    }

    private static AssetSource[] WithoutSideFiles(AssetSource[] sources)
    {
        HashSet<SourceFile?> sideFiles = [.. sources.Select(source => source.SideFile)];
        return [.. sources.Where(source => !sideFiles.Contains(source.File))];
    }

    // Members may come from several overlays, so the folder is named by its path within the content.
    private static SourceFile? AssetFolderOf(SourceFile file) =>
    (
        from end in FolderEnds
        let at = file.Path.IndexOf(end, StringComparison.OrdinalIgnoreCase)
        where at >= 0
        let folder = file.Path[..(at + end.Length - 1)]
        select new SourceFile(folder, folder)
    ).FirstOrDefault();
}
