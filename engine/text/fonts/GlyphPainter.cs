using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>A drawn glyph on its way to a page: its box from the pen, and its rows top down; none without ink.</summary>
internal readonly record struct PaintedGlyph(SKRectI Box, byte[]? Rows);

/// <summary>
/// Draws the glyphs that a build found missing from its page, all together once the build is over, and none of them
/// where they cannot all fit: a text in another script brings thousands at once, and they are drawn on all cores.
/// Called on the main thread.
/// </summary>
internal static class GlyphPainter
{
    /// <summary>Fewer glyphs are drawn where they are asked for, as handing them out would cost more.</summary>
    private const int SharedFrom = 64;

    private static readonly List<GlyphKey> _wanted = [];
    private static readonly HashSet<GlyphKey> _isWanted = [];
    private static readonly Dictionary<GlyphKey, PaintedGlyph> _painted = [];
    private static GlyphKey[] _fresh = new GlyphKey[SharedFrom];
    private static PaintedGlyph[] _drawn = new PaintedGlyph[SharedFrom];
    private static double _leastArea;
    public static bool HasWanted => _wanted.Count > 0;

    /// <summary>No more texels than the wanted glyphs will take on a page.</summary>
    public static double WantedArea => _leastArea;

    /// <param name="leastArea">No more texels than the glyph will take on a page.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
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
        int count = 0;
        foreach (GlyphKey key in _wanted)
        {
            if (_painted.ContainsKey(key))
                continue;
            if (count == _fresh.Length)
            {
                Array.Resize(ref _fresh, count * 2);
                Array.Resize(ref _drawn, count * 2);
            }
            _fresh[count++] = key;
        }
        if (count < SharedFrom)
        {
            for (int i = 0; i < count; i++)
                _drawn[i] = Brush.OfThisThread.Paint(_fresh[i]);
        }
        else
        {
            (GlyphKey[] fresh, PaintedGlyph[] drawn) = (_fresh, _drawn);
            Parallel.For(0, count, i => drawn[i] = Brush.OfThisThread.Paint(fresh[i]));
        }
        for (int i = 0; i < count; i++)
        {
            _painted[_fresh[i]] = _drawn[i];
            _drawn[i] = default;
        }
    }

    /// <summary>A canvas that grows to the largest glyph, one for each thread that draws, kept for the process.</summary>
    private sealed class Brush
    {
        [ThreadStatic] private static Brush? t_brush;

        private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        private readonly SKPathBuilder _builder = new();
        private SKBitmap? _bitmap;
        private SKCanvas? _canvas;

        public static Brush OfThisThread => t_brush ??= new Brush();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
        public PaintedGlyph Paint(in GlyphKey key)
        {
            Face face = key.Face;
            float scale = key.Pixels / face.UnitsPerEm;
            float lean = (key.Style & FontStyle.Italic) != 0 ? Face.ItalicLean * scale : 0;
            var toPixels = new Matrix3x2(scale, 0, lean, -scale, (float)key.Shift / GlyphPage.ShiftSteps, 0);
            using SKPath path = GlyphOutline.Draw(_builder, face, key.Id, toPixels);
            if (path.IsEmpty)
                return default;

            float bold = (key.Style & FontStyle.Bold) != 0 && !face.IsBold ? key.Pixels * BoldShare(key.Pixels) : 0;
            float stroke = 2 * key.Outline + bold;
            // The clear rim keeps the neighbours out of the filter.
            int rim = 1 + (int)MathF.Ceiling(key.Outline);
            SKRect ink = path.Bounds;
            ink.Inflate(bold / 2, bold / 2);
            SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), rim, rim);
            SKCanvas canvas = CanvasFor(box.Width, box.Height);
            (_paint.Style, _paint.StrokeWidth) = stroke > 0 ? (SKPaintStyle.StrokeAndFill, stroke) : (SKPaintStyle.Fill, 0);
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
            canvas.Clear();
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, _paint);
            canvas.Restore();

            var rows = new byte[box.Width * box.Height];
            ReadOnlySpan<byte> pixels = _bitmap!.GetPixelSpan();
            for (int row = 0; row < box.Height; row++)
                pixels.Slice(row * _bitmap.RowBytes, box.Width).CopyTo(rows.AsSpan(row * box.Width));
            return new PaintedGlyph(box, rows);
        }

        /// <summary>
        /// How much thicker a face without a bold of its own draws bold strokes, as a share of the size: a 24th up to 9
        /// pixels, easing to a 32nd from 36.
        /// </summary>
        private static float BoldShare(float pixels) => float.Lerp(1 / 24f, 1 / 32f, Math.Clamp((pixels - 9) / 27, 0, 1));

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
