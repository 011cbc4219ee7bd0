/*
 * Calls UtilTool's helpers for numbers, digests, colours, network state and folders directly from
 * C#, without a Lua state. Parsing must give 0 rather than throw and must ignore the device's
 * culture, while formatting must follow it. A host is made just for the tests on reachability and
 * on folders.
 */
using System.Globalization;
using Core;

namespace Game.Tests;

public class UtilToolNumbersTests
{
    /// <summary>
    /// A whole number with a fraction or a group separator reads as 0, though the float form takes
    /// both. 4294967296 is 2 to the power of 32, too large for an int but not for a long, and 1e50
    /// is beyond a float yet gives 0, not infinity.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, 42, 42)]
    [InlineData("-1.5", 0, 0, -1.5)]
    [InlineData("1,000", 0, 0, 1000)]
    [InlineData("4294967296", 0, 4294967296, 4294967296)]
    [InlineData("1e50", 0, 0, 0)]
    [InlineData("4x", 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    public void A_text_that_does_not_fit_reads_as_zero(string? text, int asInt, long asLong, float asFloat) =>
        Assert.Equal(
            (asInt, asLong, asFloat), (UtilTool.GetInt(text), UtilTool.GetLong(text), UtilTool.GetFloat(text)));

    [Fact]
    public void Numbers_are_shown_in_the_device_s_format_and_read_in_the_invariant_one()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Swapping the two separators makes a mix-up visible: read by this culture, "1.5" would
        // not be 1.5. The finally block puts the old culture back so that later tests on this
        // thread do not inherit it.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal((1.5f, 15), (UtilTool.GetFloat("1.5"), UtilTool.GetInt(" 15 ")));
            Assert.Equal("-1.234.567", UtilTool.GetNormalNumber(-1234567));
            Assert.Equal("1.234.567", UtilTool.GetNormalIntWithDecimals(1234567));
            Assert.Equal("18.446.744.073.709.551.615", UtilTool.GetNormalNumberU64(ulong.MaxValue));
            Assert.Equal("1.234,6", UtilTool.GetNormalNumberWithDecimals(1234.56f));
            // A negative value that rounds to zero loses its sign, while -0.06 rounds to -0.1 and
            // keeps it.
            Assert.Equal("0,0", UtilTool.GetNormalNumberWithDecimals(-0.01f));
            Assert.Equal("-0,1", UtilTool.GetNormalNumberWithDecimals(-0.06f));
            Assert.Equal((true, false), (UtilTool.GetBool(" tRUE"), UtilTool.GetBool("1")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Digests_and_colours_match_known_values()
    {
        // The two functions give different digests for the same text, so one cannot stand in for
        // the other.
        Assert.Equal("902fbdd2b1df0c4f70b4a5d23525e932", UtilTool.Md5("ABC"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", UtilTool.MD5ForPHP("ABC"));
        Assert.Equal(new Color32(1, 2, 3, 4), UtilTool.HexColor32(0x01020304));
        // Red is the highest byte and alpha the lowest: 0x33 is 51, and 51 / 255 = 0.2.
        Assert.Equal(new Color(1, 0, 0.2f, 128 / 255f), UtilTool.HexColor(0xFF003380));
    }

    [Theory]
    [InlineData(Reachability.None, false, false, false)]
    [InlineData(Reachability.Carrier, true, false, true)]
    [InlineData(Reachability.LocalNetwork, true, true, false)]
    public void The_network_queries_follow_reachability(Reachability reachability, bool any, bool wifi, bool mobile)
    {
        using var host = new TestHost(setup => setup with { Reachability = reachability });
        Assert.Equal((any, wifi, mobile), (UtilTool.NetAvailable, UtilTool.IsWifi, UtilTool.IsMobile));
    }

    [Fact]
    public void A_document_gets_its_folder_and_a_bare_name_is_refused()
    {
        using var host = new TestHost();
        UtilTool.CheckAndCreateDocument(PathTools.LocalPath + "a/b/file.txt");
        // Listing a folder that does not exist throws, so an empty result proves both that a/b was
        // made and that file.txt was not.
        Assert.Empty(Directory.GetFileSystemEntries(PathTools.LocalPath + "a/b"));
        Assert.Throws<ArgumentException>(() => UtilTool.CheckAndCreateDocument("file.txt"));
    }
}
