using System.Security.Cryptography;
using Core;

namespace Bench;

/// <summary>
/// A release of many small files, fetched as the boot fetches them, eight at a time over kept-alive connections and
/// each checked by its SHA-256 on its transfer's thread, against plain fetches of the same files, eight at a time.
/// </summary>
[MemoryDiagnoser]
public class ManySmallFiles
{
    private const int Files = 2000;
    private const int Connections = 8;

    private readonly System.Net.Http.HttpClient _plainClient = new();
    private TestHost _host = null!;
    private TestHttpServer _server = null!;
    private string[] _urls = [];
    private string _sha256 = "";

    [GlobalSetup]
    public void Start()
    {
        (_host, _server) = (new TestHost(), new TestHttpServer());
        byte[] body = new byte[1024];
        new Random(7).NextBytes(body);
        _sha256 = Convert.ToHexStringLower(SHA256.HashData(body));
        _urls = [.. Enumerable.Range(0, Files).Select(i => _server.Serve($"f{i}", new HttpReply(body)))];
    }

    [IterationCleanup]
    public void RemoveTargets() => Directory.Delete(_host.Folder.PathOf("files"), recursive: true);

    [GlobalCleanup]
    public void Stop()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainFetches() => Parallel.For(0, Files, new() { MaxDegreeOfParallelism = Connections }, i =>
    {
        string target = Target(i);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var body = _plainClient.GetStreamAsync(_urls[i]).Result;
        using var file = File.Create(target);
        body.CopyTo(file);
    });

    [Benchmark]
    public void CheckedHttpFiles()
    {
        var running = new List<HttpFile>();
        for (int next = 0; next < Files || running.Count > 0;)
        {
            while (next < Files && running.Count < Connections)
                running.Add(Fetch(next++));
            SpinWait.SpinUntil(() => running.Exists(download => download.IsDone));
            LoomTools.Tick(0);
            foreach (HttpFile done in running.FindAll(download => download.IsDone))
            {
                if (done.Error != null)
                    throw done.Error;
                running.Remove(done);
                done.Release();
            }
        }
    }

    private HttpFile Fetch(int index) => HttpFile.TryDownload(
        new()
        {
            Url = _urls[index],
            MaxLength = 1024,
            ThreadCheck = path => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path))) == _sha256
                ? null
                : "wrong",
        },
        Target(index),
        null);

    private string Target(int index) => _host.Folder.PathOf($"files/{index % 64}/f{index}");
}
