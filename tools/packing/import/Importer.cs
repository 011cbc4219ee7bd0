namespace Tools.Packing;

/// <summary>Turns source files into bundle entries, by their extension.</summary>
internal static class Importer
{
    /// <summary>Imports every asset of a content folder, side by side, and reports all faults together.</summary>
    public static ImportedAsset[] ImportAll(ContentFiles content, string folder, ImportCache cache)
    {
        AssetSource[] sources = AssetSource.Under(content, folder);
        ImportedAsset[] assets =
            [.. sources.Select(
                source => new ImportedAsset(source.File, source.Path.ToLowerInvariant(), new BundleWriter()))];
        string?[] faults = new string?[sources.Length];
        Parallel.For(
            0, sources.Length,
            i => faults[i] = sources[i].File.CheckName() ?? Try(sources[i], assets[i].Bundle, cache));

        PackException.ThrowIfAny(
            [.. faults, .. SourceFile.Clashes(assets.Select(asset => (asset.File, asset.BundleName)))]);
        return assets;
    }

    /// <summary>
    /// An importer raises an <see cref="InvalidDataException"/> for bad input; the file is named for it.
    /// </summary>
    private static BundleWriter Add(AssetSource source, BundleWriter bundle, ImportCache cache) =>
        source.Extension switch
        {
            ".prefab" => bundle.AddTemplate(source.Path, Checked(source)),
            ".scene" => bundle.AddScene(source.Path, Checked(source)),
            ".png" or ".jpg" or ".jpeg" => new SourceImage(source, cache).AddTo(bundle),
            ".spriteatlas" => AtlasImporter.Import(source, bundle, cache),
            ".glb" or ".gltf" => ModelImporter.Import(source, bundle),
            ".mat" => bundle.AddMaterial(source.Path, source.File.ReadText()),
            ".asset" => bundle.AddSettings(source.Path, source.File.ReadText()),
            ".shader" => bundle.AddShader(source.Path, source.File.ReadText()),
            ".shadervariants" => bundle.AddVariants(source.Path, ReadVariants(source.File)),
            ".txt" or ".json" or ".csv" or ".xml" or ".proto" or ".pb" or ".bytes" =>
                bundle.AddText(source.Path, source.File.Read()),
            ".wav" or ".ogg" => bundle.AddAudio(source.Path, source.File.Read()),
            ".bank" => BankImporter.Import(source, bundle),
            ".ttf" or ".otf" => bundle.AddFont(source.Path, source.File.Read()),
            _ => throw new InvalidDataException(
                "no kind of asset has this extension. Name it \".bytes\" to ship it as it is."),
        };

    /// <summary>Each shader has a list of keyword sets; an empty list stands for the plain shader.</summary>
    private static (string, string[])[] ReadVariants(SourceFile file) =>
    [
        .. from shader in AssetSource.ReadJson<OrderedDictionary<string, string?[]?[]?>>(file)
           from keywords in (shader.Value ?? []).DefaultIfEmpty()
           select (shader.Key, (keywords ?? []).OfType<string>().ToArray()),
    ];

    /// <summary>A template's text, once it holds none of the mistakes that would stop it loading.</summary>
    private static string Checked(AssetSource source)
    {
        string json = source.File.ReadText();
        PackException.ThrowIfAny(TemplateCheck.Run(json, source.File.ToString()));
        return json;
    }

    private static string? Try(AssetSource source, BundleWriter bundle, ImportCache cache)
    {
        try
        {
            Add(source, bundle, cache);
            return null;
        }
        catch (PackException error)
        {
            return error.Message;
        }
        catch (Exception error) when (error
            is InvalidDataException or FormatException or TemplateException
            or IOException or UnauthorizedAccessException)
        {
            return $"{source.File}: {error.Message}";
        }
    }
}
