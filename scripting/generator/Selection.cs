namespace Scripting.Generator;

/// <summary>One attribute: the class it draws members from, and which of them.</summary>
internal sealed class Selection
{
    private readonly AttributeData _attribute;
    private readonly string[] _names;
    private readonly string[] _except;
    private readonly string[] _readOnly;
    private readonly HashSet<string> _met = [];

    public Selection(AttributeData attribute, INamedTypeSymbol source)
    {
        (_attribute, Source) = (attribute, source);
        _names = Strings(attribute.ConstructorArguments[1]);
        _except = List("Except");
        _readOnly = List("ReadOnly");
    }

    public INamedTypeSymbol Source { get; }

    public Location? Place => _attribute.ApplicationSyntaxReference?.GetSyntax().GetLocation();

    /// <summary>It is an <c>Extend</c> that leaves it to each method's first parameter where the method goes.</summary>
    public bool FindsTargets => _attribute.AttributeClass!.Name == "ExtendAttribute" && Option("On") is null;

    public bool TakesAll => _names.Length == 0;

    /// <summary>The names that no member has answered to.</summary>
    public IEnumerable<string> Unknown => _names.Concat(_except).Concat(_readOnly).Except(_met);

    public object? Option(string name) => Argument(name).Value;

    public string[] List(string name) => Strings(Argument(name));

    /// <summary>
    /// Whether a member is taken. Some are only when named, however many the declaration takes otherwise.
    /// </summary>
    public bool Takes(string name, int parameters, bool onlyIfNamed)
    {
        _met.Add(name);
        var form = $"{name}/{parameters}";
        _met.Add(form);
        return !_except.Contains(name) && !_except.Contains(form)
            && (TakesAll ? !onlyIfNamed : _names.Contains(name) || _names.Contains(form));
    }

    public bool IsReadOnly(string name) => _readOnly.Contains(name);

    private static string[] Strings(TypedConstant list) => list is { Kind: TypedConstantKind.Array, IsNull: false }
        ? [.. list.Values.Select(item => $"{item.Value}")]
        : [];

    private TypedConstant Argument(string name) => _attribute.NamedArguments.FirstOrDefault(a => a.Key == name).Value;
}
