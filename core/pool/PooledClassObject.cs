namespace Core.Pool;

/// <summary>Base of the objects that a <see cref="ClassObjPool{T}"/> hands out.</summary>
public class PooledClassObject : IReleaseable
{
    /// <summary>The number of the current use; 0 while the object is not handed out.</summary>
    public uint usingSeq;

    /// <summary>The pool that handed the object out; nil while it is not handed out.</summary>
    public IObjPoolCtrl? holder;

    /// <summary>
    /// A flag for the object's own users, such as whether to check its state when it comes back; true unless set. The
    /// pools never read or change it.
    /// </summary>
    public bool bChkReset = true;

    // Kept apart from the fields above, which anyone may write and which a never-pooled object leaves empty too.
    internal bool IsInPool { get; set; }

    /// <summary>
    /// A hook for the class built on this one, run once, before the first <see cref="OnUse"/>. Here it does nothing:
    /// calling it from a script changes nothing, and a script cannot replace it.
    /// </summary>
    public virtual void OnCreate()
    {
    }

    /// <summary>
    /// A hook for the class built on this one, run each time the pool hands the object out. Here it does nothing:
    /// calling it from a script changes nothing, and a script cannot replace it.
    /// </summary>
    public virtual void OnUse()
    {
    }

    /// <summary>
    /// A hook for the class built on this one, which <see cref="Release"/> runs just before the object goes back to its
    /// pool. Here it does nothing: calling it from a script neither releases the object nor tells the pool, and a
    /// script cannot replace it.
    /// </summary>
    public virtual void OnRelease()
    {
    }

    /// <summary>Gives the object back to its pool; does nothing when it is not handed out.</summary>
    public virtual void Release()
    {
        if (holder is not { } pool)
            return;

        OnRelease();
        pool.Release(this);
    }
}
