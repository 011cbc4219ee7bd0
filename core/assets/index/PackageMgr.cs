using System.Globalization;
using Core.Collections;
using Core.IO;

namespace Core.AssetLoader;

/// <summary>
/// The resource index: the installed and the remote file list, the sub-package lists and the files downloaded one by
/// one. Its tables and sets are refilled, never replaced, so a caller may keep them. Main thread only, except for the
/// downloaded set.
/// </summary>
public sealed partial class PackageMgr : Singleton<PackageMgr>
{
    private const string BundleNamePath = PathTools.PlatformResFolder + "/";

    private readonly SortedTable<string, ResVerionDb> _FullResVerionDb = [];
    private readonly SortedTable<string, ResVerionDb> _RemoteResVerionDb = [];
    private bool _isFullDbInited;
    private bool _isRemoteDbInited;

    private PackageMgr()
    {
    }

    public override void Init()
    {
        LoadDbInfo();
        base.Init();
    }

    public override void UnInit()
    {
        base.UnInit();
        if (_isAddForWebRequest)
            SaveResDownloadedList();
    }

    public void LoadDbInfo()
    {
        LoadResDbInfo();
        LoadResDownloadedList();
    }

    public void LoadResDbInfo()
    {
        LoadFullResVerionDb();
        LoadSubpackageResList();
    }

    /// <summary>Of two rows with one path, the later counts.</summary>
    public void LoadFullResVerionDb()
    {
        _FullResVerionDb.Clear();
        DebugLogger.Log("LoadFullResVerionDb" + PathTools.UpdateFileListName);
        if (FileTools.GetData(PathTools.UpdateFileListName) is not { } bytes)
        {
            DebugLogger.Log("[SubPackageMgr.LoadFullResVerionDb] bytes == null");
            return;
        }

        Fill(_FullResVerionDb, FileRows(bytes).Reverse());
        _isFullDbInited = true;
        DebugLogger.Log("LoadFullResVerionDb Finished");
    }

    public void ClearFullResVerionDb()
    {
        _FullResVerionDb.Clear();
        _isFullDbInited = false;
        DebugLogger.Log("ClearFullResVerionDb");
    }

    public bool IsFullDbInited() => _isFullDbInited;

    public SortedTable<string, ResVerionDb> GetAllFullResVerionDb() => _FullResVerionDb;

    public bool IsExistFullResVerionDb(string? localPath) => GetOneFullResVerionDb(localPath) != null;

    public ResVerionDb? GetOneFullResVerionDb(string? localPath) => RowOf(_FullResVerionDb, localPath);

    /// <summary>Of two rows with one path, the earlier counts.</summary>
    public void LoadRemoteResVerionDb()
    {
        _RemoteResVerionDb.Clear();
        if (FileTools.GetData(PathTools.RemoteUpdateFileListName) is not { } bytes)
        {
            DebugLogger.Log("[DPackageMgr.LoadRemoteResVerionDb] bytes == null");
            return;
        }

        Fill(_RemoteResVerionDb, FileRows(bytes));
        _isRemoteDbInited = true;
        DebugLogger.Log("LoadRemoteResVerionDb Finished");
    }

    public void ClearRemoteResVerionDb()
    {
        _RemoteResVerionDb.Clear();
        _isRemoteDbInited = false;
        DebugLogger.Log("ClearRemoteResVerionDb");
    }

    public bool IsRemoteDbInited() => _isRemoteDbInited;

    public SortedTable<string, ResVerionDb> GetAllRemoteResVerionDb() => _RemoteResVerionDb;

    public ResVerionDb? GetOneRemoteResVerionDb(string? localPath) => RowOf(_RemoteResVerionDb, localPath);

    /// <summary>The valid rows of a list's unscrambled bytes, in their order.</summary>
    public static IEnumerable<ResVerionDb> ReadFileList(byte[] bytes) => FileRows(bytes);

    /// <summary>Whether a file's bytes, scrambled or not, hold at least one valid row.</summary>
    public static bool IsFileList(byte[] bytes) => FileRows(EncryptTools.DecodeFull([.. bytes])!).Any();

    private static ResVerionDb? RowOf(SortedTable<string, ResVerionDb> table, string? localPath) =>
        !string.IsNullOrEmpty(localPath) && table.TryGetValue(localPath, out ResVerionDb? row) ? row : null;

    // Sorting once keeps a long list in any order from costing a shift of the table for each row.
    private static void Fill(SortedTable<string, ResVerionDb> table, IEnumerable<ResVerionDb> rows)
    {
        foreach (ResVerionDb row in rows.DistinctBy(row => row.LocalPath))
            table._Append(row.LocalPath, row);
        table._Sort();
    }

    // Lists come from the CDN, and their rows steer writes and deletes.
    private static IEnumerable<ResVerionDb> FileRows(byte[] bytes)
    {
        foreach (List<string> fields in Rows(bytes).Where(fields => fields.Count >= 4))
        {
            var row = new ResVerionDb(fields[0], fields[1], Number(fields[2]), Number(fields[3]))
            {
                Sha256 = fields.Count > 4 ? fields[4] : "",
            };
            if (row.IsSafe)
                yield return row;
            else
                DebugLogger.Error(
                    "[PackageMgr] Refused a row with a bad path or digest: {0},{1}", row.LocalPath, row.Md5);
        }

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    /// <summary>The same list comes back for each row.</summary>
    private static IEnumerable<List<string>> Rows(byte[] bytes)
    {
        using var reader = new CsvReader(new MemoryStream(bytes));
        List<string> fields = [];
        while (reader.ReadRow(fields, autoClearItems: true))
            yield return fields;
    }
}
