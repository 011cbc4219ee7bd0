/*
 * Sends WebRequests to a local test server, to files and to archive entries, and checks how each
 * outcome is sorted: an answer, an HTTP error with its body, or a network error. Wait also sends a
 * request that has not been sent yet, so many cases are built with new and waited for directly,
 * while GetNow returns a finished one. Servers and folders are made for each test and disposed
 * with it.
 */
using System.IO.Compression;

namespace Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestHttpServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_request_carries_its_headers_and_can_be_polled()
    {
        // The stall holds the answer back until Resume, so IsDone is sure to be false before it.
        // The leading byte order mark must not turn up in Text.
        string url = _server.Serve("info", new HttpReply("\uFEFF星图") { StallAfter = 1 });
        using var request = new WebRequest(url + "?a=1");
        request.SetHeader("Content-Type", "application/json");
        request.SetHeader("User-Agent", "DefaultBrowser");

        Assert.False(request.Send().IsDone);
        _server.Resume();
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 30_000));

        Assert.Equal((null, 200, "星图"), (request.Error, request.StatusCode, request.Text));
        var call = Assert.Single(_server.Calls);
        // Content-Type has to arrive although this GET has no body, and the query has to stay in
        // the target.
        Assert.Equal(
            ("GET", "/info?a=1", "application/json", "DefaultBrowser"),
            (call.Method, call.Target, call.Headers["Content-Type"], call.Headers["User-Agent"]));
    }

    [Fact]
    public void An_error_status_keeps_its_body_and_is_no_network_error()
    {
        using var request = WebRequest.GetNow(_server.Serve("busy", HttpReply.Error(503, "later")));
        // The server did answer, so the two error flags exclude each other here and the body stays
        // readable.
        Assert.Equal((true, false, "later"), (request.IsHttpError, request.IsNetworkError, request.Text));
        Assert.Contains("503", request.Error);
    }

    [Fact]
    public void Whatever_gives_no_whole_answer_is_a_network_error()
    {
        string silent = _server.Serve("silent", HttpReply.Silence);
        // Disposed while the server keeps silent; a later Wait must still return, with an error.
        var aborted = WebRequest.Get(silent);
        aborted.Dispose();
        WebRequest[] requests =
        [
            aborted,
            new(silent) { Timeout = TimeSpan.FromMilliseconds(50) },
            new(_server.Serve("cut", new HttpReply("abcdef") { CutAfter = 3 })),
            new("http://127.0.0.1:1/"),
            new("http://"),
            new("/no/such/file"),
            new("jar:file:///no/such.zip!/assets/a"),
        ];
        Assert.All(requests, request =>
            Assert.True(request.Wait() is { IsNetworkError: true, IsHttpError: false, Error.Length: > 0, Bytes: [] }));
    }

    [Fact]
    public void Files_and_archive_entries_are_read_by_plain_and_escaped_addresses()
    {
        using var folder = new TempFolder();
        // The folder's name has a space, a # and a literal %41. Decoding the plain path would turn
        // %41 into A and miss the file.
        string path = folder.Write("a b#%41/星.txt", "hello");
        string zip = folder.PathOf("the package.zip");
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
            archive.CreateEntryFromFile(path, "assets/a b.txt");

        string[] addresses =
        [
            path, "file://" + path, "file://" + Uri.EscapeDataString(path).Replace("%2F", "/"),
            $"jar:file://{zip}!/assets/a b.txt", $"jar:{new Uri(zip).AbsoluteUri}!/assets/a%20b.txt",
        ];
        Assert.All(addresses, address => Assert.Equal("hello", WebRequest.Get(address).Wait().Text));
        // The archive is there but the entry is not, which counts as a network error too.
        Assert.True(WebRequest.GetNow($"jar:file://{zip}!/assets/other.txt").IsNetworkError);
    }

    /// <summary>
    /// A pipe as the file or as the archive is refused at once, as its opening would wait for a writer for good. Should
    /// it wait all the same, a writer comes after 5 s, and each second then, so that the case fails.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("jar:file://")]
    public void A_pipe_in_place_of_a_file_is_a_network_error_without_waiting(string scheme)
    {
        using var folder = new TempFolder();
        string pipe = folder.PathOf("pipe");
        ChildProcess.Run("mkfifo", [pipe]);
        // Without a scheme the pipe is the file to read; with one it stands where the archive
        // should be.
        string address = scheme == "" ? pipe : $"{scheme}{pipe}!/assets/a";
        var reading = System.Diagnostics.Stopwatch.StartNew();
        WebRequest request;
        // Leaving the block stops the timer, so no writer is started after an answer that came in
        // time.
        using (new Timer(_ => File.WriteAllText(pipe, ""), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(1)))
            request = WebRequest.GetNow(address);
        // The limit lies below the first writer's 5 s, so a read that only the writer set free is
        // over it.
        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 4);
        Assert.True(request.IsNetworkError);
        Assert.Contains("not a stored file", request.Error);
    }

    [Fact]
    public void A_self_signed_server_is_refused_unless_the_requests_own_handler_accepts_it()
    {
        using var server = new TestHttpServer(https: true);
        string url = server.Serve("secret", new HttpReply("hello"));

        var pinned = new WebRequest(url) { CertificateHandler = new Pin(server.Certificate!.RawData) };
        // The accepted request goes first, so a verdict or connection carried over from it would
        // let one of the next two through.
        Assert.Equal("hello", pinned.Wait().Text);
        Assert.True(new WebRequest(url) { CertificateHandler = new Pin([1]) }.Wait().IsNetworkError);
        Assert.True(WebRequest.GetNow(url).IsNetworkError);
    }

    /// <summary>
    /// Accepts only a certificate whose bytes all equal the expected ones; that it is self-signed
    /// plays no part.
    /// </summary>
    private sealed class Pin(byte[] expected) : CertificateHandler
    {
        public override bool ValidateCertificate(byte[] certificateData) => certificateData.SequenceEqual(expected);
    }
}
