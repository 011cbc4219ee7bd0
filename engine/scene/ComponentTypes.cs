using System.Reflection;

namespace Engine;

/// <summary>Component classes by the names that templates and scripts use: short, or with their namespace.</summary>
public static class ComponentTypes
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, Type> ByName = [];

    static ComponentTypes() => Register(typeof(Component).Assembly);

    /// <summary>Where two classes share a short name, the one registered first keeps it.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Assemblies.Add(assembly))
            return;
        foreach (Type type in assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(Component))))
        {
            ByName.TryAdd(type.Name, type);
            ByName[type.FullName!] = type;
        }
    }

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Every registered class that a template can add, by its short name.</summary>
    public static IEnumerable<Type> All =>
        ByName.Where(entry => !entry.Key.Contains('.') && !entry.Value.IsAbstract).Select(entry => entry.Value);

    /// <summary>The short names of all registered classes.</summary>
    public static IReadOnlyCollection<string> Names => [.. ByName.Keys.Where(name => !name.Contains('.'))];
}
