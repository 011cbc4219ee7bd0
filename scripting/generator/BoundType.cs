namespace Scripting.Generator;

/// <summary>A type that the scripts get, with everything that was declared about it.</summary>
internal sealed class BoundType(INamedTypeSymbol symbol)
{
    public INamedTypeSymbol Symbol => symbol;

    public List<Selection> Selections { get; } = [];

    public List<(ISymbol Member, Selection From)> Extensions { get; } = [];

    /// <summary>What the table of a struct that crosses by value holds; otherwise empty.</summary>
    public List<ValueField> Fields { get; } = [];

    public string Module { get; set; } = "";

    /// <summary>What the type's doc comment says, on one line; empty without one.</summary>
    public string Summary { get; set; } = "";

    public string Path => Module == "" ? Name : $"{Module}.{Name}";

    /// <summary>A closed generic class is told from its fellows by its arguments, as in CallbackListOfSingle.</summary>
    private string Name => symbol.Name + string.Concat(symbol.TypeArguments.Select(argument => "Of" + argument.Name));

    /// <summary>The name of the generated class.</summary>
    public string Identifier => Path.Replace('.', '_') + "_";

    /// <summary>What the doc comments of an enumeration's members say, by name; empty for other types.</summary>
    public Dictionary<string, string> MemberSummaries { get; } = [];

    public bool IsValue => Fields.Count > 0;

    public bool IsLinear => Has("Linear");

    /// <summary>The static method that reads the struct from a text; null when scripts cannot write it as one.
    /// </summary>
    public string? Parse => Selections.Select(selection => selection.Option("Parse") as string)
        .FirstOrDefault(method => method is not null);

    public IEnumerable<IFieldSymbol> EnumMembers => symbol.GetMembers().OfType<IFieldSymbol>()
        .Where(member => member.HasConstantValue && Selections.Any(s => s.Takes(member.Name, 0, onlyIfNamed: false)));

    public bool Has(string option) => Selections.Any(selection => selection.Option(option) is true);
}

internal sealed record ValueField(string Name, string LuaName, ITypeSymbol Type)
{
    /// <summary>What the member's doc comment says, on one line; empty without one.</summary>
    public string Summary { get; set; } = "";
}
