using static Scripting.Native;

namespace Scripting;

/// <summary>Stands in the slot of an object that was destroyed while scripts still held it.</summary>
internal sealed record Remains(Type Type);

/// <summary>
/// The objects that scripts hold. Each has one proxy, a userdata holding the number of its slot here, and is kept
/// alive until Lua collects that proxy.
/// </summary>
internal sealed unsafe class ProxyTable(LuaState state)
{
    private Dictionary<object, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private Stack<int> _free = [];
    private Slot[] _slots = new Slot[256];
    private int _used;
    private int _sweep;

    /// <summary>What every proxy inherits.</summary>
    public static LuaClass[] RootClasses { get; } =
    [
        new(typeof(object), "object",
        [
            new(LuaMemberKind.Operator, "__gc", static lua => lua.State.Proxies.Release(lua)),
            new(LuaMemberKind.Operator, "__tostring", PushText),
            new(LuaMemberKind.Method, "ToString", PushText),
        ]) { IsHidden = true },
        new(typeof(ValueType), "struct", [new(LuaMemberKind.Operator, "__eq", PushEquality)]) { IsHidden = true },
    ];

    public int Count => _used - _free.Count;

    /// <summary>The object behind a proxy, its <see cref="Remains"/>, or null for any other value.</summary>
    public object? Find(nint l, int index)
    {
        // Another library's userdata may start with any number, but never lies where that slot's proxy does.
        var proxy = (int*)StackSlots.UserdataAt(l, index);
        var slots = _slots;
        return proxy != null && (uint)*proxy < (uint)slots.Length && slots[*proxy].Proxy == proxy
            ? slots[*proxy].Target
            : null;
    }

    public void Push(LuaStack lua, object target)
    {
        lua.PushReference(state.Glue.Proxies);
        if (!PushExisting(lua, target))
        {
            // Allocating may run the collector and so free slots: it comes before any of them is looked at.
            var proxy = (int*)lua_newuserdata(lua.L, sizeof(int));
            *proxy = TakeSlot();
            _slots[*proxy] = new Slot { Target = target, Proxy = proxy };
            _slotOf[target] = *proxy;

            lua.PushReference(state.Classes.Nearest(target.GetType()).Metatable);
            lua_setmetatable(lua.L, -2);
            lua.PushCopy(-1);
            lua_rawseti(lua.L, -3, *proxy);
        }

        lua_remove(lua.L, -2);
    }

    /// <summary>
    /// Lets go of destroyed objects. One that holds a callback which in turn holds its proxy forms a ring through both
    /// heaps that neither collector could ever free.
    /// </summary>
    public void ForgetDestroyed(int slots)
    {
        for (var left = Math.Min(slots, _used); left > 0; left--)
        {
            _sweep = (_sweep + 1) % _used;
            if (_slots[_sweep].Target is not { } target || !state.IsDestroyed(target))
                continue;
            Unlink(_sweep);
            _slots[_sweep].Target = new Remains(target.GetType());
        }
    }

    public List<string> Describe() => [.. _slots.Select(slot => slot.Target).OfType<object>().Select(NameOf)];

    public string NameOf(object target) => target is Remains || state.IsDestroyed(target)
        ? $"destroyed {state.Classes.NameOf((target as Remains)?.Type ?? target.GetType())}"
        : state.Classes.NameOf(target.GetType());

    public void Clear() => (_slotOf, _free, _slots, _used) = ([], [], [], 0);

    private static int PushText(LuaStack lua)
    {
        lua.Push(lua.ToObjectOrNull<object>(1)?.ToString() ?? lua.Describe(1));
        return 1;
    }

    private static int PushEquality(LuaStack lua)
    {
        lua.Push(Equals(lua.ToAny(1), lua.ToAny(2)));
        return 1;
    }

    private bool PushExisting(LuaStack lua, object target)
    {
        if (!_slotOf.TryGetValue(target, out var slot))
            return false;

        // Lua clears the weak entry some time before it finalizes the proxy.
        lua_rawgeti(lua.L, -1, slot);
        if (!lua.IsNil(-1))
            return true;
        lua.Pop();
        return false;
    }

    private int TakeSlot()
    {
        if (_free.TryPop(out var slot))
            return slot;
        if (_used == _slots.Length)
            Array.Resize(ref _slots, _used * 2);
        return _used++;
    }

    private int Release(LuaStack lua)
    {
        if (Find(lua.L, 1) is null)
            return 0;

        var slot = *(int*)lua_topointer(lua.L, 1);
        Unlink(slot);
        _slots[slot] = default;
        _free.Push(slot);
        return 0;
    }

    private void Unlink(int slot)
    {
        if (_slotOf.TryGetValue(_slots[slot].Target!, out var current) && current == slot)
            _slotOf.Remove(_slots[slot].Target!);
    }

    private struct Slot
    {
        public object? Target;
        public int* Proxy;
    }
}
