using Core.AssetLoader;

namespace Core.Pool;

/// <summary>
/// Keeps copies of templates for reuse, by template path in any letter case. Its owner calls
/// <see cref="UpdateFrame"/> once a frame. Main thread only.
/// </summary>
public sealed partial class GameObjPool : Singleton<GameObjPool>
{
    public const string GameObjPoolName = "GameObjPool";

    private readonly Dictionary<string, Queue<PooledGameObjScript>> m_pooledGameObjectMap = [];
    private SceneObject? m_poolRoot;

    private GameObjPool()
    {
    }

    public override void Init()
    {
        base.Init();
        m_poolRoot = Scene.Find(GameObjPoolName);
        if (m_poolRoot != null)
            return;

        m_poolRoot = new SceneObject(GameObjPoolName);
        m_poolRoot.Transform.SetParent(Scene.Find(Constants.BOOT_OBJ)?.Transform);
    }

    public SceneObject? GetGameObject(string localPath) => GetGameObject(localPath, Vector3.Zero);

    public SceneObject? GetGameObject(string localPath, ref bool isInit) =>
        GetGameObject(localPath, Vector3.Zero, ref isInit);

    public SceneObject? GetGameObject(string localPath, Vector3 pos) => Get(localPath, pos, null, out _);

    public SceneObject? GetGameObject(string localPath, Vector3 pos, ref bool isInit) =>
        Get(localPath, pos, null, out isInit);

    public SceneObject? GetGameObject(string localPath, Vector3 pos, Quaternion rot) => Get(localPath, pos, rot, out _);

    /// <summary>A pooled copy or a new one; null when the template cannot be loaded.</summary>
    /// <param name="isInit">Set to whether the copy is fresh.</param>
    public SceneObject? GetGameObject(string localPath, Vector3 pos, Quaternion rot, ref bool isInit) =>
        Get(localPath, pos, rot, out isInit);

    /// <summary>Fills the path's queue up to that many copies.</summary>
    public void PrepareGameObject(string localPath, int amount)
    {
        string key = localPath.ToLowerInvariant();
        Queue<PooledGameObjScript> queue = QueueOf(key);
        for (int missing = amount - queue.Count; missing > 0; missing--)
        {
            if (_CreateGameObjectInternal(key, Vector3.Zero, null) is not { } copy)
                continue;
            queue.Enqueue(copy);
            copy.Transform.SetParent(m_poolRoot.OrNull()?.Transform);
            copy.OnPrepare();
        }
    }

    /// <summary>
    /// Gives the object back, cancelling a delayed give-back of it. One that is not the pool's is destroyed.
    /// </summary>
    public void Recycle(SceneObject? pooledGameObject)
    {
        CancelDelayed(pooledGameObject);
        _RecycleGameObjectInternal(pooledGameObject, setIsInit: false);
    }

    /// <summary>Gives the object back as one that its next user is told is fresh.</summary>
    public void RecyclePrepared(SceneObject? pooledGameObject) =>
        _RecycleGameObjectInternal(pooledGameObject, setIsInit: true);

    // Without a rotation, a new copy keeps its template's and a reused one gets the identity.
    private SceneObject? Get(string localPath, Vector3 pos, Quaternion? rot, out bool isInit)
    {
        string key = localPath.ToLowerInvariant();
        PooledGameObjScript? copy = Reuse(QueueOf(key), pos, rot) ?? _CreateGameObjectInternal(key, pos, rot);
        isInit = copy is { m_isInit: true };
        copy?.OnGet();
        return copy?.SceneObject;
    }

    private Queue<PooledGameObjScript> QueueOf(string key) =>
        m_pooledGameObjectMap.GetValueOrDefault(key) ?? (m_pooledGameObjectMap[key] = []);

    private static PooledGameObjScript? Reuse(Queue<PooledGameObjScript> queue, Vector3 pos, Quaternion? rot)
    {
        while (queue.TryDequeue(out PooledGameObjScript? copy))
        {
            if (copy.IsDestroyed || copy.AwaitsDestruction)
                continue;
            copy.Transform.SetParent(null);
            (copy.Transform.Position, copy.Transform.Rotation) = (pos, rot ?? Quaternion.Identity);
            copy.Transform.LocalScale = copy.m_defaultScale;
            return copy;
        }
        return null;
    }

    private static PooledGameObjScript? _CreateGameObjectInternal(string key, Vector3 pos, Quaternion? rot)
    {
        if (AssetLoadMgr.LoadAssetSync<SceneObject>(key, 0)?.Copy() is not { } made)
            return null;

        (made.Transform.Position, made.Transform.Rotation) = (pos, rot ?? made.Transform.Rotation);
        PooledGameObjScript copy = made.GetOrAddComponent<PooledGameObjScript>();
        copy.Initialize(key);
        copy.OnCreate();
        return copy;
    }

    private void _RecycleGameObjectInternal(SceneObject? pooledGameObject, bool setIsInit)
    {
        if (!pooledGameObject.Exists())
            return;

        if (pooledGameObject.GetComponent<PooledGameObjScript>() is not { } copy
            || !m_pooledGameObjectMap.TryGetValue(copy.m_prefabKey, out Queue<PooledGameObjScript>? queue))
        {
            pooledGameObject.Destroy();
        }
        else if (copy.m_inUse)
        {
            copy.OnRecycle();
            copy.Transform.SetParent(m_poolRoot.OrNull()?.Transform);
            copy.m_isInit = setIsInit;
            queue.Enqueue(copy);
        }
    }
}
