/*
 * Computes planets from noise sampled in three dimensions at points of the unit sphere, so a map
 * has no seam where its edges meet. A kind typically derives a height or heat first, turns it into
 * masks between 0 and 1, and uses those to mix colours and fill the other channels. The offsets
 * added to the point pick different regions of the noise, which keeps patterns from repeating
 * between layers and kinds.
 */
using static Tools.Art.Fields;
using static Tools.Art.Noise;
using static Tools.Art.Pixels;

namespace Tools.Art;

/// <summary>What a planet looks like at one place. Everything but the colour runs from 0 to 1.</summary>
internal record struct Surface(Vector3 Color, float Clouds = 0, float Gloss = 0, float Glow = 0);

/// <summary>The six kinds of planet, each as a function of a point on the unit sphere.</summary>
internal static class Surfaces
{
    public static Surface Terran(Vector3 p)
    {
        float height = Fractal(Swirl(p * 1.7f + new Vector3(4), 0.5f), 9, 0.55f) - 0.02f;
        // Height 0 is the shore, and the narrow ramp only softens its edge.
        float land = Ramp(0, 0.008f, height), latitude = MathF.Abs(p.Y);
        float dryness = 0.5f + 1.1f * Fractal(p * 2.6f + new Vector3(8), 7, 0.6f) - 0.3f * latitude + 0.5f * height;

        Vector3 ground = Blend(dryness, 0x1C4A2A, 0x2F6B35, 0x5E8A42, 0xA39A5C, 0xC2A473)
            * Relief(p, 9, 0.25f + 2.2f * MathF.Max(height, 0));
        // The square root makes the shallows narrow: a height of -0.05 gives 0.4, already a fifth
        // of the way from the second colour to the third.
        Vector3 sea = Blend(MathF.Sqrt(MathF.Max(-height * 3.2f, 0)), 0x3FB5C4, 0x17709F, 0x0F4A88, 0x0B3270);
        // Height and noise shift the snow line, so it is ragged and reaches further from the poles
        // on high ground.
        float snow = Ramp(0.98f, 1.02f, latitude + 0.2f * height + 0.1f * Fractal(p * 14, 5, 0.65f));
        // Broad patches that favour low ground, multiplied by fine specks; land and snow mask them
        // below.
        float towns = Ramp(0.05f, 0.4f, Fractal(p * 7, 3) + 0.2f - height) * Ramp(0.1f, 0.5f, Fractal(p * 90, 2));
        return new Surface(
            Vector3.Lerp(Vector3.Lerp(sea, ground, land), Rgb(0xEEF6FF), snow),
            Clouds(p, 0.04f), (1 - land) * (1 - snow), towns * land * (1 - snow));
    }

    public static Surface Ocean(Vector3 p)
    {
        // Subtracting 0.36 leaves only the noise's peaks above water, as scattered islands.
        float height = Fractal(Swirl(p * 2.6f + new Vector3(12), 0.7f), 7, 0.55f) - 0.36f;
        float land = Ramp(0, 0.02f, height);
        Vector3 sea = Blend(MathF.Sqrt(MathF.Max(-height * 1.6f, 0)), 0x9AF2DC, 0x35D0D0, 0x1596C4, 0x0E62AE, 0x0B4390);
        return new Surface(
            Vector3.Lerp(sea, Blend(height * 9, 0xE6DCA8, 0x3F9454, 0x256B3E), land),
            Clouds(p + new Vector3(3), 0.1f), 1 - land);
    }

    public static Surface Desert(Vector3 p)
    {
        // The larger factor on y squeezes the pattern between the poles, so the streaks run along
        // the latitudes.
        Vector3 windswept = Swirl(p * new Vector3(1.6f, 3, 1.6f) + new Vector3(21), 0.8f);
        Vector3 sand = Blend(0.55f + Fractal(windswept, 8, 0.58f), 0x5E3320, 0xA85A30, 0xD8924C, 0xEBBB78, 0xF6DCA8);
        float canyons = Ramp(0.72f, 0.9f, Ridges(Swirl(p * 1.9f, 0.4f), 6));
        float frost = Ramp(0.94f, 0.98f, MathF.Abs(p.Y) + 0.1f * Fractal(p * 8, 4));
        return new Surface(
            Vector3.Lerp(sand * Relief(p, 6, 0.4f) * (1 - 0.4f * canyons), Rgb(0xFFF2E0), frost),
            0.3f * Clouds(p + new Vector3(6), 0.12f));
    }

    public static Surface Ice(Vector3 p)
    {
        float snow = 0.62f + Fractal(Swirl(p * 2 + new Vector3(33), 0.6f), 8, 0.58f) + 0.2f * p.Y * p.Y;
        float rifts = Ramp(0.07f, 0, Cracks(Swirl(p * 2.4f, 0.35f, 5))) + 0.45f * Ramp(0.08f, 0, Cracks(p * 7));
        Vector3 ice = Blend(snow, 0x356FA8, 0x6AA6D2, 0xA8D0EA, 0xDCECF8) * Relief(p, 5, 0.2f);
        // Rifts add up to at most 1.45, so the mix stays below 0.8. Gloss falls as snow rises from
        // 0.3 to 0.7: bare ice shines and snow is dull.
        return new Surface(Vector3.Lerp(ice, Rgb(0x2A74AE), 0.55f * rifts), Gloss: 0.7f * Ramp(0.7f, 0.3f, snow));
    }

    public static Surface Lava(Vector3 p)
    {
        float heat = Ramp(-0.3f, 0.4f, Fractal(p * 1.8f + new Vector3(50), 4));
        // Heat widens the rivers, from a limit of 0.04 where it is cold to 0.17 where it is
        // hottest.
        float rivers = Ramp(0.04f + 0.13f * heat, 0, Cracks(Swirl(p * 2.8f, 0.5f, 5)));
        float veins = 0.6f * heat * Ramp(0.14f, 0, Cracks(Swirl(p * 8, 0.4f)));
        float lakes = Ramp(0.3f, 0.48f, Fractal(Swirl(p * 2.4f + new Vector3(9), 0.5f), 6, 0.6f));
        // Max keeps rivers and veins from adding up where they cross, and Min caps the sum once
        // lakes join in.
        float glow = MathF.Min(1, MathF.Max(rivers * (0.45f + 0.55f * heat), veins) + lakes + 0.08f * heat);
        Vector3 rock = Blend(0.5f + Fractal(p * 5, 6, 0.6f), 0x181114, 0x352526, 0x5A4038) * Relief(p, 6, 0.6f);
        return new Surface(Vector3.Lerp(rock, Rgb(0x50300C), glow), Glow: glow);
    }

    public static Surface Gas(Vector3 p)
    {
        // A storm twists the bands about its eye.
        var eye = Vector3.Normalize(new Vector3(0.5f, 0.3f, -0.8f));
        // Measured before p is turned, since the twist depends on it. At 0.5 the turn is 5 * 0.25
        // = 1.25 radians, and it fades to none at the storm's edge.
        float storm = Ramp(0.3f, 0, ((p - eye) * new Vector3(1, 1.7f, 1)).Length());
        p = Vector3.Transform(p, Quaternion.CreateFromAxisAngle(eye, 5 * storm * storm));

        float latitude = p.Y + 0.06f * Fractal(Swirl(p * new Vector3(3.5f, 8, 3.5f), 0.9f), 5);
        // Only latitude varies in this sample, which is what makes bands; the noise in latitude
        // makes their edges waver.
        float band = 0.55f + 1.05f * Fractal(new Vector3(0.3f, latitude * 4.6f, 7.7f), 5, 0.62f);
        Vector3 color = Blend(band, 0x5E3C58, 0xA05C48, 0xCC9058, 0xDFBE88, 0xE8D8BC);
        return new Surface(Vector3.Lerp(color, Rgb(0xC2543A), 0.7f * Ramp(0.4f, 0.9f, storm)));
    }

    private static float Clouds(Vector3 p, float clearness)
    {
        Vector3 wind = Swirl(p * new Vector3(2.2f, 3.6f, 2.2f) + new Vector3(60), 1.1f, 2);
        // Clearness is the noise level where clouds begin, so a higher one leaves more open sky;
        // cover is full 0.42 above it.
        return Ramp(clearness, clearness + 0.42f, Fractal(wind, 8, 0.66f));
    }

    /// <summary>Brightens the slopes that face west, where the scenes keep their sun, and darkens the others.</summary>
    private static float Relief(Vector3 p, float scale, float strength)
    {
        // A short step along the latitude, against growing u. Ground higher here than there faces
        // west: a difference of 0.05 at strength 0.4 gives 1.08.
        Vector3 west = new Vector3(p.Z, 0, -p.X) * 0.03f;
        return 1 + 4 * strength * (Ridges(p * scale, 5) - Ridges(p * scale + west, 5));
    }
}
