/*
 * Opens the game's secondary windows and the cheat panel, and compares what they show with the
 * state of the running game. Each test plays its own session, and Open shows a window through the
 * UIManager and hands back its controller, whose View holds the labels and buttons. Most tests
 * then change something, such as money, time, language or base, and read the views again to see
 * whether they follow.
 */
using Reveille.Game.Tests.Agents;
using Reveille.Game.Tests.Base;

namespace Reveille.Game.Tests.Windows;

public sealed class OverviewWindowTests
{
    [Fact]
    public void Hiring_costs_money_stops_at_the_limit_and_greys_out_what_can_no_longer_be_paid()
    {
        using var game = GameSession.Play(Stage.Start);
        var window = Open<EmployeesWindowController>(game).View;
        var cards = window.GameObject.GetComponentsInChildren<EmployeeHireView>().ToDictionary(card => card.FortAgentType);
        var (cook, builder) = (cards[FortAgentType.Cook], cards[FortAgentType.Builder]);
        var economy = game.Base.EconomyConfig;
        var limit = economy.GetMaximumQuantityByAgentType(FortAgentType.Cook);
        // Enough for exactly the full number of cooks. One already works at the start, so the
        // price of one remains: with a limit of 5 and a cost of 100, 500 less four hires leaves
        // 100.
        game.SetMoney(limit * economy.GetHireCostByAgentType(FortAgentType.Cook));
        Assert.Same(builder.ActiveButtonSprite, builder.HireButton.Face.Picture);

        // Clicks beyond the limit must cost nothing, although the money for one more cook is still
        // there.
        for (var click = 0; click < limit + 2; click++)
        {
            game.Click(cook.HireButton);
        }

        Assert.Equal($"{limit}/{limit}", cook.CountText.Text);
        Assert.Equal(economy.GetHireCostByAgentType(FortAgentType.Cook), game.Money);
        // What is left pays for a cook but not for a builder, so the builder's button has changed
        // its picture without being touched.
        Assert.Same(builder.UnactiveButtonSprite, builder.HireButton.Face.Picture);

        // With money no longer the obstacle, the doctor still cannot be hired, and firing a cook
        // refunds nothing. The staff count is therefore the limit less one, plus the drill
        // instructors.
        game.SetMoney(1_000_000);
        game.Click(cards[FortAgentType.Doctor].HireButton);
        game.Click(cook.FireButton);
        Assert.Equal(1_000_000, game.Money);
        Assert.StartsWith($"{limit - 1 + game.All(FortAgentType.DrillInstructor).Count}/", window.FullEmployeeCountText.Text);
        Assert.DoesNotContain(FortAgentType.Engineer, cards.Keys);
    }

    [Fact]
    public void The_statistics_add_up_to_the_income_and_count_only_built_beds()
    {
        using var game = GameSession.Play(Stage.Start);

        var view = Open<StatisticsWindowController>(game).View;

        // The parts are simply added, so wages are deducted only through the minus sign in their
        // label. The tolerance absorbs the rounding of the displayed figures.
        Label[] parts = [view.StateSubsidyText, view.BarracksBonusText, view.SoldiersSubsidyText, view.WagesText];
        Assert.Equal(Number(view.IncomeText), parts.Sum(Number), 0.1f);
        Assert.Equal("2/2", view.BarracksStatText.Text);

        static float Number(Label label) => float.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_schedule_follows_the_clock_and_the_language_without_growing()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(0, 0));
        var view = Open<ActivitiesWindowController>(game).View;
        var rows = view.GameObject.GetComponentsInChildren<ActivityView>();
        game.RunUntil(new ClockTime(3, 0));
        // Assert.Single both demands that exactly one main activity is marked as current and
        // returns its row. Halfway at 03:00 fits an activity that runs from 00:00 to 06:00.
        var sleep = Assert.Single(rows, row => row.IsActive && row.GameStateReference.IsMainSoldierActivity);
        Assert.Equal(
            ("03:00", 0.5f, sleep.NameText.Text),
            (view.TimeText.Text, view.ActivityProgressSlider.Value, view.CurrentActivityName.Text));

        // Plants a stale name that only a fresh translation on reopening can replace. Comparing
        // the rows afterwards shows that the window reused them instead of adding more.
        sleep.NameText.Text = "In the language before";
        game.Escape();
        Open<ActivitiesWindowController>(game);

        Assert.Equal(rows, view.GameObject.GetComponentsInChildren<ActivityView>());
        Assert.Equal(game.Get<LocalizationManager>().TryTranslate(sleep.GameStateReference.NameKey), sleep.NameText.Text);
    }

    [Fact]
    public void Travel_leads_only_to_an_open_base_and_the_one_left_behind_counts_down()
    {
        using var game = GameSession.Play(Stage.Full);
        game.Run(4);
        var bases = Open<ChoseFortScreenController>(game).View.LocationViews;
        // Base 0 is where the player is, so it offers neither travel nor a lock. Base 1 can be
        // travelled to, and base 2 is locked.
        Assert.Equal([false, true, false], bases.Select(location => location.TravelButton.GameObject.ActiveSelf));
        Assert.Equal([false, false, true], bases.Select(location => location.LockedObject.ActiveSelf));

        game.Click(bases[1].TravelButton);
        // The short run lets the click set the journey going before RunUntilLoaded waits for the
        // new base.
        game.Run(0.2f);
        game.RunUntilLoaded();
        game.Continue();
        // Moves the wall clock, not the game clock, since the base left behind counts in real
        // time. A few seconds have passed besides the half hour, so the minutes read 29 and not
        // 30.
        game.WallClock.Now += TimeSpan.FromMinutes(30);

        var left = Open<ChoseFortScreenController>(game).View.LocationViews[0];
        Assert.Equal(1, game.Base.ID);
        Assert.Contains("29m", left.TimerText.Text);
    }

    [Fact]
    public void Settings_are_kept_a_double_click_flips_once_and_the_languages_go_round()
    {
        using var game = GameSession.Play(Stage.Start);
        var view = Open<SettingsWindowController>(game).View;

        game.Click(view.MusicButton);
        // The second click follows at once at the same spot and must be ignored. If both counted,
        // the music would be on again and the check after the restart would fail.
        game.ClickAt(ScreenCanvas.ToPixel(view.MusicButton.Transform.Position));
        // One step back from the first language wraps round to Chinese. Two steps forward then
        // pass the first language and end at Ukrainian.
        game.Click(view.PreviousLanguageButton);
        Assert.Equal(SystemLanguage.Chinese, game.Get<LocalizationManager>().CurrentLanguage);
        game.Click(view.NextLanguageButton);
        game.Click(view.NextLanguageButton);
        game.Click(view.RateNowButton);
        // Ending and starting the session again forces the settings to be read from the save. The
        // view is fetched anew, because the old one belonged to the ended run.
        game.Dispose();

        view = Open<SettingsWindowController>(game.Start().Continue()).View;
        Assert.Equal((false, true, "Ukrainian"), (view.MusicButton.IsOn, view.SoundButton.IsOn, view.CurrentLanguageText.Text));
        Assert.True(game.Saved.SettingsModel.IsRateUsAccepted);
    }

    [Fact]
    public void The_cheat_panel_lies_over_everything_and_only_some_of_its_buttons_close_it()
    {
        using var game = GameSession.Play(Stage.Start);
        Open<SettingsWindowController>(game);
        game.Get<ICheatManager>().Show();
        var panel = game.Engine.Scene.Root.GetComponentInChildren<CheatWindow>()!.GameObject;
        var buttons = panel.GetComponentsInChildren<CheatButton>().ToDictionary(button => button.GameObject.Name);
        var expected = game.Money + 50_000;

        // This button must leave the panel open, or the next one could not be clicked. The time
        // scale button is the one that closes it.
        game.Click(buttons["Add 50000 dollars"]);
        game.Click(buttons["Timescale x0.1"]);

        Assert.Equal((expected, 0.1f, false), (game.Money, Time.TimeScale, panel.ActiveSelf));
    }

    [Fact]
    public void A_cheats_pop_up_opens_from_its_button_and_goes_with_it()
    {
        using var game = GameSession.Play(Stage.Start);
        var cheats = game.Get<ICheatManager>();
        GameObject popup = null!;
        // The callback hands out the page object, which is kept so that its visibility and
        // destruction can be checked directly.
        cheats.AddPopup<CheatPopupBase>(page => popup = page.GameObject, "More");
        cheats.Show();
        var button = game.Engine.Scene.Root.GetComponentInChildren<CheatButtonPopup>()!;
        Assert.False(popup.ActiveSelf);

        game.Click(button);
        Assert.True(popup.ActiveSelf);
        game.Click(popup.GetComponentInChildren<Button>()!);
        Assert.False(popup.ActiveSelf);

        // Removing the button must destroy its page too, not merely hide it.
        button.Dispose();
        Assert.True(popup.IsDestroyed);
    }

    private static T Open<T>(GameSession game)
        where T : UIScreenController
    {
        // Forget does not wait for the showing to finish, so a test that depends on the window's
        // later state has to run the game itself.
        game.Get<UIManager>().Show<T>().Forget();
        return game.Screen<T>();
    }
}
