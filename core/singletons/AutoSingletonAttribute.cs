namespace Core;

/// <summary>How a <see cref="SceneSingleton{T}"/> comes to be when none exists.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoSingletonAttribute(bool autoCreate, string resPath = "") : Attribute
{
    public bool autoCreate { get; } = autoCreate;

    /// <summary>The built-in template to copy, or empty for a bare scene object.</summary>
    public string resPath { get; } = resPath;
}
