using Varnik.Lang;

namespace Bench;

/// <summary>Masking 200 characters on 20,000 words should cost at most 3 times as much as on 200.</summary>
[MemoryDiagnoser]
public class WordFilterBenchmarks
{
    private readonly WordFilterMgr _few = FilterOf(200);
    private readonly WordFilterMgr _many = FilterOf(20_000);
    private readonly string _text =
        Letters(new Random(2), 150, chinese: true) + Letters(new Random(3), 50, chinese: false);

    [Benchmark(Baseline = true)]
    public string FewWords() => _few.ReplaceKeyWord(_text, "*");

    [Benchmark]
    public string ManyWords() => _many.ReplaceKeyWord(_text, "*");

    private static WordFilterMgr FilterOf(int words)
    {
        WordFilterMgr.DestroyInstance();
        var random = new Random(1);
        for (int i = 0; i < words; i++)
            WordFilterMgr.Ins.AddKeyWord(Letters(random, random.Next(3, 8), chinese: i % 4 != 0));
        return WordFilterMgr.Ins;
    }

    // Words and text draw on the same 3,000 characters, so with many words nearly every character starts a match.
    private static string Letters(Random random, int count, bool chinese) => string.Concat(
        Enumerable.Range(0, count).Select(_ => (char)(chinese ? 0x4E00 + random.Next(3000) : 'a' + random.Next(26))));
}
