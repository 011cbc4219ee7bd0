namespace Scripting.Generator;

/// <summary>
/// What the reference says of a parameter or property that takes an enumeration: its codes, and that the binding
/// refuses any other number. Where the list would be long, the enumeration's own page has it.
/// </summary>
internal static class CodeNotes
{
    /// <summary>Past this many codes, the note names the enumeration rather than list them.</summary>
    private const int MostListed = 12;

    /// <summary>
    /// The note for a parameter of this name and type, or with no name for a property's value; null for a type
    /// without codes.
    /// </summary>
    public static string? For(string? parameter, ITypeSymbol type, Marshaller marshaller)
    {
        var (enumeration, role) = Enumeration(type);
        if (enumeration is null)
            return null;
        var subject = role switch
        {
            Role.Items => parameter is null ? "Each item" : $"each of {parameter}",
            Role.Result => parameter is null ? "What it returns" : $"what {parameter} returns",
            _ => parameter ?? "Codes",
        };

        var codes = enumeration.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue)
            .OrderBy(field => Convert.ToDecimal(field.ConstantValue, System.Globalization.CultureInfo.InvariantCulture))
            .Select(field => FormattableString.Invariant($"{field.ConstantValue} {field.Name}")).ToList();
        var isFlags = enumeration.GetAttributes()
            .Any(attribute => attribute.AttributeClass?.ToDisplayString() == "System.FlagsAttribute");
        var name = marshaller.Declarations.Find(enumeration)?.Path ?? enumeration.Name;
        var listed = codes.Count > MostListed ? $"a code of {name}" : string.Join(", ", codes);
        var takes = isFlags
            ? codes.Count > MostListed ? $"a sum of the flags of {name}" : $"a sum of {listed}"
            : listed;
        return $"{subject}: {takes}; any other number is an error.";
    }

    private enum Role { Itself, Items, Result }

    /// <summary>The enumeration that a value of the type is read as, itself or in a list, a nil or a result.</summary>
    private static (INamedTypeSymbol? Enumeration, Role Role) Enumeration(ITypeSymbol type) => type switch
    {
        INamedTypeSymbol { TypeKind: TypeKind.Enum } enumeration => (enumeration, Role.Itself),
        INamedTypeSymbol { Family: "System.Nullable`1", TypeArguments: [var inner] } => Enumeration(inner),
        INamedTypeSymbol { DelegateInvokeMethod: { ReturnsVoid: false } invoke } => As(Role.Result, invoke.ReturnType),
        _ when Marshaller.ItemOf(type) is { } item => As(Role.Items, item),
        _ => (null, Role.Itself),
    };

    private static (INamedTypeSymbol?, Role) As(Role role, ITypeSymbol inner) =>
        Enumeration(inner) is ({ } found, Role.Itself) ? (found, role) : (null, Role.Itself);
}
