namespace Engine;

/// <summary>Finds the names that a misspelt one was meant to be, so that a refusal can offer them.</summary>
public static class Spelling
{
    /// <summary>
    /// The names nearest to <paramref name="wrong"/> in spelling, letter case aside, nearest first and then in ordinal
    /// order; at most <paramref name="count"/>.
    /// </summary>
    /// <param name="onlyClose">
    /// Leaves out names that differ in more letters than a third of the last part of a path: a folder that the two
    /// share makes them no closer.
    /// </param>
    public static List<string> Nearest(string wrong, IEnumerable<string> names, int count, bool onlyClose = false)
    {
        string lower = wrong.ToLowerInvariant();
        int farthest = onlyClose ? Math.Max(1, (wrong.Length - wrong.LastIndexOf('/') - 1) / 3) : int.MaxValue;
        return
        [
            .. names.Distinct()
                .Select(name => (Name: name, Distance: Distance(lower, name.ToLowerInvariant())))
                .Where(candidate => candidate.Distance <= farthest)
                .OrderBy(candidate => candidate.Distance)
                .ThenBy(candidate => candidate.Name, StringComparer.Ordinal)
                .Take(count)
                .Select(candidate => candidate.Name),
        ];
    }

    /// <summary>The number of letters to insert, delete or replace to turn one text into the other.</summary>
    public static int Distance(string a, string b)
    {
        Span<int> row = b.Length < 512 ? stackalloc int[b.Length + 1] : new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            row[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }
        return row[b.Length];
    }
}
