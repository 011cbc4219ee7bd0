using static Scripting.Native;

namespace Scripting;

/// <summary>
/// One protected call in the making: push the arguments on <see cref="Stack"/>, <see cref="Invoke"/>, read the
/// results from <see cref="Result"/> on, and dispose, which puts the stack back as it was.
/// </summary>
public readonly ref struct LuaCall
{
    private readonly int _top;

    internal LuaCall(LuaState state, int function)
    {
        Stack = state.Enter();
        _top = Stack.Top;
        Stack.PushReference(state.Glue.Traceback);
        Stack.PushReference(function);
    }

    public LuaStack Stack { get; }

    /// <summary>The index of the first result.</summary>
    public int Result => _top + 2;

    /// <exception cref="LuaException">The function raised an error.</exception>
    public void Invoke(int results)
    {
        if (lua_pcall(Stack.L, Stack.Top - Result, results, _top + 1) != 0)
            throw Stack.ErrorOnTop();
    }

    public void Dispose()
    {
        lua_settop(Stack.L, _top);
        Stack.State.Leave();
    }
}
