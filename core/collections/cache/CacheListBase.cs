namespace Core.Collections;

/// <summary>The entries of an <see cref="LruCache{TKey, TValue}"/>, the least recently used first.</summary>
public abstract class CacheListBase<TKey, TValue>
{
    protected readonly LinkedList<CacheItem> _linkedList = [];

    /// <summary>Picks the kind of list by whether the value type is <see cref="IIsDisposable"/>.</summary>
    public static CacheListBase<TKey, TValue> Create() => typeof(TValue).IsAssignableTo(typeof(IIsDisposable))
        ? new CacheListCheckDisposable<TKey, TValue>()
        : new CacheListNormal<TKey, TValue>();

    public LinkedListNode<CacheItem> CreateEntry(TKey key, TValue value) => new(new CacheItem(key, value));

    public void AddEntry(LinkedListNode<CacheItem> node) => _linkedList.AddLast(node);

    public void SetRecentEntry(LinkedListNode<CacheItem> node)
    {
        if (node == _linkedList.Last)
            return;
        _linkedList.Remove(node);
        _linkedList.AddLast(node);
    }

    /// <summary>The entry to evict next, if any may go.</summary>
    public abstract LinkedListNode<CacheItem>? GetEldestEntry();

    public abstract void RemoveEntry(LinkedListNode<CacheItem> node);

    public abstract void TrimExcess(Action<CacheItem>? OnItemRemoved);

    public abstract void Clear();

    public override string ToString() => "\n\n ".JoinEx(_linkedList);

    /// <summary>Empties the list and disposes nothing.</summary>
    internal void UnlinkAll() => _linkedList.Clear();

    public sealed class CacheItem(TKey key, TValue value)
    {
        public TKey Key = key;
        public TValue Value = value;

        public override string ToString() => $"[{Key}, {Value}]";
    }
}
