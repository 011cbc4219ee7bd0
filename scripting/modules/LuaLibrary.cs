using System.Runtime.InteropServices;
using static Scripting.Native;

namespace Scripting;

/// <summary>A module for <see cref="LuaState.Open"/> or <see cref="LuaState.Preload"/>.</summary>
public sealed class LuaLibrary
{
    private LuaLibrary(string name, bool isGlobal, Action<LuaStack> pushOpener) =>
        (Name, IsGlobal, PushOpener) = (name, isGlobal, pushOpener);

    public static LuaLibrary Pb { get; } = Managed("pb", static () => new PbModule().Functions);

    public static LuaLibrary Struct { get; } = Managed("struct", static () => StructModule.Functions);

    public static LuaLibrary Lpeg { get; } = Installed("lpeg", "liblua5.1-lpeg.so.2", isGlobal: true);

    public static LuaLibrary SocketCore { get; } = Installed("socket.core", "liblua5.1-socket.so.2");

    public static LuaLibrary MimeCore { get; } = Installed("mime.core", "liblua5.1-mime.so.2");

    public static LuaLibrary CJson { get; } = Installed("cjson", "liblua5.1-cjson.so.0");

    public static LuaLibrary CJsonSafe { get; } = Installed("cjson.safe", "liblua5.1-cjson.so.0");

    public static IReadOnlyList<LuaLibrary> All { get; } = [Pb, Struct, Lpeg, SocketCore, MimeCore, CJson, CJsonSafe];

    public string Name { get; }

    /// <summary>Opening it also sets the global of its name.</summary>
    internal bool IsGlobal { get; }

    /// <summary>Pushes the function that answers the module's table.</summary>
    internal Action<LuaStack> PushOpener { get; }

    private static LuaLibrary Installed(string name, string file, bool isGlobal = false) => new(name, isGlobal, lua =>
    {
        var opener = NativeLibrary.GetExport(NativeLibrary.Load(file), "luaopen_" + name.Replace('.', '_'));
        lua_pushcclosure(lua.L, opener, 0);
    });

    private static LuaLibrary Managed(string name, Func<(string Name, LuaHostFunction Body)[]> functions) =>
        new(name, isGlobal: true, stack => stack.PushWrapped(null, name, lua =>
        {
            lua.PushNewTable();
            foreach (var function in functions())
            {
                lua.Push(function.Name);
                lua.PushWrapped(name, function.Name, function.Body);
                lua.StoreEntry(-3);
            }

            return 1;
        }));
}
