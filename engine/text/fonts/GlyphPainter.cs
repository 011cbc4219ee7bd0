using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>A drawn glyph on its way to a page: its box from the pen, and its rows top down; none without ink.</summary>
internal readonly record struct PaintedGlyph(SKRectI Box, byte[]? Rows);

/// <summary>What became of the glyphs that a build wanted.</summary>
internal enum Delivery
{
    /// <summary>They are on the page: build again to show them.</summary>
    OnPage,

    /// <summary>They do not all fit on the page.</summary>
    NoRoom,

    /// <summary>They are being drawn in the background, and the builder is asked to build again once they are.</summary>
    Later,
}

/// <summary>
/// Draws the glyphs that a build found missing from its page, all together once the build is over, and none of them
/// where they cannot all fit. They are drawn on all cores. A text in another script brings thousands at once: so many
/// are drawn in the background while frames go on, and their labels show them a few frames later. Called on the main
/// thread.
/// </summary>
internal static class GlyphPainter
{
    /// <summary>Fewer glyphs are drawn where they are asked for, as handing them out would cost more.</summary>
    private const int SharedFrom = 64;

    /// <summary>More glyphs than this would hold up a frame, so they are drawn in the background.</summary>
    private const int DrawnAtOnce = 2048;

    private static readonly List<GlyphKey> _wanted = [];
    private static readonly HashSet<GlyphKey> _isWanted = [];
    private static readonly Dictionary<GlyphKey, PaintedGlyph> _painted = [];
    private static readonly HashSet<IGlyphBuilder> _waiting = [];
    private static readonly Dictionary<GlyphKey, PaintedGlyph> _ready = [];
    private static GlyphKey[] _fresh = new GlyphKey[SharedFrom];
    private static PaintedGlyph[] _drawn = new PaintedGlyph[SharedFrom];
    private static double _leastArea;
    private static Task? _background;
    private static int _run;

    static GlyphPainter() => App.Stopped += Stop;

    public static bool HasWanted => _wanted.Count > 0;

    /// <summary>Whether glyphs are being drawn in the background, or drawn and not yet shown.</summary>
    public static bool IsDrawing => _background is not null || _waiting.Count > 0;

    /// <summary>No more texels than the wanted glyphs will take on a page.</summary>
    public static double WantedArea => _leastArea;

    /// <param name="leastArea">No more texels than the glyph will take on a page.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // See GlyphPen.Place.
    public static void Want(in GlyphKey key, double leastArea)
    {
        // Beyond what a fresh page holds, the build is over for this scale, and more would only cost.
        if (_leastArea > GlyphPage.FreshArea || !_isWanted.Add(key))
            return;
        _wanted.Add(key);
        _leastArea += leastArea;
    }

    /// <summary>
    /// Puts the wanted glyphs on a page, or has them drawn for the builder in the background, and forgets them.
    /// Nothing is drawn where they could not all fit anyway.
    /// </summary>
    public static Delivery TryPut(GlyphPage page, IGlyphBuilder builder)
    {
        try
        {
            if (_leastArea > page.FreeArea)
                return Delivery.NoRoom;
            int fresh = FindFresh();
            if (fresh > DrawnAtOnce)
            {
                DrawInBackground(fresh, builder);
                return Delivery.Later;
            }
            Paint(fresh);
            foreach (GlyphKey key in _wanted)
            {
                if (!page.TryPut(key, _painted[key]))
                    return Delivery.NoRoom;
            }
            return Delivery.OnPage;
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

    /// <summary>Waits for the glyphs being drawn in the background, before their face goes.</summary>
    public static void Settle() => _background?.Wait();

    private static void ForgetWanted()
    {
        _wanted.Clear();
        _isWanted.Clear();
        _leastArea = 0;
    }

    /// <summary>Lists in <see cref="_fresh"/> the wanted glyphs that are neither drawn nor ready, and counts them.</summary>
    private static int FindFresh()
    {
        int count = 0;
        foreach (GlyphKey key in _wanted)
        {
            if (_painted.ContainsKey(key))
                continue;
            // Ready glyphs stay ready for the other builders of this frame, even where this build takes them and
            // then waits for others, or they could be drawn again and again and never all be ready at once.
            if (_ready.TryGetValue(key, out PaintedGlyph ready))
            {
                _painted[key] = ready;
                continue;
            }
            if (count == _fresh.Length)
            {
                Array.Resize(ref _fresh, count * 2);
                Array.Resize(ref _drawn, count * 2);
            }
            _fresh[count++] = key;
        }
        return count;
    }

    /// <summary>
    /// One set of glyphs is drawn at a time; a builder that wants others while it is drawn waits for its turn, and
    /// finds them still missing when it builds again.
    /// </summary>
    private static void DrawInBackground(int count, IGlyphBuilder builder)
    {
        _waiting.Add(builder);
        if (_background is not null)
            return;
        GlyphKey[] keys = _fresh[..count];
        var drawn = new PaintedGlyph[count];
        int run = _run;
        _background = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, keys.Length, i => drawn[i] = Brush.OfThisThread.Paint(keys[i]));
                Loop.Post(() => Deliver(run, keys, drawn));
            }
            catch (Exception exception)
            {
                Loop.Post(() =>
                {
                    EngineConsole.Exception(exception);
                    Deliver(run, [], []);
                });
            }
        });
    }

    /// <summary>
    /// At the start of a frame: the waiting builders build again in it, and what they do not take is drawn again when
    /// it is asked for.
    /// </summary>
    private static void Deliver(int run, GlyphKey[] keys, PaintedGlyph[] drawn)
    {
        if (run != _run)
            return;
        _background = null;
        for (int i = 0; i < keys.Length; i++)
            _ready[keys[i]] = drawn[i];
        foreach (IGlyphBuilder builder in _waiting)
            builder.Redraw();
        _waiting.Clear();
        Loop.Post(() =>
        {
            if (run == _run && _background is null)
                _ready.Clear();
        });
    }

    private static void Stop()
    {
        Settle();
        (_background, _run) = (null, _run + 1);
        _waiting.Clear();
        _ready.Clear();
        Forget();
    }

    /// <summary>Draws the fresh glyphs that <see cref="FindFresh"/> listed.</summary>
    private static void Paint(int count)
    {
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
