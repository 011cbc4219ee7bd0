namespace Tools.Art;

/// <summary>Randomness by position, so that every run draws the same pictures.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, unrelated to its neighbours.</summary>
    public static float Hash(int x, int y, int z = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)z * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Clouds from 0 to 1, whose largest forms are about one unit across.</summary>
    public static float Clouds(Vector3 point, int octaves = 6)
    {
        float sum = 0, weight = 0.5f;
        for (int i = 0; i < octaves; i++, weight /= 2)
        {
            sum += weight * Smooth(point);
            // Turned, so that the lattices of the octaves do not line up.
            point = new Vector3(1.6f * point.X + 1.2f * point.Y, 1.6f * point.Y - 1.2f * point.X, 2 * point.Z + 7);
        }
        return sum;
    }

    /// <summary>Rises gently from 0 at one edge to 1 at the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Smooth(Vector3 point)
    {
        (int x, int y, int z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        float Row(int row, int layer) =>
            float.Lerp(Hash(x, row, layer), Hash(x + 1, row, layer), Ramp(0, 1, point.X - x));
        float Layer(int layer) => float.Lerp(Row(y, layer), Row(y + 1, layer), Ramp(0, 1, point.Y - y));
        return float.Lerp(Layer(z), Layer(z + 1), Ramp(0, 1, point.Z - z));
    }
}
