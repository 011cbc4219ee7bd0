namespace Core.Network;

// Fixed-width writers. All are big-endian and drop the bits that do not fit.
public partial class Octets
{
    public Octets Marshal1(byte x) => Append(x);

    public Octets Marshal(bool b) => Append(b ? (byte)1 : (byte)0);

    public Octets Marshal2(int x) => Write(x, 2);

    public Octets Marshal3(int x) => Write(x, 3);

    public Octets Marshal4(int x) => Write(x, 4);

    public Octets Marshal4(uint x) => Write(x, 4);

    public Octets Marshal5(byte b, int x) => Append(b).Write(x, 4);

    public Octets Marshal5(long x) => Write(x, 5);

    public Octets Marshal6(long x) => Write(x, 6);

    public Octets Marshal7(long x) => Write(x, 7);

    public Octets Marshal8(long x) => Write(x, 8);

    public Octets Marshal8(ulong x) => Write((long)x, 8);

    public Octets Marshal9(byte b, long x) => Append(b).Write(x, 8);

    public Octets Marshal9(byte b, ulong x) => Marshal9(b, (long)x);

    public Octets Marshal(float x) => Marshal4(BitConverter.SingleToInt32Bits(x));

    public Octets Marshal(double x) => Marshal8(BitConverter.DoubleToInt64Bits(x));

    private Octets Write(long value, int width)
    {
        var bytes = Extend(width);
        for (int i = bytes.Length - 1; i >= 0; i--, value >>= 8)
            bytes[i] = (byte)value;
        return this;
    }
}
