/*
 * Checks the variable-length numbers of Octets and OctetsStream and the strings and byte blocks
 * that use them as a length. Each case is written with a Marshal method, compared with its bytes
 * in hexadecimal and read back with the matching Unmarshal method. The rows lie at the edges where
 * a number starts to need another byte.
 */
using Core.Network;
using CsCheck;

namespace Core.Tests;

public class CompactFormTests
{
    /// <summary>
    /// One byte holds 6 bits beside the sign and each further byte adds 7, so the form grows at 64,
    /// 8192, 1048576 and so on. Eight and nine bytes both begin with 7F, and the top bit of the
    /// second byte tells them apart.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(63, "3F")]
    [InlineData(64, "40 40")]
    [InlineData(8191, "5F FF")]
    [InlineData(8192, "60 20 00")]
    [InlineData(1048576, "70 10 00 00")]
    [InlineData(134217728, "78 08 00 00 00")]
    [InlineData(int.MaxValue, "78 7F FF FF FF")]
    [InlineData(1L << 34, "7C 04 00 00 00 00")]
    [InlineData(1L << 41, "7E 02 00 00 00 00 00")]
    [InlineData(1L << 48, "7F 01 00 00 00 00 00 00")]
    [InlineData((1L << 55) - 1, "7F 7F FF FF FF FF FF FF")]
    [InlineData(1L << 55, "7F 80 80 00 00 00 00 00 00")]
    [InlineData(long.MaxValue, "7F FF FF FF FF FF FF FF FF")]
    public void A_signed_number_takes_its_shortest_form_and_its_negative_is_the_complement(long value, string hex)
    {
        // -1 - value flips every bit of value, and the encoding follows: 64 is 40 40 and -65 is BF
        // BF.
        string complement = Hex.Of([.. Hex.Bytes(hex).Select(b => (byte)~b)]);
        foreach (var (number, bytes) in new[] { (value, hex), (-1 - value, complement) })
        {
            Assert.Equal(bytes, Hex.Of(new Octets().Marshal(number)));
            Assert.Equal(Hex.Bytes(bytes).Length, Octets.MarshalLen(number));
            Assert.Equal(number, Hex.Stream(bytes).UnmarshalLong());
            // A number too large for an int is read to its end and keeps its low 32 bits, so 1L <<
            // 34 gives 0.
            Assert.Equal((int)number, Hex.Stream(bytes).UnmarshalInt());
            Assert.Equal(1, Hex.Stream(bytes + "00").UnmarshalSkipInt().Remain());
        }
    }

    /// <summary>
    /// The leading one bits of the first byte count the bytes that follow: 80 announces one, E0
    /// three. Seven bits fit in one byte, and -1 counts as the largest number, with all 64 bits
    /// set.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7F")]
    [InlineData(128, "80 80")]
    [InlineData(16384, "C0 40 00")]
    [InlineData(2097152, "E0 20 00 00")]
    [InlineData(268435456, "F0 10 00 00 00")]
    [InlineData((1L << 35) - 1, "F7 FF FF FF FF")]
    [InlineData(1L << 35, "F8 08 00 00 00 00")]
    [InlineData(1L << 42, "FC 04 00 00 00 00 00")]
    [InlineData(1L << 49, "FE 02 00 00 00 00 00 00")]
    [InlineData(1L << 56, "FF 01 00 00 00 00 00 00 00")]
    [InlineData(-1, "FF FF FF FF FF FF FF FF FF")]
    public void An_unsigned_number_takes_its_shortest_form(long value, string hex)
    {
        Assert.Equal(hex, Hex.Of(new Octets().MarshalULong(value)));
        Assert.Equal(Hex.Bytes(hex).Length, Octets.MarshalULongLen(value));
        Assert.Equal(value, Hex.Stream(hex).UnmarshalULong());
        if (value is >= 0 and <= int.MaxValue)
            Assert.Equal(value, Hex.Stream(hex).UnmarshalUInt());
    }

    [Fact]
    public void A_forced_length_pads_or_drops_bits()
    {
        // 5 is padded to two bytes. 65 needs seven bits but one byte holds six, so only 1 is left
        // of it.
        Assert.Equal("40 05 9F FF FF 01", Hex.Of(new Octets().Marshal(5L, 2).Marshal(-1L, 3).Marshal(65L, 1)));
        // An int takes at most five bytes here, even though six are asked for.
        Assert.Equal("BF FF F0 00 00 00 07", Hex.Of(new Octets().marshalUInt(-1, 2).marshalUInt(7, 6)));

        Gen.Select(Gen.Long, Gen.Int[0, 63], Gen.Int[1, 9]).Sample((bits, shift, length) =>
        {
            // The shift spreads the samples over all magnitudes; without it nearly every number
            // would need the longest form.
            long value = bits >> shift;
            // Never less than the shortest form, so that no bits are lost and both numbers must
            // come back whole.
            int signed = Math.Max(length, Octets.MarshalLen(value));
            int unsigned = Math.Max(length, Octets.MarshalULongLen(value));
            var stream = new OctetsStream(new Octets().Marshal(value, signed).MarshalULong(value, unsigned));
            Assert.Equal(signed + unsigned, stream.Size());
            Assert.Equal((value, value), (stream.UnmarshalLong(), stream.UnmarshalULong()));
        }, iter: 5000);
    }

    /// <summary>
    /// The length counts bytes, not characters. The two surrogates of 😀 are encoded separately with
    /// three bytes each, where standard UTF-8 would use four in all.
    /// </summary>
    [Theory]
    [InlineData("", "00")]
    [InlineData("abc", "03 61 62 63")]
    [InlineData("\0é中", "06 00 C3 A9 E4 B8 AD")]
    [InlineData("😀", "06 ED A0 BD ED B8 80")]
    public void A_string_is_its_length_and_then_each_unit_on_its_own(string text, string hex)
    {
        Assert.Equal(hex, Hex.Of(new Octets().Marshal(text)));
        Assert.Equal(text, Hex.Stream(hex).UnmarshalString());
    }

    [Fact]
    public void A_length_is_checked_before_it_is_used()
    {
        Assert.Equal("F0 FF FF FF FF", Hex.Of(new Octets().MarshalUInt(-1)));
        // The low bits of the first byte, here the 5 in F5, are ignored when an int is read.
        Assert.Equal(7, Hex.Stream("F5 00 00 00 07").UnmarshalUInt());

        Func<OctetsStream, object>[] readers =
        [
            s => s.UnmarshalString(), s => s.UnmarshalBytes(), s => s.Unmarshal(new Octets()),
            s => s.UnmarshalSkipOctets(),
        ];
        Assert.All(readers, read =>
        {
            // This length reads as -1. Assert.Throws wants the exact type, so a negative length
            // must be told apart from one that runs past the end.
            Assert.Throws<MarshalException>(() => read(Hex.Stream("F0 FF FF FF FF 61")));
            var tooLong = Hex.Stream("F0 7F FF FF FF 61");
            Assert.Throws<MarshalEOFException>(() => read(tooLong));
            // The length itself took five bytes; nothing behind it was consumed.
            Assert.Equal(5, tooLong.Position());
        });
    }
}
