namespace Core.Collections;

/// <summary>The recency list of values that may be evicted at any time and need no care when they are.</summary>
public class CacheListNormal<TKey, TValue> : CacheListBase<TKey, TValue>
{
    public override LinkedListNode<CacheItem>? GetEldestEntry() => _linkedList.First;

    public override void RemoveEntry(LinkedListNode<CacheItem> node) => _linkedList.Remove(node);

    public override void TrimExcess(Action<CacheItem>? OnItemRemoved)
    {
    }

    public override void Clear() => UnlinkAll();
}
