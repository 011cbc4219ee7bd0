using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>
/// A call that a template wires up:
/// <c>{ "target": { "object": "Box" }, "method": "SetActive", "argument": "false" }</c>.
/// The method is a public one of the object or of one of its components. Without an argument it gets the control's
/// value, if it takes one.
/// </summary>
[Saved]
internal sealed class SavedCall
{
    [Saved] public SceneObject? Target { get; set; }

    [Saved] public string Method { get; set; } = "";

    [Saved] public string? Argument { get; set; }

    public void Invoke(object? value)
    {
        if (!Target.Exists())
            return;
        foreach (object receiver in (object[])[Target, .. Target.Components])
        {
            foreach (MethodInfo method in receiver.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                if (method.Name != Method || ArgumentsFor(method, value) is not { } arguments)
                    continue;
                method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                return;
            }
        }
        EngineConsole.Error($"'{Target.Name}' has no method '{Method}' that a control can call.");
    }

    private object?[]? ArgumentsFor(MethodInfo method, object? value) => method.GetParameters() switch
    {
        [] when Argument is null => [],
        [var only] when Argument is null && only.ParameterType.IsInstanceOfType(value) => [value],
        [{ ParameterType: var type }] when Argument is not null && (type.IsPrimitive || type == typeof(string)) =>
            [Convert.ChangeType(Argument, type, CultureInfo.InvariantCulture)],
        _ => null,
    };
}
