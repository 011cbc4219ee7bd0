namespace Scripting;

/// <summary>What scripts see of one type. The generator writes these; every machine shares them.</summary>
/// <param name="Name">The dotted path of the class table, such as "Engine.Transform".</param>
public sealed record LuaClass(Type Type, string Name, LuaMember[] Members)
{
    /// <summary>The members of an enumeration.</summary>
    public (string Name, double Value)[] Constants { get; init; } = [];

    /// <summary>Set for a type that crosses as a plain table.</summary>
    public LuaValueForm? Value { get; init; }

    /// <summary>The class's page of the scripters' reference, as annotations that Lua editors read.</summary>
    public Func<string>? Reference { get; init; }

    /// <summary>The class only serves as a base, and has no global table.</summary>
    internal bool IsHidden { get; init; }
}

public readonly record struct LuaMember(LuaMemberKind Kind, string Name, LuaHostFunction Body)
{
    /// <summary>
    /// The address of a static method that does what <see cref="Body"/> does, taking a <see cref="LuaStack"/> and
    /// answering an <c>int</c>. A call through it costs a fraction of one through the delegate.
    /// </summary>
    public nint Direct { get; init; }
}

public enum LuaMemberKind
{
    Method,

    /// <summary>Called with the object, or with the class table.</summary>
    Getter,

    /// <summary>Called like a getter, with the value second.</summary>
    Setter,

    /// <summary>A metamethod such as "__add".</summary>
    Operator,
}

/// <summary>How a struct crosses as a table with the given fields. The delegates serve loosely typed places.</summary>
/// <param name="IsLinear">It adds, subtracts and scales field by field.</param>
public sealed record LuaValueForm(string[] Fields, bool IsLinear, LuaReader<object> Read, LuaWriter<object> Push);
