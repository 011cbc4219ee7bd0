namespace Engine;

/// <summary>
/// Keeps something for an asset's sake, which does not count as using it. See <see cref="UnusedAssets"/>.
/// </summary>
internal interface IAssetKeeper
{
    /// <summary>Its only reference to the asset; null while it has none, and during a collection.</summary>
    EngineObject? Asset { get; set; }

    /// <summary>After a collection that the asset did not survive.</summary>
    void OnAssetFreed()
    {
    }
}
