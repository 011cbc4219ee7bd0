namespace Core.Pool;

/// <summary>The pool of one class. It numbers each hand-out and never shrinks. Main thread only.</summary>
public sealed class ClassObjPool<T> : ClassObjPoolBase where T : PooledClassObject, new()
{
    private static ClassObjPool<T> instance = new();

    static ClassObjPool() => App.Stopped += () => instance = new();

    private ClassObjPool()
    {
    }

    /// <summary>The object given back last, or a new one.</summary>
    public static T Get()
    {
        List<PooledClassObject> idle = instance.pool;
        bool isNew = idle.Count == 0;
        T obj = isNew ? new T() : (T)idle[^1];
        if (!isNew)
            idle.RemoveAt(idle.Count - 1);

        obj.IsInPool = false;
        obj.usingSeq = NewSeq();
        obj.holder = instance;
        if (isNew)
            obj.OnCreate();

        obj.OnUse();
        return obj;
    }

    /// <summary>The next use number, which is never 0.</summary>
    public static uint NewSeq() => instance.reqSeq = instance.reqSeq % uint.MaxValue + 1;

    public override void Release(PooledClassObject obj)
    {
        obj.usingSeq = 0;
        obj.holder = null;
        if (obj is T && !obj.IsInPool)
        {
            obj.IsInPool = true;
            pool.Add(obj);
        }
    }
}
