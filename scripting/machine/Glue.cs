/*
 * Boots the Lua side of a machine and keeps registry keys to the functions it hands back. The
 * constructor runs two embedded scripts in order, then turns entries of the first one's result
 * into integer references, which callers push back onto the stack to use. It counts on an empty
 * stack at the start and leaves it empty.
 */
using static Scripting.Native;

namespace Scripting;

/// <summary>
/// References to what glue.lua exports: the work that has to be done on the Lua side of the boundary.
/// </summary>
internal readonly struct Glue
{
    public readonly int Failure, Traceback, Wrap, Grow, Index, Assign, Lookup, Identity, DoFile, Open, Preload;
    public readonly int Int64, UInt64, IsUnsigned, Describe, Locate, Proxies, DefineClass, Keep;

    /// <summary>Runs the glue with the given host functions. Nothing else works until this has.</summary>
    public Glue(
        LuaStack lua, LuaHostFunction print, LuaHostFunction load, LuaHostFunction exit, LuaHostFunction watch,
        LuaHostFunction markWait)
    {
        Run(lua, "glue.lua", () =>
        {
            lua.PushUnwrapped(null, "print", print);
            lua.PushUnwrapped(null, "load", load);
            lua.PushUnwrapped("os", "exit", exit);
            lua.PushUnwrapped(null, "watch", watch);
            lua.PushUnwrapped(null, "mark_wait", markWait);
        });
        // The first script's result lies at index 1 and is this script's only argument, so the
        // order of the two runs matters.
        Run(lua, "classes.lua", () => lua.PushCopy(1));

        Failure = Export("failure"u8);
        Traceback = Export("traceback"u8);
        Wrap = Export("wrap"u8);
        Grow = Export("grow"u8);
        Index = Export("index"u8);
        Assign = Export("assign"u8);
        Lookup = Export("lookup"u8);
        Identity = Export("identity"u8);
        DoFile = Export("dofile"u8);
        Open = Export("open"u8);
        Preload = Export("preload"u8);
        Int64 = Export("int64"u8);
        UInt64 = Export("uint64"u8);
        IsUnsigned = Export("is_unsigned"u8);
        Describe = Export("describe"u8);
        Locate = Export("locate"u8);
        Proxies = Export("proxies"u8);
        DefineClass = Export("define_class"u8);
        Keep = Export("keep"u8);
        lua.Top = 0;

        // Reads from index 1, so it must run before the stack is cleared. luaL_ref pops the value
        // it stores, which keeps the stack level between exports.
        int Export(ReadOnlySpan<byte> name)
        {
            lua.PushField(1, name);
            return luaL_ref(lua.L, Registry);
        }
    }

    /// <summary>One of the Lua files that are built into this library.</summary>
    public static byte[] Resource(string name)
    {
        using var source = new MemoryStream();
        using (var resource = typeof(Glue).Assembly.GetManifestResourceStream(name)!)
            resource.CopyTo(source);
        return source.ToArray();
    }

    private static void Run(LuaStack lua, string script, Action pushArguments)
    {
        lua.PushChunk(Resource(script), "=[glue]");
        var function = lua.Top;
        pushArguments();
        // The arguments are whatever lies above the chunk: with it at index 1 and five pushed, 6 -
        // 1 = 5.
        lua.CallGlue(lua.Top - function, 1);
    }
}
