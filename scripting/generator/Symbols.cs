/*
 * Adds shorthands to Roslyn's symbols for naming types, walking their ancestry and checking
 * attributes, and turns constants into text. Literal writes a value as C# source for generated
 * code, while Shown writes it for people who read the script reference.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Scripting.Generator;

internal static class Symbols
{
    extension(ITypeSymbol type)
    {
        /// <summary>The type as generated code spells it.</summary>
        public string Source => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

        /// <summary>Such as "System.Collections.Generic.List`1".</summary>
        public string Family => $"{type.Namespace}.{type.MetadataName}";

        // Empty for the global namespace and for types without one, such as arrays, so the Family
        // of a global Foo is ".Foo".
        public string Namespace => type.ContainingNamespace is { IsGlobalNamespace: false } space
            ? space.ToDisplayString()
            : "";

        // Changes only the outermost annotation: List<string?>? becomes List<string?>, and int?
        // stays int?.
        public ITypeSymbol NeverNull => type.WithNullableAnnotation(NullableAnnotation.NotAnnotated);

        // Covers the type itself, base classes and interfaces, but not variance:
        // IEnumerable<object> does not accept List<string> here.
        public bool IsAssignableFrom(INamedTypeSymbol other) =>
            other.Lineage().Concat(other.AllInterfaces).Contains(type, SymbolEqualityComparer.Default);

        /// <summary>The type and its bases, the most derived first.</summary>
        public IEnumerable<INamedTypeSymbol> Lineage()
        {
            // Arrays and type parameters are not named types, so they yield nothing, not even
            // themselves.
            for (var level = type as INamedTypeSymbol; level is not null; level = level.BaseType)
                yield return level;
            // An interface has no base type, so the interfaces it inherits stand in for its bases.
            // A class's interfaces are left out.
            if (type.TypeKind != TypeKind.Interface)
                yield break;
            foreach (var inherited in type.AllInterfaces)
                yield return inherited;
        }
    }

    extension(ISymbol symbol)
    {
        // Looks at the symbol's own accessibility only; a public member of an internal type
        // counts.
        public bool IsPublic => symbol.DeclaredAccessibility == Accessibility.Public;

        public bool AllowsNull => symbol.GetAttributes().Any(a => a.AttributeClass?.Name == "AllowNullAttribute");
    }

    public static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    /// <summary>
    /// The value is bracketed after the cast because "(global::Foo)-1" would parse as a
    /// subtraction. Enum constants arrive as numbers, which the cast turns back. A float that is
    /// not finite goes round again as a double, giving "(float)double.NaN".
    /// </summary>
    public static string Literal(object? value, ITypeSymbol type) => value switch
    {
        null => $"default({type.Source})",
        float number when !float.IsFinite(number) => Literal((double)number, type),
        double.NaN => $"({type.Source})double.NaN",
        double.PositiveInfinity => $"({type.Source})double.PositiveInfinity",
        double.NegativeInfinity => $"({type.Source})double.NegativeInfinity",
        _ => $"({type.Source})({SymbolDisplay.FormatPrimitive(value, quoteStrings: true, false)})",
    };

    /// <summary>A default as a script would write it; an enumeration's by its member's name and number.</summary>
    public static string Shown(object? value, ITypeSymbol type) => value switch
    {
        null => type.IsValueType && type.OriginalDefinition.SpecialType != SpecialType.System_Nullable_T
            ? "zero"
            : "nil",
        bool flag => flag ? "true" : "false",
        string text => Literal(text),
        _ when type.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(
            field => type.TypeKind == TypeKind.Enum && Equals(field.ConstantValue, value)) is { } member =>
            FormattableString.Invariant($"{member.Name} ({value})"),
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => $"{value}",
    };

    /// <inheritdoc cref="DocText.CamelCase"/>
    public static string CamelCase(string name) => DocText.CamelCase(name);
}
