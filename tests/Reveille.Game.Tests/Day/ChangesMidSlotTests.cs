/*
 * Changes a base while an activity is already under way and checks that people react within that
 * same activity. Each test starts a game from a prepared save, sometimes edited first, runs it to
 * a chosen moment, then buys, builds, hires, releases or reassigns. The outcome is read either
 * from where people stand or from the deeds that an Onlooker has noted. An Onlooker notes only the
 * steps made through its own Watch methods, so tests that count deeds let it drive the game.
 */
using Reveille.Game.Tests.Agents;
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Tests.Day;

public class ChangesMidSlotTests
{
    [Theory]
    [InlineData(2, 30, "Laundry_1_building", UpgradableObjectType.WashingMachine, 2, FortAgentType.Soldier)]
    [InlineData(6, 10, "Bathroom_1_building", UpgradableObjectType.Shower, 1, FortAgentType.Soldier)]
    [InlineData(6, 10, "Kitchen_1_building", UpgradableObjectType.Microwave, 0, FortAgentType.Cook)]
    [InlineData(8, 10, "Kitchen_1_building", UpgradableObjectType.KitchenSink, 0, FortAgentType.Cook)]
    [InlineData(8, 30, "ShootingRange_1_building", UpgradableObjectType.RifleBench, 0, FortAgentType.Soldier)]
    [InlineData(12, 30, "Stadium_1_building", UpgradableObjectType.BarbedWire, 0, FortAgentType.Soldier)]
    [InlineData(15, 0, "RestRoom_1_building", UpgradableObjectType.AirHockey, 0, FortAgentType.Soldier)]
    [InlineData(21, 0, "Compartment_1_building", UpgradableObjectType.Dumbbells, 0, FortAgentType.Soldier)]
    public void WhatIsBoughtDuringItsActivityIsUsedAtOnce(
        int hour, int minute, string room, UpgradableObjectType type, int owned, FortAgentType user)
    {
        // The save is edited before play so that a piece of this kind is left at level 0, which
        // Buy needs. The game starts on the full hour, and the purchase comes some minutes into
        // the activity.
        using var game = GameSession.Play(
            Stage.Full, at: new ClockTime(hour, 0), edit: saved => Sell(saved, room, type, keep: owned));
        game.RunUntil(() => game.Clock.MinutesOfDay >= (hour * 60) + minute, 200);

        var points = game.Buy(type).Points(user);

        // Only points of the new piece are accepted, so a person using an older piece of the same
        // kind does not satisfy this.
        game.RunUntil(() => game.All(user).Exists(person => person.IsAtOneOf(points)), limitSeconds: 20);
    }

    [Fact]
    public void ANewLaneEvensOutWithTheOthersAndEverybodyStillShoots()
    {
        using var game = GameSession.Play(Stage.Start, baseId: 1, new ClockTime(8, 0));
        game.Run(3);

        var lane = game.Buy(UpgradableObjectType.SmgBench).Points(FortAgentType.Soldier);

        // The one lane held six of the eight.
        game.RunUntil(() => game.Soldiers().Count(soldier => soldier.IsAtOneOf(lane)) == 3, limitSeconds: 10);
        // Index 3 is the fourth place in the new lane. With three people there it has to be free,
        // otherwise they would not have closed up to the front.
        Assert.DoesNotContain(game.Soldiers(), soldier => soldier.IsAt(lane[3]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ALatecomerJoinsTheShortestLaneOfHisOwnBranchEvenAnEmptyOne(int punctual)
    {
        using var game = GameSession.Play(Stage.Full, baseId: 1, new ClockTime(6, 0));
        var lanes = game.Base.GetBuildingsByType(BuildingType.Tiers).Single(range => range.SoldierType == SoldierType.Marine)
            .GetInteractablesInUpgradablesByType(ShootingPlace, FortAgentType.Soldier)
            .Select(InteractableUtils.GetPointsFromInteractableObject)
            .ToList();
        // The first soldiers of the branch stay punctual and the rest are held up. With 0 the
        // whole branch is away, so the latecomer finds empty lanes.
        var heldUp = game.Soldiers(SoldierType.Marine)[punctual..];
        game.RunUntil(new ClockTime(7, 58));
        // Sent away before eight, when shooting starts. The other branch goes too, so that none of
        // its soldiers can be mistaken for company in these lanes.
        game.Roster.AssignAgentsToBuilding(BuildingType.Infirmary, [.. heldUp, .. game.Soldiers(SoldierType.Soldier)]);
        game.RunUntil(new ClockTime(8, 10));

        // With none punctual the expected lane is 0 % Count, the first. After nine dealt in turn,
        // the next lane due is 9 % Count.
        game.Roster.MakeAgentAvailable(heldUp[0]);

        // The others were dealt out one to a lane in turn.
        game.RunUntil(() => heldUp[0].IsAt(lanes[punctual % lanes.Count][0]), limitSeconds: 50);
    }

    [Fact]
    public void ABathroomFinishedDuringTheWashServesTheQueueAtItsDoor()
    {
        const string Key = "Bathroom_2_building";
        // The second bathroom is marked as not built in the save, so it can be finished later
        // while the wash is running.
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(6, 0), edit: saved => Record(saved, Key).IsBuilt = false);
        var (bathroom, onlooker) = (game.Base.GetBuildingsByType(BuildingType.Bathroom)[1], new Onlooker(game));
        // Ten seconds of watching let the wash begin with one bathroom fewer before the other one
        // opens.
        onlooker.Watch(10);

        game.BuildAtOnce(bathroom);
        onlooker.WatchUntil(7, 58);

        // All 24 soldiers must have showered before eight, including those who were queueing when
        // the bathroom opened.
        Assert.Equal(24, onlooker.Who(Deed.Showered).Count);
    }

    [Theory]
    [InlineData(6, 4)]
    [InlineData(9, 6)]
    [InlineData(10, 20)]
    public void LunchIsServedThoughEveryCookIsReplacedOnTheWay(int hour, int minute)
    {
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(5, 0));
        var onlooker = new Onlooker(game);
        onlooker.WatchUntil(hour, minute);

        var fired = game.All(FortAgentType.Cook);
        // Each call releases one cook of the kind and not a particular person, so it is repeated
        // once for every cook counted beforehand.
        fired.ForEach(_ => game.Roster.ReleaseAgent(FortAgentType.Cook));
        // The kitchen stands without any cook for two seconds before the same number is hired, so
        // the work cannot be handed over directly.
        onlooker.Watch(2);
        game.Hire(FortAgentType.Cook, fired.Count);
        onlooker.WatchUntil(11, 58);

        Assert.Equal(24, onlooker.Who(Deed.AteLunch).Count);
    }

    [Fact]
    public void WithoutACookNobodyEatsAndTheLineIsLetGoAtTheEnd()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(10, 0));
        var onlooker = new Onlooker(game);
        game.Roster.ReleaseAgent(FortAgentType.Cook);
        onlooker.Watch(15);
        // Somebody may have got food just as the game began, so this count is the baseline and
        // later checks look for no increase.
        var alreadyServed = onlooker.Who(Deed.AteLunch).Count;

        // Runs past both lunch and dinner, so that one pass covers the two meals and the training
        // between them.
        onlooker.WatchUntil(18, 58);

        Assert.InRange(alreadyServed, 0, 1);
        Assert.Equal(alreadyServed, onlooker.Who(Deed.AteLunch).Count);
        Assert.Empty(onlooker.Who(Deed.AteDinner));
        // Training can be seen only if the people waiting for lunch were released from the line.
        Assert.Equal(2, onlooker.Who(Deed.Trained).Count);
    }

    [Fact]
    public void AnInstructorCallsAtTheBarracksJustBeforeTrainingAndHisRouteIsTakenOverWhenHeIsFired()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(6, 0));
        var stand = game.Base.OwnPoints(BuildingType.Barracks, BarracksPositionForSergeant);

        game.RunUntil(() => game.All(FortAgentType.DrillInstructor).Exists(instructor => instructor.IsAtOneOf(stand)));
        // The call must come in the last twenty minutes before eight, from 7:40 to 7:58.
        Assert.InRange(game.Clock.MinutesOfDay, (7 * 60) + 40, (7 * 60) + 58);

        game.All(FortAgentType.DrillInstructor).ForEach(_ => game.Roster.ReleaseAgent(FortAgentType.DrillInstructor));
        game.Hire(FortAgentType.DrillInstructor, 4);
        game.Step();
        // After a single step three of the four new instructors must already follow a path, so the
        // routes are taken over at once.
        Assert.Equal(3, game.All(FortAgentType.DrillInstructor).Count(instructor => instructor.PathFollower!.Enabled));
    }

    /// <summary>
    /// Searches only the first base record in the save, so an edit made through it concerns that
    /// base alone.
    /// </summary>
    private static BuildingSaveInfo Record(SaveData saved, string key) =>
        saved.MilitaryBasesModel.GetBuilding(saved.MilitaryBasesModel.MilitaryBaseSaves[0].Buildings, key)!;

    private static void Sell(SaveData saved, string room, UpgradableObjectType type, int keep)
    {
        // The first pieces in saved order keep the level they have, and the later ones go to 0.
        // With keep at 2, the third washing machine and those after it become buyable. The
        // underscore stops a type whose name merely begins with this one from matching.
        foreach (var piece in Record(saved, room).Upgradables!.Where(piece => piece.Key!.StartsWith($"{type}_")).Skip(keep))
        {
            piece.Level = 0;
        }
    }
}
