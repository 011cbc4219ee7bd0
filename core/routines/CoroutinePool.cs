using System.Collections;

namespace Core;

/// <summary>The live routine records in start order, with reusable ones kept in the slots behind them.</summary>
public sealed class CoroutinePool
{
    private CoroutineItem?[] _items = new CoroutineItem?[32];

    public int Count { get; private set; }

    public CoroutineItem this[int index] => _items[index]!;

    public CoroutineItem Spawn(IEnumerator routine, bool isRecyclable)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, ArrayTools.EnsureCapacity(Count, Count + 1));

        CoroutineItem item = _items[Count++] ??= new CoroutineItem();
        item.routine = routine;
        item.isRecyclable = isRecyclable;
        item.isDone = item.isKilled = false;
        return item;
    }

    /// <summary>Closes the gaps that ended routines left, keeping the order of the others.</summary>
    public void Recycle()
    {
        int live = 0;
        for (int i = 0; i < Count; i++)
        {
            CoroutineItem item = this[i];
            if (!item.isYieldable)
                os.swap(ref _items[live++], ref _items[i]);
            else if (item.isRecyclable)
                item.routine = null;
            else
                _items[i] = null;
        }

        Count = live;
    }

    /// <summary>Forgets the live records for good: callers may hold them, and one may be in mid-step.</summary>
    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }
}
