using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Scripting.Generator;

/// <summary>
/// The plain text of a doc comment's element, as the scripters' pages print it. The page of the components compiles
/// this file too, so that both read references alike.
/// </summary>
internal static class DocText
{
    /// <summary>The text, with references by their short names and the lines joined.</summary>
    public static string Flat(XElement? element)
    {
        if (element is null)
            return "";
        var text = string.Concat(element.Nodes().Select(node => node switch
        {
            XText plain => plain.Value,
            XElement { Name.LocalName: "see" or "seealso" } see => see.Attribute("langword")?.Value
                ?? (see.Value.Trim() is { Length: > 0 } shown ? shown : null)
                ?? ShortName(see.Attribute("cref")?.Value ?? see.Attribute("href")?.Value ?? ""),
            XElement { Name.LocalName: "paramref" or "typeparamref" } reference => reference.Attribute("name")?.Value,
            XElement other => Flat(other),
            _ => "",
        }));
        return Regex.Replace(text, @"\s+", " ").Trim();
    }

    /// <summary>"LocalPosition" gives "localPosition", "UIScale" "uiScale" and "UV" "uv".</summary>
    public static string CamelCase(string name)
    {
        var capitals = name.TakeWhile(char.IsUpper).Count();
        if (capitals > 1 && capitals < name.Length && char.IsLower(name[capitals]))
            capitals--;
        return name[..capitals].ToLowerInvariant() + name[capitals..];
    }

    /// <summary>
    /// A reference by the name a script knows it by: "T:Engine.Tween" reads "Tween", "M:Engine.Tween.Kill(System.Boolean)"
    /// reads "Tween.Kill", and a constructor reads "Tween.New".
    /// </summary>
    public static string ShortName(string cref)
    {
        var name = cref.Length > 2 && cref[1] == ':' ? cref[2..] : cref;
        var bracket = name.IndexOf('(');
        if (bracket >= 0)
            name = name[..bracket];
        // Type arguments, and a generic's count of type parameters: "ClassObjPool`1" reads as "ClassObjPool".
        name = Regex.Replace(name, @"\{[^{}]*\}", "");
        name = Regex.Replace(name, @"`+\d+", "");
        name = name.Replace("#ctor", "New");
        var parts = name.Split('.');
        // The engine's properties reach the scripts in lower camel case: "Canvas.overrideSorting". Its fields that
        // scripts see are constants and enumerations' members, spelled as in C#.
        if (parts is ["Engine", _, _] && cref.StartsWith("P:", StringComparison.Ordinal))
            parts[^1] = CamelCase(parts[^1]);
        // A member keeps its type's name before it: "Tween.Kill".
        return parts.Length > 1 && cref.StartsWith("T:", StringComparison.Ordinal) ? parts[^1]
            : parts.Length > 1 ? $"{parts[^2]}.{parts[^1]}" : name;
    }
}
