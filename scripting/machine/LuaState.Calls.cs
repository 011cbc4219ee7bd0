using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Scripting.Native;

namespace Scripting;

/// <summary>
/// A function that scripts call. It reads its arguments from index 1 on, pushes its results and answers how many they
/// are. Any exception becomes a Lua error at the calling line.
/// </summary>
public delegate int LuaHostFunction(LuaStack lua);

// Crossing the boundary, in both directions.
public sealed unsafe partial class LuaState
{
    // Every call between the host and Lua nests managed frames on the native stack, which the library does not see.
    private const int MaxDepth = 120;

    private const int LongestNestedError = 500;

    private readonly List<GCHandle<HostFunction>> _hostFunctions = [];
    private nint _current;
    private int _depth;

    /// <summary>The stack of the coroutine that is running, or else of the main thread.</summary>
    internal LuaStack Stack => new(this, _current);

    internal LuaStack Enter()
    {
        if (IsClosed || _depth >= MaxDepth)
            throw CannotEnter();
        if (_depth++ == 0)
        {
            ResetWatch();
            Volatile.Write(ref _entries, _entries + 1);
        }
        Step();
        return Stack;
    }

    internal void Leave()
    {
        _depth--;
        // Back in the host, which may take its events now.
        Step();
        if (_depth != 0)
            return;
        if (IsClosed)
            Free();
        else
            ResetWatch();
    }

    /// <summary>
    /// Pushes a host function. Its one upvalue leads to the function and its machine, so that a call reads no more than
    /// that before the function's own work.
    /// </summary>
    internal void PushHostFunction(nint l, string? owner, LuaMember member)
    {
        var handle = new GCHandle<HostFunction>(new HostFunction(this, owner, member));
        _hostFunctions.Add(handle);
        StackSlots.PushAddress(l, GCHandle<HostFunction>.ToIntPtr(handle));
        lua_pushcclosure(l, (nint)(delegate* unmanaged<nint, int>)&Dispatch, 1);
    }

    [UnmanagedCallersOnly]
    private static int Dispatch(nint l) => Run(l);

    // An exception handler in the entry itself would make every crossing dearer by more than this call costs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Run(nint l)
    {
        var function = GCHandle<HostFunction>.FromIntPtr(StackSlots.FirstUpvalueAddress(l)).Target;
        var state = function.State;
        var lua = new LuaStack(state, l);
        if (state.IsClosed)
            return Fail(lua, function, "the machine has been closed");

        var outer = state._current;
        state._current = l;
        state._hostDepth++;
        state.Step();
        bool wasStrict = state.SetStrictHeap(false);
        var arguments = lua.Top;
        int results;
        try
        {
            var direct = (delegate*<LuaStack, int>)function.Member.Direct;
            results = direct != null ? direct(lua) : function.Member.Body(lua);
        }
        catch (Exception e)
        {
            results = Fail(lua, function, Explain(e, function.IsAccessor ? 0 : arguments));
        }

        // A script is given no more than its heap's ceiling holds. The host's allocations passed it, so the collector
        // takes back what it can before the script goes on.
        if (wasStrict && !state.Affords(0))
        {
            lua.Top = 0;
            lua_gc(l, GcCollect, 0);
            results = Fail(lua, function, LuaStack.NoMemory);
        }

        state.SetStrictHeap(wasStrict);
        state._hostDepth--;
        state._current = outer;
        return results;
    }

    /// <summary>
    /// The file and line of the script that has called into the host, such as "Main.lua:12", or null when no script
    /// is running. The glue's own frames are passed over.
    /// </summary>
    public string? Where()
    {
        const int DeepestLook = 16;
        if (IsClosed)
            return null;
        nint l = _current;
        int top = lua_gettop(l);
        for (int level = 1; level <= DeepestLook; level++)
        {
            luaL_where(l, level);
            nint size;
            byte* text = lua_tolstring(l, -1, &size);
            string place = text is null ? "" : System.Text.Encoding.UTF8.GetString(text, (int)size);
            lua_settop(l, top);
            if (place.Length > 0 && !place.StartsWith("[glue]", StringComparison.Ordinal))
                return place.TrimEnd(' ', ':');
        }
        return null;
    }

    private static string Explain(Exception exception, int arguments) => exception switch
    {
        LuaException { Index: > 0 and var index } error when index <= arguments => $"argument {index}: {error.Error}",
        LuaException error => error.Error,
        _ => $"{exception.GetType().Name}: {exception.Message}",
    };

    private static int Fail(LuaStack lua, HostFunction function, string reason)
    {
        // Every crossing puts its place in front; after many, the cause at the end is what matters.
        if (reason.Length > LongestNestedError && lua.State._depth > 1)
            reason = $"... {reason[^LongestNestedError..]}";

        lua.Top = 0;
        lua.PushReference(lua.State.Glue.Failure);
        lua.Push($"{function}: {reason}");
        return 2;
    }

    private LuaException CannotEnter()
    {
        const string Overflow = "stack overflow in calls between Lua and the host";
        if (IsClosed)
            return new LuaException("the machine has been closed");
        // Raised in the host, under the script that went too deep: it reads as the script's own error.
        return new LuaException(_depth > 0 ? $"{(Where() is { } place ? place + ": " : "")}{Overflow}\n{Traceback()}" : Overflow);
    }

    /// <summary>The script's traceback from the running call, without the glue's frames.</summary>
    private string Traceback()
    {
        nint l = _current;
        int top = lua_gettop(l);
        luaL_traceback(l, l, null, 1);
        nint size;
        byte* text = lua_tolstring(l, -1, &size);
        string traceback = text is null ? "" : System.Text.Encoding.UTF8.GetString(text, (int)size);
        lua_settop(l, top);
        return string.Join('\n', traceback.Split('\n').Where(line => !line.StartsWith("\t[glue]", StringComparison.Ordinal)));
    }

    private sealed record HostFunction(LuaState State, string? Owner, LuaMember Member)
    {
        public bool IsAccessor => Member.Kind is LuaMemberKind.Getter or LuaMemberKind.Setter;

        public override string ToString() => Owner is null ? Member.Name : $"{Owner}.{Member.Name}";
    }
}
