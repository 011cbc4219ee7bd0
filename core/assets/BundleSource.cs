namespace Core.AssetLoader;

internal enum BundleOrigin
{
    Writable,
    Package,
    Cdn,
}

/// <summary>Where a bundle's bytes come from, for the synchronous and the asynchronous road alike.</summary>
internal readonly record struct BundleSource(BundleOrigin Origin, string Address)
{
    public static BundleSource Of(string localPath)
    {
        string storedName = AssetLoadMgr.GetReallyLocalPath(localPath);
        string location = AssetLoadMgr.FindBundlePath(localPath, storedName, out bool isStreaming);
        if (!isStreaming)
            return new(BundleOrigin.Writable, location);

        string folder = AssetLoadMgr.GetBundleNamePath();
        return PackageMgr.Ins.IsInSubpackageMode() && !PackageMgr.Ins.IsInSubpackageResList(folder + localPath)
            ? new(BundleOrigin.Cdn, AssetLoadMgr.GetResUpdateDomain() + folder + storedName)
            : new(BundleOrigin.Package, location);
    }

    /// <summary>
    /// Why a path must not be read, or null. A manifest's names come from the CDN, and so does the CDN's address: a
    /// bundle that would come from there is read only when a signed list names it with its full digest.
    /// </summary>
    public static string? Refusal(string localPath) =>
        !ResVerionDb.IsSafePath(localPath) ? "The path names no file among the resources"
        : Of(localPath).Origin == BundleOrigin.Cdn && !IsSigned(localPath) ? Unsigned
        : null;

    /// <summary>The most bytes that the CDN may send for a bundle: its listed size, as nothing longer is it.</summary>
    public static long MaxLength(string localPath) =>
        RowOf(localPath) is { } row ? Math.Max(1, row.TotalSize) : TransferLimits.LargeFile;

    /// <summary>Why bytes from the CDN, still masked, are not the listed file; null when they are.</summary>
    public static string? Mismatch(string localPath, byte[] bytes) =>
        RowOf(localPath) is not { } row || !IsSigned(localPath) ? Unsigned
        : !row.IsContentOf(bytes) ? $"The content does not have the digest {row.Md5}"
        : null;

    /// <summary>
    /// Stores checked bytes from the CDN, still masked, so that later loads find them.
    /// </summary>
    public static void Keep(string localPath, byte[] bytes)
    {
        string file = AssetLoadMgr.GetBundleWritablePath() + AssetLoadMgr.GetReallyLocalPath(localPath);
        FileTools.WriteAllBytesSafely(file, bytes);
        AssetLoadMgr.RemoveRemoteBundlePathCache(localPath);
        PackageMgr.Ins.AddResToDownloadedListForWebRequest(localPath);
    }

    private const string Unsigned = "No signed file list names it, so the CDN's copy is not read";

    private static bool IsSigned(string localPath) => RowOf(localPath) is { Sha256.Length: > 0 };

    private static ResVerionDb? RowOf(string localPath) =>
        PackageMgr.Ins.GetOneFullResVerionDb(AssetLoadMgr.GetBundleNamePath() + localPath);
}
