namespace Tools.Packing;

/// <summary>A source file in the form that bundles store.</summary>
internal sealed record ImportedAsset(SourceFile File, string BundleName, BundleWriter Bundle)
{
    /// <summary>Whether it has a fault of its own, which is told already.</summary>
    public bool Refused { get; init; }
}
