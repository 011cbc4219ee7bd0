using System.IO.Compression;

namespace Core.Tests;

public sealed class LibZipHelperTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_archive_keeps_its_folders()
    {
        string zip = _folder.Write("a.zip", Zips.Of(("empty/", ""), ("docs/a.txt", "A"), ("docs/../b.txt", "B")));

        Assert.True(LibZipHelper.Decompress(zip, _folder.PathOf("deep/out")));

        Assert.True(Directory.Exists(_folder.PathOf("deep/out/empty")));
        Assert.Equal(["A", "B"], [Read("deep/out/docs/a.txt"), Read("deep/out/b.txt")]);
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("a/../../escaped")]
    [InlineData("../out-sibling/escaped")]
    [InlineData("..\\escaped")]
    [InlineData("{root}/escaped")]
    public void An_entry_cannot_leave_the_target(string name)
    {
        string zip = _folder.Write("a.zip", Zips.Of((name.Replace("{root}", _folder.Root), "x")));

        Assert.Throws<InvalidDataException>(() => LibZipHelper.Decompress(zip, _folder.PathOf("out")));

        Assert.Equal([zip], Directory.GetFileSystemEntries(_folder.Root));
    }

    [Fact]
    public void A_single_target_gets_the_last_file_and_a_stream_gets_them_all()
    {
        byte[] zip = Zips.Of(("a", "first"), ("b", "second"), ("trailing/", ""));
        var all = new MemoryStream();
        all.Write(">"u8);

        LibZipHelper.DecompressSingle(_folder.Write("a.zip", zip), _folder.PathOf("new/single"));
        LibZipHelper.DecompressSingle(new MemoryStream(Zips.Of(("only/", ""))), _folder.PathOf("new/single"));
        LibZipHelper.DecompressSingle(new MemoryStream(zip), ref all);

        Assert.Equal(["second", ">firstsecond"], [Read("new/single"), all.ToArray().ToUtf8Ex()]);
    }

    [Fact]
    public void A_damaged_archive_leaves_a_single_target_as_it_was()
    {
        const int DataOffset = 30 + 1;
        string target = _folder.Write("target", "old");
        byte[] zip = Zips.Of(("a", "new"));
        zip[DataOffset + 1] ^= 1;

        Assert.Throws<InvalidDataException>(() => LibZipHelper.DecompressSingle(new MemoryStream(zip), target));

        Assert.Equal("old", Read("target"));
        Assert.Equal([target], Directory.GetFiles(_folder.Root));
    }

    [Fact]
    public void A_missing_archive_is_named() => Assert.Equal(
        "未能找到文件 '/nowhere.zip' ",
        Assert.Throws<FileNotFoundException>(() => LibZipHelper.DecompressSingle("/nowhere.zip", "x")).Message);

    [Fact]
    public void A_cut_or_damaged_archive_never_yields_wrong_data()
    {
        const string Text = "The quick brown fox jumps over the lazy dog, and over the lazy dog again.";
        byte[] zip = Zips.Of(("a", Text));
        for (int i = 0; i < zip.Length; i++)
        {
            Assert.Throws<InvalidDataException>(() => Unpack(zip[..i]));

            byte[] damaged = [.. zip];
            damaged[i] ^= 0x55;
            string? unpacked = null;
            if (Record.Exception(() => unpacked = Unpack(damaged)) is null)
                Assert.Equal(Text, unpacked);
        }

        static string Unpack(byte[] bytes)
        {
            var data = new MemoryStream();
            LibZipHelper.DecompressSingle(new MemoryStream(bytes), ref data);
            return data.ToArray().ToUtf8Ex();
        }
    }

    [Fact]
    public void An_archive_that_expands_past_its_budget_is_refused_and_leaves_nothing()
    {
        var bomb = new MemoryStream();
        using (var archive = new ZipArchive(bomb, ZipArchiveMode.Create, leaveOpen: true))
        {
            archive.CreateEntry("first").Open().Dispose();
            using Stream data = archive.CreateEntry("zeros").Open();
            data.Write(new byte[8 << 20]);
        }
        string zip = _folder.Write("bomb.zip", bomb.ToArray());
        string target = _folder.Write("target", "old");
        var all = new MemoryStream();

        string[] errors =
        [
            Assert.Throws<InvalidDataException>(() => LibZipHelper.Decompress(zip, _folder.PathOf("out"), 1 << 20))
                .Message,
            Assert.Throws<InvalidDataException>(() => LibZipHelper.DecompressSingle(zip, target, 1 << 20)).Message,
            Assert.Throws<InvalidDataException>(
                () => LibZipHelper.DecompressSingle(new MemoryStream(bomb.ToArray()), ref all, 1 << 20)).Message,
        ];

        Assert.All(errors, error => Assert.Contains("more than the 1048576", error));
        Assert.False(Directory.Exists(_folder.PathOf("out")) && Directory.EnumerateFiles(_folder.PathOf("out")).Any());
        Assert.Equal(["old"], [Read("target")]);
        Assert.Equal(0, all.Length);
        Assert.True(bomb.Length < 64 << 10);
    }

    private string Read(string name) => File.ReadAllText(_folder.PathOf(name));
}
