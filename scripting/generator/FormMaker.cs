namespace Scripting.Generator;

/// <summary>Turns one C# member into the forms in which a bound type offers it.</summary>
internal sealed class FormMaker(Declarations declarations, BoundType owner, ISymbol member, Selection selection)
{
    private static readonly Dictionary<string, (string Metamethod, string Sign)> Operators = new()
    {
        ["op_Addition"] = ("__add", "+"),
        ["op_Subtraction"] = ("__sub", "-"),
        ["op_Multiply"] = ("__mul", "*"),
        ["op_Division"] = ("__div", "/"),
        ["op_UnaryNegation"] = ("__unm", "-"),
        ["op_LessThan"] = ("__lt", "<"),
        ["op_LessThanOrEqual"] = ("__le", "<="),
    };

    private readonly List<Parameter> _self = member.IsStatic ? [] : [Parameter.Self(owner.Symbol)];

    public static bool IsLuaOperator(string name) => Operators.ContainsKey(name);

    /// <summary>The class table of a delegate type does one thing: it checks that a function can be one.</summary>
    public static Form DelegateMaker(BoundType type)
    {
        var callback = type.Symbol.NeverNull;
        return new(FormKind.Method, "New", [new Parameter("callback", callback)], callback, a => a[0]);
    }

    public IEnumerable<Form> Forms() => member switch
    {
        IMethodSymbol { MethodKind: MethodKind.Constructor } method => [Constructor(method)],
        IMethodSymbol method => Method(method),
        IPropertySymbol { IsIndexer: true } indexer => Indexer(indexer),
        IPropertySymbol property => Variable(property.Type, IsUsable(property.GetMethod), IsUsable(property.SetMethod)),
        IFieldSymbol { IsConst: true } constant => [Constant(constant)],
        IFieldSymbol field => Variable(field.Type, isReadable: true, isWritable: !field.IsReadOnly),
        IEventSymbol source => [Subscription(source, "Add", "+="), Subscription(source, "Remove", "-=")],
        _ => [],
    };

    private static bool IsUsable(IMethodSymbol? accessor) => accessor is { IsPublic: true, IsInitOnly: false };

    private static List<Parameter> Parameters(IMethodSymbol method) => [.. method.Parameters.Select(Parameter.From)];

    private static string List(IEnumerable<string> arguments) => string.Join(", ", arguments);

    /// <summary>What stands before the dot. The cast reaches a member that a subclass hides.</summary>
    private string Receiver(string[] arguments) =>
        member.IsStatic ? member.ContainingType.Source
        : owner.Symbol.IsValueType ? arguments[0]
        : $"(({member.ContainingType.Source}){arguments[0]})";

    private string Access(string[] arguments) => $"{Receiver(arguments)}.@{member.Name}";

    private Form Constructor(IMethodSymbol method) => new(
        FormKind.Method, "New", Parameters(method), owner.Symbol.NeverNull,
        a => $"new {owner.Symbol.Source}({List(a)})");

    private IEnumerable<Form> Method(IMethodSymbol method)
    {
        var parameters = Parameters(method);
        var result = method.ReturnsVoid ? null : method.ReturnType;
        string Call(string[] arguments) => $"{Access(arguments)}({List(arguments.Skip(_self.Count))})";

        if (Operators.TryGetValue(method.Name, out var known))
        {
            string Apply(string[] a) => a is [var only] ? known.Sign + only : $"{a[0]} {known.Sign} {a[1]}";
            var isExtension = method.MethodKind == MethodKind.Ordinary;
            return [new(FormKind.Operator, known.Metamethod, parameters, result, isExtension ? Call : Apply)];
        }

        // The compiler turns an extension property into static methods named like accessors.
        var name = MemberFinder.NameOf(method);
        var kind = name == method.Name ? FormKind.Method : result is null ? FormKind.Setter : FormKind.Getter;
        if (kind == FormKind.Setter && selection.IsReadOnly(name))
            return [];

        var extends = kind == FormKind.Method
            ? method.IsExtensionMethod || selection.FindsTargets
            : parameters.Count > (kind == FormKind.Setter ? 1 : 0);
        if (method.IsStatic && extends && parameters[0].Type.IsAssignableFrom(owner.Symbol))
            parameters[0] = parameters[0] with { IsSelf = true };
        if (kind != FormKind.Method)
            name = declarations.NameOf(name, member, owner);
        return [new(kind, name, [.. _self, .. parameters], result, Call)];
    }

    private IEnumerable<Form> Variable(ITypeSymbol type, bool isReadable, bool isWritable)
    {
        var name = declarations.NameOf(member.Name, member, owner);
        if (isReadable)
            yield return new(FormKind.Getter, name, _self, type, Access);
        if (isWritable && !selection.IsReadOnly(member.Name))
        {
            var value = new Parameter("value", Parameter.TypeOf(member, type));
            yield return new(FormKind.Setter, name, [.. _self, value], null, a => $"{Access(a)} = {a[^1]}");
        }
    }

    /// <summary>A constant keeps its name, and is a plain number wherever that loses nothing.</summary>
    private Form Constant(IFieldSymbol constant) => constant.ConstantValue is long and > -(1L << 46) and < 1L << 46
        ? new(FormKind.Getter, member.Name, [], declarations.Number, a => $"(double){Access(a)}")
        : new(FormKind.Getter, member.Name, [], constant.Type, Access);

    private IEnumerable<Form> Indexer(IPropertySymbol indexer)
    {
        if (IsUsable(indexer.GetMethod))
        {
            yield return new(FormKind.Method, "GetItem", [.. _self, .. Parameters(indexer.GetMethod!)], indexer.Type,
                a => $"{Receiver(a)}[{List(a[1..])}]");
        }

        if (IsUsable(indexer.SetMethod) && !selection.IsReadOnly("Item"))
        {
            yield return new(FormKind.Method, "SetItem", [.. _self, .. Parameters(indexer.SetMethod!)], null,
                a => $"{Receiver(a)}[{List(a[1..^1])}] = {a[^1]}");
        }
    }

    private Form Subscription(IEventSymbol source, string verb, string sign)
    {
        var listener = new Parameter("listener", source.Type.NeverNull);
        return new(FormKind.Method, verb + source.Name, [.. _self, listener], null, a => $"{Access(a)} {sign} {a[^1]}");
    }
}
