namespace Engine;

/// <summary>Materials and shaders are stored as their source texts.</summary>
public static class MaterialFormat
{
    internal static readonly AssetKind Kind = new("material", typeof(Material), static (data, path) =>
    {
        string json = data.Text();
        return assets => Material.Parse(json, path, assets);
    });

    internal static readonly AssetKind ShaderKind = new("shader", typeof(Shader), static (data, path) =>
    {
        string text = data.Text();
        return _ => Shader.Parse(text, path);
    });

    /// <exception cref="TemplateException">
    /// It is no material, or names a shader that is not the engine's own.
    /// </exception>
    public static BundleWriter AddMaterial(this BundleWriter bundle, string path, string json)
    {
        _ = Material.Parse(json, path);
        return bundle.AddJson(Kind, path, json);
    }

    /// <exception cref="FormatException">A directive is wrong.</exception>
    public static BundleWriter AddShader(this BundleWriter bundle, string path, string text) =>
        bundle.Add(ShaderKind, path, new DataWriter().Text(text).Written, new ShaderSource(text, path).Name);
}
