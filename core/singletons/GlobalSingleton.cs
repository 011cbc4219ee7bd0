/// <summary>The simplest component singleton: found or created on demand, and gone with its scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? m_Instance;

    static Singleton() => App.Stopped += () => m_Instance = null;

    public static T instance
    {
        get
        {
            m_Instance = m_Instance.OrNull() ?? Scene.FindComponent<T>();
            if (m_Instance == null)
            {
                m_Instance = new SceneObject(typeof(T).ToString()).AddComponent<T>();
                m_Instance.Init();
            }

            return m_Instance;
        }
    }

    /// <summary>Runs only for a component that <see cref="instance"/> had to create.</summary>
    public virtual void Init()
    {
    }

    protected override void OnWake() => m_Instance = m_Instance.OrNull() ?? this as T;

    protected override void OnQuit() => m_Instance = null;
}
