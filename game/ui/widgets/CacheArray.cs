/// <summary>A list of objects that a template hands to its script.</summary>
public class CacheArray : Component
{
    /// <summary>
    /// The objects and assets that the template lists, for the scripts to read by index: a copy counted from 1, in which
    /// a missing or destroyed entry reads as nil. Nil when the template lists none; setting it replaces the list.
    /// </summary>
    public EngineObject?[]? ArrayList;
}
