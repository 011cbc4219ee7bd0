using Core;

/// <summary>
/// Keeps the renderers below it (particles, meshes) in the sorting layer of the canvas above and a fixed number of
/// orders over it, following that canvas when its order changes; each keeps its order relative to the others. On
/// screens narrower than the design it shrinks its particles.
/// </summary>
public class UISortEffect : Component
{
    /// <summary>The design's width to height, rounded to a float.</summary>
    public const float DesignAspect = 0.5622189f;

    /// <summary>
    /// How many orders above the canvas the renderers are drawn; 1 unless set, 0 at the canvas's own order and a
    /// negative one below it. A change applies at the next frame step while it is enabled.
    /// </summary>
    public int sortOrder = 1;

    /// <summary>
    /// Whether the particles are fitted to the screen at start, as ResetParticleScale does; on unless set.
    /// </summary>
    public bool isResetScale = true;

    /// <summary>
    /// The canvas above, whose layer and order the renderers follow; looked up again whenever it is enabled and at
    /// start, nil when there is none. One set by the scripts is followed from the next frame step until then.
    /// </summary>
    public Canvas? rootCanvas;

    /// <summary>The canvas's order plus <see cref="sortOrder"/>, as last applied; 0 while nothing is.</summary>
    public int sortingOrder;

    /// <summary>
    /// For each particle system in hierarchy order: its start size and height multiplier, then its renderer's length
    /// and speed scales.
    /// </summary>
    public List<float> m_initialSizes = [];

    /// <summary>
    /// Records the particles' sizes as they are now, after any recorded before; it runs at start. The fitting always
    /// uses the first ones recorded.
    /// </summary>
    public void CacheParticleScale()
    {
        foreach (ParticleSystem system in GetComponentsInChildren<ParticleSystem>())
        {
            m_initialSizes.Add(system.StartSize);
            m_initialSizes.Add(system.StartSizeYMultiplier);
            if (system.GetComponent<ParticleRenderer>() is { } renderer)
            {
                m_initialSizes.Add(renderer.LengthScale);
                m_initialSizes.Add(renderer.VelocityScale);
            }
        }
    }

    /// <summary>
    /// Sets the particles to the recorded sizes times the screen's width to height over the design's, 750 to 1334, on a
    /// screen narrower than that, else to the recorded sizes. A particle system that has no recorded sizes is an error.
    /// </summary>
    public void ResetParticleScale()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        ScaleParticles(aspect < DesignAspect ? aspect / DesignAspect : 1);
    }

    /// <summary>
    /// Gives the particles back their recorded sizes; nothing before any are recorded. A particle system that has no
    /// recorded sizes is an error.
    /// </summary>
    public void RestoreParticleScale()
    {
        if (m_initialSizes.Count > 0)
            ScaleParticles(1);
    }

    /// <summary>Moves every renderer below it to the canvas's layer, and to this order over its own.</summary>
    public virtual void ResetSortingOrder(int order)
    {
        string layer = rootCanvas!.SortingLayer;
        foreach (Renderer renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = layer;
            renderer.SortingOrder = order + sortOrder + (renderer.SortingOrder - sortingOrder);
        }
        sortingOrder = order + sortOrder;
    }

    protected override void OnStart()
    {
        rootCanvas = GetComponentInParent<Canvas>();
        if (rootCanvas.Exists())
            ResetSortingOrder(rootCanvas.SortingOrder);
        CacheParticleScale();
        if (isResetScale)
            ResetParticleScale();
    }

    protected override void OnEnable()
    {
        rootCanvas = GetComponentInParent<Canvas>();
        if (rootCanvas.Exists())
            ResetSortingOrder(rootCanvas.SortingOrder);
    }

    protected override void OnDisable()
    {
        if (rootCanvas.Exists())
            ResetSortingOrder(-sortOrder);
    }

    protected override void OnFrameStep()
    {
        try
        {
            _OnUpdateTick();
        }
        catch (Exception ex)
        {
            DebugLogger.Error("[UISortEffect.Update]Exception={0}", ex.Message);
        }
    }

    protected virtual void _OnUpdateTick()
    {
        if (rootCanvas.Exists() && sortingOrder - sortOrder != rootCanvas.SortingOrder)
            ResetSortingOrder(rootCanvas.SortingOrder);
    }

    private void ScaleParticles(float factor)
    {
        int at = 0;
        foreach (ParticleSystem system in GetComponentsInChildren<ParticleSystem>())
        {
            ParticleRenderer? renderer = system.GetComponent<ParticleRenderer>();
            int needed = renderer is null ? 2 : 4;
            if (at + needed > m_initialSizes.Count)
            {
                throw new InvalidOperationException(
                    $"'{Name}' recorded the sizes of fewer particle systems than it holds: '{system.Name}' has none.");
            }
            system.StartSize = factor * m_initialSizes[at];
            system.StartSizeYMultiplier = factor * m_initialSizes[at + 1];
            if (renderer is not null)
            {
                renderer.LengthScale = factor * m_initialSizes[at + 2];
                renderer.VelocityScale = factor * m_initialSizes[at + 3];
            }
            at += needed;
        }
    }
}
