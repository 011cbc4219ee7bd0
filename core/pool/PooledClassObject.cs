namespace Core.Pool;

/// <summary>Base of the objects that a <see cref="ClassObjPool{T}"/> hands out.</summary>
public class PooledClassObject : IReleaseable
{
    /// <summary>The number of the current use; 0 while the object is not handed out.</summary>
    public uint usingSeq;

    /// <summary>The pool that handed the object out; null while it is not handed out.</summary>
    public IObjPoolCtrl? holder;

    /// <summary>
    /// A flag for the object's own users, such as whether to check its state when it comes back; true unless set. The
    /// pools never read or change it.
    /// </summary>
    public bool bChkReset = true;

    // Kept apart from the fields above, which anyone may write and which a never-pooled object leaves empty too.
    internal bool IsInPool { get; set; }

    /// <summary>Runs once, before the first <see cref="OnUse"/>.</summary>
    public virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the pool hands the object out.</summary>
    public virtual void OnUse()
    {
    }

    /// <summary>Runs each time the object goes back to its pool.</summary>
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
