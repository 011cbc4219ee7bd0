namespace Core.Network;

public partial class Octets
{
    private const int HashedEnd = 16;

    public int Find(int pos, int end, byte b) => IndexOf(pos, end, [b]);

    public int Find(int pos, byte b) => Find(pos, _count, b);

    public int Find(byte b) => Find(0, _count, b);

    /// <summary>
    /// The first match that starts at or after <paramref name="pos"/> and before <paramref name="end"/>, or -1. The
    /// pattern is the <paramref name="s"/> bytes of <paramref name="b"/> from <paramref name="p"/> on; an empty one is
    /// found at 0.
    /// </summary>
    public int Find(int pos, int end, byte[] b, int p, int s) => IndexOf(pos, end, Clip(b, p, s));

    public int Find(int pos, byte[] b, int p, int s) => Find(pos, _count, b, p, s);

    public int Find(byte[] b, int p, int s) => Find(0, _count, b, p, s);

    public int Find(int pos, int end, byte[] b) => Find(pos, end, b, 0, b.Length);

    public int Find(int pos, byte[] b) => Find(pos, _count, b);

    public int Find(byte[] b) => Find(0, _count, b);

    public override bool Equals(object? obj) => obj is Octets other && AsSpan().SequenceEqual(other.AsSpan());

    /// <summary>Mixes the size and both ends, so that hashing a long buffer costs no more than a short one.</summary>
    public override int GetHashCode()
    {
        var bytes = AsSpan();
        return _count > 2 * HashedEnd ? Mix(Mix(_count, bytes[..HashedEnd]), bytes[^HashedEnd..]) : Mix(_count, bytes);

        static int Mix(int hash, ReadOnlySpan<byte> bytes)
        {
            foreach (byte b in bytes)
                hash = hash * 31 + b;
            return hash;
        }
    }

    public virtual int CompareTo(Octets? o)
    {
        if (o == null)
            return 1;
        int same = AsSpan().CommonPrefixLength(o.AsSpan());
        return same < Math.Min(_count, o._count) ? _buffer[same] - o._buffer[same] : _count - o._count;
    }

    public virtual int CompareTo(object? o) => CompareTo(o as Octets);

    private int IndexOf(int pos, int end, ReadOnlySpan<byte> pattern)
    {
        if (pattern.IsEmpty)
            return 0;
        int start = Math.Max(pos, 0);
        int stop = Math.Min(end, _count - pattern.Length + 1);
        if (start >= stop)
            return -1;
        int found = AsSpan()[start..(stop + pattern.Length - 1)].IndexOf(pattern);
        return found < 0 ? -1 : start + found;
    }
}
