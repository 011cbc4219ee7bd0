/*
 * Checks a template's JSON against the component types without creating any scene object. Run and
 * AssetPlaces both go through Walk and return different results of it. Walk maps JSON paths to
 * lines, collects the object paths with their components, and only then checks values, since a
 * reference may name an object further down the text. The checks go from objects to components to
 * members to values, carrying a JSON path for the line and a field name for the message. The rules
 * run parallel to those of TemplateReader, so a change to what the reader accepts needs its match
 * here.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Finds every mistake of a template without building it: unknown keys, components and fields, and values that the
/// loader would refuse. Each is told with its file, line, object and field, as the loader would tell the first.
/// </summary>
public sealed class TemplateCheck
{
    private readonly List<string> _mistakes = [];
    private readonly Dictionary<string, string> _assets = [];
    /// <summary>
    /// Paths as an "object" reference spells them, from the root: "" for the root, then "Gun", then
    /// "Gun/Muzzle". CollectPaths fills this before any reference is checked.
    /// </summary>
    private readonly HashSet<string> _objectPaths = [];

    /// <summary>The components that each object will have, those that its own require included.</summary>
    private readonly Dictionary<string, List<Type>> _componentsAt = [];
    private readonly string _file;
    private readonly JsonLines _lines;
    /// <summary>
    /// The object being checked, as messages show it. It starts with the root's name: in Ship.json,
    /// what _objectPaths holds as "Gun/Muzzle" reads "Ship/Gun/Muzzle" here.
    /// </summary>
    private string _object = "";

    /// <summary>
    /// The line map takes its own pass over the text, since a JsonElement does not tell its line.
    /// Text that does not parse leaves the map partly filled and throws nothing.
    /// </summary>
    private TemplateCheck(string json, string file) => (_file, _lines) = (file, new JsonLines(json));

    /// <returns>The mistakes, in the order of the text; none for a sound template.</returns>
    public static IReadOnlyList<string> Run(string json, string file) => Walk(json, file)._mistakes;

    /// <summary>
    /// Where the template names each asset, as its mistakes are placed: "file, line N, object 'path', field 'name'".
    /// Of an asset named twice, the first place; a name that only a mistaken part of the text holds has none.
    /// </summary>
    public static IReadOnlyDictionary<string, string> AssetPlaces(string json, string file) => Walk(json, file)._assets;

    private static TemplateCheck Walk(string json, string file)
    {
        var check = new TemplateCheck(json, file);
        JsonDocument document;
        try
        {
            document = Template.Open(json, file);
        }
        catch (TemplateException mistake)
        {
            // Text that does not parse gives this one mistake, as there is no document to walk.
            check._mistakes.Add(mistake.Message);
            return check;
        }
        // Elements can be read only until the document is disposed, so both walks end inside this
        // block. The check itself keeps strings and types, no elements.
        using (document)
        {
            string root = Path.GetFileNameWithoutExtension(file);
            try
            {
                check._objectPaths.Add("");
                check.CollectPaths(document.RootElement, "");
                check.CheckObject(document.RootElement, "$", root);
            }
            // The parser lets half a surrogate pair through, and objects only when the text is read.
            catch (InvalidOperationException mistake)
            {
                // The walk ends here: mistakes noted before it are kept, and the rest of the text
                // goes unchecked.
                check._mistakes.Add($"{file}: {mistake.Message}");
            }
        }
        return check;
    }

    private void CollectPaths(JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        // Of two objects of one path, a reference finds the first.
        _componentsAt.TryAdd(path, ComponentsOf(json));
        if (!json.TryGetProperty("children", out JsonElement children) || children.ValueKind != JsonValueKind.Array)
            return;
        foreach (JsonElement child in children.EnumerateArray())
        {
            // A child without a text as its name counts as "SceneObject", the name that
            // TemplateReader starts a new child with. A child that is not a table still gets a
            // path, but no entry in _componentsAt.
            string name = child.ValueKind == JsonValueKind.Object && child.TryGetProperty("name", out JsonElement n)
                && n.ValueKind == JsonValueKind.String ? n.GetString()! : "SceneObject";
            string childPath = path.Length == 0 ? name : $"{path}/{name}";
            _objectPaths.Add(childPath);
            CollectPaths(child, childPath);
        }
    }

    private static List<Type> ComponentsOf(JsonElement json)
    {
        // Listed for each object, whether its JSON names it or not, so a reference that wants a
        // Transform finds one. Unknown component names are passed over below, since
        // CheckComponents reports them.
        List<Type> kinds = [typeof(Transform)];
        if (json.TryGetProperty("components", out JsonElement components)
            && components.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty property in components.EnumerateObject())
            {
                if (ComponentTypes.Find(property.Name) is { } type)
                    AddWithRequired(kinds, type);
            }
        }
        return kinds;
    }

    private static void AddWithRequired(List<Type> kinds, Type type)
    {
        if (kinds.Contains(type) || type.IsAbstract)
            return;
        // Added before its requirements are followed, so that two kinds requiring each other stop
        // at the Contains test instead of recursing without end.
        kinds.Add(type);
        // Read here rather than from the engine's record of the kind, which only the main thread may fill.
        foreach (RequiresAttribute requires in type.GetCustomAttributes<RequiresAttribute>())
            AddWithRequired(kinds, requires.Component);
    }

    /// <summary>
    /// Walks one object in the order of its text. The JSON path in where, such as "$.children[0]",
    /// must be spelled as JsonLines spells it, or the line is not found; objectPath is only for
    /// messages.
    /// </summary>
    private void CheckObject(JsonElement json, string where, string objectPath)
    {
        _object = objectPath;
        if (json.ValueKind != JsonValueKind.Object)
        {
            Note(where, "", "expected { ... }");
            return;
        }
        foreach (JsonProperty property in json.EnumerateObject())
        {
            string at = $"{where}.{property.Name}";
            // Set again for each property, because checking "children" leaves _object at the last
            // descendant, and a property may follow it.
            _object = objectPath;
            switch (property.Name)
            {
                case "name" or "tag":
                    Expect(property.Value, typeof(string), at, property.Name);
                    break;
                case "active":
                    Expect(property.Value, typeof(bool), at, property.Name);
                    break;
                case "layer":
                    // The range is tested only after Expect has read the value, so a text here
                    // gives one mistake and GetInt32 is not called on it. 31 passes, 32 is noted.
                    if (Expect(property.Value, typeof(int), at, property.Name)
                        && property.Value.GetInt32() is < 0 or > 31)
                        Note(at, property.Name, "a layer runs from 0 to 31");
                    break;
                case "components":
                    CheckComponents(property.Value, at);
                    break;
                case "children":
                    if (property.Value.ValueKind != JsonValueKind.Array)
                    {
                        Note(at, property.Name, "expected [ ... ]");
                        break;
                    }
                    // Moves on for each item, mistaken ones too, so that the path matches the one
                    // JsonLines counted.
                    int index = 0;
                    foreach (JsonElement child in property.Value.EnumerateArray())
                    {
                        string name = child.ValueKind == JsonValueKind.Object
                            && child.TryGetProperty("name", out JsonElement n) && n.ValueKind == JsonValueKind.String
                                ? n.GetString()!
                                : "SceneObject";
                        CheckObject(child, $"{at}[{index++}]", $"{objectPath}/{name}");
                    }
                    break;
                default:
                    Note(at, property.Name, "expected name, active, layer, tag, components or children"
                        + Closest(property.Name, ["name", "active", "layer", "tag", "components", "children"]));
                    break;
            }
        }
    }

    private void CheckComponents(JsonElement json, string where)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Note(where, "components", "expected { ... }");
            return;
        }
        foreach (JsonProperty property in json.EnumerateObject())
        {
            string at = $"{where}.{property.Name}";
            // Without a type there is nothing to compare members with, so those of an unknown
            // component are not looked at.
            if (ComponentTypes.Find(property.Name) is not { } type)
                Note(at, property.Name, "there is no such component" + Closest(property.Name, ComponentTypes.Names));
            else
                CheckMembers(property.Value, type, at, type.Name);
        }
    }

    /// <summary>
    /// Serves components and nested plain objects alike. The owner grows with the depth: a field
    /// "size" inside the member "barrel" of Turret is shown as "Turret.barrel.size".
    /// </summary>
    private void CheckMembers(JsonElement json, Type type, string where, string owner)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Note(where, owner, "expected { ... }");
            return;
        }
        foreach (JsonProperty property in json.EnumerateObject())
        {
            string at = $"{where}.{property.Name}", field = $"{owner}.{property.Name}";
            if (SavedMember.Find(type, property.Name) is { } member)
                CheckValue(property.Value, member.Type, at, field);
            else
            {
                Note(at, field, $"{type.Name} has no such field"
                    + Closest(property.Name, [.. Template.FieldsOf(type).Select(field => field.Name)]));
            }
        }
    }

    /// <summary>
    /// Tries the kinds in the order of TemplateReader.ReadValue. Plain types come first, so whether
    /// they take null is up to PlainValues; for other reference types null is accepted.
    /// </summary>
    private void CheckValue(JsonElement json, Type type, string where, string field)
    {
        if (PlainValues.Covers(type))
            Expect(json, type, where, field);
        else if (json.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return;
        else if (type.IsAssignableTo(typeof(EngineObject)))
            CheckReference(json, type, where, field);
        else if (SavedMember.ElementType(type) is { } element)
        {
            if (json.ValueKind != JsonValueKind.Array)
            {
                Note(where, field, "expected [ ... ]");
                return;
            }
            int index = 0;
            foreach (JsonElement item in json.EnumerateArray())
                CheckValue(item, element, $"{where}[{index++}]", field);
        }
        else
            CheckMembers(json, type, where, field);
    }

    private void CheckReference(JsonElement json, Type wanted, string where, string field)
    {
        if (Template.Reference(json, "asset") is { } asset)
        {
            // The path is recorded, not looked up, so an asset that does not exist is no mistake
            // here. TryAdd keeps the first place.
            _assets.TryAdd(asset, PlaceOf(where, field));
            return;
        }
        if (Template.Reference(json, "object") is { } path)
        {
            // A known path is still a mistake when a component is wanted and none of the object's
            // kinds, required ones included, is assignable to it. Without an entry in
            // _componentsAt that test is left out.
            if (!_objectPaths.Contains(path))
                Note(where, field, $"there is no object '{path}'" + Closest(path, [.. _objectPaths]));
            else if (wanted.IsAssignableTo(typeof(Component)) && _componentsAt.TryGetValue(path, out List<Type>? kinds)
                && !kinds.Exists(kind => kind.IsAssignableTo(wanted)))
                Note(where, field, $"the object '{path}' has no {wanted.Name}");
            return;
        }
        Note(where, field, """expected { "asset": path } or { "object": path }""");
    }

    /// <summary>
    /// Reads the value just as the loader does and drops the result: only the exception matters,
    /// and its message becomes the mistake. Because it is caught here, the walk goes on to the next
    /// value.
    /// </summary>
    private bool Expect(JsonElement json, Type type, string where, string field)
    {
        try
        {
            PlainValues.Read(json, type);
            return true;
        }
        catch (Exception mistake) when (mistake is FormatException or OverflowException or ArgumentException
            or InvalidOperationException)
        {
            Note(where, field, mistake.Message);
            return false;
        }
    }

    private void Note(string where, string field, string problem) =>
        _mistakes.Add($"{PlaceOf(where, field)}: {problem}");

    /// <summary>
    /// Takes the object from _object, so that must be set before a call. An empty field, used when
    /// the object as a whole is wrong, leaves the last part out.
    /// </summary>
    private string PlaceOf(string where, string field)
    {
        string place = $"{_file}, line {_lines.Of(where)}, object '{_object}'";
        return field.Length > 0 ? $"{place}, field '{field}'" : place;
    }

    /// <summary>The valid names, the nearest in spelling first.</summary>
    private static string Closest(string wrong, IReadOnlyCollection<string> valid)
    {
        const int Shown = 12;
        if (valid.Count == 0)
            return "";
        List<string> sorted = Spelling.Nearest(wrong, valid, Shown);
        // The dots show that the list was cut: they follow only if there are more valid names than
        // were returned.
        return $"; valid: {string.Join(", ", sorted)}{(valid.Count > sorted.Count ? ", ..." : "")}";
    }

    /// <summary>The line on which each value of a JSON text starts, by its path ("$.children[0].name").</summary>
    private sealed class JsonLines
    {
        private readonly Dictionary<string, int> _lines = [];

        public JsonLines(string json)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(json);
            // These options must accept the same text as Template.JsonOptions; otherwise the map
            // would stop short in a document that the check goes on to walk.
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                MaxDepth = 128,
            });
            // The open objects and arrays, innermost on top, each with the index that its next
            // item will get.
            var paths = new Stack<(string Path, int Index)>();
            string? pending = null;
            int line = 1, counted = 0;
            try
            {
                while (reader.Read())
                {
                    for (; counted < reader.TokenStartIndex; counted++)
                        line += bytes[counted] == '\n' ? 1 : 0;
                    if (reader.TokenType == JsonTokenType.PropertyName)
                    {
                        pending = $"{paths.Peek().Path}.{reader.GetString()}";
                        // The name's line stands for its value too, as the path is already taken
                        // when the value is added. A repeated name keeps its first line.
                        _lines.TryAdd(pending, line);
                        continue;
                    }
                    if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    {
                        paths.Pop();
                        continue;
                    }
                    // A value after a property name uses that name's path; with none pending it is
                    // the root or an array item.
                    string path = pending ?? ItemPath(paths);
                    pending = null;
                    _lines.TryAdd(path, line);
                    if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                        paths.Push((path, 0));
                }
            }
            catch (Exception mistake) when (mistake is JsonException or InvalidOperationException)
            {
                // The document itself is refused with its own line; this map only serves sound ones.
            }
        }

        public int Of(string path) => _lines.GetValueOrDefault(path, 1);

        private static string ItemPath(Stack<(string Path, int Index)> paths)
        {
            if (paths.Count == 0)
                return "$";
            (string parent, int index) = paths.Pop();
            // Put back with the next index, since an entry on the stack cannot be changed in
            // place. For "$.children" at 0, this returns "$.children[0]" and leaves 1.
            paths.Push((parent, index + 1));
            return $"{parent}[{index}]";
        }
    }
}
