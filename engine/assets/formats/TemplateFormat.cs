namespace Engine;

/// <summary>Templates and scenes are stored as their JSON.</summary>
public static class TemplateFormat
{
    internal static readonly AssetKind Kind = new("template", typeof(SceneObject), static (data, path) =>
    {
        string json = data.Text();
        return assets => Template.Parse(json, path, assets);
    });

    internal static readonly AssetKind SceneKind = new("scene", typeof(SceneAsset), static (data, path) =>
    {
        string json = data.Text();
        return assets => new SceneAsset(json, path, assets);
    });

    public static BundleWriter AddTemplate(this BundleWriter bundle, string path, string json) =>
        bundle.AddJson(Kind, path, json);

    public static BundleWriter AddScene(this BundleWriter bundle, string path, string json) =>
        bundle.AddJson(SceneKind, path, json);

    /// <summary>Adds JSON that refers to other assets as templates do.</summary>
    /// <exception cref="TemplateException">It is not JSON.</exception>
    internal static BundleWriter AddJson(this BundleWriter bundle, AssetKind kind, string path, string json)
    {
        bundle.References.AddRange(Template.AssetPaths(json, path));
        return bundle.Add(kind, path, new DataWriter().Text(json).Written);
    }
}
