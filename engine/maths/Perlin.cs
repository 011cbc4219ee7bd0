namespace Engine;

/// <summary>
/// Smooth gradient noise on the plane, from 0 to 1. The same point always gives the same value, so a caller that
/// wants several independent tracks offsets one coordinate per track. It repeats every 256 units.
/// </summary>
public static class Perlin
{
    private const float Scale = 0.70710678f;
    private static readonly byte[] _hash = MakeHash();

    public static float Noise(float x, float y)
    {
        float floorX = MathF.Floor(x), floorY = MathF.Floor(y);
        int cellX = (int)((long)floorX & 255), cellY = (int)((long)floorY & 255);
        float fx = x - floorX, fy = y - floorY;
        float u = Fade(fx), v = Fade(fy);

        float bottom = Lerp(Gradient(cellX, cellY, fx, fy), Gradient(cellX + 1, cellY, fx - 1, fy), u);
        float top = Lerp(Gradient(cellX, cellY + 1, fx, fy - 1), Gradient(cellX + 1, cellY + 1, fx - 1, fy - 1), u);
        return Maths.Clamp01(0.5f + Lerp(bottom, top, v) * Scale);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>One of eight unit directions, chosen by the corner, dotted with the offset from that corner.</summary>
    private static float Gradient(int cornerX, int cornerY, float dx, float dy)
    {
        int pick = _hash[(_hash[cornerX & 255] + cornerY) & 255] & 7;
        float angle = pick * (MathF.PI / 4);
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }

    /// <summary>A fixed shuffle of 0 to 255, so that the noise is the same in every run.</summary>
    private static byte[] MakeHash()
    {
        var hash = new byte[256];
        for (int i = 0; i < hash.Length; i++)
            hash[i] = (byte)i;
        new Random(0x5EED).Shuffle(hash);
        return hash;
    }
}
