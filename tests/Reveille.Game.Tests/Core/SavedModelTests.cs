/*
 * Checks the rules that the saved models keep themselves: balances, nested building records,
 * clocks and beds. Tests that need signals or starting values take the models from a CoreScene;
 * the others create a bare model and call it directly.
 */
namespace Reveille.Game.Tests.Core;

public sealed class SavedModelTests
{
    [Fact]
    public void Spending_is_refused_below_zero_but_a_loss_only_empties_the_balance()
    {
        using var scene = new CoreScene();
        var money = scene.Saved.CurrenciesInfoModel;
        var changes = new List<int>();
        scene.Get<SignalBus>().Subscribe<ChangeCurrencySignal>(change => changes.Add(change.MoneyChange));

        // The balance starts at 2000, so this is refused and sends no signal. The next call leaves
        // 199.25, and the loss of 300 stops at 0 though it is reported in full. Signals carry
        // whole numbers: 1800.75 is cut to -1800.
        Assert.False(money.TrySpendMoney(2000.5f, 0));
        Assert.True(money.TrySpendMoney(1800.75f, 0));
        money.IncreaseMoney(-300, 0);
        Assert.True(money.TrySpendCrystal(30));
        Assert.False(money.TrySpendCrystal(1));

        Assert.Equal([-1800, -300, -30], changes);
        Assert.Equal((0f, -200f), (money.BasesMoney[0], money.BasesMoneyLifetime[0]));
    }

    [Fact]
    public void Records_are_stored_under_their_parent_at_any_depth_and_replace_their_namesakes()
    {
        var bases = new MilitaryBasesModel();
        bases.AddNewBase(new MilitaryBaseSaveInfo { ID = 1 });
        // Parents come before their children, since a record is placed under one already stored.
        // Nowhere does not exist, so Lost must not turn up beside the others.
        foreach (var (parent, key) in new[] { ("", "Sector"), ("Sector", "Barracks"), ("Barracks", "Room"), ("Nowhere", "Lost") })
        {
            bases.SetBuildingInfo(1, parent, new BuildingSaveInfo { Key = key });
        }

        bases.SetBuildingInfo(1, "Barracks", new BuildingSaveInfo { Key = "Room", IsBuilt = true });
        bases.SetUpgradableInfo(1, "Room", new UpgradableSaveInfo { Key = "Bed_1", Level = 1 });
        bases.SetUpgradableInfo(1, "Room", new UpgradableSaveInfo { Key = "Bed_1", Level = 2 });

        var room = Assert.Single(Assert.Single(Assert.Single(bases.MilitaryBaseSaves[0].Buildings!).Buildings!).Buildings!);
        Assert.Equal((true, 2), (room.IsBuilt, Assert.Single(room.Upgradables!).Level));
    }

    [Fact]
    public void A_clock_can_be_stored_for_a_base_far_beyond_the_list()
    {
        var clocks = new MilitaryBaseTimesModel();

        // The list is filled up to index 2, with 00:00 for the bases skipped.
        clocks.SetGameTimeForBase(2, new GameTime(new ClockTime(7, 30)));

        Assert.Equal(["00:00", "00:00", "07:30"], clocks.BasesTimes.Select(clock => clock.Time.ToString()));
    }

    [Fact]
    public void A_compartment_takes_two_soldiers_of_its_branch_once_each()
    {
        using var scene = new CoreScene();
        var beds = scene.Saved.SoldierPlaceInfoModel;

        Assert.False(beds.TrySetSoldierToEmptySoldierPlace(0, SoldierType.Marine, "m"));
        // The second a is refused as a duplicate and c because both places are taken. ToList makes
        // each call run exactly once, in order.
        Assert.Equal(
            [true, false, true, false],
            new[] { "a", "a", "b", "c" }.Select(
                id => beds.TrySetSoldierToEmptySoldierPlace(0, SoldierType.Soldier, id)).ToList());
        beds.RemoveAgentFromCompartment(0, "a");

        // With a gone, b moves up to index 0.
        Assert.Equal(("Compartment_1_building", 0), beds.GetSoldierPlaceKeyAndIndexByAgentId(0, "b"));
        Assert.Equal(1, beds.GetEmptySoldierPlaceCount(0));
    }
}
