/*
 * Inspects a component class by reflection when first asked for it, then answers from a
 * dictionary; a class that the constructor refuses is not kept, so it throws at each request.
 */
using System.Reflection;

namespace Engine;

/// <summary>What the engine needs to know of a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        // IsSubclassOf is false for Component itself, so that is refused too.
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be added.");
        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requires => requires.Component)];
        HasFixedStep = Overrides(nameof(Component.OnFixedStep));
        HasFrameStep = Overrides(nameof(Component.OnFrameStep));
        HasLateStep = Overrides(nameof(Component.OnLateStep));
        HasGuiStep = Overrides(nameof(Component.OnGui));

        // Finds the most derived version of the parameterless hook; Component declares it only
        // where no class below overrides it, so an override inherited from an intermediate base
        // counts.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])!
                .DeclaringType != typeof(Component);
    }

    public Type[] Required { get; }
    public bool HasFixedStep { get; }
    public bool HasFrameStep { get; }
    public bool HasLateStep { get; }
    public bool HasGuiStep { get; }

    public static ComponentKind Of(Type type) =>
        Known.TryGetValue(type, out ComponentKind? kind) ? kind : Known[type] = new ComponentKind(type);
}
