using System.Collections;
using System.Text;
using Core;
using Game.Download;
using Scripting;

namespace Game.Lua;

/// <summary>
/// Reads every chunk from the code bundles: "lua_org" holds a build's scripts, "lua_dif" those changed since, and wins.
/// </summary>
public sealed class LuaLoader : LuaFileLoader
{
    private const int MaxLoadsAtOnce = 20;

    // In the order in which they are searched.
    private readonly List<LuaRawFile> _bundles = [];
    private readonly StringBuilder _name = new(256);
    private IEnumerator? _waiting;
    private int _loadCount;
    private int _finishCount;
    private bool _isInitFinished;

    public void InitLuaMode() => (AppConst.LuaRawMode ? InitLuaRaw : (Action)InitLuaBundle)();

    /// <summary>Starts loading the two code bundles.</summary>
    public void InitLuaRaw()
    {
        Expect(loads: 2);
        LuaRawFile original = new(), difference = new();
        _bundles.AddRange(difference, original);
        original.InitLuaRaw(AppConst.LuaOriginalName, _ => CountLoad());
        difference.InitLuaRaw(AppConst.LuaDifferenceName, _ => CountLoad());
        CoroutineMgr.StartCoroutine(_waiting = LoadAndFinish([]));
    }

    /// <summary>Starts loading the bundles that "luapath/lua_files.iex" lists, in place of the two.</summary>
    public void InitLuaBundle()
    {
        byte[]? list = FileTools.GetData(AppConst.LuaPathDir + PathTools.LuaFileListName);
        if (list is null)
            DebugLogger.Error("InitLuaBundle:luaFileList is Null");

        string[] names = list.ToUtf8Ex().Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        Expect(names.Length);
        CoroutineMgr.StartCoroutine(_waiting = LoadAndFinish(names));
    }

    /// <summary>Whether every load has ended, well or not.</summary>
    public bool IsInitFinished() => _isInitFinished;

    public void ResetInitFinished() => _isInitFinished = false;

    public override byte[]? ReadFile(string fileName)
    {
        byte[]? bytes = ReadRawFile(fileName);
        if (bytes is { Length: >= 3 })
            EncryptTools.DecodeLua(ref bytes);
        return bytes;
    }

    public override bool Contains(string fileName) => BundleOf(StoredName(fileName)) is not null;

    /// <summary>A chunk as it is stored, perhaps scrambled.</summary>
    public byte[]? ReadRawFile(string? fileName) =>
        string.IsNullOrEmpty(fileName) ? null : GetRawBytes(StoredName(fileName));

    public byte[]? GetRawBytes(string storedName)
    {
        if (BundleOf(storedName) is { } bundle)
            return bundle.GetRawFile(storedName);
        DebugLogger.Error("[LuaLoader.GetRawBytes] Can not Found fileName={0}", storedName);
        return null;
    }

    public override void Dispose()
    {
        base.Dispose();
        Unload();
    }

    /// <summary>"ui/Login" is stored as "lua_ui_login.lua.bytes".</summary>
    private string StoredName(string fileName)
    {
        _name.Clear().Append("lua_");
        foreach (char c in fileName)
            _name.Append(c == '/' ? '_' : char.ToLowerInvariant(c));
        if (!fileName.EndsWith(".lua", StringComparison.Ordinal))
            _name.Append(".lua");
        return _name.Append(".bytes").ToString();
    }

    private LuaRawFile? BundleOf(string storedName) => _bundles.Find(bundle => bundle.IsRawHeaderExit(storedName));

    private void Unload()
    {
        CoroutineMgr.KillCoroutine(ref _waiting);
        _bundles.ForEach(bundle => bundle.Dispose());
        _bundles.Clear();
    }

    // Comes before the loads start, since one may end inside its own start.
    private void Expect(int loads)
    {
        Unload();
        (_loadCount, _finishCount) = (loads, 0);
        ShowProgress(0);
    }

    private void CountLoad() => ShowProgress((float)++_finishCount / _loadCount);

    /// <summary>Starts the listed bundles, one in a frame, and then waits for every load.</summary>
    private IEnumerator LoadAndFinish(string[] listed)
    {
        for (int started = 0; started < listed.Length;)
        {
            if (started - _finishCount < MaxLoadsAtOnce)
            {
                _bundles.Add(new LuaRawFile());
                _bundles[^1].Load(listed[started++].ToLowerInvariant(), "LuaLoader._CoroutineAddOneBundle", CountLoad);
            }
            yield return null;
        }

        while (_finishCount < _loadCount)
            yield return null;

        _isInitFinished = true;
        ShowProgress(1);
        if (GameLuaMgr.HasInstance())
            GameLuaMgr.Ins!.SetInitFinished();
    }

    private static void ShowProgress(float progress)
    {
        if (UIUpdateController.HasInstance())
            UIUpdateController.Ins.SetPercent(progress);
    }
}
