using System.Runtime.CompilerServices;

namespace Nebrix;

/// <summary>
/// Lattice gradient noise over three dimensions, its two fractal sums, and the sampling of one cube face. Nothing
/// here draws random numbers: the same settings always give the same values. Single precision throughout.
/// </summary>
public static partial class FractalFactory
{
    /// <summary>Keeps every coordinate positive before its cell is taken.</summary>
    private const float Shift = 4096;

    /// <summary>Gradient noise at a point; 0 at every lattice point.</summary>
    public static float Noise3(Vector3 vec) => Noise3(vec.X, vec.Y, vec.Z);

    /// <summary>The coordinates travel apart, in registers: the sums call this millions of times.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Noise3(float x, float y, float z)
    {
        float tx = x + Shift, ty = y + Shift, tz = z + Shift;
        int nx = (int)tx, ny = (int)ty, nz = (int)tz;
        int bx0 = nx & 255, bx1 = (nx + 1) & 255;
        int by0 = ny & 255, by1 = (ny + 1) & 255;
        int bz0 = nz & 255, bz1 = (nz + 1) & 255;
        float rx0 = tx - nx, ry0 = ty - ny, rz0 = tz - nz;
        float rx1 = rx0 - 1, ry1 = ry0 - 1, rz1 = rz0 - 1;

        int[] hash = p;
        int i = hash[bx0], j = hash[bx1];
        int b00 = hash[i + by0], b10 = hash[j + by0], b01 = hash[i + by1], b11 = hash[j + by1];

        float sx = Curve(rx0), sy = Curve(ry0), sz = Curve(rz0);

        Vector3[] g = g3;
        float u = At3(rx0, ry0, rz0, g[b00 + bz0]), v = At3(rx1, ry0, rz0, g[b10 + bz0]);
        float a = Lerp(sx, u, v);
        u = At3(rx0, ry1, rz0, g[b01 + bz0]);
        v = At3(rx1, ry1, rz0, g[b11 + bz0]);
        float b = Lerp(sx, u, v);
        float c = Lerp(sy, a, b);

        u = At3(rx0, ry0, rz1, g[b00 + bz1]);
        v = At3(rx1, ry0, rz1, g[b10 + bz1]);
        a = Lerp(sx, u, v);
        u = At3(rx0, ry1, rz1, g[b01 + bz1]);
        v = At3(rx1, ry1, rz1, g[b11 + bz1]);
        b = Lerp(sx, u, v);
        float d = Lerp(sy, a, b);

        return Lerp(sz, c, d);
    }

    /// <summary>The sum of f.octave octaves; the first samples the point itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fbm(Vector3 point, Fractal f)
    {
        float[] weights = f.exponents!;
        (int octaves, float lacunarity) = (f.octave, f.lacunarity);
        (float x, float y, float z) = (point.X, point.Y, point.Z);
        float sum = 0;
        for (int i = 0; i < octaves; i++)
        {
            sum += Noise3(x, y, z) * weights[i];
            (x, y, z) = (x * lacunarity, y * lacunarity, z * lacunarity);
        }
        return sum;
    }

    /// <summary>
    /// The ridged sum: each octave's signal is (offset - |noise|)², weighted by the previous signal times gain.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float RidgedMultifractal(Vector3 point, Fractal f)
    {
        (float x, float y, float z) = (point.X, point.Y, point.Z);
        float signal = f.offset - MathF.Abs(Noise3(x, y, z));
        signal *= signal;
        float result = signal;
        if (f.octave < 2)
            return result;

        float[] weights = f.exponents!;
        (int octaves, float lacunarity, float gain, float offset, float power) =
            (f.octave, f.lacunarity, f.gain, f.offset, f.power);
        for (int i = 1; i < octaves; i++)
        {
            (x, y, z) = (x * lacunarity, y * lacunarity, z * lacunarity);
            float weight = Math.Clamp(signal * gain, 0, 1);
            signal = offset - MathF.Abs(Noise3(x, y, z));
            signal = signal * signal * weight * power;
            result += signal * weights[i];
        }
        return result;
    }

    /// <summary>
    /// Samples one cube face into quality × quality values, row by row, and leaves in the record the weights used
    /// and the range of the values (min starts at 1, max at 0).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CreateNoiseTexture(Fractal f, Fractal.Face face, int quality)
    {
        f.InitFractal();
        (f.min, f.max) = (1, 0);
        var values = new float[quality * quality];
        Array.Fill(values, 1f);
        if (quality < 1)
            return values;

        float c = (quality - 1) / 2f;
        float scale = 50 / f.zoom;
        float min = f.min, max = f.max;
        for (int i = 0; i < quality; i++)
        {
            for (int j = 0; j < quality; j++)
            {
                (Vector3 direction, int index) = face switch
                {
                    Fractal.Face.Front => (new Vector3(j - c, i - c, -c), i * quality + j),
                    Fractal.Face.Back => (new Vector3(j - c, i - c, c), i * quality + (quality - 1 - j)),
                    Fractal.Face.Right => (new Vector3(-c, i - c, j - c), i * quality + (quality - 1 - j)),
                    Fractal.Face.Left => (new Vector3(c, i - c, j - c), i * quality + j),
                    Fractal.Face.Up => (new Vector3(j - c, c, i - c), i * quality + j),
                    _ => (new Vector3(j - c, -c, i - c), (quality - 1 - i) * quality + j),
                };
                Vector3 point = (direction.Normalized + new Vector3(f.seed)) * scale;
                float value = f.type switch
                {
                    Fractal.FractalType.Fbm => MathF.Abs(Fbm(point, f)),
                    Fractal.FractalType.Ridged => MathF.Max(RidgedMultifractal(point, f) - f.threshold, 0),
                    _ => 0,
                };
                if (value > max)
                    max = value;
                if (value < min)
                    min = value;
                values[index] = value;
            }
        }
        (f.min, f.max) = (min, max);
        return values;
    }

    /// <summary>The lattice cells and the fractions of one coordinate.</summary>
    public static void Setup(float value, out int b0, out int b1, out float r0, out float r1)
    {
        float t = value + Shift;
        int n = (int)t;
        b0 = n & 255;
        b1 = (n + 1) & 255;
        r0 = t - n;
        r1 = r0 - 1;
    }

    public static float Curve(float value) => value * value * (3 - 2 * value);

    public static float At3(float x, float y, float z, Vector3 q) => x * q.X + y * q.Y + z * q.Z;

    /// <summary>Note the order: the fraction comes first.</summary>
    public static float Lerp(float t, float a, float b) => a + (b - a) * t;
}
