/// <summary>Remembers which baked lightmap lit its renderer, so that a light-map component can bind it again.</summary>
public sealed class LightMapIndex : Component
{
    public int sourceLightmapIndex = -1;
    public Vector4 sourceLightmapScaleOffset = new(1, 1, 0, 0);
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
