using System.Buffers;
using System.Buffers.Binary;

namespace Scripting;

/// <summary>
/// The module "struct": packs values into a binary string and back, as a format string lays them out.
/// </summary>
internal static class StructModule
{
    public static (string, LuaHostFunction)[] Functions => [("pack", Pack), ("unpack", Unpack), ("size", Size)];

    private static int Pack(LuaStack lua)
    {
        var output = new ArrayBufferWriter<byte>();
        var argument = 2;
        for (var format = new StructFormat(lua.ToSpan(1)); format.MoveNext(output.WrittenCount);)
        {
            // The writer's buffer starts out as zeros.
            output.GetSpan(format.Padding);
            output.Advance(format.Padding);
            if (format.Letter is 'c' or 's')
                PackString(lua.ToSpan(argument++), format, output);
            else
                PackNumber(format.Letter == 'x' ? 0 : BitsOf(lua, argument++, format), format, output);
        }

        lua.PushBytes(output.WrittenSpan);
        return 1;
    }

    private static void PackString(ReadOnlySpan<byte> text, in StructFormat format, ArrayBufferWriter<byte> output)
    {
        if (text.Length < format.Size)
            throw new LuaException($"a string of {text.Length} bytes is too short for 'c{format.Size}'");
        if (format.Letter == 's' && text.Contains((byte)0))
            throw new LuaException("a string with a zero byte cannot be packed as 's'");

        output.Write(format.Size == 0 ? text : text[..format.Size]);
        if (format.Letter == 's')
            output.Write("\0"u8);
    }

    private static long BitsOf(LuaStack lua, int argument, in StructFormat format)
    {
        if (format.Letter == 'f')
            return BitConverter.SingleToInt32Bits(lua.ToSingle(argument));
        if (format.Letter == 'd')
            return BitConverter.DoubleToInt64Bits(lua.ToDouble(argument));

        // Either reading of the top bit will do: the results of 'bit' are signed whatever they stand for.
        var value = lua.ToInteger<Int128>(argument);
        var limit = Int128.One << (format.Size * 8);
        return value >= -limit / 2 && value < limit
            ? (long)value
            : throw new LuaException($"{lua.ToText(argument)} does not fit in {format.Size} bytes");
    }

    private static void PackNumber(long bits, in StructFormat format, ArrayBufferWriter<byte> output)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, bits);
        bytes = bytes[..format.Size];
        if (format.IsBigEndian)
            bytes.Reverse();
        output.Write(bytes);
    }

    /// <summary>Answers the values, then the position of the first byte not read.</summary>
    private static int Unpack(LuaStack lua)
    {
        var data = lua.ToSpan(2);
        var start = lua.IsNil(3) ? 1 : lua.ToInteger<int>(3);
        if (start < 1 || start > data.Length + 1)
            throw new LuaException($"position {start} lies outside the data");

        var (offset, arguments) = (start - 1, lua.Top);
        for (var format = new StructFormat(lua.ToSpan(1)); format.MoveNext(offset);)
        {
            if ((lua.Top - arguments) % 4 == 0)
                lua.Reserve(5);

            Take(data, ref offset, format.Padding);
            if (format.Letter == 's')
            {
                lua.PushBytes(Take(data, ref offset, data[offset..].IndexOf((byte)0)));
                offset++;
            }
            else if (format.Letter == 'c')
                lua.PushBytes(Take(data, ref offset, format.Size > 0 ? format.Size : PopLength(lua, arguments)));
            else if (format.Letter == 'x')
                Take(data, ref offset, 1);
            else
                PushNumber(lua, Take(data, ref offset, format.Size), format);
        }

        lua.Push(offset + 1);
        return lua.Top - arguments;
    }

    private static int PopLength(LuaStack lua, int arguments)
    {
        if (lua.Top == arguments || !lua.IsNumber(-1, loose: true))
            throw new LuaException("'c0' needs its length in the value before it");
        var length = lua.ToInteger<int>(-1);
        lua.Pop();
        return length;
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> data, scoped ref int offset, int size)
    {
        if (size < 0 || size > data.Length - offset)
            throw new LuaException("the data is too short");
        offset += size;
        return data.Slice(offset - size, size);
    }

    private static void PushNumber(LuaStack lua, ReadOnlySpan<byte> bytes, in StructFormat format)
    {
        ulong bits = 0;
        for (var i = 0; i < bytes.Length; i++)
            bits = bits << 8 | bytes[format.IsBigEndian ? i : bytes.Length - 1 - i];

        var unused = 64 - bytes.Length * 8;
        if (format.Letter == 'f')
            lua.Push(BitConverter.UInt32BitsToSingle((uint)bits));
        else if (format.Letter == 'd')
            lua.Push(BitConverter.UInt64BitsToDouble(bits));
        else if (char.IsUpper(format.Letter))
            lua.PushInteger(bits);
        else
            lua.PushInteger((long)(bits << unused) >> unused);
    }

    private static int Size(LuaStack lua)
    {
        var size = 0;
        for (var format = new StructFormat(lua.ToSpan(1)); format.MoveNext(size);)
        {
            if (format.Size == 0)
                throw new LuaException("'s' and 'c0' have no fixed size");
            size = checked(size + format.Padding + format.Size);
        }

        lua.Push(size);
        return 1;
    }
}
