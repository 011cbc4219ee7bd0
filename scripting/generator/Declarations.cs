/*
 * Reads the Bind, Extend and CamelCase attributes of the compiled assembly into bound types, which
 * the rest of the generator then looks up by symbol. The constructor does all the reading, in a
 * fixed order: camel-case modules, selections, bound types, and last the extensions, which need
 * their target types in place. A declaration that cannot be honoured is reported at its attribute
 * and left out, while the others go on.
 */
namespace Scripting.Generator;

/// <summary>What an assembly's attributes declare.</summary>
internal sealed class Declarations
{
    private readonly Dictionary<ITypeSymbol, BoundType> _types = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// Open generic classes are in this list too, but not in _types; ForGeneric finds them here.
    /// </summary>
    private readonly List<Selection> _bound;
    private readonly List<Selection> _extensions;
    private readonly HashSet<string> _camelModules;
    private readonly Reporter _report;

    public Declarations(Compilation compilation, Reporter report)
    {
        // Declare and Attach, called below, report through this field, so it is set first.
        _report = report;
        Number = compilation.GetSpecialType(SpecialType.System_Double);
        // An attribute whose constructor the compiler could not resolve is skipped, as its
        // arguments are read by position below. The lookup answers an absent attribute with an
        // empty sequence.
        var attributes = compilation.Assembly.GetAttributes()
            .Where(attribute => attribute.AttributeConstructor is not null)
            .ToLookup(attribute => attribute.AttributeClass!.Family);
        // This set must be filled before Declare runs, because Declare names value fields through
        // NameOf, which consults it.
        _camelModules =
            [.. attributes["Scripting.CamelCaseAttribute"].Select(a => $"{a.ConstructorArguments[0].Value}")];
        _bound = Selections(attributes["Scripting.BindAttribute"]);
        _extensions = Selections(attributes["Scripting.ExtendAttribute"]);

        // Several Bind attributes for one type fall into one group and make a single BoundType.
        foreach (var group in _bound.Where(s => !s.Source.IsUnboundGenericType).GroupBy(s => s.Source.Source))
            Declare([.. group]);
        // Extensions wait until every type is declared; sooner, Attach would report a target as
        // not bound merely because its turn had not come.
        foreach (var selection in _extensions)
            Attach(selection);
    }

    public ITypeSymbol Number { get; }

    public IEnumerable<BoundType> Types => _types.Values;

    public BoundType? Find(ITypeSymbol type) => _types.GetValueOrDefault(type);

    /// <summary>
    /// The first bound type in the lineage of the base class; unbound levels are passed over, and
    /// the result is null when none is bound or there is no base class.
    /// </summary>
    public BoundType? ParentOf(BoundType type) =>
        type.Symbol.BaseType?.Lineage().Select(Find).FirstOrDefault(parent => parent is not null);

    /// <summary>The declarations of the open generic class that a base was made from.</summary>
    public List<Selection> ForGeneric(INamedTypeSymbol level) => level.IsGenericType
        ? [.. _bound.Where(s => s.Source.IsUnboundGenericType && s.Source.Family == level.Family)]
        : [];

    /// <summary>The scripts' name for a field or property that <paramref name="owner"/> has or inherits.</summary>
    public string NameOf(string name, ISymbol member, BoundType owner) =>
        _camelModules.Contains(owner.Module) || _camelModules.Contains(member.ContainingType.Namespace)
            ? Symbols.CamelCase(name)
            : name;

    /// <summary>Call once every type's members have been chosen.</summary>
    public void ReportUnknownNames()
    {
        foreach (var selection in _bound.Concat(_extensions))
        {
            // An open generic class may have no bound subclass yet, so nothing has been offered to its declaration.
            var known = selection.Source.IsUnboundGenericType
                ? selection.Source.OriginalDefinition.Lineage().SelectMany(level => level.MemberNames)
                : [];
            // Except also removes duplicates, so a name is reported once for each declaration.
            foreach (var name in selection.Unknown.Except(known))
                _report(selection.Place, $"{selection.Source.Name} has no public member '{name}' that can be bound");
        }
    }

    /// <summary>
    /// An argument that is not a named type, such as typeof(int[]), or that did not resolve is
    /// dropped here without a report.
    /// </summary>
    private static List<Selection> Selections(IEnumerable<AttributeData> attributes) =>
    [
        .. from attribute in attributes
        let source = attribute.ConstructorArguments[0].Value as INamedTypeSymbol
        where source is { TypeKind: not TypeKind.Error }
        select new Selection(attribute, source),
    ];

    private void Declare(List<Selection> selections)
    {
        var (symbol, place) = (selections[0].Source, selections[0].Place);
        var outer = symbol.ContainingType?.Name;
        // The first declaration that sets Module decides, even with "". Otherwise a type Mode
        // nested in Engine.Camera gets the module "Engine.Camera", and one directly in Engine gets
        // "Engine", because Trim removes the dot left by the missing outer name.
        var type = new BoundType(symbol)
        {
            Module = selections.Select(s => s.Option("Module")).OfType<string>().FirstOrDefault()
                ?? $"{symbol.Namespace}.{outer}".Trim('.'),
        };
        type.Selections.AddRange(selections);

        // Fields keep their declared order, which sets the order in the Lua form and the one a
        // constructor must match. The module has to be set by now, as NameOf looks at it.
        foreach (var name in selections.SelectMany(selection => selection.List("Fields")))
        {
            var member = symbol.GetMembers(name).FirstOrDefault();
            if (symbol.IsValueType && ((member as IFieldSymbol)?.Type ?? (member as IPropertySymbol)?.Type) is { } held)
                type.Fields.Add(new ValueField(name, NameOf(name, member!, type), held));
            else
                _report(place, $"{symbol.Name} is not a struct with a field or property '{name}'");
        }

        // The path names both the class table and the generated source file, and the compiler
        // refuses two files of one name. The type declared first keeps the path; a refused one
        // stays out of _types, so extensions of it are reported as well.
        if (symbol.IsRefLikeType)
            _report(place, $"{symbol.Name} cannot have a class table");
        else if (Types.FirstOrDefault(other => other.Path == type.Path) is { } rival)
            _report(place, $"{symbol} and {rival.Symbol} would both be {type.Path}");
        else
            _types[symbol] = type;
    }

    private void Attach(Selection selection)
    {
        foreach (var member in MemberFinder.Candidates(selection.Source).Where(member => member.IsStatic))
        {
            if (!MemberFinder.IsTaken(member, selection, onlyIfNamed: false))
                continue;

            // On wins over the first parameter. A field, a property or a method without parameters
            // has nothing else to tell its target by.
            var target = selection.Option("On") as ITypeSymbol
                ?? (member as IMethodSymbol)?.Parameters.FirstOrDefault()?.Type;
            if (target is null)
                _report(selection.Place, $"{member} has no first parameter to tell its type by: say it with On");
            else if (Find(target) is { } type)
                type.Extensions.Add((member, selection));
            else
                _report(selection.Place, $"{member} extends {target}, which is not bound");
        }
    }
}
