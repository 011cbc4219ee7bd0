using Core;

namespace Game.Lua;

/// <summary>How the scripts are shipped.</summary>
public static class AppConst
{
    public const string WritePath = Constants.WritePath;
    public const bool DebugMode = false;
    public const bool LuaByteMode = false;
    public const bool LuaBundleMode = true;
    public const bool LuaEncryptMode = true;

    /// <summary>Two code bundles, the full one and the differences, instead of a list of bundles.</summary>
    public const bool LuaRawMode = true;

    public const string LuaPathName = "luapath";
    public const string LuaPathDir = LuaPathName + "/";
    public const string LuaOriginalName = "lua_org";
    public const string LuaNewName = "lua_new";
    public const string LuaDifferenceName = "lua_dif";
    public const int LuaRawVersion = 1;
    public const string ExtName = ".ab";

    /// <summary>A version number is its major part times this, plus its minor part.</summary>
    public const int MAJOR_FACTOR = 100;

    private static string? _luaDir;
    private static string? _baseLuaDir;

    static AppConst() => App.Stopped += ClearPath;

    public static string StreamingPath => App.PackagePath;

    public static string StreamingURL => App.PackagePath;

    public static string WritablePath => Constants.WritablePath;

    public static string LuaDir => _luaDir ??= WritablePath + "/Lua/Game";

    public static string BaseLuaDir => _baseLuaDir ??= WritablePath + "/Lua/Base";

    public static void ClearPath() => _luaDir = _baseLuaDir = null;
}
