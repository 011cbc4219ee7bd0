namespace Core.AssetLoader;

/// <summary>
/// How much of the resources an installation carries. The two reduced kinds fetch the rest on demand.
/// </summary>
public enum PackageType : short
{
    None,
    Minimum,
    Medium,
    Full,
}
