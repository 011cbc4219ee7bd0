namespace Core;

/// <summary>How a <see cref="SceneSingleton{T}"/> comes to be when none exists.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoSingletonAttribute(bool autoCreate) : Attribute
{
    public bool autoCreate { get; } = autoCreate;
}
