/*
 * Checks the timetable of each base for gaps, overlaps and broken handovers, then checks it
 * against the buildings that the base has. The first two tests work on the rows of GetListOfStates
 * alone; the third also builds the base and looks up the rooms and furniture that a training
 * activity refers to.
 */
using Reveille.Content.Bases;
using Reveille.Content.Schedules;

namespace Reveille.Game.Tests.Day;

public class ScheduleRulesTests
{
    public static TheoryData<int> Bases => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Bases))]
    public void ExactlyOneMainActivityCoversEachMinuteAndWindowsKeepToTheHalfHour(int baseId)
    {
        var rows = Timetables.Config().GetListOfStates(baseId);
        // Turns a running minute into a time of day: 125 becomes 2:05.
        var minutes = Enumerable.Range(0, ClockTime.MinutesPerDay).Select(minute => new ClockTime(minute / 60, minute % 60));

        // A gap leaves no row for some minute and an overlap leaves two; Single rejects both.
        Assert.All(minutes, minute => Assert.Single(rows, row => row.IsMainSoldierActivity && row.Covers(minute)));
        Assert.All(rows, row =>
        {
            Assert.Equal(0, row.ActivateTime.Minute % 30);
            // A row that does not cover its own start has an end before its beginning. Night
            // activities therefore need one row on each side of midnight.
            Assert.True(row.Covers(row.ActivateTime), $"{row.ActivityKey} crosses midnight.");
            // An end at exactly 0:00 is allowed; 0:01 to 0:59 is not.
            Assert.False(row.EndTime is { Hour: 0, Minute: > 0 }, $"{row.ActivityKey} ends in the first hour.");
        });
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void EveryActivityHasItsRowAndFollowsTheOneThatItTakesOverFrom(int baseId)
    {
        var rows = Timetables.Config().GetListOfStates(baseId);
        var timed = typeof(TimedState).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(TimedState)));
        // A FoodState class needs one dinner row and one lunch row, other classes a single row
        // that is not lunch. Order puts false before true, so the position of the rows in the
        // timetable does not matter.
        Assert.All(timed, type => Assert.Equal(
            type.IsSubclassOf(typeof(FoodState)) ? [false, true] : [false],
            rows.Where(row => row.ClassReference == type).Select(row => row.IsLunchCook).Order()));

        Assert.Equal(Row<LaundryRoomState>().EndTime, Row<DeliverClothesState>().ActivateTime);
        Assert.Equal(Row<ShowerState>().EndTime, Row<TacticalTrainingState>().ActivateTime);
        Assert.All([true, false], isLunch =>
        {
            Assert.Equal(Row<CookingState>(isLunch).EndTime, Row<DeliverFoodState>(isLunch).ActivateTime);
            Assert.Equal(Row<DeliverFoodState>(isLunch).EndTime, Row<MealsState>(isLunch).ActivateTime);
        });

        // The screens name the current activity after the first row of its class.
        var (lunch, dinner) = (Row<MealsState>(isLunch: true), Row<MealsState>());
        Assert.Equal((lunch.NameKey, lunch.SpriteName), (dinner.NameKey, dinner.SpriteName));

        // Single makes a missing or doubled row throw, so the comparisons above cannot pass on the
        // wrong one.
        GameStateReference Row<T>(bool isLunch = false) =>
            rows.Single(row => row.ClassReference == typeof(T) && row.IsLunchCook == isLunch);
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void EveryBranchOnFootHasGroundsAndAWaitingPlaceThatComesWithItsStadium(int baseId)
    {
        var militaryBase = BaseCatalog.Build(baseId);
        var rooms = militaryBase.GameObject.GetComponentsInChildren<Building>();
        var schedule = Timetables.Config();
        foreach (var branch in militaryBase.AvailableSoldierType.Except([SoldierType.Tank]))
        {
            Assert.Contains(
                rooms, room => room.SoldierType == branch && Grounds<TacticalTrainingState>().ContainsKey(room.BuildingType));

            // Last takes the final entry as the dictionary enumerates it, so the order in which
            // the buildings were entered matters: the stadium has to close the list.
            var (lastRoom, stations) = Grounds<PhysicalTrainingState>().Last();
            var stadium = Assert.Single(rooms, room => room.SoldierType == branch && room.BuildingType == BuildingType.Stadium);
            Assert.Equal(BuildingType.Stadium, lastRoom);
            // The last station type must exist on a piece whose StartLevel is above zero, so that
            // it is there before anything is upgraded.
            Assert.Contains(
                stadium.UpgradableObjects,
                piece => piece.StartLevel > 0 && piece.InteractableObjectType == stations.InteractableObjectTypes[^1]);

            // Reads the first row of the activity. A branch without an entry in that row throws.
            IReadOnlyDictionary<BuildingType, InteractablesInBuildingsInitializer> Grounds<T>() =>
                schedule.GetStateTimeByType(baseId, typeof(T))[0].BuildingTypesForSoldierTypes[branch].Buildings;
        }
    }
}
