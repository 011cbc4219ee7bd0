/*
 * Turns parsed JSON into a tree of SceneObjects in two passes; ReadFields fills a plain object by
 * the same member rules. ReadObject creates and links the objects and attaches their components,
 * but only queues the components' JSON in _components. When the whole tree stands, Read goes
 * through that queue and sets the members, resolving references from _root or through the asset
 * resolver. Meanwhile _object and _field follow the spot being read, so that the catch blocks can
 * name it. Use a reader for one Read, as the queue is not emptied, and keep the JsonDocument open
 * until it returns.
 */
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Builds the hierarchy first and sets the members afterwards, so that references may point anywhere.
/// </summary>
internal sealed class TemplateReader(string file, AssetResolver? assets)
{
    /// <summary>
    /// In the order of the text. It also tells ReadComponents which components an entry has already
    /// claimed.
    /// </summary>
    private readonly List<(Component Component, JsonProperty Json)> _components = [];
    /// <summary>
    /// Stays null when only ReadFields is used, so an "object" reference then fails as not found.
    /// </summary>
    private SceneObject? _root;
    private SceneObject? _object;
    private string _field = "";

    public SceneObject Read(JsonElement json)
    {
        _root = new SceneObject(Path.GetFileNameWithoutExtension(file), isTemplate: true);
        try
        {
            ReadObject(_root, json);
            foreach ((Component component, JsonProperty members) in _components)
            {
                _object = component.SceneObject;
                // Asks the object for its Transform at this moment, so the values reach the one it
                // now holds, whichever instance was queued.
                ReadMembers(component is Transform ? _object.Transform : component, members.Value, members.Name);
            }
            _root.Transform.OnTreeBuilt();
            return _root;
        }
        catch (Exception exception) when (exception
            is FormatException or OverflowException or ArgumentException or InvalidOperationException
            or TargetInvocationException)
        {
            // The base exception gives the real cause when reflection has wrapped it in a
            // TargetInvocationException. A TemplateException does not match the filter, so one
            // thrown by the asset resolver keeps its own message.
            throw new TemplateException(
                $"{file}, object '{_object?.Transform.FullName}', field '{_field}': "
                + exception.GetBaseException().Message);
        }
    }

    /// <summary>Sets the fields of a plain object from a table; references to objects have nothing to name.</summary>
    public T ReadFields<T>(T target, JsonElement json, params string[] skipped) where T : notnull
    {
        try
        {
            _field = "";
            foreach (JsonProperty property in Table(json).EnumerateObject())
            {
                // Skipped names are left to the caller and must match exactly, case included.
                if (!skipped.Contains(property.Name))
                    ReadMember(target, property, property.Name);
            }
            return target;
        }
        catch (Exception exception) when (exception
            is FormatException or OverflowException or ArgumentException or InvalidOperationException
            or TargetInvocationException)
        {
            throw new TemplateException($"{file}, field '{_field}': " + exception.GetBaseException().Message);
        }
    }

    private void ReadObject(SceneObject target, JsonElement json)
    {
        (_object, _field) = (target, "name");
        // The name is read before the other properties, wherever it stands in the text, so that
        // later mistakes are told with it.
        if (Table(json).TryGetProperty("name", out JsonElement name))
            target.Name = Plain<string>(name);

        // Read ahead of the children, which start on their parent's layer.
        _field = "layer";
        if (json.TryGetProperty("layer", out JsonElement layer))
            target.Layer = Plain<int>(layer);

        foreach (JsonProperty property in json.EnumerateObject())
        {
            (_object, _field) = (target, property.Name);
            switch (property.Name)
            {
                case "name" or "layer":
                    break;
                case "active":
                    target.ActiveSelf = Plain<bool>(property.Value);
                    break;
                case "tag":
                    target.Tag = Plain<string>(property.Value);
                    break;
                case "components":
                    ReadComponents(target, property.Value);
                    break;
                case "children":
                    foreach (JsonElement childJson in List(property.Value))
                    {
                        // Under a parent on layer 5, a child without a "layer" stays on 5, and one
                        // with "layer": 2 moves to 2.
                        var child = new SceneObject("SceneObject", isTemplate: true) { Layer = target.Layer };
                        // Linked before its JSON is read, so that the child already has its parent
                        // when an error message asks for its FullName.
                        child.Transform.Link(target.Transform);
                        ReadObject(child, childJson);
                    }
                    break;
                default:
                    throw new FormatException("expected name, active, layer, tag, components or children");
            }
        }
    }

    private void ReadComponents(SceneObject target, JsonElement json)
    {
        foreach (JsonProperty property in Table(json).EnumerateObject())
        {
            _field = property.Name;
            Type type = ComponentTypes.Find(property.Name) ?? throw new FormatException("there is no such component");

            // One that an earlier component required is there already and has no values yet.
            Component? required = target.GetComponent(type);
            // If A requires B, adding A can bring B along, and a later "B" entry then fills that
            // one instead of adding a second. A component of a derived class, or one already
            // queued, does not count as free.
            bool isFree = required?.GetType() == type && !_components.Exists(entry => entry.Component == required);
            _components.Add((isFree ? required! : target.AddComponent(type), property));
        }
    }

    /// <summary>
    /// Returns the target so that ReadValue can use the result directly. A struct stays in its box
    /// here, so the members set on it are kept.
    /// </summary>
    private object ReadMembers(object target, JsonElement json, string owner)
    {
        _field = owner;
        foreach (JsonProperty property in Table(json).EnumerateObject())
            ReadMember(target, property, $"{owner}.{property.Name}");
        return target;
    }

    private void ReadMember(object target, JsonProperty property, string field)
    {
        _field = field;
        SavedMember member = SavedMember.Find(target.GetType(), property.Name)
            ?? throw new FormatException($"{target.GetType().Name} has no such field");
        object? value = ReadValue(property.Value, member.Type, field);
        member.Set(target, value);
        // An asset reference that came to null is reported to the component, while a plain null in
        // the JSON is not. Only a component's own member counts, not one inside a nested object.
        if (value is null && Template.Reference(property.Value, "asset") is not null)
            (target as Component)?.OnAssetMissing(member.Name);
    }

    private object? ReadValue(JsonElement json, Type type, string field)
    {
        if (PlainValues.Covers(type))
            return PlainValues.Read(json, type);
        if (json.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return null;
        if (type.IsAssignableTo(typeof(EngineObject)))
            return ReadReference(json, type);
        // Items are read under the list's own field name, so a mistake names the list and not the
        // index.
        return SavedMember.ElementType(type) is { } element
            ? Template.MakeList(type, [.. List(json).Select(item => ReadValue(item, element, field))])
            : ReadMembers(Activator.CreateInstance(type, nonPublic: true)!, json, field);
    }

    private EngineObject? ReadReference(JsonElement json, Type type)
    {
        EngineObject? found;
        if (Template.Reference(json, "asset") is { } assetPath)
            found = assets?.Invoke(assetPath, type);
        else if (Template.Reference(json, "object") is { } path)
        {
            found = _root?.Transform.Find(path)?.SceneObject
                ?? throw new FormatException($"there is no object '{path}'");
        }
        else
            throw new FormatException("""expected { "asset": path } or { "object": path }""");

        // A SceneObject can stand for its components: a Transform field given { "object":
        // "Gun/Muzzle" } gets Muzzle's Transform. A null, which only an asset can give here,
        // passes through and leaves the field empty.
        return found is null || type.IsInstanceOfType(found)
            ? found
            : (found as SceneObject)?.GetComponent(type) ?? throw new FormatException($"{found} gives no {type.Name}");
    }

    /// <summary>
    /// Refuses a null result, so a name, tag, layer or active state is never set from one.
    /// </summary>
    private static T Plain<T>(JsonElement json) =>
        (T)(PlainValues.Read(json, typeof(T)) ?? throw new FormatException("expected a value"));

    private static JsonElement Table(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json : throw new FormatException("expected { ... }");

    private static JsonElement.ArrayEnumerator List(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw new FormatException("expected [ ... ]");
}
