namespace Core.Pool;

public sealed partial class GameObjPool
{
    private readonly LinkedList<stDelayRecycle> m_delayRecycle = [];
    private bool m_clearPooledObjects;

    /// <summary>Runs just before a delayed give-back.</summary>
    public delegate void OnDelayRecycleDelegate(SceneObject recycleObj);

    public void RecycleDelay(SceneObject? pooledGameObject, int delayMillSeconds, OnDelayRecycleDelegate? callback) =>
        m_delayRecycle.AddLast(new stDelayRecycle
        {
            recycleObj = pooledGameObject,
            timeMillSecondsLeft = delayMillSeconds,
            callback = callback,
        });

    /// <param name="delta">Milliseconds.</param>
    public void UpdateFrame(int delta)
    {
        // A clear that one of this frame's callbacks asks for waits for the next.
        bool isClearDue = m_clearPooledObjects;
        m_clearPooledObjects = false;

        for (LinkedListNode<stDelayRecycle>? node = m_delayRecycle.First, next; node != null; node = next)
        {
            next = node.Next;
            if (Advance(node.Value, delta) && node.List != null)
                m_delayRecycle.Remove(node);
        }

        if (isClearDue)
            ExecuteClearPooledObjects();
    }

    /// <inheritdoc cref="ClearPooledObjects"/>
    public void Clear() => ClearPooledObjects();

    /// <summary>Has the next <see cref="UpdateFrame"/> run <see cref="ExecuteClearPooledObjects"/>.</summary>
    public void ClearPooledObjects() => m_clearPooledObjects = true;

    /// <summary>
    /// Destroys the pooled copies and those due to come back. One still out is destroyed on its return.
    /// </summary>
    public void ExecuteClearPooledObjects()
    {
        stDelayRecycle[] pending = [.. m_delayRecycle];
        m_delayRecycle.Clear();
        foreach (stDelayRecycle entry in pending)
            GiveBack(entry);

        foreach (PooledGameObjScript copy in m_pooledGameObjectMap.Values.SelectMany(queue => queue))
            copy.SceneObject.Destroy();
        m_pooledGameObjectMap.Clear();
    }

    /// <summary>Whether the entry is over.</summary>
    private bool Advance(stDelayRecycle entry, int delta)
    {
        if (!entry.recycleObj.Exists())
            return true;

        entry.timeMillSecondsLeft -= delta;
        if (entry.timeMillSecondsLeft > 0)
            return false;

        Guard.Run(static entry => entry.callback?.Invoke(entry.recycleObj!), entry);
        GiveBack(entry);
        return true;
    }

    private void GiveBack(stDelayRecycle entry)
    {
        (SceneObject? due, entry.recycleObj) = (entry.recycleObj, null);
        _RecycleGameObjectInternal(due, setIsInit: false);
    }

    private void CancelDelayed(SceneObject? pooledGameObject)
    {
        foreach (stDelayRecycle entry in m_delayRecycle)
        {
            if (entry.recycleObj != pooledGameObject)
                continue;
            entry.recycleObj = null;
            return;
        }
    }

    private sealed class stDelayRecycle
    {
        /// <summary>Null once cancelled.</summary>
        public SceneObject? recycleObj;

        public int timeMillSecondsLeft;
        public OnDelayRecycleDelegate? callback;
    }
}
