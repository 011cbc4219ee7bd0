namespace Engine;

/// <summary>A font is stored as its TrueType or OpenType file.</summary>
public static class FontFormat
{
    internal static readonly AssetKind Kind = new("font", typeof(Font), static (data, _) =>
    {
        ReadOnlyMemory<byte> file = data.Rest();
        return _ => new Font(file.Span);
    });

    public static BundleWriter AddFont(this BundleWriter bundle, string path, byte[] file)
    {
        // A file that is no font is refused here, not when a screen first needs it.
        new Font(file).DestroyNow();
        return bundle.Add(Kind, path, file);
    }
}
