/*
 * Drives the upgrade window as a player would and compares what it shows with the state of the
 * base, the money and the signals sent. Tests open the window by a click in the world or through
 * GoToUpgradeWindow, press buttons on View, and then read labels, levels and recorded signals.
 * Recording starts just before the step of interest, so that earlier purchases and selections do
 * not count. Exhaust prepares shortages by upgrading other furniture first.
 */
namespace Reveille.Game.Tests.Base;

public sealed class UpgradeWindowTests : IDisposable
{
    private readonly GameSession _game = BaseShortcuts.Quiet(Stage.Start);

    /// <summary>
    /// Looked up again on each access, so tests do not keep a reference to the window's view.
    /// </summary>
    private UpgradeBuildingWindow View => _game.Screen<UpgradeBuildingWindowController>().View;

    [Fact]
    public void AnObjectIsPreviewedBoughtShownAndKept()
    {
        var footlocker = _game.Furniture("Footlocker_1");
        // The two lists are offset by one: looks are indexed by level, with 0 for the unbought
        // state, while rows start at level 1. Index 1 here and index 0 there both mean the first
        // level.
        var (firstLook, price) = (footlocker.UpgradeLevels[1], footlocker.UpgradableObjectInitializer.LevelsInfo[0]);
        var viewSize = Camera.Main!.OrthographicSize;
        var income = _game.Get<IncomeController>().Income;

        _game.ClickInWorld(_game.Node("Compartment_1_building"));
        _game.Click(View.ChooseUpgradeButtons[1]);
        Assert.True(firstLook.IsActiveAndEnabled);
        Assert.Equal(Shading.Hologram, firstLook.MeshRenderers.First().Material.Shading);
        Assert.Equal("+", View.ChooseUpgradeButtons[1].LevelText.Text);

        _game.Run(0.3f);
        // Exactly the price, so the purchase must go through at equality and leave 0.
        _game.SetMoney(price.Cost);
        View.UpgradeButton.Click();
        Assert.Equal((1, 0), (footlocker.CurrentLevel, _game.Money));
        Assert.Equal(income + price.AdditiveValue[AdditiveType.Surcharge], _game.Get<IncomeController>().Income);
        Assert.True(firstLook.MeshRenderers.First().Material is { Shading: Shading.Lit, IsEmissive: true });
        // The twin footlocker must stay dark, which would fail if both shared one highlighted
        // material.
        Assert.False(_game.Furniture("Footlocker_2").UpgradeLevels[1].MeshRenderers.First().Material.IsEmissive);

        // Going straight to another room leaves nothing marked here, and the view still comes back to where it began.
        _game.Node("Kitchen_1_building").GoToUpgradeWindow(null);
        _game.Click(View.CloseButton);
        // Gives the camera time to return before its size is compared with the one noted at the
        // start.
        _game.Run(1);
        Assert.False(firstLook.MeshRenderers.First().Material.IsEmissive);
        Assert.Equal(viewSize, Camera.Main.OrthographicSize, 0.01);
        Assert.Equal(1, _game.Restart().Furniture("Footlocker_1").CurrentLevel);
    }

    /// <summary>
    /// The label and the signal rank shortages differently. The label names money before water and
    /// water before energy, but the signal names electricity first: with all three lacking, the
    /// text speaks of money and the signal of Electricity.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Not enough money", CurrencyUIType.Dollar)]
    [InlineData(false, true, true, "Not enough money", CurrencyUIType.Electricity)]
    [InlineData(true, true, true, "Not enough water", CurrencyUIType.Electricity)]
    [InlineData(true, false, true, "Not enough water", CurrencyUIType.Water)]
    [InlineData(true, true, false, "Not enough energy", CurrencyUIType.Electricity)]
    public void AShortageIsShownAndRefusesThePurchase(
        bool isRich,
        bool lacksEnergy,
        bool lacksWater,
        string shown,
        CurrencyUIType announced)
    {
        Exhaust(lacksEnergy, stats => stats.Electricity, "Stove_1", "Stove_2", "Stove_3", "Stove_4");
        Exhaust(lacksWater, stats => stats.Water, "KitchenSink_1", "KitchenSink_2", "DrinkStation_1");
        var shower = _game.Furniture("Shower_1");
        // Started after the other furniture was upgraded, so only the refusal from the click below
        // can be recorded.
        var refusals = _game.Record<NotEnoughCurrencySignal>();
        shower.Parent.GoToUpgradeWindow(shower);
        // Money changes while the window is already open, so its text and button must keep up with
        // the balance.
        _game.SetMoney(isRich ? 100_000 : 1);

        View.UpgradeButton.Click();

        Assert.Equal(shown, View.NotEnoughText.Text);
        Assert.Equal(View.NotAvailableButtonSprite, View.UpgradeButton.Face.Picture);
        Assert.Equal(announced, Assert.Single(refusals).CurrencyType);
        Assert.Equal((1, isRich ? 100_000 : 1), (shower.CurrentLevel, _game.Money));
    }

    [Fact]
    public void TheLastLevelTradesTheUpgradeButtonForNextAndIsPassedOverOnOpening()
    {
        var bed = _game.Furniture("Bed_1");
        _game.SetMoney(100_000);
        bed.Parent.GoToUpgradeWindow(null);
        // Ten clicks are meant to exceed the levels left; those after the last level must cost
        // nothing, which the sum below checks.
        for (var click = 0; click < 10; click++)
        {
            View.UpgradeButton.Click();
        }

        // The bed starts at level 1, so the first row was never paid for.
        Assert.Equal(bed.UpgradableObjectInitializer.LevelsInfo.Skip(1).Sum(level => level.Cost), 100_000 - _game.Money);
        Assert.False(View.UpgradeButton.IsActiveAndEnabled);

        var choices = _game.Record<SelectUpgradableSignal>();
        _game.Click(View.NextButton);
        _game.Escape();
        bed.Parent.GoToUpgradeWindow(null);
        // One selection comes from the Next button and one from reopening. Both are index 1,
        // because index 0 is the finished bed.
        Assert.Equal([1, 1], choices.Select(choice => choice.Index));
    }

    [Fact]
    public void TheArrowsGoRoundEveryBuiltRoomInBothDirections()
    {
        _game.Node("Kitchen_1_building").GoToUpgradeWindow(null);
        // Only built nodes without buildings of their own count as stops; those that contain
        // others are left out.
        var rooms = _game.Base.GetAllBuiltBuildings().Count(node => node.Buildings.Count == 0);

        var forwards = Visit(View.NextBuildingButton);
        var backwards = Visit(View.PreviousBuildingButton);

        Assert.Equal(rooms, forwards.Distinct().Count());
        // Going forwards ends at the kitchen again. With three rooms, forwards gives A, B, Kitchen
        // and backwards B, A, Kitchen: the reverse without its last entry, then the kitchen.
        Assert.Equal([.. forwards.SkipLast(1).Reverse(), "Kitchen"], backwards);

        // The collection expression clicks and reads at once. A lazy query would click again
        // whenever it was enumerated and mix the two directions.
        List<string> Visit(Button arrow) => [.. Enumerable.Range(0, rooms).Select(_ =>
        {
            arrow.Click();
            return View.BuildingName.Text;
        })];
    }

    [Fact]
    public void TheStatsShowWhatTheNextLevelBringsWithIncomeFirst()
    {
        var (nightstand, shower) = (_game.Furniture("Nightstand_1"), _game.Furniture("Shower_1"));

        // The nightstand is not bought, so income starts from 0.0 and the other lines show plain
        // values. The shower has a level already, so its lines show the present value and the
        // change.
        Assert.Equal([$"Income 0.0 +{Income(nightstand, 1):0}.00", "Happiness 3", "Time 4"], StatLines(nightstand));
        Assert.Equal(
            [$"Income {Income(shower, 1)} +{Income(shower, 2):0}.00", "Hygiene 12 +4.00", "Time 5 -0.50"], StatLines(shower));

        static float Income(IUpgradable thing, int level) =>
            thing.UpgradableObjectInitializer.LevelsInfo[level - 1].AdditiveValue[AdditiveType.Surcharge];

        IEnumerable<string> StatLines(IUpgradable thing)
        {
            thing.Parent.GoToUpgradeWindow(thing);
            return Shown<AddStatsViewForUpgrade>(View.AddStatsPanel)
                .Select(line => string.Join(' ', Shown<Label>(line).Select(label => label.Text)));
        }

        // Keeps only parts that are active and enabled, so hidden lines and labels do not enter
        // the text.
        static IEnumerable<T> Shown<T>(Component parent)
            where T : Component => parent.GameObject.GetComponentsInChildren<T>().Where(part => part.IsActiveAndEnabled);
    }

    [Fact]
    public void TheTutorialsLockLetsOnlyTheFootlockerThrough()
    {
        _game.Get<LockController>().AddLock<UpgradeBookshelfLock>();
        _game.Node("Kitchen_1_building").GoToUpgradeWindow(null);
        _game.Node("Laundry_1_building").GoToBuildWindow();
        Assert.False(_game.IsShown<UpgradeBuildingWindowController>() || _game.IsShown<BuildWindowController>());

        var upgrades = _game.Record<UpgradeObjectSignal>();
        _game.Node("Compartment_1_building").GoToUpgradeWindow(null);
        // The buttons are all read from the view before the first click. The last entry repeats
        // the purchase button after the other clicks, and still only one upgrade may result from
        // the six.
        Component[] clicks =
        [
            View.UpgradeButton, View.ChooseUpgradeButtons[1], View.ChooseUpgradeButtons[2],
            View.NextBuildingButton, View.CloseButton,
            View.UpgradeButton,
        ];
        Array.ForEach(clicks, _game.Click);

        Assert.Equal("Footlocker_1", Assert.Single(upgrades).Upgradable.UpgradableObjectTypeKey);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Upgrades the consumers in the order given until the balance is 0 or less or they are at
    /// their maximum. The balance is worked out anew before each step, since one upgrade may
    /// overshoot: 3 left and 5 used gives -2. When not wanted, it changes nothing.
    /// </summary>
    private void Exhaust(bool isWanted, Func<BuildingStats, int> balance, params string[] consumers)
    {
        foreach (var consumer in consumers.Select(_game.Furniture))
        {
            while (isWanted && !consumer.IsMaxLevel() && balance(_game.Base.CalculateAllStats()) > 0)
            {
                consumer.Upgrade();
            }
        }
    }
}
