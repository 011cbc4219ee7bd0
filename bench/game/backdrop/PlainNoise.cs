/*
 * Computes gradient noise on a lattice and two octave sums of it, for the benchmarks to compare
 * with the library. Noise blends the gradients at the eight corners of a cell, and Fbm and Ridged
 * call it once per octave. The tables come from FractalFactory, so both sides read the same
 * numbers.
 */
using Nebrix;

namespace Bench;

/// <summary>
/// The noise and its sums written out as one plain loop over flat arrays: what the generators' arithmetic costs
/// with nothing around it, for them to be measured against.
/// </summary>
internal static class PlainNoise
{
    private static readonly int[] P = FractalFactory.p;
    /// <summary>
    /// Each gradient row becomes three neighbouring floats, which is why Dot multiplies the row by
    /// 3.
    /// </summary>
    private static readonly float[] G = [.. FractalFactory.g3.SelectMany(row => (float[])[row.X, row.Y, row.Z])];

    public static float Noise(float x, float y, float z)
    {
        // The shift makes the cast round down for negative inputs above -4096: -0.25 becomes
        // 4095.75, so cell 4095 and fraction 0.75.
        float tx = x + 4096, ty = y + 4096, tz = z + 4096;
        int nx = (int)tx, ny = (int)ty, nz = (int)tz;
        // The mask repeats the lattice every 256 cells, so cell 255 has cell 0 as its neighbour.
        int bx0 = nx & 255, bx1 = (nx + 1) & 255, by0 = ny & 255, by1 = (ny + 1) & 255;
        int bz0 = nz & 255, bz1 = (nz + 1) & 255;
        float rx0 = tx - nx, ry0 = ty - ny, rz0 = tz - nz, rx1 = rx0 - 1, ry1 = ry0 - 1, rz1 = rz0 - 1;
        int i = P[bx0], j = P[bx1];
        int b00 = P[i + by0], b10 = P[j + by0], b01 = P[i + by1], b11 = P[j + by1];
        // The curve 3t² - 2t³ is flat at both ends, which hides the seams between cells: 0.25
        // gives 0.15625.
        float sx = rx0 * rx0 * (3 - 2 * rx0), sy = ry0 * ry0 * (3 - 2 * ry0), sz = rz0 * rz0 * (3 - 2 * rz0);
        float u = Dot(rx0, ry0, rz0, b00 + bz0), v = Dot(rx1, ry0, rz0, b10 + bz0);
        float a = u + (v - u) * sx;
        u = Dot(rx0, ry1, rz0, b01 + bz0);
        v = Dot(rx1, ry1, rz0, b11 + bz0);
        float c = a + (u + (v - u) * sx - a) * sy;
        u = Dot(rx0, ry0, rz1, b00 + bz1);
        v = Dot(rx1, ry0, rz1, b10 + bz1);
        a = u + (v - u) * sx;
        u = Dot(rx0, ry1, rz1, b01 + bz1);
        v = Dot(rx1, ry1, rz1, b11 + bz1);
        float d = a + (u + (v - u) * sx - a) * sy;
        return c + (d - c) * sz;
    }

    public static float Fbm(float x, float y, float z, int octaves, float lacunarity, float[] weights)
    {
        float sum = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += Noise(x, y, z) * weights[i];
            (x, y, z) = (x * lacunarity, y * lacunarity, z * lacunarity);
        }
        return sum;
    }

    public static float Ridged(float x, float y, float z, Fractal f, float[] weights)
    {
        // The signal is highest where the noise crosses zero, which forms the ridges. The first
        // octave enters unweighted, so weights[0] is not used.
        float signal = f.offset - MathF.Abs(Noise(x, y, z));
        signal *= signal;
        float result = signal;
        for (int i = 1; i < f.octave; i++)
        {
            (x, y, z) = (x * f.lacunarity, y * f.lacunarity, z * f.lacunarity);
            // The previous octave's signal scales this one, so detail gathers on ridges: with a
            // gain of 25, a signal of 0.02 gives 0.5, and from 0.04 up the weight is 1.
            float weight = Math.Clamp(signal * f.gain, 0, 1);
            signal = f.offset - MathF.Abs(Noise(x, y, z));
            signal = signal * signal * weight * f.power;
            result += signal * weights[i];
        }
        return result;
    }

    private static float Dot(float x, float y, float z, int row) =>
        x * G[row * 3] + y * G[row * 3 + 1] + z * G[row * 3 + 2];
}
