namespace Scripting.Generator;

/// <summary>Named as the machine's <c>LuaMemberKind</c>.</summary>
internal enum FormKind
{
    Method,
    Getter,
    Setter,
    Operator,
}

/// <summary>One way to use a member from Lua: an overload, a getter or a setter.</summary>
/// <param name="Call">Writes the C# expression, given the expressions of the arguments.</param>
internal sealed record Form(
    FormKind Kind, string Name, List<Parameter> Parameters, ITypeSymbol? Result, Func<string[], string> Call)
{
    /// <summary>What the member's doc comment says, on one line; empty when it has none.</summary>
    public string Summary { get; init; } = "";

    public int FewestArguments => Parameters.FindLastIndex(p => p.Default is null && !p.IsRest) + 1;

    public int MostArguments => Parameters is [.., { IsRest: true }] ? int.MaxValue : Parameters.Count;

    public bool HasSelf => Parameters is [{ IsSelf: true }, ..];

    /// <summary>A static setter gets the class table where an instance's gets the object.</summary>
    public int FirstIndex => Kind == FormKind.Setter && !HasSelf ? 2 : 1;

    /// <summary>Of the forms that share this, the one of the most derived class wins.</summary>
    public string Signature { get; } = Kind is FormKind.Getter or FormKind.Setter
        ? $"{Kind} {Name}"
        : $"{Name}({string.Join(", ", Parameters.Select(p => p.IsSelf ? "self" : $"{p.Passing} {p.Type.Source}"))})";
}

internal sealed record Parameter(string Name, ITypeSymbol Type)
{
    public RefKind Passing { get; init; }

    public bool IsSelf { get; init; }

    /// <summary>It takes all the remaining arguments.</summary>
    public bool IsRest { get; init; }

    /// <summary>The expression to use when the argument is left out.</summary>
    public string? Default { get; init; }

    /// <summary>The same default as the scripters' reference shows it.</summary>
    public string? DefaultShown { get; init; }

    public bool IsPlaceholder => Passing == RefKind.Out;

    public bool ComesBack => Passing is RefKind.Out or RefKind.Ref;

    public static Parameter Self(INamedTypeSymbol type) =>
        new("self", type.NeverNull) { IsSelf = true };

    public static Parameter From(IParameterSymbol source) => new(source.Name, TypeOf(source, source.Type))
    {
        Passing = source.RefKind,
        IsRest = source.IsParams,
        Default = source.HasExplicitDefaultValue ? Symbols.Literal(source.ExplicitDefaultValue, source.Type) : null,
        DefaultShown = source.HasExplicitDefaultValue ? Symbols.Shown(source.ExplicitDefaultValue, source.Type) : null,
    };

    public static ITypeSymbol TypeOf(ISymbol holder, ITypeSymbol type) =>
        type.IsReferenceType && holder.AllowsNull ? type.WithNullableAnnotation(NullableAnnotation.Annotated) : type;
}
