namespace Engine;

/// <summary>
/// A variant collection is stored as its shaders, each with its sets of keywords. Its bundle also hands out those
/// shaders: the very objects that materials use, so that warming them up is not in vain.
/// </summary>
public static class VariantsFormat
{
    private const string ShaderExtension = ".shader";

    internal static readonly AssetKind Kind = new("variants", typeof(ShaderVariants), static (data, _) =>
    {
        (string Shader, string[] Keywords)[] variants = [.. data.Texts().Select(shader => (shader, data.Texts()))];
        return assets => new ShaderVariants(
            from variant in variants
            let shader = FindShader(variant.Shader, assets)
            where shader is not null
            select (shader, variant.Keywords));
    });

    internal static readonly AssetKind ListedShaderKind = new("listed shader", typeof(Shader), static (data, _) =>
    {
        string shader = data.Text();
        return assets => FindShader(shader, assets);
    })
    { IsBorrowed = true };

    /// <param name="variants">
    /// Each shader is an asset path that ends in ".shader", or the name of one of the engine's.
    /// </param>
    /// <exception cref="FormatException">The engine has no shader of such a name.</exception>
    public static BundleWriter AddVariants(
        this BundleWriter bundle, string path, params (string Shader, string[] Keywords)[] variants)
    {
        DataWriter data = new DataWriter().Texts([.. variants.Select(variant => variant.Shader)]);
        foreach ((_, string[] keywords) in variants)
            data.Texts(keywords);
        bundle.Add(Kind, path, data.Written);

        foreach (string shader in variants.Select(variant => variant.Shader).Distinct())
        {
            if (IsPath(shader))
                bundle.References.Add(shader);
            else if (Shader.Find(shader) is null)
                throw new FormatException(
                    $"'{shader}' is neither a path that ends in {ShaderExtension} nor a shader of the engine.");
            bundle.Add(ListedShaderKind, path, new DataWriter().Text(shader).Written, shader);
        }
        return bundle;
    }

    private static bool IsPath(string shader) => shader.EndsWith(ShaderExtension, StringComparison.OrdinalIgnoreCase);

    private static Shader? FindShader(string shader, AssetResolver assets) =>
        IsPath(shader) ? assets(shader, typeof(Shader)) as Shader : Shader.Find(shader);
}
