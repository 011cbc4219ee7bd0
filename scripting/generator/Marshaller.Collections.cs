namespace Scripting.Generator;

// Arrays, lists and dictionaries cross as copies in plain tables.
internal sealed partial class Marshaller
{
    private const string Generic = "System.Collections.Generic.";

    /// <summary>For each kind of sequence, the class to copy an array into; none where the array will do.</summary>
    private static readonly Dictionary<string, string?> Sequences = new()
    {
        ["System.ReadOnlySpan`1"] = null,
        [Generic + "IEnumerable`1"] = null,
        [Generic + "IReadOnlyCollection`1"] = null,
        [Generic + "IReadOnlyList`1"] = null,
        [Generic + "ICollection`1"] = "List",
        [Generic + "IList`1"] = "List",
        [Generic + "List`1"] = "List",
        [Generic + "Queue`1"] = "Queue",
        [Generic + "ISet`1"] = "HashSet",
        [Generic + "IReadOnlySet`1"] = "HashSet",
        [Generic + "HashSet`1"] = "HashSet",
    };

    private static readonly string[] Dictionaries =
        [Generic + "Dictionary`2", Generic + "IDictionary`2", Generic + "IReadOnlyDictionary`2"];

    /// <summary>What a sequence holds; null for any other type.</summary>
    public static ITypeSymbol? ItemOf(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol { Rank: 1 } array => array.ElementType,
        INamedTypeSymbol { TypeArguments: [var item] } when Sequences.ContainsKey(type.Family) => item,
        _ => null,
    };

    /// <summary>Reads a sequence through the stack's <c>ToArray</c> or <c>ToRest</c>.</summary>
    public string ReadItems(ITypeSymbol sequence, string method, string index)
    {
        var item = ItemOf(sequence)!;
        var array = $"lua.{method}<{item.Source}>({index}, {Reader(For(item))})";
        return Sequences.GetValueOrDefault(sequence.Family) is { } holder
            ? $"new global::{Generic}{holder}<{item.Source}>({array})"
            : array;
    }

    private static string Reader(Marshal marshal) => $"static (lua, i) => {marshal.Read!("i")}";

    private static string Writer(Marshal marshal) => $"static (lua, v) => {marshal.Push!("v")}";

    private Marshal? Collection(ITypeSymbol type)
    {
        if (ItemOf(type) is { } itemType)
            return Sequence(type, itemType, For(itemType));
        if (type is not INamedTypeSymbol { TypeArguments: [var keyType, var valueType] }
            || !Dictionaries.Contains(type.Family))
            return null;

        var (key, value, types) = (For(keyType), For(valueType), $"{keyType.Source}, {valueType.Source}");
        return new($"table<{key.LuaName}, {value.LuaName}>", Precedence.Dictionary)
        {
            Test = i => $"lua.IsTable({i})",
            Read = key.Read is null || value.Read is null
                ? null
                : i => $"lua.ToDictionary<{types}>({i}, {Reader(key)}, {Reader(value)})",
            Push = key.Push is null || value.Push is null
                ? null
                : entries => $"lua.PushEntries<{types}>({entries}, {Writer(key)}, {Writer(value)})",
        };
    }

    private Marshal Sequence(ITypeSymbol type, ITypeSymbol itemType, Marshal item) =>
        new(item.LuaName.EndsWith('?') ? $"({item.LuaName})[]" : $"{item.LuaName}[]", Precedence.Array)
        {
            Specificity = (int)Precedence.Any - (int)item.Precedence,
            Test = i => $"lua.IsArray({i}, loose, static (lua, i, loose) => {item.Test!("i")})",
            Read = item.Read is null ? null : i => ReadItems(type, "ToArray", i),
            Push = item.Push is null
                ? null
                : items => $"lua.PushItems<{itemType.Source}>("
                    + $"{items}{(type.IsRefLikeType ? ".ToArray()" : "")}, {Writer(item)})",
        };
}
