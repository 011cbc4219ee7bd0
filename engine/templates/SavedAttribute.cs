namespace Engine;

/// <summary>
/// Marks a field or a settable property, of any visibility, as one that templates set and copies take along. Public
/// fields of a type that templates can hold are saved without it. A template names the member without its leading
/// underscore, in any letter case. On a class or struct, it lets saved members be of that type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public field out of templates and copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
