namespace Scripting.Generator;

/// <summary>Chooses the members of each bound type, and reports those that cannot cross.</summary>
internal sealed class MemberFinder(Declarations declarations, Marshaller marshaller, Reporter report, DocComment docs)
{
    /// <summary>What C# needs of a type and Lua has no use for.</summary>
    private static readonly string[] Plumbing = ["Equals", "Deconstruct", "GetEnumerator"];

    private readonly Dictionary<BoundType, List<Form>> _forms = [];

    /// <summary>
    /// The public members that one class introduces. An override is reached through the member it overrides. Lua has
    /// no type arguments, so a generic method counts only if its first parameter's constraint says what to put in.
    /// </summary>
    public static IEnumerable<ISymbol> Candidates(INamedTypeSymbol level) => level.GetMembers()
        .Where(member => member is { IsPublic: true, IsOverride: false } and not ITypeSymbol)
        .Select(member => member is IMethodSymbol method ? Callable(method) : member)
        .OfType<ISymbol>();

    /// <summary>The name by which a declaration lists a member.</summary>
    public static string NameOf(ISymbol member) => member switch
    {
        IMethodSymbol { MethodKind: MethodKind.Constructor } => "New",
        IMethodSymbol { IsStatic: true, Name: ['g' or 's', 'e', 't', '_', .. var property] } => property,
        IPropertySymbol { IsIndexer: true } => "Item",
        _ => member.Name,
    };

    public static bool IsTaken(ISymbol member, Selection selection, bool onlyIfNamed) => selection.Takes(
        NameOf(member),
        (member as IMethodSymbol)?.Parameters.Length ?? 0,
        onlyIfNamed || Plumbing.Contains(member.Name));

    /// <summary>
    /// The forms that a type defines itself. The machine hands down those of its bound bases; only a name that the type
    /// adds overloads to has the inherited ones repeated.
    /// </summary>
    public List<Form> FormsOf(BoundType type)
    {
        if (_forms.TryGetValue(type, out var known))
            return known;

        List<Form> forms = type.Symbol.TypeKind switch
        {
            TypeKind.Enum => [],
            TypeKind.Delegate =>
            [
                .. Checked([FormMaker.DelegateMaker(type)], type.Symbol, type.Selections[0],
                    DelegateMade(docs.SummaryOf(type.Symbol))),
            ],
            _ =>
            [
                .. Chosen(type).Concat(type.Extensions).SelectMany(choice => Checked(
                    new FormMaker(declarations, type, choice.Member, choice.From).Forms(), choice.Member, choice.From,
                    Described(type, choice.Member))),
            ],
        };

        var names = forms.Where(form => form is { Kind: FormKind.Method, Name: not "New" })
            .Select(form => form.Name).ToHashSet();
        for (var parent = declarations.ParentOf(type); parent is not null; parent = declarations.ParentOf(parent))
            forms.AddRange(FormsOf(parent).Where(form => form.Kind == FormKind.Method && names.Contains(form.Name)));
        forms = [.. forms.DistinctBy(form => form.Signature)];
        return _forms[type] = [.. forms.Select(form => IsBareNew(form) ? form with { Summary = NewOne(type, forms) } : form)];
    }

    /// <summary>A constructor that C# supplies has no comment to carry, so its class tells what a new one holds.</summary>
    private static bool IsBareNew(Form form) => form is { Kind: FormKind.Method, Name: "New", Parameters: [], Summary: "" };

    private string NewOne(BoundType type, List<Form> own)
    {
        if (type.Symbol.IsValueType)
            return "The value with every field zero.";
        var hasInstanceMembers = own.Any(form => form.HasSelf);
        for (var level = declarations.ParentOf(type); level is not null && !hasInstanceMembers;)
        {
            hasInstanceMembers = FormsOf(level).Any(form => form.HasSelf);
            level = declarations.ParentOf(level);
        }
        return hasInstanceMembers
            ? $"A new {type.Path} of its own, with nothing set yet."
            : "An instance holds nothing: every member is called on the class itself.";
    }

    private static IMethodSymbol? Callable(IMethodSymbol method) => method switch
    {
        { MethodKind: MethodKind.Constructor } => method,
        { MethodKind: MethodKind.UserDefinedOperator } when FormMaker.IsLuaOperator(method.Name) => method,
        { MethodKind: not MethodKind.Ordinary } or { CanBeReferencedByName: false } => null,
        { IsGenericMethod: false } => method,
        { TypeParameters: [{ ConstraintTypes: [INamedTypeSymbol { IsGenericType: false } bound] } only] }
            when SymbolEqualityComparer.Default.Equals(method.Parameters.FirstOrDefault()?.Type, only) =>
            method.Construct([bound], [NullableAnnotation.NotAnnotated]),
        _ => null,
    };

    private IEnumerable<(ISymbol Member, Selection From)> Chosen(BoundType type)
    {
        var isConstructible = !type.Symbol.IsAbstract
            && !type.Symbol.Lineage().Any(level => declarations.Find(level)?.Has("NoNew") == true);
        var isInherited = false;
        foreach (var (depth, level) in type.Symbol.Lineage().Index())
        {
            isInherited |= depth > 0 && level.TypeKind != TypeKind.Interface
                && (declarations.Find(level) is not null || level.SpecialType != SpecialType.None);
            var generic = depth > 0 ? declarations.ForGeneric(level) : [];
            foreach (var member in Candidates(level))
            {
                if ((NameOf(member) == "New" && (depth > 0 || !isConstructible))
                    || type.Fields.Any(field => field.Name == member.Name)
                    || (type.IsLinear && FormMaker.IsLuaOperator(member.Name)))
                    continue;

                // Every declaration is asked, since each keeps track of the names it has met.
                var takers = type.Selections.Where(s => IsTaken(member, s, isInherited || generic.Count > 0))
                    .Concat(generic.Where(s => IsTaken(member, s, isInherited)))
                    .ToList();
                if (takers.Count > 0)
                    yield return (member, takers[0]);
            }
        }
    }

    /// <summary>
    /// What the reference says of a member on a type's page: where the type or a base between overrides it with a comment
    /// of its own, that one, since it tells what this type does.
    /// </summary>
    private string Described(BoundType type, ISymbol member)
    {
        foreach (var level in type.Symbol.Lineage())
        {
            if (SymbolEqualityComparer.Default.Equals(level, member.ContainingType))
                break;
            foreach (var own in level.GetMembers(member.Name).Where(other => Overrides(other, member)))
            {
                if (docs.SummaryOf(own) is { Length: > 0 } said)
                    return said;
            }
        }
        return docs.SummaryOf(member);
    }

    /// <summary>A delegate's class table only checks a function, which scripts may as well pass themselves.</summary>
    private static string DelegateMade(string summary) =>
        $"Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: "
        + $"a script may as well pass the function. {summary} nil, or anything but a function, is an error.".TrimEnd();

    /// <summary>The pair of an event's forms: the adding one says what is heard, the removing one what it undoes.</summary>
    private static string Subscribed(Form form, string summary) => form.Name.StartsWith("Remove", StringComparison.Ordinal)
        ? "Takes off the listener as added last; one that was never added changes nothing."
        : summary == "" ? "Adds a listener, called each time it happens." : $"Adds a listener: {summary}";

    private static bool Overrides(ISymbol derived, ISymbol member)
    {
        for (var level = derived; level is { IsOverride: true };)
        {
            level = level switch
            {
                IMethodSymbol method => method.OverriddenMethod,
                IPropertySymbol property => property.OverriddenProperty,
                IEventSymbol source => source.OverriddenEvent,
                _ => null,
            };
            if (SymbolEqualityComparer.Default.Equals(level?.OriginalDefinition, member.OriginalDefinition))
                return true;
        }
        return false;
    }

    private IEnumerable<Form> Checked(IEnumerable<Form> forms, ISymbol member, Selection selection, string summary)
    {
        foreach (var form in forms)
        {
            var stuck = form.Parameters.FirstOrDefault(p => !CanCross(p))?.Type
                ?? (form.Result is { } result && marshaller.For(result).Push is null ? result : null);
            if (stuck is null)
                yield return form with { Summary = member is IEventSymbol ? Subscribed(form, summary) : summary };
            else
                report(selection.Place, $"{member} cannot be bound: Lua has no form of {stuck}; list it in Except");
        }
    }

    private bool CanCross(Parameter parameter) => marshaller.For(parameter.Type) is var marshal
        && (parameter.IsPlaceholder || marshal.Read is not null)
        && (!parameter.ComesBack || marshal.Push is not null)
        && (!parameter.IsRest || Marshaller.ItemOf(parameter.Type) is not null);
}
