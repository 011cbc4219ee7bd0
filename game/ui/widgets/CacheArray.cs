/// <summary>A list of objects that a template hands to its script.</summary>
public class CacheArray : Component
{
    public EngineObject?[]? ArrayList;
}
