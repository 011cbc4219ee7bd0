namespace Tools.Packing;

/// <summary>A source file in the form that bundles store.</summary>
internal sealed record ImportedAsset(SourceFile File, string BundleName, BundleWriter Bundle);
