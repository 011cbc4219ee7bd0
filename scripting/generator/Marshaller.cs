/*
 * Maps each C# type to a Marshal: its name in Lua annotations, and functions that return C# source
 * text for testing, reading and pushing a value. For is the way in and caches each answer; it asks
 * Plain, which tries special types, then ByName, then ByShape, and adds nil to reference types
 * that allow it. Shapes built on other types, such as enums, nullables and delegates, call For
 * again for those. A null Read or Push means that the type cannot cross in that direction.
 */
namespace Scripting.Generator;

/// <summary>Knows how each type crosses.</summary>
internal sealed partial class Marshaller(Declarations declarations)
{
    /// <summary>
    /// Sets no Test, Read or Push, so code that looks for one of them finds that the type cannot
    /// cross.
    /// </summary>
    private static readonly Marshal Unsupported = new("any", Precedence.Any);

    /// <summary>
    /// Nullability is part of the key because the answers differ: string is "string", string? is
    /// "string?".
    /// </summary>
    private readonly Dictionary<ITypeSymbol, Marshal> _known = new(SymbolEqualityComparer.IncludeNullability);

    public Declarations Declarations => declarations;

    public Marshal For(ITypeSymbol type)
    {
        // During recursion this may return the placeholder set below, which ends the cycle for a
        // delegate that returns its own type.
        if (_known.TryGetValue(type, out var marshal))
            return marshal;

        // A delegate may mention its own type.
        _known[type] = Unsupported;
        marshal = Plain(type);
        // A type from code without nullable annotations counts as nullable too. An int? is a value
        // type and gets its nil from Optional instead.
        var mayBeNil = type.IsReferenceType && type.NullableAnnotation != NullableAnnotation.NotAnnotated;
        // Precedence.Any is left alone: for object, "any" covers nil already, and Unsupported has
        // no Test for OrNil to wrap.
        return _known[type] = mayBeNil && marshal.Precedence != Precedence.Any ? OrNil(marshal, type) : marshal;
    }

    /// <summary>
    /// Takes the inner marshal and the whole nullable type. For int? at index 2, Read gives
    /// "(lua.IsNil(2) ? default(int?) : lua.ToInteger&lt;int&gt;(2))". A function's name is
    /// bracketed first, so that "?" applies to the whole function. Push stays the inner one, which
    /// Optional replaces.
    /// </summary>
    private static Marshal OrNil(Marshal inner, ITypeSymbol type) => inner with
    {
        LuaName = inner.LuaName is ['f', 'u', 'n', '(', ..] ? $"({inner.LuaName})?" : inner.LuaName + "?",
        Test = i => $"(lua.IsNil({i}) || {inner.Test!(i)})",
        Read = inner.Read is null ? null
            : inner.Precedence == Precedence.Object && type.IsReferenceType
                ? i => $"lua.ToObjectOrNull<{type.Source}>({i})"
            : i => $"(lua.IsNil({i}) ? default({type.Source}) : {inner.Read(i)})",
    };

    /// <summary>A type for which the stack has an Is…, a To… and a Push of its own.</summary>
    private static Marshal Simple(string name, Precedence precedence, string test, string read, string push = "Push") =>
        new(name, precedence)
        {
            Test = i => $"lua.{test}({i}{(test is "IsNumber" or "IsText" ? ", loose" : "")})",
            Read = i => $"lua.{read}({i})",
            Push = value => $"lua.{push}({value})",
        };

    /// <summary>
    /// The text of Test uses variables named lua and loose, so the generated code around it must
    /// have both in scope; Read and Push need only lua.
    /// </summary>
    private static Marshal Integer(string type, Precedence precedence, string push, string name = "integer") =>
        new(name, precedence)
        {
            Test = i => $"lua.IsInteger<{type}>({i}, loose)",
            Read = i => $"lua.ToInteger<{type}>({i})",
            Push = value => $"lua.{push}({value})",
        };

    private static Marshal Bytes(string read, string push) =>
        Simple("string", Precedence.OtherString, "IsBytes", read, push);

    /// <summary>
    /// ByName goes before ByShape, which would take System.Type or LuaTable for an ordinary class.
    /// </summary>
    private Marshal Plain(ITypeSymbol type) => type.SpecialType switch
    {
        SpecialType.System_Boolean => Simple("boolean", Precedence.Boolean, "IsBoolean", "ToBoolean"),
        SpecialType.System_Single => Simple("number", Precedence.Single, "IsNumber", "ToSingle"),
        SpecialType.System_Double => Simple("number", Precedence.Double, "IsNumber", "ToDouble"),
        SpecialType.System_Int32 => Integer("int", Precedence.Int32, "Push"),
        SpecialType.System_Int64 or SpecialType.System_IntPtr =>
            Integer(type.Source, Precedence.Int64, "PushInt64", "int64"),
        SpecialType.System_UInt64 => Integer("ulong", Precedence.OtherInteger, "PushUInt64", "int64"),
        SpecialType.System_SByte or SpecialType.System_Byte or SpecialType.System_Int16 or SpecialType.System_UInt16
            or SpecialType.System_UInt32 => Integer(type.Source, Precedence.OtherInteger, "Push"),
        SpecialType.System_String => Simple("string", Precedence.Text, "IsText", "ToText"),
        SpecialType.System_Char => Simple("string", Precedence.OtherString, "IsText", "ToChar", "PushAny"),
        SpecialType.System_Object => Simple("any", Precedence.Any, "", "ToAny", "PushAny") with { Test = _ => "true" },
        _ => ByName(type) ?? ByShape(type),
    };

    private static Marshal? ByName(ITypeSymbol type) => type.Source switch
    {
        "byte[]" => Bytes("ToBytes", "Push"),
        "global::System.ReadOnlySpan<byte>" => Bytes("ToSpan", "PushBytes"),
        "global::System.ArraySegment<byte>" => Bytes("ToBytes", "PushBytes"),
        "global::System.ReadOnlyMemory<byte>" => Bytes("ToBytes", "") with { Push = v => $"lua.PushBytes({v}.Span)" },
        "global::System.ReadOnlySpan<char>" => Simple("string", Precedence.OtherString, "IsText", "ToText", "PushText"),
        "global::System.Type" => Simple("class", Precedence.Class, "IsType", "ToType"),
        "global::Scripting.LuaFunction" => Simple("function", Precedence.Reference, "IsFunction", "ToFunction"),
        "global::Scripting.LuaTable" => Simple("table", Precedence.Reference, "IsTable", "ToTable"),
        _ => null,
    };

    /// <summary>
    /// The order decides. Enums and delegates come before the lookup of bound types, so they keep
    /// their own handling even when bound; a bound type that is also a collection crosses as
    /// itself. Tuples, ref structs and unresolved types that no earlier case takes end as
    /// Unsupported.
    /// </summary>
    private Marshal ByShape(ITypeSymbol type) => type switch
    {
        INamedTypeSymbol { EnumUnderlyingType: { } underlying } => Enum(type, underlying),
        INamedTypeSymbol { Family: "System.Nullable`1", TypeArguments: [var inner] } => Optional(type, For(inner)),
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke } => Delegate(type, invoke),
        _ when declarations.Find(type) is { } bound => bound.IsValue ? Value(bound) : Object(type),
        _ when Collection(type) is { } collection => collection,
        INamedTypeSymbol { IsRefLikeType: false, IsTupleType: false, TypeKind: not TypeKind.Error } => Object(type),
        _ => Unsupported,
    };

    /// <summary>
    /// Tests as the underlying integer and casts to it before pushing: an int enum in a0 gives
    /// "lua.Push((int)a0)".
    /// </summary>
    private Marshal Enum(ITypeSymbol type, ITypeSymbol underlying) =>
        new(declarations.Find(type)?.Path ?? "integer", Precedence.Enum)
        {
            Test = For(underlying).Test,
            Read = i => $"lua.ToEnum<{type.Source}>({i})",
            Push = value => For(underlying).Push!($"({underlying.Source}){value}"),
        };

    /// <summary>
    /// The inner push is written inside a static lambda, so its text may use only lua and the
    /// value: int? gives "lua.PushOrNil(a0, static (lua, v) =&gt; lua.Push(v))".
    /// </summary>
    private static Marshal Optional(ITypeSymbol type, Marshal inner) => OrNil(inner, type) with
    {
        Push = inner.Push is null
            ? null
            : value => $"lua.PushOrNil({value}, static (lua, v) => {inner.Push("v")})",
    };

    private static Marshal Value(BoundType type) => new(type.Path, Precedence.Value)
    {
        Specificity = type.Fields.Count,
        // A text is taken only once the forms have been tried on the real types.
        Test = i => type.Parse is null
            ? $"{type.Identifier}.Is(lua, {i})"
            : $"({type.Identifier}.Is(lua, {i}) || loose && lua.IsBytes({i}))",
        Read = i => $"{type.Identifier}.Read(lua, {i})",
        Push = value => $"{type.Identifier}.Push(lua, {value})",
    };

    /// <summary>
    /// The lineage starts with the type itself, so a bound type finds its own entry and others
    /// their closest bound base, or null.
    /// </summary>
    private BoundType? NearestBound(ITypeSymbol type) =>
        type.Lineage().Select(declarations.Find).FirstOrDefault(bound => bound is not null);

    /// <summary>
    /// Only the Lua name may come from a base; the generated calls name the exact type. Specificity
    /// grows with depth: B derived from A derived from object counts 3.
    /// </summary>
    private Marshal Object(ITypeSymbol type) =>
        new(NearestBound(type)?.Path ?? "userdata", Precedence.Object)
        {
            Specificity = type.Lineage().Count(),
            Test = i => $"lua.IsObject<{type.Source}>({i})",
            Read = i => $"lua.ToObject<{type.Source}>({i})",
            Push = value => $"lua.PushObject({value})",
        };
}
