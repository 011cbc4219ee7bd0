namespace Scripting;

/// <summary>
/// A Lua table held by the host. Reading and writing a key respect metatables, so they can throw a
/// <see cref="LuaException"/>. A dead table is empty and ignores writes.
/// </summary>
public sealed class LuaTable : LuaReference
{
    internal LuaTable(LuaStack lua, int index) : base(lua, index)
    {
    }

    public int Length
    {
        get
        {
            if (!IsAlive)
                return 0;
            using var call = Begin(State.Glue.Identity);
            return call.Stack.LengthOf(-1);
        }
    }

    /// <summary>Values are converted as by <see cref="LuaStack.ToAny"/>.</summary>
    public object? this[object key]
    {
        get => Get<object>(key);
        set => Set(key, value);
    }

    /// <summary>The value under a key, or the default when it is nil.</summary>
    public T? Get<T>(object key)
    {
        if (!IsAlive)
            return default;
        using var call = Begin(State.Glue.Index);
        call.Stack.PushAny(key);
        call.Invoke(1);
        return call.Stack.To<T>(call.Result);
    }

    public void Set<T>(object key, T value)
    {
        if (!IsAlive)
            return;
        using var call = Begin(State.Glue.Assign);
        call.Stack.PushAny(key);
        call.Stack.PushAny(value);
        call.Invoke(0);
    }

    /// <summary>The function under a name, inherited ones included, or null. The caller disposes it.</summary>
    public LuaFunction? GetFunction(string name) => this[name] as LuaFunction;

    /// <summary>A copy of the table's own entries, in no particular order.</summary>
    public Dictionary<object, object?> ToDictionary()
    {
        if (!IsAlive)
            return [];
        using var call = Begin(State.Glue.Identity);
        return call.Stack.ToDictionary(
            call.Stack.Top, static (lua, i) => lua.ToAny(i)!, static (lua, i) => lua.ToAny(i));
    }

    /// <summary>A copy of the items from 1 to <see cref="Length"/>.</summary>
    public T?[] ToArray<T>()
    {
        if (!IsAlive)
            return [];
        using var call = Begin(State.Glue.Identity);
        return call.Stack.ToArray(call.Stack.Top, static (lua, i) => lua.To<T>(i));
    }

    private LuaCall Begin(int operation)
    {
        var call = new LuaCall(State, operation);
        call.Stack.PushReference(Id);
        return call;
    }
}
