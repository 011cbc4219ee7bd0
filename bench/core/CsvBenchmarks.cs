/*
 * Compares the CSV reader with plain line splitting over the same generated bytes, held in memory
 * so that no disk time enters. Both return their field count, which keeps the work from being
 * optimised away.
 */
using System.Text;
using Core.IO;

namespace Bench;

/// <summary>Reading a file list should be linear and cost at most three times a plain split.</summary>
[MemoryDiagnoser]
public class CsvBenchmarks
{
    private byte[] _list = [];

    [Params(10_000, 100_000)]
    public int Rows { get; set; }

    /// <summary>
    /// Row 301, for example, is "android/ui/window_1/picture_301.bundle,012d,11137,1": four fields,
    /// none of them quoted.
    /// </summary>
    [GlobalSetup]
    public void MakeList() => _list = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, Rows)
        .Select(i => $"android/ui/window_{i % 300}/picture_{i}.bundle,{i & 0xFFFF:x4},{i * 37},{i % 3}\n")));

    [Benchmark(Baseline = true)]
    public int PlainSplit()
    {
        using var reader = new StreamReader(new MemoryStream(_list));
        int fields = 0;
        while (reader.ReadLine() is { } line)
            fields += line.Split(',').Length;
        return fields;
    }

    [Benchmark]
    public int ReadRows()
    {
        using var reader = new CsvReader(new MemoryStream(_list));
        List<object> row = [];
        int fields = 0;
        while (reader.ReadRow(row, autoClearItems: true))
            fields += row.Count;
        return fields;
    }
}
