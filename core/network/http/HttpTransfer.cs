using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Text;

namespace Core;

/// <summary>
/// One HTTP request and its answer, with what the platform's client leaves to its callers: a time limit on every read,
/// the check of status and length, and resuming a file safely. It needs no particular thread, so callers may block.
/// </summary>
public sealed class HttpTransfer(HttpClientArgument argument, CancellationToken cancel = default) : IDisposable
{
    private static readonly System.Net.Http.HttpClient Client =
        new(new SocketsHttpHandler { UseProxy = false, UseCookies = false, MaxResponseDrainSize = 0 })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private HttpResponseMessage? _response;

    public string? UserAgent { get; init; }

    /// <summary>Asks for the head of the answer only.</summary>
    public bool IsHead { get; init; }

    /// <summary>Milliseconds that the body may stand still.</summary>
    public int ReadTimeout { get; init; } = HttpTools.ReadWriteTimeout;

    /// <summary>Called on the transferring thread when the answer has begun, and after each piece of it.</summary>
    public Action<HttpTransfer>? Progressed { get; init; }

    public HttpStatusCode Status => _response?.StatusCode ?? 0;

    /// <summary>The stated length of this answer's body: 0 before the answer, -1 when it states none.</summary>
    public long ContentLength { get; private set; }

    /// <summary>The length of the whole, a resumed part included, or -1 when it is not known.</summary>
    public long TotalLength { get; private set; }

    /// <summary>The bytes received, a resumed part included.</summary>
    public long ReceivedSize { get; private set; }

    private int AnswerTimeout => argument.Timeout > 0 ? argument.Timeout : HttpTools.DefaultTimeout;

    private long Cap => argument.MaxLength > 0 ? argument.MaxLength : TransferLimits.SmallFile;

    private TimeSpan Deadline =>
        argument.Deadline > 0 ? TimeSpan.FromMilliseconds(argument.Deadline)
        : argument.MaxLength > 0 ? Timeout.InfiniteTimeSpan
        : TransferLimits.SmallFileDeadline;

    public static bool IsHttp(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Sends the request and waits for the head of the answer, whatever its status.</summary>
    public async Task Open(long rangeStart = 0)
    {
        var method = IsHead ? HttpMethod.Head : argument.PostData == null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, argument.Url);
        request.Headers.Add("Accept", "*/*");
        if (UserAgent != null)
            request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);
        if (rangeStart > 0)
            request.Headers.Range = new RangeHeaderValue(rangeStart, null);
        if (argument.PostData is { } form)
            request.Content =
                new ByteArrayContent(form) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };

        _response?.Dispose();
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(AnswerTimeout);
        try
        {
            _response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException("The server did not answer in time.");
        }
        ContentLength = _response.Content.Headers.ContentLength ?? -1;
    }

    /// <summary>Writes the whole body to the stream.</summary>
    public async Task Download(Stream target)
    {
        await Open().ConfigureAwait(false);
        RequireAnswerFrom(0);
        await CopyBody(target, 0).ConfigureAwait(false);
    }

    /// <summary>
    /// Completes a file that holds the beginning of the body. It starts over when the server does not go on exactly
    /// where the file ends. After a failure the file holds a beginning again.
    /// </summary>
    public async Task Resume(FileStream file)
    {
        long start = file.Length;
        await Open(start).ConfigureAwait(false);
        if (start > 0 && (Status == HttpStatusCode.RequestedRangeNotSatisfiable || IsPartFromElsewhere(start)))
        {
            file.SetLength(start = 0);
            await Open().ConfigureAwait(false);
        }

        if (Status != HttpStatusCode.PartialContent)
            start = 0;
        RequireAnswerFrom(start);
        if (file.Length != start)
            file.SetLength(start);
        file.Position = start;
        await CopyBody(file, start).ConfigureAwait(false);
    }

    /// <summary>Writes the warning that every failed attempt leaves in the log.</summary>
    public void LogFailure(Exception failure)
    {
        if (failure is TransferRefusedException refusal)
        {
            DebugLogger.Error(refusal.Message);
            return;
        }
        DebugLogger.Warning(
            "[HttpClient._WebRequestRawBuffer()] url={0}, timeout={1}, contentLength={2}, receivedSize={3}, ex={4}",
            argument.Url, AnswerTimeout, ContentLength, ReceivedSize, Reason(failure));
    }

    /// <summary>What went wrong, on one line: each retry leaves one, and the stack would say nothing new.</summary>
    public static string Reason(Exception failure)
    {
        var reason = new StringBuilder(failure.Message);
        for (Exception? inner = failure.InnerException; inner is not null; inner = inner.InnerException)
        {
            if (!reason.ToString().Contains(inner.Message, StringComparison.Ordinal))
                reason.Append(": ").Append(inner.Message);
        }
        return reason.Replace('\n', ' ').Replace("\r", "").ToString();
    }

    public void Dispose() => _response?.Dispose();

    private bool IsPartFromElsewhere(long start) =>
        Status == HttpStatusCode.PartialContent && _response!.Content.Headers.ContentRange?.From != start;

    private void RequireAnswerFrom(long start)
    {
        cancel.ThrowIfCancellationRequested();
        _response!.EnsureSuccessStatusCode();
        if (IsPartFromElsewhere(start))
            throw new IOException("The server sent another part than the one asked for.");
    }

    private async Task CopyBody(Stream target, long start)
    {
        ReceivedSize = start;
        TotalLength = ContentLength < 0 ? -1 : start + ContentLength;
        var bounded = new BoundedBody(argument.Url ?? "", Cap)
        {
            ReadTimeout = ReadTimeout,
            Deadline = Deadline,
            RateWindow = TransferLimits.WindowOr(argument.RateWindow),
        };
        bounded.CheckStated(Math.Max(TotalLength, _response!.Content.Headers.ContentRange?.Length ?? -1));
        Progressed?.Invoke(this);

        var body = await _response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await bounded.CopyAsync(body, target, start, Publish, cancel).ConfigureAwait(false);

        // A part may be whole by its own length and yet end before the file does.
        if (ReceivedSize < (_response.Content.Headers.ContentRange?.Length ?? TotalLength))
            throw new EndOfStreamException("The body is shorter than its stated length.");
    }

    private void Publish(long received)
    {
        ReceivedSize = received;
        Progressed?.Invoke(this);
    }
}
