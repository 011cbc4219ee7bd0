using System.Security.Cryptography;
using Core;

namespace Bench;

/// <summary>
/// A release of many small files, fetched as the boot fetches them, by eight lanes over kept-alive connections that
/// each take the next file themselves and check it by its SHA-256, against plain fetches of the same files, eight at a
/// time.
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

    /// <summary>As the boot's lanes: each takes the next file itself, and nothing waits for a main thread.</summary>
    [Benchmark]
    public void CheckedLanes()
    {
        int next = -1;
        Task.WaitAll([.. Enumerable.Range(0, Connections).Select(_ => Task.Run(async () =>
        {
            for (int index; (index = Interlocked.Increment(ref next)) < Files;)
            {
                HttpFile.Outcome outcome = await HttpFile.DownloadHere(Argument(index), Target(index), default);
                if (outcome.Error != null)
                    throw outcome.Error;
            }
        }))]);
    }

    private HttpClientArgument Argument(int index) => new()
    {
        Url = _urls[index],
        MaxLength = 1024,
        ThreadCheck = path => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path))) == _sha256
            ? null
            : "wrong",
    };

    private string Target(int index) => _host.Folder.PathOf($"files/{index % 64}/f{index}");
}
