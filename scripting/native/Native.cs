using System.Runtime.InteropServices;

namespace Scripting;

/// <summary>
/// The calls of Lua's C interface that cannot raise an error. An error raised under a managed frame ends the process,
/// so whatever may run a metamethod is missing here on purpose and goes through <see cref="Glue"/> instead.
/// </summary>
/// <remarks>
/// A call that allocates may run the collector, which calls back to release proxies. Only the others may skip the
/// runtime's transition.
/// </remarks>
internal static unsafe class Native
{
    public const int Registry = -10000;
    public const int Globals = -10002;
    public const int FirstUpvalue = -10003;
    public const int GcCollect = 2;
    public const int GcKilobytes = 3;

    /// <summary>
    /// The soname of our own build, which lies beside the program. The C modules do not link to Lua: they take its
    /// symbols from the copy opened first, so that copy is opened globally before any of them, and under this name
    /// the dynamic linker hands every later opening the same one.
    /// </summary>
    private const string Library = "libluajit-5.1.so.2";

    private static readonly Lazy<nint> Handle = new(Open);

    /// <summary>Loads our own build of the library, once.</summary>
    /// <exception cref="DllNotFoundException">It was not built.</exception>
    public static void Load() => _ = Handle.Value;

    private static nint Open()
    {
        const int Now = 0x2, Global = 0x100;
        string path = Path.Combine(AppContext.BaseDirectory, Library);
        nint handle = File.Exists(path) ? dlopen(path, Now | Global) : 0;
        if (handle == 0)
            throw new DllNotFoundException($"{path} is missing: the set-up of ./stellvane builds it.");
        // Without the check, compiled code never looks for the hook, and the time limit cannot stop a script.
        if (dlsym(handle, "luaJIT_checkhook") == 0)
            throw new DllNotFoundException(
                $"{path} is a LuaJIT whose compiled code does not look for a hook, so the time limit could not stop " +
                "a script: the set-up of ./stellvane builds one that does.");
        NativeLibrary.SetDllImportResolver(typeof(Native).Assembly,
            (name, _, _) => name == Library ? Handle.Value : 0);
        return handle;
    }

    [DllImport("libdl.so.2")]
    private static extern nint dlopen(string file, int flags);

    [DllImport("libdl.so.2")]
    private static extern nint dlsym(nint handle, string symbol);

    /// <summary>A machine whose every allocation goes through <paramref name="allocator"/>.</summary>
    [DllImport(Library)]
    public static extern nint lua_newstate(nint allocator, nint data);

    [DllImport(Library)]
    public static extern nint luaL_newstate();

    [DllImport(Library)]
    public static extern nint lua_atpanic(nint l, nint panic);

    [DllImport(Library)]
    public static extern void luaL_openlibs(nint l);

    [DllImport(Library)]
    public static extern void lua_close(nint l);

    [DllImport(Library)]
    public static extern int lua_gc(nint l, int what, int data);

    /// <summary>Safe to call from another thread while the machine runs, as from a signal handler.</summary>
    [DllImport(Library)]
    public static extern int lua_sethook(nint l, nint hook, int mask, int count);

    [DllImport(Library)]
    public static extern nint lua_gethook(nint l);

    [DllImport(Library)]
    public static extern int luaL_loadbufferx(nint l, byte* code, nint size, string name, string mode);

    [DllImport(Library)]
    public static extern int lua_pcall(nint l, int arguments, int results, int handler);

    /// <summary>Pushes "source:line:" of a level of the call stack, or "" for a host function or none at all.</summary>
    /// <summary>Pushes "stack traceback:" and the frames of <paramref name="of"/> from <paramref name="level"/> on.</summary>
    [DllImport(Library)]
    public static extern void luaL_traceback(nint l, nint of, byte* message, int level);

    [DllImport(Library)]
    public static extern void luaL_where(nint l, int level);

    [DllImport(Library)]
    public static extern void lua_pushlstring(nint l, byte* text, nint size);

    [DllImport(Library)]
    public static extern void lua_pushcclosure(nint l, nint function, int upvalues);

    [DllImport(Library)]
    public static extern void lua_createtable(nint l, int items, int fields);

    [DllImport(Library)]
    public static extern void* lua_newuserdata(nint l, nint size);

    /// <summary>Turns a number into a string in place.</summary>
    [DllImport(Library, EntryPoint = "lua_tolstring")]
    public static extern byte* lua_coerce(nint l, int index, nint* size);

    /// <summary>For strings only.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern byte* lua_tolstring(nint l, int index, nint* size);

    [DllImport(Library), SuppressGCTransition]
    public static extern int luaL_ref(nint l, int table);

    [DllImport(Library), SuppressGCTransition]
    public static extern void luaL_unref(nint l, int table, int reference);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_gettop(nint l);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_settop(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushvalue(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_remove(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern LuaType lua_type(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern double lua_tonumber(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_toboolean(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void* lua_topointer(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern nint lua_objlen(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnil(nint l);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushnumber(nint l, double value);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_pushboolean(nint l, int value);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rawget(nint l, int table);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rawgeti(nint l, int table, int key);

    /// <summary>Raises for a nil or not-a-number key; the caller rules them out.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rawset(nint l, int table);

    [DllImport(Library), SuppressGCTransition]
    public static extern void lua_rawseti(nint l, int table, int key);

    /// <summary>Raises when the table gained keys meanwhile, so no script may run during a walk.</summary>
    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_next(nint l, int table);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_getmetatable(nint l, int index);

    [DllImport(Library), SuppressGCTransition]
    public static extern int lua_setmetatable(nint l, int index);
}
