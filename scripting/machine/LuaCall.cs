using static Scripting.Native;

namespace Scripting;

/// <summary>
/// One protected call in the making: push the arguments on <see cref="Stack"/>, <see cref="Invoke"/>, read the
/// results from <see cref="Result"/> on, and dispose, which puts the stack back as it was.
/// </summary>
public readonly ref struct LuaCall
{
    private readonly int _top;
    private readonly int _function;

    internal LuaCall(LuaState state, int function)
    {
        Stack = state.Enter();
        (_top, _function) = (Stack.Top, function);
        Stack.PushReference(state.Glue.Traceback);
        Stack.PushReference(function);
    }

    public LuaStack Stack { get; }

    /// <summary>The index of the first result.</summary>
    public int Result => _top + 2;

    /// <exception cref="LuaException">The function raised an error.</exception>
    public void Invoke(int results)
    {
        var state = Stack.State;
        bool wasStrict = state.SetStrictHeap(true);
        int status = lua_pcall(Stack.L, Stack.Top - Result, results, _top + 1);
        state.SetStrictHeap(wasStrict);
        if (status != 0)
            throw Failure(Stack, _function);
    }

    public void Dispose()
    {
        lua_settop(Stack.L, _top);
        Stack.State.Leave();
    }

    private static LuaException Failure(LuaStack lua, int function)
    {
        lua.PushReference(lua.State.Glue.Locate);
        lua.PushCopy(-2);
        lua.PushReference(function);
        lua.CallGlue(2, 1);
        return lua.ErrorOnTop();
    }
}
