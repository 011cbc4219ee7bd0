using static System.FormattableString;

namespace Game.Download;

/// <summary>How far a download is, in the form shown to the player.</summary>
public readonly record struct DownloadProgress(float Fraction, string SizeText, string SpeedText)
{
    public const int Megabyte = 1 << 20;

    /// <param name="received">The bytes that arrived within <paramref name="seconds"/>.</param>
    /// <param name="kept">The fraction while the total is 0: the last one reported.</param>
    public static DownloadProgress Of(long done, long total, long received, double seconds, float kept = 0)
    {
        total = Math.Max(0, total);
        done = Math.Clamp(done, 0, total);
        return new DownloadProgress(
            total > 0 ? (float)((double)done / total) : kept,
            Invariant($"{(double)done / Megabyte:F2}MB / {(double)total / Megabyte:F2}MB"),
            Invariant($"{received / 1024.0 / (seconds > 0 ? seconds : 1):0.00} kb/s"));
    }
}
