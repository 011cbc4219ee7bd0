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

    // The source holds a/b/file and a/b/c/file; a link named "link" leads to a.
    [Theory]
    [InlineData("a", "a/", null)]
    [InlineData("a/b", "link/b", null)]
    [InlineData("a/b", "a", "a/c/file=deep a/file=top")]
    [InlineData("a/b/c", "link", "a/file=deep")]
    [InlineData("a", "a/b/new", "refused")]
    [InlineData("a", "link/b", "refused")]
    [InlineData("a/b", "a/b/c", "refused")]
    public void A_merge_may_go_into_an_ancestor_but_never_into_the_source(string from, string to, string? merged)
    {
        string[] files = [_folder.Write("a/b/c/file", "deep"), _folder.Write("a/b/file", "top")];
        Directory.CreateSymbolicLink(At("link"), "a");

        if (merged == "refused")
            Assert.Throws<IOException>(() => FileTools.CopyDir(At(from), At(to)));
        else
            FileTools.CopyDir(At(from), At(to));
        Assert.Throws<IOException>(() => FileTools.CopyAndReplaceDirectory(At(from), At(to)));

        // The walk follows the link, so what lies behind it is left out. The source comes first in the order.
        string[] below = [.. Contents().Where(entry => entry.StartsWith("a/", StringComparison.Ordinal))];
        Assert.Equal(["a/b/c/file=deep", "a/b/file=top"], below[..2]);
        Assert.Equal(merged is null or "refused" ? [] : merged.Split(' '), below[2..]);
    }

    [Fact]
    public void A_merge_into_an_ancestor_that_would_land_on_the_source_is_refused()
    {
        _folder.Write("a/b/b/file", "inner");
        _folder.Write("a/b/file", "outer");

        Assert.Throws<IOException>(() => FileTools.CopyDir(At("a/b"), At("a")));
        Assert.Equal(["a/b/b/file=inner", "a/b/file=outer"], Contents());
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
