using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>Finds the asset at a path that a template names; null leaves the reference empty.</summary>
public delegate EngineObject? AssetResolver(string path, Type wanted);

/// <summary>A template that cannot be read. The message names the file, the object and the field.</summary>
public sealed class TemplateException(string message) : Exception(message);

/// <summary>
/// Object trees as JSON, with comments and trailing commas allowed:
/// <code>
/// { "name": "Ship", "active": true, "layer": 0, "tag": "Player",
///   "components": {
///     "Transform": { "position": [0, 1, 0], "rotation": [0, 90, 0], "scale": [1, 1, 1] },
///     "Turret": { "skin": { "asset": "Textures/Hull.png" }, "muzzle": { "object": "Gun/Muzzle" } } },
///   "children": [ { "name": "Gun", "children": [ { "name": "Muzzle" } ] } ] }
/// </code>
/// An "object" is a path from the template's root, "" being the root itself.
/// </summary>
public static class Template
{
    internal static readonly JsonDocumentOptions JsonOptions =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = 128 };

    /// <summary>Builds the tree outside the scene; <see cref="SceneObject.Copy"/> brings it to life.</summary>
    public static SceneObject Parse(string json, string file, AssetResolver? assets = null)
    {
        using JsonDocument document = Open(json, file);
        return new TemplateReader(file, assets).Read(document.RootElement);
    }

    /// <summary>The fields that a template may set on a component or record of this type, the bases' first.</summary>
    public static IEnumerable<(string Name, Type Type)> FieldsOf(Type type) =>
        SavedMember.Of(type).GroupBy(member => member.Name.ToLowerInvariant()).Select(same => same.Last())
            .Select(member => (member.ShownName, member.Type));

    /// <summary>The assets that a template names. Its components' classes need not be known.</summary>
    public static List<string> AssetPaths(string json, string file)
    {
        using JsonDocument document = Open(json, file);
        try
        {
            return [.. AssetPaths(document.RootElement).Distinct()];
        }
        // The parser lets half a surrogate pair through, and objects only when the text is read.
        catch (InvalidOperationException exception)
        {
            throw new TemplateException($"{file}: {exception.Message}");
        }
    }

    internal static IList MakeList(Type listType, object?[] items)
    {
        var list = (IList)Activator.CreateInstance(listType, items.Length)!;
        for (int i = 0; i < items.Length; i++)
        {
            if (list.IsFixedSize)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }
        return list;
    }

    /// <summary>The text in <c>{ "kind": "text" }</c>, or null for any other value.</summary>
    internal static string? Reference(JsonElement json, string kind) =>
        json.ValueKind == JsonValueKind.Object && json.GetPropertyCount() == 1
        && json.TryGetProperty(kind, out JsonElement path) && path.ValueKind == JsonValueKind.String
            ? path.GetString()
            : null;

    private static IEnumerable<string> AssetPaths(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object when Reference(json, "asset") is { } path => [path],
        JsonValueKind.Object => json.EnumerateObject().SelectMany(property => AssetPaths(property.Value)),
        JsonValueKind.Array => json.EnumerateArray().SelectMany(AssetPaths),
        _ => [],
    };

    internal static JsonDocument Open(string json, string file)
    {
        try
        {
            return JsonDocument.Parse(json, JsonOptions);
        }
        catch (JsonException exception)
        {
            throw new TemplateException(JsonMistake.Describe(file, exception));
        }
    }
}
