/*
 * Compares the totals a base reports with the configuration rows they come from, and checks the
 * salaries, the subsidy and the lookups that feed or search those totals. Each test opens its own
 * session with a using declaration, because the stage and base differ between them. Expected
 * values are mostly read from the configuration, so changing a price or an effect does not break
 * them, while the few literal numbers are tied to the content of the bases.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Base;

public sealed class TotalsTests
{
    [Fact]
    public void ConsumersSubtractSourcesAddAndASiteAlreadyCounts()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var (stove, generator, laundry) = (
            game.Furniture("Stove_1"), game.Furniture("ElectricGenerator_1"), game.Node("Laundry_1_building"));
        // Taken before the changes below, so that the later comparison shows that upgrading and
        // building leave the maximum as it was.
        var most = game.Base.CalculateMaximumStats();

        // Index 1 is the row of level 2, which this upgrade reaches. The row holds consumption as
        // a positive number, hence the minus sign; the generator's gain below has none.
        Assert.Equal(-stove.UpgradableObjectInitializer.LevelsInfo[1].Energy, EnergyChange(stove.Upgrade));
        Assert.Equal(
            generator.UpgradableObjectInitializer.LevelsInfo[1].AdditiveValue[AdditiveType.Electricity],
            EnergyChange(generator.Upgrade));
        // The need is charged as soon as building starts, with no time run in between.
        Assert.Equal(-laundry.BuildingInfo.Needs[NeedsType.Electricity], EnergyChange(laundry.StartBuild));
        Assert.Equal(most.AdditiveStats, game.Base.CalculateMaximumStats().AdditiveStats);
        Assert.DoesNotContain(most.AdditiveStats.Keys, stat => stat is AdditiveType.Surcharge or AdditiveType.Duration);
        Assert.Equal(0, game.Base.Sectors[0].CalculateAllStats().ProgressOfUpgrade);
        Assert.Equal(1f / 36, game.Node("Compartment_1_building").CalculateAllStats().ProgressOfUpgrade);

        // Changes stay in force from one call to the next, but each result is only the difference
        // around its own change.
        int EnergyChange(Action change)
        {
            var before = game.Base.CalculateAllStats().Electricity;
            change();
            return game.Base.CalculateAllStats().Electricity - before;
        }
    }

    [Fact]
    public void StaffLowerTheBasesIncomeByTheirSalaries()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var economy = game.Base.EconomyConfig;
        var before = game.Base.CalculateAllStats().Income;

        game.Hire(FortAgentType.Cook);
        game.Hire(FortAgentType.DrillInstructor, count: 2);

        // Salaries are negative amounts, so they are added to the income. Checking that the sum is
        // below zero keeps the comparison from passing merely because the wages were nothing.
        var wages = economy.GetSalaryByAgentType(FortAgentType.Cook)
            + (2 * economy.GetSalaryByAgentType(FortAgentType.DrillInstructor));
        Assert.True(wages < 0);
        Assert.Equal(before + wages, game.Base.CalculateAllStats().Income);
    }

    [Fact]
    public void AnObjectsEffectsAccumulateAndItsMaximumLeavesOutTheLastLevel()
    {
        using var game = BaseShortcuts.Quiet(Stage.Full);
        var (shower, toilet) = (game.Furniture("Shower_1"), game.Furniture("Toilet_1"));
        var hygiene = shower.UpgradableObjectInitializer.LevelsInfo.Select(level => level.AdditiveValue[AdditiveType.Hygiene])
            .ToList();

        Assert.Equal(hygiene.Sum(), shower.GetCurrentStats(withIncome: false).AdditiveStats[AdditiveType.Hygiene]);
        // The maximum sums every row but the last: for values 4, 3 and 2 the current total at full
        // level is 9 and the maximum 7.
        Assert.Equal(hygiene.SkipLast(1).Sum(), shower.GetMaximumStats().AdditiveStats[AdditiveType.Hygiene]);
        // Asking for the level numbered LevelCount gives no effects, not an exception.
        Assert.Empty(shower.GetStatsOfLevel(shower.LevelCount, withIncome: true).AdditiveStats);

        shower.Link(toilet);
        Assert.Equal(2.5 + 2, shower.GetDuration(), 0.001);
    }

    [Fact]
    public void AnObjectsNeedFlagsFollowItsLevel()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        // Needs an object that is not bought yet but has level rows; one without rows could not be
        // upgraded below.
        var unbought = game.Base.AllNodes.SelectMany(node => node.UpgradableObjects)
            .First(upgradable => upgradable.CurrentLevel == 0 && upgradable.UpgradableObjectInitializer.LevelsInfo.Count > 0);
        Assert.Empty(unbought.GetAdditiveStatsValue());

        unbought.Upgrade();

        var effects = unbought.GetCurrentStats(withIncome: false).AdditiveStats;
        Assert.NotEmpty(effects);
        // A flag is true when the effect is zero or negative, so 3 gives false and -2 gives true.
        // Both sequences must also agree in order.
        Assert.Equal(effects.Select(effect => (effect.Key, effect.Value <= 0)), Flags(unbought));

        static IEnumerable<(AdditiveType, bool)> Flags(UpgradableObject upgradable) =>
            upgradable.GetAdditiveStatsValue().Select(flag => (flag.Key, flag.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheEconomyFitsTheBaseOnArrivalAndWhenFinished(int baseId)
    {
        // The inner block ends the finished game before the next session is opened.
        using (var full = BaseShortcuts.Quiet(Stage.Full, baseId))
        {
            Assert.Equal(full.Base.GetSpendMoneyForBase(), full.Base.EconomyConfig.GetMaxBaseSpent());
        }

        using var game = BaseShortcuts.Quiet(Stage.Start, baseId);
        var economy = game.Base.EconomyConfig;
        // Skips the first value of the enum and adds the pay of the largest staff allowed. The sum
        // is negative, so a subsidy of 500 against wages of -400 passes with 100 to spare.
        var everyPostFilled = Enum.GetValues<FortAgentType>().Skip(1)
            .Sum(post => economy.GetMaximumQuantityByAgentType(post) * economy.GetSalaryByAgentType(post));
        Assert.True(
            game.Get<IncomeController>().GetStateSubsidy() + everyPostFilled > 0, $"The wages come to {everyPostFilled}.");
    }

    [Fact]
    public void LookupsDifferInWhetherTheyEnterSurroundingRoomsAndUnbuiltOnes()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, baseId: 1);
        var liveBase = game.Base;

        // Similar names give different answers: of four bathrooms, one counts as built in the All
        // lookup and none in the plain one. Replacing one lookup with another therefore changes
        // results without an error.
        Assert.Equal(4, liveBase.GetBuildingsByType(BuildingType.Bathroom).Count);
        Assert.Single(liveBase.GetAllBuiltBuildingsByType(BuildingType.Bathroom));
        Assert.Empty(liveBase.GetBuiltBuildingsByType(BuildingType.Bathroom));
        Assert.Null(liveBase.GetBuildingByKey("Bathroom_1_building"));
        Assert.Null(liveBase.GetBuildingByKey("Marine_corps_camp"));
        // The same text that finds nothing as a key finds the sector as an ID.
        Assert.Equal(liveBase.Sectors[1], liveBase.GetBuildingByID("Marine_corps_camp"));
        Assert.Equal(game.Node("Compartment_16_building"), liveBase.GetBuildingByKey("Compartment_16_building"));
        Assert.Equal(4, liveBase.GetAllUpgradableByType(UpgradableObjectType.Bed).Count);
        Assert.Empty(game.Node("Laundry_1_building").GetInteractablesInBuildingByType(InteractableObjectType.ItemCart));
    }
}
