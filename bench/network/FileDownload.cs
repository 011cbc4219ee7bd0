/*
 * Times fetching a 200 MB body from a test server into one target file, by a plain stream copy as
 * the baseline and by HttpFile. Start must come first, as it sets the URL that both use.
 */
using Core;

namespace Bench;

/// <summary>A download of 200 MB takes at most 1.5 times a plain stream copy, in flat memory.</summary>
[MemoryDiagnoser]
public class FileDownload
{
    private readonly System.Net.Http.HttpClient _plainClient = new();
    private TestHost _host = null!;
    private TestHttpServer _server = null!;
    private string _url = "";

    private string Target => _host.Folder.PathOf("target");

    [GlobalSetup]
    public void Start()
    {
        (_host, _server) = (new TestHost(), new TestHttpServer());
        _url = _server.Serve("large", new HttpReply(new byte[200_000_000]));
    }

    /// <summary>
    /// With an iteration cleanup BenchmarkDotNet by default makes one call per iteration, so each
    /// download starts without an earlier target.
    /// </summary>
    [IterationCleanup]
    public void RemoveTarget() => File.Delete(Target);

    [GlobalCleanup]
    public void Stop()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainCopy()
    {
        using var body = _plainClient.GetStreamAsync(_url).Result;
        using var file = File.Create(Target);
        body.CopyTo(file);
    }

    [Benchmark]
    public void WithHttpFile()
    {
        var download = HttpFile.TryDownload(new() { Url = _url, MaxLength = 200_000_000 }, Target, null);
        SpinWait.SpinUntil(() => download.IsDone);
        LoomTools.Tick(0);
        // A failed download can end early, so without the throw it would count as a fast one.
        if (download.Error != null)
            throw download.Error;
        download.Release();
    }
}
