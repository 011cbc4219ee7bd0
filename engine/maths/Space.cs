namespace Engine;

/// <summary>The axes along which a movement or turn is meant.</summary>
public enum Space
{
    /// <summary>The world's axes.</summary>
    World,

    /// <summary>The object's own axes, as its rotation turns them.</summary>
    Self,
}
