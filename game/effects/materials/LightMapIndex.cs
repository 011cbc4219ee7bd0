/// <summary>Remembers which baked lightmap lit its renderer, so that a light-map component can bind it again.</summary>
public sealed class LightMapIndex : Component
{
    /// <summary>
    /// The lightmap of the renderer as baked, by its place in the list; -1 for none. Read from the renderer when it
    /// wakes.
    /// </summary>
    public int sourceLightmapIndex = -1;
    /// <summary>
    /// The scale (x, y) and offset (z, w) of the renderer's part of its lightmap as baked; read from the renderer when
    /// it wakes.
    /// </summary>
    public Vector4 sourceLightmapScaleOffset = new(1, 1, 0, 0);
    /// <summary>The renderer of its own object, found when it wakes whatever a template sets.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The index last bound.</summary>
    public int useIndex = -1;

    /// <summary>Takes the lightmap that its object's renderer uses now.</summary>
    public void Init()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer is null)
            return;
        (sourceLightmapIndex, sourceLightmapScaleOffset) = (meshRenderer.LightmapIndex, meshRenderer.LightmapScaleOffset);
    }

    public void ReBindIndex(int newIndex)
    {
        if (!meshRenderer.Exists())
            return;
        useIndex = newIndex;
        (meshRenderer.LightmapIndex, meshRenderer.LightmapScaleOffset) = (newIndex, sourceLightmapScaleOffset);
    }
}
