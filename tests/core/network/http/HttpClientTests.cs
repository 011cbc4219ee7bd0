/*
 * Checks downloads into memory through HttpClient: posting, decompressing, retrying, releasing and
 * the speed check. Most tests serve scripted replies under a path, start the download through
 * Fetch and look at the client once its handler has run. A download makes at most two attempts
 * before it gives up with the retry error. Released clients go back to a pool, so several tests
 * watch when an instance may be used again.
 */
namespace Core.Tests;

public sealed class HttpClientTests : HttpFixture
{
    private HttpClient Fetch(HttpClientArgument argument) =>
        Finish<HttpClient>(handler => HttpClient.TryDownload(argument, handler));

    [Fact]
    public void A_form_is_posted_and_the_answer_goes_through_the_decompressor()
    {
        var argument = new HttpClientArgument
        {
            Url = Server.Serve("form", Whole),
            Param1 = 3,
            ThreadDecompressor = (body, count) => body[..(int)count!],
        };
        argument.SetPostData("a=b&c"u8.ToArray());
        // An empty body does not replace the one set before: the server still receives a=b&c.
        argument.SetPostData([]);

        var client = Fetch(argument);

        // Param1 reaches the decompressor as its count, so 3 bytes remain in Bytes, while the
        // sizes below still count the 10,000 that were transferred.
        Assert.Equal(Content[..3], client.Bytes);
        Assert.True(client is { Error: null, TotalLength: 10_000, ReceivedSize: 10_000 });
        // The argument has lost its body and its decompressor by the time the handler has run, so
        // both must be set again before it is reused.
        Assert.True(client.Argument is { Timeout: 5000, Param1: 3, PostData: null, ThreadDecompressor: null });
        var call = Assert.Single(Server.Calls);
        Assert.Equal("a=b&c"u8, call.Body);
        Assert.Equal(
            ["POST", "application/x-www-form-urlencoded", "*/*", HttpBase._GetUserAgent()],
            new[] { call.Method, call.Headers["Content-Type"], call.Headers["Accept"], call.Headers["User-Agent"] });
    }

    [Fact]
    public void A_decompressor_that_throws_leaves_its_error_and_the_raw_body()
    {
        var client = Fetch(
            new() { Url = Server.Serve("a", Whole), ThreadDecompressor = (_, _) => throw new FormatException() });
        // The transfer itself succeeded, so the error is the decompressor's own and not the retry
        // error, and the body stays as it was received.
        Assert.IsType<FormatException>(client.Error);
        Assert.Equal(Content, client.Bytes);
    }

    [Fact]
    public void A_second_attempt_that_succeeds_forgets_the_first()
    {
        // The first attempt meets status 500 and the second a body without a stated length, which
        // is why TotalLength ends at -1 although every byte arrived.
        var client = Fetch(new() { Url = Server.Serve("a", HttpReply.Error(500), Whole with { OmitsLength = true }) });
        Assert.True(client is { Error: null, TotalLength: -1 });
        Assert.Equal(Content, client.Bytes);
        Assert.Equal(1, LinesWith("Retry download"));
    }

    [Fact]
    public void Two_failed_attempts_end_in_the_retry_error()
    {
        using var selfSigned = new TestHttpServer(https: true);
        // Each request fails in its own way: a bad status, a body cut short, no answer within the
        // timeout, an untrusted certificate, a scheme other than HTTP, a refused connection and no
        // address at all. They must all end in the same message.
        HttpClientArgument[] requests =
        [
            new() { Url = Server.Serve("gone", HttpReply.Error(404, "not here")) },
            new() { Url = Server.Serve("cut", Whole with { CutAfter = 3000 }) },
            new() { Url = Server.Serve("silent", HttpReply.Silence), Timeout = 50 },
            new() { Url = selfSigned.Serve("secret", Whole) },
            new() { Url = "ftp://127.0.0.1/a" },
            new() { Url = $"http://127.0.0.1:{ClosedPort()}/unreachable" },
            new(),
        ];
        Assert.All(requests, request =>
        {
            var client = Fetch(request);
            Assert.Equal(
                $"[HttpClient._OnRetryTooManyTimes()] Retry too many times. url={request.Url}]", client.Error?.Message);
            Assert.Empty(client.Bytes);
        });
        // One reply was scripted, yet it answers both attempts, which shows that there were
        // exactly two.
        Assert.Equal(2, Server.Calls.Count(call => call.Path == "/cut"));
        // Each attempt leaves one line that says where and why, and no stack.
        var failures = Host.Console.Where(entry => entry.Message.Contains("_WebRequestRawBuffer")).ToList();
        Assert.All(failures, entry => Assert.DoesNotContain('\n', entry.Message));
        Assert.Contains(failures, entry => entry.Message.Contains("unreachable") && entry.Message.Contains("refused"));
    }

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. The listener is disposed on return, so a
        // connect to that port is then refused.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_released_download_neither_retries_nor_touches_the_next_use(bool endsFirst)
    {
        // Both cases release the client before its handler is called: either the transfer is
        // complete and the call is still due, or the body has stalled after 100 bytes.
        string url = Server.Serve("old", endsFirst ? Whole : Whole with { StallAfter = 100 });
        var old = HttpClient.TryDownload(new() { Url = url }, _ => Assert.Fail("Called off."));
        Await(() => endsFirst ? old.IsDone : old.ReceivedSize == 100);
        old.Release();
        // A second release must change nothing; were the client pooled twice, two downloads could
        // share it.
        old.Release();

        var stalled = new HttpClientArgument { Url = Server.Serve("new", HttpReply.Silence) };
        // The client released a moment ago must not be handed out yet, or the old transfer could
        // write into the new download.
        Assert.NotSame(old, HttpClient.TryDownload(stalled, _ => Assert.Fail("Not done.")));

        // Clients are requested frame by frame until the released one comes round again, and its
        // TotalLength must then be back at 0.
        FramesUntil(() => HttpClient.TryDownload(default, null) == old);
        Assert.Equal(0, old.TotalLength);
        Assert.Single(Server.Calls, call => call.Path == "/old");
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_handler_may_release_its_client_and_start_the_next_download_on_it()
    {
        var argument =
            new HttpClientArgument { Url = Server.Serve("a", HttpReply.Error(404), HttpReply.Error(404), Whole) };
        // The first download uses up both 404 replies and fails. Its handler releases the client
        // and starts the second, which alone gets the handler that Finish waits for. Finish
        // returns the client of the first call, so finding Content in it proves that the same
        // instance was used again.
        var client = Finish<HttpClient>(handler => HttpClient.TryDownload(argument, failed =>
        {
            failed.Release();
            HttpClient.TryDownload(argument, handler);
        }));
        Assert.Equal(Content, client.Bytes);
    }

    [Fact]
    public void The_speed_check_allows_two_seconds_and_256_bytes_in_each()
    {
        // With the clock at 14, a start at 12 is only two seconds ago and passes even with 0
        // bytes. A start at 10 gives four seconds: 1024 / 4 = 256 just passes, and 1023 / 4 =
        // 255.75 throws.
        os.time = 14;
        HttpBase._CheckSpeedTooSlow(0, 12);
        HttpBase._CheckSpeedTooSlow(1024, 10);
        var slow = Assert.Throws<IOException>(() => HttpBase._CheckSpeedTooSlow(1023, 10));
        Assert.Equal("download speed is too slow=255.75", slow.Message);
    }
}
