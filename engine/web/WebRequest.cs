using System.Net.Http;
using System.Text;

namespace Engine;

/// <summary>
/// One GET of an http or https address, a file path, a "file://" address or a "jar:file://ARCHIVE!/ENTRY" address.
/// It runs without the frame loop, so a caller may poll <see cref="IsDone"/> or block in <see cref="Wait"/>, and it
/// never throws: a failure ends it with an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest(string url) : IOperation, IDisposable
{
    private sealed record Outcome(byte[] Bytes, int StatusCode = 0, string? Error = null);

    private static readonly HttpClient SharedClient = CreateClient(null);

    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private Task<Outcome>? _run;

    public string Url { get; } = url;

    /// <summary>The time an HTTP request may take in all. There is no limit by default.</summary>
    public TimeSpan Timeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>
    /// The most bytes that an HTTP body may have, whatever the server states: by default those of a small file, as a
    /// script may name any address. A body also fails when it arrives slower than
    /// <see cref="TransferLimits.RateFloor"/>.
    /// </summary>
    public long MaxLength { get; init; } = TransferLimits.SmallFile;

    /// <summary>The time over which the rate floor is judged; zero means the running application's.</summary>
    public TimeSpan RateWindow { get; init; }

    /// <summary>Judges the server's certificate in place of the platform.</summary>
    public CertificateHandler? CertificateHandler { get; init; }

    public bool IsDone => _run is { IsCompleted: true };

    /// <summary>Why the request failed, an HTTP error status included; null while it runs and on success.</summary>
    public string? Error => Result?.Error;

    /// <summary>No whole answer arrived: the server or the file could not be reached or read.</summary>
    public bool IsNetworkError => Result is { Error: not null, StatusCode: 0 };

    /// <summary>The server answered with an error status; <see cref="Bytes"/> holds the body it sent.</summary>
    public bool IsHttpError => Result is { Error: not null, StatusCode: not 0 };

    /// <summary>The HTTP status, or 0 when there is none.</summary>
    public int StatusCode => Result?.StatusCode ?? 0;

    /// <summary>
    /// The body, which the caller may keep and change. Empty while running and after a network error.
    /// </summary>
    public byte[] Bytes => Result?.Bytes ?? [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text =>
        Encoding.UTF8.GetString(Bytes.AsSpan(Bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));

    private Outcome? Result => IsDone ? _run!.Result : null;

    /// <summary>Starts a request in the background.</summary>
    public static WebRequest Get(string url) => new WebRequest(url).Send();

    /// <summary>Runs a request to its end before returning.</summary>
    public static WebRequest GetNow(string url) => new WebRequest(url).Wait();

    public void SetHeader(string name, string value)
    {
        ThrowIfSent();
        _headers[name] = value;
    }

    public WebRequest Send()
    {
        ThrowIfSent();
        _run = Task.Run(Run);
        return this;
    }

    /// <summary>
    /// Blocks until the request is done, sending it first if need be. On the main thread a request to quit aborts it.
    /// </summary>
    public WebRequest Wait()
    {
        HeldUp.Wait(_run ??= Run(), _abort);
        return this;
    }

    /// <summary>Aborts the request if it still runs. What a finished request holds stays readable.</summary>
    public void Dispose() => _abort.Cancel();

    private void ThrowIfSent()
    {
        if (_run != null)
            throw new InvalidOperationException($"The request for {Url} has already been sent.");
    }

    private async Task<Outcome> Run()
    {
        try
        {
            _abort.Token.ThrowIfCancellationRequested();
            bool isHttp = Url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
                || Url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
            return isHttp ? await Fetch().ConfigureAwait(false) : new Outcome(LocalAddress.Read(Url));
        }
        catch (OperationCanceledException)
        {
            return new Outcome([], Error: _abort.IsCancellationRequested ? "Request aborted" : "Request timed out");
        }
        catch (Exception e)
        {
            return new Outcome([], Error: e.GetBaseException().Message);
        }
    }

    private async Task<Outcome> Fetch()
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        limit.CancelAfter(Timeout);

        using var request = new HttpRequestMessage(HttpMethod.Get, Url);
        foreach (var (name, value) in _headers)
        {
            // Headers such as Content-Type can only be sent as those of a body, here an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
        }

        // A pooled connection has been judged already, so a request with a handler opens its own.
        using var ownClient = CertificateHandler == null ? null : CreateClient(CertificateHandler);
        HttpResponseMessage answer;
        TimeSpan window = TransferLimits.WindowOr(RateWindow);
        // An answer that has not begun within a window has brought less than any floor.
        using (var head = CancellationTokenSource.CreateLinkedTokenSource(limit.Token))
        {
            head.CancelAfter(window);
            try
            {
                answer = await (ownClient ?? SharedClient)
                    .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, head.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (!limit.IsCancellationRequested)
            {
                double seconds = window.TotalSeconds;
                throw new TransferRefusedException(Url, FormattableString.Invariant($"it began no answer in {seconds:F1} s"));
            }
        }
        using HttpResponseMessage response = answer;
        var bounded = new BoundedBody(Url, MaxLength) { RateWindow = window };
        bounded.CheckStated(response.Content.Headers.ContentLength ?? -1);
        using var body = new MemoryStream();
        using (Stream wire = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false))
            await bounded.CopyAsync(wire, body, 0, null, limit.Token).ConfigureAwait(false);

        int status = (int)response.StatusCode;
        string? error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
        return new Outcome(body.ToArray(), status, error);
    }

    private static HttpClient CreateClient(CertificateHandler? certificates)
    {
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false };
        if (certificates != null)
            handler.SslOptions.RemoteCertificateValidationCallback = certificates.Judge;
        return new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }
}
