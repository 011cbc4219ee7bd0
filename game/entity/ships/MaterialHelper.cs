namespace Pelma.Game;

/// <summary>Owns the material copies of the renderer beside it, and destroys them with itself.</summary>
public class MaterialHelper : Component
{
    private Material?[]? m_Materials;

    /// <summary>
    /// The renderer's own copies, one for each of its slots, taken on first use and kept; an empty list without a
    /// renderer, which stays empty even once one is added. A slot without a material holds nil.
    /// </summary>
    public Material?[] Materials => m_Materials ??= GetComponent<Renderer>()?.Materials ?? [];

    /// <summary>The first of its material copies; nil without any.</summary>
    public Material? Material => Materials.Length > 0 ? Materials[0] : null;

    protected override void OnDestroy()
    {
        foreach (Material? material in m_Materials ?? [])
            material.OrNull()?.Destroy();
        m_Materials = null;
    }
}
