/*
 * Turns each kind's surface function into a colour map, a mask map and a small lit portrait. Maps
 * and portrait call the same function with points of the unit sphere, so a change to a surface
 * shows in all three. The maps stay unlit; only Portrait adds sun, air and glow.
 */
using static Tools.Art.Pixels;

namespace Tools.Art;

/// <summary>Each kind's two maps for Shader/Planet.shader, and its portrait.</summary>
internal static class Planets
{
    private const int PortraitSize = 184;

    // The title shows the first one from close by.
    private static readonly Kind[] Kinds =
    [
        new("Terran", Surfaces.Terran, 2048, Air: 0x59B4FF, Glow: 0),
        new("Ocean", Surfaces.Ocean, 640, Air: 0x5FE0F0, Glow: 0),
        new("Desert", Surfaces.Desert, 640, Air: 0xFFB878, Glow: 0),
        new("Ice", Surfaces.Ice, 640, Air: 0xB4E4FF, Glow: 0),
        new("Lava", Surfaces.Lava, 640, Air: 0xFF5A2A, Glow: 0xFF6A1A),
        new("Gas", Surfaces.Gas, 768, Air: 0xFFD9A0, Glow: 0),
    ];

    public static void Write(string assets)
    {
        foreach (Kind kind in Kinds)
        {
            string maps = $"{assets}/Planets/Maps/{kind.Name}";
            WriteMap($"{maps}.jpg", kind, surface => surface.Color);
            WriteMap($"{maps}Masks.jpg", kind, surface => new Vector3(surface.Clouds, surface.Gloss, surface.Glow));

            // Four samples to a pixel.
            const float Step = 0.25f / PortraitSize;
            Compute($"{assets}/UI/Portraits.spriteatlas/{kind.Name}.png", PortraitSize, PortraitSize, (x, y) =>
                (Portrait(kind, x - Step, y - Step) + Portrait(kind, x + Step, y - Step)
                    + Portrait(kind, x - Step, y + Step) + Portrait(kind, x + Step, y + Step)) / 4);
        }
    }

    /// <summary>
    /// Rows count from the top but OnSphere's v from the south pole, so 1 - y puts north at the
    /// top.
    /// </summary>
    private static void WriteMap(string file, Kind kind, Func<Surface, Vector3> channels) => Compute(
        file, kind.Width, kind.Width / 2, (x, y) => new Vector4(channels(kind.At(Meshes.OnSphere(x, 1 - y))), 1));

    private static Vector4 Portrait(Kind kind, float x, float y)
    {
        // The planet has radius 1 and the picture reaches 1.18, exactly where the halo has faded
        // to nothing.
        Vector2 at = new Vector2(x - 0.5f, 0.5f - y) * 2.36f;
        float radius = at.Length();
        var normal = Vector3.Normalize(new Vector3(at, -MathF.Sqrt(MathF.Max(0, 1 - radius * radius))));
        float day = Noise.Ramp(-0.35f, 0.85f, Vector3.Dot(normal, new Vector3(-0.65f, 0.45f, -0.6f)));
        if (radius > 1)
            return new Vector4(Rgb(kind.Air), (0.12f + 0.7f * day) * MathF.Pow(Noise.Ramp(1.18f, 1, radius), 3));

        Surface surface = kind.At(normal);
        Vector3 lit = Vector3.Lerp(surface.Color, Vector3.One, surface.Clouds) * (0.1f + day);
        // Glow is added after the daylight, so lava shines on the night side too.
        lit += Rgb(kind.Glow) * surface.Glow;
        // 1 + normal.Z is 0 at the centre and 1 at the rim; the cube keeps the air near the rim,
        // with 0.064 at radius 0.8.
        return new Vector4(Vector3.Lerp(lit, Rgb(kind.Air) * (0.25f + day), MathF.Pow(1 + normal.Z, 3)), 1);
    }

    private sealed record Kind(string Name, Func<Vector3, Surface> At, int Width, int Air, int Glow);
}
