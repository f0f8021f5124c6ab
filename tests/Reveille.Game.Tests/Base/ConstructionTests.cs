/*
 * Follows building sites from the click on a plot to the finished room, including payment,
 * signals, windows and what a save keeps. Most tests start a quiet game, act through the windows
 * or directly on a node, and let the clock run. Restart loads the game again from its save, so
 * whatever is checked after it must have been stored. Nodes are looked up afresh after a restart,
 * because the old objects belong to the game before it.
 */
namespace Reveille.Game.Tests.Base;

public sealed class ConstructionTests
{
    private const string Second = "Compartment_2_building";

    [Fact]
    public void AClickedPlotIsPaidForBuiltInItsTimeAndRevealsTheNext()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var (plot, next) = (game.Node(Second), game.Node("Compartment_3_building"));
        var finished = game.Record<EndBuildingSignal>();
        Assert.False(next.GameObject.ActiveSelf);

        game.ClickInWorld(plot);
        // Exactly the price, so a balance of zero afterwards proves that the full cost was taken
        // once.
        game.SetMoney(plot.BuildingInfo.Cost);
        game.Click(game.Screen<BuildWindowController>().View.BuildButton);

        Assert.Equal(0, game.Money);
        Assert.False(game.IsShown<BuildWindowController>());
        Assert.Equal([false, true, false], Looks(plot));
        Assert.Contains($"build_b0_{Second}", game.Analytics);
        var bar = game.Get<HudManager>().ContainerOf(plot)!.GameObject.GetComponentInChildren<BuildingProgressBar>()!;
        // Stops two seconds short of the end, where the bar must still show. The three seconds run
        // below then pass the end by one.
        game.Run(plot.BuildingInfo.Needs[NeedsType.Duration] - 2);
        Assert.True(bar.IsActiveAndEnabled);

        game.Run(3);
        Assert.Equal([false, false, true], Looks(plot));
        Assert.Equal(plot, Assert.Single(finished).Buildable);
        Assert.True(next.GameObject.ActiveSelf);
        Assert.False(bar.IsActiveAndEnabled);
        Assert.Equal(4, game.Restart().Base.GetMaxCountSoldiers());
    }

    [Fact]
    public void AConstructionResumesAfterARestartAndCanBeFinishedForCrystals()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        game.Node("Barracks_2_building").StartBuild();
        game.Run(20);
        var left = game.Node("Barracks_2_building").Timer!.Duration;

        var site = game.Restart().Continue().Node("Barracks_2_building");
        // The remaining time may shrink a little over the restart but must not grow or begin
        // again.
        Assert.InRange(site.Timer!.Duration, left - 5, left);

        site.GoToBuildWindow();
        var view = game.Screen<BuildWindowController>().View;
        // Setting the time left by hand and waiting for the next tick makes the window work out
        // its price anew, so the price of 3 belongs to 61 seconds.
        site.Timer.Duration = 62;
        game.RunUntil(() => site.Timer.Duration == 61);
        Assert.Equal("3", view.FinishCostText.Text);

        var refusals = game.Record<NotEnoughCurrencySignal>();
        // The sums fit together: spending 28 must leave 2 crystals, one short of the price. One
        // more makes 3, and the finish brings the count to 0.
        game.Saved.CurrenciesInfoModel.TrySpendCrystal(28);
        view.FinishBuildButton.Click();
        Assert.Equal(CurrencyUIType.Crystal, Assert.Single(refusals).CurrencyType);

        game.Saved.CurrenciesInfoModel.IncreaseCrystal(1);
        view.FinishBuildButton.Click();
        Assert.True(site.IsBuilt);
        Assert.Equal(0, game.Saved.CurrenciesInfoModel.CrystalCount);
        Assert.False(game.IsShown<BuildWindowController>());
    }

    [Fact]
    public void AConstructionThatRanOutOnAnotherBaseIsFinishedWithoutLosingWhatIsInside()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, baseId: 1);
        game.Furniture("Bed_5").Upgrade();
        game.Node("Compartment_5_building").StartBuild();
        // The first visit moves the game to base 0 with no time lost, and the second lets ten
        // minutes go by there. The site on base 1 therefore runs out while that base is not
        // loaded.
        VisitAfter(TimeSpan.Zero, baseId: 0);
        VisitAfter(TimeSpan.FromMinutes(10), baseId: 0);
        game.Node(Second).StartBuild();

        game.Saved.MilitaryBasesModel.SetCurrentBaseId(1);
        game.Restart();

        Assert.True(game.Node("Compartment_5_building").IsBuilt);
        Assert.Contains("Compartment_5_building", game.Saved.SoldierPlaceInfoModel.GetSoldierPlacesForBase(1)!.Keys);
        // A second restart shows that the bed's level was also written back when the room around
        // it was finished, not just read correctly once.
        Assert.Equal(2, game.Restart().Furniture("Bed_5").CurrentLevel);

        void VisitAfter(TimeSpan away, int baseId)
        {
            game.Saved.MilitaryBasesModel.SetCurrentBaseId(baseId);
            game.Restart(away).Continue();
        }
    }

    [Fact]
    public void ARoomFinishedInsideAnUnbuiltOneIsAnnouncedJustBeforeIt()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var barracks = game.Node("Barracks_2_building");
        var finished = game.Record<EndBuildingSignal>();

        // The inner room is complete now, but its signal is held back while the barracks around it
        // is unbuilt. Finishing the barracks releases both, the inner room first.
        barracks.Buildings[0].Build(withSignal: true);
        Assert.Empty(finished);

        barracks.Build(withSignal: true);
        Assert.Equal([barracks.Buildings[0], barracks], finished.Select(signal => signal.Buildable));
    }

    [Fact]
    public void TheRatingWindowOutlivesTheBuildWindowUntilItIsAccepted()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, baseId: 1);
        game.SetMoney(5_000_000);
        game.Saved.CurrenciesInfoModel.IncreaseCrystal(100);
        game.Furniture("ElectricGenerator_1").Upgrade();
        game.Furniture("WaterPump_1").Upgrade();

        Press("Infirmary_1_building", view => view.BuildButton);
        // Declining only puts the question off. It stays away when the camp is begun, returns when
        // the camp is finished, and after being accepted it stays away even across a restart.
        game.Click(game.Screen<RateUsWindowController>().View.DeclineButton);

        Press("Marine_corps_camp", view => view.BuildButton);
        Assert.False(game.IsShown<RateUsWindowController>());
        Press("Marine_corps_camp", view => view.FinishBuildButton);
        game.Click(game.Screen<RateUsWindowController>().View.AcceptButton);

        game.Restart().Continue().Node("Compartment_16_building").StartBuild();
        Assert.False(game.IsShown<RateUsWindowController>());

        void Press(string key, Func<BuildWindow, Button> button)
        {
            game.Node(key).GoToBuildWindow();
            game.Click(button(game.Screen<BuildWindowController>().View));
        }
    }

    [Fact]
    public void TheWindowOfASiteClosesWhenItsTimeIsUp()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        game.Node(Second).StartBuild();
        game.Node(Second).GoToBuildWindow();
        // Opened twice on purpose: the end of the construction must leave no window behind,
        // however often it was asked for.
        game.Node(Second).GoToBuildWindow();

        game.RunUntil(() => game.Node(Second).IsBuilt);

        Assert.False(game.IsShown<BuildWindowController>());
    }

    [Fact]
    public void ASaveOutlivesChangesToTheGroundPlan()
    {
        // The edit is made on the saved data before the base is loaded from it, so loading has to
        // cope with every mismatch.
        using var game = BaseShortcuts.Quiet(Stage.Mid, edit: saved =>
        {
            var sector = saved.RecordOf("Sector_1_building");
            sector.Buildings!.RemoveAll(node => node.Key == "Laundry_1_building");
            // A key the base does not have. Its record must survive loading untouched, as the
            // check on the stable shows.
            sector.Buildings.Add(new BuildingSaveInfo { Key = "Stable_1_building", IsBuilt = true });
            var kitchen = saved.RecordOf("Kitchen_1_building").Upgradables!;
            kitchen.Single(thing => thing.Key == "Stove_1").Level = 99;
            kitchen.Single(thing => thing.Key == "Stove_2").Level = -1;
            kitchen.RemoveAll(thing => thing.Key == "Stove_3");
        });

        // Levels are brought into range: 99 comes down to 6 and -1 goes up to 0. The stove without
        // a record starts at 0 and, like the laundry, gets a new one.
        Assert.Equal([6, 0, 0], new[] { "Stove_1", "Stove_2", "Stove_3" }.Select(key => game.Furniture(key).CurrentLevel));
        Assert.False(game.Saved.RecordOf("Laundry_1_building").IsBuilt);
        Assert.True(game.Saved.RecordOf("Stable_1_building").IsBuilt);
        Assert.Contains(game.Saved.RecordOf("Kitchen_1_building").Upgradables!, thing => thing.Key == "Stove_3");
    }

    /// <summary>
    /// The order is free plot, site at work, finished room. The expected arrays have a single true,
    /// since a node shows one look at a time.
    /// </summary>
    private static bool[] Looks(Building node) =>
        [node.BuildingAvailableObject!.ActiveSelf, node.BuildingInProcessObject!.ActiveSelf, node.BuildedObject!.ActiveSelf];
}
