using System.Globalization;

namespace Game.Lua;

internal static class DateText
{
    /// <summary>The same text on every device, whatever its regional settings.</summary>
    public static string ToString(this DateTime time, string format = "yyyy-MM-dd HH:mm:ss") =>
        time.ToString(format, CultureInfo.InvariantCulture);
}
