using Core;
using Core.AssetLoader;

namespace Tools.Packing;

/// <summary>A file of the resource index, which a hot update can replace.</summary>
/// <param name="Path">Its key in the index.</param>
/// <param name="Bytes">As shipped: the digest is taken after scrambling.</param>
internal sealed record Resource(string Path, byte[] Bytes)
{
    public string Digest { get; } = Md5Tools.GetAssetDigest(Bytes);

    /// <summary>Its path in the package, on the CDN and under the writable root.</summary>
    public string StoredName { get; private init; } = Path;

    /// <summary>False for a bundle that a reduced package leaves to the CDN.</summary>
    public bool IsInPackage { get; init; } = true;

    public static Resource OfBundle(string path, BundleWriter bundle)
    {
        var resource = new Resource(path, EncryptTools.EncodeBundle(bundle.ToArray()));
        return resource with { StoredName = AssetLoadMgr.WithDigest(path, resource.Digest) };
    }
}
