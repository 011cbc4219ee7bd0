/*
 * Runs two kinds of fractal sum over the same million points, once through FractalFactory and once
 * through PlainNoise. Start must run first, since it initialises the fractals whose exponents the
 * plain loops read. Each method returns its sum, so the work has a result and cannot be dropped as
 * unused.
 */
using Nebrix;

namespace Bench;

/// <summary>
/// A million samples of each fractal sum of 8 octaves, against the same arithmetic as a plain loop: the library may
/// take at most 1.5 times as long.
/// </summary>
public class FractalSumBenchmarks
{
    private const int Samples = 1_000_000;

    private readonly Fractal _fbm = new() { octave = 8, lacunarity = 2, frequency = 2, zoom = 50 };

    private readonly Fractal _ridged = new()
    {
        type = Fractal.FractalType.Ridged,
        octave = 8,
        lacunarity = 1.8f,
        frequency = 0.5f,
        gain = 25,
        offset = 0.48f,
        zoom = 50,
    };

    [GlobalSetup]
    public void Start()
    {
        _fbm.InitFractal();
        _ridged.InitFractal();
    }

    [Benchmark]
    public float Fbm()
    {
        float sum = 0;
        for (int i = 0; i < Samples; i++)
            sum += FractalFactory.Fbm(Point(i), _fbm);
        return sum;
    }

    [Benchmark(Baseline = true)]
    public float PlainFbm()
    {
        float sum = 0;
        for (int i = 0; i < Samples; i++)
        {
            Vector3 point = Point(i);
            // The plain loop takes its weights from the same fractal as the library call, so both
            // sides use the same settings.
            sum += PlainNoise.Fbm(point.X, point.Y, point.Z, _fbm.octave, _fbm.lacunarity, _fbm.exponents!);
        }
        return sum;
    }

    [Benchmark]
    public float Ridged()
    {
        float sum = 0;
        for (int i = 0; i < Samples; i++)
            sum += FractalFactory.RidgedMultifractal(Point(i), _ridged);
        return sum;
    }

    [Benchmark]
    public float PlainRidged()
    {
        float sum = 0;
        for (int i = 0; i < Samples; i++)
        {
            Vector3 point = Point(i);
            sum += PlainNoise.Ridged(point.X, point.Y, point.Z, _ridged, _ridged.exponents!);
        }
        return sum;
    }

    /// <summary>
    /// Lays the samples on a grid of 1000 by 1000 at a fixed depth: i = 1234 is column 234 of row
    /// 1, which gives (3.2058, 0.0113, 3.5).
    /// </summary>
    private static Vector3 Point(int i) => new(i % 1000 * 0.0137f, i / 1000 * 0.0113f, 3.5f);
}
