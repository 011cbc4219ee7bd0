namespace Engine;

/// <summary>The axes along which a movement or turn is meant.</summary>
public enum Space
{
    World,
    Self,
}
