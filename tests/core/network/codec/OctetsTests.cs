/*
 * Checks Octets, a growing byte buffer, and OctetsStream, which adds a read position to it. The
 * tests cover capacity, edits with ranges out of bounds, sharing of arrays, search, comparison,
 * text and fixed-width numbers. Results are compared as hexadecimal text or through ToString,
 * which shows size and capacity as [size/capacity], with the position in front for a stream.
 * Writes go to the end of the used bytes while reads move the position, so one stream can serve
 * both ways.
 */
using System.Text;
using Core.Network;

namespace Core.Tests;

public class OctetsTests
{
    [Fact]
    public void Capacity_doubles_from_sixteen_and_shrinks_to_fit()
    {
        // A negative capacity counts as none, and such a buffer uses the shared empty array.
        var octets = new Octets(-5);
        Assert.Same(Octets.EMPTY, octets.Array());
        Assert.Equal("[1/16]", octets.Append(7).ToString());
        Assert.Equal("[17/32]", octets.Append(new byte[16]).ToString());

        octets.Resize(5);
        octets.Shrink();
        Assert.Equal(("[5/5]", "07 00 00 00 00"), (octets.ToString(), Hex.Of(octets)));
        // Growth starts from 16 again and doubles until the size fits, so 5 becomes 16 and not 10.
        Assert.Equal("[6/16]", octets.Append(1).ToString());

        // A negative size empties the buffer but keeps its array; only Shrink lets go of it.
        octets.Resize(-1);
        Assert.Equal("[0/16]", octets.ToString());
        octets.Shrink();
        Assert.Same(Octets.EMPTY, octets.Array());
        Assert.Throws<ArgumentOutOfRangeException>(() => octets.Reserve((1 << 30) + 1));
    }

    /// <summary>
    /// Each edit runs on a fresh 01 02 03. A start below zero moves to zero without shortening the
    /// count, so (-3, 2) still gives two bytes, and a count that is too large ends with the data.
    /// Insert positions are pulled to the nearest end. Erase takes a start and an exclusive end, so
    /// (1, 1) removes nothing. Inserting a buffer into itself must copy its content as it was
    /// before the move.
    /// </summary>
    [Fact]
    public void Edits_clip_their_ranges()
    {
        byte[] data = Hex.Bytes("A0 A1 A2 A3 A4");
        (Func<Octets, Octets> Edit, string Result)[] cases =
        [
            (o => o.Append(data, 2, int.MaxValue), "01 02 03 A2 A3 A4"),
            (o => o.Append(data, 5, 1).Append(data, 0, 0), "01 02 03"),
            (o => o.Append(data, -3, 2), "01 02 03 A0 A1"),
            (o => o.Insert(1, data, 3, 9), "01 A3 A4 02 03"),
            (o => o.Insert(-1, data, 0, 1).Insert(99, data, 4, 1), "A0 01 02 03 A4"),
            (o => o.Insert(1, o), "01 01 02 03 02 03"),
            (o => o.Replace(data, 4, 2), "A4"),
            (o => o.Replace(data, 5, 2), ""),
            (o => o.Erase(2, 100), "01 02"),
            (o => o.Erase(1, 1).Erase(12, 20).EraseFront(-1), "01 02 03"),
            (o => o.Erase(-4, 2), "03"),
            (o => o.EraseFront(10), ""),
        ];
        Assert.All(cases, c => Assert.Equal(c.Result, Hex.Of(c.Edit(Hex.Stream("01 02 03")))));
    }

    [Fact]
    public void Wrapping_shares_the_array_and_constructing_copies_it()
    {
        byte[] data = [1, 2, 3];
        // The size 9 is clipped to the three bytes the array has.
        Octets wrapped = Octets.Wrap(data, 9), copied = new(data);
        data[0] = 9;
        wrapped.Swap(copied);
        // Only the wrapping buffer sees the 9 written into the array. After the swap the two have
        // changed places, so the 9 shows up in the one that was built as a copy.
        Assert.Equal(("01 02 03", "09 02 03"), (Hex.Of(wrapped), Hex.Of(copied)));
    }

    [Fact]
    public void A_match_starts_within_the_range_and_ends_within_the_used_bytes()
    {
        // Five of the six bytes are in use, so the 04 at the end must not be found, alone or as
        // part of a pattern.
        var octets = Octets.Wrap(Hex.Bytes("02 03 01 02 03 04"), 5);
        byte[] pattern = [1, 2, 3];
        // With the range 0 to 3 the pattern is found at 2 although it ends at 5; with 0 to 2 its
        // start lies outside. An empty pattern gives 0 even when the search starts at 3.
        Assert.Equal(
            [3, -1, 0, 3, 2, -1, -1, 0],
            new[]
            {
                octets.Find(1, (byte)2), octets.Find(4), octets.Find(pattern, 1, 2), octets.Find(1, pattern, 1, 9),
                octets.Find(0, 3, pattern), octets.Find(0, 2, pattern), octets.Find([3, 4]), octets.Find(3, []),
            });
    }

    [Fact]
    public void Content_decides_equality_order_and_hash()
    {
        // Bytes compare as unsigned numbers and the result is their difference, 1 - 255.
        Assert.Equal(-254, Hex.Stream("01").CompareTo(Hex.Stream("FF")));
        Assert.Equal(-1, Octets.Wrap("ab").CompareTo(Octets.Wrap("abc")));
        // An argument that is not an Octets, even a string with the same text, sorts before it.
        Assert.Equal(1, Octets.Wrap("ab").CompareTo("ab"));
        Assert.True(Octets.Wrap("ab").Equals(Hex.Stream("61 62").UnmarshalSkip(1)));
        // The hash starts from the size, 2, and takes in each byte with a factor of 31.
        Assert.Equal((2 * 31 + 1) * 31 + 255, Hex.Stream("01 FF").GetHashCode());

        int plain = Octets.Wrap(new byte[33]).GetHashCode();
        // Of 33 bytes only the middle one leaves the hash unchanged: the 16 at either end count.
        Assert.Equal([16], Enumerable.Range(0, 33).Where(index =>
        {
            var changed = Octets.Wrap(new byte[33]);
            changed.SetByte(index, 1);
            return changed.GetHashCode() == plain;
        }));
    }

    [Fact]
    public void Text_goes_in_and_out_by_encoding_and_dumps_show_the_bytes()
    {
        Assert.Equal("C3 A9", Hex.Of(Octets.Wrap("é")));
        Assert.Equal("é", new Octets().SetString("é", "latin1").GetString(Encoding.Latin1));
        Assert.Equal("\"\\x0A\\xFF\"", Hex.Stream("0A FF").DumpJStr().ToString());

        var clone = (OctetsStream)Hex.Stream("0A FF").UnmarshalSkip(1).Clone();
        // The clone keeps the read position, shown as :1 in the dump and as the first number in
        // ToString.
        Assert.Equal(("[0A FF]:1", "[1/2/2]"), (clone.Dump().ToString(), clone.ToString()));
    }

    [Fact]
    public void Fixed_widths_are_big_endian_both_ways()
    {
        // -2 is written twice so that it can be read once as signed and once as unsigned, 65534.
        // Marshal6 keeps the low six bytes and drops the 77. Marshal9 writes one byte and then
        // eight, which are read back separately.
        var s = new OctetsStream();
        s.Marshal(true).Marshal2(-2).Marshal2(-2).Marshal3(-1).Marshal4(int.MinValue).Marshal5(-1L)
            .Marshal6(0x77_010203040506).Marshal7(7).Marshal9(9, -2L).Marshal(1f).Marshal(-2d);
        Assert.Equal(
            "01 FF FE FF FE FF FF FF 80 00 00 00 FF FF FF FF FF 01 02 03 04 05 06 00 00 00 00 00 00 07 "
            + "09 FF FF FF FF FF FF FF FE 3F 80 00 00 C0 00 00 00 00 00 00 00",
            Hex.Of(s));

        long[] read =
        [
            s.UnmarshalInt1(), s.UnmarshalInt2(), s.UnmarshalUInt2(), s.UnmarshalInt3(), s.UnmarshalInt4(),
            s.UnmarshalLong5(), s.UnmarshalLong6(), s.UnmarshalLong7(), s.UnmarshalUInt1(), s.UnmarshalLong8(),
        ];
        // Three and five bytes are read without a sign, so -1 comes back as all bits set.
        Assert.Equal([1, -2, 65534, 0xFFFFFF, int.MinValue, (1L << 40) - 1, 0x010203040506, 7, 9, -2], read);
        Assert.Equal((1f, -2d, true), (s.UnmarshalFloat(), s.UnmarshalDouble(), s.Eos()));
    }

    [Fact]
    public void A_read_that_lacks_bytes_fails_in_place_and_succeeds_once_they_arrive()
    {
        var stream = Hex.Stream("FF 00 00 01").UnmarshalSkip(1);
        // Three bytes are left and four are needed. The later read of four bytes from the same
        // place shows that no failed call moved the position.
        Assert.Throws<MarshalEOFException>(() => stream.UnmarshalInt4());
        // Added to the position this count would overflow an int, so a check by plain addition
        // would let it pass.
        Assert.Throws<MarshalEOFException>(() => stream.UnmarshalSkip(int.MaxValue));
        Assert.Throws<MarshalEOFException>(() => stream.UnmarshalRaw(int.MaxValue));
        Assert.Throws<MarshalException>(() => stream.UnmarshalSkip(-1));

        stream.Append(2);
        Assert.Equal("00 00 01 02", Hex.Of(stream.UnmarshalRaw(4)));
        // Position 5 is the end of the data; the others lie far beyond it and before its start.
        Assert.All([5, int.MaxValue, -1], position =>
        {
            stream.SetPosition(position);
            Assert.Throws<MarshalEOFException>(() => stream.UnmarshalUInt1());
        });
    }
}
