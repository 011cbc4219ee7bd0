using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A field or property that templates set and copies take along.</summary>
internal sealed record SavedMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedMember[]> ByType = new();

    /// <summary>
    /// The spelling that the scripts use, which a template's author meets in the reference: the engine's own members
    /// begin in lower case, as in "raycastTarget" and "uvRect".
    /// </summary>
    public string ShownName { get; init; } = Name;

    /// <summary>Those of the base classes first.</summary>
    public static SavedMember[] Of(Type type) =>
        ByType.GetOrAdd(type, static type => [.. type.BaseType is null ? [] : Of(type.BaseType), .. DeclaredBy(type)]);

    /// <summary>Where a subclass hides a name, its own member is meant.</summary>
    public static SavedMember? Find(Type type, string name) =>
        Of(type).LastOrDefault(member => member.Name.Equals(name.TrimStart('_'), StringComparison.OrdinalIgnoreCase));

    /// <summary>The element type of an array or list, else null.</summary>
    public static Type? ElementType(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>Whether values of the type are saved member by member.</summary>
    public static bool IsRecord(Type type) => type.IsDefined(typeof(SavedAttribute));

    private static bool CanHold(Type type) =>
        PlainValues.Covers(type) || type.IsAssignableTo(typeof(EngineObject)) || IsRecord(type)
        || (ElementType(type) is { } element && CanHold(element));

    private static IEnumerable<SavedMember> DeclaredBy(Type type)
    {
        foreach (FieldInfo field in type.GetFields(Declared))
        {
            if (IsMarked(field, field.FieldType)
                || (field is { IsPublic: true, IsInitOnly: false } && CanHold(field.FieldType)
                    && !field.IsDefined(typeof(NotSavedAttribute))))
                yield return new(field.Name.TrimStart('_'), field.FieldType, field.GetValue, field.SetValue)
                {
                    ShownName = Shown(type, field.Name.TrimStart('_')),
                };
        }
        foreach (PropertyInfo property in type.GetProperties(Declared))
        {
            if (IsMarked(property, property.PropertyType))
                yield return new(
                    property.Name.TrimStart('_'), property.PropertyType, property.GetValue, property.SetValue)
                {
                    ShownName = Shown(type, property.Name.TrimStart('_')),
                };
        }
    }

    /// <summary>"LocalPosition" gives "localPosition", "UIScale" "uiScale" and "UV" "uv".</summary>
    private static string Shown(Type type, string name)
    {
        if (type.Namespace != nameof(Engine))
            return name;
        int capitals = name.TakeWhile(char.IsUpper).Count();
        if (capitals > 1 && capitals < name.Length && char.IsLower(name[capitals]))
            capitals--;
        return name[..capitals].ToLowerInvariant() + name[capitals..];
    }

    private static bool IsMarked(MemberInfo member, Type valueType) =>
        member.IsDefined(typeof(SavedAttribute), inherit: false) && (CanHold(valueType)
            ? true
            : throw new NotSupportedException($"{member.DeclaringType}.{member.Name}: {valueType} cannot be saved."));
}
