namespace Core.Pool;

/// <summary>
/// Marks a copy that <see cref="GameObjPool"/> made, and passes the pool's notices on to its components.
/// </summary>
public sealed class PooledGameObjScript : Component
{
    /// <summary>The template path that the pool made the copy from, set when the pool prepares it.</summary>
    public string m_prefabKey = "";

    /// <summary>Whether the copy is fresh: made or prepared, and not used since.</summary>
    public bool m_isInit;

    /// <summary>The copy's local scale when the pool prepared it, which it has again at each give-back.</summary>
    public Vector3 m_defaultScale;

    private IPooledComponent[] m_cachedIPooledComponents = [];

    /// <summary>True between a get and the next give-back.</summary>
    public bool m_inUse { get; private set; }

    public void Initialize(string prefabKey)
    {
        m_cachedIPooledComponents = [.. GetComponentsInChildren<IPooledComponent>(includeInactive: true)];
        (m_prefabKey, m_defaultScale, m_isInit, m_inUse) = (prefabKey, Transform.LocalScale, true, false);
    }

    /// <summary>For a component added after the copy was made. <paramref name="defaultEnabled"/> is not used.</summary>
    public void AddCachedComponent(Component? component, bool defaultEnabled)
    {
        if (component is IPooledComponent pooled)
            m_cachedIPooledComponents = [.. m_cachedIPooledComponents, pooled];
    }

    public void OnCreate() => Notify(static component => component.OnCreate());

    public void OnGet()
    {
        m_inUse = true;
        SceneObject.SetActive(true);
        Notify(static component => component.OnGet());
    }

    public void OnPrepare() => SceneObject.SetActive(false);

    public void OnRecycle()
    {
        m_inUse = false;
        Notify(static component => component.OnRecycle());
        SceneObject.SetActive(false);
    }

    private void Notify(Action<IPooledComponent> notice)
    {
        foreach (IPooledComponent component in m_cachedIPooledComponents)
        {
            if (component is Component { IsDestroyed: false })
                notice(component);
        }
    }
}
