using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Core.Network;

/// <summary>Small tools for writing beans: collections, text forms, byte order and digests.</summary>
public static partial class NetworkUtil
{
    private static readonly Random _rand = new();

    /// <summary>One shared generator. It has no lock.</summary>
    public static Random GetRand() => _rand;

    public static byte[] GetOctetsMd5(Octets o) => MD5.HashData(o.AsSpan());

    /// <summary>Serves dictionaries too, where it fails at the first key that is present already.</summary>
    public static void AddAll<T>(ICollection<T> a, ICollection<T> b)
    {
        foreach (var element in b)
            a.Add(element);
    }

    /// <summary>Orders by size, then by the first pair of elements that differ.</summary>
    public static int CompareTo<T>(ICollection<T> a, ICollection<T> b) => Compare(a, b, OrderOf);

    public static int CompareTo<K, V>(IDictionary<K, V> a, IDictionary<K, V> b) =>
        Compare(a, b, (x, y) => OrderOf(x.Key, y.Key) is not 0 and var order ? order : OrderOf(x.Value, y.Value));

    public static short GetBigEndian(short x) =>
        BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(x) : x;

    public static ushort GetBigEndian(ushort x) => (ushort)GetBigEndian((short)x);

    public static int GetBigEndian(int x) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(x) : x;

    public static uint GetBigEndian(uint x) => (uint)GetBigEndian((int)x);

    public static long GetBigEndian(long x) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(x) : x;

    public static float GetBigEndian(float x) =>
        BitConverter.Int32BitsToSingle(GetBigEndian(BitConverter.SingleToInt32Bits(x)));

    public static double GetBigEndian(double x) =>
        BitConverter.Int64BitsToDouble(GetBigEndian(BitConverter.DoubleToInt64Bits(x)));

    public static ushort GetLittleEndian(ushort x) => BinaryPrimitives.ReverseEndianness(GetBigEndian(x));

    public static int GetLittleEndian(int x) => BinaryPrimitives.ReverseEndianness(GetBigEndian(x));

    public static uint GetLittleEndian(uint x) => BinaryPrimitives.ReverseEndianness(GetBigEndian(x));

    public static double GetLittleEndian(double x) =>
        BitConverter.Int64BitsToDouble(
            BinaryPrimitives.ReverseEndianness(GetBigEndian(BitConverter.DoubleToInt64Bits(x))));

    private static int Compare<T>(ICollection<T> a, ICollection<T> b, Func<T, T, int> compare) =>
        a.Count != b.Count ? a.Count - b.Count : a.Zip(b, compare).FirstOrDefault(order => order != 0);

    /// <summary>Texts are ordered by their units, so that every machine agrees.</summary>
    private static int OrderOf<T>(T x, T y) =>
        x is string first && y is string second
            ? string.CompareOrdinal(first, second)
            : Comparer<T>.Default.Compare(x, y);
}
