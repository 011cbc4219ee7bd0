/*
 * Paints the sky on one sheet in two passes: a colour for each pixel from layered noise, then up
 * to 3600 stars added on top as light. Both passes divide positions by the height and ask Band
 * about them, so the stars crowd where the gas glows.
 */
using SkiaSharp;
using static Tools.Art.Fields;
using static Tools.Art.Noise;
using static Tools.Art.Pixels;

namespace Tools.Art;

/// <summary>The sky behind the title and the map: a band of glowing gas, dark dust and stars.</summary>
internal static class Nebula
{
    private const int Width = 1152, Height = 1536;

    public static void Write(string file)
    {
        using var sky = new Sheet(Width, Height);
        sky.Shade(point => new Vector4(Gas(point / Height), 1));
        // The fixed seed repeats the same stars on each run. A star takes five draws even when it
        // is dropped, so one more draw in the loop moves all the stars after it.
        var random = new Random(11);
        for (int i = 0; i < 3600; i++)
        {
            var place = new SKPoint(random.NextSingle() * Width, random.NextSingle() * Height);
            // The twelfth power makes big stars rare: a draw of 0.5 gives 0.0002, and only draws
            // above 0.98 exceed the 0.8 that spikes need.
            float size = MathF.Pow(random.NextSingle(), 12);
            Vector3 tint = Blend(random.NextSingle(), 0x9CC4FF, 0xDCEBFF, 0xFFFFFF, 0xFFD9A8);
            if (random.NextSingle() < 0.35f + Band(new Vector2(place.X, place.Y) / Height))
                Star(sky.Canvas, place, size, new(tint.X, tint.Y, tint.Z), hasSpikes: i % 4 == 0 && size > 0.8f);
        }
        sky.Save(file);
    }

    /// <summary>
    /// The centre line falls from y = 0.76 at the left edge to 0.12 at the right, where x is 0.75.
    /// </summary>
    private static float Band(Vector2 at) => MathF.Exp(-MathF.Pow((at.Y - 0.76f + 0.85f * at.X) / 0.27f, 2));

    private static Vector3 Gas(Vector2 at)
    {
        Vector3 point = Swirl(new Vector3(at * 2.6f, 3.3f), 0.55f, 5);
        float band = Band(at + new Vector2(0, 0.25f * Fractal(point, 3)));
        float cloud = Ramp(-0.45f, 0.75f, Fractal(point * 1.3f, 8, 0.58f));
        float wisps = MathF.Pow(Ridges(point * 1.1f + new Vector3(9), 7), 3);
        float dust = Ramp(-0.05f, 0.45f, Fractal(point * 2.1f + new Vector3(31), 8, 0.6f));
        Vector3 hue = Blend(at.X * 1.25f + 0.5f * Fractal(point * 0.7f, 2), 0x8A2F9E, 0x5238C8, 0x2A5CD6, 0x1FA6D6);

        Vector3 light = Rgb(0x2A2470) * 0.36f * cloud
            + hue * band * (0.1f + 0.75f * cloud * cloud + 0.4f * wisps * cloud)
            + Rgb(0x9FE4FF) * 0.42f * band * band * MathF.Pow(cloud, 4) * (0.3f + wisps);
        light *= 1 - 0.8f * dust * Ramp(0.1f, 0.8f, band);
        // The exponential bends the summed light towards 1, so bright gas levels off instead of
        // clipping.
        return Rgb(0x050818) + Vector3.One - Vector3.Exp(-1.15f * light);
    }

    private static void Star(SKCanvas canvas, SKPoint place, float size, SKColorF tint, bool hasSpikes)
    {
        Glow(1.1f + 1.4f * size, 1.1f + 1.4f * size, 0.28f + 0.72f * MathF.Sqrt(size));
        Glow(12 * size, 12 * size, 0.12f * size);
        if (hasSpikes)
        {
            Glow(26, 1.2f, 0.6f);
            Glow(1.2f, 26, 0.6f);
        }

        void Glow(float width, float height, float strength)
        {
            using var shader = SKShader.CreateRadialGradient(
                default, 1, [(SKColor)tint.WithAlpha(strength), (SKColor)tint.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus };
            // SetMatrix replaces the last star's matrix, and stretches the unit gradient to these
            // radii in pixels.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(width, height, place.X, place.Y));
            canvas.DrawRect(-1, -1, 2, 2, paint);
        }
    }
}
