using System.Collections;
using Core;
using Core.AssetLoader;

namespace Game.Lua;

/// <summary>One code bundle and the names of its files. A bundle that cannot be loaded holds no files.</summary>
public sealed class LuaRawFile : IDisposable
{
    // From a file's name to its path in the bundle.
    private readonly Dictionary<string, string> _luaRawHeaders = new(StringComparer.Ordinal);
    private Bundle? _zipFile;
    private IEnumerator? _loading;

    /// <summary>Starts loading "luapath/NAME.ab". The callback gets the name at its end, good or bad.</summary>
    public void InitLuaRaw(string rawName, Action<string> onRawLoaded)
    {
        string name = rawName.ToLowerInvariant();
        Load(name + AppConst.ExtName, "LuaLoader._CoroutineLoadLuaBundle", () => onRawLoaded(name));
    }

    public bool IsRawHeaderExit(string fileName) => _luaRawHeaders.ContainsKey(fileName);

    public bool AddLuaRawHeader(string fileName) => AddHeader(fileName, fileName);

    /// <summary>A copy of a file's bytes as they are stored, or null.</summary>
    public byte[]? ReadZipFile(string fileName)
    {
        TextAsset? asset = _zipFile?.Load<TextAsset>(_luaRawHeaders.GetValueOrDefault(fileName, fileName));
        byte[]? bytes = asset?.Bytes;
        asset?.DestroyNow();
        return bytes;
    }

    public byte[]? GetRawFile(string fileName) => ReadZipFile(fileName);

    /// <summary>A load that is still running ends without calling back.</summary>
    public void Dispose()
    {
        CoroutineMgr.KillCoroutine(ref _loading);
        _luaRawHeaders.Clear();
        _zipFile?.Unload(destroyAssets: true);
        _zipFile = null;
    }

    /// <param name="origin">Heads the error lines.</param>
    internal void Load(string bundleName, string origin, Action onEnded) =>
        CoroutineMgr.StartCoroutine(_loading = LoadBundle(bundleName, origin, onEnded));

    private IEnumerator LoadBundle(string bundleName, string origin, Action onEnded)
    {
        float startedAt = Clock.RealTime;
        string bundlePath = AssetLoadMgr.GetReallyBundlePath(AppConst.LuaPathDir + bundleName);
        DebugLogger.Log("[_CoroutineLoadLuaBundle]bundleName={0},reallyBundlePath={1}", bundleName, bundlePath);

        string updated = PathTools.LocalPath + bundlePath;
        string file = File.Exists(updated) ? updated : PathTools.PackagePath + bundlePath;
        using WebRequest request = WebRequest.Get(file);
        while (!request.IsDone)
            yield return null;

        if (request.Error is not null)
        {
            onEnded();
            DebugLogger.Error("[{0}] webRequest.error != null bundleName={1},filePath ={2}", origin, bundleName, file);
            yield break;
        }

        BundleLoad load = Bundle.LoadAsync(EncryptTools.DecodeBundle(request.Bytes));
        while (!load.IsDone)
            yield return null;

        _zipFile = load.Bundle;
        if (_zipFile is null)
            DebugLogger.Error("[{0}] The bundle is damaged: bundleName={1},filePath ={2}", origin, bundleName, file);
        foreach (string path in _zipFile?.AssetNames ?? [])
            AddHeader(path[(path.LastIndexOf('/') + 1)..], path);

        float milliseconds = (Clock.RealTime - startedAt) * 1000;
        DebugLogger.Log("[LuaRawFile.LoadLuaBundle] {0} used time:{1}ms", bundleName, milliseconds);
        onEnded();
    }

    private bool AddHeader(string fileName, string path)
    {
        if (_luaRawHeaders.TryAdd(fileName, path))
            return true;
        DebugLogger.Error("[LuaRawFile.AddLuaRawHeader] error : module[{0}] is already in header table!", fileName);
        return false;
    }
}
