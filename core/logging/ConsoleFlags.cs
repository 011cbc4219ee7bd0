namespace Core;

[Flags]
public enum ConsoleFlags : ushort
{
    None = 0,

    /// <summary>Prefix each line with the frame number and the time.</summary>
    DetailedMessage = 1,

    /// <summary>Also write to the process's standard output, or standard error for errors.</summary>
    OpenStandardOutput = 2,

    /// <summary>Hand each Info line to the console at once instead of buffering it.</summary>
    FlushOnWrite = 4,

    /// <summary>Flush buffered Info text every three seconds.</summary>
    FlushAtIntervals = 8,
}
