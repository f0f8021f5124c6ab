/*
 * Runs whole days of the game and checks that soldiers get through their routine, that nobody gets
 * stuck and that bookings are given back. An Onlooker records deeds while WatchUntil moves the
 * clock on, so it must exist before the deeds it is asked about. AssertTookPart then compares
 * those deeds with a required share per branch, and StaleBookings looks in the roster for people
 * still booked to rooms that the current hour has no use for.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Day;

public class WholeDayTests
{
    /// <summary>
    /// Starting before midnight lets the onlooker see the night's sleep and the day that follows
    /// it.
    /// </summary>
    private static readonly ClockTime Evening = new(21, 0);
    private static readonly Deed[] EverybodysDay = [Deed.SleptInOwnBunk, Deed.Showered, Deed.AteLunch, Deed.AteDinner];

    /// <summary>
    /// Looked up by branch without a fallback, so a new branch needs an entry here or
    /// AssertTookPart throws.
    /// </summary>
    private static readonly Dictionary<SoldierType, Deed[]> BranchesDay = new()
    {
        [SoldierType.Soldier] = [Deed.Shot, Deed.Trained, Deed.Played],
        [SoldierType.Marine] = [Deed.Shot, Deed.Swam, Deed.Climbed, Deed.Played],
        [SoldierType.Tank] = [Deed.RodeTank, Deed.SatInClass],
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void OnAFullBaseNearlyEverybodyDoesEverythingAndThenGraduates(int baseId)
    {
        using var game = GameSession.Play(Stage.Full, baseId, Evening);
        // Taken at the start because the graduates are destroyed by the end, when the roster could
        // no longer name them.
        var (soldiers, graduatesBefore) = (game.Soldiers(), game.Graduates);
        var onlooker = new Onlooker(game);
        var rounds = FullBaseRounds.Of(game);
        rounds.Watch(onlooker);

        onlooker.WatchUntil(0);
        // Empties the bathroom carts at midnight, so the 12 items found at 5:58 must have been
        // brought during the night.
        game.Base.Carts(BuildingType.Bathroom).ForEach(cart => cart.Load.TakeItems(cart.Load.MaxCountItems));
        onlooker.WatchUntil(5, 58);
        Assert.All(game.Base.Carts(BuildingType.Bathroom), cart => Assert.Equal(12, cart.Load.CurrentCountItems));
        onlooker.WatchUntil(9, 58);
        Assert.All(game.Base.Carts(BuildingType.DiningRoom), cart => Assert.Equal(24, cart.Load.CurrentCountItems));
        onlooker.WatchUntil(19, 58);

        rounds.AssertFinished(soldiers, onlooker, share: 0.9);
        AssertTookPart(soldiers, onlooker, 0.9);
        // The full number must graduate, even though a tenth of each branch may have missed a
        // deed.
        Assert.Equal(graduatesBefore + soldiers.Count, game.Graduates);
        Assert.All(soldiers, soldier => Assert.True(soldier.IsDestroyed));
    }

    [Fact]
    public void FourInFiveTankCrewRideInEachTrainingAndTheirClassHasATeacher()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, new ClockTime(0, 0));
        var lectern = game.Base.OwnPoints(BuildingType.MillitaryClassroom, InteractableObjectType.BarracksPositionForSergeant);

        foreach (var hourAfterTraining in (int[])[11, 15])
        {
            // A fresh onlooker for each session, so that rides of the morning cannot make up for
            // missing ones in the afternoon.
            var onlooker = new Onlooker(game);
            onlooker.WatchUntil(hourAfterTraining);
            // Four fifths of 24 is 19.2, hence at least 20.
            Assert.InRange(onlooker.Who(Deed.RodeTank).Count, 20, 24);
        }

        game.RunUntil(new ClockTime(16, 0));
        Assert.Contains(game.All(FortAgentType.DrillInstructor), instructor => instructor.IsAtOneOf(lectern));
    }

    [Fact]
    public void OnANewBaseSoldiersQueueForTheOneShowerAndShowTheirDispleasure()
    {
        using var game = GameSession.Play(Stage.Start, baseId: 1, new ClockTime(5, 0));
        var queue = game.Base.OwnPoints(BuildingType.Barracks, InteractableObjectType.QueueForShower);

        // Six minutes separate the two checks: nobody may be displeased at 6:34, yet somebody in
        // the queue must be by 6:40. Changes to shower or patience times can break either side.
        game.RunUntil(new ClockTime(6, 34));
        Assert.DoesNotContain(game.Soldiers(), IsDispleased);
        game.RunUntil(new ClockTime(6, 40));

        Assert.Contains(game.Soldiers(), soldier => IsDispleased(soldier) && soldier.IsAtOneOf(queue));

        // Displeasure is read from what the screen shows: the icon counts as visible once its
        // scale is above zero.
        bool IsDispleased(FortAgent soldier) =>
            game.Get<HudManager>().ContainerOf(soldier)!.GameObject
                .GetComponentInChildren<DispleasureHud>()!.Transform.LocalScale.X > 0;
    }

    [Theory]
    [InlineData(Stage.Start, 0)]
    [InlineData(Stage.Full, 0)]
    [InlineData(Stage.Mid, 2)]
    public void TenDaysLeaveNobodyStuckAndNoBookingBehind(Stage stage, int baseId)
    {
        using var game = GameSession.Play(stage, baseId, Evening);
        var waitsAtNoon = new List<int>();
        for (var day = 0; day < 10; day++)
        {
            // Deeds are counted anew each day. The first day begins at 21:00, later ones at 23:56
            // where the inner loop stopped, so the night is seen either way.
            var onlooker = new Onlooker(game);
            List<FortAgent> soldiers = [];
            onlooker.WatchUntil(0);
            for (var hour = 0; hour < 24; hour++)
            {
                onlooker.WatchUntil(hour, 56);
                Assert.Empty(StaleBookings(game));
                if (hour == 11)
                {
                    waitsAtNoon.Add(Wait.PendingCount);
                }
                else if (hour == 17)
                {
                    // Judges those who slept here under this onlooker, which leaves out recruits
                    // who arrived during the day. The list is drawn up at 17:56 because graduates
                    // may be gone by the check at 19:56.
                    soldiers = game.Soldiers().FindAll(onlooker.Who(Deed.SleptInOwnBunk).Contains);
                }
                else if (hour == 19)
                {
                    AssertTookPart(soldiers, onlooker, stage == Stage.Mid ? 0.7 : 0.9);
                }
            }

            // The lower bound shows that walks were measured at all; the upper one catches
            // somebody who wanders without arriving.
            Assert.InRange(onlooker.LongestWalk, 5, 60);
            Assert.NotEmpty(onlooker.Who(Deed.Patrolled));
        }

        // Pending waits may vary but must not pile up. The second day is the yardstick: 20 waits
        // then allow 35 on the tenth.
        Assert.InRange(waitsAtNoon[^1], 0, (waitsAtNoon[1] * 1.5) + 5);
    }

    [Theory]
    [InlineData(3, 11.5)]
    [InlineData(9, 3)]
    [InlineData(8, 6.5)]
    public void AClockThatJumpsWhileTheGameIsMinimisedStrandsNobody(int hour, double hoursAway)
    {
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(hour, 0));
        game.RunUntil(new ClockTime(hour, 20));
        var onlooker = new Onlooker(game);

        // Thirty real seconds make a game hour. Being away for 11.5 hours is 345 seconds and takes
        // the clock from 3:20 to 14:50.
        game.Minimise(TimeSpan.FromSeconds(hoursAway * 30));
        game.CloseWindows();
        onlooker.WatchUntil(15, 56);
        Assert.Empty(StaleBookings(game));
        // By 15:56 lunch is long over, so a cook still booked to a dining room was stranded by the
        // jump.
        Assert.Empty(game.Roster.GetAgentsByTypeInBuildingType(FortAgentType.Cook, BuildingType.DiningRoom));
        onlooker.WatchUntil(16, 58);

        Assert.Equal(24, onlooker.Who(Deed.Played).Count);
    }

    [Fact]
    public void SoldiersWithoutABedOrAPlaceInLineHoldNobodyUp()
    {
        using var game = GameSession.Play(Stage.Full, at: Evening, edit: saved =>
        {
            for (var extra = 0; extra < 4; extra++)
            {
                // The extras go into the save before play begins, beyond the places that the full
                // base has. Their ID prefix is what tells them apart below.
                saved.AgentsInfoModel.AddAgent(
                    AgentsManager.AnyModel, $"extra{extra}", 0, 0, FortAgentType.Soldier, SoldierType.Soldier);
            }
        });
        var (housed, onlooker) = (game.Soldiers().FindAll(soldier => !soldier.ID.StartsWith("extra")), new Onlooker(game));

        onlooker.WatchUntil(19, 58);

        AssertTookPart(housed, onlooker, 0.8);
        // Covers the extras as well: they are not held to any deed, but they must be gone by the
        // end of the day.
        Assert.Empty(game.Soldiers());
    }

    private static void AssertTookPart(List<FortAgent> soldiers, Onlooker onlooker, double share)
    {
        // Without this an empty list would pass, as there would be no branch to find fault with.
        Assert.NotEmpty(soldiers);
        // Shares are taken per branch, so a large branch cannot hide a small one that did nothing.
        // With 24 soldiers and a share of 0.9 the bound is 21.6: 22 pass and 21 fail.
        Assert.Empty(
            from branch in soldiers.GroupBy(soldier => soldier.SoldierType)
            from deed in EverybodysDay.Concat(BranchesDay[branch.Key])
            let doers = branch.Count(onlooker.Who(deed).Contains)
            where doers < share * branch.Count()
            select $"{branch.Key} {deed}: {doers} of {branch.Count()}");
    }

    /// <summary>Asked near the end of each hour, by when the errands of that hour should be over.</summary>
    private static IEnumerable<string> StaleBookings(GameSession game)
    {
        var activity = game.Get<GameStatesConfig>().GetStateByTime(game.Base.ID, game.Clock).ActivityKey;
        // Rooms that soldiers may hold during the current activity. An activity not named here
        // allows none, so a new one that books rooms needs its own entry.
        BuildingType[] forSoldiers = activity switch
        {
            "Sleep" => [BuildingType.Barracks, BuildingType.Laundry, BuildingType.Bathroom],
            "Shower" => [BuildingType.Bathroom],
            "TacticalTraining" => [BuildingType.Tiers, BuildingType.TankPoligon],
            "PhysicalTraining" => [BuildingType.Stadium, BuildingType.TankPoligon],
            "FreeTime" => [BuildingType.RestRoom],
            "Lunch" or "Dinner" => [BuildingType.DiningRoom],
            _ => [],
        };
        var shooting = game.Get<GameStatesConfig>().GetStateTimeByType(game.Base.ID, typeof(TacticalTrainingState))[0];
        // The instructor room and patrol are allowed at any hour. The shooting arm comes first and
        // so wins over the hour arms when both match.
        List<BuildingType> forInstructors = [BuildingType.InstructorRoom, BuildingType.Patrol, .. game.Clock.Hour switch
        {
            _ when shooting.Covers(game.Clock) => [BuildingType.Tiers],
            6 or 7 => [BuildingType.Barracks],
            10 or 17 => [BuildingType.DiningRoom],
            >= 20 or < 6 => [BuildingType.Reception, BuildingType.Barracks],
            _ => Array.Empty<BuildingType>(),
        }];
        // Tries each room with both kinds of people and reports a pair that is not allowed but has
        // at least one booking.
        return
            from room in Enum.GetValues<BuildingType>()
            from kind in (FortAgentType[])[FortAgentType.Soldier, FortAgentType.DrillInstructor]
            where !(kind == FortAgentType.Soldier ? forSoldiers.Contains(room) : forInstructors.Contains(room))
            where game.Roster.GetAgentsByTypeInBuildingType(kind, room).Count > 0
            select $"A {kind} is booked to the {room} at {game.Clock}";
    }
}
