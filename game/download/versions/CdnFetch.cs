using Core;

namespace Game.Download;

/// <summary>
/// Fetches a small file into memory with up to three requests; an answer that breaks a bound ends it at once, as
/// asking again would bring the same. Disposing it calls off its callbacks.
/// </summary>
internal sealed class CdnFetch : IDisposable
{
    private const int MaxRequests = 3;

    private readonly string _url;
    private readonly long _maxLength;
    private readonly Action _onFailure;
    private readonly Action<byte[]?> _onEnd;
    private readonly Func<byte[], bool>? _accept;
    private readonly Func<byte[], string?>? _refusal;
    private readonly bool _mayBeMissing;
    private HttpClient? _client;
    private int _tryTime;

    /// <param name="onFailure">Called for each request that failed, but not for a refused answer.</param>
    /// <param name="onEnd">Called once, with the body or with null.</param>
    /// <param name="accept">Fails a request whose body arrived but is of no use.</param>
    /// <param name="maxLength">The body's bound; 0 means that of any small file.</param>
    /// <param name="mayBeMissing">Takes a server's answer that it has no such file as the end, not as a failure.
    /// </param>
    /// <param name="refusal">Why a body that arrived whole is of no use, which asking again would not change; null
    /// when it is. A refused body is one line in the log and ends the fetch.</param>
    public CdnFetch(
        string url, Action onFailure, Action<byte[]?> onEnd, Func<byte[], bool>? accept = null, long maxLength = 0,
        Func<byte[], string?>? refusal = null, bool mayBeMissing = false)
    {
        (_url, _onFailure, _onEnd, _accept, _maxLength, _refusal) =
            (url, onFailure, onEnd, accept, maxLength, refusal);
        _mayBeMissing = mayBeMissing;
        Request();
    }

    /// <summary>Whether the end came from an answer that broke a bound, which the log has named already.</summary>
    public bool IsRefused { get; private set; }

    public void Dispose()
    {
        _client?.Release();
        _client = null;
    }

    /// <summary>Whether the end came from a server that said that it has no such file.</summary>
    public bool IsMissing { get; private set; }

    // Each request is one attempt: this is the one layer that asks again.
    private void Request() =>
        _client = HttpClient.TryDownload(
            new() { Url = _url, MaxLength = _maxLength, Deadline = DeadlineMs, IsOnce = true }, OnAnswer);

    /// <summary>A small file's, or a list's where the bound is a list's.</summary>
    private int DeadlineMs => (int)(_maxLength == TransferLimits.FileList
        ? TransferLimits.FileListDeadline
        : TransferLimits.SmallFileDeadline).TotalMilliseconds;

    private static bool IsNotFound(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is System.Net.Http.HttpRequestException { StatusCode: System.Net.HttpStatusCode.NotFound })
                return true;
        }
        return false;
    }

    private void OnAnswer(HttpClient client)
    {
        byte[] body = client.Error is null ? client.Bytes : [];
        IsRefused = client.Error is TransferRefusedException;
        IsMissing = _mayBeMissing && IsNotFound(client.Error);
        Dispose();
        if (IsMissing)
        {
            _onEnd(null);
            return;
        }
        if (body.Length > 0 && _refusal?.Invoke(body) is { } why)
        {
            DebugLogger.Error("{0} is refused: {1}", NameOf(_url), why);
            IsRefused = true;
            _onEnd(null);
            return;
        }
        if (body.Length > 0 && _accept?.Invoke(body) != false)
        {
            _onEnd(body);
            return;
        }

        if (IsRefused)
        {
            _onEnd(null);
            return;
        }
        _onFailure();
        if (++_tryTime < MaxRequests)
            Request();
        else
            _onEnd(null);
    }

    /// <summary>The address without the query that keeps caches out, as a refused transfer names it.</summary>
    private static string NameOf(string url) => url.Split('?', 2)[0];
}
