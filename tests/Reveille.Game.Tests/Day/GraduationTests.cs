/*
 * Checks that graduation counts and pays for each soldier exactly once, even when the game is
 * closed or the player travels in the middle of it. ReadyToGraduate edits a full save and runs the
 * game to the start of the graduation. The tests then note the counts and the money, interrupt or
 * alter the event, run on to 19:58 and compare the totals. Tanks and soldiers who stay behind are
 * covered at base 2.
 */
namespace Reveille.Game.Tests.Day;

public class GraduationTests
{
    private static readonly ClockTime Dinner = new(17, 0);

    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    [InlineData(6f)]
    [InlineData(9.5f)]
    [InlineData(12f)]
    public void EveryGraduateIsCountedAndPaysOnceWheneverTheGameIsClosed(float? closedAfterSeconds)
    {
        using var game = ReadyToGraduate(baseId: 0, parkedTanks: 0);
        var (graduates, earned) = (game.Graduates, game.Money);

        // Null is the undisturbed run. The other values close the game at different moments of the
        // walk-out and start it again, where a soldier could be lost or counted twice.
        if (closedAfterSeconds is { } seconds)
        {
            game.Run(seconds);
            game.Restart();
        }

        game.RunUntil(new ClockTime(19, 58));

        var bonus = game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);
        Assert.Equal(graduates + 24, game.Graduates);
        Assert.Equal(earned + (24 * bonus), game.Money);
        Assert.Empty(game.Saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0));
        // The graduates must also give up their bunks, so all 24 places are empty.
        Assert.Equal(24, game.Saved.SoldierPlaceInfoModel.GetEmptySoldierPlaceCount(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachParkedTankTakesOneCrewAwayWhetherOrNotTheRideIsSeenToItsEnd(bool isClosedDuringTheRide)
    {
        using var game = ReadyToGraduate(baseId: 2, parkedTanks: 2);

        game.Run(3);
        // The restart comes three seconds into the ride. Both cases must end with the same
        // numbers, so a ride cut short may not change the result.
        if (isClosedDuringTheRide)
        {
            game.Restart();
        }

        game.RunUntil(new ClockTime(19, 58));

        Assert.Equal(18, game.Soldiers().Count);
        Assert.Equal(48 + 6, game.Graduates);
        Assert.Equal(0, game.Saved.MilitaryBasesModel.MilitaryBaseSaves.Single(saved => saved.ID == 2).BuiltTanks);
        Assert.DoesNotContain(game.Base.TankParking!.ItemContainer!.Pieces, tank => tank.ActiveSelf);
    }

    [Fact]
    public void TravellingDuringTheWalkOutCountsEverybodyOnceAndAtHisOwnBase()
    {
        using var game = ReadyToGraduate(baseId: 2, parkedTanks: 2);
        var counts = game.Saved.AgentsInfoModel;
        var (money, elsewhere) = (game.Money, counts.GetCurrentCountOfTrainedSoldiersAtBase(0));
        var bonus = game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);
        // The 6 are left out of the walk-out below, so passing 6 means that at least one person
        // has walked out before the journey starts.
        game.RunUntil(() => game.Graduates > 6);

        game.TravelTo(0);

        // Graduates now answers for base 0, so the base left behind has to be asked by its ID.
        var walkedOut = game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(2) - 6;
        // At most 47 of the 48 shows that the journey really interrupted the walk-out.
        Assert.InRange(walkedOut, 1, 47);
        // Only those counted so far have paid, and the money went to base 2 although the player
        // has left it.
        Assert.Equal(money + (walkedOut * bonus), game.Saved.CurrenciesInfoModel.BasesMoney[2]);
        Assert.Equal(elsewhere, game.Graduates);

        game.TravelTo(2);
        game.RunUntil(new ClockTime(19, 58));

        Assert.Equal(48 + 6, game.Graduates);
        Assert.Equal(18, game.Soldiers().Count);
    }

    [Fact]
    public void ABonusThatTheTableLacksCostsThePlayerNothing()
    {
        using var game = ReadyToGraduate(baseId: 0, parkedTanks: 0);
        var (graduates, money) = (game.Graduates, game.Money);
        // Every table loads as null, so this configuration has no graduation bonus.
        var emptyTables = new GameConfig(new DataController(_ => null), []);
        emptyTables.EconomyConfig.Construct(game.Get<MilitaryBaseController>());
        // Only the graduation state receives the empty configuration, and it must do so before the
        // clock runs on.
        game.Get<GameStateMachine>().GameStates.OfType<GraduationState>().Single().Construct(emptyTables);

        game.RunUntil(new ClockTime(19, 58));

        Assert.Equal((graduates + 24, money), (game.Graduates, game.Money));
    }

    /// <summary>A full base at the first moment of its graduation, with no tank about to be finished.</summary>
    private static GameSession ReadyToGraduate(int baseId, int parkedTanks)
    {
        var game = GameSession.Play(Stage.Full, baseId, Dinner, saved =>
        {
            foreach (var soldier in saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, baseId))
            {
                // With the same day count for everybody, who leaves does not depend on the time
                // each soldier has served in the prepared save.
                saved.AgentsInfoModel.SetDaysGoneToSoldierById(soldier.ID, 1, FortAgentType.Soldier, baseId);
            }

            var record = saved.MilitaryBasesModel.MilitaryBaseSaves.Single(each => each.ID == baseId);
            record.BuiltTanks = parkedTanks;
            foreach (var plant in (string[])["TankPlant_1_building", "TankPlant_2_building"])
            {
                // A base without this plant gives null and is skipped. With the plants not built,
                // no new tank can join the parked ones.
                saved.MilitaryBasesModel.GetBuilding(record.Buildings, plant)?.IsBuilt = false;
            }
        });
        // The start time is read from the schedule of the base, so the helper follows a change in
        // that table.
        game.RunUntil(game.Get<GameStatesConfig>().GetStateTimeByType(baseId, typeof(GraduationState))[0].ActivateTime);
        return game;
    }
}
