namespace Engine;

/// <summary>
/// The most entries of one kind (timers, tweens, ...) that may live at once. Scripts decide how many they make, so
/// past this number an addition is refused with an error that names the kind, and what already lives goes on.
/// </summary>
public sealed class Ceiling(string kind, int limit)
{
    private int _limit = Math.Max(limit, 1);

    /// <summary>What is counted, in the plural, as the error names it.</summary>
    public string Kind { get; } = kind;

    /// <summary>The limit that it was made with.</summary>
    public int Default { get; } = Math.Max(limit, 1);

    /// <summary>At least 1.</summary>
    public int Limit
    {
        get => _limit;
        set => _limit = Math.Max(value, 1);
    }

    /// <summary>Throws when <paramref name="live"/> entries already reach the ceiling.</summary>
    /// <exception cref="InvalidOperationException">There is no room for one more.</exception>
    public void Admit(int live)
    {
        if (live >= _limit)
            throw new InvalidOperationException(
                $"{_limit} {Kind} live at once is the most there may be; none is added until some end");
    }
}
