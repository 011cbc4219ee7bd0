using System.Xml.Linq;

namespace Scripting.Generator;

/// <summary>
/// What members' doc comments say, on one line, for the scripters' reference. A member of this compilation carries its
/// own; those of the projects it references come from their documentation files, handed in as additional files.
/// </summary>
internal sealed class DocComment
{
    private readonly Dictionary<string, XElement> _referenced = [];

    public DocComment(IEnumerable<string> documentationFiles)
    {
        foreach (var text in documentationFiles)
        {
            try
            {
                foreach (var member in XDocument.Parse(text).Descendants("member"))
                {
                    if (member.Attribute("name")?.Value is { } id)
                        _referenced[id] = member;
                }
            }
            catch (System.Xml.XmlException)
            {
                // A damaged file only costs the reference its descriptions.
            }
        }
    }

    public string SummaryOf(ISymbol member)
    {
        var element = ElementOf(member);
        if (element is null)
            return member is IPropertySymbol { ContainingType: { } type } ? PositionalParameter(type, member.Name) : "";
        var parts = new[] { element.Element("summary"), element.Element("value") }.Select(DocText.Flat)
            .Concat(member is IMethodSymbol ? element.Elements("param").Select(Argument) : [])
            .Append(Returns(element)).Concat(element.Elements("exception").Select(Raises));
        return string.Join(" ", parts.Where(part => part != ""));
    }

    /// <summary>
    /// A positional record's property is described by its type's parameter of that name. The documentation file holds
    /// that text under the property, but a record of this compilation has it only on the type.
    /// </summary>
    private string PositionalParameter(INamedTypeSymbol type, string name) => ElementOf(type)?.Elements("param")
        .FirstOrDefault(parameter => parameter.Attribute("name")?.Value == name) is { } described
        ? DocText.Flat(described)
        : "";

    /// <summary>The member's comment; one that only inherits another's, by its cref, gives that one.</summary>
    private XElement? ElementOf(ISymbol member)
    {
        // A member of a constructed generic, such as a singleton's, is documented under its definition's name.
        var element = Own(member) ?? Own(member.OriginalDefinition)
            ?? Referenced(member) ?? Referenced(member.OriginalDefinition);
        for (var hops = 0; hops < 4 && element?.Element("summary") is null; hops++)
        {
            if (element?.Element("inheritdoc")?.Attribute("cref")?.Value is not { } cref)
                break;
            var sibling = member.ContainingType?.GetMembers()
                .FirstOrDefault(other => other.GetDocumentationCommentId() == cref);
            element = (sibling is null ? null : Own(sibling)) ?? _referenced.GetValueOrDefault(cref);
            member = sibling ?? member;
        }
        return element;
    }

    private XElement? Referenced(ISymbol member) =>
        member.GetDocumentationCommentId() is { } id ? _referenced.GetValueOrDefault(id) : null;

    private static XElement? Own(ISymbol member)
    {
        var xml = member.GetDocumentationCommentXml(expandIncludes: false);
        if (string.IsNullOrWhiteSpace(xml))
            return null;
        try
        {
            return XElement.Parse(xml);
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    private static string Returns(XElement member) =>
        DocText.Flat(member.Element("returns")) is { Length: > 0 } text ? $"Returns {Lower(text)}" : "";

    /// <summary>What one argument means, named as the reference's signature names it.</summary>
    private static string Argument(XElement parameter) =>
        DocText.Flat(parameter) is { Length: > 0 } text && parameter.Attribute("name")?.Value is { } name
            ? $"{name}: {text}"
            : "";

    /// <summary>An exception's condition, which reaches a script as a Lua error.</summary>
    private static string Raises(XElement exception) =>
        DocText.Flat(exception) is { Length: > 0 } text ? $"An error when {Lower(text)}" : "";

    private static string Lower(string text) =>
        text.Length > 1 && char.IsUpper(text[0]) && !char.IsUpper(text[1]) ? char.ToLowerInvariant(text[0]) + text[1..] : text;
}
