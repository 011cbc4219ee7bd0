/*
 * Counts holds per name beside their running sum; Add and Remove change both together, and a name
 * with none left is dropped, so Count is zero exactly when Total is.
 */
using Core.Collections;

namespace Core.AssetLoader;

/// <summary>Who holds a bundle or a request, and how many times each.</summary>
internal sealed class HolderTable
{
    private readonly SortedTable<string, int> _counts = [];

    public int Count => _counts.Count;

    public int Total { get; private set; }

    public IEnumerable<string> Names => _counts.Keys;

    public int CountOf(string? name) => name != null && _counts.TryGetValue(name, out int count) ? count : 0;

    public void Add(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        _counts[name] = CountOf(name) + 1;
        Total++;
    }

    /// <summary>Whether the name was a holder.</summary>
    public bool Remove(string? name, int count)
    {
        // A null name counts as 0, so it returns early and name is not null below.
        int held = CountOf(name);
        if (held == 0)
            return false;

        // With 2 held and a count of 5, Total falls by only 2 and the name goes.
        Total -= Math.Min(held, count);
        if (held > count)
            _counts[name!] = held - count;
        else
            _counts.Remove(name);
        return true;
    }

    public void Clear()
    {
        _counts.Clear();
        Total = 0;
    }

    public override string ToString() => string.Join("\n\n", _counts);
}
