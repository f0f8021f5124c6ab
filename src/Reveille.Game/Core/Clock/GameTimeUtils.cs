namespace Reveille.Game.Core.Clock;

/// <summary>Arithmetic on times of the game day and on real absences.</summary>
public static class GameTimeUtils
{
    /// <summary>
    /// Whether the window, which includes its start but not its end, holds the time. It never wraps past midnight.
    /// </summary>
    public static bool IsNowInTimeRange(ClockTime current, ClockTime start, ClockTime end) =>
        current.MinutesOfDay >= start.MinutesOfDay && current.MinutesOfDay < end.MinutesAsEnd;

    /// <summary>The minutes since the start; negative before it.</summary>
    public static int HowMuchTimePast(ClockTime current, ClockTime start) => current.MinutesOfDay - start.MinutesOfDay;

    /// <summary>The fraction of the day: 0 at midnight, 0.5 at noon.</summary>
    public static float GetFloatOfCurrentTime(ClockTime time) => ((time.Minute / 60f) + time.Hour) / 24;

    /// <summary>The time that many minutes earlier.</summary>
    public static ClockTime ChangeTimeValue(ClockTime time, int minutesToSubtract)
    {
        var minutes = time.MinutesOfDay - minutesToSubtract;
        if (minutes < 0)
        {
            minutes += ClockTime.MinutesPerDay;
        }

        return new ClockTime(minutes / 60, minutes % 60);
    }

    public static double HowMuchPercentReachedOfDuration(ClockTime current, ClockTime start, ClockTime complete) =>
        (double)HowMuchTimePast(current, start) / (complete.MinutesAsEnd - start.MinutesOfDay);

    /// <summary>Exactly three tenths do not count, the threshold being a single-precision value.</summary>
    public static bool IsReached30PercentOfDuration(ClockTime current, ClockTime start, ClockTime complete) =>
        HowMuchPercentReachedOfDuration(current, start, complete) >= 0.3f;

    /// <summary>An absence as a span, capped at the offline hours when asked.</summary>
    public static TimeSpan ConvertRealtimeToGameTime(long milliseconds, int maxHoursCount, bool withLimit) =>
        TimeSpan.FromMilliseconds(
            withLimit ? Math.Min(milliseconds, maxHoursCount * TimeSpan.MillisecondsPerHour) : milliseconds);

    /// <summary>The whole seconds of an absence, capped at the offline hours.</summary>
    public static long ConvertRealtimeToGameTimeLong(long milliseconds, int maxHoursCount) =>
        (long)ConvertRealtimeToGameTime(milliseconds, maxHoursCount, withLimit: true).TotalSeconds;
}
