using Core;

namespace Game.Download;

/// <summary>Fetches a small file into memory with up to three requests. Disposing it calls off its callbacks.</summary>
internal sealed class CdnFetch : IDisposable
{
    private const int MaxRequests = 3;

    private readonly string _url;
    private readonly Action _onFailure;
    private readonly Action<byte[]?> _onEnd;
    private readonly Func<byte[], bool>? _accept;
    private HttpClient? _client;
    private int _tryTime;

    /// <param name="onFailure">Called for each request that failed.</param>
    /// <param name="onEnd">Called once, with the body or with null.</param>
    /// <param name="accept">Fails a request whose body arrived but is of no use.</param>
    public CdnFetch(string url, Action onFailure, Action<byte[]?> onEnd, Func<byte[], bool>? accept = null)
    {
        (_url, _onFailure, _onEnd, _accept) = (url, onFailure, onEnd, accept);
        Request();
    }

    public void Dispose()
    {
        _client?.Release();
        _client = null;
    }

    private void Request() => _client = HttpClient.TryDownload(new() { Url = _url }, OnAnswer);

    private void OnAnswer(HttpClient client)
    {
        byte[] body = client.Error is null ? client.Bytes : [];
        Dispose();
        if (body.Length > 0 && _accept?.Invoke(body) != false)
        {
            _onEnd(body);
            return;
        }

        _onFailure();
        if (++_tryTime < MaxRequests)
            Request();
        else
            _onEnd(null);
    }
}
