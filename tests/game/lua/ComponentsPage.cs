/*
 * Builds a Markdown page with one section for each shipped component class and one table row for
 * each field. Write takes the classes from ComponentTypes and the fields from Template.FieldsOf.
 * It joins them with summaries that Documentation reads from the XML documentation files, and with
 * defaults that ComponentDefaults reads off a bare instance. Form words a field's type, and
 * Summary looks the text up by a key that must be built just as Documentation built it.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Game.Lua;
using Scripting.Generator;

namespace Game.Tests;

/// <summary>Writes the page of every component that templates can add, with its fields and what they hold.</summary>
internal static class ComponentsPage
{
    public static string Write()
    {
        // Both assemblies are registered before ComponentTypes.All is read below, so that their
        // components are in the list.
        ComponentTypes.Register(typeof(Core.DebugLogger).Assembly);
        ComponentTypes.Register(typeof(LuaBinder).Assembly);
        var docs = Documentation();
        var page = new StringBuilder("""
            # Components

            <!-- Written from the component classes: UPDATE_REFERENCE=1 dotnet test tests/game --filter ReferenceTests -->

            Every component that a template can add, by the name that the template gives it, with the fields that it
            may set ([content.md](content.md#templates-and-scenes) shows the format). A field's name may be written in
            any case. Scripts reach the components that have a page in [the reference](reference); the others are
            set up in templates alone.

            """);
        // Tests register components of their own, which are no part of the game.
        string[] shipped = ["Stellvane.Engine", "Stellvane.Core", "Stellvane.Game"];
        // A nested class is known by its own name and by its outer one's, but has one section.
        var types = ComponentTypes.All.Where(type => shipped.Contains(type.Assembly.GetName().Name)).Distinct();
        // Ordinal order does not depend on the machine's culture, so the page comes out in the
        // same order everywhere.
        foreach (Type type in types.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            page.Append(CultureInfo.InvariantCulture, $"\n## {type.Name}\n\n");
            if (Summary(docs, type, null) is { Length: > 0 } about)
                page.Append(about).Append("\n\n");
            var fields = Template.FieldsOf(type).ToList();
            if (fields.Count == 0)
            {
                page.Append("It has no fields.\n");
                continue;
            }
            page.Append("| Field | Holds | Default | What it does |\n|---|---|---|---|\n");
            // This is null when the constructor throws. ComponentDefaults.Of then gives empty
            // text, so the rows are still written, with a blank default.
            var fresh = ComponentDefaults.Fresh(type);
            foreach (var (name, holds) in fields)
            {
                // A bare "|" would end the table cell early, so it is escaped here and in the
                // default. An enum's names in the "Holds" column cannot contain one.
                string text = Summary(docs, type, name).Replace("|", "\\|");
                string start = ComponentDefaults.Of(fresh, name).Replace("|", "\\|");
                page.Append(CultureInfo.InvariantCulture, $"| `{name}` | {Form(holds)} | {start} | {text} |\n");
            }
        }
        return page.ToString();
    }

    /// <summary>
    /// The first arm that fits wins, so bool must stand before IsPrimitive, which is true of it as
    /// well and would call it a number. Lists and arrays recurse into their element type:
    /// List&lt;Vector3&gt; gives "a list of [x, y, z]". A type that no arm knows is shown as the
    /// names of its own template fields in braces.
    /// </summary>
    private static string Form(Type type) => type switch
    {
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "text",
        _ when type.IsEnum => "one of " + string.Join(", ", Enum.GetNames(type).Select(name => $"`{name}`")),
        _ when type.IsPrimitive => "a number",
        _ when type == typeof(Vector2) => "[x, y]",
        _ when type == typeof(Vector3) => "[x, y, z]",
        _ when type == typeof(Vector4) => "[x, y, z, w]",
        _ when type == typeof(Quaternion) => "[x, y, z] degrees, or a quaternion of four",
        _ when type == typeof(Rect) => "[x, y, width, height]",
        _ when type == typeof(Bounds) => "[centre x, y, z, size x, y, z]",
        _ when type == typeof(Color) || type == typeof(Color32) => "a colour",
        _ when type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component)) =>
            $"an object ({type.Name})",
        _ when type.IsAssignableTo(typeof(EngineObject)) => $"an asset ({type.Name})",
        _ when type.IsArray => $"a list of {Form(type.GetElementType()!)}",
        _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
            $"a list of {Form(type.GenericTypeArguments[0])}",
        _ => $"{{ {string.Join(", ", Template.FieldsOf(type).Select(field => field.Name))} }}",
    };

    /// <summary>What the doc comments say of a class, or of a member of it or of its bases.</summary>
    private static string Summary(Dictionary<string, string> docs, Type type, string? member)
    {
        // A member may be declared on a base class, so the search climbs from the class itself and
        // the nearest entry wins. Member keys are in lower case because templates may write a
        // field in any case, while class keys keep theirs.
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            // Documentation files name a nested class after its outer one with a dot.
            string name = level.FullName!.Replace('+', '.');
            string key = member is null ? $"T:{name}" : $"{name}.{member}".ToLowerInvariant();
            if (docs.TryGetValue(key, out string? text))
                return text;
            // A class without a summary does not borrow its base's, which would describe something
            // else.
            if (member is null)
                break;
        }
        return "";
    }

    /// <summary>
    /// Maps "T:Full.Name" to a class's text and "full.name.member" to the text of a property or
    /// field. Methods and events are left out, since no row asks for them.
    /// </summary>
    private static Dictionary<string, string> Documentation()
    {
        var docs = new Dictionary<string, string>();
        foreach (string project in new[] { "Engine", "Core", "Game" })
        {
            string file = Repository.PathOf($"artifacts/bin/Stellvane.{project}/release/Stellvane.{project}.xml");
            // A project without a documentation file in its release output is skipped. The page is
            // still written, but what that project's classes and fields do stays blank.
            if (!File.Exists(file))
                continue;
            foreach (XElement member in XDocument.Load(file).Descendants("member"))
            {
                string id = member.Attribute("name")!.Value;
                string text = string.Join(" ", new[] { member.Element("summary"), member.Element("value") }
                    .Select(DocText.Flat).Where(part => part != ""));
                if (id.StartsWith("T:", StringComparison.Ordinal))
                    docs[id] = text;
                else if (id.StartsWith("P:", StringComparison.Ordinal) || id.StartsWith("F:", StringComparison.Ordinal))
                {
                    // The last dot parts the class from the member, so that leading underscores
                    // are trimmed from the member alone. "F:A.B._Speed" becomes "a.b.speed", the
                    // key that Summary builds for the field name "speed". A field "_speed" and a
                    // property "Speed" of one class share that key, and the later entry in the
                    // file replaces the earlier.
                    int dot = id.LastIndexOf('.');
                    docs[$"{id[2..dot]}.{id[(dot + 1)..].TrimStart('_')}".ToLowerInvariant()] = text;
                }
            }
        }
        return docs;
    }

}
