using Core;
using Core.Pool;
using Game.Timer;

namespace Game.Framework;

/// <summary>
/// Parks scene objects for reuse, first in first out under each key: entities under their type name, bodies under their
/// asset path. Each body owns one use of its bundle, which goes back when the pool destroys it. Entries expire unless
/// their key has a configured cap. Main thread only.
/// </summary>
public static class CachePoolMgr
{
    public const string CachePoolName = "CachePoolRoot";

    /// <summary>Where objects that stay active are parked.</summary>
    public static readonly Vector3 HiddenPosition = new(10000000, 0, 10000000);

    private const int TimerPeriod = 5000;
    private const int InitialRecyleTime = 15;

    private static readonly Dictionary<string, LinkPool> PoolList = [];
    private static readonly Dictionary<string, int> MaxPools = [];
    private static readonly List<string> RecyleList = [];
    private static int _timerId = -1;
    private static bool isInit;

    static CachePoolMgr() => App.Stopped += () =>
    {
        PoolList.Clear();
        MaxPools.Clear();
        (MAX_RECYLE_TIME, DEF_CACHE_COUNT, PoolRoot, _timerId, isInit) = (InitialRecyleTime, 0, null, -1, false);
    };

    /// <summary>Seconds after which an expiring entry may go.</summary>
    public static int MAX_RECYLE_TIME { get; private set; } = InitialRecyleTime;

    /// <summary>The cap of a key without a configured one.</summary>
    public static int DEF_CACHE_COUNT { get; private set; }

    /// <summary>Absent in tiled mode, where parked objects keep their parent.</summary>
    public static Transform? PoolRoot { get => field.OrNull(); private set; }

    public static void InitPool(string name)
    {
        if (isInit)
            return;

        isInit = true;
        if (!Global.IsTailedModel())
            PoolRoot = new SceneObject(name) { SurvivesSceneLoads = true }.Transform;
        (MAX_RECYLE_TIME, DEF_CACHE_COUNT) = os.isBigMemory ? (30, 5) : (10, 2);
        _timerId = CTimerMgr.Ins.AddTimer(TimerPeriod, loop: 0, static _ => OnPoolTimer());
        SetDefaultPoolMax();
    }

    public static void Destroy()
    {
        if (CTimerMgr.HasInstance())
            CTimerMgr.Ins.RemoveTimer(_timerId);
        RecycleAll();
        PoolRoot?.SceneObject.Destroy();
        (PoolRoot, _timerId, isInit) = (null, -1, false);
    }

    public static void SetDefaultPoolMax()
    {
        SetMaxPool("SpaceObjBase", 2);
        SetMaxPool("ActorBase", 10);
        SetMaxPool("EntityBase", 15);
        SetMaxPool("EffectBase", 25);
    }

    public static void SetMaxPool(string localPath, int maxCount)
    {
        InitPool(CachePoolName);
        MaxPools[localPath] = maxCount;
    }

    /// <summary>
    /// Caps the key at <paramref name="max"/> and, once the template is loaded, fills it up to the amount.
    /// </summary>
    public static void PrepareGameObject(string? localPath, int amount, int max)
    {
        if (string.IsNullOrEmpty(localPath))
            return;

        SetMaxPool(localPath, max);
        int missing = amount - CountOf(localPath, out _);
        if (missing > 0)
            GameResMgr.Ins?.LoadPrefabAsync(localPath, (_, template) => ParkCopies(localPath, template, missing), 2);
    }

    /// <summary>The oldest object of the key, active again: a scene object or a component, as it was parked.</summary>
    public static EngineObject? PopPool(string? path)
    {
        if (path is null || !PoolList.Remove(path, out LinkPool? head))
            return null;

        EngineObject? obj = head.Cache;
        if (head.Next != null)
            PoolList[path] = head.Next;
        RecycleLink(head);

        if (!obj.Exists() || obj.AwaitsDestruction)
        {
            DebugLogger.Warning("Object Has been illegally destroy!" + path);
            return null;
        }
        SceneObjectOf(obj)?.SetActive(true);
        return obj;
    }

    /// <summary>
    /// Parks the object, or destroys it and gives back its use. An empty chain takes one whatever its cap.
    /// </summary>
    /// <param name="hidden">Whether it is deactivated, or stays active out of sight.</param>
    public static bool Recycle(string? localPath, EngineObject obj, bool hidden, bool needRecycle)
    {
        if (!App.IsRunning || string.IsNullOrEmpty(localPath))
        {
            DestroyImmediate(obj);
            return false;
        }

        bool isConfigured = MaxPools.TryGetValue(localPath, out int cap);
        int count = CountOf(localPath, out LinkPool? tail);
        if (!needRecycle || (tail != null && count >= (isConfigured ? cap : DEF_CACHE_COUNT)))
        {
            DestroyAndUnloadAsset(obj, localPath, 1, 5);
            return false;
        }

        LinkPool link = ClassObjPool<LinkPool>.Get();
        (link.Cache, link.recyleTime, link.usingTime) = (obj, Clock.RealTime, !isConfigured);
        if (tail is null)
            PoolList[localPath] = link;
        else
            tail.Next = link;

        if (SceneObjectOf(obj).OrNull() is { } parked)
            Park(parked.Transform, hidden);
        return true;
    }

    public static void RecycleLink(LinkPool? link) => link?.Release();

    /// <summary>Destroys what is parked under the key and forgets its cap. No use is given back.</summary>
    public static void ForceRecycle(string name)
    {
        MaxPools.Remove(name);
        PoolList.Remove(name, out LinkPool? next);
        while (next is { } link)
        {
            next = link.Next;
            DestroyImmediate(link.Cache);
            RecycleLink(link);
        }
    }

    public static void RecycleAll()
    {
        foreach (string key in PoolList.Keys.ToArray())
            ForceRecycle(key);
        UnusedAssets.Unload();
    }

    /// <summary>
    /// A component takes its scene object along, at the end of the frame; anything else goes at once.
    /// </summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is Component component && App.IsRunning)
            component.SceneObject.Destroy();
        else
            (SceneObjectOf(obj) ?? obj)?.DestroyNow();
    }

    public static void DestroyAndUnloadAsset(EngineObject? obj, string localPath, int count, float delay)
    {
        DestroyImmediate(obj);
        GameResMgr.Ins?.UnloadAsset(localPath, count, delay);
    }

    /// <summary>Destroys the oldest object of each key, if that has expired.</summary>
    public static void OnPoolTimer()
    {
        float now = Clock.RealTime;
        RecyleList.Clear();
        foreach ((string key, LinkPool head) in PoolList)
        {
            if (head.CanRelease(now))
                RecyleList.Add(key);
        }

        foreach (string key in RecyleList)
            DestroyAndUnloadAsset(PopPool(key), key, 1, 5);
        RecyleList.Clear();
    }

    private static int CountOf(string key, out LinkPool? tail)
    {
        int count = 0;
        tail = null;
        for (LinkPool? link = PoolList.GetValueOrDefault(key); link != null; link = link.Next)
            (count, tail) = (count + 1, link);
        return count;
    }

    private static SceneObject? SceneObjectOf(EngineObject? obj) =>
        obj as SceneObject ?? (obj as Component)?.SceneObject;

    /// <summary>At the origin of the world, and the root's, under the root or, in tiled mode, its parent.</summary>
    private static void Park(Transform transform, bool hidden)
    {
        if (PoolRoot is { } root)
            transform.SetParent(root, keepWorldPose: false);
        (transform.Rotation, transform.Position) = (Quaternion.Identity, Vector3.Zero);
        transform.LocalScale = Vector3.One;

        if (hidden)
            transform.SceneObject.SetActive(false);
        else
            transform.Position = HiddenPosition;
    }

    private static void ParkCopies(string localPath, SceneObject? template, int count)
    {
        for (int i = 0; i < count && template.Exists(); i++)
        {
            GameResMgr.AddUse(localPath);
            SceneObject copy = template.Copy();
            Recycle(localPath, copy, hidden: true, needRecycle: true);
        }

        // Each copy has a use of its own, so the load's goes back.
        GameResMgr.Ins?.UnloadAsset(localPath);
    }
}
