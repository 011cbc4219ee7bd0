namespace Core.AssetLoader;

public static partial class AssetLoadMgr
{
    private static readonly Dictionary<string, string> _localBundlePathCache = [];
    private static readonly Dictionary<string, string> _remoteBundlePathCache = [];
    private static string _bundleNamePath = "";
    private static string _bundleWritablePath = "";
    private static string _bundlePackagePath = "";
    private static string _resUpdateDomain = "";

    public static string GetBundleNamePath() => _bundleNamePath;

    public static string GetBundleWritablePath() => _bundleWritablePath;

    public static string GetBundlePackagePath() => _bundlePackagePath;

    public static string GetResUpdateDomain() => _resUpdateDomain;

    /// <summary>
    /// The CDN's base address, with its closing slash, for bundles that a reduced installation lacks.
    /// </summary>
    public static void SetResUpdateDomain(string resUpdateDomain) => _resUpdateDomain = resUpdateDomain;

    /// <summary>The logical path. The editor mode reads a project's files, so it keeps the case.</summary>
    public static string PathToLower(string? localPath) =>
        (IsEditorMode ? localPath : localPath?.ToLowerInvariant()) ?? "";

    /// <summary>The name that a bundle of the platform folder is stored under within that folder.</summary>
    public static string GetReallyLocalPath(string localPath) =>
        StoredName(localPath, key: PathTools.PlatformResFolder + "/" + localPath);

    /// <summary>The name that any bundle is stored under, from and to a path within the root.</summary>
    public static string GetReallyBundlePath(string bundlePath) => StoredName(bundlePath, key: bundlePath);

    /// <summary>The bundle's location. The file system is asked once for each path.</summary>
    /// <param name="isStreaming">Whether it is in the package rather than in the writable folder.</param>
    public static string FindBundlePath(string localPath, string reallyLocalPath, out bool isStreaming)
    {
        isStreaming = _remoteBundlePathCache.TryGetValue(localPath, out string? location);
        return location
            ?? _localBundlePathCache.GetValueOrDefault(localPath)
            ?? FindFromBundlePath(localPath, reallyLocalPath, out isStreaming);
    }

    public static string FindFromBundlePath(string localPath, string reallyLocalPath, out bool isStreaming)
    {
        isStreaming = !File.Exists(_bundleWritablePath + reallyLocalPath);
        string location = (isStreaming ? _bundlePackagePath : _bundleWritablePath) + reallyLocalPath;
        (isStreaming ? _remoteBundlePathCache : _localBundlePathCache).TryAdd(localPath, location);
        return location;
    }

    public static bool RemoveRemoteBundlePathCache(string localPath) => _remoteBundlePathCache.Remove(localPath);

    public static bool RemoveLocalBundlePathCache(string localPath) => _localBundlePathCache.Remove(localPath);

    private static string StoredName(string path, string key) =>
        PackageMgr.Ins.GetOneFullResVerionDb(key) is { } row ? WithDigest(path, row.Md5) : path;
}
