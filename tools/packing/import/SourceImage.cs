/*
 * Loads an image with its side file, finds its size and checks each sprite against it, so that an
 * instance exists only when its layouts fit the image. The constructor does all of this in a fixed
 * order: Measure needs the file's bytes, and Layout needs the settings and the size. AddTo then
 * hands the bundle the file as it was read, not the decoded pixels.
 */
using System.Runtime.InteropServices;

namespace Tools.Packing;

/// <summary>A PNG or JPEG file that is known to be whole, and the sprites that its side file cuts from it.</summary>
internal sealed class SourceImage
{
    private readonly ImageSettings _settings;

    public SourceImage(AssetSource source, ImportCache cache)
    {
        (Source, File, _settings) = (source, source.File.Read(), source.Settings<ImageSettings>());
        // The cached result is two ints, width then height. A result of any other length fails the
        // pattern below and is told as a damaged cache.
        ReadOnlySpan<int> size = MemoryMarshal.Cast<byte, int>(cache.GetOrMake("size", [File], Measure));
        (Width, Height) = size is [int width, int height]
            ? (width, height)
            : throw new IOException("The cache in the output folder is damaged; delete it.");

        // A null entry in the list gets all the defaults, and an empty list gives no sprites at
        // all. Unnamed sprites of "hero" are called hero_0, hero_1 and so on.
        Sprites = _settings.Sprites is { } several
            ? [.. several.Select((sprite, i) => Layout(sprite ?? new SpriteSettings(), $"{source.Name}_{i}"))]
            : [Layout(_settings, source.Name)];
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        // Add returns false for a name already in the set, so this finds the first repeat; "Hero"
        // and "hero" count as the same.
        if (Sprites.FirstOrDefault(sprite => !names.Add(sprite.Name)) is { } second)
            throw Fault($"two sprites are named '{second.Name}'");
    }

    public AssetSource Source { get; }

    public byte[] File { get; }

    public int Width { get; }

    public int Height { get; }

    public SpriteLayout[] Sprites { get; }

    public BundleWriter AddTo(BundleWriter bundle) =>
        bundle.AddImage(
            Source.Path, File, new TextureSettings(_settings.Wrap, _settings.Filter, _settings.Mipmaps), Sprites);

    /// <summary>
    /// Runs only when the cache has no size for these bytes. A file that fails to decode throws, so
    /// no size is cached for it.
    /// </summary>
    private byte[] Measure()
    {
        try
        {
            Texture texture = Texture.Decode(File, Source.Name);
            return MemoryMarshal.AsBytes<int>([texture.Width, texture.Height]).ToArray();
        }
        catch (InvalidDataException error)
        {
            throw new PackException($"{Source.File}: {error.Message}");
        }
    }

    private SpriteLayout Layout(SpriteSettings sprite, string defaultName)
    {
        string name = sprite.Name ?? defaultName;
        float[] box = Numbers("rect", sprite.Rect, [0, 0, Width, Height]);
        // Border, pivot and pixels per unit fall back to the image's own settings, then to a
        // constant. Name and rect do not: a listed sprite without a rect covers the whole image.
        float[] border = Numbers("border", sprite.Border ?? _settings.Border, [0, 0, 0, 0]);
        float[] pivot = Numbers("pivot", sprite.Pivot ?? _settings.Pivot, [0.5f, 0.5f]);
        float pixelsPerUnit = sprite.PixelsPerUnit ?? _settings.PixelsPerUnit ?? 100;

        var rect = new Rect(box[0], box[1], box[2], box[3]);
        if (rect is not { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 } || rect.XMax > Width || rect.YMax > Height)
            throw Fault($"the rect of '{name}' is no part of the {Width} x {Height} image");
        // Opposite sides may meet but not overlap: a left and a right border of 10 each need a
        // rect at least 20 wide.
        if (border.Min() < 0 || border[0] + border[2] > rect.Width || border[1] + border[3] > rect.Height)
            throw Fault($"the border of '{name}' does not fit into it");
        return pixelsPerUnit > 0
            ? new SpriteLayout(name, rect, new Vector2(pivot), pixelsPerUnit, new Vector4(border))
            : throw Fault("pixelsPerUnit must be above 0");
    }

    /// <summary>
    /// The fallback also sets how many numbers the key must have.
    /// </summary>
    private float[] Numbers(string key, float[]? given, float[] fallback) =>
        given is null || given.Length == fallback.Length
            ? given ?? fallback
            : throw Fault($"{key} takes {fallback.Length} numbers");

    private PackException Fault(string what) => new($"{Source.SideFile}: {what}.");
}
