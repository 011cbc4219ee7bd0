using System.Collections;
using System.Text;

namespace Core.Tests;

public class Md5ToolsTests
{
    private const string OfAbc = "900150983cd24fb0d6963f7d28e17f72";

    [Fact]
    public void The_short_and_middle_digests_are_cut_from_the_full_one()
    {
        using var folder = new TempFolder();
        byte[] abc = "abc"u8.ToArray();
        string path = folder.Write("abc", abc);

        Assert.All(
            [Md5Tools.Md5Bytes(abc), Md5Tools.Md5File(path), Md5Tools.MD5ForPHP("ABC")], d => Assert.Equal(OfAbc, d));
        Assert.Equal("3cd24fb0d6963f7d", Md5Tools.GetHexDigest16(abc));
        Assert.Equal(["3cd2", "3cd2"], [Md5Tools.GetAssetDigest(abc), Md5Tools.GetFileShortMd5(path)]);
        Assert.True(Md5Tools.IsMachFileShortMd5(new MemoryStream("_abc"u8.ToArray()) { Position = 1 }, "3cd2"));
        Assert.True(FileTools.CheckFileExacted(path, "3cd2"));
        Assert.False(FileTools.CheckFileExacted(path, "3CD2"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Md5Tools.GetHexDigest16(abc, 14, 4));
    }

    [Fact]
    public void An_unreadable_file_is_logged_for_the_short_digest_and_raised_for_the_full_one()
    {
        using var host = new TestHost();

        Assert.Equal("", Md5Tools.GetFileShortMd5("/nowhere/file"));
        Assert.Contains("[Md5Tools.GetFileShortMd5]Exception = ", Assert.Single(host.Errors));
        Assert.StartsWith(
            "md5file() fail, error:", Assert.Throws<IOException>(() => Md5Tools.Md5File("/nowhere")).Message);
    }

    [Fact]
    public void The_signature_covers_the_sorted_pairs_that_have_a_value_and_the_key()
    {
        var table = new Hashtable { ["z"] = null, ["time"] = 12L, ["b"] = "", ["sign"] = "old", ["a"] = "X y" };
        string signature = Md5Tools.GetMd5(Encoding.UTF8.GetBytes("a=x y&time=12secret"));

        Md5Tools.SignParamString(ref table, "SECRET");

        Assert.Equal($"a=X y&b=&sign={signature}&time=12&z=", Md5Tools.FillParamString(table));
    }
}
