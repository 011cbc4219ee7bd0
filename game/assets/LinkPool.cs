using Core.Pool;

namespace Game.Framework;

/// <summary>One object parked in <see cref="CachePoolMgr"/>.</summary>
public sealed class LinkPool : PooledClassObject
{
    /// <summary>Whether the entry expires.</summary>
    public bool usingTime;

    /// <summary>The real time at which it was parked.</summary>
    public float recyleTime;

    public EngineObject? Cache;

    /// <summary>The next younger entry of the same key.</summary>
    public LinkPool? Next;

    /// <summary>A <paramref name="curTime"/> of 0 or less skips the test of the age.</summary>
    public bool CanRelease(float curTime) =>
        usingTime && (curTime <= 0 || curTime - recyleTime >= CachePoolMgr.MAX_RECYLE_TIME);

    public override void OnUse() => OnRelease();

    public override void OnRelease() => (usingTime, recyleTime, Cache, Next) = (false, 0, null, null);
}
