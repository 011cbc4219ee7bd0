namespace Core.Tests;

public sealed class FileWritingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Safe_writes_make_their_folder_and_leave_no_temporary_file()
    {
        FileTools.WriteAllTextSafely(At("a/text"), "old and longer");
        FileTools.WriteAllTextSafely(At("a/text"), "星");
        FileTools.WriteAllLinesSafely(At("b/lines"), ["x", "y"]);
        FileTools.CopyTo(At("a/text"), At("c/copy"));

        Assert.Equal(["a/text=星", "b/lines=x\ny\n", "c/copy=星"], Contents());
    }

    [Fact]
    public void A_file_that_is_being_replaced_is_whole_at_every_moment()
    {
        string path = _folder.Write("file", "0123456789");
        var writer = new Thread(() =>
        {
            for (int i = 0; i < 300; i++)
            {
                FileTools.WriteAllTextSafely(path, "0123456789");
                FileTools.WriteAllTextSafely(At("source"), "0123456789");
                FileTools.CopyTo(At("source"), path);
                FileTools.Overwrite(At("source"), path);
            }
        });

        int torn = 0;
        for (writer.Start(); writer.IsAlive;)
            torn += FileTools.GetSize(path) == 10 ? 0 : 1;
        Assert.Equal(0, torn);
    }

    [Fact]
    public void A_missing_or_identical_source_leaves_the_destination_alone()
    {
        string path = _folder.Write("kept/file", "kept");

        Assert.Throws<FileNotFoundException>(() => FileTools.Overwrite(At("missing"), path));
        FileTools.Overwrite(path, path);
        FileTools.CopyTo(At("missing"), path);
        FileTools.CopyTo(At("kept/../kept/file"), path);
        FileTools.CopyTo(path, At("kept/file/impossible"));
        FileTools.CopyTo(path, At("kept"));
        FileTools.CopyDir(At("missing"), At("kept"));
        Assert.Throws<DirectoryNotFoundException>(() => FileTools.CopyAndReplaceDirectory(At("missing"), At("kept")));

        Assert.Equal(["kept/file=kept"], Contents());
    }

    [Theory]
    [InlineData("a", "a/")]
    [InlineData("a", "a/b/new")]
    [InlineData("a/b", "a")]
    [InlineData("a/b", "link/b")]
    public void Equal_or_nested_folders_are_not_copied(string from, string to)
    {
        string file = _folder.Write("a/b/file", "kept");
        Directory.CreateSymbolicLink(At("link"), "a");

        Assert.Throws<IOException>(() => FileTools.CopyDir(At(from), At(to)));
        Assert.Throws<IOException>(() => FileTools.CopyAndReplaceDirectory(At(from), At(to)));

        Assert.Equal([file], FileTools.Walk(At("a"), "*"));
    }

    [Fact]
    public void One_copy_merges_and_the_other_replaces()
    {
        _folder.Write("a/sub/.x", "new");
        _folder.Write("a-merged/sub/.x", "old");
        _folder.Write("a-merged/y", "old");
        _folder.Write("b-folder/y", "old");
        _folder.Write("c-file", "old");

        FileTools.CopyDir(At("a"), At("a-merged"));
        FileTools.CopyAndReplaceDirectory(At("a"), At("b-folder"));
        FileTools.CopyAndReplaceDirectory(At("a"), At("c-file"));

        Assert.Equal(
            ["a-merged/sub/.x=new", "a-merged/y=old", "a/sub/.x=new", "b-folder/sub/.x=new", "c-file/sub/.x=new"],
            Contents());
    }

    [Fact]
    public void Questions_about_what_is_not_a_file_have_quiet_answers()
    {
        foreach (string? path in new[] { null, "", "bad\0name", At("missing"), _folder.Root })
        {
            Assert.Equal(
                (false, 0L, DateTime.MinValue),
                (FileTools.DeleteSafely(path), FileTools.GetSize(path), FileTools.GetMTime(path)));
            Assert.Empty(FileTools.Walk(path, "*"));
        }
    }

    private string At(string name) => _folder.PathOf(name);

    private IEnumerable<string> Contents() => FileTools.Walk(_folder.Root, "*")
        .Select(path => $"{Path.GetRelativePath(_folder.Root, path)}={File.ReadAllBytes(path).ToUtf8Ex()}")
        .Order(StringComparer.Ordinal);
}
