namespace Engine;

/// <summary>How a stored image is sampled.</summary>
public sealed record TextureSettings(
    WrapMode Wrap = WrapMode.Clamp, FilterMode Filter = FilterMode.Bilinear, bool Mipmaps = false);

/// <summary>A sprite without its texture; see <see cref="Sprite"/> for the meanings.</summary>
public sealed record SpriteLayout(
    string Name, Rect Rect, Vector2 Pivot, float PixelsPerUnit = 100, Vector4 Border = default);

/// <summary>
/// A texture is stored as its PNG or JPEG file, a sprite as its place in a texture of the same path, and an atlas as
/// the names of the sprites of its path.
/// </summary>
public static class ImageFormat
{
    internal static readonly AssetKind TextureKind = new("texture", typeof(Texture), static (data, _) =>
    {
        (WrapMode wrap, FilterMode filter, bool mipmaps) =
            (data.Choice<WrapMode>(), data.Choice<FilterMode>(), data.Value<byte>() != 0);
        Texture texture = Texture.Decode(data.Rest().Span);
        (texture.WrapMode, texture.FilterMode, texture.Mipmaps) = (wrap, filter, mipmaps);
        return _ => texture;
    });

    internal static readonly AssetKind SpriteKind = new("sprite", typeof(Sprite), static (data, path) =>
    {
        string textureAddress = AssetAddress.Of(path, data.Text());
        var at = new SpriteLayout(
            data.Text(), data.Value<Rect>(), data.Value<Vector2>(), data.Value<float>(), data.Value<Vector4>());
        return assets => assets(textureAddress, typeof(Texture)) is Texture texture
            ? new Sprite(texture, at.Rect, at.Pivot, at.PixelsPerUnit, at.Border) { Name = at.Name }
            : null;
    });

    internal static readonly AssetKind AtlasKind = new("atlas", typeof(SpriteAtlas), static (data, path) =>
    {
        string[] names = data.Texts();
        return assets =>
            new SpriteAtlas(names.Select(name => assets(AssetAddress.Of(path, name), typeof(Sprite))).OfType<Sprite>());
    });

    /// <summary>Adds a PNG or JPEG file as a texture, followed by its sprites.</summary>
    public static BundleWriter AddImage(
        this BundleWriter bundle, string path, byte[] file, TextureSettings settings,
        params IEnumerable<SpriteLayout> sprites) =>
        bundle.AddPage(path, Path.GetFileNameWithoutExtension(path), file, settings, sprites);

    /// <summary>Adds an atlas, followed by the texture and the sprites of each of its pages.</summary>
    public static BundleWriter AddAtlas(
        this BundleWriter bundle, string path, TextureSettings settings,
        params (byte[] File, SpriteLayout[] Sprites)[] pages)
    {
        string[] names = [.. pages.SelectMany(page => page.Sprites).Select(sprite => sprite.Name)];
        bundle.Add(AtlasKind, path, new DataWriter().Texts(names).Written);
        foreach ((int index, (byte[] file, SpriteLayout[] sprites)) in pages.Index())
            bundle.AddPage(path, $"{Path.GetFileNameWithoutExtension(path)} page {index + 1}", file, settings, sprites);
        return bundle;
    }

    private static BundleWriter AddPage(
        this BundleWriter bundle, string path, string name, byte[] file, TextureSettings settings,
        IEnumerable<SpriteLayout> sprites)
    {
        DataWriter texture = new DataWriter()
            .Value(settings.Wrap).Value(settings.Filter).Value(settings.Mipmaps).Raw(file);
        bundle.Add(TextureKind, path, texture.Written, name);
        foreach (SpriteLayout sprite in sprites)
        {
            DataWriter data = new DataWriter().Text(name).Text(sprite.Name)
                .Value(sprite.Rect).Value(sprite.Pivot).Value(sprite.PixelsPerUnit).Value(sprite.Border);
            bundle.Add(SpriteKind, path, data.Written, sprite.Name);
        }
        return bundle;
    }
}
