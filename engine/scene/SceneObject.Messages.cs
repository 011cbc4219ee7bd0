using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Calls a method that takes one argument, by name, on each component that has it.</summary>
    /// <returns>Whether any had.</returns>
    public bool Send<T>(string method, T argument) where T : class
    {
        bool received = false;
        foreach (Component component in Components)
        {
            if (component.IsDestroyed || FindReceiver(component.GetType(), method, typeof(T)) is not { } receiver)
                continue;
            received = true;
            Guard.Run(receiver.CreateDelegate<Action<T>>(component), argument);
        }
        return received;
    }

    /// <summary>
    /// Calls a method that takes no argument, by name, case included, on each component that has it, in the order of
    /// the components; an error from one is logged and the others still run. It reaches every method of that name, the
    /// components' own hooks such as OnEnable and OnDisable too, which then run out of turn: send only names of methods
    /// meant for it.
    /// </summary>
    /// <returns>Whether any had.</returns>
    public bool Send(string method)
    {
        bool received = false;
        foreach (Component component in Components)
        {
            if (component.IsDestroyed || FindReceiver(component.GetType(), method, null) is not { } receiver)
                continue;
            received = true;
            Guard.Run(receiver.CreateDelegate<Action>(component));
        }
        return received;
    }

    private static MethodInfo? FindReceiver(Type? type, string name, Type? argument) =>
        type is null
            ? null
            : type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    argument is null ? [] : [argument])
                ?? FindReceiver(type.BaseType, name, argument);
}
