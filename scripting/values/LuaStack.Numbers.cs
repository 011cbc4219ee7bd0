using System.Numerics;
using System.Runtime.CompilerServices;
using static Scripting.Native;

namespace Scripting;

// Nil, booleans and numbers. Integers of up to 32 bits are plain numbers; wider ones are boxes that lose nothing.
public readonly unsafe partial struct LuaStack
{
    /// <summary>From here on Lua would print a number with an exponent.</summary>
    private const long FirstWideInteger = 100_000_000_000_000;

    public void PushNil() => lua_pushnil(L);

    public void PushOrNil<T>(T? value, LuaWriter<T> push) where T : struct
    {
        if (value.HasValue)
            push(this, value.Value);
        else
            PushNil();
    }

    public void Push(bool value) => lua_pushboolean(L, value ? 1 : 0);

    public void Push(double value) => StackSlots.PushNumber(L, value);

    public void PushInt64(long value) => PushBox(State.Glue.Int64, value >> 32, (uint)value);

    public void PushUInt64(ulong value) => PushBox(State.Glue.UInt64, value >> 32, (uint)value);

    /// <summary>Pushes a plain number as long as that holds and prints the value exactly, and a box beyond.</summary>
    public void PushInteger(long value)
    {
        if (value is > -FirstWideInteger and < FirstWideInteger)
            Push(value);
        else
            PushInt64(value);
    }

    /// <inheritdoc cref="PushInteger(long)"/>
    public void PushInteger(ulong value)
    {
        if (value < FirstWideInteger)
            Push(value);
        else
            PushUInt64(value);
    }

    public bool IsBoolean(int index) => TypeOf(index) == LuaType.Boolean;

    public bool IsNumber(int index, bool loose = false) =>
        TypeOf(index) is var type && (type == LuaType.Number || (loose && type == LuaType.Int64));

    /// <summary>Tells whether the value is a number within the range of <typeparamref name="T"/>.</summary>
    public bool IsInteger<T>(int index, bool loose = false) where T : unmanaged, IBinaryInteger<T>, IMinMaxValue<T> =>
        StackSlots.TryNumber(L, index, out var number)
            ? Fits<T>(number)
            : TypeOf(index) == LuaType.Int64 && (loose || sizeof(T) == sizeof(long)) && Fits<T>(Unbox(index));

    public bool ToBoolean(int index) =>
        IsBoolean(index) ? lua_toboolean(L, index) != 0 : throw Mismatch(index, "boolean");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double ToDouble(int index) => StackSlots.TryNumber(L, index, out var number) ? number : BoxToDouble(this, index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ToSingle(int index) => (float)ToDouble(index);

    /// <summary>Drops a fraction, as Lua's own functions do; a number out of range is an error.</summary>
    public T ToInteger<T>(int index) where T : unmanaged, IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (StackSlots.TryNumber(L, index, out var number) && Fits<T>(number))
            return T.CreateTruncating(number);
        if (TypeOf(index) == LuaType.Int64 && Unbox(index) is var wide && Fits<T>(wide))
            return T.CreateTruncating(wide);
        throw NotAnInteger(index, Int128.CreateTruncating(T.MinValue), Int128.CreateTruncating(T.MaxValue));
    }

    /// <summary>The value of a 64-bit box, signed or not.</summary>
    internal Int128 Unbox(int index)
    {
        var bits = *(long*)lua_topointer(L, index);
        return bits < 0 && IsUnsignedBox(index) ? (Int128)(ulong)bits : bits;
    }

    private static bool Fits<T>(double number) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        Math.Truncate(number) >= double.CreateTruncating(T.MinValue)
        && number < double.CreateTruncating(T.MaxValue) + 1;

    private static bool Fits<T>(Int128 number) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        number >= Int128.CreateTruncating(T.MinValue) && number <= Int128.CreateTruncating(T.MaxValue);

    private LuaException NotAnInteger(int index, Int128 min, Int128 max) => IsNumber(index, loose: true)
        ? new(FormattableString.Invariant($"expected an integer from {min} to {max}, got {ToText(index)}"))
        : Mismatch(index, "integer");

    private static double BoxToDouble(LuaStack lua, int index) =>
        lua.TypeOf(index) == LuaType.Int64 ? (double)lua.Unbox(index) : throw lua.Mismatch(index, "number");

    private bool IsUnsignedBox(int index)
    {
        index = Absolute(index);
        PushReference(State.Glue.IsUnsigned);
        PushCopy(index);
        CallGlue(1, 1);
        var isUnsigned = lua_toboolean(L, -1) != 0;
        Pop();
        return isUnsigned;
    }

    private void PushBox(int maker, double high, double low)
    {
        PushReference(maker);
        Push(high);
        Push(low);
        CallGlue(2, 1);
    }
}
