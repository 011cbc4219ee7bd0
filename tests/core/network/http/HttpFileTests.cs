/*
 * Checks downloads to disk through HttpFile, which collects the body in a temporary file beside
 * the target and puts it in the target's place only when it is whole. Tests prepare the temporary
 * file to stand for an earlier, interrupted download. They then compare the ranges the server was
 * asked for and the files that remain. The last test drives HttpTransfer directly, without frames
 * or a file.
 */
namespace Core.Tests;

public sealed class HttpFileTests : HttpFixture
{
    private string Target => Host.Folder.PathOf("files/target");

    private string Temp => Target + ".temp";

    private HttpFile Fetch(params HttpReply[] replies) =>
        Finish<HttpFile>(handler => HttpFile.TryDownload(new() { Url = Server.Serve("a", replies) }, Target, handler));

    /// <summary>
    /// The end in a Content-Range header is inclusive, hence to - 1: Part(4000, 6000) states bytes
    /// 4000-5999/10000.
    /// </summary>
    private static HttpReply Part(int from, int to) =>
        new(Content[from..to]) { Status = 206, Headers = [$"Content-Range: bytes {from}-{to - 1}/{Content.Length}"] };

    /// <summary>
    /// Each row holds a label, the bytes already in the temporary file, the replies in order and
    /// the range start expected of each request, null meaning none. In the row with a part from
    /// elsewhere, bytes from 2000 cannot continue a file of 4000, so the second request starts
    /// afresh.
    /// </summary>
    public static TheoryData<string, int, HttpReply[], int?[]> Downloads => new()
    {
        { "a first download", 0, [Whole], [null] },
        { "a resume", 4000, [Whole], [4000] },
        { "a cut connection", 0, [Whole with { CutAfter = 3000 }, Whole], [null, 3000] },
        { "an error status", 4000, [HttpReply.Error(503, "busy"), Whole], [4000, 4000] },
        { "a range ignored", 4000, [Whole with { IgnoresRange = true }], [4000] },
        { "a range past the end", 12_000, [Whole], [12_000, null] },
        { "a part from elsewhere", 4000, [Part(2000, 10_000), Whole], [4000, null] },
        { "a part that stops short", 4000, [Part(4000, 6000), Whole], [4000, 6000] },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void The_target_ends_up_whole_after(string _, int alreadyThere, HttpReply[] replies, int?[] rangesAsked)
    {
        // Content is doubled because one row needs 12,000 bytes, more than the 10,000 that a
        // single copy has.
        if (alreadyThere > 0)
            Host.Folder.Write(Temp, Content.Concat(Content).Take(alreadyThere).ToArray());

        var file = Fetch(replies);

        Assert.True(file is { Error: null, TotalLength: 10_000, ReceivedSize: 10_000 });
        Assert.Equal(Content, File.ReadAllBytes(Target));
        Assert.False(File.Exists(Temp));
        Assert.Equal(rangesAsked, Server.Calls.Select(call => call.RangeStart));
    }

    [Fact]
    public void A_failure_keeps_the_old_target_and_what_has_arrived()
    {
        Host.Folder.Write(Target, "old");
        var file = Fetch(Whole with { CutAfter = 1000 });

        Assert.StartsWith("[HttpFile._OnRetryTooManyTimes()] Retry too many times.", file.Error?.Message);
        Assert.Equal("old", File.ReadAllText(Target));
        // The same reply serves both attempts: the first stores 1000 bytes, the second resumes
        // there and adds the next 1000.
        Assert.Equal(Content[..2000], File.ReadAllBytes(Temp));
    }

    [Fact]
    public void Progress_counts_the_resumed_part_and_a_release_leaves_the_temporary_file()
    {
        Host.Folder.Write(Temp, Content.AsSpan(0, 4000));
        string url = Server.Serve("a", Whole with { StallAfter = 1000 });
        var file = HttpFile.TryDownload(new() { Url = url }, Target, _ => Assert.Fail("Called off."));
        // The 4000 bytes on disk and the 1000 received before the stall make 5000 of 10,000.
        Await(() => file.Progress == 0.5f);

        file.Release();
        Await(() => file.IsDone);
        Frame();

        Assert.Equal(Content[..5000], File.ReadAllBytes(Temp));
        Assert.False(File.Exists(Target));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_body_that_stands_still_times_out()
    {
        string url = Server.Serve("a", Whole with { StallAfter = 10 });
        using var transfer = new HttpTransfer(new() { Url = url }) { ReadTimeout = 50 };
        // Waiting through the awaiter rethrows the TimeoutException itself; Wait or Result would
        // wrap it in an AggregateException, and the assertion would fail.
        Assert.Throws<TimeoutException>(transfer.Download(Stream.Null).GetAwaiter().GetResult);
    }
}
