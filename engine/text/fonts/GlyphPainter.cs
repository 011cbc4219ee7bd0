using SkiaSharp;

namespace Engine;

/// <summary>A drawn glyph on its way to a page: its box from the pen, and its rows top down; none without ink.</summary>
internal readonly record struct PaintedGlyph(SKRectI Box, byte[]? Rows);

/// <summary>
/// Draws the glyphs that a build found missing from its page, all together once the build is over, and none of them
/// where they cannot all fit: a text in another script brings thousands at once. Main thread only.
/// </summary>
/// <remarks>
/// The font library draws and measures glyphs under one lock for the whole process, so more threads only wait on
/// each other.
/// </remarks>
internal static class GlyphPainter
{
    private static readonly List<GlyphKey> _wanted = [];
    private static readonly HashSet<GlyphKey> _isWanted = [];
    private static readonly Dictionary<GlyphKey, PaintedGlyph> _painted = [];
    private static readonly Brush _brush = new();
    private static double _leastArea;

    public static bool HasWanted => _wanted.Count > 0;

    /// <summary>No more texels than the wanted glyphs will take on a page.</summary>
    public static double WantedArea => _leastArea;

    /// <param name="leastArea">No more texels than the glyph will take on a page.</param>
    public static void Want(in GlyphKey key, double leastArea)
    {
        if (!_isWanted.Add(key))
            return;
        _wanted.Add(key);
        _leastArea += leastArea;
    }

    /// <summary>
    /// Puts the wanted glyphs on a page, and forgets them. False when they do not all fit; then nothing is drawn where
    /// they could not have fitted anyway.
    /// </summary>
    public static bool TryPut(GlyphPage page)
    {
        try
        {
            if (_leastArea > page.FreeArea)
                return false;
            Paint();
            foreach (GlyphKey key in _wanted)
            {
                if (!page.TryPut(key, _painted[key]))
                    return false;
            }
            return true;
        }
        finally
        {
            ForgetWanted();
        }
    }

    /// <summary>Lets go of all that was drawn, once a build has found its page or given up.</summary>
    public static void Forget()
    {
        ForgetWanted();
        _painted.Clear();
    }

    private static void ForgetWanted()
    {
        _wanted.Clear();
        _isWanted.Clear();
        _leastArea = 0;
    }

    /// <summary>Draws what the attempts before on another page have not drawn yet.</summary>
    private static void Paint()
    {
        foreach (GlyphKey key in _wanted)
        {
            if (!_painted.ContainsKey(key))
                _painted[key] = _brush.Paint(key);
        }
    }

    /// <summary>A canvas that grows to the largest glyph, kept for the process.</summary>
    private sealed class Brush
    {
        private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        private readonly SKTextBlobBuilder _builder = new();
        private SKBitmap? _bitmap;
        private SKCanvas? _canvas;

        public PaintedGlyph Paint(in GlyphKey key)
        {
            SKFont font = key.Face.Prepare(key.Pixels, key.Style);
            Span<SKRect> ink = [default];
            font.GetGlyphWidths([key.Id], [], ink);
            if (ink[0].IsEmpty)
                return default;

            // The clear rim keeps the neighbours out of the filter, and leaves room for the shift.
            int rim = 1 + (int)MathF.Ceiling(key.Outline);
            SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(ink[0], outwards: true), rim, rim);
            box.Right += Math.Sign(key.Shift);
            SKCanvas canvas = CanvasFor(box.Width, box.Height);
            (_paint.Style, _paint.StrokeWidth) = key.Outline > 0
                ? (SKPaintStyle.StrokeAndFill, 2 * key.Outline)
                : (SKPaintStyle.Fill, 0);
            _builder.AddRun([key.Id], font);
            using (SKTextBlob? blob = _builder.Build())
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
                canvas.Clear();
                canvas.DrawText(blob, (float)key.Shift / GlyphPage.ShiftSteps - box.Left, -box.Top, _paint);
                canvas.Restore();
            }

            var rows = new byte[box.Width * box.Height];
            ReadOnlySpan<byte> pixels = _bitmap!.GetPixelSpan();
            for (int row = 0; row < box.Height; row++)
                pixels.Slice(row * _bitmap.RowBytes, box.Width).CopyTo(rows.AsSpan(row * box.Width));
            return new PaintedGlyph(box, rows);
        }

        private SKCanvas CanvasFor(int width, int height)
        {
            if (_bitmap is { } bitmap && bitmap.Width >= width && bitmap.Height >= height)
                return _canvas!;
            int size = Math.Max(Math.Max(width, height), _bitmap?.Width ?? 64);
            _canvas?.Dispose();
            _bitmap?.Dispose();
            _bitmap = new SKBitmap(size, size, SKColorType.Alpha8, SKAlphaType.Premul);
            return _canvas = new SKCanvas(_bitmap);
        }
    }
}
