using System.Runtime.InteropServices;
using System.Text;
using static Scripting.Native;

namespace Scripting;

/// <summary>
/// One Lua machine with the standard libraries and <c>bit</c>. It belongs to one thread. Disposing it kills every
/// reference and delegate taken from it: they answer nothing and calling them does nothing.
/// </summary>
public sealed partial class LuaState : IDisposable
{
    internal readonly Glue Glue;
    internal readonly ReferenceTable References;
    internal readonly ProxyTable Proxies;
    internal readonly ClassTable Classes;

    /// <summary>The size to which Lua's heap may grow unless the host says otherwise.</summary>
    public const long DefaultHeapCeiling = 1L << 30;

    private readonly nint _main;
    private readonly LuaHeap _heap;

    /// <param name="loader">Serves the chunks; by default, from the search paths.</param>
    /// <param name="heapCeiling">In bytes: past it, a script's allocations fail as "not enough memory".</param>
    public LuaState(LuaFileLoader? loader = null, long heapCeiling = DefaultHeapCeiling)
    {
        Load();
        Loader = loader ?? new LuaFileLoader();
        _heap = new LuaHeap(heapCeiling);
        _current = _main = lua_newstate(LuaHeap.Allocator, _heap.Data);
        if (_main == 0)
        {
            _heap.Dispose();
            throw new InsufficientMemoryException("There is no memory for a Lua machine.");
        }

        lua_atpanic(_main, LuaHeap.Panic);
        luaL_openlibs(_main);
        References = new ReferenceTable(this);
        Proxies = new ProxyTable(this);
        Classes = new ClassTable(this);
        Glue = new Glue(Stack, PrintLine, LoadChunk, Quit, WatchVisit, MarkWait);
        // The glue has made its hook the one of record; it stays off until the watchdog arms it.
        _watchHook = lua_gethook(_main);
        lua_sethook(_main, 0, 0, 0);
        Register(ProxyTable.RootClasses);
    }

    /// <summary>Why no machine can be made here, in one line, or null when the library is fit to run scripts.</summary>
    public static string? LibraryProblem()
    {
        try
        {
            Load();
            return null;
        }
        catch (DllNotFoundException problem)
        {
            return problem.Message;
        }
    }

    /// <summary>
    /// What every machine adds to Lua besides the bound classes, in the annotations that Lua editors read: the 64-bit
    /// integers, and the name of a class table. The scripters' reference holds it beside the pages of the classes.
    /// </summary>
    public static string Annotations => Encoding.UTF8.GetString(Glue.Resource("annotations.lua"));

    /// <summary>Serves <c>require</c>, <c>dofile</c> and <c>loadfile</c>. Whoever set it disposes it.</summary>
    public LuaFileLoader Loader { get; set; }

    /// <summary>Receives what scripts print, and the dumps.</summary>
    public Action<string> Print { get; set; } = Console.WriteLine;

    public Action<string> Warn { get; set; } = Console.Error.WriteLine;

    /// <summary>Asked by <c>os.exit</c> to quit in the orderly way, with the exit code.</summary>
    public Action<int> Exit { get; set; } = static _ => { };

    /// <summary>
    /// Tells which objects have ended their life. They arrive as nil, and using a kept one is an error.
    /// </summary>
    public Func<object, bool> IsDestroyed { get; set; } = static _ => false;

    public bool IsClosed { get; private set; }

    /// <summary>The size of Lua's heap.</summary>
    public int Kilobytes => IsClosed ? 0 : lua_gc(_current, GcKilobytes, 0);

    /// <summary>
    /// Whether Lua's heap can grow by this many bytes and stay under its ceiling. What the host gives a script is
    /// measured by this, since the host's own allocations pass the ceiling.
    /// </summary>
    internal bool Affords(long bytes) => _heap.Affords(bytes);

    /// <summary>Whether scripts rather than the host are in control, so that Lua's heap keeps its ceiling.</summary>
    internal bool SetStrictHeap(bool strict) => !_heap.SetLenient(!strict);

    /// <summary>How many objects scripts hold.</summary>
    public int ObjectCount => Proxies.Count;

    /// <summary>How many functions and tables the host holds.</summary>
    public int ReferenceCount => References.Count;

    /// <summary>Runs a chunk that the loader knows.</summary>
    /// <exception cref="LuaException">It is missing, does not compile or raised an error.</exception>
    public void DoFile(string fileName)
    {
        using var call = new LuaCall(this, Glue.DoFile);
        call.Stack.Push(fileName);
        call.Invoke(0);
    }

    public void DoString(string code, string chunkName = "chunk")
    {
        using var chunk = Compile(code, chunkName);
        chunk.Call();
    }

    /// <summary>Runs source text and answers its first result.</summary>
    public T DoString<T>(string code, string chunkName = "chunk")
    {
        using var chunk = Compile(code, chunkName);
        return chunk.Invoke<T>()!;
    }

    public LuaFunction Compile(string code, string chunkName = "chunk")
    {
        using var call = new LuaCall(this, Glue.Identity);
        call.Stack.PushChunk(Encoding.UTF8.GetBytes(code), "@" + chunkName);
        return call.Stack.ToFunction(-1);
    }

    /// <summary>The function at a dotted path such as "GameApp.AskQuit". The caller disposes it.</summary>
    public LuaFunction? GetFunction(string path, bool logMiss = true) =>
        (LuaFunction?)Lookup(path, LuaType.Function, logMiss);

    /// <summary>The table at a dotted path. The caller disposes it.</summary>
    public LuaTable? GetTable(string path, bool logMiss = true) => (LuaTable?)Lookup(path, LuaType.Table, logMiss);

    public void SetGlobal<T>(string name, T value)
    {
        using var call = new LuaCall(this, Glue.Assign);
        call.Stack.PushCopy(Globals);
        call.Stack.Push(name);
        call.Stack.PushAny(value);
        call.Invoke(0);
    }

    public LuaTable NewTable()
    {
        using var call = new LuaCall(this, Glue.Identity);
        call.Stack.PushNewTable();
        return call.Stack.ToTable(-1);
    }

    /// <summary>A hand-written host function; <paramref name="name"/> goes into its error messages.</summary>
    public LuaFunction NewFunction(string name, LuaHostFunction body)
    {
        using var call = new LuaCall(this, Glue.Identity);
        call.Stack.PushWrapped(null, name, body);
        return call.Stack.ToFunction(-1);
    }

    /// <summary>Makes classes known to the scripts. A base class comes in the same call or an earlier one.</summary>
    public void Register(IEnumerable<LuaClass> classes) => Classes.Register(classes);

    /// <summary>Opens a module now, so that <c>require</c> finds it loaded.</summary>
    public void Open(LuaLibrary library) => Install(Glue.Open, library);

    /// <summary>Has the first <c>require</c> open a module.</summary>
    public void Preload(LuaLibrary library) => Install(Glue.Preload, library);

    /// <summary>A frame's share of housekeeping: lets go of dropped references and of some destroyed objects.</summary>
    public void Tidy()
    {
        if (IsClosed)
            return;
        References.ReleaseAbandoned();
        Proxies.ForgetDestroyed(slots: 64);
    }

    /// <summary>Runs a full collection of Lua's heap.</summary>
    public void CollectGarbage()
    {
        if (IsClosed)
            return;
        References.ReleaseAbandoned();
        Proxies.ForgetDestroyed(int.MaxValue);
        lua_gc(_current, GcCollect, 0);
    }

    /// <summary>Prints how many references the host holds to the functions of each place in the scripts.</summary>
    public void DumpFunctions() => Dump("Lua functions and tables held by the host", References.Describe());

    /// <summary>Prints how many objects of each type the scripts hold.</summary>
    public void DumpObjects() => Dump("Objects held by the scripts", Proxies.Describe());

    /// <summary>
    /// Closes the machine. Under a running script, its memory is freed when that script has returned.
    /// </summary>
    public void Dispose()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        if (_depth == 0)
            Free();
    }

    private void Free()
    {
        // The watchdog's thread must not arm the hook of a machine that is gone.
        lock (_hookLock)
        {
            _isFreed = true;
            lua_close(_main);
            _heap.Dispose();
        }
        foreach (var function in _hostFunctions)
            function.Dispose();
        // A dead reference keeps this object, which must not keep the rest.
        _hostFunctions.Clear();
        _hostFunctions.TrimExcess();
        Proxies.Clear();
        References.Clear();
    }

    private LuaReference? Lookup(string path, LuaType type, bool logMiss)
    {
        if (IsClosed)
            return null;

        using var call = new LuaCall(this, Glue.Lookup);
        call.Stack.Push(path);
        call.Invoke(1);
        if (call.Stack.TypeOf(-1) == type)
            return type == LuaType.Table ? call.Stack.ToTable(-1) : call.Stack.ToFunction(-1);
        if (logMiss)
            Warn($"Lua {(type == LuaType.Table ? "table" : "function")} {path} does not exist");
        return null;
    }

    private void Install(int how, LuaLibrary library)
    {
        using var call = new LuaCall(this, how);
        call.Stack.Push(library.Name);
        library.PushOpener(call.Stack);
        call.Stack.Push(library.IsGlobal);
        call.Invoke(0);
    }

    private void Dump(string title, List<string> entries)
    {
        var lines = entries.CountBy(entry => entry)
            .OrderByDescending(group => group.Value)
            .ThenBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"\n  {group.Value} x {group.Key}");
        Print($"{title}: {entries.Count}{string.Concat(lines)}");
    }

    private int Quit(LuaStack lua)
    {
        Exit((int)lua.ToDouble(1));
        return 0;
    }

    private int PrintLine(LuaStack lua)
    {
        Print(Encoding.UTF8.GetString(lua.ToSpan(1)));
        return 0;
    }

    /// <summary>Answers the chunk; or nil, the reason and whether the file exists.</summary>
    private int LoadChunk(LuaStack lua)
    {
        var name = lua.ToText(1);
        var source = Loader.ReadFile(name);
        var problem = $"no file '{LuaFileLoader.WithExtension(name)}'";
        try
        {
            if (source is not null)
            {
                lua.PushChunk(source, "@" + LuaFileLoader.WithExtension(name));
                return 1;
            }
        }
        catch (LuaException e)
        {
            problem = e.Message;
        }

        lua.PushNil();
        lua.Push(problem);
        lua.Push(source is not null);
        return 3;
    }
}
