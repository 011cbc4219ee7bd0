using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

public partial class Texture
{
    /// <summary>The image file that it was decoded from, until a texel is written.</summary>
    private byte[]? _file;

    /// <summary>
    /// Makes a texture from the bytes of a PNG or JPEG file (the file's contents, not its path), named name. Any thread
    /// may call.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no whole image.</exception>
    public static unsafe Texture Decode(ReadOnlySpan<byte> file, string name = "")
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            throw new InvalidDataException($"'{name}' is neither a PNG nor a JPEG image.");
        if (codec.Info.Width > MaxSize || codec.Info.Height > MaxSize)
            throw new InvalidDataException($"The image '{name}' is larger than {MaxSize} pixels.");

        var texture = new Texture(codec.Info.Width, codec.Info.Height) { Name = name };
        fixed (byte* texels = texture.Texels)
        {
            if (codec.GetPixels(texture.ImageInfo, (nint)texels) is not SKCodecResult.Success and var result)
                throw new InvalidDataException($"The image '{name}' is damaged ({result}).");
        }
        FlipRows(MemoryMarshal.Cast<byte, Color32>(texture.Texels.AsSpan()), texture.Width);
        texture._file = file.ToArray();
        return texture;
    }

    /// <summary>The picture as the bytes of a PNG file, with its alpha.</summary>
    public byte[] EncodeToPng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>
    /// The picture as the bytes of a JPEG file. The quality is from 1 to 100, and a number beyond is taken as the nearer
    /// end. Alpha is dropped.
    /// </summary>
    public byte[] EncodeToJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    private SKImageInfo ImageInfo => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private unsafe byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        Color32[] pixels = GetPixels();
        FlipRows(pixels, Width);
        bool opaque = Format == TextureFormat.Rgb24 || format == SKEncodedImageFormat.Jpeg;
        fixed (Color32* first = pixels)
        {
            SKImageInfo info = opaque ? ImageInfo.WithAlphaType(SKAlphaType.Opaque) : ImageInfo;
            using var pixmap = new SKPixmap(info, (nint)first);
            using SKData file = pixmap.Encode(format, quality) ?? throw new IOException($"{this} cannot be encoded.");
            return file.ToArray();
        }
    }

    /// <summary>Image files start with the top row.</summary>
    private static void FlipRows(Span<Color32> pixels, int width)
    {
        var spare = new Color32[width];
        for (; pixels.Length >= 2 * width; pixels = pixels[width..^width])
        {
            pixels[..width].CopyTo(spare);
            pixels[^width..].CopyTo(pixels);
            spare.CopyTo(pixels[^width..]);
        }
    }
}
