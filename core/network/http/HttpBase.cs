using System.Globalization;
using Core.Pool;

namespace Core;

/// <summary>
/// A pooled download: up to two attempts on the thread pool, then one call of its handler on the main thread, which
/// owns the object. Releasing it early stops the download and calls off the handler.
/// </summary>
public abstract class HttpBase : PooledClassObject, IHttpAttempts
{
    private static readonly HashSet<HttpBase> _running = [];

    private HttpClientArgument _argument;
    private volatile bool _isReleased;
    private volatile bool _isDone;
    private volatile float _progress;
    private volatile Exception? _error;
    private long _receivedSize;
    private long _totalLength;

    /// <summary>Set from the start of a download until the main thread has taken its end.</summary>
    private CancellationTokenSource? _work;

    /// <summary>Takes the object back once the download that it was released from has ended.</summary>
    private IObjPoolCtrl? _waitingPool;

    static HttpBase() => App.Stopped += () =>
    {
        foreach (var download in _running)
            download.OnRelease();
        _running.Clear();
    };

    public bool IsReleased => _isReleased;

    public bool IsDone => _isDone;

    /// <summary>From 0 to 1. It is 1 once the download is done, even if it failed.</summary>
    public float Progress => _progress;

    /// <summary>Final only once the download is done: a second attempt that succeeds clears it.</summary>
    public Exception? Error => _error;

    public long ReceivedSize => Volatile.Read(ref _receivedSize);

    /// <summary>The length of the whole body, or -1 when the server states none.</summary>
    public long TotalLength => Volatile.Read(ref _totalLength);

    public HttpClientArgument Argument => _isDone ? WithoutPayload(_argument) : _argument;

    public string? Url { get; private set; }

    public static string _GetUserAgent() =>
        "Mozilla/5.0 (Linux; Android 5.0; SM-G900P Build/LRX21T) AppleWebKit/537.36 (KHTML, like Gecko) "
        + "Chrome/48.0.2564.23 Mobile Safari/537.36";

    public override string ToString() =>
        FormattableString.Invariant($"[HttpBase: url={Url}, isDone={IsDone}, progress={Progress}, error={Error}]");

    public override void OnUse()
    {
        base.OnUse();
        _argument = default;
        ResetOutcome();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        (_isReleased, _error, _argument) = (true, null, default);
        _work?.Cancel();
    }

    /// <summary>An object whose download still runs stays out of the pool, so that two uses never overlap.</summary>
    public override void Release()
    {
        if (_work == null || holder == null)
        {
            base.Release();
            return;
        }
        OnRelease();
        (_waitingPool, holder, usingSeq) = (holder, null, 0);
    }

    /// <summary>Fails a download that has averaged less than 256 bytes a second for more than two seconds.</summary>
    protected internal static void _CheckSpeedTooSlow(int receivedSize, float startTime)
    {
        float elapsed = os.time - startTime;
        float speed = receivedSize / elapsed;
        if (elapsed <= 2 || speed >= HttpTools.SpeedTooSlow)
            return;
        DebugLogger.Warning("_CheckSpeedTooSlow speed : {0}", speed);
        throw new IOException("download speed is too slow=" + speed.ToString("F2", CultureInfo.InvariantCulture));
    }

    /// <summary>Calls the handler, on the main thread.</summary>
    private protected abstract void Notify();

    private protected void RecordError(Exception error) => _error ??= error;

    private protected void RequireIdle()
    {
        if (_work != null)
            throw new InvalidOperationException($"The download of {Url} has not ended yet.");
    }

    /// <param name="attempt">Runs on the thread pool and fails by throwing.</param>
    private protected void Start(HttpClientArgument argument, Func<HttpTransfer, Task> attempt)
    {
        if (argument.Timeout <= 0)
            argument.Timeout = HttpTools.DefaultTimeout;
        (_argument, Url) = (argument, argument.Url);
        ResetOutcome();
        _work = new CancellationTokenSource();
        _running.Add(this);

        var cancel = _work.Token;
        Task.Run(async () =>
        {
            await HttpAttempts.Run(argument, attempt, this, GetType().Name, cancel);
            (_progress, _isDone) = (1, true);
            LoomTools.QueueOnMainThread(_OnExitDownload);
        });
    }

    private static HttpClientArgument WithoutPayload(HttpClientArgument argument) =>
        argument with { PostData = null, ThreadDecompressor = null, ThreadCheck = null };

    private void ResetOutcome() =>
        (_isReleased, _isDone, _progress, _error, _receivedSize, _totalLength) = (false, false, 0, null, 0, 0);

    bool IHttpAttempts.IsCalledOff => _isReleased;

    Exception? IHttpAttempts.Failure
    {
        get => _error;
        set => _error = value;
    }

    void IHttpAttempts.Begin() => Volatile.Write(ref _receivedSize, 0);

    void IHttpAttempts.Publish(HttpTransfer transfer)
    {
        // An answer is coming, so an earlier attempt's failure no longer says anything about this download.
        _error = null;
        Volatile.Write(ref _totalLength, transfer.TotalLength);
        Volatile.Write(ref _receivedSize, transfer.ReceivedSize);
        _progress = transfer.TotalLength > 0 ? (float)transfer.ReceivedSize / transfer.TotalLength : 0;
    }

    private void _OnExitDownload()
    {
        _running.Remove(this);
        os.dispose(ref _work);
        _argument = WithoutPayload(_argument);
        if (!_isReleased)
        {
            Notify();
            return;
        }
        _waitingPool?.Release(this);
        _waitingPool = null;
    }
}
