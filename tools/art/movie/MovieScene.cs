/*
 * Draws one frame purely from its time in seconds. Nothing carries over between frames, so any
 * instant can be drawn alone. Draw paints the background, the stars, the mark and the name in that
 * order, then lays the fades over them. DrawMark and DrawName can also be called by themselves,
 * under the caller's transform, and they restore the canvas afterwards. Eased drives most of the
 * motion, much of it timed from Flare.
 */
using SkiaSharp;

namespace Tools.Art;

/// <summary>
/// One instant of the start-up movie: stars rush by and come to rest, a gold star flares up in its ring, and the name
/// is written under it. The origin is that star, and y points down.
/// </summary>
internal sealed class MovieScene(SKCanvas canvas, float time)
{
    /// <summary>
    /// Seconds. The soundtrack is built from both values too, so a change here moves picture and
    /// sound together.
    /// </summary>
    public const float Length = 2.2f, Flare = 0.45f;

    private const float Ring = 138, NameTop = 262;

    private static readonly SKColor Navy = new(0x05, 0x0A, 0x1E), Cyan = new(0x4F, 0xD8, 0xFF);
    private static readonly SKColor Gold = new(0xFF, 0xC8, 0x57), White = new(0xF2, 0xFA, 0xFF);

    /// <summary>Strokes in a box 40 high, and the width of each.</summary>
    private static readonly Dictionary<char, (string Path, float Width)> Letters = new()
    {
        ['S'] = ("M31 0H11C-3 0-3 20 11 20H22C36 20 36 40 22 40H0", 33),
        ['T'] = ("M0 0H36M18 0V40", 36),
        ['E'] = ("M30 0H0V40H30M0 20H24", 30),
        ['L'] = ("M0 0V40H28", 26),
        ['V'] = ("M0 0L20 40L40 0", 30),
        ['A'] = ("M0 40L20 0L40 40", 40),
        ['N'] = ("M0 40V0L33 40V0", 35),
    };

    public void Draw()
    {
        canvas.Clear(Navy);
        canvas.Save();
        canvas.Translate(Screen.DesignWidth / 2f, 560);
        // A slow zoom, which reaches 1.055 at the end.
        canvas.Scale(1 + 0.025f * time);
        Glow(default, 820, new SKColor(0x12, 0x38, 0x80), 0.6f);
        Glow(new SKPoint(-330, 480), 560, new SKColor(0x2C, 0x22, 0x78), 0.4f);
        Glow(new SKPoint(340, -380), 480, new SKColor(0x0E, 0x5A, 0x8C), 0.3f);
        DrawStars();
        DrawMark();
        DrawName();
        canvas.Restore();
        canvas.DrawColor(Fade(SKColors.Black, 1 - Eased(0, 0.25f)), SKBlendMode.SrcOver);
        // Starts at 1.93 seconds and is complete at 2.16, so the last of 66 frames, at 2.167, is
        // plain Navy.
        canvas.DrawColor(Fade(Navy, Math.Clamp((time - Length + 0.27f) / 0.23f, 0, 1)), SKBlendMode.SrcOver);
    }

    /// <summary>
    /// The star is drawn between the two halves of the orbit, which makes the orbit seem to pass
    /// around it.
    /// </summary>
    public void DrawMark()
    {
        DrawRing();
        DrawOrbit(behind: true);
        DrawStar();
        DrawOrbit(behind: false);
    }

    /// <summary>
    /// The clamp matters: the white glow at the flare asks for about 1.13, which would not fit into
    /// a byte.
    /// </summary>
    private static SKColor Fade(SKColor color, float alpha) => color.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    private static SKPoint Polar(float radians, float radius) =>
        new(radius * MathF.Cos(radians), radius * MathF.Sin(radians));

    /// <summary>From 0 to 1 between two times, slowing down.</summary>
    private float Eased(float from, float to) => 1 - MathF.Pow(1 - Math.Clamp((time - from) / (to - from), 0, 1), 3);

    private void DrawStars()
    {
        // The fixed seed gives every frame the same stars. Each star must take the same number of
        // random values, or those after it would jump.
        var random = new Random(7);
        for (int i = 0; i < 420; i++)
        {
            (float angle, float rest) = (random.NextSingle() * MathF.Tau, 900 * MathF.Sqrt(random.NextSingle()));
            // The cube makes most stars distant: 0.5 becomes 0.125. Near ones are wider and
            // brighter and start further in.
            float near = MathF.Pow(random.NextSingle(), 3), twinkle = 0.8f + 0.2f * MathF.Sin(7 * time + i);
            SKColor color = i % 11 == 0 ? Gold : i % 3 == 0 ? Cyan : White;
            using var streak = new SKPathBuilder();
            // Joins the places of 0.06 seconds ago and now. As the star comes to rest the line
            // shrinks, and its round caps leave a dot.
            streak.AddPoly([At(time - 0.06f), At(time)], close: false);
            // Stars that rest within 330 of the centre are dimmed, which keeps the mark clear.
            Stroke(streak, Fade(color, (0.3f + 0.7f * near) * twinkle * Math.Min(rest / 330, 1)), 1.3f + 2 * near);

            // Moves outwards to rest. At time 0 the divisor is 4 for the farthest stars and up to
            // 7 for near ones.
            SKPoint At(float when) => Polar(angle, rest / (1 + (3 + 3 * near) * MathF.Exp(-7 * when)));
        }
    }

    private void DrawRing()
    {
        // The ring turns through 140 degrees while its four arcs grow to 74 degrees each, leaving
        // gaps of 16.
        float drawn = Eased(0.25f, 1.05f), turn = -90 - 140 * (1 - drawn);
        using var ring = new SKPathBuilder();
        using var marks = new SKPathBuilder();
        for (int quarter = 0; quarter < 4; quarter++)
            ring.AddArc(new SKRect(-Ring, -Ring, Ring, Ring), turn + 90 * quarter + 8, 74 * drawn);
        for (int i = 0; i < 72 * drawn; i++)
        {
            // Ticks stand 5 degrees apart, clockwise from the top. The test on i % 18 leaves out
            // the three around each gap of the ring, and the tick midway between gaps is longer.
            float angle = float.DegreesToRadians(5 * i - 90);
            if (i % 18 is > 1 and < 17)
                marks.AddPoly([Polar(angle, Ring - 13), Polar(angle, Ring - (i % 9 == 0 ? 28 : 19))], close: false);
        }
        Stroke(ring, Fade(Cyan, drawn), 4, glow: 10);
        Stroke(marks, Fade(Cyan, 0.5f * drawn), 1.5f);

        float wave = Eased(Flare, Flare + 1.1f);
        using var shock = new SKPathBuilder();
        shock.AddCircle(0, 0, 560 * wave);
        // Before the flare the wave is 0, and without the test a dot would show at the centre.
        Stroke(shock, Fade(Cyan, wave > 0 ? 0.55f * (1 - wave) : 0), 2.5f, glow: 14);
    }

    private void DrawOrbit(bool behind)
    {
        // The second easing ends after the movie does, so the planet never quite stops.
        float shown = Eased(Flare, 1.1f), angle = 2.9f - 2.2f * Eased(Flare, 2.6f);
        Vector2 reach = new Vector2(236, 62) * (0.7f + 0.3f * shown);
        canvas.Save();
        canvas.RotateDegrees(-22);
        using var half = new SKPathBuilder();
        // Angles run clockwise because y points down, so 0 to 180 is the lower, front half. The
        // planet's angle stays between 0.7 and 2.9 radians, within that half, so it is drawn only
        // in the front pass.
        half.AddArc(new SKRect(-reach.X, -reach.Y, reach.X, reach.Y), behind ? 180 : 0, 180);
        Stroke(half, Fade(Cyan, shown * (behind ? 0.35f : 0.85f)), 2, glow: behind ? 0 : 5);
        if (!behind)
        {
            var planet = new SKPoint(reach.X * MathF.Cos(angle), reach.Y * MathF.Sin(angle));
            Glow(planet, 38, Cyan, shown);
            using var paint = new SKPaint { IsAntialias = true, Color = Fade(White, shown) };
            canvas.DrawCircle(planet, 7, paint);
        }
        canvas.Restore();
    }

    private void DrawStar()
    {
        float size = Eased(Flare - 0.12f, Flare + 0.45f);
        // Peaks at 1 on the flare and rises faster than it fades: 0.33 a tenth of a second before,
        // 0.64 a tenth after.
        float flash = MathF.Exp(-MathF.Abs(time - Flare) * (time < Flare ? 11 : 4.5f));
        Glow(default, 230, Gold, 0.4f * size);
        canvas.Save();
        canvas.RotateDegrees(-50 * (1 - size));
        canvas.Scale(size);
        foreach (int degrees in (int[])[45, 135, 225, 315])
            DrawVane(degrees, 72, 15, Cyan, new SKColor(0x1E, 0x86, 0xC4));
        // Painted over the cyan vanes. The upright pair is 190 long, the level pair 150.
        foreach (int degrees in (int[])[0, 90, 180, 270])
            DrawVane(degrees, degrees % 180 == 0 ? 190 : 150, 24, Gold, new SKColor(0xD6, 0x8E, 0x2C));
        canvas.Restore();

        Glow(default, 60 + 260 * flash, White, 0.25f * size + flash);
        canvas.Save();
        // Flattens the round glow into a streak 620 to each side and about 19 up and down.
        canvas.Scale(1, 0.03f);
        Glow(default, 620, Cyan, 1.6f * flash);
        canvas.Restore();
    }

    /// <summary>One point of the star, with a lit and a shaded side.</summary>
    private void DrawVane(float degrees, float length, float width, SKColor lit, SKColor shaded)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees);
        using var outline = new SKPathBuilder();
        outline.AddPoly([default, new(-width, -width), new(0, -length), new(width, -width)]);
        using SKPath vane = outline.Detach();
        // Detach has emptied the builder, so it can take the right half, which is painted over the
        // lit shape as its shade.
        outline.AddPoly([default, new(0, -length), new(width, -width)]);
        using SKPath side = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = lit };
        canvas.DrawPath(vane, paint);
        paint.Color = shaded;
        canvas.DrawPath(side, paint);
        canvas.Restore();
    }

    public void DrawName()
    {
        const string Name = "STELLVANE";
        float gap = 32 - 9 * Eased(Flare, 1.7f);
        // Centres the line for the current gap. At the end the widths add up to 286 and the eight
        // gaps to 184, so x starts at -235. A letter missing from Letters would throw here.
        float x = -(Name.Sum(letter => Letters[letter].Width) + gap * (Name.Length - 1)) / 2;
        foreach ((int i, char letter) in Name.Index())
        {
            // Letters follow each other by 0.05 seconds: the first starts at 0.57, the ninth at
            // 0.97.
            float start = Flare + 0.12f + 0.05f * i, shown = Eased(start, start + 0.35f);
            using SKPath strokes = SKPath.ParseSvgPathData(Letters[letter].Path);
            strokes.Transform(SKMatrix.CreateTranslation(x, NameTop + 14 * (1 - shown)));
            Stroke(strokes, Fade(Cyan, 0.7f * shown), 5, glow: 11);
            Stroke(strokes, Fade(White, shown), 5.5f);
            // Width is the advance, not the drawn size: V is 40 wide but counts as 30, which draws
            // the A closer.
            x += Letters[letter].Width + gap;
        }

        canvas.Save();
        canvas.Translate(0, NameTop + 84);
        canvas.Scale(Eased(0.9f, 1.6f), 0.007f);
        // Drawn twice because Fade caps strength at 1, while the Plus blend adds both passes.
        Glow(default, 330, Gold, 1);
        Glow(default, 330, Gold, 1);
        canvas.Restore();
    }

    private void Stroke(SKPathBuilder outline, SKColor color, float width, float glow = 0)
    {
        using SKPath path = outline.Detach();
        Stroke(path, color, width, glow);
    }

    private void Stroke(SKPath path, SKColor color, float width, float glow = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = color,
        };
        canvas.DrawPath(path, paint);
        if (glow == 0)
            return;
        // The halo is a second, blurred pass at twice the width that adds its light to the line.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, glow);
        (paint.MaskFilter, paint.StrokeWidth, paint.BlendMode) = (blur, 2 * width, SKBlendMode.Plus);
        canvas.DrawPath(path, paint);
    }

    private void Glow(SKPoint centre, float radius, SKColor color, float strength)
    {
        // Seventeen stops approximate a squared falloff: halfway out, a quarter of the strength is
        // left.
        SKColor[] falloff = [.. Enumerable.Range(0, 17).Select(i => Fade(color, strength * MathF.Pow(1 - i / 16f, 2)))];
        using var shader = SKShader.CreateRadialGradient(centre, radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus, IsDither = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
