namespace Engine;

/// <summary>
/// Shaders with the sets of keywords they will be drawn with, to be compiled ahead of their first frame.
/// </summary>
public sealed class ShaderVariants(IEnumerable<(Shader Shader, string[] Keywords)> variants) : Asset
{
    private readonly List<(Shader Shader, string[] Keywords)> _variants = [.. variants];

    public int VariantCount => _variants.Count;

    public void WarmUp()
    {
        foreach ((Shader shader, string[] keywords) in _variants)
            shader.OrNull()?.WarmUp(keywords);
    }

    protected override void Release() => _variants.Clear();
}
