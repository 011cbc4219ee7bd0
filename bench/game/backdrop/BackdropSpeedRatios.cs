using System.Diagnostics;

namespace Bench;

/// <summary>
/// Each generator against its plain loop, run in turns so that a busy machine slows both alike; the ratio is of the
/// fastest run of each. The tables of the benchmarks beside it measure one after the other, which load can skew.
/// </summary>
public sealed class BackdropSpeedRatios : IMeasurement
{
    private const int Rounds = 15;

    /// <summary>Runs before timing, for the compiler to settle on its fastest code.</summary>
    private const int Warming = 5;

    public IEnumerable<string> Take()
    {
        var sums = new FractalSumBenchmarks();
        sums.Start();
        yield return Ratio("fbm sum, a million samples", () => sums.Fbm(), () => sums.PlainFbm());
        yield return Ratio("ridged sum, a million samples", () => sums.Ridged(), () => sums.PlainRidged());

        var nebula = new NebulaFaceBenchmarks();
        nebula.Start();
        yield return Ratio("nebula face, 1024 a side", () => nebula.Render(), () => nebula.Plain());
        nebula.Stop();

        var stars = new StarfieldFaceBenchmarks();
        stars.Start();
        yield return Ratio("six starfield faces, 2048 a side", stars.Render, stars.Plain);
        stars.Stop();
    }

    private static string Ratio(string name, Action generator, Action plain)
    {
        for (int round = 0; round < Warming; round++)
            (_, _) = (Time(generator), Time(plain));
        (double fastest, double fastestPlain) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < Rounds; round++)
        {
            fastest = Math.Min(fastest, Time(generator));
            fastestPlain = Math.Min(fastestPlain, Time(plain));
        }
        return FormattableString.Invariant(
            $"{name}: {fastest:F1} ms against {fastestPlain:F1} ms plain, {fastest / fastestPlain:F2} times");
    }

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
