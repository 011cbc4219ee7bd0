namespace Engine;

/// <summary>Finds letters on a page, and places them so that each texel falls on a pixel.</summary>
/// <param name="scale">Texels to a unit.</param>
internal struct GlyphPen(GlyphPage page, float scale)
{
    /// <summary>Larger glyphs are magnified.</summary>
    private const float MaxPixels = 384;

    /// <summary>In smaller Latin text, spacing by whole pixels would look uneven.</summary>
    private const float MaxShiftedPixels = 32;

    public readonly GlyphPage Page => page;

    /// <summary>A glyph found no room on the page, and was left without ink.</summary>
    public bool RanOut { get; private set; }

    /// <summary>The letter with its pen at a point, in units. The outline's width is in units too.</summary>
    public GlyphImage Place(in Letter letter, Vector2 pen, float outline = 0)
    {
        if (letter.IsBlank || RanOut)
            return new GlyphImage(new Rect(pen, default), default);

        float texels = Math.Min(scale, MaxPixels / letter.Style.Size);
        float pixels = Math.Max(ToQuarters(letter.Style.Size * texels), 1);
        int steps = pixels <= MaxShiftedPixels && !LineBreaks.IsIdeograph(letter.CodePoint) ? GlyphPage.ShiftSteps : 1;
        float fine = MathF.Round(pen.X * texels * steps);
        var corner = new Vector2(MathF.Floor(fine / steps), MathF.Round(pen.Y * texels));
        var key = new GlyphKey(
            letter.Glyph.Face, letter.Glyph.Id, letter.Style.Style & (FontStyle.Bold | FontStyle.Italic),
            (byte)(fine - corner.X * steps), pixels, Math.Min(ToQuarters(outline * texels), pixels / 2));
        RanOut = !page.TryGet(key, out GlyphImage image);
        return image with { Box = new Rect((corner + image.Box.Min) / texels, image.Box.Size / texels) };
    }

    /// <summary>A filled box on whole pixels, never thinner than one.</summary>
    public readonly GlyphImage Fill(Rect box)
    {
        Vector2 min = Vector2.Round(box.Min * scale);
        Vector2 max = Vector2.Max(Vector2.Round(box.Max * scale), min + Vector2.One);
        return new GlyphImage(Rect.FromMinMax(min / scale, max / scale), GlyphPage.Solid);
    }

    private static float ToQuarters(float pixels) => MathF.Round(pixels * 4) / 4;
}
