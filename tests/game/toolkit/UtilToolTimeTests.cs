/*
 * Checks the time arithmetic of UtilTool, which needs neither a host nor Lua: game days,
 * conversions between seconds and dates, and rounding to milliseconds and frames.
 */
namespace Game.Tests;

public class UtilToolTimeTests
{
    /// <summary>
    /// Days turn at 16:00 UTC, so second 57600 starts one and has a full 86400 left, not 0. Second
    /// -1 belongs to the day begun at -28800 and has 57600 + 1 left, which requires rounding down
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData(-28801, -115200, 1)]
    [InlineData(-1, -28800, 57601)]
    [InlineData(57599, -28800, 1)]
    [InlineData(57600, 57600, 86400)]
    [InlineData(int.MaxValue, 2147443200, 45953)]
    public void The_game_day_turns_at_midnight_eight_hours_east(int second, long dayStart, uint untilNextDay)
    {
        Assert.Equal(dayStart, UtilTool.GetZeroBaseSecond(second));
        Assert.Equal(untilNextDay, UtilTool.GetNewDayDeltaSec(second));
        Assert.True(UtilTool.IsSameDay(second, dayStart));
        Assert.False(UtilTool.IsSameDay(second, dayStart - 1));
    }

    [Fact]
    public void Wall_clocks_and_seconds_convert_both_ways()
    {
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), UtilTool.ToUtcTime2Local(0));
        Assert.Equal(4_000_000_000u, UtilTool.ToUtcSeconds(UtilTool.ToUtcTime2Local(4_000_000_000)));
        // Five o'clock lies before the epoch's local 08:00, so the negative result is clamped to
        // 0.
        Assert.Equal(0u, UtilTool.ToUtcSeconds(new DateTime(1970, 1, 1, 5, 0, 0)));
        Assert.Equal(1e9 + 0.5, UtilTool.DateTimeToUTC(UtilTool.UTCToDateTime(1e9 + 0.5)));
        Assert.Equal(new DateTime(2024, 2, 29, 1, 2, 5), UtilTool.SecondsToDateTime(2024, 2, 29, 3725));
        // Hours run on past a day: 360000 / 3600 = 100.
        Assert.Equal(("01:02:05", "100:00:00"), (UtilTool.SecondsToTimeText(3725), UtilTool.SecondsToTimeText(360000)));
    }

    [Fact]
    public void Times_outside_the_calendar_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTool.ToUtcTime2Local(300_000_000_000));
        // At ten million ticks a second this just passes 2^64, where an unchecked product would
        // wrap round to a small count.
        Assert.Throws<OverflowException>(() => UtilTool.ToUtcTime2Local(1_844_674_407_371));
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTool.SecondsToDateTime(2024, 1, 1, 86400));
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTool.SecondsToDateTime(2024, 1, 1, -1));
    }

    [Fact]
    public void Milliseconds_round_to_even_and_frames_round_up()
    {
        // 12.5 goes down to 12 and 13.5 up to 14.
        Assert.Equal((12, 14), (UtilTool.SecToMs(0.0125f), UtilTool.SecToMs(0.0135f)));
        // At 50 frames a second, 0.05 s is 2.5 frames and becomes 3.
        Assert.Equal((3, 50), (UtilTool.TimeToFrame(0.05f), UtilTool.TimeToFrame(1)));
        // Whole products must not gain a frame from float error: 0.3f is slightly above 0.3, yet
        // gives 15.
        Assert.Equal((15, 3, 25, 26, 0), (UtilTool.TimeToFrame(0.3f), UtilTool.TimeToFrame(0.06f),
            UtilTool.TimeToFrame(0.5f), UtilTool.TimeToFrame(0.51f), UtilTool.TimeToFrame(0)));
    }
}
