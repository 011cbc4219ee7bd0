using System.Globalization;

// The game counts its days in UTC+8 wherever the device is. Points in time are seconds since 1970 in UTC.
public partial class UtilTool
{
    /// <summary>The game's clock runs this many seconds ahead of UTC: 28800, eight hours.</summary>
    public const int UTC_OFFSET_LOCAL = 28800;

    /// <summary>Ticks of a DateTime in a second: 10000000.</summary>
    public const int UTCTICK_PER_SECONDS = 10000000;

    /// <summary>Seconds in a day: 86400.</summary>
    public const int DAY_SECONDS = 86400;

    /// <summary>Seconds in an hour: 3600.</summary>
    public const int HOUR_SECONDS = 3600;

    /// <summary>Seconds in a minute: 60.</summary>
    public const int MINUTE_SECONDS = 60;

    private static readonly DateTime _wallClockEpoch = new(1970, 1, 1);

    /// <summary>
    /// The game's wall clock (UTC+8) at that second since 1970 in UTC, as a DateTime of kind unspecified. A second
    /// that falls outside the years 1 to 9999 is an error.
    /// </summary>
    public static DateTime ToUtcTime2Local(long secondsFromUtcStart) =>
        _wallClockEpoch.AddTicks(checked((secondsFromUtcStart + UTC_OFFSET_LOCAL) * UTCTICK_PER_SECONDS));

    /// <summary>
    /// The second since 1970 in UTC at which the game's wall clock (UTC+8) shows that value, whatever kind the value
    /// is marked; never below 0, so a time before 1970-01-01 08:00 on that clock gives 0.
    /// </summary>
    public static uint ToUtcSeconds(DateTime dateTime) => (uint)Math.Max(0, WallClockToSeconds(dateTime));

    /// <summary>
    /// The second since 1970 in UTC at which the game day (from midnight in UTC+8) of <paramref name="utcSec"/> began.
    /// A second outside the years 1 to 9999 is an error.
    /// </summary>
    public static long GetZeroBaseSecond(long utcSec) => WallClockToSeconds(ToUtcTime2Local(utcSec).Date);

    /// <summary>
    /// Seconds from nowSec, a second since 1970 in UTC, until the next game day begins (midnight in UTC+8), from 1 to
    /// a whole day.
    /// </summary>
    public static uint GetNewDayDeltaSec(int nowSec) => (uint)(GetZeroBaseSecond(nowSec) + DAY_SECONDS - nowSec);

    /// <summary>
    /// Whether two seconds since 1970 fall on the same game day, counted in UTC+8. A second outside the years 1 to 9999
    /// is an error.
    /// </summary>
    public static bool IsSameDay(long secondsFromUtcStart1, long secondsFromUtcStart2) =>
        GetZeroBaseSecond(secondsFromUtcStart1) == GetZeroBaseSecond(secondsFromUtcStart2);

    /// <summary>Whether the span, in seconds, is a whole day (86400) or more.</summary>
    public static bool IsOverOneDay(int timeSpanSeconds) => timeSpanSeconds >= DAY_SECONDS;

    /// <summary>The hours in seconds: 3600 for 1. Beyond 596523 hours the result wraps around.</summary>
    public static int Hours2Second(int hour) => hour * HOUR_SECONDS;

    /// <summary>The minutes in seconds: 60 for 1. Beyond 35791394 minutes the result wraps around.</summary>
    public static int Minutes2Seconds(int min) => min * MINUTE_SECONDS;

    /// <summary>The milliseconds in seconds: 1.5 for 1500.</summary>
    public static float MsToSec(int ms) => ms * 0.001f;

    /// <summary>
    /// The seconds in whole milliseconds, 1500 for 1.5, rounded to the nearest, a half to the even one; beyond about
    /// 24.8 days either way it stays at 2147483647 or -2147483648, and NaN gives 0.
    /// </summary>
    public static int SecToMs(float s) => (int)MathF.Round(s * 1000f);

    /// <summary>The seconds of so many fixed steps, each 0.02 s: 0.5 for 25.</summary>
    public static float FrameToTime(int frame) => Clock.FixedDelta * frame;

    /// <summary>
    /// The number of fixed steps, each 0.02 s, that cover the seconds, rounded up: 26 for 0.51, 15 for 0.3. 0 for 0,
    /// and a negative time gives a negative count; beyond the integer range it stays at 2147483647 or -2147483648, and
    /// NaN gives 0.
    /// </summary>
    public static int TimeToFrame(float time) => (int)MathF.Ceiling(time / Clock.FixedDelta - StepSlack);

    /// <summary>
    /// Less than any time a script means to cover, in steps: a multiple of the step, such as 0.3, comes out a hair
    /// above its count in single precision and must not round up to one step more.
    /// </summary>
    private const float StepSlack = 1e-4f;

    /// <summary>
    /// The date y-m-d (month 1 to 12, day from 1) at that many seconds into the day, of kind unspecified. A date that
    /// does not exist, or seconds outside 0 to 86399, is an error.
    /// </summary>
    public static DateTime SecondsToDateTime(int y, int m, int d, int secondsInDay) => new(
        y, m, d,
        secondsInDay / HOUR_SECONDS, secondsInDay % HOUR_SECONDS / MINUTE_SECONDS, secondsInDay % MINUTE_SECONDS);

    /// <summary>
    /// Hours, minutes and seconds as in 01:02:05 for 3725; the hours grow past two digits as needed. A negative
    /// count is an error.
    /// </summary>
    public static string SecondsToTimeText(uint secs) => string.Create(
        CultureInfo.InvariantCulture,
        $"{secs / HOUR_SECONDS:D2}:{secs % HOUR_SECONDS / MINUTE_SECONDS:D2}:{secs % MINUTE_SECONDS:D2}");

    /// <summary>The seconds since 1970 in UTC: Unix time.</summary>
    public static long Get1970ToNowSeconds() => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>The milliseconds since 1970 in UTC: Unix time in milliseconds.</summary>
    public static long Get1970ToNowMilliseconds() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>
    /// The seconds since 1970 in UTC, with any fraction, at which the DateTime falls. The value is taken as the
    /// device's own time unless it is marked UTC.
    /// </summary>
    public static double DateTimeToUTC(DateTime vDate) => (vDate.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The device's own wall clock at that second since 1970 in UTC, as a local DateTime. A second outside the years 1
    /// to 9999 is an error.
    /// </summary>
    public static DateTime UTCToDateTime(double sec) => DateTime.UnixEpoch.AddSeconds(sec).ToLocalTime();

    private static long WallClockToSeconds(DateTime wallClock) =>
        (wallClock - _wallClockEpoch).Ticks / UTCTICK_PER_SECONDS - UTC_OFFSET_LOCAL;
}
