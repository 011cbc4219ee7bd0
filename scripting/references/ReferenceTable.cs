using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Scripting.Native;

namespace Scripting;

/// <summary>The Lua values that the host holds, kept in the machine's registry.</summary>
internal sealed class ReferenceTable(LuaState state)
{
    private readonly ConcurrentQueue<(int Id, nint Address)> _abandoned = new();
    private HashSet<int> _ids = [];
    private Dictionary<nint, (int Id, WeakGCHandle<LuaFunction> Function)> _callbacks = [];

    public int Count => _ids.Count;

    public int Add(LuaStack lua, int index)
    {
        ReleaseAbandoned();
        lua.PushCopy(index);
        var id = luaL_ref(lua.L, Registry);
        _ids.Add(id);
        return id;
    }

    /// <summary>
    /// The one reference behind all delegates made from a function, which is what makes them equal. Nobody owns it: it
    /// is released once the last of them has been collected.
    /// </summary>
    public LuaFunction CallbackFor(LuaStack lua, int index)
    {
        var address = lua.AddressOf(index);
        if (_callbacks.TryGetValue(address, out var known)
            && known.Function.TryGetTarget(out var function) && function.IsAlive)
            return function;

        function = new LuaFunction(lua, index);
        ForgetCallback(address);
        _callbacks[address] = (function.Id, new WeakGCHandle<LuaFunction>(function));
        return function;
    }

    public void Release(int id, nint address)
    {
        _ids.Remove(id);
        luaL_unref(state.Stack.L, Registry, id);
        if (_callbacks.TryGetValue(address, out var callback) && callback.Id == id)
            ForgetCallback(address);
    }

    /// <summary>Called on the finalizer thread, which must not touch the machine.</summary>
    public void Abandon(int id, nint address)
    {
        if (id != 0 && !state.IsClosed)
            _abandoned.Enqueue((id, address));
    }

    public void ReleaseAbandoned()
    {
        while (_abandoned.TryDequeue(out var reference))
            Release(reference.Id, reference.Address);
    }

    public List<string> Describe() => [.. _ids.ToArray().Select(Describe)];

    public void Clear()
    {
        foreach (var callback in _callbacks.Values)
            callback.Function.Dispose();
        (_ids, _callbacks) = ([], []);
        _abandoned.Clear();
    }

    private string Describe(int id)
    {
        using var call = new LuaCall(state, state.Glue.Describe);
        call.Stack.PushReference(id);
        call.Invoke(1);
        return call.Stack.ToText(call.Result);
    }

    private void ForgetCallback(nint address)
    {
        if (_callbacks.Remove(address, out var callback))
            callback.Function.Dispose();
    }
}
