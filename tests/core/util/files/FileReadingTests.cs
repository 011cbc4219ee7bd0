using System.Text;

namespace Core.Tests;

public class FileReadingTests
{
    [Fact]
    public void The_writable_copy_wins_over_the_package()
    {
        using var host = new TestHost();
        string shipped = host.Folder.Write("package/assets/Datas/a.txt", EncryptTools.EncodeFull("shipped"u8));
        Assert.Equal("shipped\n\n", FileTools.GetData("Datas/a.txt").ToUtf8Ex());
        Assert.Equal(File.ReadAllBytes(shipped), FileTools.GetFileBuff(shipped));

        string updated = host.Folder.Write("data/LocalFile/Datas/a.txt", "updated");
        Assert.Equal("updated", FileTools.GetData("Datas/a.txt").ToUtf8Ex());
        Assert.True(FileTools.IsTwoFilesSamed(shipped, shipped));
        Assert.False(FileTools.IsTwoFilesSamed(shipped, updated));

        Assert.Null(FileTools.GetData("Datas/missing.txt"));
        Assert.Empty(host.Errors);
    }

    // Permissions do not bind the superuser, but nobody may open a running program for writing.
    [Fact]
    public void Reading_asks_for_no_write_access()
    {
        string program = Environment.ProcessPath!;
        Assert.Equal(Md5Tools.Md5File(program), Md5Tools.GetMd5(FileTools.GetFileBuff(program)!));
    }

    [Fact]
    public void On_Android_the_package_is_read_out_of_its_zip_file()
    {
        using var folder = new TempFolder();
        string scrambled = Encoding.Latin1.GetString(EncryptTools.EncodeFull("A=1"u8));
        string package = folder.Write("my app/base.apk", Zips.Of(("assets/Datas/app.iex", scrambled)));
        using var host = new TestHost(setup =>
            setup with { DataPath = package, Device = setup.Device with { Platform = PlatformKind.Android } });

        Assert.Equal($"jar:file://{package}!/assets/Datas/", PathTools.PackageDataPath);
        Assert.Equal("A=1\n\n", FileTools.GetData("Datas/app.iex").ToUtf8Ex());

        Assert.Null(FileTools.GetData("Datas/missing.iex"));
        Assert.Contains("GetDataFromWWW www.error: ", Assert.Single(host.Errors));
        Assert.Throws<UriFormatException>(() => FileTools.GetDataFromWWW("no address"));
    }

    [Theory]
    [InlineData("a.b.c", ".c", "a.b", "a.b.c", "a.b.c")]
    [InlineData(".gitignore", "", ".gitignore", ".gitignore", ".gitignore")]
    [InlineData("a/b.c/d", ".c/d", "a/b", "d", "a/b.c/")]
    [InlineData("/abc.", "", "/abc", "/abc.", "/abc.")]
    [InlineData(null, "", null, null, null)]
    public void Paths_are_taken_apart(string? path, string extension, string? stem, string? name, string? folder) =>
        Assert.Equal(
            (extension, stem, name, folder),
            (FileTools.GetExtension(path), FileTools.EraseExtension(path), FileTools.GetFileName(path),
                FileTools.EraseFileName(path)));

    [Theory]
    [InlineData("a", "b", "a/b", "a/b")]
    [InlineData("a/", "b", "a/b", "a/b")]
    [InlineData("a", "//b", "a//b", "//b")]
    [InlineData("", "/b", "b", "/b")]
    [InlineData("a", "", "a/", "a")]
    public void Paths_are_put_together(string first, string second, string combined, string joined) =>
        Assert.Equal((combined, joined), (FileTools.CombinePaths(first, second), FileTools.Join(first, second)));

    [Theory]
    [InlineData("ui/a@b@1f0c", "ui/a@b", "1f0c")]
    [InlineData("icon@1f0", "", "")]
    [InlineData("@1f0c", "", "")]
    [InlineData("a@1f/c", "", "")]
    [InlineData(null, "", "")]
    public void A_stored_name_splits_into_name_and_digest(string? stored, string name, string digest) => Assert.Equal(
        (digest != "", name, digest),
        (FileTools.ExtractLocalNameAndDigest(stored, out string front, out string back), front, back));
}
