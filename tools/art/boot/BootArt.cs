/*
 * Draws the still pictures and stores them as PNG files below the content folder. Write pairs each
 * name and size with a drawing method, and its local Save gives each picture a fresh sheet, so no
 * drawing affects another. The coordinates in the methods are pixels fitted to the sizes listed in
 * Write, so the two must change together.
 */
using SkiaSharp;

namespace Tools.Art;

/// <summary>The pictures of the splash and the update window.</summary>
internal static class BootArt
{
    public static void Write(string content)
    {
        Save("builtin/Update/Backdrop", Sunrise.Width, Sunrise.Height, Sunrise.Draw);
        Save("builtin/Update/Logo", 1280, 720, Logo);
        Save("Logo/login_logo", 1280, 720, Logo);
        Save("builtin/Update/Panel", 128, 192, Panel);
        Save("builtin/Update/ButtonMain", 64, 88, MainButton);
        Save("builtin/Update/Button", 64, 64, Button);
        Save("builtin/Update/BarFill", 256, 8, BarFill);
        Save("builtin/Update/Glow", 128, 128, Glow);
        Save("builtin/Update/Rule", 256, 2, Rule);
        // At 0.75 the orbit, the widest line of the mark, reaches 177 pixels from the centre and
        // so fits within the 192 available.
        Save("builtin/HealthSplash/Mark", 384, 384, sheet => sheet.At(192, 192, 0.75f, 0, Still(sheet).DrawMark));

        void Save(string name, int width, int height, Action<Sheet> draw)
        {
            using var sheet = new Sheet(width, height);
            draw(sheet);
            sheet.Save(Path.Combine(content, name + ".png"));
        }
    }

    /// <summary>The movie's last instant, whose mark and name are the game's.</summary>
    private static MovieScene Still(Sheet sheet) => new(sheet.Canvas, MovieScene.Length);

    private static void Logo(Sheet sheet)
    {
        // The name's letters start 262 units below its origin. Doubled and moved up by 12, they
        // run from y 512 to 592, under the mark.
        sheet.At(640, 245, scale: 1.1f, degrees: 0, Still(sheet).DrawMark);
        sheet.At(640, -12, scale: 2, degrees: 0, Still(sheet).DrawName);
    }

    private static void Panel(Sheet sheet)
    {
        // Inset by 13 pixels on each side to leave room for the blurred halo, which is drawn first
        // so that the filling covers its middle.
        const string outline = "M37 13 H115 V155 L91 179 H13 V37 Z";
        sheet.Draw(outline, Sheet.Fill(Palette.Cyan.WithAlpha(70), blur: 5));
        sheet.Draw(outline, Sheet.Gradient(new(0, 13), new(0, 179), Palette.Indigo, Palette.Navy));
        sheet.Draw(outline, Sheet.Stroke(new SKColor(0xFF2F6FA8), 2));
        // Traces the two cut corners again, with 17 pixels of each adjoining edge.
        sheet.Draw("M13 54 V37 L37 13 H54 M115 138 V155 L91 179 H74", Sheet.Stroke(Palette.Cyan, 4));
    }

    private static void MainButton(Sheet sheet)
    {
        // Inset by 1, so that the outer half of the 2 wide stroke ends exactly at the bitmap's
        // border.
        const string outline = "M17 1 H63 V71 L47 87 H1 V17 Z";
        sheet.Draw(outline, Sheet.Gradient(
            new(0, 0), new(0, 88), new SKColor(0xFFFFDC85), Palette.Gold, new SKColor(0xFFF0A52F)));
        sheet.Draw(outline, Sheet.Stroke(new SKColor(0xFFFFE9B0), 2));
    }

    private static void Button(Sheet sheet)
    {
        const string outline = "M17 1 H63 V47 L47 63 H1 V17 Z";
        sheet.Draw(outline, Sheet.Fill(new SKColor(0xC0122052)));
        sheet.Draw(outline, Sheet.Stroke(Palette.Cyan.WithAlpha(190), 2));
    }

    private static void BarFill(Sheet sheet) => sheet.Canvas.DrawPaint(
        Sheet.Gradient(new(0, 0), new(256, 0), new SKColor(0xFF2A5BE0), Palette.Cyan, new SKColor(0xFFB5F0FF)));

    /// <summary>
    /// The ramp's edges are reversed, so alpha is 1 at the centre and 0 from 63 pixels on. Halfway,
    /// at 31.5, the ramp gives 0.5 and the square 0.25.
    /// </summary>
    private static void Glow(Sheet sheet) => sheet.Shade(point =>
        new Vector4(1, 1, 1, MathF.Pow(Noise.Ramp(63, 0, Vector2.Distance(point, new Vector2(64))), 2)));

    private static void Rule(Sheet sheet) => sheet.Canvas.DrawPaint(Sheet.Gradient(
        new(0, 0), new(256, 0), Palette.Cyan.WithAlpha(0), Palette.Cyan, Palette.Cyan.WithAlpha(0)));
}
