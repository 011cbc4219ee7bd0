/*
 * Copies the pixels into a bitmap in reverse row order, encodes it as PNG and writes that to the
 * path, creating missing folders first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

public static class Screenshot
{
    /// <summary>Writes pixels, given bottom row first, as an opaque PNG file.</summary>
    public static void Save(string path, ReadOnlySpan<Color32> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Span<Color32> topFirst = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        // With height 3, source rows 0, 1 and 2 land in bitmap rows 2, 1 and 0.
        for (int y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(topFirst[((height - 1 - y) * width)..]);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
