using System.Reflection;

namespace Core;

/// <summary>
/// Base of the managers that are components: found in the scene or created on first access, and initialised when they
/// wake. Once destroyed, one stays away until <see cref="ClearDestroy"/>. Main thread only.
/// </summary>
[AutoSingleton(true)]
public abstract class SceneSingleton<T> : SingletonComponentBase where T : SceneSingleton<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _destroyed;

    static SceneSingleton() => App.Stopped += () => (_instance, _destroyed) = (null, false);

    /// <summary>
    /// The instance: the one in the scene, or one that the first read makes when the class makes its own; nil, with a
    /// line in the log, after its destruction or if it cannot be made.
    /// </summary>
    public static T? Ins
    {
        get
        {
            if (_destroyed)
            {
                DebugLogger.Warning("[SceneSingleton]【{0}】已被标记为销毁，返 Null！", ClassName);
                return null;
            }

            lock (_lock)
                return HasInstance() ? _instance : _instance = FindOrCreate();
        }
    }

    private static string ClassName => typeof(T).Name;

    /// <summary>Whether the instance exists now; unlike Ins, it never creates one.</summary>
    public static bool HasInstance() => _instance.Exists();

    /// <summary>
    /// Destroys the instance's object at the end of the frame, and bars a new one: Ins gives nil until ClearDestroy.
    /// </summary>
    public static void DestroyInstance()
    {
        _instance.OrNull()?.SceneObject.Destroy();
        _destroyed = true;
        _instance = null;
    }

    /// <summary>
    /// Destroys the instance, if any, at the end of the frame, and lets the next read of Ins create a new one.
    /// </summary>
    public static void ClearDestroy()
    {
        DestroyInstance();
        _destroyed = false;
    }

    public override void Init()
    {
        base.Init();
        DebugLogger.Log("{0}！Init", SceneObject.Name);
    }

    /// <summary>Destroys this manager's object without barring a successor.</summary>
    public virtual void DestroySelf()
    {
        _instance = null;
        SceneObject.Destroy();
    }

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance.SceneObject != SceneObject)
        {
            DebugLogger.Log("创造了新的[SceneSingleton]{0}！", _instance.SceneObject.Name);
            SceneObject.Destroy();
            return;
        }

        _instance = SceneObject.GetComponent<T>();
        if (Transform.Parent == null)
            SceneObject.SurvivesSceneLoads = true;

        Init();
    }

    protected override void OnDestroy()
    {
        if (_instance.Exists() && _instance.SceneObject == SceneObject)
            (_instance, _destroyed) = (null, true);
    }

    private static T? FindOrCreate()
    {
        // A predecessor destroyed earlier in this frame is still in the scene.
        List<T> found = Scene.FindComponents<T>().FindAll(component => !component.AwaitsDestruction);
        if (found.Count > 1)
        {
            DebugLogger.Error("[SceneSingleton]类型【{0}】存在多个实例.", ClassName);
            return found[0];
        }

        T? instance = found.Count == 1 ? found[0] : Create();
        if (instance != null && Scene.Find(Constants.BOOT_OBJ) is { AwaitsDestruction: false } root
            && !root.Transform.IsWithin(instance.Transform))
            instance.Transform.SetParent(root.Transform);

        return instance;
    }

    private static T? Create()
    {
        if (typeof(T).GetCustomAttribute<AutoSingletonAttribute>() is not { autoCreate: true } settings)
        {
            DebugLogger.Warning("[SceneSingleton]欲访问单例【{0}】不存在且设置了非自动创建~", ClassName);
            return null;
        }

        return string.IsNullOrEmpty(settings.resPath)
            ? new SceneObject(ClassName).AddComponent<T>()
            : CopyTemplate(settings.resPath);
    }

    private static T? CopyTemplate(string path)
    {
        if (BuiltIn.Load<SceneObject>(path) is not { } template)
        {
            DebugLogger.Error("[SceneSingleton]类型【{0}】ResPath设置了错误的路径【{1}】", ClassName, path);
            return null;
        }

        SceneObject copy = template.Copy();
        copy.Name = ClassName;
        T? instance = copy.GetComponent<T>();
        if (instance == null)
        {
            DebugLogger.Error("[SceneSingleton]指定预制体未挂载该脚本【{0}】，ResPath【{1}】", ClassName, path);
            copy.Destroy();
        }

        return instance;
    }
}
