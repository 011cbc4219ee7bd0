namespace Engine;

/// <summary>Shaders with the sets of keywords they will be drawn with, to be compiled ahead of their first frame.</summary>
public sealed class ShaderVariants(IEnumerable<(Shader Shader, string[] Keywords)> variants) : Asset
{
    private readonly List<(Shader Shader, string[] Keywords)> _variants = [.. variants];

    public int VariantCount => _variants.Count;

    protected override void Release() => _variants.Clear();
}
