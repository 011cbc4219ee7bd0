namespace Tools.Packing;

/// <summary>Turns source files into bundle entries, by their extension.</summary>
internal static class Importer
{
    /// <summary>
    /// Imports every asset of a content folder, side by side, and adds the faults of all to the list, so that they
    /// are told together.
    /// </summary>
    public static ImportedAsset[] ImportAll(ContentFiles content, string folder, ImportCache cache, List<string> faults)
    {
        AssetSource[] sources = AssetSource.Under(content, folder);
        ImportedAsset[] assets =
            [.. sources.Select(
                source => new ImportedAsset(source.File, source.Path.ToLowerInvariant(), new BundleWriter()))];
        string?[] own = new string?[sources.Length];
        Parallel.For(
            0, sources.Length,
            i => own[i] = sources[i].File.CheckName() ?? Try(sources[i], assets[i].Bundle, cache));

        faults.AddRange([.. own.OfType<string>(), .. SourceFile.Clashes(assets.Select(a => (a.File, a.BundleName)))]);
        return [.. assets.Select((asset, i) => asset with { Refused = own[i] is not null })];
    }

    /// <summary>
    /// An importer raises an <see cref="InvalidDataException"/> for bad input; the file is named for it.
    /// </summary>
    private static BundleWriter Add(AssetSource source, BundleWriter bundle, ImportCache cache) =>
        source.Extension switch
        {
            ".prefab" => Checked(source, json => bundle.AddTemplate(source.Path, json)),
            ".scene" => Checked(source, json => bundle.AddScene(source.Path, json)),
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

    /// <summary>
    /// Adds a template that holds none of the mistakes that would stop it loading. One that does is still read for
    /// the assets it names, so that a missing one is told in the same run.
    /// </summary>
    private static BundleWriter Checked(AssetSource source, Func<string, BundleWriter> add)
    {
        string json = source.File.ReadText();
        IReadOnlyList<string> mistakes = TemplateCheck.Run(json, source.File.ToString());
        if (mistakes.Count == 0)
            return add(json);
        try
        {
            add(json);
        }
        catch (TemplateException)
        {
            // Text that is no JSON names no assets; the check has told why.
        }
        throw new PackException(string.Join('\n', mistakes));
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
