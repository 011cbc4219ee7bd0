/*
 * Checks how IniTool splits text into pairs, where it takes them from and what it writes back. The
 * parsing tests work on bytes in memory, the writing test on a scrambled file in a temporary
 * folder, and the last one on the package and local data folders of a TestHost. That last test
 * reuses a single IniTool, so each step depends on the pairs that the earlier ones left.
 */
using System.Text;
using CsCheck;

namespace Core.Tests;

public class IniToolTests
{
    /// <summary>
    /// A null value means that the key was not found. A line without a usable key before the equals
    /// sign becomes a key as a whole, with an empty value.
    /// </summary>
    [Theory]
    [InlineData("KEY=VALUE=MORE", "KEY", "VALUE=MORE")]
    [InlineData("KEY=", "KEY", "")]
    [InlineData("=VALUE", "=VALUE", "")]
    [InlineData("FLAG\nA=1", "FLAG", "")]
    [InlineData("\t KEY = V \r\n", "KEY ", " V")]
    [InlineData("  \n  #A=1", "#A", null)]
    [InlineData("a=1", "A", null)]
    [InlineData("\uFEFFA=1", "\uFEFFA", "1")]
    public void Lines_are_split_at_their_first_equals_sign(string text, string key, string? value)
    {
        var ini = new IniTool();
        Assert.True(ini.OpenFromMemory(Encoding.UTF8.GetBytes(text)));
        Assert.Equal(value, ini.ReadValue(key, null));
    }

    /// <summary>
    /// A lone carriage return counts as content, since only the pair \r\n is folded into a line
    /// feed before the comparison.
    /// </summary>
    [Fact]
    public void Any_bytes_are_accepted_unless_they_are_only_line_ends() => RandomText.Bytes.Sample(
        bytes => new IniTool().OpenFromMemory(bytes) == bytes.ToUtf8Ex().Replace("\r\n", "\n").Any(c => c != '\n'),
        iter: 2000);

    [Fact]
    public void Writing_keeps_the_order_of_first_appearance_and_drops_comments()
    {
        using var folder = new TempFolder();
        // B is first seen with 1 and later set to 3, so it keeps the first place with the last
        // value.
        string path = folder.Write("a.iex", EncryptTools.EncodeFull("# note\nB=1\nA=2\nB=3"u8));
        var ini = new IniTool();
        ini.OpenFromTXT(path);

        ini.WriteValue("C", 1.5);

        Assert.Equal("B=3\r\nA=2\r\nC=1.5\r\n"u8.ToArray(), File.ReadAllBytes(path));
    }

    [Fact]
    public void Data_files_add_to_the_pairs_and_other_files_replace_them()
    {
        using var host = new TestHost();
        FileTools.WriteFile(PathTools.PackageDataPath + "a.iex", "A=1");
        FileTools.WriteFile(PathTools.LocalDataPath + "b.iex", "B=2");
        var ini = new IniTool();

        Assert.True(ini.OpenFromData("a.iex") && ini.OpenFromData("b.iex"));
        Assert.False(ini.OpenFromData("missing.iex"));
        // The write throws after pairs came from data files, yet C stays in memory: SetGlobal
        // passes its 3 on below.
        Assert.Throws<ArgumentException>(() => ini.WriteValue("C", 3));
        ini.SetGlobal();
        Assert.Equal(["1", "2", "3"], [Global.GetValue("A"), Global.GetValue("B"), Global.GetValue("C")]);

        Assert.True(ini.OpenFromStreamingAssets("Datas/a.iex"));
        Assert.Equal(["1", "gone"], [ini.ReadValue("A", "gone"), ini.ReadValue("B", "gone")]);
        // A failed open also drops the pairs held before, which is why A is gone afterwards.
        Assert.False(ini.OpenFromTXT("/nowhere/a.iex"));
        Assert.Null(ini.ReadValue("A", null));
    }
}
