using System.Runtime.CompilerServices;

namespace Core.AssetLoader;

// A bundle holds each of its cached direct dependencies exactly once, for as long as it is cached or has a request.
public static partial class AssetCacheMgr
{
    private static readonly Dictionary<string, string[]> _allDependencies = [];
    private static readonly Dictionary<string, string[]> _directDependencies = [];

    /// <summary>The transitive list. The array is shared: do not change it.</summary>
    public static string[] GetAllDependencies(string assetBundleName) =>
        _allDependencies.GetValueOrDefault(assetBundleName)
        ?? Remember(_allDependencies, assetBundleName, _assetBundleManifest?.GetAllDependencies(assetBundleName));

    /// <summary>The array is shared: do not change it.</summary>
    public static string[] GetDirectDependencies(string assetBundleName) =>
        _directDependencies.GetValueOrDefault(assetBundleName)
        ?? Remember(_directDependencies, assetBundleName, _assetBundleManifest?.GetDirectDependencies(assetBundleName));

    public static bool IsAllDependicesLoaded(string localPath) =>
        Array.TrueForAll(GetAllDependencies(localPath), HasExist);

    public static void RemoveDependencieCache(string assetBundleName)
    {
        _allDependencies.Remove(assetBundleName);
        _directDependencies.Remove(assetBundleName);
    }

    /// <summary>
    /// The item of a path that is cached with all it needs, which from now on stays as long as the item.
    /// </summary>
    internal static AssetItem? GetComplete(string path)
    {
        if (GetLoadedAsset(path) is not { } item || !IsAllDependicesLoaded(path))
            return null;

        // A dependency that failed at first may have been loaded since for somebody else.
        HoldDependencies(path);
        foreach (string dependency in GetAllDependencies(path))
            HoldDependencies(dependency);
        return item;
    }

    internal static void HoldDependencies(string path)
    {
        foreach (string dependency in GetDirectDependencies(path))
            GetLoadedAsset(dependency)?.Hold(path);
    }

    /// <summary>Takes back the holds of a bundle that is neither cached nor requested any more.</summary>
    internal static void ReleaseDependencies(string path)
    {
        if (HasExist(path) || LoadRequestMgr.IsInLoading(path))
            return;

        foreach (string dependency in GetDirectDependencies(path))
        {
            if (GetLoadedAsset(dependency) is { } item && item.GetRefPathCount(path) > 0)
                item.ForceDelRefParent(path, 1);
        }
    }

    private static string[] Remember(
        Dictionary<string, string[]> memo, string name, string[]? answer, [CallerMemberName] string query = "")
    {
        if (answer != null)
            return memo[name] = answer;
        if (!AssetLoadMgr.IsEditorMode)
            DebugLogger.Error("{0}, _assetBundleManifest is null", query);
        return [];
    }
}
