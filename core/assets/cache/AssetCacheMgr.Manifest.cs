using System.Collections;

namespace Core.AssetLoader;

public static partial class AssetCacheMgr
{
    private const string ManifestKey = $"{PathTools.PlatformResFolder}/{PathTools.PlatformResFolder}";

    private static BundleManifest? _assetBundleManifest;
    private static CoroutineItem? _manifestLoad;
    private static bool _isInitFinished;

    /// <summary>
    /// Whether the manifest's load has ended. Without a manifest, bundles load without their dependencies.
    /// </summary>
    public static bool IsInitFinished() => _isInitFinished;

    public static void ResetInitFinished() => _isInitFinished = false;

    /// <summary>
    /// Whether the manifest lists the bundle of an asset path, so that loading it can succeed. Without a manifest,
    /// as when assets come from the project's files, any path may.
    /// </summary>
    public static bool IsListed(string localPath) =>
        _assetBundleManifest is not { } manifest
        || manifest.BundleNames.Contains(AssetLoadMgr.PathToLower(localPath));

    /// <summary>
    /// Why an asset cannot be loaded when no bundle has it: the path as the caller wrote it, and the listed path
    /// nearest in spelling if one is close. Null when the manifest lists it, or when there is no manifest to ask.
    /// </summary>
    public static string? Unlisted(string? writtenPath)
    {
        if (IsListed(writtenPath ?? ""))
            return null;
        string written = writtenPath ?? "";
        string missing = $"There is no asset '{written}'.";
        return Spelling.Nearest(written, _assetBundleManifest!.BundleNames, 1, onlyClose: true) is [var nearest]
            ? $"{missing} The nearest is '{nearest}'."
            : missing;
    }

    public static void LoadBundleManifest()
    {
        if (ManifestPath() is { } loadPath)
            CoroutineMgr.StartCoroutine(_LoadPackageAssetBundleManifest(loadPath), out _manifestLoad);
    }

    /// <summary>
    /// Loads the manifest as LoadBundleManifest does, but before returning, so that the loads that follow at once find
    /// their dependencies. A manifest that cannot be read is an error line, and the bundles then load without them.
    /// </summary>
    public static void LoadBundleManifestNow()
    {
        if (ManifestPath() is not { } loadPath)
            return;
        DebugLogger.Log("LoadBundleManifest:" + loadPath);
        try
        {
            Adopt(Bundle.Load(EncryptTools.DecodeBundle(File.ReadAllBytes(loadPath))), loadPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLogger.Error("[AssetCacheMgr.LoadBundleManifest] {0}", error.Message);
        }
        _isInitFinished = true;
    }

    /// <summary>Forgets what was known, and gives the file to load the manifest from; null when there is none.</summary>
    private static string? ManifestPath()
    {
        ClearData();
        if (AssetLoadMgr.IsEditorMode)
        {
            _isInitFinished = true;
            return null;
        }

        string storedName = AssetLoadMgr.GetReallyBundlePath(ManifestKey);
        string loadPath = PathTools.LocalPath + storedName;
        EngineConsole.Info("LoadBundleManifest1:" + loadPath);
        if (!File.Exists(loadPath))
            loadPath = PathTools.PackagePath + storedName;
        EngineConsole.Info("LoadBundleManifest2:" + loadPath);
        return loadPath;
    }

    private static void Adopt(Bundle? bundle, string loadPath)
    {
        _assetBundleManifest = bundle?.Load<BundleManifest>(BundleManifest.AssetName);
        bundle?.Unload(destroyAssets: false);
        if (_assetBundleManifest is null)
            DebugLogger.Error("[AssetCacheMgr.LoadBundleManifest] There is no manifest in {0}", loadPath);
    }

    private static IEnumerator _LoadPackageAssetBundleManifest(string loadPath)
    {
        DebugLogger.Log("LoadBundleManifest:" + loadPath);
        using var request = WebRequest.Get(loadPath);
        do
            yield return null;
        while (!request.IsDone);

        if (request.Error != null)
        {
            DebugLogger.Error("[DependencyMgr._LoadPackageAssetBundleManifest] webRequest.error = {0}", request.Error);
        }
        else
        {
            BundleLoad load = Bundle.LoadAsync(EncryptTools.DecodeBundle(request.Bytes));
            while (!load.IsDone)
                yield return null;

            Adopt(load.Bundle, loadPath);
        }
        _isInitFinished = true;
    }

    private static void ForgetManifest()
    {
        _manifestLoad?.Kill();
        (_manifestLoad, _assetBundleManifest, _isInitFinished) = (null, null, false);
        _allDependencies.Clear();
        _directDependencies.Clear();
    }
}
