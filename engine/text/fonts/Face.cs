using SkiaSharp;

namespace Engine;

/// <summary>
/// One typeface. Its measures are unhinted fractions of the font size, so text wraps alike at every window size.
/// </summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    private const float MeasuringSize = 1000;

    /// <summary>How far italics lean to the right for each unit of height.</summary>
    private const float ItalicLean = 0.2f;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<ushort, Rect> _italicInks = [];
    private readonly SKFont _font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = true,
        EmbeddedBitmaps = false,
    };

    public bool IsBold { get; } = typeface.IsBold;

    /// <summary>How far capitals rise above the baseline, as a fraction of the font size.</summary>
    public float CapHeight => field > 0 ? field : field = MeasureCapHeight();

    /// <summary>A character that the face lacks gets glyph 0, the face's own placeholder.</summary>
    public Glyph Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out Glyph glyph))
            return glyph;
        (_font.Size, _font.Hinting, _font.SkewX, _font.Embolden) = (MeasuringSize, SKFontHinting.None, 0, false);
        ushort id = _font.GetGlyph(codePoint);
        Span<float> advance = [0];
        Span<SKRect> ink = [default];
        _font.GetGlyphWidths([id], advance, ink);
        return _glyphs[codePoint] = new Glyph(this, id, MathF.Round(advance[0], 1) / MeasuringSize, ToUnits(ink[0]));
    }

    /// <summary>The inked box of a glyph of this face as italics lean, measured as <see cref="Glyph.Ink"/>.</summary>
    public Rect ItalicInk(ushort id)
    {
        if (_italicInks.TryGetValue(id, out Rect known))
            return known;
        (_font.Size, _font.Hinting, _font.Embolden) = (MeasuringSize, SKFontHinting.None, false);
        _font.SkewX = -ItalicLean;
        Span<SKRect> ink = [default];
        _font.GetGlyphWidths([id], [], ink);
        return _italicInks[id] = ToUnits(ink[0]);
    }

    /// <summary>Ready to draw with until the next call on this face.</summary>
    public SKFont Prepare(float pixels, FontStyle style)
    {
        (_font.Size, _font.Hinting) = (pixels, SKFontHinting.Slight);
        _font.SkewX = (style & FontStyle.Italic) != 0 ? -ItalicLean : 0;
        _font.Embolden = (style & FontStyle.Bold) != 0 && !IsBold;
        return _font;
    }

    /// <summary>The font's own figure, or else the top of its H.</summary>
    private float MeasureCapHeight()
    {
        (_font.Size, _font.Hinting, _font.SkewX, _font.Embolden) = (MeasuringSize, SKFontHinting.None, 0, false);
        float stated = _font.Metrics.CapHeight / MeasuringSize;
        return stated > 0 ? stated : Math.Max(Find('H').Ink.YMax, 0.01f);
    }

    /// <summary>Skia's box, y down, at the measuring size.</summary>
    private static Rect ToUnits(SKRect box)
    {
        var ink = new Rect(box.Left, -box.Bottom, box.Width, box.Height);
        return new Rect(ink.Min / MeasuringSize, ink.Size / MeasuringSize);
    }

    public void Dispose()
    {
        _font.Dispose();
        typeface.Dispose();
    }
}

/// <param name="Advance">As a fraction of the font size.</param>
/// <param name="Ink">The upright glyph's inked box from the pen, y up, in fractions of the size.</param>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance, Rect Ink);
