namespace Engine;

/// <summary>Makes an asset from decoded data, on the main thread.</summary>
internal delegate EngineObject? AssetMaker(AssetResolver assets);

/// <summary>
/// A kind of asset that bundles can hold. To add one, write a format class like <see cref="TextFormat"/>, list its
/// kind below, and give the packer an importer for its source files.
/// </summary>
/// <param name="Tag">Stored in the bundle.</param>
/// <param name="Decode">
/// Takes the stored data and the asset's path. It may run on any thread, so it does the costly work and touches
/// nothing shared. Bad data raises an <see cref="InvalidDataException"/>.
/// </param>
internal sealed record AssetKind(string Tag, Type Type, Func<DataReader, string, AssetMaker> Decode)
{
    private static readonly AssetKind[] All =
    [
        TextFormat.Kind,
        FontFormat.Kind,
        AudioFormat.Kind,
        TemplateFormat.Kind,
        TemplateFormat.SceneKind,
        ImageFormat.TextureKind,
        ImageFormat.SpriteKind,
        ImageFormat.AtlasKind,
        MeshFormat.Kind,
        MaterialFormat.Kind,
        MaterialFormat.ShaderKind,
        SettingsFormat.Kind,
        VariantsFormat.Kind,
        VariantsFormat.ListedShaderKind,
        ManifestFormat.Kind,
    ];

    /// <summary>
    /// Whether the entry only leads to an asset that belongs elsewhere, and so is never destroyed with it.
    /// </summary>
    public bool IsBorrowed { get; init; }

    public static AssetKind Find(string tag)
    {
        foreach (AssetKind kind in All)
        {
            if (kind.Tag == tag)
                return kind;
        }
        throw new InvalidDataException("It holds an unknown kind of asset.");
    }
}
