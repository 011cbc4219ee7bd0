using System.Text;

namespace Core.Network;

/// <summary>
/// A buffer with a read position; writing appends and never moves it. A fixed-width read that lacks bytes raises
/// <see cref="MarshalEOFException"/> and leaves the position alone, so it can be repeated when more have arrived.
/// </summary>
public partial class OctetsStream : Octets
{
    private int _pos;

    public OctetsStream() { }

    public OctetsStream(int size) : base(size) { }

    public OctetsStream(Octets o) : base(o) { }

    public OctetsStream(byte[] data) : base(data) { }

    public OctetsStream(byte[] data, int pos, int size) : base(data, pos, size) { }

    public static new OctetsStream Wrap(byte[] data, int size) => (OctetsStream)new OctetsStream().Wraps(data, size);

    public static new OctetsStream Wrap(byte[] data) => Wrap(data, data.Length);

    public static OctetsStream Wrap(Octets o) => new OctetsStream().Wraps(o);

    public static new OctetsStream CreateSpace(int size) => Wrap(Octets.CreateSpace(size));

    public OctetsStream Wraps(Octets o) => (OctetsStream)Wraps(o.Array(), o.Size());

    public bool Eos() => _pos >= _count;

    public int Position() => _pos;

    /// <summary>Any position is accepted; reading from one outside the used bytes fails.</summary>
    public void SetPosition(int pos) => _pos = pos;

    public override int Remain() => Eos() ? 0 : _count - _pos;

    public int GetCount() => _count;

    /// <summary>The bytes not yet read, valid until the next edit.</summary>
    public ReadOnlySpan<byte> Unread() => Eos() ? [] : AsSpan()[_pos..];

    public override object Clone()
    {
        var clone = Wrap(GetBytes());
        clone._pos = _pos;
        return clone;
    }

    public override string ToString() => FormattableString.Invariant($"[{_pos}/{_count}/{Capacity()}]");

    public override StringBuilder Dump(StringBuilder? s) =>
        base.Dump(s ?? new StringBuilder(_count * 3 + 16)).Append(':').Append(NetworkUtil.TextOf(_pos));

    public sbyte UnmarshalInt1() => (sbyte)Take(1)[0];

    public byte UnmarshalUInt1() => Take(1)[0];

    public int UnmarshalInt2() => (short)Read(2);

    public int UnmarshalUInt2() => (int)Read(2);

    /// <summary>Reads 24 bits without a sign, as the 40, 48 and 56 bit readers do.</summary>
    public int UnmarshalInt3() => (int)Read(3);

    public int UnmarshalInt4() => (int)Read(4);

    public long UnmarshalLong5() => Read(5);

    public long UnmarshalLong6() => Read(6);

    public long UnmarshalLong7() => Read(7);

    public long UnmarshalLong8() => Read(8);

    public float UnmarshalFloat() => BitConverter.Int32BitsToSingle(UnmarshalInt4());

    public double UnmarshalDouble() => BitConverter.Int64BitsToDouble(UnmarshalLong8());

    public OctetsStream UnmarshalSkip(int n)
    {
        if (n < 0)
            throw new MarshalException();
        Take(n);
        return this;
    }

    public Octets UnmarshalRaw(int size) => size <= 0 ? new Octets() : new Octets().Append(Take(size));

    /// <summary>Every read passes here, so no length from the data is trusted before it has been checked.</summary>
    private ReadOnlySpan<byte> Take(int size)
    {
        if (_pos < 0 || size > _count - _pos)
            throw new MarshalEOFException();
        _pos += size;
        return _buffer.AsSpan(_pos - size, size);
    }

    /// <summary>
    /// Shifts <paramref name="width"/> big-endian bytes in below the bits of <paramref name="value"/>.
    /// </summary>
    private long Read(int width, long value = 0)
    {
        foreach (byte b in Take(width))
            value = (value << 8) | b;
        return value;
    }
}
