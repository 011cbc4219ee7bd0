namespace Engine;

/// <summary>
/// Names a component that this one cannot work without; it is added first when missing. A kind of transform takes
/// the place of the object's plain one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type component) : Attribute
{
    public Type Component { get; } = component;
}
