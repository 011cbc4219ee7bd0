/// <summary>A list of objects that a template hands to its script.</summary>
public class CacheArray : Component
{
    /// <summary>The objects and assets that the template lists, for the scripts to read by index.</summary>
    public EngineObject?[]? ArrayList;
}
