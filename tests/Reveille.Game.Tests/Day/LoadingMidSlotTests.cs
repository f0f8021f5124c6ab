/*
 * Starts the game from saves made in the middle of an activity and checks that people are in place
 * almost at once instead of walking there first. Load writes the save and starts the game, after
 * which the tests allow only a fraction of a second or a few seconds before they compare
 * positions. The first test then keeps watching to see that the activity also completes.
 */
using Reveille.Game.Tests.Agents;
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Tests.Day;

public class LoadingMidSlotTests
{
    [Theory]
    [InlineData(3, BuildingType.Barracks, Deed.SleptInOwnBunk)]
    [InlineData(7, BuildingType.Barracks, Deed.Showered)]
    [InlineData(9, BuildingType.Tiers, Deed.Shot)]
    [InlineData(11, BuildingType.DiningRoom, Deed.AteLunch)]
    [InlineData(13, BuildingType.Stadium, Deed.Trained)]
    [InlineData(16, BuildingType.RestRoom, Deed.Played)]
    [InlineData(18, BuildingType.DiningRoom, Deed.AteDinner)]
    [InlineData(21, BuildingType.Barracks, null)]
    public void SoldiersAreAlreadyThereAndTheActivityRunsItsCourse(int hour, BuildingType room, Deed? deed)
    {
        using var game = Load(hour);
        var points = game.Base.GetBuildingsByType(room)
            .SelectMany(building => building.GameObject.GetComponentsInChildren<InteractableObjectPoint>())
            .Select(point => point.Transform.Position)
            .ToList();
        var onlooker = new Onlooker(game);

        // Over half a second is enough to be placed but not to cross the base on foot.
        onlooker.Watch(0.6f);
        // Any interaction point in any room of the type will do, within a distance of 5.
        Assert.All(game.Soldiers(), soldier => Assert.Contains(
            points, point => Vector3.Distance(point, soldier.Transform.Position) < 5));

        onlooker.Watch(50);
        // Where no deed is given, only the places are checked. Otherwise all 24 soldiers must have
        // done it.
        Assert.True(deed is null || onlooker.Who(deed.Value).Count == 24);
    }

    [Fact]
    public void EachBranchIsPutOnItsOwnRange()
    {
        using var game = Load(9, baseId: 1);
        game.Run(3);

        // A range and its soldiers are matched by branch, so standing close to the range of
        // another branch fails.
        Assert.All(game.Base.GetBuildingsByType(BuildingType.Tiers), range => Assert.All(
            game.Soldiers(range.SoldierType),
            soldier => Assert.InRange(Vector3.Distance(soldier.Transform.Position, range.Transform.Position), 0, 12)));
    }

    [Fact]
    public void ChoresFoundHalfDoneStartWithTheirPeopleInPlace()
    {
        using var game = Load(3);

        // Loading turns the clock back to the start of the main activity, so the routine is restarted at the chore's own hour.
        RestartRoutineAt(3);
        game.Run(0.7f);
        var washers = game.Base.FurniturePoints(BuildingType.Laundry, Washer, FortAgentType.Soldier);
        Assert.Equal(4, game.Soldiers().Count(soldier => soldier.IsAtOneOf(washers)));

        RestartRoutineAt(9);
        var counter = game.Base.FurniturePoints(BuildingType.DiningRoom, InteractableObjectType.FoodTab, FortAgentType.Cook);
        // Nothing runs between the restart and these checks, so the cooks must be put at the
        // counter by the restart itself, not by walking there.
        Assert.All(counter, point => Assert.Contains(game.All(FortAgentType.Cook), cook => cook.IsAt(point)));
        // The food has already been moved: a portion for each of the 24 soldiers is on the dining
        // room cart, and the kitchen cart is hidden.
        Assert.Equal(24, game.Base.Carts(BuildingType.DiningRoom)[0].Load.CurrentCountItems);
        Assert.False(game.Base.Carts(BuildingType.Kitchen)[0].GameObject.ActiveSelf);

        void RestartRoutineAt(int hour)
        {
            // The time is set and stepped once before Init, so that the routine starts from the
            // new hour.
            game.Get<GameTimeManager>().SetTime(new ClockTime(hour, 10));
            game.Step();
            game.Get<GameStateMachine>().Init();
        }
    }

    private static GameSession Load(int hour, int baseId = 0)
    {
        var game = new GameSession();
        // The save has to be in the preferences before Start, which begins the game from it.
        PreparedSaves.Write(game.Preferences, Stage.Full, baseId, new ClockTime(hour, 0));
        return game.Start();
    }
}
