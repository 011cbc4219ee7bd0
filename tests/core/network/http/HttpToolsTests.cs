/*
 * Checks the blocking helpers of HttpTools, which probe an address or fetch it to a file, and the
 * certificate handler. Get wraps HttpGet and reports whether the callback ran with the target in
 * place. The tests then look at the folder, because a failed fetch must leave nothing behind
 * there.
 */
using System.IO.Compression;
using System.Net.Security;

namespace Core.Tests;

public sealed class HttpToolsTests : HttpFixture
{
    private string Target => Host.Folder.PathOf("files/target");

    /// <summary>
    /// The flag is read as soon as HttpGet returns, so this relies on the callback running before
    /// that. False means that it was not called, or that the target did not exist when it was.
    /// </summary>
    private bool Get(HttpReply reply, bool unZip = false)
    {
        bool calledBack = false;
        HttpTools.HttpGet(Server.Serve("a", reply), Target, () => calledBack = File.Exists(Target), unZip);
        return calledBack;
    }

    [Fact]
    public void The_probes_answer_for_status_200_only_and_read_no_body()
    {
        // The body never starts, so a probe that waited for it would hang; the length has to come
        // from the headers.
        string url = Server.Serve("a", Whole with { StallAfter = 0 });
        Assert.Equal((true, 10_000), (HttpTools.IsExist(url), HttpTools.GetFileContentLength(url)));
        Assert.Equal(["HEAD", "GET"], Server.Calls.Select(call => call.Method));

        Assert.All([Server.UrlOf("gone"), "http://127.0.0.1:1/", "file:///etc/hosts", "nonsense", null], bad =>
            Assert.Equal((false, -1), (HttpTools.IsExist(bad), HttpTools.GetFileContentLength(bad))));
    }

    [Fact]
    public void A_failed_get_leaves_nothing_and_an_existing_file_is_kept()
    {
        Assert.False(Get(Whole with { CutAfter = 3000 }));
        Assert.False(Get(HttpReply.Error(404, "not here")));
        // The download succeeds but Content is no archive, so the unpacking fails and the fetched
        // bytes must go as well.
        Assert.False(Get(Whole, unZip: true));
        Assert.Empty(Directory.GetFiles(Host.Folder.PathOf("files")));

        Assert.True(Get(Whole));
        // The target now exists, so this get neither calls back nor replaces the file.
        Assert.False(Get(new HttpReply("other")));
        Assert.Equal(Content, File.ReadAllBytes(Target));
        Assert.Equal(4, LinesWith("[HttpClient._WebRequestRawBuffer()]"));
    }

    [Fact]
    public void An_archive_is_unpacked_over_the_target()
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so the zip stream is complete only
        // after this block. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("report").Open())
            entry.Write(Content);
        Host.Folder.Write(Target, "old");

        Assert.True(Get(new HttpReply(zip.ToArray()), unZip: true));
        Assert.Equal(Content, File.ReadAllBytes(Target));
        // A single file means that neither the archive nor a file named after its entry is left
        // beside the target.
        Assert.Single(Directory.GetFiles(Host.Folder.PathOf("files")));
    }

    [Fact]
    public void The_certificate_handler_accepts_only_what_the_platform_does()
    {
        using var server = new TestHttpServer(https: true);
        var handler = new ByPassCertificateHandler();
        // The self-signed certificate is refused although the handler is set, and the connection
        // ends before any request reaches the server.
        Assert.True(new WebRequest(server.Serve("a", Whole)) { CertificateHandler = handler }.Wait().IsNetworkError);
        Assert.Empty(server.Calls);

        Assert.True(server.IsAcceptedBy(handler, SslPolicyErrors.None));
        Assert.False(server.IsAcceptedBy(handler, SslPolicyErrors.RemoteCertificateNameMismatch));
    }
}
