/*
 * Checks the limits on a transfer's size, rate and total time for HttpClient, HttpFile and
 * WebRequest. Each test serves an answer that is too long, too slow or silent and expects a
 * refusal that names its reason. Unlike an ordinary failure, a refusal is not tried a second time.
 * Tests of the rate shorten its window so that they end quickly.
 */
namespace Core.Tests;

/// <summary>No server makes a transfer endless: too much is cut at the bound, too slow fails over the window.</summary>
public sealed class TransferBoundsTests : HttpFixture
{
    /// <summary>
    /// Larger than the 10,000 bytes of Content, so an ordinary answer would pass and only the
    /// altered ones are refused.
    /// </summary>
    private const int Cap = 25_000;

    private string Target => Host.Folder.PathOf("files/target");

    /// <summary>
    /// Each row pairs an answer with a piece of the expected reason. The stated length is 2 * 2^30
    /// = 2147483648 bytes and is refused for the statement alone. One byte in 40 ms makes about 25
    /// a second, far below 1024.
    /// </summary>
    public static TheoryData<string, HttpReply, string> Refused => new()
    {
        { "an endless body", Whole with { IsEndless = true, OmitsLength = true }, "passes the 25000 bytes" },
        { "a huge stated length", Whole with { StatedLength = 2L << 30 }, "states 2147483648 bytes" },
        { "one byte a while", Whole with { Drip = TimeSpan.FromMilliseconds(40) }, "below the floor of 1024" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_answer_is_one_line_and_no_second_request(string _, HttpReply reply, string reason)
    {
        string url = Server.Serve("list.csv", reply);
        var client = Finish<HttpClient>(handler => HttpClient.TryDownload(
            new() { Url = url, MaxLength = Cap, RateWindow = ShortWindow }, handler));

        Assert.IsType<TransferRefusedException>(client.Error);
        Assert.Contains(reason, client.Error.Message);
        // The limit holds for what was received, not just for what is kept, so an endless body
        // cannot fill memory before it is refused.
        Assert.True(client.ReceivedSize <= Cap);
        Assert.Empty(client.Bytes);
        // An ordinary failure would have brought a second request here.
        Assert.Single(Server.Calls);
        string line = Assert.Single(Host.Errors);
        Assert.Contains($"{url} is refused: ", line);
        Assert.Contains(reason, line);
    }

    [Fact]
    public void A_body_of_exactly_its_bound_passes_and_small_files_have_a_bound_by_default()
    {
        string url = Server.Serve("a", Whole);
        var exact = Finish<HttpClient>(handler => HttpClient.TryDownload(
            new() { Url = url, MaxLength = Content.Length }, handler));
        Assert.Equal(Content, exact.Bytes);

        // One byte less than the body is enough for a refusal, so the bound itself is still
        // allowed.
        var over = Finish<HttpClient>(handler => HttpClient.TryDownload(
            new() { Url = url, MaxLength = Content.Length - 1 }, handler));
        Assert.IsType<TransferRefusedException>(over.Error);

        // Without a MaxLength the SmallFile limit applies, so a caller that sets none still gets
        // an end.
        string endless = Server.Serve("endless", Whole with { IsEndless = true, OmitsLength = true });
        var unbounded = Finish<HttpClient>(handler => HttpClient.TryDownload(new() { Url = endless }, handler));
        Assert.Contains($"passes the {TransferLimits.SmallFile} bytes", unbounded.Error?.Message);
    }

    [Fact]
    public void A_body_that_comes_steadily_but_too_long_fails_at_its_deadline_with_one_line()
    {
        // At 40 ms a byte the whole body would take 400 seconds. The rate window is left at its
        // default, so the deadline of 300 ms strikes first; the message gives it in whole seconds,
        // hence 0 s.
        string url = Server.Serve("slow.cfg", Whole with { Drip = TimeSpan.FromMilliseconds(40) });
        var client = Finish<HttpClient>(handler => HttpClient.TryDownload(
            new() { Url = url, Deadline = 300, IsOnce = true }, handler));

        Assert.IsType<TransferRefusedException>(client.Error);
        Assert.Contains("had not ended within 0 s", client.Error.Message);
        Assert.Single(Server.Calls);
        Assert.Contains($"{url} is refused: ", Assert.Single(Host.Errors));
    }

    [Fact]
    public void A_file_cut_at_its_bound_leaves_no_temporary_file_and_the_old_target()
    {
        Host.Folder.Write(Target, "old");
        string url = Server.Serve("a", Whole with { IsEndless = true, OmitsLength = true });
        var file =
            Finish<HttpFile>(handler => HttpFile.TryDownload(new() { Url = url, MaxLength = Cap }, Target, handler));

        Assert.IsType<TransferRefusedException>(file.Error);
        Assert.Equal("old", File.ReadAllText(Target));
        // A refused body is not kept for a resume, whereas a dropped connection leaves its
        // temporary file to be continued.
        Assert.False(File.Exists(Target + ".temp"));
    }

    [Fact]
    public void A_resumed_file_counts_its_part_against_the_bound()
    {
        // The missing 6000 bytes alone would fit the bound of 9999. The refusal shows that the
        // 4000 on disk are counted too, which makes 10,000.
        Host.Folder.Write(Target + ".temp", Content.AsSpan(0, 4000));
        string url = Server.Serve("a", Whole);
        var file = Finish<HttpFile>(handler => HttpFile.TryDownload(
            new() { Url = url, MaxLength = Content.Length - 1 }, Target, handler));
        Assert.Contains($"states {Content.Length} bytes", file.Error?.Message);
        Assert.Equal([4000], Server.Calls.Select(call => call.RangeStart));
    }

    [Fact]
    public void A_web_request_keeps_the_same_bounds()
    {
        string endless = Server.Serve("endless", Whole with { IsEndless = true, OmitsLength = true });
        using var request = new WebRequest(endless) { MaxLength = Cap, RateWindow = ShortWindow }.Wait();
        Assert.True(request.IsNetworkError);
        Assert.Contains("is refused: its body passes the 25000 bytes", request.Error);

        // Ten bytes and then nothing leaves the rate under the floor once the window of 300 ms has
        // passed.
        string stalling = Server.Serve("stalling", Whole with { StallAfter = 10 });
        using var stalled = new WebRequest(stalling) { RateWindow = ShortWindow }.Wait();
        Assert.Contains("below the floor", stalled.Error);

        // Here not even the headers come, so the rate window also limits the wait for an answer to
        // begin.
        string silent = Server.Serve("silent", HttpReply.Silence);
        using var unanswered = new WebRequest(silent) { RateWindow = ShortWindow }.Wait();
        Assert.Contains("began no answer in 0.3 s", unanswered.Error);
    }

    /// <summary>A window of a fraction of a second, so that a slow server shows in a test.</summary>
    private static readonly TimeSpan ShortWindow = TimeSpan.FromMilliseconds(300);
}
