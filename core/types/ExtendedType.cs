/*
 * Both getters fetch the type's TypeItem through _SetDefaultTypeItem and fill only their own field
 * of it on first use. A null type gives the empty text and makes no entry.
 */
namespace Core;

/// <summary>Type names, asked of the runtime once each. Main thread only.</summary>
public static class ExtendedType
{
    private static readonly Dictionary<Type, TypeItem> _typeItems = [];

    public static string GetNameEx(this Type? type) => type == null ? "" : _SetDefaultTypeItem(type).name ??= type.Name;

    /// <summary>
    /// The runtime gives null for some types, such as generic parameters; storing "" keeps ??= from
    /// asking again.
    /// </summary>
    public static string GetAssemblyQualifiedNameEx(this Type? type) =>
        type == null ? "" : _SetDefaultTypeItem(type).assemblyQualifiedName ??= type.AssemblyQualifiedName ?? "";

    private static TypeItem _SetDefaultTypeItem(Type type)
    {
        if (!_typeItems.TryGetValue(type, out TypeItem? item))
            _typeItems[type] = item = new TypeItem();

        return item;
    }

    private sealed class TypeItem
    {
        public string? name;
        public string? assemblyQualifiedName;
    }
}
