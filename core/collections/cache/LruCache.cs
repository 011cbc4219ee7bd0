using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Collections;

/// <summary>
/// A bounded cache that evicts the least recently used entry. Every successful lookup is a use, even
/// <see cref="ContainsKey"/>. Values that are <see cref="IIsDisposable"/> may refuse eviction, and the cache then
/// grows past its bound. It does not lock.
/// </summary>
public class LruCache<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly CacheListBase<TKey, TValue> _cacheList = CacheListBase<TKey, TValue>.Create();
    private readonly Dictionary<TKey, LinkedListNode<CacheListBase<TKey, TValue>.CacheItem>> _dict;
    private readonly Action<CacheListBase<TKey, TValue>.CacheItem> _lpfnOnItemRemoved;
    private readonly int _capacity;
    private int _addCount;
    private int _hitCount;

    public LruCache(int capacity)
    {
        _capacity = CollectionErrors.CheckCapacity(capacity);
        _dict = new(capacity);
        _lpfnOnItemRemoved = item => _dict.Remove(item.Key);
    }

    public int Count => _dict.Count;

    /// <summary>The share of hits among all hits and adds so far.</summary>
    public float HitRate => _hitCount == 0 ? 0 : _hitCount / ((float)_hitCount + _addCount);

    public bool IsReadOnly => false;

    /// <summary>A snapshot.</summary>
    public ICollection<TKey> Keys => [.. _dict.Keys];

    /// <summary>A snapshot.</summary>
    public ICollection<TValue> Values => [.. _dict.Values.Select(node => node.Value.Value)];

    /// <summary>A value that is replaced is not disposed.</summary>
    public TValue this[TKey key]
    {
        get => Use(key) is { } item ? item.Value : throw CollectionErrors.MissingKey(key);
        set
        {
            if (Use(key ?? throw CollectionErrors.NullKey()) is { } item)
                item.Value = value;
            else
                Add(key, value);
        }
    }

    /// <summary>Ignores a null key. A full cache evicts before it finds out that the key is present already.</summary>
    public void Add(TKey key, TValue value)
    {
        if (key is null)
            return;

        var node = Count >= _capacity ? _cacheList.GetEldestEntry() : null;
        if (node is null)
            node = _cacheList.CreateEntry(key, value);
        else
        {
            _dict.Remove(node.Value.Key);
            _cacheList.RemoveEntry(node);
            (node.Value.Key, node.Value.Value) = (key, value);
        }

        _AddToDict(key, node);
        _cacheList.AddEntry(node);
        _addCount++;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var item = Use(key);
        value = item is null ? default : item.Value;
        return item is not null;
    }

    public bool ContainsKey(TKey key) => Use(key) is not null;

    public bool Remove(TKey key)
    {
        if (key is null || !_dict.Remove(key, out var node))
            return false;
        _cacheList.RemoveEntry(node);
        return true;
    }

    /// <summary>Disposes every disposable value once, whether or not it would allow eviction.</summary>
    public void Clear()
    {
        var values = new HashSet<IDisposable>(Values.OfType<IDisposable>(), ReferenceEqualityComparer.Instance);
        _dict.Clear();
        _cacheList.UnlinkAll();
        foreach (IDisposable value in values)
            value.Dispose();
    }

    /// <summary>Evicts every <see cref="IIsDisposable"/> value that allows it, whatever the bound.</summary>
    public void TrimExcess() => _cacheList.TrimExcess(_lpfnOnItemRemoved);

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    /// <summary>Only the key is compared.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    /// <summary>Only the key is compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => throw new NotSupportedException("CopyTo()");

    /// <summary>Walks in no particular order and counts as no use. Lookups are allowed meanwhile.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        int count = Count;
        foreach ((TKey key, var node) in _dict)
        {
            yield return new(key, node.Value.Value);

            // The hash map notices additions, but not removals.
            if (Count != count)
                throw CollectionErrors.Modified();
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => FormattableString.Invariant(
        $"[LruCache: Count={Count}, _capacity={_capacity}, HitRate ={HitRate}, _cacheList={_cacheList}]");

    private CacheListBase<TKey, TValue>.CacheItem? Use(TKey key)
    {
        if (key is null || !_dict.TryGetValue(key, out var node))
            return null;
        _cacheList.SetRecentEntry(node);
        _hitCount++;
        return node.Value;
    }

    private void _AddToDict(TKey key, LinkedListNode<CacheListBase<TKey, TValue>.CacheItem> node)
    {
        try
        {
            _dict.Add(key, node);
        }
        catch (ArgumentException error)
        {
            DebugLogger.Error(
                "[LruCache._AddToDict()] key={0}, value={1}, oldValue={2}, ex={3}",
                key, node.Value.Value, _dict[key].Value.Value, error);
            throw;
        }
    }
}
