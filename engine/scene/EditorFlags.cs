namespace Engine;

/// <summary>
/// How scene-editing tools treat an object. The running game reads none of them; they travel with the object so that
/// such a tool finds them.
/// </summary>
[Flags]
public enum EditorFlags
{
    None = 0,

    /// <summary>Left out of the tool's tree of objects.</summary>
    HiddenInTree = 1,

    /// <summary>Left out of the tool's view of an object's properties.</summary>
    HiddenInProperties = 2,

    /// <summary>Not written when the tool saves the scene.</summary>
    NotSaved = 4,
}
