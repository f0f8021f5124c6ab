/*
 * Checks when the game clock announces hours and days, and how the timers kept in the save are
 * reused, started and held for a base that is not loaded. Each test plays a fresh session, and the
 * timer tests work on the TimerModel of its save, whose entries are counted down as the game runs.
 */
namespace Reveille.Game.Tests.WholeGame;

public sealed class ClockAndTimerTests
{
    /// <summary>
    /// An hour of the game takes 30 seconds, and half of that at double speed.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void Midnight_comes_an_hour_after_eleven_and_is_announced_before_it_shows(float timeScale, float seconds)
    {
        using var game = GameSession.Play(Stage.Start);
        var heard = new List<string>();
        // Each handler notes what the clock shows while the signal is being sent, which is still
        // 23:58.
        game.Get<SignalBus>().Subscribe<HourGoneSignal>(() => heard.Add($"hour {game.Clock}"));
        game.Get<SignalBus>().Subscribe<DayGoneSignal>(() => heard.Add($"day {game.Clock}"));
        game.Get<GameTimeManager>().SetTime(new ClockTime(23, 0));
        game.RunUntil(new ClockTime(23, 0));

        Time.TimeScale = timeScale;
        game.Run(seconds);

        Assert.Equal(ClockTime.Midnight, game.Clock);
        Assert.Equal(["hour 23:58", "day 23:58"], heard);
    }

    [Fact]
    public void A_timer_in_the_place_of_an_ended_one_has_nothing_of_its_last_owner()
    {
        using var game = GameSession.Play(Stage.Start);
        var timers = game.Saved.TimerModel;
        var ends = 0;
        var first = timers.GetTimer(timers.NewKey(), 4);
        // Halves the 4 seconds to 2, so the timer ends within the 3 seconds that follow.
        first.ChangeDurationOnPercents(50);
        first.OnEndAction += _ => ends++;
        game.Run(3);
        var count = timers.Timers.Count;

        var second = timers.GetTimer(timers.NewKey(), 2);
        // An unchanged count shows that the new timer took the ended one's place in the list; it
        // must start without the old end mark or decrease.
        Assert.Equal(
            (true, false, 0f, count), (first.IsEnded, second.IsEnded, second.CurrentDecreaseOfTimer, timers.Timers.Count));
        game.Run(3);

        // One end, not two: the first owner's handler must not be called when the second timer
        // runs out.
        Assert.Equal((1, true), (ends, second.IsEnded));
    }

    [Fact]
    public void A_timer_started_by_the_end_of_another_keeps_its_full_time()
    {
        using var game = GameSession.Play(Stage.Start);
        var timers = game.Saved.TimerModel;
        var followers = new List<Timer>();
        // Both followers are added from within the tick that ends the first timer, and that tick
        // must not take anything from their 5 seconds.
        timers.GetTimer(timers.NewKey(), 1).OnEndAction += _ =>
            followers.AddRange(timers.GetTimer(901, 5), timers.GetTimer(902, 5));

        game.RunUntil(() => followers.Count > 0);

        Assert.All(followers, timer => Assert.Equal(5, timer.Duration));
    }

    [Fact]
    public void A_construction_that_ends_while_its_base_is_left_keeps_its_timer_until_the_player_returns()
    {
        const string Key = "Compartment_2_building";
        using var game =
            GameSession.Play(Stage.Start, edit: saved => saved.TutorialModel.SetTutorCompleted(TutorialType.WelcomeBase2));
        game.Base.GetBuildingByKey(Key)!.StartBuild();
        game.Saved.MilitaryBasesModel.SetCurrentBaseId(1);
        // The first restart loads the other base, and the second lets an hour pass there, in which
        // the construction ends unseen.
        game.Restart().Restart(TimeSpan.FromHours(1));
        // New timers take the places of ended ones. These two would take over the construction's
        // timer if it counted as free, and the building would never learn that it was finished.
        game.Saved.TimerModel.GetTimer(901, 100);
        game.Saved.TimerModel.GetTimer(902, 100);

        game.Saved.MilitaryBasesModel.SetCurrentBaseId(0);
        game.Restart();

        Assert.True(game.Base.GetBuildingByKey(Key)!.IsBuilt);
    }
}
