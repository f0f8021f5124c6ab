/*
 * Plays through the offers that pay out for watching an advertisement: money, a skipped night, a
 * bus of recruits and the income boost, along with the pack that every third advertisement brings.
 * TakeOffer waits for an offer's button on the main screen and opens its window. The test then
 * accepts, declines or leaves it, and WatchAdvertisement runs an accepted one until it can be
 * closed. RecordGains hears only later changes of money, so it has to be called before the
 * payment.
 */
namespace Reveille.Game.Tests.Windows;

public sealed class RewardOfferTests
{
    [Theory]
    [InlineData("decline", false)]
    [InlineData("escape", false)]
    [InlineData("leave the advertisement", false)]
    [InlineData("watch", true)]
    public void The_grant_pays_what_it_shows_and_returns_however_it_was_left(string answer, bool isPaid)
    {
        using var game = GameSession.Play(Stage.Start);
        var window = TakeOffer(game, OfferRewardType.Money);
        var shown = int.Parse(window.RewardCountText.Text);
        var gains = game.RecordGains();

        switch (answer)
        {
            case "decline":
                game.Click(window.DeclineGrantButton);
                break;
            case "escape":
                game.Escape();
                break;
            case "leave the advertisement":
                game.Click(window.AcceptGrantButton);
                // Leaves after four seconds, before the advertisement has earned its reward, so
                // nothing may be paid.
                game.Run(4);
                game.Escape();
                break;
            default:
                game.Click(window.AcceptGrantButton);
                game.WatchAdvertisement();
                break;
        }

        game.Run(2);
        // Other income may arrive in the same two seconds, so only gains of exactly the promised
        // amount are counted.
        Assert.Equal(isPaid ? 1 : 0, gains.Count(gain => gain == shown));
        Assert.False(game.MainView().OfferButtons[OfferRewardType.Money].GameObject.ActiveSelf);
        // This call is itself a check: the offer has to come back within the time that TakeOffer
        // allows, whatever the answer was.
        TakeOffer(game, OfferRewardType.Money);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(7, 7)]
    public void The_night_is_skipped_forwards_only(int acceptedAtHour, int hourAfterwards)
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(0, 0));
        var window = TakeOffer(game, OfferRewardType.SkipNight);
        // The window stays open while the clock runs on. Accepted at 00:20, the skip leads to
        // 06:00; accepted at 07:20, it must not turn the clock back to 6.
        game.RunUntil(new ClockTime(acceptedAtHour, 20));

        game.Click(window.AcceptGrantButton);
        // Once the night is over, accepting may bring no advertisement, so it is watched only if
        // it is there.
        if (game.IsShown<IntermissionWindowController>())
        {
            game.WatchAdvertisement();
        }

        game.Run(1);
        Assert.Equal(hourAfterwards, game.Clock.Hour);
    }

    [Fact]
    public void The_bus_offer_fills_the_empty_beds_that_it_shows()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(8, 10));
        var compartment = game.Base.GetBuildingByKey("Compartment_2_building")!;
        // The new compartment supplies the empty beds. The check that there are more than 0
        // matters, since otherwise the final count of 0 would prove nothing.
        compartment.Build(withSignal: true);
        var beds = game.Saved.SoldierPlaceInfoModel;
        var empty = beds.GetEmptySoldierPlaceCount(0);
        var window = TakeOffer(game, OfferRewardType.Bus);
        Assert.Equal((true, $"+{empty}"), (empty > 0, window.RewardCountText.Text));

        game.Click(window.AcceptGrantButton);
        game.WatchAdvertisement();

        Assert.Equal(0, beds.GetEmptySoldierPlaceCount(0));
        Assert.NotNull(game.Base.GameObject.GetComponentInChildren<RecruitTransport>());
    }

    [Fact]
    public void An_offer_announced_behind_the_away_screen_appears_with_the_main_screen()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Minimise(TimeSpan.FromMinutes(3));
        // As long as TakeOffer's limit, so an offer falls due while the away screen still covers
        // the main one.
        game.Run(85);

        game.Continue();

        // ActiveInHierarchy also requires the button's parents to be active, which ActiveSelf
        // would not show.
        Assert.True(game.MainView().OfferButtons[OfferRewardType.Money].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_boost_is_followed_wherever_it_is_shown_and_every_third_advertisement_brings_a_pack()
    {
        // Without advertisements a click on the multiplier grants the boost at once, yet still
        // counts towards the third that brings the pack.
        using var game = GameSession.Play(Stage.Start, edit: saved => saved.InAppInfoModel.ActivateNoAds());
        game.Click(game.MainView().OpenIncomeOfferButton);
        var window = game.Screen<IncomeIncreaseRewardWindowController>().View;
        var income = game.Get<IncomeController>();
        game.Click(window.GetMultiplierButton);
        // Uses up the first boost, after which the main screen must hide its timer.
        game.Saved.TimerModel.DecreaseTimeOfBaseTimers(0, 1000);
        game.Run(2);
        Assert.False(game.MainView().CurrentIncomeBuffTimerText.GameObject.ActiveSelf);

        game.Click(window.GetMultiplierButton);
        game.Click(window.GetMultiplierButton);
        // The first boost was over after 1000 seconds, so 1795 can only come from two added
        // together. It reads as 29 * 60 + 55, and 0.25 fits a full bar of 7200 seconds, since 1795
        // / 7200 is about 0.249.
        game.RunUntil(() => income.IncomeBuff.Timer!.Duration == 1795);

        Assert.Equal("29m 55s ", window.CurrentTimerText.Text);
        Assert.Equal("29m 55s ", game.MainView().CurrentIncomeBuffTimerText.Text);
        Assert.Equal(0.25f, window.ProgressBar.Value, 0.01f);
        game.Click(window.CloseButton);
        game.Click(game.Screen<OfferWindowController>().View.CloseButton);
        Assert.Single(game.Analytics, "offer_no_ads_open");
    }

    [Fact]
    public void The_coins_of_a_grant_land_without_closing_the_pack_that_the_third_advertisement_brought()
    {
        using var game = GameSession.Play(Stage.Start);
        // Two are already counted, so the one watched here is the third.
        game.Get<AdManager>().RewardedCountInSession = 2;
        var window = TakeOffer(game, OfferRewardType.Money);
        var (shown, gains) = (int.Parse(window.RewardCountText.Text), game.RecordGains());

        game.Click(window.AcceptGrantButton);
        game.WatchAdvertisement();

        // While the coins fly, a look at the staff; closing it brings the pack.
        game.Step();
        game.ClickAt(ScreenCanvas.ToPixel(game.MainView().OpenEmployeesWindowButton.Transform.Position));
        game.Escape();
        Assert.True(game.IsShown<OfferWindowController>());
        // Time for the coins to land. The gain must be booked while the pack stays open.
        game.Run(3);

        Assert.Contains(shown, gains);
        Assert.True(game.IsShown<OfferWindowController>());
    }

    /// <summary>
    /// Waits up to 85 seconds for the offer's button, gives it one more second, then clicks it and
    /// returns the view of the window that opens.
    /// </summary>
    private static OfferRewardWindow TakeOffer(GameSession game, OfferRewardType offer)
    {
        var button = game.MainView().OfferButtons[offer];
        game.RunUntil(() => button.GameObject.ActiveSelf, limitSeconds: 85);
        game.Run(1);
        game.Click(button);
        return game.Screen<OfferRewardWindowController>().View;
    }
}
