/*
 * Computes the backdrop pixel by pixel and then draws three ships over it as vector shapes. For
 * each pixel, Pixel measures the height above the planet's edge and the distance from the sun,
 * mixes Sky with Ground, adds the glow of the air and the glare, and finally turns the sum into a
 * displayable colour. Until that last step light has no upper limit, so its sources can simply be
 * added. Each value depends on position alone, which lets Sheet.Shade work on several threads.
 */
using SkiaSharp;
using static Tools.Art.Noise;

namespace Tools.Art;

/// <summary>The update window's backdrop: a squadron above a planet, as the sun comes over its edge.</summary>
internal static class Sunrise
{
    public const int Width = 750;
    public const int Height = 1334;

    private const float Radius = 880;
    /// <summary>
    /// Star gives a halo only to cells larger than this, which is why the 125 pixel grid has the
    /// glowing stars.
    /// </summary>
    private const int StarCell = 22;

    private static readonly Vector2 Centre = new(170, 1730);
    /// <summary>
    /// Three pixels outside the planet's edge, at about (558, 937). Centre must stay declared
    /// above, because static fields are set in the order of the text.
    /// </summary>
    private static readonly Vector2 Sun = Centre + Vector2.Normalize(new Vector2(0.44f, -0.9f)) * (Radius + 3);
    private static readonly Vector3 Cyan = new(0.08f, 0.62f, 1);
    private static readonly Vector3 Gold = new(1, 0.56f, 0.14f);

    public static void Draw(Sheet sheet)
    {
        sheet.Shade(Pixel);
        Ship(sheet, 356, 690, scale: 1);
        Ship(sheet, 196, 704, scale: 0.55f);
        Ship(sheet, 318, 784, scale: 0.48f);
    }

    private static Vector4 Pixel(Vector2 point)
    {
        float altitude = Vector2.Distance(point, Centre) - Radius;
        float fromSun = Vector2.Distance(point, Sun);
        // The reversed ramp is 0 above the edge and 1 below it, and blends the two over 1.6 pixels
        // to smooth the edge.
        Vector3 light = Vector3.Lerp(Sky(point), Ground(point, fromSun), Ramp(0.8f, -0.8f, altitude));

        Vector3 air = Vector3.Lerp(Cyan, Gold * 1.6f, MathF.Exp(-fromSun / 120))
            * (0.25f + 1.5f * MathF.Exp(-fromSun / 330));
        // Altitude is negative over the planet, so both branches fade away from the edge: a thin
        // bright layer plus a wide faint one.
        light += air * (altitude > 0
            ? MathF.Exp(-altitude / 4) + 0.16f * MathF.Exp(-altitude / 34)
            : 0.9f * MathF.Exp(altitude / 5) + 0.14f * MathF.Exp(altitude / 36));

        Vector2 glare = Vector2.Abs(point - Sun);
        light += Gold * (14 * MathF.Exp(-fromSun / 9) + 0.55f * MathF.Exp(-fromSun / 52));
        // Fades fifty times faster vertically than horizontally, which makes a flat streak through
        // the sun.
        light += Gold * 1.2f * MathF.Exp(-glare.Y / 1.8f - glare.X / 90);

        // The foot of the picture lies under the progress texts.
        light *= 1 - 0.8f * Ramp(1000, 1230, point.Y);
        // The exponential squeezes any amount of light below 1, and the root lifts the dark tones.
        // Light of 1 becomes 0.63, then 0.80.
        light = Vector3.SquareRoot(Vector3.One - Vector3.Exp(-light));
        // Shifts the colour by at most half of one 8-bit step, so that rounding in Shade leaves no
        // visible bands.
        float dither = (Hash((int)point.X, (int)point.Y) - 0.5f) / 255;
        return new Vector4(light + new Vector3(dither), 1);
    }

    private static Vector3 Sky(Vector2 point)
    {
        var place = new Vector3(point / 330, 2.5f);
        // Clouds displaces the lookup of further clouds, which bends them into wisps.
        Vector3 swirl = new(Clouds(place + new Vector3(4), 4), Clouds(place - new Vector3(9), 4), 0);
        float cloud = Clouds(place + 1.1f * swirl, 7);
        // Brightest along the diagonal where y + 0.75x is 760, and down to 0.37 at 360 from it.
        float band = MathF.Exp(-MathF.Pow((point.Y + 0.75f * point.X - 760) / 360, 2));
        float clear = 0.25f + 0.75f * Ramp(0.62f, 0.38f, Clouds(place * 1.9f + swirl + new Vector3(20)));

        Vector3 tint = Vector3.Lerp(new(0.05f, 0.022f, 0.2f), new(0.008f, 0.085f, 0.2f), Ramp(0.35f, 0.65f, swirl.X));
        return new Vector3(0.001f, 0.0024f, 0.017f) * (0.7f + point.Y / 900)
            + tint * band * clear * (0.08f + MathF.Pow(Ramp(0.25f, 0.85f, cloud), 2))
            + Star(point, StarCell, 0.55f) + Star(point, StarCell / 2, 0.1f * band) + Star(point, 125, 3.5f);
    }

    /// <summary>One star in each cell of a grid, most of them faint.</summary>
    private static Vector3 Star(Vector2 point, int cell, float brightness)
    {
        (int x, int y) = ((int)point.X / cell, (int)point.Y / cell);
        // Only the star of the point's own cell is considered, so it keeps 15% of the cell away
        // from the borders, or its disc would be cut off. The cell size also seeds the hash, which
        // makes the grids differ.
        Vector2 place =
            new Vector2(x + 0.15f + 0.7f * Hash(x, y, cell), y + 0.15f + 0.7f * Hash(x, y, cell + 1)) * cell;
        float distance = Vector2.Distance(point, place);
        float shape = MathF.Exp(-distance * distance / 0.7f)
            + (cell > StarCell ? 0.07f * MathF.Exp(-distance / 2.2f) : 0);
        // The fifth power turns a hash of 0.5 into 0.03.
        return Vector3.Lerp(new(0.55f, 0.8f, 1), new(1, 0.85f, 0.65f), MathF.Pow(Hash(x, y, cell + 2), 3))
            * shape * brightness * MathF.Pow(Hash(x, y, cell + 3), 5);
    }

    private static Vector3 Ground(Vector2 point, float fromSun)
    {
        Vector2 flat = (point - Centre) / Radius;
        // Lifts the flat disc to a sphere, with Z 0 at the edge and 1 in the middle. Pixel also
        // calls this for points in the sky, where the root of a negative number would be NaN and
        // would survive even a blend weight of 0.
        var normal = new Vector3(flat, MathF.Sqrt(MathF.Max(1 - flat.LengthSquared(), 0)));
        float land = Ramp(0.48f, 0.52f, Clouds(normal * 6 + new Vector3(3)));
        float cloud = Ramp(0.48f, 0.75f, Clouds(normal * 13 + new Vector3(2 * Clouds(normal * 7, 3))));
        float day = Ramp(0.66f, 0.05f, normal.Z) * (0.2f + MathF.Exp(-fromSun / 300));

        Vector3 surface = Vector3.Lerp(new(0.006f, 0.05f, 0.2f), new(0.012f, 0.035f, 0.07f), land);
        surface = Vector3.Lerp(surface, new Vector3(0.22f, 0.36f, 0.55f), cloud);
        // Coarse noise picks the regions and very fine noise the single lights within them.
        float cities = Ramp(0.56f, 0.7f, Clouds(normal * 30, 3)) * Ramp(0.6f, 0.85f, Clouds(normal * 380, 2));
        return new Vector3(0.001f, 0.002f, 0.012f) + surface * (0.035f + day)
            + Gold * cities * land * (1 - cloud) * Ramp(0.7f, 0.52f, normal.Z);
    }

    /// <summary>
    /// Drawn with its nose along positive x, then turned 24 degrees anticlockwise.
    /// </summary>
    private static void Ship(Sheet sheet, float x, float y, float scale) => sheet.At(x, y, scale, -24, () =>
    {
        foreach (float side in new[] { -7f, 7 })
        {
            SKPoint from = new(-46, side), to = new(-520, side);
            SKPaint glow = Sheet.Gradient(7, from, to, Palette.Cyan.WithAlpha(150), Palette.Cyan.WithAlpha(0));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            sheet.Canvas.DrawLine(from, to, glow);
            sheet.Canvas.DrawLine(from, to, Sheet.Gradient(
                1.6f, from, to, Palette.Ice, Palette.Cyan.WithAlpha(70), Palette.Cyan.WithAlpha(0)));
            sheet.Canvas.DrawOval(-52, side, 13, 4, Sheet.Fill(Palette.Ice, blur: 2.5f));
        }

        // Wings come first, so that the hull covers their roots. The hull is split along y 0, and
        // its lower half, towards the sun, is the bright one.
        sheet.Draw("M8 -8 L-30 -34 H-50 L-36 -12 Z M8 8 L-30 34 H-50 L-36 12 Z", Sheet.Fill(new SKColor(0xFF22305E)));
        sheet.Draw("M8 -8 L-30 -34 H-50", Sheet.Stroke(Palette.Cyan.WithAlpha(170), 1));
        sheet.Draw("M76 0 L10 -11 L-40 -13 L-47 -9 V0 Z", Sheet.Fill(new SKColor(0xFF34477F)));
        sheet.Draw(
            "M76 0 L10 11 L-40 13 L-47 9 V0 Z",
            Sheet.Gradient(new(-47, 0), new(76, 0), new SKColor(0xFF6679AE), new SKColor(0xFFF3E3C4)));
        sheet.Draw("M76 0 L10 11 M8 11 L-30 34 H-50", Sheet.Stroke(Palette.Gold, 1.2f));
        sheet.Draw("M-40 -5 H-8 L2 0 L-8 5 H-40 Z", Sheet.Fill(Palette.Indigo));
        sheet.Draw("M32 0 L16 -3 L11 0 L16 3 Z", Sheet.Fill(Palette.Cyan));
    });
}
