using Core.Pool;

namespace Core;

/// <summary>
/// Downloads to a file. The bytes go to the target's path plus ".temp", which outlives a failure so that any later
/// download to that target resumes it, and which replaces the target when whole. A body that breaks a bound leaves no
/// such file. One download per target at a time.
/// </summary>
public sealed class HttpFile : HttpBase
{
    private Action<HttpFile>? _handler;

    public static HttpFile TryDownload(HttpClientArgument argument, string savePath, Action<HttpFile>? handler)
    {
        var file = ClassObjPool<HttpFile>.Get();
        file.SetArgument(argument, savePath, handler);
        return file;
    }

    /// <summary>
    /// The same download and retry layer on the caller's own task, for a worker that takes its next file itself: no
    /// pooled object, and nothing waits for the main thread. Any thread may call.
    /// </summary>
    public static async Task<Outcome> DownloadHere(
        HttpClientArgument argument, string savePath, CancellationToken cancel)
    {
        var attempts = new Attempts(cancel);
        await HttpAttempts.Run(
                argument, transfer => Download(transfer, savePath, argument.ThreadCheck), attempts, nameof(HttpFile),
                cancel)
            .ConfigureAwait(false);
        Exception? failure = cancel.IsCancellationRequested ? new OperationCanceledException(cancel) : attempts.Failure;
        return new Outcome(attempts.ReceivedSize, failure);
    }

    public void SetArgument(HttpClientArgument argument, string savePath, Action<HttpFile>? handler)
    {
        RequireIdle();
        _handler = handler;
        Start(argument, transfer => Download(transfer, savePath, argument.ThreadCheck));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        _handler = null;
    }

    private protected override void Notify() =>
        CallbackTools.Handle(ref _handler, this, "[HttpFile:_OnExitDownload()]");

    private static async Task Download(HttpTransfer transfer, string savePath, Func<string, string?>? check)
    {
        ArgumentException.ThrowIfNullOrEmpty(savePath);
        string tempPath = savePath + ".temp";
        FileTools.Makedirs(Path.GetDirectoryName(tempPath));
        try
        {
            using (var file = new FileStream(tempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, 0))
                await transfer.Resume(file);
        }
        catch (TransferRefusedException)
        {
            // What it holds broke a bound, so no later download may resume it.
            FileTools.DeleteSafely(tempPath);
            throw;
        }
        FileTools.Overwrite(tempPath, savePath);
        if (check?.Invoke(savePath) is { } fault)
        {
            FileTools.DeleteSafely(savePath);
            throw new InvalidDataException(fault);
        }
    }

    /// <summary>How a download ended.</summary>
    /// <param name="ReceivedSize">The bytes of the last attempt, a resumed part included.</param>
    /// <param name="Error">
    /// Null when the file is in place; <see cref="InvalidDataException"/> when its check refused it.
    /// </param>
    public readonly record struct Outcome(long ReceivedSize, Exception? Error);

    private sealed class Attempts(CancellationToken cancel) : IHttpAttempts
    {
        public long ReceivedSize { get; private set; }

        public bool IsCalledOff => cancel.IsCancellationRequested;

        public Exception? Failure { get; set; }

        public void Begin() => ReceivedSize = 0;

        public void Publish(HttpTransfer transfer)
        {
            Failure = null;
            ReceivedSize = transfer.ReceivedSize;
        }
    }
}
