using System.Reflection;

namespace Core;

/// <summary>
/// Base of the plain managers, created and initialised on first access through their non-public constructor.
/// Outside this namespace write <c>Core.Singleton</c>: the bare name is the global component base.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    public static readonly Type[] EmptyTypes = [];

    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    protected bool _IsInited;

    static Singleton() => App.Stopped += DestroyInstance;

    public static T Ins
    {
        get
        {
            if (_instance == null)
                CreateInstance();

            return _instance!;
        }
    }

    public static bool HasInstance() => _instance != null;

    public static void CreateInstance()
    {
        lock (_lock)
        {
            if (_instance != null)
                return;

            ConstructorInfo constructor =
                typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, EmptyTypes)
                ?? throw new InvalidOperationException("error, class contain a public constructor !!!!!!!");

            // Published before Init, which may ask for it.
            var created = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
            _instance = created;
            created.Init();
        }
    }

    /// <summary>Drops the instance without uninitialising it.</summary>
    public static void DestroyInstance() => _instance = null;

    public virtual bool IsInited() => _IsInited;

    public virtual void DestroySelf()
    {
        _instance = null;
        _IsInited = false;
    }

    public virtual void Init() => _IsInited = true;

    public virtual void UnInit() => _IsInited = false;
}
