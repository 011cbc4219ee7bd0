namespace Core.Network;

// Compact readers; the forms are drawn in Octets.Compact.cs.
public partial class OctetsStream
{
    /// <summary>Reads a signed value of any length and keeps its low 32 bits.</summary>
    public int UnmarshalInt() => (int)UnmarshalLong();

    public long UnmarshalLong()
    {
        long head = UnmarshalInt1();
        long sign = head >> 63;
        int length = LeadingOnes((head ^ sign) << 1) + 1;
        int taken = 1;
        if (length == 8)
        {
            // The run of ones fills the first byte; the second tells the eight-byte form from the nine-byte one.
            head = UnmarshalUInt1();
            if (((head ^ sign) & 0x80) != 0)
                return Read(7, head) ^ long.MinValue;
            taken = 2;
        }
        return ((Read(length - taken, head) ^ sign) & LowBits(7 * length - 1)) ^ sign;
    }

    public OctetsStream UnmarshalSkipInt()
    {
        UnmarshalLong();
        return this;
    }

    /// <summary>Reads a length or a count. The result is never negative.</summary>
    public int UnmarshalUInt()
    {
        byte head = UnmarshalUInt1();
        int value = head < 0xF0 ? (int)ReadUnsigned(head) : UnmarshalInt4();
        return value >= 0 ? value : throw new MarshalException();
    }

    public long UnmarshalULong() => ReadUnsigned(UnmarshalUInt1());

    /// <summary>Reads one UTF-16 unit. The marker bits of the bytes after the first are not checked.</summary>
    public char UnmarshalUTF8()
    {
        int head = UnmarshalUInt1();
        if (head < 0x80)
            return (char)head;
        int high = head < 0xE0 ? head & 0x1F : ((head & 0x0F) << 6) | (UnmarshalUInt1() & 0x3F);
        return (char)((high << 6) | (UnmarshalUInt1() & 0x3F));
    }

    public string UnmarshalString()
    {
        int length = Take(UnmarshalUInt()).Length;
        int end = _pos;
        _pos -= length;

        Span<char> units = length <= 256 ? stackalloc char[length] : new char[length];
        int count = 0;
        while (_pos < end)
            units[count++] = UnmarshalUTF8();
        _pos = end;
        return new string(units[..count]);
    }

    public byte[] UnmarshalBytes() => Take(UnmarshalUInt()) is { IsEmpty: false } bytes ? bytes.ToArray() : EMPTY;

    public Octets UnmarshalOctets() => Octets.Wrap(UnmarshalBytes());

    public OctetsStream Unmarshal(Octets o)
    {
        int length = Take(UnmarshalUInt()).Length;
        o.Replace(_buffer, _pos - length, length);
        return this;
    }

    public OctetsStream UnmarshalSkipOctets() => UnmarshalSkip(UnmarshalUInt());

    private long ReadUnsigned(byte head)
    {
        int following = LeadingOnes(head);
        return Read(following, head & (0x7F >> following));
    }

    private static int LeadingOnes(long lowByte) => byte.LeadingZeroCount((byte)~lowByte);
}
