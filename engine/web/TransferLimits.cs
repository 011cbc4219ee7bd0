namespace Engine;

/// <summary>
/// The bounds of every transfer from a server: no answer may be endless, and none may creep. A body larger than its
/// bound, or one that arrives slower than the floor over a whole window, fails the transfer.
/// </summary>
public static class TransferLimits
{
    /// <summary>
    /// A file that is read into memory: a version file, a signature, a file list, a service's answer. The largest real
    /// list is well below a megabyte.
    /// </summary>
    public const long SmallFile = 8L << 20;

    /// <summary>
    /// A file list, read into memory: a row takes about 110 bytes, so this holds some 600,000 files, several times
    /// what a release of a large game has.
    /// </summary>
    public const long FileList = 64L << 20;

    /// <summary>A file whose size no list gives, such as an application package.</summary>
    public const long LargeFile = 2L << 30;

    /// <summary>
    /// The time that a small file may take in all: one just above the rate floor would otherwise hold its reader for
    /// hours. A file list may take longer, as it may be larger.
    /// </summary>
    public static readonly TimeSpan SmallFileDeadline = TimeSpan.FromSeconds(60);

    /// <inheritdoc cref="SmallFileDeadline"/>
    public static readonly TimeSpan FileListDeadline = TimeSpan.FromSeconds(300);

    /// <summary>Bytes a second that a body must reach over each window.</summary>
    public const int RateFloor = 1024;

    /// <summary>
    /// The time over which the rate is judged, unless a transfer or the running application names another (see
    /// <see cref="AppSetup.RateWindow"/>).
    /// </summary>
    public static readonly TimeSpan RateWindow = TimeSpan.FromSeconds(30);

    /// <summary>The window of a transfer that names none: the running application's.</summary>
    public static TimeSpan WindowOr(TimeSpan own) => own > TimeSpan.Zero ? own : App.RateWindow;
}
