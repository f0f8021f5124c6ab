/*
 * Holds the furnished bases to the demands of the daily routine: enough points and carts, points
 * that can be reached, and spacing at the shower carts. The checks build a base, query it for
 * breaches as readable strings and assert that the query comes back empty, so a failure quotes the
 * rooms at fault. The first check plays a full session, because its demands depend on how many
 * people live on the base; NeedsOf turns each room into a list of found and needed counts for it.
 * The others look at the base from the catalogue without running a day.
 */
using Reveille.Content.Bases;
using Reveille.Game.Tests.Agents;
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Tests.Day;

/// <summary>What the routine takes for granted about the points of a base. A failure names the room and what it lacks.</summary>
public class PointRulesTests
{
    /// <summary>
    /// An agent type that spans the branches, unlike SoldierType.Soldier, which is one branch among
    /// several. Tank crew are looked up under it too.
    /// </summary>
    private const FortAgentType Soldier = FortAgentType.Soldier;
    private const FortAgentType Instructor = FortAgentType.DrillInstructor;
    private const InteractableObjectType Tables = InteractableObjectType.RecruitingTable;
    private const InteractableObjectType Stands = InteractableObjectType.GearStand;
    private const InteractableObjectType Counter = InteractableObjectType.FoodTab;

    public static TheoryData<int> Bases => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Bases))]
    public void AFullBaseHasAPlaceForEverybody(int baseId)
    {
        using var game = GameSession.Play(Stage.Full, baseId);
        // Patrol buildings are joined on by type, so they are checked whatever
        // GetAllBuiltBuildings returns. A room met twice would only repeat its breach.
        var breaches =
            from room in game.Base.GetAllBuiltBuildings().Concat(game.Base.GetBuildingsByType(BuildingType.Patrol))
            from need in NeedsOf(room, game)
            where need.Has < need.Needs
            select $"{room.BuildingKey} has {need.Has} of the {need.Needs} {need.What} that it needs";

        Assert.Empty(breaches);
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void FurnitureHasTheSamePointsAtEveryLevelButTheFirst(int baseId)
    {
        var militaryBase = BaseCatalog.Build(baseId);
        // Counts the points of an offer level by level. With four levels, 0, 2, 2, 2 passes. 0, 2,
        // 3, 3 fails because two distinct counts remain after the first, and 0, 0, 0, 0 fails
        // because the one that remains is not above zero. A piece with a single level fails as
        // well, since nothing is left after the skip.
        var breaches =
            from piece in militaryBase.GameObject.GetComponentsInChildren<UpgradableObject>()
            from offer in piece.InteractableObjects
            let levels = offer.InteractableObjects.Select(InteractableUtils.GetPointsFromInteractableObject)
            let counts = levels.Select(points => points.Count).ToList()
            where counts.Count != piece.LevelCount || counts[0] != 0 || counts.Skip(1).Distinct().ToList() is not [> 0]
            select $"{piece.UpgradableObjectTypeKey} has {string.Join(", ", counts)} points by level";

        Assert.Empty(breaches);
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void EveryPointCanBeWalkedToFromTheBusStop(int baseId)
    {
        var militaryBase = BaseCatalog.Build(baseId);
        var root = militaryBase.GameObject;
        var surface = root.RequireComponent<NavigationSurface>();
        // Distance 0 is the start of the recruits' return path, and that is where the walks begin.
        var stop = militaryBase.ReturnPathForRecruitTransport.GetPointAtDistance(0, EndOfPathRule.Stop);

        // Builders are put down on their sites without a walk.
        var sites = root.GetComponentsInChildren<Building>()
            .SelectMany(room => room.GetBuildingPointsInBuilding())
            .Select(site => site.InteractableObjectPoint);
        // A point must stand on free ground and also be connected to the stop; either failure
        // alone strands it. The message reads the building above the point, so a stranded point
        // outside a building would throw here instead of being listed.
        var stranded =
            from point in root.GetComponentsInChildren<InteractableObjectPoint>().Except(sites)
            where !surface.IsFree(point.WalkPoint.Position) || !surface.CanReach(stop, point.WalkPoint.Position)
            select $"{point.GameObject.GetComponentInParent<Building>()!.BuildingKey} at {point.WalkPoint.Position}";

        // Several points of a building can share one walk position and so give the same text;
        // repeats are dropped to keep the failure short.
        Assert.Empty(stranded.Distinct());
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void TheBathersOfTwoShowersDoNotStandInOneAnotherAtTheCart(int baseId)
    {
        // The least distance between two bathers; places exactly this far apart pass.
        const float Shoulders = 0.8f;
        // Compares the cart places within one bathroom, never across two. Skipping index + 1
        // yields each pair once and no place with itself: A, B, C gives AB, AC and BC, and a
        // bathroom with one shower gives no pair. A shower without its controller or its place at
        // the cart throws.
        var crowded =
            from bathroom in BaseCatalog.Build(baseId).GameObject.GetComponentsInChildren<Building>()
            where bathroom.BuildingType == BuildingType.Bathroom
            let places = bathroom.GameObject.GetComponentsInChildren<UpgradableObject>()
                .Where(piece => piece.UpgradableObjectType == UpgradableObjectType.Shower)
                .Select(shower => shower.GameObject.GetComponentInChildren<ShowerInteractableController>()!.PlaceAtCart)
                .Select(place => place!.WalkPoint.Position)
                .ToList()
            from pair in places.SelectMany((place, index) => places.Skip(index + 1).Select(other => (place, other)))
            where Vector3.Distance(pair.place, pair.other) < Shoulders
            select $"{bathroom.BuildingKey} at {pair.place} and {pair.other}";

        Assert.Empty(crowded);
    }

    [Fact]
    public void EveryControllerAndObjectAnimationIsUsedSomewhere()
    {
        // Base 2 alone has to use all the kinds, so a kind placed just on base 0 or 1 still fails.
        // GetType gives the exact runtime type, which means a derived component does not count as
        // a use of its parent.
        var used = BaseCatalog.Build(2).GameObject.GetComponentsInChildren<Component>().Select(component => component.GetType());
        Type[] families = [typeof(InteractionPointControllerBase), typeof(InteractableObjectAnimationBase)];
        // Candidates are the concrete types in FortAgent's assembly that descend from either
        // family. A new one fails this test until it is placed on base 2.
        var kinds = typeof(FortAgent).Assembly.GetTypes().Where(type => !type.IsAbstract && families.Any(type.IsAssignableTo));

        Assert.Empty(kinds.Except(used));
    }

    /// <summary>
    /// Lists the demands on one room as a name for the message, the count found and the count
    /// needed. Own counts points of the room itself, Furniture those a given user can take on its
    /// furniture, Posts asks for one idle point per member of staff, and Carts counts the carts
    /// that are large enough. A building type without an entry demands nothing.
    /// </summary>
    private static (string What, int Has, int Needs)[] NeedsOf(IBuildable room, GameSession game)
    {
        var branch = game.Soldiers(room.SoldierType).Count;
        var branches = game.Base.AvailableSoldierType;
        var everyone = game.Soldiers().Count;
        var barracks = game.Base.GetBuildingsByType(BuildingType.Barracks);
        // Sizes follow the people served, at two to a compartment: a barracks of 3 compartments
        // needs a shower queue of 6, and its bathroom a cart that holds 6. The kitchen needs a
        // cart for each branch, and each must hold the largest branch, since any cart may go to
        // any dining room. The laundry applies the same rule to barracks. Both maxima throw when
        // there is nothing to measure. The last dining room entry ties two counts together: the
        // counter needs at least as many places for soldiers as for cooks.
        return room.BuildingType switch
        {
            BuildingType.Reception =>
            [
                Own(RecruitQueue, everyone), Own(Idle, 1), Own(Graduation, 1),
                Furniture(Tables, 1), Furniture(Tables, 1, Instructor),
                Furniture(Stands, 1), Furniture(Stands, 1, Instructor),
            ],
            BuildingType.Barracks =>
                [Own(BarracksPositionForSergeant, 1), Own(QueueForShower, 2 * room.GetCountOfCompartments())],
            BuildingType.Compartment => [Furniture(Bed, 2)],
            BuildingType.Bathroom => [Carts(1, 2 * room.BuildingParent!.GetCountOfCompartments()), Furniture(Shower, 1)],
            BuildingType.Kitchen =>
            [
                Posts(FortAgentType.Cook), Furniture(Owen, 1, FortAgentType.Cook),
                Carts(branches.Count, branches.Max(type => game.Soldiers(type).Count)),
            ],
            BuildingType.DiningRoom =>
            [
                Own(DinningQueue, branch), Own(BarracksPositionForSergeant, 1), Carts(1, branch),
                Furniture(FoodSitting, 1), Furniture(Counter, 1, FortAgentType.Cook),
                Furniture(Counter, room.FurniturePoints(Counter, FortAgentType.Cook).Count),
            ],
            BuildingType.Laundry =>
            [
                Own(ClothTable, 1), Furniture(Washer, barracks.Count),
                Carts(barracks.Count, barracks.Max(each => 2 * each.GetCountOfCompartments())),
            ],
            BuildingType.Stadium => [Furniture(Idle, branch)],
            BuildingType.Tiers => [Furniture(ShootingPlace, branch), Furniture(ShootingPlace, 1, Instructor)],
            BuildingType.RestRoom =>
            [
                Own(Idle, 1), Own(WatchGameConsole, 1),
                ("waiting places", WaitingPlaces(), everyone - game.Soldiers(SoldierType.Tank).Count),
            ],
            BuildingType.InstructorRoom => [Posts(Instructor)],
            BuildingType.BuildersRoom => [Posts(FortAgentType.Builder)],
            BuildingType.Infirmary => [Posts(FortAgentType.Doctor)],
            BuildingType.Patrol => [Own(Patrol, 1)],
            BuildingType.ArmyTankPlant => [Own(TankBuildPlace, 1)],
            BuildingType.TankPoligon => [Own(RecruitQueue, branch), Furniture(TrainingTank, 1)],
            BuildingType.MillitaryClassroom => [Own(BarracksPositionForSergeant, 1), Furniture(Desk, branch)],
            BuildingType.TankParking =>
            [
                ("tanks", room.ItemContainer!.Pieces.Count(piece => piece.GetComponent<TankInteractableObject>() is not null),
                    room.ItemContainer.MaxCountItems),
            ],
            _ => [],
        };

        (string, int, int) Own(InteractableObjectType kind, int needs) => ($"{kind} points", room.OwnPoints(kind).Count, needs);

        (string, int, int) Furniture(InteractableObjectType kind, int needs, FortAgentType user = Soldier) =>
            ($"{kind} points for a {user}", room.FurniturePoints(kind, user).Count, needs);

        (string, int, int) Posts(FortAgentType staff) => Own(Idle, game.All(staff).Count);

        (string, int, int) Carts(int needs, int capacity) =>
            ($"carts that hold {capacity}", room.Carts().Count(cart => cart.Load.MaxCountItems >= capacity), needs);

        // The range relies on the order of the enum: a member inserted between WatchGamePingPong
        // and WatchGameDarts is counted as a waiting place too. The `and` binds tighter than the
        // `or`, so Idle and WatchGameConsole are accepted on their own.
        int WaitingPlaces() => Enum.GetValues<InteractableObjectType>()
            .Where(kind => kind is Idle or WatchGameConsole or >= WatchGamePingPong and <= WatchGameDarts)
            .Sum(kind => room.OwnPoints(kind).Count);
    }
}
