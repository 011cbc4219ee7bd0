namespace Core.Network;

/// <summary>
/// A growable byte buffer, for one thread at a time. Constructors and edits copy what they are given and clip ranges
/// to it; the Wrap members adopt the caller's array.
/// </summary>
public partial class Octets : ICloneable, IComparable<Octets>, IComparable
{
    public const int DEFAULT_SIZE = 16;
    private const int MaxCapacity = 1 << 30;

    public static readonly byte[] EMPTY = [];

    protected byte[] _buffer = EMPTY;
    protected int _count;

    public Octets() { }

    public Octets(int size) => ReserveSpace(size);

    public Octets(Octets o) => Replace(o);

    public Octets(byte[] data) => Replace(data);

    public Octets(byte[] data, int pos, int size) => Replace(data, pos, size);

    public static Octets Wrap(byte[] data, int size) => new Octets().Wraps(data, size);

    public static Octets Wrap(byte[] data) => new Octets().Wraps(data);

    /// <summary>An empty buffer whose capacity is exactly <paramref name="size"/>.</summary>
    public static Octets CreateSpace(int size) => Wrap(size > 0 ? new byte[size] : EMPTY, 0);

    public byte[] Array() => _buffer;

    /// <summary>The used bytes, valid until the next edit.</summary>
    public Span<byte> AsSpan() => _buffer.AsSpan(0, _count);

    public bool Empty() => _count <= 0;

    public int Size() => _count;

    public int Capacity() => _buffer.Length;

    public virtual int Remain() => _count;

    public byte GetByte(int p) => _buffer[p];

    public void SetByte(int p, byte b) => _buffer[p] = b;

    public byte[] GetBytes() => Empty() ? EMPTY : AsSpan().ToArray();

    public virtual object Clone() => Wrap(GetBytes());

    public void Clear() => _count = 0;

    public void Reset() => Wraps(EMPTY);

    public void Reserve(int size)
    {
        if (size > _buffer.Length)
            MoveTo(new byte[CapacityFor(size)]);
    }

    /// <summary>As <see cref="Reserve"/>, but the content is lost when the buffer has to grow.</summary>
    public void ReserveSpace(int size)
    {
        if (size > _buffer.Length)
            _buffer = new byte[CapacityFor(size)];
    }

    public void Resize(int size)
    {
        Reserve(size);
        _count = Math.Max(size, 0);
    }

    public void Shrink(int size = 0)
    {
        int capacity = Math.Max(size, _count);
        if (Empty())
            Reset();
        else if (capacity < _buffer.Length)
            MoveTo(new byte[capacity]);
    }

    public Octets Wraps(byte[] data, int size)
    {
        _count = Math.Clamp(size, 0, data.Length);
        _buffer = data;
        return this;
    }

    public Octets Wraps(byte[] data) => Wraps(data, data.Length);

    public void Swap(Octets o) => (_buffer, _count, o._buffer, o._count) = (o._buffer, o._count, _buffer, _count);

    private void MoveTo(byte[] storage)
    {
        AsSpan().CopyTo(storage);
        _buffer = storage;
    }

    private static int CapacityFor(int size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, MaxCapacity);
        return (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(size, DEFAULT_SIZE));
    }
}
