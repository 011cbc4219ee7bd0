/*
 * Renders one face of a two-layer nebula through the library and again as a plain loop over its
 * texels. Start seeds the shared random source and creates the nebula, and both methods then read
 * that same nebula. Plain takes its noise from PlainNoise and does the colour work inline.
 */
using Nebrix;

namespace Bench;

/// <summary>
/// One face of a cloudy nebula at the high quality size, 1024 texels a side, against the same arithmetic as a plain
/// loop: at most 1.5 times as long.
/// </summary>
public class NebulaFaceBenchmarks
{
    private const int Size = 1024;

    private TestHost _host = null!;
    private Nebula _nebula = null!;

    [GlobalSetup]
    public void Start()
    {
        _host = new TestHost();
        // The seed comes before the random choices, so that each run measures the same nebula.
        SharedRandom.Seed(7);
        _nebula = new Nebula(new SceneObject().AddComponent<Cosmos>());
        _nebula.CreateNebula(Nebula.NebulaType.Cloudy);
        _nebula.RandomCloudy(NebulaLayer.OverlayStyle.Style1);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public Color[] Render() => _nebula.Render(Fractal.Face.Front, Size);

    /// <summary>Both layers' noise, colour ramps and blend for every texel, straight into one array.</summary>
    [Benchmark(Baseline = true)]
    public Color[] Plain()
    {
        (NebulaLayer back, NebulaLayer front) = (_nebula.layers[0], _nebula.layers[1]);
        (Fractal fb, Fractal ff) = (back.fractal, front.fractal);
        // The exponents read in the loop belong to the fractals, so both are initialised first,
        // within the measured time.
        fb.InitFractal();
        ff.InitFractal();
        var result = new Color[Size * Size];
        // The centre lies between texels, at 511.5, so x and y run from -511.5 to 511.5. Dividing
        // by the length then puts the point on the unit sphere.
        float c = (Size - 1) / 2f;
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                float x = j - c, y = i - c, z = -c;
                float length = MathF.Sqrt(x * x + y * y + z * z);
                (x, y, z) = (x / length, y / length, z / length);

                float sb = 50 / fb.zoom;
                float v0 = MathF.Abs(PlainNoise.Fbm(
                    (x + fb.seed) * sb, (y + fb.seed) * sb, (z + fb.seed) * sb, fb.octave, fb.lacunarity,
                    fb.exponents!));
                // The ramp is full once the noise reaches a third: 0.2 gives 0.6, and 0.5 gives 1.
                float t0 = Math.Clamp(3 * v0, 0, 1);
                Color s0 = (back.startColor + (back.endColor - back.startColor) * t0) with { A = 1 };

                float sf = 50 / ff.zoom;
                float v1 = MathF.Max(
                    PlainNoise.Ridged((x + ff.seed) * sf, (y + ff.seed) * sf, (z + ff.seed) * sf, ff, ff.exponents!)
                    - ff.threshold, 0);
                // The ramp is full when the excess is twice the layer's threshold: an excess of
                // 0.3 with a threshold of 0.25 gives 0.6. The result is also the front layer's
                // alpha.
                float t1 = Math.Clamp(0.5f * v1 / front.threshold, 0, 1);
                Color s1 = (front.startColor + (front.endColor - front.startColor) * t1) with { A = t1 };

                // One factor scales both layers: a front alpha of 0.25 leaves three quarters of
                // each.
                float mask = 1 - s1.A;
                Color sum = (s1 * mask + s0 * mask) with { A = 1 };
                result[i * Size + j] = sum * _nebula.power;
            }
        }
        result[0] = result[1];
        return result;
    }
}
