/*
 * Plays the game at random or by short scripts while a watchman compares the money that moves with
 * the causes he knows for it. A mismatch comes out as a GameFailure, so many tests have no
 * assertion at the end: getting through WatchFor is the check. The watchman must be told of every
 * absence, either by minimising through him or by calling Leave between the quit and the restart.
 * Some tests break the books on purpose, to show that he notices.
 */
using Reveille.Game.Tests.Windows;
using Reveille.Staging.Monkey;

namespace Reveille.Game.Tests.WholeGame;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(Stage.Start, 0)]
    [InlineData(Stage.Mid, 1)]
    [InlineData(Stage.Mid, 2)]
    public void Two_days_of_senseless_play_break_nothing(Stage stage, int baseId)
    {
        using var game = GameSession.Play(stage, baseId);
        var player = new RandomPlayer(game, seed: 1);

        player.Play(days: 2);

        // Guards against a player that got stuck and so broke nothing: at least one soldier must
        // have graduated.
        Assert.NotEqual(0, player.Graduates);
    }

    [Theory]
    [InlineData(Stage.Start, 0)]
    [InlineData(Stage.Mid, 1)]
    public void A_day_of_leaving_and_coming_back_over_and_over_keeps_the_books(Stage stage, int baseId)
    {
        using var game = GameSession.Play(stage, baseId);
        var player = new RandomPlayer(game, seed: 2, restlessness: 30);

        player.Play(days: 1);

        Assert.NotEqual(0, player.Moves);
    }

    [Theory]
    [InlineData(-37, 0, "for no reason")]
    [InlineData(123_456, 0, "for no reason")]
    [InlineData(1, 1, "another base")]
    public void Money_that_moves_without_a_cause_is_noticed(int sum, int baseId, string complaint)
    {
        // A tuple cannot be deconstructed into a using declaration, so the next line takes over
        // the game to dispose of it when the test ends.
        var (game, watchman) = Watch();
        using var _ = game;

        game.Saved.CurrenciesInfoModel.IncreaseMoney(sum, baseId);

        Assert.Contains(complaint, Assert.Throws<GameFailure>(() => WatchFor(game, watchman, seconds: 10)).Message);
    }

    [Fact]
    public void Hours_paid_twice_are_noticed()
    {
        var (game, watchman) = Watch();
        using var _ = game;

        // Two hours are signalled with no time passing between them, so the books run two hours
        // ahead of the clock, which is the "+2.0 hours" of the complaint.
        game.Get<SignalBus>().Fire(new HourGoneSignal());
        game.Get<SignalBus>().Fire(new HourGoneSignal());

        Assert.Contains("+2.0 hours", Assert.Throws<GameFailure>(() => WatchFor(game, watchman, seconds: 2)).Message);
    }

    [Fact]
    public void An_absence_that_the_travel_tutorial_keeps_from_its_screen_is_paid_at_once_and_only_once()
    {
        var (game, watchman) = Watch();
        using var _ = game;
        game.EarnTheSecondBase();
        game.RunUntil(game.IsShown<DialogWindowController>);
        // Recording starts before the absence, so the sum paid for it is among the gains.
        var gains = game.RecordGains();

        watchman.Minimise(TimeSpan.FromMinutes(10));
        WatchFor(game, watchman, seconds: 10);
        // The largest gain is paid a second time by hand. The ten seconds above passed with the
        // first payment, so a complaint now shows that the watchman had already struck the absence
        // off.
        game.Saved.CurrenciesInfoModel.IncreaseMoney(gains.Max(), 0);

        Assert.Contains("for no reason", Assert.Throws<GameFailure>(() => WatchFor(game, watchman, seconds: 10)).Message);
    }

    [Fact]
    public void An_absence_that_returns_while_an_advertisement_for_an_earlier_sum_ends_is_owed_once()
    {
        var (game, watchman) = Watch();
        using var _ = game;
        watchman.Minimise(TimeSpan.FromMinutes(10));
        WatchFor(game, watchman, seconds: 1);

        // The card runs out unclosed, and the next return pays the earlier sum twice while it offers its own.
        game.Click(game.Screen<AboutTimeScreenController>().View.DuplicateButton);
        WatchFor(game, watchman, seconds: 6);
        watchman.Minimise(TimeSpan.FromMinutes(10));
        WatchFor(game, watchman, seconds: 2);
        game.Click(game.Screen<AboutTimeScreenController>().View.ContinueButton);

        // The last check: both absences have been paid by now, and a sum owed twice or not at all
        // would throw here.
        WatchFor(game, watchman, seconds: 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_during_the_second_bases_greeting_is_owed_only_as_it_is_paid(bool isClosed)
    {
        using var game = GameSession.Play(Stage.Start, edit: saved =>
        {
            saved.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
            saved.MilitaryBasesModel.SetCurrentBaseId(1);
        });
        var watchman = new Watchman(game);
        WatchFor(game, watchman, seconds: 1);

        if (isClosed)
        {
            // The greeting comes again, in place of the away screen.
            game.Quit();
            // Told after the quit and before the restart, so that he takes the coming gap for an
            // absence after an orderly end and not a kill.
            watchman.Leave(isKilled: false);
            game.Restart(TimeSpan.FromMinutes(10));
        }
        else
        {
            watchman.Minimise(TimeSpan.FromMinutes(10));
        }

        // The pupil plays the greeting through without the watchman following, so whatever was
        // paid meanwhile is judged in the ten seconds after it.
        new TutorialPupil(game).PlayThrough();
        WatchFor(game, watchman, seconds: 10);
    }

    [Fact]
    public void A_base_is_left_at_the_time_it_had_reached_however_far_its_clock_went_back()
    {
        // The shooting began at 07:30, so the clock goes back there and passes again the half hour before 08:00.
        using var game = GameSession.Play(Stage.Mid, baseId: 2);
        var watchman = new Watchman(game);
        WatchFor(game, watchman, seconds: 5);

        game.Quit();
        watchman.Leave(isKilled: false);
        game.Restart(TimeSpan.FromSeconds(20));
        // Passing means that the watchman accepts the clock's return to the start of the shooting
        // as no loss of time.
        WatchFor(game, watchman, seconds: 5);
    }

    /// <summary>
    /// Gives a game at midday and a watchman who has already followed it for 70 seconds without
    /// complaint, so a later failure comes from what the test does. The caller must dispose of the
    /// game.
    /// </summary>
    private static (GameSession Game, Watchman Watchman) Watch()
    {
        var game = GameSession.Play(Stage.Mid, at: new ClockTime(12, 0));
        var watchman = new Watchman(game);
        WatchFor(game, watchman, seconds: 70);
        return (game, watchman);
    }

    /// <summary>Looks every second and follows every frame, as the random player does.</summary>
    private static void WatchFor(GameSession game, Watchman watchman, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // Looking comes before the frames, so a change made just before the call is seen at
            // once, while Follow must come after each Step to see what that frame did.
            watchman.Look();
            // Rounded because 1 / FrameSeconds may fall slightly off a whole number: frames of 0.1
            // seconds must give ten steps, not eleven.
            for (var frame = 0; frame < MathF.Round(1 / game.FrameSeconds); frame++)
            {
                game.Step();
                watchman.Follow();
            }
        }
    }
}
