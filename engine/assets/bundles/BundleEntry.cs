namespace Engine;

/// <summary>One asset of a bundle: its stored data and, once asked for, the object made from that.</summary>
internal sealed class BundleEntry(AssetKind kind, string path, string name, ReadOnlyMemory<byte> data) : IAssetKeeper
{
    private AssetMaker? _decoded;
    private bool _isBeingMade;

    public AssetKind Kind => kind;

    public string Path => path;

    public string Name => name;

    /// <summary>The object that was made from it and is this bundle's to destroy.</summary>
    public EngineObject? Asset { get; set; }

    /// <summary>Settings say their class only inside, so an entry of them may give any class of settings.</summary>
    public bool Gives(Type wanted) =>
        kind.Type.IsAssignableTo(wanted)
        || (kind.Type == typeof(SettingsAsset) && wanted.IsAssignableTo(typeof(SettingsAsset)));

    /// <summary>
    /// Does the costly part of making the asset. Any one thread may call, before the bundle is in use.
    /// </summary>
    public void DecodeAhead()
    {
        try
        {
            _decoded = kind.Decode(new DataReader(data), path);
        }
        catch (Exception error) when (IsBadData(error))
        {
            // It fails again when the asset is asked for, and is reported then.
        }
    }

    /// <summary>Null, with an error line, for bad data. An asset that was destroyed is made anew.</summary>
    public EngineObject? GetAsset(AssetResolver assets)
    {
        // A reference that leads back to the asset being made stays empty.
        if (Asset.Exists() || _isBeingMade)
            return Asset.OrNull();

        _isBeingMade = true;
        try
        {
            EngineObject? made = (_decoded ?? kind.Decode(new DataReader(data), path))(assets);
            if (made is null || kind.IsBorrowed)
                return made;
            if (made.Name == "")
                made.Name = name;
            return Asset = made;
        }
        catch (Exception error) when (IsBadData(error))
        {
            EngineConsole.Error($"The asset '{path}' cannot be loaded: {error.Message}");
            return null;
        }
        finally
        {
            (_decoded, _isBeingMade) = (null, false);
        }
    }

    public void DestroyAsset() => Asset?.DestroyNow();

    private static bool IsBadData(Exception error) =>
        error is InvalidDataException or TemplateException or FormatException or ArgumentException;
}
