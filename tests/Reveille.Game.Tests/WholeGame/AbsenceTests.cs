/*
 * Closes, kills or minimises a game, moves its wall clock and checks that income, graduates,
 * timers and days served are credited once and for the right length of time. Prepare builds the
 * starting game, Leave makes an absence of an exact length, and the small readers below take the
 * results from the save or the config. Continue collects earnings that wait in the window, so
 * money is compared only after it. Restart quits properly, while Dispose or Kill followed by Start
 * stands for a game that was ended without quitting.
 */
using Reveille.Game.Tests.Windows;

namespace Reveille.Game.Tests.WholeGame;

/// <summary>
/// A base of two soldiers and three staff is left shortly after 08:00. Thirty real seconds are a game hour, so a real hour is
/// 120 incomes and five midnights, and each midnight counts every soldier as a graduate.
/// </summary>
public sealed class AbsenceTests
{
    private const int Minute = 60;
    private const int Hour = 3600;
    /// <summary>
    /// Closed and Minimised name the two values of isClosed, so that the rows and the calls of
    /// Leave can be read.
    /// </summary>
    private const bool Closed = true;
    private const bool Minimised = false;

    /// <summary>
    /// Earnings stop after one real hour plus the bought ones: 25 hours with 3 bought give 4 * 120
    /// = 480 incomes and 4 * 5 midnights * 2 soldiers = 40 graduates. A boost doubles at most 30
    /// incomes, a quarter of an hour, which makes 510 of the 480 and 150 of the 120. Timers of a
    /// closed game stop at the same limit as earnings, but those of a minimised one run for the
    /// whole absence. A negative absence gives nothing.
    /// </summary>
    [Theory]
    // How, away, boost, bought, incomes, graduates, timers lose, clock.
    [InlineData(Closed, 0, false, 0, 0, 0, 0, "08:00")]
    [InlineData(Closed, 90, false, 0, 3, 0, 90, "10:00")]
    [InlineData(Closed, 90, true, 0, 6, 0, 90, "10:00")]
    [InlineData(Closed, 10 * Minute, false, 0, 20, 2, 600, "00:00")]
    [InlineData(Closed, 2 * Hour, false, 0, 120, 10, Hour, "08:00")]
    [InlineData(Closed, 2 * Hour, true, 0, 150, 10, Hour, "08:00")]
    [InlineData(Closed, 2 * Hour, false, 3, 240, 20, 2 * Hour, "08:00")]
    [InlineData(Closed, 25 * Hour, true, 3, 510, 40, 4 * Hour, "08:00")]
    [InlineData(Closed, -Hour, true, 0, 0, 0, 0, "08:00")]
    [InlineData(Minimised, 20, false, 0, 0, 0, 20, "08:00")]
    [InlineData(Minimised, 90, false, 0, 3, 0, 90, "10:00")]
    [InlineData(Minimised, 90, true, 0, 6, 0, 90, "10:00")]
    [InlineData(Minimised, 10 * Minute, false, 0, 20, 2, 600, "00:00")]
    [InlineData(Minimised, 10 * Minute, true, 0, 40, 2, 600, "00:00")]
    [InlineData(Minimised, 2 * Hour, true, 0, 150, 10, 2 * Hour, "08:00")]
    [InlineData(Minimised, 25 * Hour, false, 3, 480, 40, 25 * Hour, "08:00")]
    [InlineData(Minimised, 24 * Hour + 60, false, 0, 120, 10, 24 * Hour + 60, "10:00")]
    public void An_absence_is_credited(
        bool isClosed, int away, bool hasBoost, int boughtHours, int incomes, int graduates, int timersLose, string clock)
    {
        using var game = Prepare(boughtHours);
        var income = game.Get<IncomeController>();
        // The longest row takes 90,000 seconds, so neither timer can end. The second belongs to
        // another base and must lose nothing.
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1_000_000);
        game.Saved.TimerModel.GetTimer(hashCode: 778, duration: 1_000_000).MilitaryBaseID = 2;
        if (hasBoost)
        {
            income.IncomeBuff.CreateDefaultTimer();
        }

        // Worked out before leaving, as the money changes on return. Income leaves the boost out,
        // so boosted rows list more incomes instead.
        var expected = game.Money + (incomes * income.Income) + (graduates * GraduationBonus(game));

        Leave(game, isClosed, away);

        Assert.Equal(clock, game.Clock.ToString());
        Assert.Equal(1_000_000 - timersLose, Countdown(game, 777));
        Assert.Equal(1_000_000, Countdown(game, 778));
        // A start shows the window even after no time at all; a return from the background shows
        // it only from two minutes on.
        Assert.Equal(isClosed || away >= 2 * Minute, game.IsShown<AboutTimeScreenController>());
        game.Continue();
        Assert.Equal(expected, game.Money, tolerance: 1);
        Assert.Equal(graduates, game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(0));
    }

    [Fact]
    public void A_short_minimise_pays_the_hours_it_skips_once_and_serves_its_midnight()
    {
        using var game = Prepare(boughtHours: 0);
        game.Get<GameTimeManager>().SetTime(new ClockTime(23, 0));
        game.RunUntil(new ClockTime(23, 52));
        var income = game.Get<IncomeController>().RealIncome;
        var soldiers = game.Saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0);
        var gains = game.RecordGains();

        // 20 seconds are 40 game minutes, so 23:52 becomes 00:32 and exactly one hour, midnight,
        // is skipped. It is paid at once because no window opens.
        game.Minimise(TimeSpan.FromSeconds(20));
        Assert.False(game.IsShown<AboutTimeScreenController>());
        Assert.Equal([(int)income], gains);
        Assert.Equal(
            soldiers.Select(soldier => soldier.DaysGone + 1),
            game.Saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0).Select(soldier => soldier.DaysGone));
        game.RunUntil(new ClockTime(1, 2));

        // The second gain is the one for 01:00; a third would mean that midnight was paid again.
        Assert.Equal([(int)income, (int)income], gains);
    }

    /// <summary>
    /// Both lengths lie below the two minutes from which the window opens.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(119)]
    public void A_minimise_counts_from_the_moment_the_game_went_to_the_background_not_from_the_last_stamp(int away)
    {
        using var game = Prepare(boughtHours: 0);
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1_000_000);
        var stamps = game.Get<SaveManager>().PauseTimeStamp;
        var stamp = stamps[0];
        game.RunUntil(() => stamps[0] != stamp);
        // Lets the last stamp grow 2.8 seconds old. Counting from it would take 2.8 seconds too
        // many, outside the tolerance of one, and would turn 119 seconds into more than two
        // minutes and open the window.
        game.Run(2.8f);
        var countdown = Countdown(game, 777);

        game.Minimise(TimeSpan.FromSeconds(away));

        Assert.InRange(countdown - Countdown(game, 777), away - 1, away + 1);
        Assert.False(game.IsShown<AboutTimeScreenController>());
    }

    [Fact]
    public void A_kill_just_after_a_short_minimise_pays_its_hours_and_serves_its_midnight_once()
    {
        using var game = Prepare(boughtHours: 0);
        game.Get<GameTimeManager>().SetTime(new ClockTime(23, 0));
        game.RunUntil(new ClockTime(23, 52));
        var income = (int)game.Get<IncomeController>().RealIncome;
        var served = DaysServed(game);

        game.Minimise(TimeSpan.FromSeconds(20));
        game.Dispose();
        game.Start();
        // Recording starts only in the new run, so the income for midnight, paid before the kill,
        // must not appear and the one for 01:00 is left alone.
        var gains = game.RecordGains();
        game.Continue().RunUntil(new ClockTime(1, 2));

        Assert.Single(gains, gain => gain == income);
        Assert.Equal(served.Select(days => days + 1), DaysServed(game));
    }

    [Theory]
    // Quit or killed, played from the hour, until, back at, the hour after.
    [InlineData(true, 22, 23, 50, "20:00", 0)]
    [InlineData(false, 18, 19, 4, "19:00", 20)]
    public void A_restart_pays_no_hour_twice(bool isQuit, int from, int hour, int minute, string back, int hourAfter)
    {
        // In the first row the game is quit at 23:50 and comes back at 20:00, so the clock passes
        // 21:00 to 23:00 before it reaches midnight, and only midnight may pay. In the second it
        // is killed at 19:04, after 19:00 was paid, and only 20:00 may pay.
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(from, 0));
        game.Continue().RunUntil(new ClockTime(hour, minute));
        var income = (int)game.Get<IncomeController>().RealIncome;

        if (isQuit)
        {
            game.Restart();
        }
        else
        {
            game.Dispose();
            game.Start();
        }

        var gains = game.RecordGains();
        Assert.Equal(back, game.Clock.ToString());
        game.Continue().RunUntil(new ClockTime(hourAfter, 2));
        // Gains of another size are ignored, so that something like a graduation bonus does not
        // upset the count.
        Assert.Single(gains, gain => gain == income);
    }

    [Fact]
    public void A_kill_just_after_midnight_keeps_the_day_served()
    {
        using var game = Prepare(boughtHours: 0);
        game.Get<GameTimeManager>().SetTime(new ClockTime(23, 50));
        game.RunUntil(new ClockTime(23, 58));
        // Read while the clock still shows 23:58, before the new day is counted.
        var served = DaysServed(game);

        game.RunUntil(new ClockTime(0, 0));
        game.Dispose();
        game.Start();

        Assert.Equal(served.Select(days => days + 1), DaysServed(game));
    }

    [Fact]
    public void A_restart_while_the_clock_passes_paid_hours_again_keeps_them_paid()
    {
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(22, 0));
        game.Continue().RunUntil(new ClockTime(23, 50));
        // The first restart puts the clock back before hours that are already paid, and this run
        // stops at 21:10, in the middle of them. The second restart must still know that 23:00 was
        // paid, although the clock now stands earlier than that.
        game.Restart().Continue().RunUntil(new ClockTime(21, 10));
        var income = (int)game.Get<IncomeController>().RealIncome;

        game.Restart();
        var gains = game.RecordGains();

        Assert.Equal("20:00", game.Clock.ToString());
        game.Continue().RunUntil(new ClockTime(0, 2));
        Assert.Single(gains, gain => gain == income);
    }

    [Fact]
    public void Each_absence_is_credited_once_however_soon_the_next_follows()
    {
        using var game = Prepare(boughtHours: 0);
        // Two absences of ten minutes bring 20 incomes each and the one of two minutes brings 4,
        // which makes 44; two midnights with two soldiers make 4 graduates. The very short
        // minimises and the last restart must add nothing.
        var expected = game.Money + (44 * game.Get<IncomeController>().Income) + (4 * GraduationBonus(game));

        // The first return comes before the game has ticked since it started.
        Leave(game, Closed, 10 * Minute);
        game.Minimise(TimeSpan.FromSeconds(1));
        game.Continue();
        Leave(game, Minimised, 10 * Minute);
        game.Minimise(TimeSpan.FromSeconds(0.1));
        game.Continue();
        Leave(game, Minimised, 2 * Minute);
        game.Restart().Continue();

        Assert.Equal(expected, game.Money, tolerance: 1);
        Assert.Equal(4, game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(0));
    }

    /// <param name="isKilled">Whether the game is killed, so that the sum still waits on the disk, or minimised.</param>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(false, 9000)]
    [InlineData(true, 20)]
    public void An_absence_after_the_wall_clock_was_set_back_while_earnings_waited_is_counted_from_its_stamp(
        bool isKilled, int away)
    {
        using var game = Prepare(boughtHours: 0);
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1_000_000);
        // Continue is not called, so the earnings are still waiting in the window when the clock
        // is set back.
        Leave(game, Minimised, 10 * Minute);
        Assert.True(game.IsShown<AboutTimeScreenController>());
        game.WallClock.Now -= TimeSpan.FromSeconds(4000);
        game.Run(4);
        var countdown = Countdown(game, 777);

        if (isKilled)
        {
            // Stamps the new, earlier time. Counted from a moment before the clock was set back,
            // 20 seconds would come out as 20 - 4000 and the timer would lose nothing.
            game.Get<TimeManager>().SavePauseTime();
            game.Kill();
            game.WallClock.Now += TimeSpan.FromSeconds(away);
            game.FrameSeconds = 1e-6f;
            game.Start();
        }
        else
        {
            Leave(game, Minimised, away);
        }

        Assert.InRange(countdown - Countdown(game, 777), away, away + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_just_after_a_short_minimise_keeps_the_absence(bool isOnTheWayToAnotherBase)
    {
        using var game = Prepare(boughtHours: 0);
        game.EarnTheSecondBase();
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1_000_000);
        game.Run(3.5f);
        var countdown = Countdown(game, 777);
        if (isOnTheWayToAnotherBase)
        {
            game.Get<UIManager>().Show<ChoseFortScreenController>().Forget();
            game.Click(game.Screen<ChoseFortScreenController>().View.LocationViews[1].TravelButton);
        }

        // In the second case the travel has already been started by the click, so the absence
        // falls into the change of base and must survive the loading that follows it.
        game.Minimise(TimeSpan.FromSeconds(20));
        if (isOnTheWayToAnotherBase)
        {
            game.Run(0.5f);
            game.RunUntilLoaded();
        }

        game.Kill();
        game.Start();

        // The upper bound leaves room for the seconds that the game itself runs around the
        // absence.
        Assert.InRange(countdown - Countdown(game, 777), 20, 22);
    }

    [Fact]
    public void Closing_the_game_while_it_is_minimised_keeps_the_absence()
    {
        using var game = Prepare(boughtHours: 0);
        var expected = game.Money + (20 * game.Get<IncomeController>().Income) + (2 * GraduationBonus(game));
        game.Get<TimeManager>().SavePauseTime();

        // The game is paused and never resumed, so it is closed without having credited the ten
        // minutes. They must still count from the stamp above, which gives 20 incomes and 2
        // graduates.
        game.Engine.SetPaused(true);
        game.WallClock.Now += TimeSpan.FromMinutes(10);
        var frame = game.FrameSeconds;
        game.FrameSeconds = 1e-6f;
        // Restart has finished loading in tiny frames before the usual length is put back on the
        // session that it returns.
        game.Restart().FrameSeconds = frame;
        game.Continue();

        Assert.Equal(expected, game.Money, tolerance: 1);
    }

    [Fact]
    public void Setting_the_clock_back_while_minimised_changes_nothing()
    {
        using var game = Prepare(boughtHours: 0);
        // Comparing the whole save as text catches any change to a timer, a sum or a stamp, not
        // only to money.
        var before = SaveSerializer.Write(game.Saved);

        Leave(game, Minimised, -Hour);

        Assert.Equal(before, SaveSerializer.Write(game.Saved));
        Assert.True(game.IsShown<MainScreenController>());
    }

    /// <summary>
    /// The bought hours go into the save before the game starts, and they raise the limit on what
    /// an absence earns.
    /// </summary>
    private static GameSession Prepare(int boughtHours) => GameSession.Play(Stage.Start, edit: saved =>
    {
        saved.militaryBaseTimesModel.AddExtraTimeBackground(boughtHours);
        saved.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
    });

    /// <summary>
    /// The soldiers are fetched at the call, but their DaysGone is read only when the result is
    /// enumerated.
    /// </summary>
    private static IEnumerable<int> DaysServed(GameSession game) =>
        game.Saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0).Select(soldier => soldier.DaysGone);

    /// <summary>
    /// Single makes the test fail when the timer is missing or its key occurs twice, instead of
    /// comparing the wrong one.
    /// </summary>
    private static int Countdown(GameSession game, int key) =>
        game.Saved.TimerModel.Timers.Single(saved => saved.HashCode == key).Duration;

    private static int GraduationBonus(GameSession game) =>
        game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);

    /// <summary>Leaves for exactly so long: from a fresh stamp, and with the time that loading takes left out.</summary>
    private static void Leave(GameSession game, bool isClosed, int seconds)
    {
        game.Get<TimeManager>().SavePauseTime();
        if (isClosed)
        {
            var frame = game.FrameSeconds;
            // Loading takes frames of its own. At a millionth of a second each they add next to
            // nothing to the absence, while frames of the usual length would shift timers and
            // clock.
            game.FrameSeconds = 1e-6f;
            game.Restart(TimeSpan.FromSeconds(seconds));
            game.FrameSeconds = frame;
        }
        else
        {
            game.Minimise(TimeSpan.FromSeconds(seconds));
        }
    }
}
