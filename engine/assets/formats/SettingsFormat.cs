namespace Engine;

/// <summary>Settings are stored as their JSON.</summary>
public static class SettingsFormat
{
    internal static readonly AssetKind Kind = new("settings", typeof(SettingsAsset), static (data, path) =>
    {
        string json = data.Text();
        return assets => SettingsAsset.Parse(json, path, assets);
    });

    /// <summary>The class must be registered with <see cref="ComponentTypes"/>, for its fields are checked here.</summary>
    /// <exception cref="TemplateException">It is no JSON, names no known class, or sets a field wrongly.</exception>
    public static BundleWriter AddSettings(this BundleWriter bundle, string path, string json)
    {
        SettingsAsset.Parse(json, path).DestroyNow();
        return bundle.AddJson(Kind, path, json);
    }
}
