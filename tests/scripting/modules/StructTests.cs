/*
 * Tests the Lua module struct, which packs values into bytes by a format string and unpacks them
 * again. Fixed cases pin exact bytes, sizes, positions and error messages, and a random test then
 * looks for failures of an unexpected kind. Scripts run in the Lua state of the base class.
 */
using CsCheck;

namespace Scripting.Tests;

public class StructTests : Machine
{
    /// <summary>
    /// A byte order mark holds until the next one, so '&gt;i3&lt;I3' writes -65536 as FF0000 and
    /// 66051, which is 0x010203, as 030201. With '!4' the double is aligned to 4 and not 8: it
    /// starts at offset 12, and the whole takes 20 bytes.
    /// </summary>
    [Theory]
    [InlineData(">bBhH", "-1, 255, -2, 65534", "FFFFFFFEFFFE")]
    [InlineData("<i>I", "-2, 4294967294", "FEFFFFFFFFFFFFFE")]
    [InlineData(">i3<I3", "-65536, 66051", "FF0000030201")]
    [InlineData(">lL", "int64 '-9007199254740993', uint64 '18446744073709551615'", "FFDFFFFFFFFFFFFFFFFFFFFFFFFFFFFF")]
    [InlineData(">f <d", "1.5, -2", "3FC0000000000000000000C0")]
    [InlineData("sxc2", "'hi', '\\0a'", "686900000061")]
    [InlineData("<!4 bibd", "1, 2, 3, 0", "0100000002000000030000000000000000000000")]
    public void Values_pack_to_exact_bytes_and_back(string format, string values, string hex)
    {
        Run($"packed = struct.pack('{format}', {values})");

        Assert.Equal(hex, Convert.ToHexString(Eval<byte[]>("packed")));
        // Unpacking returns the position after the data as an extra last value, hence #packed + 1.
        Assert.Equal(Show($"{values}, #packed + 1"), Show($"struct.unpack('{format}', packed)"));
    }

    /// <summary>
    /// The 'c0' takes its length from the number before it, which is then not returned: 3 yields
    /// 'abc'. Starting at 5, the five packed bytes end at 9, so the next position is 10.
    /// </summary>
    [Theory]
    [InlineData("struct.size('>HI4'), struct.size('!bd'), struct.size('c10x')", "6 16 11")]
    [InlineData("struct.unpack('Bc0B', 'skip' .. struct.pack('Bc0B', 3, 'abc', 9), 5)", "abc 9 10")]
    [InlineData("select('#', struct.unpack(('B'):rep(200), ('x'):rep(200)))", "201")]
    public void Sizes_positions_and_counted_strings_work(string expression, string expected) =>
        Assert.Equal(expected, Show(expression));

    [Theory]
    [InlineData("struct.pack('B', 256)", "256 does not fit in 1 bytes")]
    [InlineData("struct.pack('hh', 1)", "expected integer, got nil")]
    [InlineData("struct.pack('s', 'a\\0b')", "zero byte")]
    [InlineData("struct.pack('c4', 'abc')", "too short")]
    [InlineData("struct.pack('i9', 1)", "1 to 8 bytes")]
    [InlineData("struct.size('s')", "no fixed size")]
    [InlineData("struct.unpack('I', 'abc')", "the data is too short")]
    [InlineData("struct.unpack('s', 'unended')", "the data is too short")]
    [InlineData("struct.unpack('bc0', '\\255abc')", "the data is too short")]
    [InlineData("struct.unpack('c0', 'abc')", "needs its length")]
    [InlineData("struct.unpack('b', 'a', 0)", "outside the data")]
    public void What_does_not_fit_is_an_error(string code, string expected) => Assert.Contains(expected, Caught(code));

    /// <summary>
    /// The format goes into a quoted Lua string, so its alphabet must stay free of quotes and
    /// backslashes. Success gives an empty string, and an error passes unless its text contains
    /// "Exception:".
    /// </summary>
    [Fact]
    public void No_format_and_data_fail_in_any_other_way() => Gen.Select(
        Gen.String[Gen.Char["<>=!bBhHiIlLfdscx012348 "], 0, 8], Gen.Byte.Array[0, 12]).Sample((format, data) =>
    {
        Lua.SetGlobal("data", data);
        Assert.DoesNotContain("Exception:", Eval<string>(
            $"(function(ok, problem) return ok and '' or problem end)(pcall(struct.unpack, '{format}', data))"));
    }, iter: 3000, threads: 1);
}
