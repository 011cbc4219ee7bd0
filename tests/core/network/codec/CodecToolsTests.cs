/*
 * Checks the helpers around the codec: CRC sums, hexadecimal text, ordering of collections, byte
 * order and digests. The calls are static and each test stands alone, comparing results with fixed
 * values, mostly through Hex, which turns bytes into spaced text and back.
 */
using Core.Network;

namespace Core.Tests;

public class CodecToolsTests
{
    [Fact]
    public void The_crc_is_modbus_in_every_form()
    {
        // The sum is 0x4B37: this form puts the low byte first, the next one, given the same bytes
        // as hexadecimal text, the high byte.
        Assert.Equal("374B", CRCTools.ToCRC16("123456789"));
        Assert.Equal("4B37", CRCTools.ToModbusCRC16("31 32 33 34 35 36 37 38 39", false));
        Assert.Equal(0x5749, CRCTools.CRC16("abc"));
        Assert.Equal("0000", CRCTools.ToCRC16([]));
        // The result equals that of "abc" above, so only the three middle bytes are summed and
        // neither zero is.
        Assert.Equal("57 49", Hex.Of(CRCTools.CRC16Ex(Hex.Stream("00 61 62 63 00").UnmarshalSkip(3), 1)));
        // FF FF is the start value of the Modbus sum, so no byte was taken in.
        Assert.Equal("FF FF", Hex.Of(CRCTools.CRC16Ex(Hex.Stream("00 61"), 4)));
    }

    [Fact]
    public void Hexadecimal_text_is_padded_and_other_scripts_are_spelled_or_dropped()
    {
        // 中 is U+4E2D and becomes those four digits. The space goes, and the odd digit left over
        // is filled up with a 0 behind it: C becomes C0.
        Assert.Equal("4E 2D AB C0", Hex.Of(CRCTools.StringToHexByte("中a BC")));
        Assert.Equal("AB C0", Hex.Of(CRCTools.StringToHexByte("中a BC", true)));
        Assert.Equal("00614E2D", CRCTools.StringToHexString("a中"));
        Assert.Throws<FormatException>(() => CRCTools.StringToHexByte("xy"));
    }

    [Fact]
    public void Collections_order_by_size_and_then_by_content()
    {
        Assert.Equal(-1, NetworkUtil.CompareTo<int>([9, 9], [1, 1, 1]));
        // An ordinal comparison, where "b" comes after "B".
        Assert.True(NetworkUtil.CompareTo<string>(["a", "b"], ["a", "B"]) > 0);

        Dictionary<int, int> map = new() { [1] = 5 }, copy = [];
        NetworkUtil.AddAll(copy, map);
        Assert.Equal(0, NetworkUtil.CompareTo(map, copy));
        Assert.Throws<ArgumentException>(() => NetworkUtil.AddAll(copy, map));
        // Keys are compared first, and values only decide between equal keys.
        Assert.Equal(-1, NetworkUtil.CompareTo(map, new Dictionary<int, int> { [2] = 0 }));
        Assert.Equal(1, NetworkUtil.CompareTo(map, new Dictionary<int, int> { [1] = 4 }));

        List<int> keys = [];
        foreach (var pair in NetworkUtil.Enum(new SortedDictionary<int, int> { [2] = 0, [1] = 0 }))
            keys.Add(pair.Key);
        Assert.Equal([1, 2], keys);
    }

    [Fact]
    public void Byte_order_and_digests_are_those_of_the_bytes_in_use()
    {
        // GetBytes lays a number out in the machine's own order, so these lines hold on either
        // kind of machine.
        Assert.Equal("01 02 03 04", Hex.Of(BitConverter.GetBytes(NetworkUtil.GetBigEndian(0x01020304))));
        Assert.Equal("04 03 02 01", Hex.Of(BitConverter.GetBytes(NetworkUtil.GetLittleEndian(0x01020304))));
        Assert.Equal("3F 80 00 00", Hex.Of(BitConverter.GetBytes(NetworkUtil.GetBigEndian(1f))));
        Assert.Equal("00 00 00 00 00 00 00 C0", Hex.Of(BitConverter.GetBytes(NetworkUtil.GetLittleEndian(-2d))));
        // Room for 16 bytes but none in use: the spare room must not enter the digest.
        Assert.Equal(Hex.Bytes("D41D8CD98F00B204E9800998ECF8427E"), NetworkUtil.GetOctetsMd5(new Octets(16)));
    }
}
