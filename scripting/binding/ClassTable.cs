using static Scripting.Native;

namespace Scripting;

/// <summary>A class as one machine has it: references to its table and to the metatable of its instances.</summary>
internal sealed record BoundClass(LuaClass Definition, int Table, int Metatable);

/// <summary>The classes that one machine knows.</summary>
internal sealed class ClassTable(LuaState state)
{
    private readonly Dictionary<Type, BoundClass> _declared = [];
    private readonly Dictionary<Type, BoundClass> _nearest = [];
    private readonly Dictionary<nint, BoundClass> _byAddress = [];

    public BoundClass? Declared(Type type) => _declared.GetValueOrDefault(type);

    /// <summary>The class whose table or metatable lies at an address.</summary>
    public BoundClass? At(nint address) => _byAddress.GetValueOrDefault(address);

    /// <summary>The class as which an object arrives: its own, its nearest bound base, or a bound interface.</summary>
    public BoundClass Nearest(Type type)
    {
        if (_nearest.TryGetValue(type, out var bound))
            return bound;

        bound = Declared(type) ?? BaseOf(type)!;
        if (bound.Definition.IsHidden)
            bound = type.GetInterfaces().Select(Declared).FirstOrDefault(found => found is not null) ?? bound;
        return _nearest[type] = bound;
    }

    public string NameOf(Type type) => Declared(type)?.Definition.Name ?? type.Name;

    public void Register(IEnumerable<LuaClass> classes)
    {
        _nearest.Clear();
        // Nested types go last, so that the subclasses of the type around them do not inherit their tables.
        foreach (var definition in classes.OrderBy(c => c.Type.IsNested).ThenBy(c => DepthOf(c.Type)))
            Register(definition);
    }

    private static int DepthOf(Type type) => type.BaseType is { } parent ? DepthOf(parent) + 1 : 0;

    private BoundClass? BaseOf(Type type) =>
        (type.IsInterface ? typeof(object) : type.BaseType) is { } parent ? Declared(parent) ?? BaseOf(parent) : null;

    private void Register(LuaClass definition)
    {
        using var call = new LuaCall(state, state.Glue.DefineClass);
        var lua = call.Stack;
        lua.Push(definition.Name);
        lua.Push(definition.IsHidden);
        if (definition.Value is null && !definition.Type.IsEnum && BaseOf(definition.Type) is { } parent)
            lua.PushReference(parent.Table);
        else
            lua.PushNil();

        var tables = lua.Top + 1;
        for (var kind = LuaMemberKind.Method; kind <= LuaMemberKind.Operator; kind++)
            lua.PushNewTable();
        foreach (var member in definition.Members)
        {
            lua.Push(member.Name);
            state.PushHostFunction(lua.L, definition.Name, member);
            lua.StoreEntry(tables + (int)member.Kind);
        }

        foreach (var (name, value) in definition.Constants)
        {
            lua.Push(name);
            lua.Push(value);
            lua.StoreEntry(tables);
        }

        lua.PushItems(definition.Value?.Fields, static (stack, field) => stack.Push(field));
        lua.Push(definition.Value?.IsLinear ?? false);
        call.Invoke(2);

        var (tableAddress, metatableAddress) = (lua.AddressOf(-2), lua.AddressOf(-1));
        var metatable = luaL_ref(lua.L, Registry);
        var bound = new BoundClass(definition, luaL_ref(lua.L, Registry), metatable);
        _declared[definition.Type] = _byAddress[tableAddress] = _byAddress[metatableAddress] = bound;
    }
}
