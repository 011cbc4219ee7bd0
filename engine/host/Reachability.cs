namespace Engine;

/// <summary>The kind of network the device would use; it says nothing of whether a server answers.</summary>
public enum Reachability
{
    /// <summary>No network at all.</summary>
    None,

    /// <summary>A mobile carrier's data network.</summary>
    Carrier,

    /// <summary>A local network, such as Wi-Fi or a cable.</summary>
    LocalNetwork,
}
