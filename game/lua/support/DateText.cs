using System.Globalization;

namespace Game.Lua;

internal static class DateText
{
    /// <summary>
    /// The moment as text, the same on every device whatever its regional settings: yyyy the year, MM the month, dd the
    /// day, HH the hour from 0 to 23 (hh from 1 to 12, tt AM or PM), mm the minute, ss the second, fff the
    /// milliseconds, MMMM and ddd English names; text in single quotes is kept as it is. An empty format gives the form
    /// "03/04/2025 00:00:00", month first, and a malformed one, such as "%", is an error.
    /// </summary>
    public static string ToString(this DateTime time, string format = "yyyy-MM-dd HH:mm:ss") =>
        time.ToString(format, CultureInfo.InvariantCulture);
}
