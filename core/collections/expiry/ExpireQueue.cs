namespace Core.Collections;

/// <summary>
/// Tells each pushed object when a fixed span of game time has passed. The core ticks the queue from its making until
/// it is disposed. Main thread only.
/// </summary>
public class ExpireQueue : IDisposable, ITickable
{
    // All items have the same delay, so the first is always the next one due.
    private readonly Deque _items = new();
    private readonly float _expireDelay;

    public ExpireQueue(float expireDelay)
    {
        _expireDelay = expireDelay > 0
            ? expireDelay
            : throw new ArgumentOutOfRangeException(nameof(expireDelay), "expireDelay should be a positive value.");
        TickTools.AttachTick(this);
    }

    public void PushBack(IExpirable target) =>
        _items.PushBack(ExpireItem.Spawn(Clock.Time + _expireDelay, target ?? throw new ArgumentNullException()));

    /// <summary>Drops the waiting objects without telling them.</summary>
    public void Clear()
    {
        while (_items.Count > 0)
            ExpireItem.Recycle((ExpireItem?)_items.PopFront());
    }

    public void Dispose() => TickTools.DetachTick(this);

    void ITickable.Tick(float deltaTime)
    {
        float now = Clock.Time;

        // After hours of play a tiny delay is lost in the float clock: an object that pushes itself again must still
        // wait for the next frame.
        for (int left = _items.Count; left > 0 && _items[0] is ExpireItem item && item.GetExpireTime() <= now; left--)
        {
            var target = item.GetTarget() as IExpirable;
            ExpireItem.Recycle((ExpireItem?)_items.PopFront());
            try
            {
                target?.OnExpire();
            }
            catch (Exception error)
            {
                DebugLogger.Error("[ExpireQueue] _CheckExpire Exception:{0}", error.Message);
            }
        }
    }
}
