using SkiaSharp;

namespace Engine;

/// <summary>
/// One typeface. Its measures are unhinted fractions of the font size, so text wraps alike at every window size.
/// </summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly SKFont _font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = true,
        EmbeddedBitmaps = false,
    };

    public bool IsBold { get; } = typeface.IsBold;

    /// <summary>A character that the face lacks gets glyph 0, the face's own placeholder.</summary>
    public Glyph Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out Glyph glyph))
            return glyph;
        (_font.Size, _font.Hinting, _font.SkewX, _font.Embolden) = (MeasuringSize, SKFontHinting.None, 0, false);
        ushort id = _font.GetGlyph(codePoint);
        Span<float> advance = [0];
        _font.GetGlyphWidths([id], advance, []);
        return _glyphs[codePoint] = new Glyph(this, id, MathF.Round(advance[0], 1) / MeasuringSize);
    }

    /// <summary>Ready to draw with until the next call on this face.</summary>
    public SKFont Prepare(float pixels, FontStyle style)
    {
        (_font.Size, _font.Hinting) = (pixels, SKFontHinting.Slight);
        _font.SkewX = (style & FontStyle.Italic) != 0 ? -0.2f : 0;
        _font.Embolden = (style & FontStyle.Bold) != 0 && !IsBold;
        return _font;
    }

    public void Dispose()
    {
        _font.Dispose();
        typeface.Dispose();
    }
}

/// <param name="Advance">As a fraction of the font size.</param>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance);
