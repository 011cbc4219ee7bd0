/*
 * Fetches one HTTP body into memory on a pooled, reusable object. SetArgument hands the base a
 * step that receives the body, decompresses it and stores the array, and Notify passes this object
 * to the handler. Releasing it drops the array, so a handler takes Bytes before that.
 */
using Core.Pool;

namespace Core;

/// <summary>Downloads into memory. The caller releases it, usually in its handler.</summary>
public sealed class HttpClient : HttpBase
{
    private Action<HttpClient>? _handler;
    /// <summary>
    /// Volatile because the download step sets it on a worker thread while another thread may read
    /// Bytes.
    /// </summary>
    private volatile byte[] _bytes = HttpTools.ZeroLengthBytes;

    /// <summary>The body, decompressed if that succeeded; empty until then and after a failed download.</summary>
    public byte[] Bytes => IsReleased ? HttpTools.ZeroLengthBytes : _bytes;

    public static HttpClient TryDownload(HttpClientArgument argument, Action<HttpClient>? handler)
    {
        var client = ClassObjPool<HttpClient>.Get();
        client.SetArgument(argument, handler);
        return client;
    }

    public void SetArgument(HttpClientArgument argument, Action<HttpClient>? handler)
    {
        // Comes before the fields change, which belong to any download still running.
        RequireIdle();
        (_handler, _bytes) = (handler, HttpTools.ZeroLengthBytes);
        Start(argument, async transfer =>
        {
            // Made anew on each run, so a retry does not append to a failed attempt's bytes.
            using var body = new MemoryStream();
            await transfer.Download(body);
            _bytes = _CheckDecompress(argument, body.ToArray());
        });
    }

    public override void OnUse()
    {
        base.OnUse();
        (_handler, _bytes) = (null, HttpTools.ZeroLengthBytes);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        (_handler, _bytes) = (null, HttpTools.ZeroLengthBytes);
    }

    private protected override void Notify() =>
        CallbackTools.Handle(ref _handler, this, "[HttpClient:_OnExitDownload()]");

    private byte[] _CheckDecompress(HttpClientArgument argument, byte[] rawBuffer)
    {
        try
        {
            return argument.ThreadDecompressor is { } decompress ? decompress(rawBuffer, argument.Param1) : rawBuffer;
        }
        catch (Exception ex)
        {
            // The error is recorded, not thrown, so the handler still gets the raw bytes.
            RecordError(ex);
            DebugLogger.Warning(
                "[HttpClient._CheckDecompress()] url={0}, rawBuffer.Length={1}, ex={2}",
                argument.Url, rawBuffer.Length, ex);
            return rawBuffer;
        }
    }
}
