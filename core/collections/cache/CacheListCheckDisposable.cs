namespace Core.Collections;

/// <summary>
/// The recency list of values that are evicted only when they allow it and are disposed when they leave. Every value
/// must be both <see cref="IIsDisposable"/> and <see cref="IDisposable"/>.
/// </summary>
public class CacheListCheckDisposable<TKey, TValue> : CacheListBase<TKey, TValue>
{
    private readonly List<CacheItem> _excessList = [];

    /// <summary>
    /// Entries passed over count as just used, so that the next search does not ask them first again.
    /// </summary>
    public override LinkedListNode<CacheItem>? GetEldestEntry()
    {
        for (int asked = 0; asked < _linkedList.Count; asked++)
        {
            LinkedListNode<CacheItem> node = _linkedList.First!;
            if (_IsDisposableItem(node.Value))
                return node;
            SetRecentEntry(node);
        }
        return null;
    }

    public override void RemoveEntry(LinkedListNode<CacheItem> node)
    {
        _linkedList.Remove(node);
        _CheckDisposeItem(node.Value);
    }

    /// <summary>Removes and disposes every entry that allows it.</summary>
    public override void TrimExcess(Action<CacheItem>? OnItemRemoved)
    {
        _excessList.Clear();
        for (LinkedListNode<CacheItem>? node = _linkedList.First, next; node is not null; node = next)
        {
            next = node.Next;
            if (!_IsDisposableItem(node.Value))
                continue;
            _linkedList.Remove(node);
            _excessList.Add(node.Value);
        }

        foreach (CacheItem item in _excessList)
        {
            ((IDisposable)item.Value!).Dispose();
            OnItemRemoved?.Invoke(item);
        }
        _excessList.Clear();
    }

    public override void Clear()
    {
        _linkedList.ForEachEx(_CheckDisposeItem);
        UnlinkAll();
    }

    private static bool _IsDisposableItem(CacheItem item) => ((IIsDisposable)item.Value!).IsDisposable();

    private static void _CheckDisposeItem(CacheItem item)
    {
        if (_IsDisposableItem(item))
            ((IDisposable)item.Value!).Dispose();
    }
}
