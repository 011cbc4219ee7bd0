/*
 * Walks protocol buffer bytes from front to back, with the unread rest as its only state. A caller
 * asks NextTag for a field, then consumes the value with Bits, Delimited or Skip before asking
 * again, because the next tag starts right behind that value. Every read ends in Take, which
 * checks the length and moves on. A copy of the struct keeps its own position.
 */
using System.Buffers.Binary;

namespace Scripting;

/// <summary>Reads the wire format straight out of a Lua string. Whatever does not add up is an error.</summary>
internal ref struct PbReader(ReadOnlySpan<byte> data)
{
    private ReadOnlySpan<byte> _rest = data;

    public static LuaException Damaged(string what) => new($"the data is damaged: {what}");

    /// <summary>Reads the next tag; false at the end of the data, or of the group with the given number.</summary>
    public bool NextTag(int group, out int number, out WireType wireType)
    {
        (number, wireType) = (0, default);
        // Inside a group, running out of data is no clean stop: the read below then fails, as the
        // closing tag is missing.
        if (IsAtEnd && group == 0)
            return false;

        var tag = Varint();
        // Below 8 the field number would be 0. Byte 0x0A is 10, so field 1 with wire type 2. The
        // upper bound leaves 29 bits for the number, which fit an int.
        if (tag is < 8 or > uint.MaxValue)
            throw Damaged("a field number is out of range");
        (number, wireType) = ((int)(tag >> 3), (WireType)(tag & 7));
        if (wireType == WireType.EndGroup && number != group)
            throw Damaged("a group ends that did not begin");
        return wireType != WireType.EndGroup;
    }

    public readonly bool IsAtEnd => _rest.IsEmpty;

    public ulong Bits(WireType wireType) => wireType switch
    {
        WireType.Varint => Varint(),
        WireType.Fixed32 => BinaryPrimitives.ReadUInt32LittleEndian(Take(4)),
        WireType.Fixed64 => BinaryPrimitives.ReadUInt64LittleEndian(Take(8)),
        _ => throw Damaged("a wire type is unknown"),
    };

    public ReadOnlySpan<byte> Delimited() => Take(Varint());

    public void Skip(int number, WireType wireType, int depth)
    {
        if (depth > PbModule.MaxDepth)
            throw Damaged("groups are nested too deeply");

        if (wireType == WireType.LengthDelimited)
            Delimited();
        else if (wireType != WireType.StartGroup)
            Bits(wireType);
        else
        {
            while (NextTag(number, out var inner, out var innerType))
                Skip(inner, innerType, depth + 1);
        }
    }

    private ulong Varint()
    {
        ulong value = 0;
        // Seven bits per byte, lowest first: 0xAC 0x02 gives 44 + (2 << 7) = 300. A tenth byte
        // with its high bit set ends the loop.
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Take(1)[0];
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw Damaged("a number does not end");
    }

    private ReadOnlySpan<byte> Take(ulong size)
    {
        // Compared as ulong before the cast, so a huge length cannot become a negative int.
        if (size > (ulong)_rest.Length)
            throw Damaged("it ends in the middle of a field");
        var taken = _rest[..(int)size];
        _rest = _rest[(int)size..];
        return taken;
    }
}
