using System.Text.Json;

namespace Engine;

/// <summary>Settings are stored as their JSON.</summary>
public static class SettingsFormat
{
    internal static readonly AssetKind Kind = new("settings", typeof(SettingsAsset), static (data, path) =>
    {
        string json = data.Text();
        return assets => SettingsAsset.Parse(json, path, assets);
    });

    /// <summary>The class is checked when the settings are loaded, as the packer need not know it.</summary>
    /// <exception cref="TemplateException">It is no JSON, or names no class.</exception>
    public static BundleWriter AddSettings(this BundleWriter bundle, string path, string json)
    {
        using (JsonDocument document = Template.Open(json, path))
            SettingsAsset.ClassName(document.RootElement, path);
        return bundle.AddJson(Kind, path, json);
    }
}
