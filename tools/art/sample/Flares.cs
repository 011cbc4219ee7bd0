using static Tools.Art.Pixels;

namespace Tools.Art;

/// <summary>The lens flare of the sample's suns: an atlas of four ghosts and the streak on the light itself.</summary>
internal static class Flares
{
    private const int Cell = 128;

    public static void Write(string folder)
    {
        // Cells from the bottom left, as the flare's blocks name them: a soft disc, a ring, a hexagon, a burst.
        Compute($"{folder}/FlareAtlas.png", 2 * Cell, 2 * Cell, (x, y) =>
        {
            (int column, int row) = ((int)(x * 2), 1 - (int)(y * 2));
            Vector2 at = new Vector2(x * 2 % 1, y * 2 % 1) * 2 - Vector2.One;
            float radius = at.Length();
            float shade = (column, row) switch
            {
                (0, 0) => MathF.Pow(Noise.Ramp(1, 0, radius), 2),
                (1, 0) => Noise.Ramp(0.16f, 0, MathF.Abs(radius - 0.78f)) + 0.12f * Noise.Ramp(0.9f, 0, radius),
                (0, 1) => Hexagon(at),
                _ => Burst(at, radius),
            };
            return new Vector4(Vector3.One, Math.Clamp(shade, 0, 1));
        });

        // A bright core with a thin streak across it.
        Compute($"{folder}/FlareLine.png", 256, 64, (x, y) =>
        {
            Vector2 at = new(x * 2 - 1, y * 2 - 1);
            float core = MathF.Exp(-18 * (at.X * at.X * 16 + at.Y * at.Y));
            float streak = MathF.Exp(-90 * at.Y * at.Y) * Noise.Ramp(1, 0, MathF.Abs(at.X));
            return new Vector4(Vector3.One, Math.Clamp(core + 0.8f * streak, 0, 1));
        });
    }

    /// <summary>A flat hexagon with a brighter rim, as an aperture's ghost.</summary>
    private static float Hexagon(Vector2 at)
    {
        float edge = 0;
        for (int side = 0; side < 6; side++)
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.PI / 3);
            edge = MathF.Max(edge, Vector2.Dot(at, new Vector2(cos, sin)));
        }
        return edge > 0.8f ? 0 : 0.35f + 0.5f * Noise.Ramp(0.6f, 0.8f, edge);
    }

    private static float Burst(Vector2 at, float radius)
    {
        float rays = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(at.Y, at.X) * 4)), 24);
        return MathF.Pow(Noise.Ramp(1, 0, radius), 3) * (0.3f + rays) + MathF.Exp(-30 * radius * radius);
    }
}
