namespace Core.Network;

public partial class Octets
{
    public Octets Replace(byte[] data, int pos, int size)
    {
        var source = Clip(data, pos, size);
        ReserveSpace(source.Length);
        source.CopyTo(_buffer);
        _count = source.Length;
        return this;
    }

    public Octets Replace(byte[] data) => Replace(data, 0, data.Length);

    public Octets Replace(Octets o) => Replace(o._buffer, 0, o._count);

    public Octets Append(byte b)
    {
        Extend(1)[0] = b;
        return this;
    }

    public Octets Append(ReadOnlySpan<byte> data)
    {
        data.CopyTo(Extend(data.Length));
        return this;
    }

    public Octets Append(byte[] data, int pos, int size) => Append(Clip(data, pos, size));

    public Octets Append(byte[] data) => Append(data, 0, data.Length);

    public Octets Append(Octets o) => Append(o.AsSpan());

    public Octets Insert(int from, byte[] data, int pos, int size)
    {
        var source = Clip(data, pos, size);
        // Making room would shift the bytes of a source that lies in this very buffer.
        if (data == _buffer)
            source = source.ToArray();

        from = Math.Clamp(from, 0, _count);
        int tail = _count - from;
        Extend(source.Length);
        _buffer.AsSpan(from, tail).CopyTo(_buffer.AsSpan(from + source.Length));
        source.CopyTo(_buffer.AsSpan(from));
        return this;
    }

    public Octets Insert(int from, byte[] data) => Insert(from, data, 0, data.Length);

    public Octets Insert(int from, Octets o) => Insert(from, o._buffer, 0, o._count);

    /// <summary>Removes the bytes from <paramref name="from"/> up to, but without, <paramref name="to"/>.</summary>
    public Octets Erase(int from, int to)
    {
        from = Math.Max(from, 0);
        to = Math.Min(to, _count);
        if (from < to)
        {
            AsSpan()[to..].CopyTo(_buffer.AsSpan(from));
            _count -= to - from;
        }
        return this;
    }

    public Octets EraseFront(int size) => Erase(0, size);

    /// <summary>Adds bytes at the end and returns them to be filled.</summary>
    private Span<byte> Extend(int size)
    {
        Reserve(checked(_count + size));
        _count += size;
        return _buffer.AsSpan(_count - size, size);
    }

    private static ReadOnlySpan<byte> Clip(byte[] data, int pos, int size)
    {
        pos = Math.Clamp(pos, 0, data.Length);
        return data.AsSpan(pos, Math.Clamp(size, 0, data.Length - pos));
    }
}
