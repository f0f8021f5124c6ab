/*
 * Checks that the earnings of an absence are paid once, however the player answers, quits, is
 * killed or leaves again, and that other windows wait for them. Return supplies the usual start: a
 * game back from ten minutes away with the away screen up. Tests read the sum from the screen's
 * text before acting, then run the game on and compare the money, mostly within a small tolerance.
 * GetBackgroundIncome is read straight after an absence, before any frames are run to pay or show
 * it.
 */
using Reveille.Game.Tests.Agents;
using Reveille.Game.Tests.Base;

namespace Reveille.Game.Tests.Windows;

public sealed class AwayScreenTests
{
    /// <summary>
    /// Finishing this sector on the second base is what brings up the rating question.
    /// </summary>
    private const string RatedSector = "Marine_corps_camp";

    [Theory]
    [InlineData("collect twice in one frame", 1)]
    [InlineData("watch", 2)]
    [InlineData("buy twice in one frame", 3)]
    [InlineData("quit", 1)]
    [InlineData("buy and quit", 3)]
    [InlineData("buy and travel", 3)]
    public void The_sum_shown_is_paid_exactly_once(string answer, int multiplier)
    {
        using var game = Return(crystals: 200);
        var view = game.Screen<AboutTimeScreenController>().View;
        // A shown sum of 500 must add 500 when collected, 1000 when watched for and 1500 when
        // bought.
        var expected = game.Money + multiplier * float.Parse(view.MoneyEarnText.Text);
        // The start stage's 30 crystals and the 200 added cover the price of 100 twice, so a
        // second charge would show as 30 left instead of 130.
        var crystals = game.Saved.CurrenciesInfoModel.CrystalCount - (multiplier == 3 ? 100 : 0);
        var graduates = int.Parse(view.TrainedSoldiersText.Text);

        if (answer == "watch")
        {
            game.Click(view.DuplicateButton);
            game.WatchAdvertisement();
        }
        else if (answer != "quit")
        {
            var button = multiplier == 3 ? view.TriplicateButton : view.ContinueButton;
            // Clicking the button directly, with no step between, puts both clicks into one frame,
            // before the screen has had a frame in which to close.
            button.Click();
            button.Click();
        }

        // The ending is matched so that "buy and quit" restarts too, after its purchase; plain
        // "quit" arrives here with no button pressed.
        if (answer.EndsWith("quit"))
        {
            game.Restart();
        }
        else if (answer.EndsWith("travel"))
        {
            game.Engine.ReloadScene();
        }

        game.Run(2);
        Assert.Equal(expected, game.Money, tolerance: 2);
        Assert.Equal(crystals, game.Saved.CurrenciesInfoModel.CrystalCount);
        Assert.Equal(graduates, game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(0));
    }

    /// <param name="seconds">Of play behind the screen; at first the disk may still hold the stamp of before the absence.</param>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    [InlineData(false, 10)]
    public void A_kill_before_the_sum_is_collected_leaves_it_to_the_next_start_and_pays_no_hour_twice(
        bool isFromBackground,
        float seconds)
    {
        // The absence is either a minimised game or a closed one, and both must survive the kill
        // alike.
        using var game = isFromBackground ? Return(crystals: 0) : GameSession.Play(Stage.Start);
        if (!isFromBackground)
        {
            game.Restart(TimeSpan.FromMinutes(10));
        }

        var view = game.Screen<AboutTimeScreenController>().View;
        var (sum, graduates) = (float.Parse(view.MoneyEarnText.Text), int.Parse(view.TrainedSoldiersText.Text));
        game.Run(seconds);

        // The closing scene that would pay the sum never comes.
        game.Kill();
        // Measured after the new start but before collecting, so the sum still on the screen is
        // not in it yet.
        var before = Measure(game.Start());
        var shown = float.Parse(game.Screen<AboutTimeScreenController>().View.MoneyEarnText.Text);

        // Only the seconds since the last stamp are new: neither the absence nor the play behind its screen is found again.
        Assert.InRange(game.Get<TimeManager>().ApplicationPausePassedTimestamp, 0, 4000);
        // The play behind the screen may add up to one percent, 1000 becoming 1010 at most; an
        // absence counted again would go far beyond that.
        Assert.InRange(shown, sum, sum * 1.01f);
        Assert.Equal(graduates, int.Parse(game.Screen<AboutTimeScreenController>().View.TrainedSoldiersText.Text));

        game.Continue().Run(2);
        Assert.Equal(before.Money + shown, game.Money, tolerance: 2);
        Assert.Equal(before.Graduates + graduates, Measure(game).Graduates);
    }

    [Fact]
    public void An_advertisement_seen_out_before_a_further_absence_doubles_only_the_sum_it_was_watched_for()
    {
        using var game = Return(crystals: 0);
        var view = game.Screen<AboutTimeScreenController>().View;
        var (money, first) = (game.Money, float.Parse(view.MoneyEarnText.Text));

        // The card's countdown runs out, and the player leaves without closing it.
        game.Click(view.DuplicateButton);
        game.Run(6);
        game.Minimise(TimeSpan.FromMinutes(10));
        // Taken before the next frames run, to know the second sum apart from the first.
        var second = game.Get<IncomeController>().GetBackgroundIncome();
        game.Run(2);

        // With a first sum of 100 and a second of 90, the money is up by 200 here while the 90
        // still waits on the screen; collecting brings it to 290, not 380.
        Assert.Equal(money + (2 * first), game.Money, tolerance: 2);
        Assert.True(game.IsShown<AboutTimeScreenController>());
        Assert.Equal(second, float.Parse(view.MoneyEarnText.Text), tolerance: 1);
        game.Click(view.ContinueButton);
        game.Run(2);
        Assert.Equal(money + (2 * first) + second, game.Money, tolerance: 3);
    }

    [Fact]
    public void An_advertisement_seen_out_for_a_sum_that_was_paid_meanwhile_pays_nothing_more()
    {
        using var game = Return(crystals: 0);
        var view = game.Screen<AboutTimeScreenController>().View;
        game.Click(view.DuplicateButton);
        game.Run(6);

        // A tutorial that keeps the away screen back pays the sum at once, with the card still open.
        game.Get<UIManager>().SetUIFilter<DialogWindowController>();
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Run(2);
        var paid = game.Money;
        // The filter has to go before the next absence, or the away screen would be refused again.
        game.Get<UIManager>().ResetFilter();
        game.Minimise(TimeSpan.FromMinutes(10));
        var next = game.Get<IncomeController>().GetBackgroundIncome();
        game.Run(2);

        // The old card must neither pay its sum again nor double the new one, so the money stands
        // still and the screen shows the plain next sum.
        Assert.Equal(paid, game.Money, tolerance: 1);
        Assert.Equal(next, float.Parse(view.MoneyEarnText.Text), tolerance: 1);
    }

    [Fact]
    public void The_sum_survives_a_refused_purchase_and_further_absences()
    {
        // Without extra crystals the 30 held fall short of the price of 100, which is what gets
        // the purchase refused.
        using var game = Return(crystals: 0);
        var view = game.Screen<AboutTimeScreenController>().View;
        var first = float.Parse(view.MoneyEarnText.Text);

        game.Click(view.TriplicateButton);
        game.Minimise(TimeSpan.FromSeconds(5));
        // Five seconds away add nothing, so the text must be exactly the same; only the three
        // minutes that follow raise it.
        Assert.Equal(first, float.Parse(view.MoneyEarnText.Text));
        game.Minimise(TimeSpan.FromMinutes(3));

        var added = game.Get<IncomeController>().GetBackgroundIncome();
        Assert.Equal(first + added, float.Parse(view.MoneyEarnText.Text), tolerance: 1);
    }

    [Fact]
    public void An_absence_whose_screen_is_refused_is_paid_without_it()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Get<UIManager>().SetUIFilter<DialogWindowController>();
        game.Minimise(TimeSpan.FromMinutes(10));
        // Worked out before the frames below run, because the payment is made during them.
        var expected = game.Money + game.Get<IncomeController>().GetBackgroundIncome();

        game.Run(2);

        Assert.False(game.IsShown<AboutTimeScreenController>());
        Assert.Equal(expected, game.Money, tolerance: 1);
    }

    [Theory]
    [InlineData("a mission's reward", typeof(MissionCompleteWindowController))]
    [InlineData("a third advertisement's pack", typeof(OfferWindowController))]
    [InlineData("the rating question of a sector built while the earnings wait", typeof(RateUsWindowController))]
    public void What_comes_due_while_the_player_is_away_waits_until_the_earnings_are_collected(string due, Type window)
    {
        var isRating = window == typeof(RateUsWindowController);
        using var game = isRating ? BaseShortcuts.Quiet(Stage.Start, baseId: 1) : GameSession.Play(Stage.Start);
        if (window == typeof(MissionCompleteWindowController))
        {
            // Hiring a builder completes a mission at this stage, which makes its reward due.
            game.Hire(FortAgentType.Builder);
        }
        else if (isRating)
        {
            // Four minutes to build: it is finished a minute after the player is back.
            game.Node(RatedSector).StartBuild();
        }
        else
        {
            game.Get<AdManager>().RewardedCountInSession = 3;
        }

        // The player leaves with a window open, so the check for a hidden window below covers this
        // one as well.
        game.Click(game.MainView().OpenEmployeesWindowButton);
        game.Minimise(TimeSpan.FromMinutes(isRating ? 3 : 10));
        game.Run(1);
        if (isRating)
        {
            Assert.False(game.Node(RatedSector).IsBuilt);
            game.RunUntil(() => game.Node(RatedSector).IsBuilt, 120);
            game.Run(1);
        }

        // Whatever came due must not have opened yet; the case's description is the message on
        // failure.
        Assert.True(game.Get<UIManager>().GetPreviousScreen(UIType.Window)!.IsHide, due);
        game.Click(game.Screen<AboutTimeScreenController>().View.ContinueButton);
        game.Run(1);
        // The order after collecting differs: an offer comes before the mission's reward and has
        // to be closed, while the rating question comes before the offer.
        if (window == typeof(MissionCompleteWindowController))
        {
            game.Click(game.Screen<OfferWindowController>().View.CloseButton);
        }

        Assert.IsType(window, game.Get<UIManager>().GetPreviousScreen(UIType.Window));
        Assert.False(game.Get<UIManager>().GetPreviousScreen(UIType.Window)!.IsHide);
        if (isRating)
        {
            // The pack of the return waited its turn behind the question.
            game.Click(game.Screen<RateUsWindowController>().View.DeclineButton);
            Assert.True(game.IsShown<OfferWindowController>());
        }
    }

    /// <summary>
    /// Counts the trained soldiers of the first base only, which is where these tests play.
    /// </summary>
    private static (float Money, int Graduates) Measure(GameSession game) =>
        (game.Money, game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(0));

    /// <summary>
    /// The caller owns the game and must dispose of it. The crystals come on top of those the stage
    /// already holds, so 0 does not mean an empty purse.
    /// </summary>
    private static GameSession Return(int crystals)
    {
        var game = GameSession.Play(Stage.Start);
        game.Saved.CurrenciesInfoModel.IncreaseCrystal(crystals);
        game.Minimise(TimeSpan.FromMinutes(10));
        return game;
    }
}
