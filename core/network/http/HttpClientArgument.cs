namespace Core;

/// <summary>Describes one request of an <see cref="HttpClient"/> or an <see cref="HttpFile"/>.</summary>
public struct HttpClientArgument
{
    public string? Url;

    /// <summary>Milliseconds until the answer must have begun; 0 or less means 5000.</summary>
    public int Timeout;

    /// <summary>The caller's own value, handed to the decompressor and kept for the handler.</summary>
    public object? Param1;

    /// <summary>
    /// The most bytes that the whole body may have, whatever the server states; 0 or less means
    /// <see cref="TransferLimits.SmallFile"/>. A listed file's is its row's size.
    /// </summary>
    public long MaxLength;

    /// <summary>
    /// Milliseconds that the whole body may take. 0 or less means <see cref="TransferLimits.SmallFileDeadline"/> for a
    /// request with the small-file cap, and no deadline for one that names a cap of its own.
    /// </summary>
    public int Deadline;

    /// <summary>The time over which the rate floor is judged; zero means the running application's.</summary>
    public TimeSpan RateWindow;

    /// <summary>Makes one attempt, with no retry of the client's own: for a caller that asks again itself.</summary>
    public bool IsOnce;

    /// <summary>Makes the request a form POST.</summary>
    public byte[]? PostData;

    /// <summary>Turns a body received into memory into the result, on the worker thread.</summary>
    public Func<byte[], object?, byte[]>? ThreadDecompressor;

    /// <summary>
    /// Judges a file that an <see cref="HttpFile"/> has put in place, on the worker thread: why it is not the file
    /// wanted, which deletes it and fails the download, or null. A large file is then read on no caller's frame.
    /// </summary>
    public Func<string, string?>? ThreadCheck;

    /// <summary>Keeps a copy of the data. Null or empty data changes nothing.</summary>
    public void SetPostData(byte[]? data)
    {
        if (data is { Length: > 0 })
            PostData = [.. data];
    }

    public override readonly string ToString() =>
        FormattableString.Invariant($"[url={Url}, timeout={Timeout}, param1={Param1 ?? "(null)"}]");
}
