namespace Engine;

/// <summary>The kind of network the device would use; it says nothing of whether a server answers.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
