using System.Text;
using static Scripting.Native;

namespace Scripting;

/// <summary>Reads the value at an index, or throws a <see cref="LuaException"/> that says what is wrong.</summary>
public delegate T LuaReader<out T>(LuaStack lua, int index);

/// <summary>Tells whether the value at an index suits an overload.</summary>
public delegate bool LuaTest(LuaStack lua, int index, bool loose);

/// <summary>Pushes exactly one value.</summary>
public delegate void LuaWriter<in T>(LuaStack lua, T value);

/// <summary>
/// The values of the running call. Nothing here raises a Lua error or runs a script: tables are read and written
/// without their metatables, and a value of the wrong type is a <see cref="LuaException"/>.
/// </summary>
/// <remarks>
/// The <c>Is</c> tests choose among overloads. They are exact unless <c>loose</c> is set, when they accept whatever the
/// matching <c>To</c> conversion does.
/// </remarks>
public readonly unsafe partial struct LuaStack
{
    // Lua promises a host function 20 slots; a few are kept for what single operations push on the way.
    private const int PromisedSlots = 12;

    // A finalizer may run above whatever was pushed, and must not be the one to find the stack full.
    private const int SpareSlots = 40;

    private const int MaxSlots = 4000;

    /// <summary>A string longer than this, or a list with more items, is measured against the heap's ceiling.</summary>
    private const int LargeValue = 1 << 16;

    /// <summary>Lua's own words for an allocation that the ceiling refuses.</summary>
    internal const string NoMemory = "not enough memory";

    /// <summary>The longest string that Lua holds, and its own words for one longer.</summary>
    private const int MaxString = 0x7fffff00;

    private const string StringTooLong = "string length overflow";

    /// <summary>The most items and the most keyed entries that a Lua table holds, and its words for more.</summary>
    private const int MaxItems = 1 << 27, MaxEntries = 1 << 26;

    private const string TableTooLarge = "table overflow";

    internal readonly nint L;

    internal LuaStack(LuaState state, nint l)
    {
        State = state;
        L = l;
    }

    public LuaState State { get; }

    /// <summary>The index of the last value; at the start of a host function, the number of arguments.</summary>
    public int Top
    {
        get => StackSlots.Top(L);
        internal set => lua_settop(L, value);
    }

    public LuaType TypeOf(int index) => StackSlots.TypeOf(L, index);

    /// <summary>True for an argument that was left out, too.</summary>
    public bool IsNil(int index) => TypeOf(index) <= LuaType.Nil;

    public void Pop(int count = 1) => lua_settop(L, -count - 1);

    public void PushCopy(int index) => lua_pushvalue(L, index);

    /// <summary>
    /// Makes room for many values. Lua would grow the stack by itself, but raise an error if it cannot.
    /// </summary>
    public void Reserve(int slots)
    {
        var needed = Top + slots;
        if (needed <= PromisedSlots)
            return;
        if (needed > MaxSlots)
            throw new LuaException("too many values, or values nested too deeply");

        PushReference(State.Glue.Grow);
        Push(slots + SpareSlots);
        CallGlue(1, 0);
    }

    /// <summary>The error for a value that is not what was needed.</summary>
    public LuaException Mismatch(int index, string expected) =>
        new($"expected {expected}, got {Describe(index)}{(IsClassFirst(index) ? DotHint : "")}") { Index = index };

    /// <summary>The error for arguments that fit none of a member's forms.</summary>
    /// <remarks>
    /// It takes the stack by value, as the failures inside the conversions do: calling a method on the stack would need
    /// its address, and every member that can fail would then keep its stack in memory rather than in registers.
    /// </remarks>
    public static LuaException NoForm(LuaStack lua, string forms)
    {
        var given = new string[lua.Top];
        for (var i = 0; i < given.Length; i++)
            given[i] = lua.Describe(i + 1);

        // A class table first, where no form has self, is what a static member called with ':' is given.
        var hasSelf = forms.StartsWith("(self", StringComparison.Ordinal);
        var hint = hasSelf ? lua.SelfHint() : lua.IsClassFirst(1) ? DotHint : "";
        return new LuaException($"takes {forms}, got ({string.Join(", ", given)}){hint}");
    }

    /// <summary>A class table as the first argument: where a member wants none, it was called with ':'.</summary>
    private bool IsClassFirst(int index) => index == 1 && ClassAt(1) is not null;

    /// <summary>A value's type as error messages name it.</summary>
    public string Describe(int index) => TypeOf(index) switch
    {
        LuaType.None or LuaType.Nil => "nil",
        LuaType.Userdata when State.Proxies.Find(L, index) is { } target => State.Proxies.NameOf(target),
        LuaType.Table when ClassOfValue(index) is { } value => value.Definition.Name,
        LuaType.LightUserdata => "userdata",
        var type => type.ToString().ToLowerInvariant(),
    };

    internal nint AddressOf(int index) => (nint)lua_topointer(L, index);

    internal void PushReference(int id) => lua_rawgeti(L, Registry, id);

    /// <summary>Pushes a host function whose failures the glue has yet to turn into errors.</summary>
    internal void PushUnwrapped(string? owner, string name, LuaHostFunction body) =>
        State.PushHostFunction(L, owner, new LuaMember(LuaMemberKind.Method, name, body));

    internal void PushWrapped(string? owner, string name, LuaHostFunction body)
    {
        PushReference(State.Glue.Wrap);
        PushUnwrapped(owner, name, body);
        CallGlue(1, 1);
    }

    /// <summary>Compiles source text. Byte code is refused: the machine would run a damaged chunk unchecked.</summary>
    internal void PushChunk(ReadOnlySpan<byte> source, string name)
    {
        fixed (byte* start = source)
        {
            if (luaL_loadbufferx(L, start, source.Length, name, "t") != 0)
                throw ErrorOnTop();
        }
    }

    /// <summary>Calls a function that runs no script, and so needs no traceback.</summary>
    internal void CallGlue(int arguments, int results)
    {
        if (lua_pcall(L, arguments, results, 0) != 0)
            throw ErrorOnTop();
    }

    internal LuaException ErrorOnTop() =>
        new(IsText(-1) ? Encoding.UTF8.GetString(ToSpan(-1)) : "an error that could not be reported");
}
