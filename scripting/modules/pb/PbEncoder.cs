using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using Google.Protobuf;

namespace Scripting;

/// <summary>
/// Turns tables into the wire format, in the order of the field numbers. Keys that name no field are ignored.
/// </summary>
internal sealed class PbEncoder
{
    private const int SlotsPerLevel = 8;

    private byte[] _buffer = new byte[256];
    private int _length;

    // Where an error happened.
    private (PbMessage Type, PbField Field)? _place;

    /// <summary>The bytes stay valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(LuaStack lua, PbMessage type, int table)
    {
        (_length, _place) = (0, null);
        try
        {
            WriteFields(lua, type, table, depth: 0);
        }
        catch (LuaException e) when (_place is var (owner, field))
        {
            throw new LuaException($"{owner.Name}.{field.Name}: {e.Message}");
        }

        return _buffer.AsSpan(0, _length);
    }

    private void WriteFields(LuaStack lua, PbMessage type, int table, int depth)
    {
        if (!lua.IsTable(table))
            throw lua.Mismatch(table, "table");
        if (depth > PbModule.MaxDepth)
            throw new LuaException("messages are nested too deeply");

        lua.Reserve(SlotsPerLevel);
        var outer = _place;
        foreach (var field in type.Fields)
        {
            _place = (type, field);
            var value = lua.PushField(table, field.Key);
            if (!lua.IsNil(value))
            {
                if (field.Oneof is not null)
                    RequireOnlyChoice(lua, type, field, table);
                WriteField(lua, field, value, depth);
            }

            lua.Pop();
        }

        _place = outer;
    }

    private static void RequireOnlyChoice(LuaStack lua, PbMessage type, PbField field, int table)
    {
        foreach (var other in type.Fields)
        {
            if (other != field && other.Oneof.AsSpan().SequenceEqual(field.Oneof) && lua.HasField(table, other.Key))
                throw new LuaException($"'{other.Name}' of the same oneof is set too");
        }
    }

    private void WriteField(LuaStack lua, PbField field, int value, int depth)
    {
        if (field.IsMap)
            WriteMap(lua, field, value, depth);
        else if (field.IsRepeated)
            WriteList(lua, field, value, depth);
        else if (field.HasPresence || (field.IsPackable ? BitsOf(lua, field, value) != 0 : !lua.ToSpan(value).IsEmpty))
            WriteValue(lua, field, value, depth);
    }

    private void WriteMap(LuaStack lua, PbField field, int map, int depth)
    {
        if (!lua.IsTable(map))
            throw lua.Mismatch(map, "table");

        for (lua.PushNil(); lua.Next(map); lua.Pop())
        {
            var start = BeginDelimited(field);
            WriteValue(lua, field.Message.Fields[0], lua.Top - 1, depth);
            WriteValue(lua, field.Message.Fields[1], lua.Top, depth);
            EndDelimited(start);
        }
    }

    private void WriteList(LuaStack lua, PbField field, int list, int depth)
    {
        if (!lua.IsArray(list))
            throw lua.Mismatch(list, "array");

        var count = lua.LengthOf(list);
        var isPacked = field.IsPacked && count > 0;
        var start = isPacked ? BeginDelimited(field) : 0;
        for (var position = 1; position <= count; position++, lua.Pop())
        {
            var item = lua.PushItem(list, position);
            if (isPacked)
                WriteBits(field.WireType, BitsOf(lua, field, item));
            else
                WriteValue(lua, field, item, depth);
        }

        if (isPacked)
            EndDelimited(start);
    }

    private void WriteValue(LuaStack lua, PbField field, int value, int depth)
    {
        if (field.Kind == PbKind.Message)
        {
            var start = BeginDelimited(field);
            WriteFields(lua, field.Message, value, depth + 1);
            EndDelimited(start);
            return;
        }

        WriteVarint(WireFormat.MakeTag(field.Number, field.WireType));
        if (field.IsPackable)
            WriteBits(field.WireType, BitsOf(lua, field, value));
        else if (field.Kind == PbKind.Group)
        {
            WriteFields(lua, field.Message, value, depth + 1);
            WriteVarint(WireFormat.MakeTag(field.Number, WireType.EndGroup));
        }
        else
        {
            var bytes = lua.ToSpan(value);
            WriteVarint((ulong)bytes.Length);
            bytes.CopyTo(Append(bytes.Length));
        }
    }

    private static ulong BitsOf(LuaStack lua, PbField field, int value) => field.Kind switch
    {
        PbKind.Double => BitConverter.DoubleToUInt64Bits(lua.ToDouble(value)),
        PbKind.Float => BitConverter.SingleToUInt32Bits(lua.ToSingle(value)),
        PbKind.Bool => lua.ToBoolean(value) ? 1UL : 0UL,
        PbKind.Uint32 or PbKind.Fixed32 => lua.ToInteger<uint>(value),
        PbKind.Sint32 => ZigZag(lua.ToInteger<int>(value)),
        PbKind.Int64 or PbKind.Sfixed64 => (ulong)Wide<long>(lua, value),
        PbKind.Uint64 or PbKind.Fixed64 => Wide<ulong>(lua, value),
        PbKind.Sint64 => ZigZag(Wide<long>(lua, value)),
        PbKind.Enum when lua.IsText(value) => field.Enum.Numbers.TryGetValue(lua.ToText(value), out var number)
            ? (ulong)number
            : throw new LuaException($"the enumeration has no member '{lua.ToText(value)}'"),
        _ => (ulong)lua.ToInteger<int>(value),
    };

    /// <summary>A 64-bit integer may also be given in digits, as the keys of a decoded map are.</summary>
    private static T Wide<T>(LuaStack lua, int value) where T : unmanaged, IBinaryInteger<T>, IMinMaxValue<T> =>
        lua.IsText(value) && T.TryParse(lua.ToSpan(value), CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : lua.ToInteger<T>(value);

    private static ulong ZigZag(long value) => (ulong)(value << 1 ^ value >> 63);

    private void WriteBits(WireType wireType, ulong bits)
    {
        if (wireType == WireType.Fixed32)
            BinaryPrimitives.WriteUInt32LittleEndian(Append(4), (uint)bits);
        else if (wireType == WireType.Fixed64)
            BinaryPrimitives.WriteUInt64LittleEndian(Append(8), bits);
        else
            WriteVarint(bits);
    }

    private int BeginDelimited(PbField field)
    {
        WriteVarint(WireFormat.MakeTag(field.Number, WireType.LengthDelimited));
        return _length;
    }

    /// <summary>The length is known only now, so what was written moves up to make room for it.</summary>
    private void EndDelimited(int start)
    {
        var size = _length - start;
        var prefix = CodedOutputStream.ComputeLengthSize(size);
        Append(prefix);
        _buffer.AsSpan(start, size).CopyTo(_buffer.AsSpan(start + prefix));
        _length = start;
        WriteVarint((ulong)size);
        _length += size;
    }

    private void WriteVarint(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            Append(1)[0] = (byte)(value | 0x80);
        Append(1)[0] = (byte)value;
    }

    private Span<byte> Append(int size)
    {
        if (size > _buffer.Length - _length)
            Array.Resize(ref _buffer, Math.Max(_length + size, _buffer.Length * 2));
        _length += size;
        return _buffer.AsSpan(_length - size, size);
    }
}
