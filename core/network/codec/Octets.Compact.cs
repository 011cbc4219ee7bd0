namespace Core.Network;

// Compact writers. A run of one bits at the front tells how many bytes follow the first:
//
//   unsigned, n bytes:   (n - 1) ones, a zero, 7n bits of value          nine bytes: FF, then all 64 bits
//   signed, n bytes:     a zero, (n - 1) ones, a zero, 7n - 1 bits       nine bytes: 7F, a one, then 63 bits
//
// A negative value v is the complement of the form of -1 - v.
public partial class Octets
{
    private const int LongestForm = 9;

    public static int MarshalLen(int x) => MarshalLen((long)x);

    public static int MarshalLen(long x) => Math.Min(BitLength(x ^ (x >> 63)) / 7 + 1, LongestForm);

    public static int MarshalUIntLen(int x) => MarshalULongLen((uint)x);

    public static int MarshalULongLen(long x) => Math.Clamp((BitLength(x) + 6) / 7, 1, LongestForm);

    public Octets Marshal(sbyte x) => Marshal((long)x);

    public Octets Marshal(short x) => Marshal((long)x);

    public Octets Marshal(char x) => Marshal((long)x);

    public Octets Marshal(int x) => Marshal((long)x);

    public Octets Marshal(long x) => Marshal(x, MarshalLen(x));

    /// <summary>Writes the signed form of <paramref name="n"/> bytes, keeping the sign and the bits that fit.</summary>
    public Octets Marshal(long x, int n)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(n, 1);
        if (n >= LongestForm)
            return Marshal9(x < 0 ? (byte)0x80 : (byte)0x7F, x ^ long.MinValue);
        long sign = x >> 63;
        long form = (LowBits(n - 1) << (7 * n)) | ((x ^ sign) & LowBits(7 * n - 1));
        return Write(form ^ sign, n);
    }

    public Octets MarshalUInt(int x) => MarshalULong((uint)x);

    public Octets marshalUInt(int x, int n) => MarshalULong((uint)x, n is >= 1 and <= 4 ? n : 5);

    public Octets MarshalULong(long x) => MarshalULong(x, MarshalULongLen(x));

    /// <summary>Writes the unsigned form of <paramref name="n"/> bytes, keeping the bits that fit.</summary>
    public Octets MarshalULong(long x, int n) =>
        n is >= 1 and < LongestForm
            ? Write((LowBits(n - 1) << (7 * n + 1)) | (x & LowBits(7 * n)), n)
            : Marshal9(0xFF, x);

    /// <summary>Writes one UTF-16 unit. Peers expect each half of a surrogate pair as three bytes of its own.</summary>
    public Octets MarshalUTF8(char x) => UnitLength(x) switch
    {
        1 => Append((byte)x),
        2 => Marshal2(0xC080 | (x >> 6 << 8) | (x & 0x3F)),
        _ => Marshal3(0xE08080 | (x >> 12 << 16) | (((x >> 6) & 0x3F) << 8) | (x & 0x3F)),
    };

    public Octets Marshal(string? str)
    {
        str ??= "";
        int length = 0;
        foreach (char unit in str)
            length += UnitLength(unit);

        MarshalUInt(length).Reserve(_count + length);
        if (length == str.Length)
        {
            System.Text.Encoding.ASCII.GetBytes(str, Extend(length));
            return this;
        }
        foreach (char unit in str)
            MarshalUTF8(unit);
        return this;
    }

    public Octets Marshal(byte[] bytes) => MarshalUInt(bytes.Length).Append(bytes);

    public Octets Marshal(Octets? o)
    {
        var bytes = o == null ? [] : o.AsSpan();
        return MarshalUInt(bytes.Length).Append(bytes);
    }

    private protected static long LowBits(int count) => (1L << count) - 1;

    private static int BitLength(long x) => 64 - BitOperations.LeadingZeroCount((ulong)x);

    private static int UnitLength(char unit) => unit < 0x80 ? 1 : unit < 0x800 ? 2 : 3;
}
