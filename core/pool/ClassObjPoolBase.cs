namespace Core.Pool;

public abstract class ClassObjPoolBase : IObjPoolCtrl
{
    protected readonly List<PooledClassObject> pool = new(128);
    protected uint reqSeq;

    /// <summary>The storage reserved for idle objects; the pool grows past it as needed.</summary>
    public int capacity
    {
        get => pool.Capacity;
        set => pool.Capacity = value;
    }

    public abstract void Release(PooledClassObject obj);
}
