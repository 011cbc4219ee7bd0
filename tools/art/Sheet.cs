/*
 * Holds one bitmap and the canvas that draws into it, so that a picture can be put together from
 * vector shapes and per-pixel functions and then written to disk. Callers make paints with the
 * static helpers, pass them to Draw or to the canvas, and call Save last, since it encodes what
 * the bitmap holds at that moment. Shade goes through the same canvas, so its pixels blend over
 * what is already there.
 */
using SkiaSharp;

namespace Tools.Art;

/// <summary>A picture that is being drawn, with the origin at the top left.</summary>
internal sealed class Sheet : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Sheet(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_bitmap);
        // Starts fully transparent, so that untouched pixels stay see-through in a PNG.
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    public static SKPaint Fill(SKColor color, float blur = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Stroke(SKColor color, float width, float blur = 0)
    {
        SKPaint paint = Fill(color, blur);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        return paint;
    }

    public static SKPaint Gradient(SKPoint from, SKPoint to, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The stroke width comes first because the colours, as params, must come last.
    /// </summary>
    public static SKPaint Gradient(float strokeWidth, SKPoint from, SKPoint to, params SKColor[] colors)
    {
        SKPaint paint = Gradient(from, to, colors);
        (paint.IsStroke, paint.StrokeWidth) = (true, strokeWidth);
        return paint;
    }

    /// <summary>Draws path data as SVG writes it.</summary>
    public void Draw(string pathData, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Draws with the origin moved, and scaled and turned about it.</summary>
    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        // The calls act on a drawn point in reverse: it is scaled, then turned, then moved. With
        // (192, 192), scale 0.75 and no turn, (100, 0) lands on (267, 192).
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw();
        Canvas.Restore();
    }

    /// <summary>Gives each pixel the colour, from 0 to 1, that the function has at its centre.</summary>
    public void Shade(Func<Vector2, Vector4> shade)
    {
        var pixels = new SKColor[_bitmap.Width * _bitmap.Height];
        int width = _bitmap.Width;
        // Iterations run on several threads, so shade must not change shared state. Each writes
        // only its own element, which needs no lock.
        Parallel.For(0, pixels.Length, i =>
        {
            // With a width of 750, index 751 is the second pixel of the second row: (1.5, 1.5).
            Vector4 color = shade(new Vector2(i % width + 0.5f, i / width + 0.5f));
            // Clamped first, because a byte cannot hold values outside 0 to 255.
            color = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255);
            pixels[i] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        });
        using var shaded = new SKBitmap(_bitmap.Info) { Pixels = pixels };
        using var image = SKImage.FromBitmap(shaded);
        Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Writes a JPEG or a PNG, as the name says.</summary>
    public void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using SKPixmap pixels = _bitmap.PeekPixels();
        using SKData data = Path.GetExtension(file) == ".jpg"
            ? pixels.Encode(new SKJpegEncoderOptions(80, SKJpegEncoderDownsample.Downsample444, default))!
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        File.WriteAllBytes(file, data.ToArray());
    }

    public void Dispose()
    {
        // The canvas goes first, as it draws into the bitmap.
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
