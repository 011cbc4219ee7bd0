using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Testing;

/// <summary>
/// An HTTP or HTTPS server on loopback that answers from a script. It writes the bytes itself, so it can break the
/// protocol in ways that a real server would not allow. A path without a script gets 404.
/// </summary>
public sealed class TestHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<HttpCall, HttpReply>> _routes = new();
    private readonly ConcurrentQueue<HttpCall> _calls = new();
    private readonly CancellationTokenSource _stopping = new();
    private readonly TaskCompletionSource _resumed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="https">Serves TLS with a self-signed certificate.</param>
    public TestHttpServer(bool https = false)
    {
        Certificate = https ? SelfSigned() : null;
        _listener.Start();
        Root = $"{(https ? "https" : "http")}://{_listener.LocalEndpoint}/";
        Task.Run(Accept);
    }

    /// <summary>The server's address, with a closing slash.</summary>
    public string Root { get; }

    public X509Certificate2? Certificate { get; }

    /// <summary>Every request so far, in the order of arrival.</summary>
    public IReadOnlyList<HttpCall> Calls => [.. _calls];

    /// <summary>Answers the paths that have no script.</summary>
    public Func<HttpCall, HttpReply> Fallback { get; set; } = _ => HttpReply.Error(404);

    public string UrlOf(string path) => Root + path.TrimStart('/');

    /// <summary>Answers a path with each reply in turn, the last one for good. Returns the path's address.</summary>
    public string Serve(string path, params HttpReply[] replies)
    {
        int served = -1;
        return Serve(path, _ => replies[Math.Min(Interlocked.Increment(ref served), replies.Length - 1)]);
    }

    public string Serve(string path, Func<HttpCall, HttpReply> answer)
    {
        _routes["/" + path.TrimStart('/')] = answer;
        return UrlOf(path);
    }

    /// <summary>Lets every stalled and silent reply go on, now and from now on.</summary>
    public void Resume() => _resumed.TrySetResult();

    /// <summary>
    /// What a handler would say of this server, had the platform found these faults in its certificate.
    /// </summary>
    public bool IsAcceptedBy(CertificateHandler handler, SslPolicyErrors errors) =>
        handler.Judge(this, Certificate, null, errors);

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync(_stopping.Token);
            _ = Task.Run(() => Converse(client));
        }
    }

    private async Task Converse(TcpClient client)
    {
        using var connection = client;
        using var closing = _stopping.Token.Register(client.Dispose);
        try
        {
            client.NoDelay = true;
            await using Stream stream = Certificate == null ? client.GetStream() : new SslStream(client.GetStream());
            if (stream is SslStream tls)
                await tls.AuthenticateAsServerAsync(Certificate!);
            if (await ReadCall(stream) is not { } call)
                return;
            _calls.Enqueue(call);
            await Send(stream, call, _routes.GetValueOrDefault(call.Path, Fallback)(call));
        }
        catch (Exception e) when (e is IOException or AuthenticationException || _stopping.IsCancellationRequested)
        {
            // The client went away, or the test is over.
        }
    }

    private static async Task<HttpCall?> ReadCall(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the same reader serves for the body.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var target, _])
            return null;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new HttpCall(method, target, headers, Encoding.Latin1.GetBytes(body));
    }

    private async Task Send(Stream stream, HttpCall call, HttpReply reply)
    {
        if (reply.IsSilent)
            await _resumed.Task.WaitAsync(_stopping.Token);

        int status = reply.Status;
        ReadOnlyMemory<byte> body = reply.Body;
        List<string> headers = ["Connection: close", .. reply.Headers];
        if (status == 200 && !reply.IgnoresRange && call.RangeStart is { } start)
        {
            bool fits = start < body.Length;
            headers.Add($"Content-Range: bytes {(fits ? $"{start}-{body.Length - 1}" : "*")}/{body.Length}");
            (status, body) = fits ? (206, body[start..]) : (416, default);
        }
        if (!reply.OmitsLength)
            headers.Add($"Content-Length: {reply.StatedLength ?? body.Length}");

        string head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n{string.Join("\r\n", headers)}\r\n\r\n";
        await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
        if (call.Method == "HEAD")
            return;

        if (reply.Drip is { } pauseEach)
        {
            for (int i = 0; i < body.Length; i++)
            {
                await Task.Delay(pauseEach, _stopping.Token);
                await stream.WriteAsync(body.Slice(i, 1));
            }
            return;
        }
        while (reply.IsEndless)
            await stream.WriteAsync(body, _stopping.Token);

        int end = Math.Min(reply.CutAfter ?? body.Length, body.Length);
        int pause = Math.Min(reply.StallAfter ?? end, end);
        await stream.WriteAsync(body[..pause]);
        if (reply.StallAfter != null)
            await _resumed.Task.WaitAsync(_stopping.Token);
        await stream.WriteAsync(body[pause..end]);
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }
}
