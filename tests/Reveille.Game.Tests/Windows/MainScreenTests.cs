/*
 * Drives the main screen of a running game: the buttons that open windows, the pop-ups for gains,
 * and the clock with its progress bar. Each of these tests plays its own GameSession and disposes
 * it, so they share no session. Input goes in as clicks, signals or passing game time, and results
 * are read from the view that MainView returns. The sorting test needs no session and works on
 * copies of one timetable row.
 */
using Reveille.Content.Schedules;

namespace Reveille.Game.Tests.Windows;

public sealed class MainScreenTests
{
    [Fact]
    public void Every_button_opens_its_window()
    {
        using var game = GameSession.Play(Stage.Start);
        var view = game.MainView();
        (Button, Type)[] doors =
        [
            (view.OpenActivityWindowButton, typeof(ActivitiesWindowController)),
            (view.OpenEmployeesWindowButton, typeof(EmployeesWindowController)),
            (view.OpenSoldiersWindowButton, typeof(SoldiersWindowController)),
            (view.OpenMissionsWindowButton, typeof(MissionsWindowController)),
            (view.OpenStatisticsWindowButton, typeof(StatisticsWindowController)),
            (view.OpenGeneratorRoomButton, typeof(UpgradeBuildingWindowController)),
            (view.OpenShopWindowButton, typeof(ShopWindowController)),
            (view.OpenWaterRoomButton, typeof(UpgradeBuildingWindowController)),
            (view.OpenFortListButton, typeof(ChoseFortScreenController)),
            (view.OpenSettingsWindowButton, typeof(SettingsWindowController)),
            (view.OpenIncomeOfferButton, typeof(IncomeIncreaseRewardWindowController)),
        ];

        // Escape puts each window away before the next round, because the next button to click
        // lies on the main screen underneath.
        foreach (var (button, window) in doors)
        {
            game.Click(button);
            Assert.IsType(window, game.Get<UIManager>().GetPreviousScreen(UIType.Window));
            game.Escape();
        }
    }

    [Fact]
    public void A_gain_pops_up_once_however_often_the_screen_was_shown_and_never_for_a_tank_crew()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Run(8);
        // The main screen is shown a second time on purpose. If each showing subscribed to the
        // signals again, every gain would pop up twice and the exact list at the end would not
        // match.
        game.Get<UIManager>().Show<MainScreenController>().Forget();
        var bonus = game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);

        game.Get<IncomeController>().Refresh(isForceUpdate: false);
        // The crew's 3 graduates would give a panel of 3 * bonus. Only the income and 2 * bonus
        // are expected, in that order.
        game.Get<SignalBus>().Fire(new SoldierGraduationSignal(3, IsTankCrew: true));
        game.Get<SignalBus>().Fire(new SoldierGraduationSignal(2));

        var shown = game.MainView().GameObject.GetComponentsInChildren<ProfitPanel>().Where(panel => panel.GameObject.ActiveSelf);
        var income = FormattableString.Invariant($"+{game.Get<IncomeController>().RealIncome:0.#}");
        Assert.Equal([income, $"+{2 * bonus}"], shown.Select(panel => panel.IncomeText.Text));
    }

    [Fact]
    public void The_clock_shows_every_minute_and_the_bar_counts_midnight_as_the_end_of_the_day()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(23, 0));
        game.RunUntil(new ClockTime(23, 56));
        // At 23:56 the activity has 4 minutes left until midnight. One that began at 22:00 would
        // last 120 minutes, so the bar would stand at 1 - 4/120, about 0.967.
        var activity = game.Get<GameStatesConfig>()
            .GetListOfStates(0)
            .Last(state => state.IsMainSoldierActivity && state.Covers(game.Clock));
        Assert.Equal(
            1 - 4f / (ClockTime.MinutesPerDay - activity.ActivateTime.MinutesOfDay),
            game.MainView().ActivityProgressSlider.Value,
            0.001f);

        var shown = new List<string>();
        // The condition doubles as a recorder, noting the label at each check until 00:01.
        // Distinct then drops the repeats but keeps the order, so a skipped minute would leave a
        // gap.
        game.RunUntil(() =>
        {
            shown.Add(game.MainView().TimeText.Text);
            return shown[^1] == "00:01";
        });

        Assert.Equal(["23:56", "23:57", "23:58", "23:59", "00:00", "00:01"], shown.Distinct());
    }

    [Fact]
    public void A_schedule_sorts_by_hour_and_then_by_minute()
    {
        var row = Timetables.Config().GetListOfStates(0)[0];
        // 05:30 before 06:00 fails if minutes outweigh hours, and 10:00 before 10:30 fails if
        // minutes are ignored.
        ClockTime[] times = [new(10, 30), new(6, 0), new(10, 0), new(5, 30), new(0, 0), new(9, 30)];

        var sorted = ArrayUtils.QuickSortByTime([.. times.Select(time => row with { ActivateTime = time })]);

        Assert.Equal("00:00 05:30 06:00 09:30 10:00 10:30", string.Join(' ', sorted.Select(state => state.ActivateTime)));
    }
}
