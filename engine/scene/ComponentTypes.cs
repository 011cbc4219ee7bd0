using System.Reflection;

namespace Engine;

/// <summary>
/// Component and settings classes by the names that templates, settings files and scripts use: short, or with their
/// namespace.
/// </summary>
public static class ComponentTypes
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, Type> ByName = [];
    private static readonly Dictionary<string, Type> SettingsByName = [];

    static ComponentTypes() => Register(typeof(Component).Assembly);

    /// <summary>Where two classes share a short name, the one registered first keeps it.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Assemblies.Add(assembly))
            return;
        foreach (Type type in assembly.GetTypes())
        {
            Dictionary<string, Type>? names = type.IsAssignableTo(typeof(Component)) ? ByName
                : type.IsAssignableTo(typeof(SettingsAsset)) && !type.IsAbstract ? SettingsByName
                : null;
            if (names is null)
                continue;
            names.TryAdd(type.Name, type);
            names[type.FullName!] = type;
        }
    }

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    public static Type? FindSettings(string name) => SettingsByName.GetValueOrDefault(name);

    /// <summary>Every registered component class that a template can add, by its short name.</summary>
    public static IEnumerable<Type> All =>
        ByName.Where(entry => !entry.Key.Contains('.') && !entry.Value.IsAbstract).Select(entry => entry.Value);

    /// <summary>The short names of all registered component classes.</summary>
    public static IReadOnlyCollection<string> Names => [.. ByName.Keys.Where(name => !name.Contains('.'))];
}
