/*
 * Checks which files UtilTool, Core.FileTools and Lua's own io and os calls may touch when a
 * script asks, and what is on the disk afterwards. The scripts join names to the global root,
 * which the constructor sets from UtilTool.GetLocalPath, while the C# side uses Root for the same
 * folder. Tests lay out files, links or archives with Write and Zip, run a call, then compare
 * contents. The refusal tests check the error text and also that nothing changed, because a call
 * could complain after doing the damage. Archives come from the host's own folder, outside the
 * writable one.
 */
using System.IO.Compression;
using System.Text;
using Core;

namespace Game.Tests;

public sealed class UtilToolFilesTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestLua _lua = new();

    public UtilToolFilesTests()
    {
        DebugLogger.Init(LogerLevel.Info);
        _lua.Run("root = UtilTool.GetLocalPath()");
    }

    private static string Root => PathTools.LocalPath;

    /// <summary>
    /// Unlike the other test classes of the toolkit, this one does not assert an empty error list
    /// here, so a test that cares about the log must read the host's console itself.
    /// </summary>
    public void Dispose()
    {
        _lua.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_writable_folder_ends_in_a_slash_and_files_in_it_are_seen()
    {
        File.WriteAllText(Directory.CreateDirectory(Root).FullName + "/seen.txt", "");
        // The five answers in order: root ends in a slash, the written file exists, an unwritten
        // one does not, a folder does not count as a file, and nil gives false instead of an
        // error.
        Assert.Equal($"{Root} true true false false false", _lua.Show("""
            root, root:sub(-1) == '/', UtilTool.FileExists(root .. 'seen.txt'),
            UtilTool.FileExists(root .. 'unseen.txt'), UtilTool.FileExists(root), UtilTool.FileExists(nil)
            """));
    }

    [Fact]
    public void An_archive_is_unpacked_over_one_file_and_a_bad_one_keeps_the_old()
    {
        string old = Write("saves/slot", "old");
        _lua["zip"] = _host.Folder.Write("in/two.zip", Zip(("first", "1"), ("last", "2")));
        _lua["empty"] = _host.Folder.Write("in/empty.zip", Zip());
        _lua["damaged"] = _host.Folder.Write("in/damaged.zip", "no archive");

        // An archive that does not exist is passed over without an error, whereas a damaged one
        // raises; in both cases the old file has to survive.
        _lua.Run("UtilTool.UpzipFile(zip .. '.gone', root .. 'saves/slot')");
        Assert.Equal("old", File.ReadAllText(old));
        Assert.Contains("InvalidData", _lua.Error("UtilTool.UpzipFile(damaged, root .. 'saves/slot')"));
        Assert.Equal("old", File.ReadAllText(old));

        // Both entries go to the one destination in turn, so the last one, "2", is what remains.
        // The second call shows that a relative path is taken from the writable folder and that
        // missing parent folders are made.
        _lua.Run("UtilTool.UpzipFile(zip, root .. 'saves/slot') UtilTool.UpzipFile(zip, 'saves/new/relative')");
        Assert.Equal(["2", "2"], [File.ReadAllText(old), File.ReadAllText(Root + "saves/new/relative")]);
        // An archive without entries removes the destination. The recursive listing then finds one
        // file only, which also proves that no temporary file stayed behind.
        _lua.Run("UtilTool.UpzipFile(empty, root .. 'saves/slot')");
        Assert.Equal(["relative"], Directory.GetFiles(Root + "saves", "*", SearchOption.AllDirectories)
            .Select(Path.GetFileName));
    }

    [Fact]
    public void Old_files_directly_in_the_folder_are_deleted()
    {
        string[] files = [Write("cache/a", "a"), Write("cache/b", "b"), Write("cache/inner/c", "c")];
        // The files were written a moment ago, so an age limit of 3600 spares them and a limit of
        // 0 takes them. Only files directly in the folder go, which is why inner/c survives, and
        // the path works with or without its final slash.
        _lua.Run("UtilTool.DeleteOldFiles(root .. 'cache', 3600)");
        Assert.All(files, file => Assert.True(File.Exists(file)));

        _lua.Run("UtilTool.DeleteOldFiles(root .. 'cache/', 0)");
        Assert.Equal([false, false, true], files.Select(File.Exists));
        Assert.Contains("DirectoryNotFound", _lua.Error("UtilTool.DeleteOldFiles(root .. 'gone', 0)"));
    }

    /// <summary>
    /// The rows reach outside in four ways: by "..", by an absolute path, through a link placed in
    /// the folder, and through links that need more than one step to resolve. Relative and rooted
    /// spellings are both used, as they may be joined to the folder by different routes.
    /// </summary>
    [Theory]
    [InlineData("UtilTool.DeleteOldFiles(root .. '..', 0)")]
    [InlineData("UtilTool.DeleteOldFiles(root .. '../LocalFileX', 0)")]
    [InlineData("UtilTool.DeleteOldFiles('/tmp', 0)")]
    [InlineData("UtilTool.UpzipFile(zip, root .. '../escaped')")]
    [InlineData("UtilTool.HttpGet('http://127.0.0.1:1/', '../escaped', print)")]
    [InlineData("UtilTool.CheckAndCreateDocument('/tmp/escaped/file')")]
    [InlineData("UtilTool.CheckAndCreateDocument(root .. '../escaped/file')")]
    [InlineData("UtilTool.CheckAndCreateDocument(root .. 'out/escaped/file')")]
    [InlineData("UtilTool.CheckAndCreateDocument('out/escaped/file')")]
    [InlineData("UtilTool.UpzipFile(zip, root .. 'out/escaped')")]
    [InlineData("UtilTool.DeleteOldFiles('out', 0)")]
    [InlineData("UtilTool.UpzipFile(zip, 'dangling')")]
    [InlineData("UtilTool.CheckAndCreateDocument('hop/escaped/file')")]
    [InlineData("UtilTool.CheckAndCreateDocument(root .. 'back/escaped/file')")]
    [InlineData("UtilTool.CheckAndCreateDocument('loop/escaped/file')")]
    public void Scripts_write_and_delete_nothing_outside_the_writable_folder(string call)
    {
        // This file lies in a folder beside the writable one, where root .. '../LocalFileX' leads,
        // and must outlive the deleting rows.
        string outside = _host.Folder.Write("data/LocalFileX/kept", "kept");
        // Links inside the folder that lead out of it, to a folder and to a file that is not there yet.
        Directory.CreateDirectory(Root);
        File.CreateSymbolicLink(Root + "out", Path.GetDirectoryName(outside)!);
        // The target does not exist, so a check that only follows links to existing files would
        // miss it, and writing through the link would create data/escaped.
        File.CreateSymbolicLink(Root + "dangling", _host.Folder.PathOf("data/escaped"));
        // Links whose targets read as inside, yet lead out: through the link above, and back up from it.
        string beyond = Path.GetDirectoryName(_host.Folder.Write("data/LocalFileX/sub/kept", "kept"))!;
        File.CreateSymbolicLink(Root + "hop", Root + "out/sub");
        // Worked out as text, out/.. is the writable folder again. The system follows out first
        // and goes up from data/LocalFileX, so back really means data, and back/escaped would be
        // data/escaped.
        File.CreateSymbolicLink(Root + "back", "out/..");
        // A link to itself never resolves to a place, and it must be refused with the same message
        // as the others.
        File.CreateSymbolicLink(Root + "loop", "loop");
        _lua["zip"] = _host.Folder.Write("in/one.zip", Zip(("only", "new")));
        Assert.Contains("outside the writable folder", _lua.Error(call));
        Assert.True(File.Exists(outside));
        // The name escaped is checked as a file and as a folder, since the unpacking rows would
        // make a file of it and the CheckAndCreateDocument rows a folder.
        Assert.False(File.Exists(_host.Folder.PathOf("data/escaped")));
        Assert.False(Directory.Exists(_host.Folder.PathOf("data/escaped")));
        Assert.False(Directory.Exists(_host.Folder.PathOf("data/LocalFileX/escaped")));
        Assert.False(Directory.Exists(Path.Join(beyond, "escaped")));
        Assert.False(Directory.Exists("/tmp/escaped"));
    }

    [Fact]
    public void A_document_gets_its_folder_in_the_writable_folder_and_a_link_inside_it_counts()
    {
        // The counterpart of the refusals: inner is a link too, but its target stays in the
        // folder, so creating through it is allowed and shows up under real. The last part of the
        // path is taken as a file name, and only the folders before it are made.
        Directory.CreateDirectory(Root + "real");
        File.CreateSymbolicLink(Root + "inner", Root + "real");
        _lua.Run("UtilTool.CheckAndCreateDocument('saves/slot/file.txt')");
        _lua.Run("UtilTool.CheckAndCreateDocument(root .. 'inner/a/file')");
        Assert.True(Directory.Exists(Root + "saves/slot"));
        Assert.True(Directory.Exists(Root + "real/a"));
    }

    [Fact]
    public void A_download_calls_back_only_when_it_is_in_place()
    {
        using var server = new TestHttpServer();
        _lua["url"] = server.Serve("report", new HttpReply("plain"));
        _lua["zipped"] = server.Serve("zipped", new HttpReply(Zip(("report", "unpacked"))));
        // Of the four requests that pass done, two count. One of the two plain downloads to the
        // same path finds the name taken, and the plain body that should be unpacked is no archive
        // and leaves no file. The zipped one replaces the report. A nil callback is accepted, and
        // an error inside a callback ends as a warning instead of reaching the script.
        _lua.Run("""
            calls = 0
            function done() calls = calls + 1 end
            UtilTool.HttpGet(url, root .. 'downloads/report', done)
            UtilTool.HttpGet(url, root .. 'downloads/report', done)
            UtilTool.HttpGet(url, root .. 'downloads/unzipped', done, true)
            UtilTool.HttpGet(zipped, root .. 'downloads/report', done, true)
            UtilTool.HttpGet(url, root .. 'downloads/other', nil)
            UtilTool.HttpGet(url, root .. 'downloads/another', function() error('late failure') end)
            """);

        Assert.Equal("2", _lua.Show("calls"));
        Assert.Equal("unpacked", File.ReadAllText(Root + "downloads/report"));
        Assert.False(File.Exists(Root + "downloads/unzipped"));
        string[] warnings = [.. _host.Console.Where(entry => entry.Kind == EntryKind.Warning)
            .Select(entry => entry.Message)];
        Assert.Equal(4, warnings.Length);
        Assert.Contains(warnings, warning => warning.Contains("already exists"));
        Assert.Contains(warnings, warning => warning.Contains("late failure"));
    }

    /// <summary>
    /// A pipe or a device in place of a file is refused at once, as its reading would hold the main thread for good or
    /// never end. Should a read wait all the same, a writer comes after 5 s, and each second then, to end each wait, so
    /// that the case fails.
    /// </summary>
    [Theory]
    [InlineData("Core.FileTools.GetFileBuff(pipe)", "not a stored file")]
    [InlineData("Core.FileTools.GetFileBuff('/dev/zero')", "not a stored file")]
    [InlineData("Core.FileTools.IsTwoFilesSamed(pipe, pipe)", "not a stored file")]
    [InlineData("UtilTool.UpzipFile(pipe, root .. 'saves/slot')", "not a stored file")]
    [InlineData("UtilTool.TranslateBufferToReport(pipe, print, {})", "not a stored file")]
    [InlineData("Core.FileTools.CopyAndReplaceDirectory(root .. 'piped', root .. 'saves')", "not a stored file")]
    [InlineData("Core.FileTools.CopyDir(root .. 'piped', root .. 'saves')", "not a stored file")]
    // A copy never fails aloud, so only the script's own error shows that it went on.
    [InlineData("Core.FileTools.CopyTo(pipe, root .. 'saves/slot') error('copied nothing')", "copied nothing")]
    public void A_pipe_or_a_device_is_refused_without_waiting_and_the_destination_is_kept(string call, string why)
    {
        // Several rows name this file or its folder as their destination, so it has to hold the
        // old text after the refusal.
        string kept = Write("saves/slot", "old");
        string pipe = Root + "piped/pipe";
        Directory.CreateDirectory(Root + "piped");
        // The pipe is the only thing in its folder, so the two directory copies are bound to meet
        // it.
        ChildProcess.Run("mkfifo", [pipe]);
        _lua["pipe"] = pipe;
        var reading = System.Diagnostics.Stopwatch.StartNew();
        string error;
        using (new System.Threading.Timer(_ => File.WriteAllText(pipe, ""), null, TimeSpan.FromSeconds(5),
            TimeSpan.FromSeconds(1)))
            error = _lua.Error(call);
        // The limit of 4 s lies below the timer's 5 s, so a read that ended only because the timer
        // wrote to the pipe is caught here.
        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 4);
        Assert.Contains(why, error);
        Assert.Equal("old", File.ReadAllText(kept));
        // Nothing but slot may be in the folder, which rules out a partly copied file or a
        // leftover temporary one.
        Assert.Equal(["slot"], Directory.GetFiles(Root + "saves").Select(Path.GetFileName));
    }

    /// <summary>
    /// The rows cover a protected file as target, as source of a move, and as content of a folder
    /// that is cleared or copied over. They go through the toolkit's calls as well as Lua's io and
    /// os. The row with \0 has a zero byte in the name, where a C library call stops reading, so it
    /// would act on res_version.iex itself.
    /// </summary>
    [Theory]
    [InlineData("Core.FileTools.DeleteSafely(root .. 'android_files.csv')")]
    [InlineData("Core.FileTools.WriteAllTextSafely(root .. 'Config/remote_res_version.iex', 'RESOURCE_VERSION=9')")]
    [InlineData("Core.FileTools.WriteFile('Config/res_downloaded.csv', '')")]
    [InlineData("Core.FileTools.Overwrite(root .. 'saves/slot', root .. 'android_files.sig')")]
    [InlineData("Core.FileTools.Overwrite(root .. 'res_version.iex', root .. 'saves/slot')")]
    [InlineData("Core.FileTools.CopyTo(root .. 'saves/slot', root .. 'downloadedResourceFileRecord.txt')")]
    [InlineData("Core.FileTools.CopyAndReplaceDirectory(root .. 'saves', root)")]
    [InlineData("Core.FileTools.CopyDir(root .. 'saves', root .. 'Config')")]
    [InlineData("UtilTool.DeleteOldFiles(root, 0)")]
    [InlineData("UtilTool.DeleteOldFiles(root .. 'Config', 0)")]
    [InlineData("UtilTool.UpzipFile(zip, root .. 'remote_android_files.csv')")]
    [InlineData("Core.FileTools.DeleteSafely('linked/res_downloaded.csv')")]
    [InlineData("assert(io.open(root .. 'Config/remote_res_version.iex', 'w')):write('RESOURCE_VERSION=9')")]
    [InlineData("assert(io.open(root .. 'android_files.csv', 'a+'))")]
    [InlineData("io.output(root .. 'linked/res_downloaded.csv')")]
    [InlineData("assert(os.remove(root .. 'res_version.iex'))")]
    [InlineData("assert(os.remove(root .. 'res_version.iex\\0.gone'))")]
    [InlineData("assert(os.rename(root .. 'android_files.sig', root .. 'saves/moved'))")]
    [InlineData("assert(os.rename(root .. 'saves/slot', root .. 'android_files.csv'))")]
    public void Scripts_neither_write_nor_delete_the_files_that_say_which_release_is_installed(string call)
    {
        // Five different texts, so that one file moved or copied over another shows up in the
        // comparison below.
        string[] road =
        [
            Write("android_files.csv", "list"), Write("android_files.sig", "statement"), Write("res_version.iex", "stamp"),
            Write("Config/remote_res_version.iex", "RESOURCE_VERSION=2"), Write("Config/res_downloaded.csv", "set"),
        ];
        Write("saves/slot", "mine");
        // Gives Config a second name, so a check on the path's text alone would not recognise the
        // file behind linked/res_downloaded.csv.
        File.CreateSymbolicLink(Root + "linked", Root + "Config");
        _lua["zip"] = _host.Folder.Write("in/one.zip", Zip(("only", "new")));

        Assert.Contains("is the update's own, which scripts do not change", _lua.Error(call));
        Assert.Equal(
            ["list", "statement", "stamp", "RESOURCE_VERSION=2", "set"], road.Select(File.ReadAllText));
        // These two names are protected although no such file exists yet, so the refusal must
        // prevent their creation too.
        Assert.False(File.Exists(Root + "downloadedResourceFileRecord.txt"));
        Assert.False(File.Exists(Root + "remote_android_files.csv"));
        // Some rows use this file as the source, and it must still be there, so the refusal has to
        // come before the source is moved.
        Assert.Equal("mine", File.ReadAllText(Root + "saves/slot"));
    }

    [Fact]
    public void The_library_file_calls_still_read_the_update_files_and_change_other_files()
    {
        Write("android_files.csv", "list");
        Write("saves/slot", "old");
        // The limits of the protection: reading an update file is allowed, and other files can be
        // written and renamed with the plain library calls. The file is closed before the rename
        // so that its text is on the disk.
        _lua.Run("""
            local f = assert(io.open(root .. 'saves/slot', 'w')) f:write('new') f:close()
            assert(os.rename(root .. 'saves/slot', root .. 'saves/moved'))
            read = assert(io.open(root .. 'android_files.csv', 'r')):read('*a')
            """);

        Assert.Equal("list", _lua["read"]);
        Assert.Equal("new", File.ReadAllText(Root + "saves/moved"));
    }

    private static string Write(string name, string text)
    {
        // Root already ends in a slash, so name must not begin with one. Missing parent folders
        // are created first, because WriteAllText does not make them.
        string path = Root + name;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive's directory is written when it is disposed, so the bytes may be taken only
        // after this block. Disposing closes the stream as well, but MemoryStream.ToArray still
        // works then. Without entries the result is a valid, empty archive.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, string text) in entries)
            {
                using Stream data = archive.CreateEntry(name).Open();
                // The entry's stream closes at the end of each round, which ZipArchive needs in
                // create mode before the next entry can be opened.
                data.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }
}
