/*
 * Measures a text lookup among 20,000 entries and the formatting of one, against allocating the
 * finished 22-character string alone.
 */
using Varnik.Lang;

namespace Bench;

/// <summary>A lookup should allocate nothing, and formatting only its result.</summary>
[MemoryDiagnoser]
public class LocalizationBenchmarks
{
    private readonly object?[] _arguments = [5.0, "Ada"];

    [GlobalSetup]
    public void Fill()
    {
        Localization.Destroy();
        for (int i = 0; i < 20_000; i++)
            Localization.AddValue($"Mail.Title{i}", "Level {0} reached by {1}");
    }

    [Benchmark]
    public string LookUp() => Localization.GetValue("Mail.Title777");

    /// <summary>
    /// Going through a span copies the characters into a new string, whereas returning the literal
    /// would allocate nothing.
    /// </summary>
    [Benchmark(Baseline = true)]
    public string ResultAlone() => new("Level 5 reached by Ada".AsSpan());

    [Benchmark]
    public string Format() => Localization.ToFormat("Mail.Title777", _arguments);
}
