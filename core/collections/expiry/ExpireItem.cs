/*
 * Holds a target with its expiry time and reuses instances: Spawn takes one from the static deque,
 * or creates one when that is empty, and Recycle returns it. Callers must not use an item after
 * recycling it, since a later Spawn may hand it out again.
 */
namespace Core.Collections;

/// <summary>An entry of an <see cref="ExpireQueue"/>, recycled through a cache that all queues share.</summary>
public class ExpireItem
{
    private static readonly Deque _cache = new();

    private float _expireTime;
    private object? _target;

    public static ExpireItem Spawn(float expireTime, object? target)
    {
        ExpireItem item = _cache.Count > 0 ? (ExpireItem)_cache.PopBack()! : new ExpireItem();
        item._expireTime = expireTime;
        item._target = target;
        return item;
    }

    public static void Recycle(ExpireItem? item)
    {
        if (item is null)
            return;
        // Otherwise the cached item would keep its old target alive.
        item._target = null;
        _cache.PushBack(item);
    }

    public float GetExpireTime() => _expireTime;

    public object? GetTarget() => _target;

    public override string ToString() => FormattableString.Invariant($"expireTime={_expireTime:f2}, target={_target}");
}
