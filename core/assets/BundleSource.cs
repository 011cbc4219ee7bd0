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

    /// <summary>Why a path must not be read, or null. A manifest's names come from the CDN.</summary>
    public static string? Refusal(string localPath) =>
        ResVerionDb.IsSafePath(localPath) ? null : "The path names no file among the resources";

    /// <summary>The most bytes that the CDN may send for a bundle: its listed size, as nothing longer is it.</summary>
    public static long MaxLength(string localPath) =>
        RowOf(localPath) is { } row ? Math.Max(1, row.TotalSize) : TransferLimits.LargeFile;

    /// <summary>Why bytes from the CDN, still masked, are not the listed file; null when they are.</summary>
    public static string? Mismatch(string localPath, byte[] bytes) =>
        RowOf(localPath) is { } row && !row.IsContentOf(bytes)
            ? $"The content does not have the digest {row.Md5}"
            : null;

    /// <summary>
    /// Stores checked bytes from the CDN, still masked, so that later loads find them. A bundle that the index does not
    /// list could not be checked, and serves this once only.
    /// </summary>
    public static void Keep(string localPath, byte[] bytes)
    {
        if (RowOf(localPath) is null)
            return;
        string file = AssetLoadMgr.GetBundleWritablePath() + AssetLoadMgr.GetReallyLocalPath(localPath);
        FileTools.WriteAllBytesSafely(file, bytes);
        AssetLoadMgr.RemoveRemoteBundlePathCache(localPath);
        PackageMgr.Ins.AddResToDownloadedListForWebRequest(localPath);
    }

    private static ResVerionDb? RowOf(string localPath) =>
        PackageMgr.Ins.GetOneFullResVerionDb(AssetLoadMgr.GetBundleNamePath() + localPath);
}
