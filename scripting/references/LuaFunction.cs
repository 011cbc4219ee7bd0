/*
 * Runs a Lua function from C#: Call and CallWith drop any result, Invoke answers one. They share
 * one path: test IsAlive, open a LuaCall with Begin, push the arguments from left to right,
 * invoke, and let using dispose of the call even when a push or the Lua code throws. Begin throws
 * where Id is 0, so the IsAlive test has to come first. A new overload must keep this order.
 */
namespace Scripting;

/// <summary>
/// A Lua function held by the host. An error in it arrives as a <see cref="LuaException"/>. Calling a dead one does
/// nothing and answers the default. The typed forms pass numbers and booleans without boxing.
/// </summary>
public sealed class LuaFunction : LuaReference
{
    internal LuaFunction(LuaStack lua, int index) : base(lua, index)
    {
    }

    /// <summary>Starts a call whose arguments the caller pushes itself. The function must be alive.</summary>
    public LuaCall Begin()
    {
        // With no default to answer, this form throws instead of doing nothing. The caller owns
        // the call it gets and has to dispose of it.
        ObjectDisposedException.ThrowIf(Id == 0, this);
        return new LuaCall(State, Id);
    }

    /// <summary>Calls with each element as one argument.</summary>
    public void CallWith(params ReadOnlySpan<object?> arguments)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        // Only this form reserves room, since its number of arguments is open; the typed ones push
        // five at most.
        call.Stack.Reserve(arguments.Length);
        foreach (var argument in arguments)
            call.Stack.PushAny(argument);
        call.Invoke(0);
    }

    public void Call()
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Invoke(0);
    }

    /// <summary>
    /// An array given here arrives as one argument, whereas CallWith spreads an object array into
    /// one argument per element.
    /// </summary>
    public void Call<T1>(T1 a)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Invoke(0);
    }

    public void Call<T1, T2>(T1 a, T2 b)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Invoke(0);
    }

    public void Call<T1, T2, T3>(T1 a, T2 b, T3 c)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Stack.PushAny(c);
        call.Invoke(0);
    }

    public void Call<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Stack.PushAny(c);
        call.Stack.PushAny(d);
        call.Invoke(0);
    }

    public void Call<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        if (!IsAlive)
            return;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Stack.PushAny(c);
        call.Stack.PushAny(d);
        call.Stack.PushAny(e);
        call.Invoke(0);
    }

    /// <summary>
    /// A dead function answers default, so with int the caller gets 0 and cannot tell it from a
    /// function that returned 0. Where that matters, test IsAlive beforehand or ask for a nullable
    /// type.
    /// </summary>
    public TResult? Invoke<TResult>()
    {
        if (!IsAlive)
            return default;
        using var call = Begin();
        call.Invoke(1);
        // The result is converted before using disposes of the call, so it is read while the call
        // is still open.
        return call.ResultAs<TResult>();
    }

    /// <summary>
    /// TResult appears only in the return type and cannot be inferred, so callers name all the type
    /// arguments, as in Invoke&lt;int, bool&gt;(5).
    /// </summary>
    public TResult? Invoke<T1, TResult>(T1 a)
    {
        if (!IsAlive)
            return default;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Invoke(1);
        return call.ResultAs<TResult>();
    }

    public TResult? Invoke<T1, T2, TResult>(T1 a, T2 b)
    {
        if (!IsAlive)
            return default;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Invoke(1);
        return call.ResultAs<TResult>();
    }

    public TResult? Invoke<T1, T2, T3, TResult>(T1 a, T2 b, T3 c)
    {
        if (!IsAlive)
            return default;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Stack.PushAny(c);
        call.Invoke(1);
        return call.ResultAs<TResult>();
    }

    public TResult? Invoke<T1, T2, T3, T4, TResult>(T1 a, T2 b, T3 c, T4 d)
    {
        if (!IsAlive)
            return default;
        using var call = Begin();
        call.Stack.PushAny(a);
        call.Stack.PushAny(b);
        call.Stack.PushAny(c);
        call.Stack.PushAny(d);
        call.Invoke(1);
        return call.ResultAs<TResult>();
    }
}
