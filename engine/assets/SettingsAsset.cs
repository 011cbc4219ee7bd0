using System.Text.Json;

namespace Engine;

/// <summary>
/// Values that several objects share, kept in a file of their own with the extension ".asset". The file names its
/// class and sets the saved fields as templates set a component's:
/// <code>
/// { "type": "GlowSettings", "strength": 2, "texture": { "asset": "Textures/Glow.png" } }
/// </code>
/// The class needs a constructor without parameters, and its assembly must be known to
/// <see cref="ComponentTypes.Register"/>.
/// </summary>
public abstract class SettingsAsset : Asset
{
    /// <summary>
    /// A new asset of the class that the settings text names in "type", its fields set from the text; file is the name
    /// that the messages give it, and its name without folder and extension becomes the asset's. assets finds what an
    /// { "asset": path } names, by path and wanted class; without it, such fields stay nil.
    /// </summary>
    /// <exception cref="TemplateException">The text cannot be read as such settings; the message names the file and the
    /// field.</exception>
    public static SettingsAsset Parse(string json, string file, AssetResolver? assets = null)
    {
        using JsonDocument document = Template.Open(json, file);
        string name = ClassName(document.RootElement, file);
        Type found = ComponentTypes.FindSettings(name)
            ?? throw new TemplateException($"{file}, field 'type': there are no settings of the class '{name}'");
        var settings = (SettingsAsset)Activator.CreateInstance(found, nonPublic: true)!;
        settings.Name = Path.GetFileNameWithoutExtension(file);
        return new TemplateReader(file, assets).ReadFields(settings, document.RootElement, "type");
    }

    /// <summary>
    /// The class that a settings file names; the class itself need not be known. Scripts have no way to make the JSON
    /// value that it takes, and read settings from text with Parse.
    /// </summary>
    /// <exception cref="TemplateException">It names none.</exception>
    public static string ClassName(JsonElement json, string file) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty("type", out JsonElement type)
        && type.ValueKind == JsonValueKind.String && type.GetString() is { Length: > 0 } name
            ? name
            : throw new TemplateException($"{file}, field 'type': expected the name of a class of settings");
}
