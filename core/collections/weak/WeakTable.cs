using System.Collections;

namespace Core.Collections;

/// <summary>
/// A cache that <see cref="CollectGarbage"/> empties, along with every other table. Main thread only.
/// </summary>
public class WeakTable
{
    private static readonly SafeEvent<int> _OnGC = new();

    private readonly Hashtable _items = [];

    // Keeps the subscription alive for as long as the table is.
    private readonly Action<int>? _lpfnOnGCHandler;

    public WeakTable() => _OnGC.AddListener(_OnGCHandler, out _lpfnOnGCHandler);

    /// <param name="capacity">Has no effect.</param>
    public WeakTable(int capacity) : this()
    {
    }

    /// <summary>Null for an absent key.</summary>
    public object? this[object key]
    {
        get => _items[key];
        set => _items[key] = value;
    }

    public static void CollectGarbage() => _OnGC.Call(0);

    internal void Clear() => _items.Clear();

    private void _OnGCHandler(int value) => Clear();
}
