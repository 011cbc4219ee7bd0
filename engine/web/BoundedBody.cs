using System.Buffers;
using System.Diagnostics;

namespace Engine;

/// <summary>
/// Copies an answer's body under the bounds of <see cref="TransferLimits"/>: it never writes past its cap, whatever
/// length the server states, and it fails a body that stands still or creeps below the rate floor.
/// </summary>
public sealed class BoundedBody(string address, long cap)
{
    private const int PieceLength = 128 * 1024;

    /// <summary>The most bytes of the whole, a resumed part included.</summary>
    public long Cap { get; } = cap;

    /// <summary>Milliseconds that a single read may wait.</summary>
    public int ReadTimeout { get; init; } = Timeout.Infinite;

    /// <summary>The time over which the rate floor is judged.</summary>
    public TimeSpan RateWindow { get; init; } = TransferLimits.RateWindow;

    /// <summary>The time that the whole body may take, however steadily it comes; infinite by default.</summary>
    public TimeSpan Deadline { get; init; } = Timeout.InfiniteTimeSpan;

    /// <summary>Refuses a stated length beyond the cap before a byte is read.</summary>
    /// <param name="length">The length of the whole; -1 when unknown.</param>
    public void CheckStated(long length)
    {
        if (length > Cap)
            throw new TransferRefusedException(address, $"it states {length} bytes, more than the {Cap} it may have");
    }

    /// <summary>Writes the body to the target, counting on from <paramref name="received"/>.</summary>
    /// <param name="progressed">Called with the bytes of the whole received so far, after each piece.</param>
    /// <returns>The bytes of the whole received.</returns>
    public async Task<long> CopyAsync(
        Stream body, Stream target, long received, Action<long>? progressed, CancellationToken cancel)
    {
        using var piece = MemoryPool<byte>.Shared.Rent(PieceLength);
        var clock = Stopwatch.StartNew();
        (TimeSpan windowStart, long windowBytes) = (TimeSpan.Zero, 0L);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        // A read that waits a whole window has brought less than any floor.
        int windowMs = (int)Math.Min(int.MaxValue, RateWindow.TotalMilliseconds);
        bool isWindowWait = ReadTimeout == Timeout.Infinite || windowMs < ReadTimeout;
        bool hasDeadline = Deadline != Timeout.InfiniteTimeSpan;
        // The timer of a wait that ends at the deadline may fire a hair before the clock reaches it.
        bool waitsForDeadline = false;
        try
        {
            while (true)
            {
                int wait = isWindowWait ? windowMs : ReadTimeout;
                if (hasDeadline)
                {
                    TimeSpan left = Deadline - clock.Elapsed;
                    if (left <= TimeSpan.Zero)
                        throw new TransferRefusedException(address, Late(received));
                    double leftMs = Math.Ceiling(left.TotalMilliseconds);
                    waitsForDeadline = wait == Timeout.Infinite || leftMs <= wait;
                    wait = (int)Math.Min(wait == Timeout.Infinite ? int.MaxValue : wait, leftMs);
                }
                limit.CancelAfter(wait);
                int count = await body.ReadAsync(piece.Memory, limit.Token).ConfigureAwait(false);
                cancel.ThrowIfCancellationRequested();
                if (count == 0)
                    return received;
                if (received + count > Cap)
                    throw new TransferRefusedException(address, $"its body passes the {Cap} bytes it may have");

                target.Write(piece.Memory.Span[..count]);
                received += count;
                windowBytes += count;
                progressed?.Invoke(received);

                TimeSpan window = RateWindow, elapsed = clock.Elapsed - windowStart;
                if (elapsed < window)
                    continue;
                if (windowBytes < TransferLimits.RateFloor * elapsed.TotalSeconds)
                    throw new TransferRefusedException(address, Slow(windowBytes, elapsed));
                (windowStart, windowBytes) = (clock.Elapsed, 0);
            }
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            if (hasDeadline && (waitsForDeadline || clock.Elapsed >= Deadline))
                throw new TransferRefusedException(address, Late(received));
            if (isWindowWait)
                throw new TransferRefusedException(address, Slow(windowBytes, clock.Elapsed - windowStart));
            throw new TimeoutException("The server stopped sending.");
        }
    }

    private string Late(long received) => FormattableString.Invariant(
        $"it sent {received} bytes and had not ended within {Deadline.TotalSeconds:F0} s, the time it may take");

    private static string Slow(long bytes, TimeSpan elapsed) =>
        FormattableString.Invariant($"it sent {bytes} bytes in {elapsed.TotalSeconds:F0} s, ")
        + FormattableString.Invariant($"below the floor of {TransferLimits.RateFloor} bytes a second");
}
