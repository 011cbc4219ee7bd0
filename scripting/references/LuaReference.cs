namespace Scripting;

/// <summary>
/// Keeps a Lua value alive for one holder, who disposes it. One that is merely dropped is released some time after the
/// collector has found it.
/// </summary>
public abstract class LuaReference : IDisposable
{
    private protected LuaReference(LuaStack lua, int index)
    {
        State = lua.State;
        Address = lua.AddressOf(index);
        Id = State.References.Add(lua, index);
    }

    ~LuaReference() => State.References.Abandon(Id, Address);

    public LuaState State { get; }

    /// <summary>False once this is disposed or its machine is closed.</summary>
    public bool IsAlive => Id != 0 && !State.IsClosed;

    internal int Id { get; private set; }

    internal nint Address { get; }

    public void Dispose()
    {
        if (IsAlive)
            State.References.Release(Id, Address);
        Id = 0;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// References to one value are equal, and a dead one equals null. That is how code which knows nothing of Lua
    /// tells that a delegate made from a Lua function is dead: <c>callback.Target?.Equals(null) == true</c>.
    /// </summary>
    public override bool Equals(object? obj) => obj is null
        ? !IsAlive
        : ReferenceEquals(this, obj)
          || (obj is LuaReference { IsAlive: true } other && IsAlive && other.Address == Address);

    public override int GetHashCode() => Address.GetHashCode();
}
