using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What builds a mesh of letters with a <see cref="GlyphPen"/>.</summary>
internal interface IGlyphBuilder
{
    void Build();

    /// <summary>Builds again soon: glyphs that it wanted have been drawn.</summary>
    void Redraw();
}

/// <summary>Finds letters on a page, and places them so that each texel falls on a pixel.</summary>
/// <param name="scale">Texels to a unit.</param>
internal struct GlyphPen(GlyphPage page, float scale)
{
    /// <summary>Larger glyphs are magnified.</summary>
    private const float MaxPixels = 384;

    /// <summary>In smaller Latin text, spacing by whole pixels would look uneven.</summary>
    private const float MaxShiftedPixels = 32;

    /// <summary>The attempt whose glyphs are being drawn in the background, to go on from once they are.</summary>
    private int _waitingAt;

    public readonly GlyphPage Page => page;

    /// <summary>
    /// Has the next build begin at the finest scale again: it is for something other than the glyphs it waited for,
    /// which the coarser attempt that they needed says nothing about.
    /// </summary>
    public void StopWaiting() => _waitingAt = 0;

    /// <summary>
    /// Builds with a pen whose glyphs all lie on one page: the current one, else a new one, if need be coarser. The
    /// glyphs that a first build finds missing are drawn together, and a second build finds them all; or, where they
    /// are many, the first build's mesh shows what the page has until they are drawn, and the builder is asked to
    /// build again. A glyph that finds no room on the last page tried is left without ink.
    /// </summary>
    /// <param name="scale">Texels to a unit on the first attempt.</param>
    public static void Build<T>(ref GlyphPen pen, float scale, T builder) where T : IGlyphBuilder
    {
        const int MaxAttempts = 10;
        int first = pen._waitingAt > 0 && pen.Page.IsCurrent ? pen._waitingAt : 0;
        try
        {
            for (int attempt = first; attempt < MaxAttempts; attempt++)
            {
                if (attempt > first)
                    GlyphPage.Turn();
                pen.Page?.Release();
                pen = new GlyphPen(GlyphPage.Current, scale / (1 << Math.Max(attempt - 1, 0)));
                pen.Page.Hold();
                builder.Build();
                if (!GlyphPainter.HasWanted)
                    return;
                double wanted = GlyphPainter.WantedArea;
                Delivery delivery = GlyphPainter.TryPut(pen.Page, builder);
                if (delivery == Delivery.Later)
                {
                    pen._waitingAt = attempt;
                    return;
                }
                if (delivery == Delivery.OnPage)
                    break;
                // Where a fresh page would not hold them either, the next attempt is already coarser.
                if (attempt == 0 && wanted > GlyphPage.FreshArea)
                    attempt++;
                // Others may have filled the page while it waited: a fresh one is tried at the same scale first.
                else if (attempt == first && first > 0)
                    (attempt, first) = (attempt - 1, first - 1);
            }
            builder.Build();
        }
        finally
        {
            GlyphPainter.Forget();
        }
    }

    /// <summary>
    /// The letter with its pen at a point, in units. The outline's width is in units too. A glyph that the page lacks
    /// is wanted, and has no ink until the next build.
    /// </summary>
    /// <remarks>
    /// This and the other calls made for each letter are compiled fully at once: a text in another script makes a
    /// hundred thousand of them in one frame, in code that the runtime has not yet found hot enough to optimise.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public readonly GlyphImage Place(in Letter letter, Vector2 pen, float outline = 0)
    {
        if (letter.IsBlank)
            return new GlyphImage(new Rect(pen, default), default);

        float texels = Math.Min(scale, MaxPixels / letter.Style.Size);
        float pixels = Math.Max(ToQuarters(letter.Style.Size * texels), 1);
        int steps = pixels <= MaxShiftedPixels && !LineBreaks.IsIdeograph(letter.CodePoint) ? GlyphPage.ShiftSteps : 1;
        float fine = MathF.Round(pen.X * texels * steps);
        var corner = new Vector2(MathF.Floor(fine / steps), MathF.Round(pen.Y * texels));
        var key = new GlyphKey(
            letter.Glyph.Face, letter.Glyph.Id, letter.Style.Style & (FontStyle.Bold | FontStyle.Italic),
            (byte)(fine - corner.X * steps), pixels, Math.Min(ToQuarters(outline * texels), pixels / 2));
        if (!page.TryGet(key, out GlyphImage image))
        {
            GlyphPainter.Want(key, LeastArea(letter.Glyph.Ink, pixels, key.Outline));
            return new GlyphImage(new Rect(pen, default), default);
        }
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

    /// <summary>
    /// Less than the page gives a glyph: hinting moves an edge by less than a pixel, and the rim and rounding only
    /// add.
    /// </summary>
    private static double LeastArea(Rect ink, float pixels, float outline)
    {
        float rims = 2 * (1 + MathF.Ceiling(outline)) - 1;
        return Math.Max(ink.Width * pixels + rims, 0) * (double)Math.Max(ink.Height * pixels + rims, 0);
    }
}
