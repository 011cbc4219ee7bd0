using System.Reflection;

namespace Core;

/// <summary>
/// Base of the plain managers, created and initialised on first access through their non-public constructor.
/// Outside this namespace write <c>Core.Singleton</c>: the bare name is the global component base.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    /// <summary>
    /// An empty list of types, the parameters of the non-public constructor that CreateInstance looks for. Nothing for
    /// the scripts to use.
    /// </summary>
    public static readonly Type[] EmptyTypes = [];

    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    protected bool _IsInited;

    static Singleton() => App.Stopped += DestroyInstance;

    /// <summary>The instance, created and initialised on first access.</summary>
    public static T Ins
    {
        get
        {
            if (_instance == null)
                CreateInstance();

            return _instance!;
        }
    }

    /// <summary>Whether the instance exists now; unlike Ins, it never creates one.</summary>
    public static bool HasInstance() => _instance != null;

    /// <summary>
    /// Creates and initialises the instance unless it exists. A manager with a public constructor is an error.
    /// </summary>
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

    /// <summary>
    /// Drops the instance without uninitialising it: nothing of it is undone and none of its hooks run. The next read
    /// of Ins makes and initialises a new one, which starts empty.
    /// </summary>
    public static void DestroyInstance() => _instance = null;

    /// <summary>Whether Init has run since it was made or last uninitialised.</summary>
    public virtual bool IsInited() => _IsInited;

    /// <summary>Drops the instance and marks it uninitialised; the next Ins makes a new one.</summary>
    public virtual void DestroySelf()
    {
        _instance = null;
        _IsInited = false;
    }

    /// <summary>Marks it initialised; a manager does its set-up here, on first access.</summary>
    public virtual void Init() => _IsInited = true;

    /// <summary>Marks it uninitialised.</summary>
    public virtual void UnInit() => _IsInited = false;
}
