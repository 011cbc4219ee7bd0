/*
 * Keeps one set of bundle paths for each of the two reduced package types and answers whether a
 * path is in the set for the current type. Setting the type also loads its list, so the type must
 * be known before a list is asked for. Both loads go through Reload, which refills the set from a
 * data file, while the shipped list is read from the package into a separate set. For None and
 * Full there is no list, and the lookups by current type give null or false.
 */
namespace Core.AssetLoader;

// The lists name what a reduced installation carries. Like the file lists' keys, the sets' paths start with "android/".
public sealed partial class PackageMgr
{
    private readonly HashSet<string> _ResMinimumList = [];
    private readonly HashSet<string> _ResMediumList = [];
    private PackageType _curPackageType;

    /// <summary>A number that names no type gives <see cref="PackageType.None"/>.</summary>
    public void SetPackageType(int subPackage)
    {
        // The range check comes before the cast, because a cast alone would accept undefined
        // values: 2 gives Medium, while 0, 4 or -1 give None.
        PackageType type = subPackage is >= 1 and <= 3 ? (PackageType)subPackage : PackageType.None;
        DebugLogger.Log("_curPackageType : {0}{1}", type, subPackage);
        SetPackageType(type);
    }

    public void SetPackageType(PackageType curPackageType)
    {
        _curPackageType = curPackageType;
        LoadSubpackageResList();
    }

    public PackageType GetPackageType() => _curPackageType;

    public bool IsInSubpackageMode() => _curPackageType is PackageType.Minimum or PackageType.Medium;

    public void LoadSubpackageResList() => LoadSubpackageResList(FileTools.GetData);

    /// <param name="readData">Reads a data file by its path, such as "Datas/" and the list's name.</param>
    public void LoadSubpackageResList(Func<string, byte[]?> readData)
    {
        DebugLogger.Log("_curPackageType : {0}", _curPackageType);
        // Only the current type's set is refilled. After a change from Minimum to Medium the
        // minimum set keeps its paths until it is cleared or reloaded.
        if (_curPackageType == PackageType.Medium)
            LoadResMediumList(readData);
        else if (_curPackageType == PackageType.Minimum)
            LoadResMinimumList(readData);
    }

    /// <summary>
    /// Hands out the live set, so a later reload or clear changes what the caller holds.
    /// </summary>
    public HashSet<string>? GetSubpackageResList() => _curPackageType switch
    {
        PackageType.Minimum => _ResMinimumList,
        PackageType.Medium => _ResMediumList,
        _ => null,
    };

    /// <summary>The list as it was packed, before any update: what the package holds. Null if it holds all.</summary>
    public HashSet<string>? ReadShippedSubpackageResList()
    {
        if (!IsInSubpackageMode())
            return null;
        string fileName =
            _curPackageType == PackageType.Medium ? PathTools.ResMediumFileListName : PathTools.ResMinimumFileListName;
        // A new set is built, which leaves the loaded one untouched. An unreadable list gives an
        // empty set, unlike the null for a type without a list.
        return [.. BundlePaths(FileTools.GetDataFromWWW(PathTools.PackageDataPath + fileName) ?? [])];
    }

    public bool IsInSubpackageResList(string localPath) => GetSubpackageResList()?.Contains(localPath) == true;

    public void LoadResMinimumList() => LoadResMinimumList(FileTools.GetData);

    public void LoadResMediumList() => LoadResMediumList(FileTools.GetData);

    public HashSet<string> GetResMinimumList() => _ResMinimumList;

    public HashSet<string> GetResMediumList() => _ResMediumList;

    public bool IsInResMinimumList(string localPath) => _ResMinimumList.Contains(localPath);

    public bool IsInResMediumList(string localPath) => _ResMediumList.Contains(localPath);

    public void ClearResMinimumList()
    {
        _ResMinimumList.Clear();
        DebugLogger.Log("ClearResMinimumList");
    }

    public void ClearResMediumList()
    {
        _ResMediumList.Clear();
        DebugLogger.Log("ClearResMediumList");
    }

    private void LoadResMinimumList(Func<string, byte[]?> readData) =>
        DebugLogger.Log(Reload(_ResMinimumList, PathTools.ResMinimumFileListName, readData)
            ? "LoadResMinimumLists Finished"
            : "[PackageMgr.LoadMinimumResList] bytes == null");

    private void LoadResMediumList(Func<string, byte[]?> readData) =>
        DebugLogger.Log(Reload(_ResMediumList, PathTools.ResMediumFileListName, readData)
            ? "LoadResMediumList Finished"
            : "[PackageMgr.LoadMediumResList] bytes == null");

    /// <summary>
    /// Clears before reading, so a failed read returns false and leaves the set empty instead of
    /// holding old paths.
    /// </summary>
    private static bool Reload(HashSet<string> set, string fileName, Func<string, byte[]?> readData)
    {
        set.Clear();
        if (readData(PathTools.DataFolderRoot + fileName) is not { } bytes)
            return false;
        set.UnionWith(BundlePaths(bytes));
        return true;
    }

    /// <summary>
    /// Rows hands back the same list for each row, so the path is copied out as a new string while
    /// its row is current.
    /// </summary>
    private static IEnumerable<string> BundlePaths(byte[] list) =>
        Rows(list).Select(fields => BundleNamePath + fields[0]);
}
