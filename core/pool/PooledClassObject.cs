namespace Core.Pool;

/// <summary>Base of the objects that a <see cref="ClassObjPool{T}"/> hands out.</summary>
public class PooledClassObject : IReleaseable
{
    /// <summary>
    /// The number of the current use, a new one above 0 at each hand-out; 0 while the object is not handed out. A
    /// number that a script sets is kept until the next hand-out or release.
    /// </summary>
    public uint usingSeq;

    /// <summary>
    /// The pool that handed the object out; nil while it is not handed out. It is where Release gives the object back,
    /// so that one set to nil makes Release do nothing.
    /// </summary>
    public IObjPoolCtrl? holder;

    /// <summary>
    /// A flag for the object's own users, such as whether to check its state when it comes back; true unless set. The
    /// pools never read or change it.
    /// </summary>
    public bool bChkReset = true;

    // Kept apart from the fields above, which anyone may write and which a never-pooled object leaves empty too.
    internal bool IsInPool { get; set; }

    /// <summary>
    /// A hook for the class built on this one, run once, before the first <see cref="OnUse"/>. Here, and on an
    /// AssetGroup, it does nothing: calling it from a script changes nothing, and a script cannot replace it.
    /// </summary>
    public virtual void OnCreate()
    {
    }

    /// <summary>
    /// A hook for the class built on this one, run each time the pool hands the object out. Here it does nothing, and a
    /// script cannot replace it. Called from a script on an AssetGroup, it stops the group as a new start would: its
    /// paths are given up and its callbacks dropped, with no end reported.
    /// </summary>
    public virtual void OnUse()
    {
    }

    /// <summary>
    /// A hook for the class built on this one, which <see cref="Release"/> runs just before the object goes back to its
    /// pool. Here it does nothing: calling it from a script neither releases the object nor tells the pool, and a
    /// script cannot replace it. Called on an AssetGroup, it stops the group as OnUse does.
    /// </summary>
    public virtual void OnRelease()
    {
    }

    /// <summary>
    /// Runs OnRelease and gives the object back to its pool; does nothing when it is not handed out, as for one made
    /// with New. The object may be handed out again later, so keep no use of it after this.
    /// </summary>
    public virtual void Release()
    {
        if (holder is not { } pool)
            return;

        OnRelease();
        pool.Release(this);
    }
}
