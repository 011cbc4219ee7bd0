namespace Core;

/// <summary>What one download's attempts report to, whichever thread runs them.</summary>
internal interface IHttpAttempts
{
    /// <summary>Ends the attempts without a failure of their own.</summary>
    bool IsCalledOff { get; }

    /// <summary>The first failure since the last answer began; an answer that begins clears it.</summary>
    Exception? Failure { get; set; }

    /// <summary>Called when an attempt begins, as no bytes of it have come yet.</summary>
    void Begin();

    /// <summary>Called on the transferring thread when an answer begins, and after each piece of it.</summary>
    void Publish(HttpTransfer transfer);
}

/// <summary>
/// The one retry layer of a download: a first attempt and at most <see cref="HttpTools.MaxRetryNumber"/> more, none
/// after a refusal or a wrong file, which the same server would repeat. The attempts run on the caller's task.
/// </summary>
internal static class HttpAttempts
{
    /// <param name="attempt">Fails by throwing.</param>
    /// <param name="kind">Names the downloader in the line that gives up.</param>
    public static async Task Run(
        HttpClientArgument argument, Func<HttpTransfer, Task> attempt, IHttpAttempts owner, string kind,
        CancellationToken cancel)
    {
        for (int retry = 0; retry <= (argument.IsOnce ? 0 : HttpTools.MaxRetryNumber); retry++)
        {
            if (retry > 0)
            {
                DebugLogger.Log(
                    "[HttpClient._lpfnThreadDownload()] Retry download url={0}, retryNumber={1}, _isReleased={2}",
                    argument.Url, retry, owner.IsCalledOff);
            }
            if (await Once(argument, attempt, owner, cancel) || owner.IsCalledOff)
                return;
            if (owner.Failure is TransferRefusedException or InvalidDataException)
                return;
        }

        owner.Failure = new Exception(
            $"[{kind}._OnRetryTooManyTimes()] Retry too many times. url={argument.Url}]", owner.Failure);
        DebugLogger.Warning(owner.Failure.Message);
    }

    private static async Task<bool> Once(
        HttpClientArgument argument, Func<HttpTransfer, Task> attempt, IHttpAttempts owner, CancellationToken cancel)
    {
        owner.Begin();
        if (!HttpTransfer.IsHttp(argument.Url) || owner.IsCalledOff)
            return false;

        using var transfer = new HttpTransfer(argument, cancel)
        {
            UserAgent = HttpBase._GetUserAgent(),
            Progressed = owner.Publish,
        };
        try
        {
            await attempt(transfer);
            return true;
        }
        catch (Exception ex)
        {
            if (!owner.IsCalledOff)
            {
                transfer.LogFailure(ex);
                owner.Failure ??= ex;
            }
            return false;
        }
    }
}
