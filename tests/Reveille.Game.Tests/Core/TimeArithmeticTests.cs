/*
 * Pins down the edge cases of the clock, duration and timer calculations with fixed numbers. Clock
 * times are written as hhmm integers and turned into ClockTime by At, so 2359 means 23:59.
 */
namespace Reveille.Game.Tests.Core;

public sealed class TimeArithmeticTests
{
    [Theory]
    [InlineData(600, 600, 700, true)]
    [InlineData(700, 600, 700, false)]
    [InlineData(2359, 2200, 0, true)]
    [InlineData(0, 2200, 0, false)]
    [InlineData(15, 0, 100, true)]
    [InlineData(15, 2330, 30, false)]
    public void A_window_holds_its_start_but_not_its_end_and_never_wraps(int now, int start, int end, bool isInside) =>
        Assert.Equal(isInside, GameTimeUtils.IsNowInTimeRange(At(now), At(start), At(end)));

    [Fact]
    public void Boundaries_that_the_schedule_relies_on()
    {
        // Going back 50 minutes from 00:10 crosses midnight and gives 23:20.
        Assert.Equal(At(2320), GameTimeUtils.ChangeTimeValue(At(10), 50));
        // An end of 00:00 counts as the end of the day: 11:00 to midnight is 780 minutes, of which
        // 60 have passed at 12:00.
        Assert.Equal(60.0 / 780, GameTimeUtils.HowMuchPercentReachedOfDuration(At(1200), At(1100), At(0)));
        // Thirty percent of ten minutes is three, and exactly three minutes is not enough yet.
        Assert.False(GameTimeUtils.IsReached30PercentOfDuration(At(803), At(800), At(810)));
        Assert.True(GameTimeUtils.IsReached30PercentOfDuration(At(804), At(800), At(810)));
    }

    /// <summary>
    /// 90,000,000 milliseconds are 25 hours, which the limit of 12 cuts to 12 hours.
    /// </summary>
    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 12)]
    public void Whole_days_away_count(bool withLimit, int hours) =>
        Assert.Equal(TimeSpan.FromHours(hours), GameTimeUtils.ConvertRealtimeToGameTime(90_000_000, 12, withLimit));

    [Theory]
    [InlineData(-5, "")]
    [InlineData(60, "1m ")]
    [InlineData(86_399, "23h 59m 59s ")]
    [InlineData(90_000, "1d 1h ")]
    public void A_duration_shows_only_the_parts_it_has(int seconds, string text) =>
        Assert.Equal(text, TextUtils.GetTextForTimer(seconds));

    [Fact]
    public void A_cut_keeps_the_share_that_is_done_and_is_at_most_half()
    {
        var timer = new Timer { Duration = 60, StartDuration = 100, FullStartDuration = 100 };

        // The 80 percent is held to 50, so 60 becomes 30 and 100 becomes 50.
        timer.ChangeDurationOnPercents(80);
        Assert.Equal((30, 50), (timer.Duration, timer.StartDuration));
        // The new full length is 40. The earlier halving still applies, giving 20, and 30 of 50
        // was left, giving 12.
        timer.ChangeStartDuration(40);
        Assert.Equal((12, 20, 40), (timer.Duration, timer.StartDuration, timer.FullStartDuration));
    }

    private static ClockTime At(int hhmm) => new(hhmm / 100, hhmm % 100);
}
