/*
 * Stores a text asset as its bare bytes, without a length of its own; reading takes all that
 * remains of the data.
 */
namespace Engine;

/// <summary>A text asset is stored as its bytes.</summary>
public static class TextFormat
{
    internal static readonly AssetKind Kind = new("text", typeof(TextAsset), static (data, _) =>
    {
        ReadOnlyMemory<byte> content = data.Rest();
        return _ => new TextAsset(content);
    });

    public static BundleWriter AddText(this BundleWriter bundle, string path, byte[] content) =>
        bundle.Add(Kind, path, content);
}
