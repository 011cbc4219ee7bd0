/*
 * Builds an atlas from a folder of images. Import checks the settings and image sizes, has
 * AtlasPage arrange the padded sizes, then gives the bundle each page's PNG with its sprites moved
 * to their place on the page. Paint draws a page only when the cache asks for it. A place's Item
 * is an index into the images array, which links the arrangement, the painting and the sprite
 * layout, so that array must keep its order.
 */
using System.Runtime.InteropServices;

namespace Tools.Packing;

/// <summary>Packs the images of a folder onto as few pages as they fit.</summary>
internal static class AtlasImporter
{
    public static BundleWriter Import(AssetSource folder, BundleWriter bundle, ImportCache cache)
    {
        AtlasSettings settings = folder.Settings<AtlasSettings>();
        if (folder.Members is [])
            throw new InvalidDataException("an atlas is a folder of images.");
        if (settings is not { MaxSize: > 0 and <= Texture.MaxSize, Padding: >= 0 and <= 64 })
            throw new PackException(
                $"{folder.SideFile}: maxSize is from 1 to {Texture.MaxSize}, and padding from 0 to 64.");

        SourceImage[] images = [.. folder.Members.Select(member => new SourceImage(member, cache))];
        // Padding lies on both sides: with a padding of 2, an image 60 wide takes 64 and just fits
        // a maxSize of 64, while 61 is refused.
        int margin = 2 * settings.Padding;
        // Names are compared in lower case across the whole atlas, so Icon in one image clashes
        // with icon in another. Both kinds of fault are reported together.
        PackException.ThrowIfAny(
        [
            .. SourceFile.Clashes(images.SelectMany(
                image => image.Sprites, (image, sprite) => (image.Source.File, sprite.Name.ToLowerInvariant()))),
            .. images.Where(image => Math.Max(image.Width, image.Height) + margin > settings.MaxSize).Select(
                image => $"{image.Source.File}: with its padding it exceeds the maxSize of {settings.MaxSize}."),
        ]);

        List<AtlasPage> pages =
            AtlasPage.Arrange(
                [.. images.Select(image => (image.Width + margin, image.Height + margin))], settings.MaxSize);
        return bundle.AddAtlas(
            folder.Path,
            new TextureSettings(WrapMode.Clamp, settings.Filter, settings.Mipmaps),
            [.. pages.Select(page => (FileOf(page), SpritesOf(page)))]);

        // The text and the image files cover what Paint draws from: page size, padding, places and
        // pixels. Anything new that affects the painting must join them, or a stale page could be
        // reused.
        byte[] FileOf(AtlasPage page) => cache.GetOrMake(
            $"page {page.Width} {page.Height} {settings.Padding} {string.Join(' ', page.Places)}",
            page.Places.Select(place => images[place.Item].File),
            () => Paint(page, images, settings.Padding));

        // Follows the order of the images, not of their placing. A sprite at 0,0 of an image
        // placed at 10,20 with padding 2 moves to 12,22, past the border.
        SpriteLayout[] SpritesOf(AtlasPage page) =>
        [
            .. from place in page.Places.OrderBy(place => place.Item)
               from sprite in images[place.Item].Sprites
               let corner = new Vector2(place.X + settings.Padding, place.Y + settings.Padding)
               select sprite with { Rect = new Rect(sprite.Rect.Min + corner, sprite.Rect.Size) },
        ];
    }

    private static byte[] Paint(AtlasPage page, SourceImage[] images, int padding)
    {
        var texture = new Texture(page.Width, page.Height);
        foreach ((int item, int x, int y) in page.Places)
        {
            Texture image = Texture.Decode(images[item].File);
            ReadOnlySpan<Color32> pixels = MemoryMarshal.Cast<byte, Color32>(image.Data);
            // Repeats the edge pixels into the padding, so that filtering at a sprite's edge does
            // not blend in a neighbour. With height 10 and padding 2, rows 0 to 2 copy source row
            // 0, and rows 11 to 13 copy row 9.
            for (int row = 0; row < image.Height + 2 * padding; row++)
            {
                ReadOnlySpan<Color32> from =
                    pixels.Slice(Math.Clamp(row - padding, 0, image.Height - 1) * image.Width, image.Width);
                Span<Color32> to = MemoryMarshal.Cast<byte, Color32>(texture.EditRows(y + row, 1))[x..];
                to[..padding].Fill(from[0]);
                from.CopyTo(to[padding..]);
                to.Slice(padding + image.Width, padding).Fill(from[^1]);
            }
        }
        return texture.EncodeToPng();
    }
}
