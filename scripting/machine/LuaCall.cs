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

    /// <summary>The first result as a <typeparamref name="T"/>; one of another kind is the function's error.</summary>
    public T? ResultAs<T>()
    {
        try
        {
            return Stack.To<T>(Result);
        }
        catch (LuaException mismatch)
        {
            throw Misreturned(mismatch);
        }
    }

    /// <summary>
    /// The error for a result that is not of the kind needed. The function has returned, so there is no traceback:
    /// the error names the line where the function begins.
    /// </summary>
    public LuaException Misreturned(LuaException mismatch)
    {
        var lua = Stack;
        lua.PushReference(lua.State.Glue.Locate);
        lua.Push("the function's result: " + mismatch.Message);
        lua.PushReference(_function);
        lua.CallGlue(2, 1);
        return lua.ErrorOnTop();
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
