using System.Runtime.CompilerServices;

namespace Scripting;

// What crosses by reference: the host's objects and types, and Lua's functions and tables.
public readonly partial struct LuaStack
{
    private const string ColonHint = "; was it called with '.' in place of ':'?";
    private const string DotHint = "; was it called with ':' in place of '.'?";
    private const string ClassHint = "; call it on an object, not on a class table";

    /// <summary>Pushes an object's proxy, or nil for a destroyed one.</summary>
    public void PushObject(object? target)
    {
        if (target is null || State.IsDestroyed(target))
            PushNil();
        else
            State.Proxies.Push(this, target);
    }

    /// <summary>True for a destroyed <typeparamref name="T"/> as well.</summary>
    public bool IsObject<T>(int index) => State.Proxies.Find(L, index) is { } target
        && (target is Remains remains ? remains.Type.IsAssignableTo(typeof(T)) : target is T);

    /// <summary>The object that a member works on, which is the first argument.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T ToSelf<T>() where T : class =>
        State.Proxies.Find(L, 1) is { } target && target.GetType() == typeof(T) && !State.IsDestroyed(target)
            ? Unsafe.As<T>(target)
            : Living(1) as T ?? throw NotSelf(this);

    /// <summary>The struct inside the first argument's box, where changes to it last.</summary>
    public ref T ToBoxedSelf<T>() where T : struct =>
        ref Unsafe.Unbox<T>(Living(1) is { } box and T ? box : throw NotSelf(this));

    public T ToObject<T>(int index) =>
        Living(index) is T target ? target : throw Mismatch(index, State.Classes.NameOf(typeof(T)));

    /// <summary>Null for nil and for a destroyed object.</summary>
    public T? ToObjectOrNull<T>(int index) where T : class =>
        Living(index) as T
        ?? (IsNil(index) || IsObject<T>(index) ? null : throw Mismatch(index, State.Classes.NameOf(typeof(T))));

    /// <summary>Pushes the class table of a bound type, and a proxy for any other.</summary>
    public void Push(Type? type)
    {
        if (type is not null && State.Classes.Declared(type) is { } bound)
            PushReference(bound.Table);
        else
            PushObject(type);
    }

    public bool IsType(int index) => ClassAt(index) is not null || IsObject<Type>(index);

    public Type ToType(int index) =>
        ClassAt(index)?.Definition.Type ?? Living(index) as Type ?? throw Mismatch(index, "a class table");

    /// <summary>Pushes nil for a dead reference.</summary>
    public void Push(LuaReference? reference)
    {
        if (reference is not { IsAlive: true })
            PushNil();
        else if (reference.State == State)
            PushReference(reference.Id);
        else
            throw new LuaException("a value of another machine cannot be passed");
    }

    public bool IsFunction(int index) => TypeOf(index) == LuaType.Function;

    /// <summary>A new reference, which the caller disposes.</summary>
    public LuaFunction ToFunction(int index) =>
        IsFunction(index) ? new LuaFunction(this, index) : throw Mismatch(index, "function");

    /// <summary>A new reference, which the caller disposes.</summary>
    public LuaTable ToTable(int index) => IsTable(index) ? new LuaTable(this, index) : throw Mismatch(index, "table");

    /// <summary>Pushes the Lua function that a delegate was made from, and a proxy for any other delegate.</summary>
    public void PushDelegate(Delegate? callback)
    {
        if (callback is { HasSingleTarget: true, Target: LuaFunction function })
            Push(function);
        else
            PushObject(callback);
    }

    /// <summary>
    /// A function as a delegate. <paramref name="bridge"/> must answer one whose target is the reference it is given:
    /// then the same function always gives an equal delegate.
    /// </summary>
    public T ToDelegate<T>(int index, Func<LuaFunction, T> bridge) where T : Delegate => IsFunction(index)
        ? bridge(State.References.CallbackFor(this, index))
        : Living(index) as T ?? throw Mismatch(index, "function");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private object? Living(int index) =>
        State.Proxies.Find(L, index) is { } target and not Remains && !State.IsDestroyed(target) ? target : null;

    private BoundClass? ClassAt(int index) => IsTable(index) ? State.Classes.At(AddressOf(index)) : null;

    private static LuaException NotSelf(LuaStack lua) => new($"called on {lua.Describe(1)}{lua.SelfHint()}");

    /// <summary>What was likely meant where a method that needs an object was given something else first.</summary>
    private string SelfHint() => TypeOf(1) == LuaType.Userdata ? "" : ClassAt(1) is null ? ColonHint : ClassHint;
}
