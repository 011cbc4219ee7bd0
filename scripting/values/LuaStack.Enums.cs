using System.Runtime.CompilerServices;

namespace Scripting;

// Enumerations cross as their numbers, and only as the numbers that they define: any other would go on into the host
// and do there what nobody wrote.
public readonly partial struct LuaStack
{
    /// <summary>A code of <typeparamref name="T"/>; any other number, a fraction too, is an error.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T ToEnum<T>(int index) where T : unmanaged, Enum
    {
        // The conversion saturates, and a fraction or NaN does not come back as the same number.
        if (StackSlots.TryNumber(L, index, out var number) && (long)number is var code && code == number
            && EnumCodes<T>.Codes.Accepts(code))
            return EnumCodes<T>.From(code);
        return EnumCodes<T>.From(CodeOf(this, index, typeof(T)));
    }

    /// <summary>The code at an index, for an enumeration known only at run time.</summary>
    private object ToEnum(Type type, int index) => Enum.ToObject(type, CodeOf(this, index, type));

    /// <summary>A code that is no plain number (a 64-bit box), or the error for a value that is no code.</summary>
    private static long CodeOf(LuaStack lua, int index, Type type)
    {
        var codes = EnumCodes.Of(type);
        if (StackSlots.TryNumber(lua.L, index, out var number))
            return (long)number is var code && code == number && codes.Accepts(code)
                ? code
                : throw lua.NotACode(index, type, codes);
        if (lua.TypeOf(index) != LuaType.Int64)
            throw lua.Mismatch(index, lua.State.Classes.NameOf(type));
        var wide = lua.Unbox(index);
        return wide >= long.MinValue && wide <= long.MaxValue && codes.Accepts((long)wide)
            ? (long)wide
            : throw lua.NotACode(index, type, codes);
    }

    private LuaException NotACode(int index, Type type, EnumCodes codes) =>
        new(codes.Refusal(ToText(index), State.Classes.NameOf(type))) { Index = index };
}
