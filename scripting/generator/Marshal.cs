namespace Scripting.Generator;

/// <summary>The order in which overloads are tried: where several accept a value, the earliest kind takes it.</summary>
internal enum Precedence
{
    Boolean,
    Single,
    Double,
    Int32,
    Int64,
    OtherInteger,
    Enum,
    Text,
    OtherString,
    Object,
    Value,
    Class,
    Array,
    Dictionary,
    Delegate,
    Reference,
    Any,
}

/// <summary>
/// How one type crosses. Each function writes C# in which <c>lua</c> is the stack, and is null for a direction in
/// which the type cannot cross.
/// </summary>
/// <param name="LuaName">The type as the reference names it.</param>
internal sealed record Marshal(string LuaName, Precedence Precedence)
{
    /// <summary>From an index, the test for an overload. It may read <c>loose</c>.</summary>
    public Func<string, string>? Test { get; init; }

    /// <summary>From an index, the value.</summary>
    public Func<string, string>? Read { get; init; }

    /// <summary>From a variable, the call that pushes it.</summary>
    public Func<string, string>? Push { get; init; }

    /// <summary>Within a precedence the more specific goes first: a subclass, or a value with more fields.</summary>
    public int Specificity { get; init; }

    public int Rank => (int)Precedence * 100 - Specificity;
}
