using System.Globalization;
using System.Text;

namespace Core.Network;

/// <summary>
/// CRC-16/MODBUS. The array results hold the high byte first; the text results are four hexadecimal digits, with the
/// low byte first unless isReverse is false.
/// </summary>
public class CRCTools
{
    private const ushort Initial = 0xFFFF;
    private const int Polynomial = 0xA001;

    /// <summary>An empty array gives 00 00, not the initial value.</summary>
    public static byte[] CRC16(byte[] data) => ToBytes(data.Length == 0 ? (ushort)0 : Compute<byte>(data));

    /// <summary>Feeds each UTF-16 unit into the register whole.</summary>
    public static ushort CRC16(string content) => Compute<char>(content);

    /// <summary>
    /// Covers the used bytes from the offset on, without the last: the server checks exactly this range.
    /// </summary>
    public static byte[] CRC16Ex(OctetsStream stream, int offset) =>
        ToBytes(offset < stream.Size() ? Compute<byte>(stream.AsSpan()[offset..^1]) : Initial);

    public static string ToCRC16(string content, bool isReverse = true) => ToCRC16(content, Encoding.UTF8, isReverse);

    public static string ToCRC16(string content, Encoding encoding, bool isReverse = true) =>
        ToCRC16(encoding.GetBytes(content), isReverse);

    public static string ToCRC16(byte[] data, bool isReverse = true) => ByteToString(CRC16(data), isReverse);

    /// <summary>The CRC of the bytes that a hexadecimal text spells.</summary>
    public static string ToModbusCRC16(string s, bool isReverse = true) => ToCRC16(StringToHexByte(s), isReverse);

    public static string ToModbusCRC16(byte[] data, bool isReverse = true) => ToCRC16(data, isReverse);

    public static string ByteToString(byte[] arr, bool isReverse = true) =>
        FourDigits(isReverse ? arr[0] + 256 * arr[1] : arr[1] + 256 * arr[0]);

    public static string StringToHexString(string str) => string.Concat(str.Select(unit => FourDigits(unit)));

    /// <summary>Parses hexadecimal text. Units beyond ASCII are dropped, or stand for their own two bytes.</summary>
    public static byte[] StringToHexByte(string str, bool isFilterChinese = false)
    {
        string digits = (isFilterChinese ? FilterChinese(str) : ConvertChinese(str)).Replace(" ", "");
        return Convert.FromHexString(digits.Length % 2 == 0 ? digits : digits + "0");
    }

    private static string ConvertChinese(string str) =>
        string.Concat(str.Select(unit => IsPlain(unit) ? unit.ToString() : FourDigits(unit)));

    private static string FilterChinese(string str) => string.Concat(str.Where(IsPlain));

    private static bool IsPlain(char unit) => unit is > '\0' and < '\x7F';

    private static string FourDigits(int value) => value.ToString("X4", CultureInfo.InvariantCulture);

    private static byte[] ToBytes(ushort crc) => [(byte)(crc >> 8), (byte)crc];

    private static ushort Compute<T>(ReadOnlySpan<T> units) where T : IBinaryInteger<T>
    {
        int crc = Initial;
        foreach (var unit in units)
        {
            crc ^= int.CreateTruncating(unit);
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (-(crc & 1) & Polynomial);
        }
        return (ushort)crc;
    }
}
