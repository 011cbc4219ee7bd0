using Core.Collections;

namespace Core.Pool;

/// <summary>
/// A small pool with a creator function. An item recycled twice is kept once; with <paramref name="debug"/> the pool
/// reports that, and counts the spawns it could not serve. Main thread only.
/// </summary>
public class SimplePool<T>(Func<T>? creator, int capacity, bool debug) : IPool where T : class, IPoolItem
{
    private readonly Deque _pool = new(capacity);
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);

    public int Count => _pool.Count;

    public int SpawnCount { get; private set; }

    public T? Spawn()
    {
        T? item = null;
        if (TryGetCache(ref item))
            return item;

        if (debug)
            SpawnCount++;

        if (creator == null)
            DebugLogger.Error("_creator is null");

        return creator?.Invoke();
    }

    public bool TryGetCache(ref T? ret)
    {
        if (_pool.Count == 0)
            return false;

        ret = (T)_pool.PopBack()!;
        _members.Remove(ret);
        return true;
    }

    public void Recycle(T? item)
    {
        if (item == null)
            return;

        if (_members.Contains(item))
        {
            if (debug)
                DebugLogger.Error("Recycle same pool item twice!, type = {0}, obj = {1}", item.GetType().Name, item);

            return;
        }

        item.OnPreRecycle();
        _members.Add(item);
        _pool.PushBack(item);
    }

    /// <summary>Disposes and forgets the idle items.</summary>
    public void Clear()
    {
        foreach (object? item in _pool)
            ((T)item!).Dispose();

        _pool.Clear();
        _members.Clear();
        SpawnCount = 0;
    }

    public virtual void RecycleItem(IPoolItem? item) => Recycle((T?)item);

    public virtual IPoolItem? SpawnItem() => Spawn();
}
