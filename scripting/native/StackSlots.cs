using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Scripting.Native;

namespace Scripting;

/// <summary>
/// Reads the values on a thread's stack in place. A host function with three numbers would otherwise spend more on
/// asking the C interface for each value's type and then its value than on its own work.
/// </summary>
/// <remarks>
/// It relies on how the library's 64-bit build lays out a thread: the base of the running frame and the first free
/// slot at fixed places, and slots of 64 bits that are doubles unless their top 17 bits hold a tag. Before any machine
/// uses it, that is checked against the C interface on values of every kind that it answers for, and the type of each
/// tag is learnt from the interface's own answer. Where any of it differs, or for a kind it never saw, every read goes
/// through the C interface as before.
/// </remarks>
internal static unsafe class StackSlots
{
    private const int BaseOffset = 32;
    private const int TopOffset = 40;
    private const int LimitOffset = 48;

    // A frame's function lies two slots below its base, and a host function's first upvalue at this place in it.
    private const int FunctionSlot = -2;
    private const int UpvalueOffset = 48;

    private const int TagShift = 47;
    private const ulong AddressMask = (1UL << TagShift) - 1;

    // The tags are -1 to -13; every other pattern is a number.
    private const uint LastNumberTag = unchecked((uint)-14);
    private const int Tags = 13;

    // Shaped like the addresses that the runtime hands out.
    private const long CheckedAddress = 0x7f12_3456_7890;

    /// <summary>The type of each tag, by its complement; <see cref="LuaType.None"/> where the interface is asked.</summary>
    private static readonly LuaType[] TypeOfTag = new LuaType[Tags];

    /// <summary>The one pattern of a number that is not a number; any other would read as a tag.</summary>
    private static readonly ulong NaN;

    /// <summary>How far a full userdata's memory lies from the start of its object.</summary>
    private static readonly int UserdataHeader;

    /// <summary>The tag of a full userdata.</summary>
    private static readonly uint UserdataTag;

    public static readonly bool IsKnown;

    private static bool _hasUpvalue;

    static StackSlots() => IsKnown = Learn(out UserdataHeader, out UserdataTag, out NaN);

    /// <summary>
    /// Pushes an address as the number whose bits it is. Lua changes no number but one that is not a number, and no
    /// address that a process is given has those bits, so the address reads back unchanged and without a conversion.
    /// </summary>
    public static void PushAddress(nint l, nint address)
    {
        var number = BitConverter.Int64BitsToDouble(address);
        if (double.IsNaN(number))
            throw new NotSupportedException($"The address {address:x} cannot be kept in a Lua number.");
        lua_pushnumber(l, number);
    }

    /// <summary>The address that <see cref="PushAddress"/> made the running host function's first upvalue.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static nint FirstUpvalueAddress(nint l) => IsKnown
        ? *(nint*)((BaseOf(l)[FunctionSlot] & AddressMask) + UpvalueOffset)
        : FirstUpvalueAddressByInterface(l);

    /// <summary>The same address read through the C interface, as it is wherever the layout is not known.</summary>
    public static nint FirstUpvalueAddressByInterface(nint l) =>
        (nint)BitConverter.DoubleToInt64Bits(lua_tonumber(l, FirstUpvalue));

    /// <summary>The number of values in the running frame, as <c>lua_gettop</c> answers it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Top(nint l) => IsKnown ? (int)(((nint)TopOf(l) - (nint)BaseOf(l)) >> 3) : lua_gettop(l);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static LuaType TypeOf(nint l, int index)
    {
        if (!IsKnown || !SlotOf(l, index, out var slot))
            return lua_type(l, index);
        if (slot == null)
            return LuaType.None;

        var tag = Tag(slot);
        if (tag <= LastNumberTag)
            return LuaType.Number;
        var type = TypeOfTag[~tag];
        return type == LuaType.None ? lua_type(l, index) : type;
    }

    /// <summary>Pushes a number as <c>lua_pushnumber</c> does, which alone grows the stack where it is full.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void PushNumber(nint l, double value)
    {
        var top = IsKnown ? TopOf(l) : null;
        if (top == null || top + 1 >= *(ulong**)(l + LimitOffset))
        {
            lua_pushnumber(l, value);
            return;
        }

        *top = double.IsNaN(value) ? NaN : BitConverter.DoubleToUInt64Bits(value);
        *(ulong**)(l + TopOffset) = top + 1;
    }

    /// <summary>Reads a number, and answers false for any other value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryNumber(nint l, int index, out double value)
    {
        if (IsKnown && SlotOf(l, index, out var slot))
        {
            var isNumber = slot != null && Tag(slot) <= LastNumberTag;
            value = isNumber ? *(double*)slot : 0;
            return isNumber;
        }

        var isPlainNumber = lua_type(l, index) == LuaType.Number;
        value = isPlainNumber ? lua_tonumber(l, index) : 0;
        return isPlainNumber;
    }

    /// <summary>The memory of a full userdata, and null for any other value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void* UserdataAt(nint l, int index)
    {
        if (!IsKnown || !SlotOf(l, index, out var slot))
            return lua_type(l, index) == LuaType.Userdata ? lua_topointer(l, index) : null;
        return slot != null && Tag(slot) == UserdataTag
            ? (byte*)(*slot & AddressMask) + UserdataHeader
            : null;
    }

    private static ulong* BaseOf(nint l) => *(ulong**)(l + BaseOffset);

    private static ulong* TopOf(nint l) => *(ulong**)(l + TopOffset);

    private static uint Tag(ulong* slot) => (uint)((long)*slot >> TagShift);

    /// <summary>
    /// Finds the slot of an index within the frame, or null past its top. A pseudo-index such as the registry's is
    /// left to the interface.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool SlotOf(nint l, int index, out ulong* slot)
    {
        var bottom = BaseOf(l);
        var top = TopOf(l);
        slot = index > 0 ? bottom + index - 1 : top + index;
        if (index > 0 && slot >= top)
            slot = null;
        return index > 0 || (index < 0 && slot >= bottom);
    }

    private static bool Learn(out int userdataHeader, out uint userdataTag, out ulong nan)
    {
        (userdataHeader, userdataTag, nan) = (0, 0, 0);
        Load();
        var l = luaL_newstate();
        if (l == 0)
            return false;
        try
        {
            return Check(l, out userdataHeader, out userdataTag) && CheckPushes(l, out nan);
        }
        finally
        {
            lua_close(l);
        }
    }

    private static bool Check(nint l, out int userdataHeader, out uint userdataTag)
    {
        (userdataHeader, userdataTag) = (0, 0);
        double[] numbers = [0, -0.0, 1.25, -3, double.MaxValue, double.Epsilon, double.NegativeInfinity, double.NaN];
        foreach (var number in numbers)
            lua_pushnumber(l, number);
        lua_pushnil(l);
        lua_pushboolean(l, 0);
        lua_pushboolean(l, 1);
        byte text = (byte)'x';
        lua_pushlstring(l, &text, 1);
        lua_createtable(l, 0, 0);
        var small = lua_newuserdata(l, 4);
        var large = lua_newuserdata(l, 64);
        if (luaL_loadbufferx(l, &text, 0, "=check", "t") != 0)
            return false;

        var bottom = BaseOf(l);
        if (TopOf(l) - bottom != lua_gettop(l) || lua_gettop(l) != numbers.Length + 8)
            return false;

        var learnt = new LuaType?[Tags];
        for (var index = 1; index <= lua_gettop(l); index++)
        {
            var (tag, type) = (Tag(bottom + index - 1), lua_type(l, index));
            if (tag <= LastNumberTag)
            {
                if (type != LuaType.Number || !(*(double*)(bottom + index - 1)).Equals(lua_tonumber(l, index)))
                    return false;
                continue;
            }

            if (type == LuaType.Number || ~tag >= Tags || (learnt[~tag] ?? type) != type)
                return false;
            learnt[~tag] = type;
        }

        var header = (long)small - (long)(bottom[numbers.Length + 5] & AddressMask);
        if (header is <= 0 or >= 256 || (long)large - (long)(bottom[numbers.Length + 6] & AddressMask) != header)
            return false;
        var fullUserdata = Tag(bottom + numbers.Length + 5);

        // The upvalue is read where a call into the host finds it, directly and through a Lua function's tail call.
        lua_settop(l, 0);
        fixed (byte* calls = CheckCalls)
        {
            if (luaL_loadbufferx(l, calls, CheckCalls.Length, "=check", "t") != 0)
                return false;
        }

        PushAddress(l, unchecked((nint)CheckedAddress));
        lua_pushcclosure(l, (nint)(delegate* unmanaged<nint, int>)&CheckUpvalue, 1);
        _hasUpvalue = true;
        if (lua_pcall(l, 1, 0, 0) != 0 || !_hasUpvalue)
            return false;

        for (var tag = 0; tag < Tags; tag++)
            TypeOfTag[tag] = learnt[tag] ?? LuaType.None;
        userdataHeader = (int)header;
        userdataTag = fullUserdata;
        return true;
    }

    private static bool CheckPushes(nint l, out ulong nan)
    {
        lua_settop(l, 0);
        lua_pushnumber(l, double.NaN);
        nan = *BaseOf(l);
        var limit = *(ulong**)(l + LimitOffset);
        if (Tag(BaseOf(l)) > LastNumberTag || limit <= TopOf(l) || limit - TopOf(l) > 1 << 20)
            return false;

        // Pushed in place, a number must read back through the interface as it was.
        double[] numbers = [2.5, double.NaN, -0.0, double.NegativeInfinity];
        foreach (var number in numbers)
        {
            var top = TopOf(l);
            *top = double.IsNaN(number) ? nan : BitConverter.DoubleToUInt64Bits(number);
            *(ulong**)(l + TopOffset) = top + 1;
            if (lua_type(l, -1) != LuaType.Number || !lua_tonumber(l, -1).Equals(number))
                return false;
        }

        return lua_gettop(l) == numbers.Length + 1;
    }

    private static ReadOnlySpan<byte> CheckCalls =>
        "local f = ... local function g(...) return f(...) end f(1) g(2, 3)"u8;

    [UnmanagedCallersOnly]
    private static int CheckUpvalue(nint l)
    {
        var function = BaseOf(l)[FunctionSlot] & AddressMask;
        _hasUpvalue &= function != 0 && *(long*)(function + UpvalueOffset) == CheckedAddress
            && BitConverter.DoubleToInt64Bits(lua_tonumber(l, FirstUpvalue)) == CheckedAddress;
        return 0;
    }
}
