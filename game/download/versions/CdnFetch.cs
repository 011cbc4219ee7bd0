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
    private HttpClient? _client;
    private int _tryTime;

    /// <param name="onFailure">Called for each request that failed, but not for a refused answer.</param>
    /// <param name="onEnd">Called once, with the body or with null.</param>
    /// <param name="accept">Fails a request whose body arrived but is of no use.</param>
    /// <param name="maxLength">The body's bound; 0 means that of any small file.</param>
    public CdnFetch(
        string url, Action onFailure, Action<byte[]?> onEnd, Func<byte[], bool>? accept = null, long maxLength = 0)
    {
        (_url, _onFailure, _onEnd, _accept, _maxLength) = (url, onFailure, onEnd, accept, maxLength);
        Request();
    }

    /// <summary>Whether the end came from an answer that broke a bound, which the log has named already.</summary>
    public bool IsRefused { get; private set; }

    public void Dispose()
    {
        _client?.Release();
        _client = null;
    }

    private void Request() => _client = HttpClient.TryDownload(new() { Url = _url, MaxLength = _maxLength }, OnAnswer);

    private void OnAnswer(HttpClient client)
    {
        byte[] body = client.Error is null ? client.Bytes : [];
        IsRefused = client.Error is TransferRefusedException;
        Dispose();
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
}
