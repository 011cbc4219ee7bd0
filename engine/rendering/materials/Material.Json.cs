/*
 * Builds a material from JSON text. Parse reads the shader first, because the constructor needs
 * it, then applies the other fields in file order through the material's own setters. ReadShader
 * and ReadProperty choose by the kind of JSON value, and both hand objects to ReadAsset, which
 * asks the caller's resolver. Unusable content surfaces as a FormatException or
 * InvalidOperationException, which Parse turns into one TemplateException.
 */
using System.Text.Json;

namespace Engine;

public sealed partial class Material
{
    /// <summary>
    /// Reads a material file, in which only the shader is required, as a name or as an asset.
    /// <see cref="Template.AssetPaths(string, string)"/> lists the assets that such a file names.
    /// <code>
    /// { "shader": "Engine/Lit", "queue": 2000, "keywords": ["CUTOUT"], "instancing": true,
    ///   "properties": { "_Color": "#FF8000", "_Cutoff": 0.3, "_MainTex": { "asset": "Textures/Hull.png" },
    ///                   "_MainTex_Placement": [2, 2, 0, 0] } }
    /// </code>
    /// </summary>
    /// <exception cref="TemplateException">The message names the file and the field.</exception>
    public static Material Parse(string json, string file, AssetResolver? assets = null)
    {
        using JsonDocument document = Template.Open(json, file);
        // Follows the reading so that the catch can name the field it stopped at.
        string field = "shader";
        try
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(field, out JsonElement shader))
                throw new FormatException("it is missing");
            var material = new Material(ReadShader(shader, assets)) { Name = Path.GetFileNameWithoutExtension(file) };

            foreach (JsonProperty entry in root.EnumerateObject())
            {
                switch (field = entry.Name)
                {
                    // Already used above; without this case it would reach the default and be
                    // refused.
                    case "shader":
                        break;
                    case "queue":
                        // A fraction such as 2.5 throws FormatException and a quoted "2000"
                        // InvalidOperationException; the catch handles both.
                        material.RenderQueue = entry.Value.GetInt32();
                        break;
                    case "instancing":
                        material.EnableInstancing = entry.Value.GetBoolean();
                        break;
                    case "keywords":
                        foreach (JsonElement keyword in entry.Value.EnumerateArray())
                            material.EnableKeyword(keyword.GetString() ?? "");
                        break;
                    case "properties":
                        // Moves field on to the property's own name, so an error says '_Cutoff'
                        // rather than 'properties'.
                        foreach (JsonProperty property in entry.Value.EnumerateObject())
                            material.ReadProperty(field = property.Name, property.Value, assets);
                        break;
                    default:
                        throw new FormatException("expected shader, queue, instancing, keywords or properties");
                }
            }
            return material;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            throw new TemplateException($"{file}, field '{field}': {exception.Message}");
        }
    }

    /// <summary>
    /// An unknown name is an error, but an asset that does not resolve gives Shader.Error, so the
    /// material is still made.
    /// </summary>
    private static Shader ReadShader(JsonElement json, AssetResolver? assets) =>
        json.ValueKind == JsonValueKind.String
            ? Shader.Find(json.GetString()!) ?? throw new FormatException($"there is no shader '{json}'")
            : ReadAsset<Shader>(json, assets) ?? Shader.Error;

    /// <summary>
    /// Whatever is neither number nor object is read as a colour, so the four numbers of
    /// "_MainTex_Placement" go through SetColor too.
    /// </summary>
    private void ReadProperty(string name, JsonElement json, AssetResolver? assets)
    {
        if (json.ValueKind == JsonValueKind.Number)
            SetFloat(name, json.GetSingle());
        else if (json.ValueKind == JsonValueKind.Object)
            SetTexture(name, ReadAsset<Texture>(json, assets));
        else
            SetColor(name, (Color)PlainValues.Read(json, typeof(Color))!);
    }

    /// <summary>
    /// Gives null without a resolver or when it finds nothing; an asset of another type throws.
    /// </summary>
    private static T? ReadAsset<T>(JsonElement json, AssetResolver? assets) where T : Asset
    {
        string path = Template.Reference(json, "asset") ?? throw new FormatException("""expected { "asset": path }""");
        return assets?.Invoke(path, typeof(T)) is { } found
            ? found as T ?? throw new FormatException($"{found} is no {typeof(T).Name}")
            : null;
    }
}
