namespace Testing;

public static class LogLine
{
    /// <summary>A line of the console without the frame and time that the logger puts before it, if it has them.</summary>
    public static string WithoutStamp(this string line) =>
        line.StartsWith("[frame=", StringComparison.Ordinal) && line.IndexOf("] ", StringComparison.Ordinal) is > 0 and var end
            ? line[(end + 2)..]
            : line;
}
