/*
 * Looks over the shape of one base's tree: its keys, barracks, compartments, rooms and what stands
 * on arrival. Check runs the passes in turn; each selects nodes or objects from the survey and
 * notes breaches there, so a failure in one does not stop the next. Other code leans on these
 * shapes: the table rules build row keys from object keys, tell sources by the generation flag and
 * name two of the tutorial's purchases by key.
 */
using System.Text.RegularExpressions;
using Reveille.Content.Screens.Upgrade;

namespace Reveille.Game.Tests.ContentRules;

/// <summary>What the game takes for granted about the shape of a base's tree.</summary>
public static class TreeRules
{
    private static readonly BuildingType[] BranchRooms =
        [BuildingType.DiningRoom, BuildingType.Stadium, BuildingType.Tiers, BuildingType.Compartment];

    /// <summary>
    /// Looked up in the first sector only, so the same type elsewhere does not count.
    /// </summary>
    private static readonly BuildingType[] ReadyOnArrival =
    [
        BuildingType.Reception, BuildingType.Kitchen, BuildingType.DiningRoom, BuildingType.Stadium, BuildingType.Tiers,
        BuildingType.RestRoom, BuildingType.InstructorRoom, BuildingType.BuildersRoom, BuildingType.GeneratorRoom,
        BuildingType.WaterRoom, BuildingType.Barracks, BuildingType.Bathroom,
    ];

    public static void Check(Survey survey)
    {
        CheckKeys(survey);
        CheckBarracks(survey);
        CheckCompartments(survey);
        CheckRooms(survey);
        CheckArrival(survey);
    }

    private static void CheckKeys(Survey survey)
    {
        // Nodes and objects share one pool of keys, so an object named like a node is a duplicate
        // too.
        var keys = survey.Nodes.Select(node => node.BuildingKey)
            .Concat(survey.Objects.Select(thing => thing.UpgradableObjectTypeKey));
        foreach (var (key, count) in keys.CountBy(key => key))
        {
            survey.Require(count == 1, key, "keys are unique");
        }

        // Footlocker_1 passes and Bed12 does not. Row keys are made by adding _upgrade_ and the
        // level to this key.
        survey.RequireOf(
            survey.Objects,
            thing => Regex.IsMatch(thing.UpgradableObjectTypeKey, @"^[A-Za-z]+_\d+$"),
            "an object's key is Name_N");
        // The stem is the text before the first underscore, Compartment for
        // Compartment_2_building. Nodes may share a stem as long as their type is the same.
        var typesOfStem = survey.Nodes.ToLookup(Survey.StemOf, node => node.BuildingType);
        survey.RequireOf(
            survey.Nodes, node => typesOfStem[Survey.StemOf(node)].Distinct().Count() == 1, "two kinds of node share no stem");
    }

    private static void CheckBarracks(Survey survey)
    {
        // Buildings is searched on the sectors themselves, so a barracks or laundry nested deeper
        // is a breach.
        survey.RequireOf(
            survey.OfType(BuildingType.Barracks, BuildingType.Laundry),
            node => survey.Sectors.Any(sector => sector.Buildings.Contains(node)),
            "it is a direct child of a sector");
        survey.RequireOf(
            survey.OfType(BuildingType.Barracks),
            barracks => barracks is { BuildBuildingInOrder: true, SurroundedBuildings: [{ BuildingType: BuildingType.Bathroom }] }
                && barracks.Buildings.All(child => child.BuildingType == BuildingType.Compartment),
            "a barracks has ordered compartments and one bathroom around it");
    }

    private static void CheckCompartments(Survey survey)
    {
        var compartments = survey.OfType(BuildingType.Compartment).ToList();
        // This is a minimum: 12 for base 0, 24 for base 1 and 36 for base 2.
        survey.Require(compartments.Count >= 12 * (survey.BaseId + 1), "compartments", "each base has twelve more than the last");
        survey.RequireOf(
            compartments, node => survey.ParentOf(node)?.BuildingType == BuildingType.Barracks, "it is in a barracks");
        // The list pattern fixes the bed as first object and allows more after it. The first item
        // of each entry is skipped; each one after it must be a bunk bed, and a null fails.
        survey.RequireOf(
            compartments,
            node => node.UpgradableObjects is [{ InteractableObjectType: InteractableObjectType.Bed, StartLevel: > 0 } bed, ..]
                && bed.InteractableObjects.SelectMany(entry => entry.InteractableObjects.Skip(1)).All(IsBunkBed),
            "its first object is a bed that comes with it, lower bunk first");

        // A new save has beds in exactly these.
        string[] ready = [.. Enumerable.Range(1, survey.BaseId == 0 ? 1 : 4).Select(number => $"Compartment_{number}_building")];
        // The equality works both ways: a listed compartment that does not stand is a breach, and
        // so is a standing one that is not listed. Base 0 lists number 1, other bases 1 to 4.
        survey.RequireOf(
            compartments,
            node => node.IsBuiltOnStart == ready.Contains(node.BuildingKey)
                && (!node.IsBuiltOnStart || node.SoldierType == SoldierType.Soldier),
            "only the first compartments stand on arrival, and they take soldiers");
        // The supply check counts this object's first level as a tutorial purchase, so it must
        // start at 0. A missing compartment gives null, which fails the pattern.
        survey.Require(
            compartments.Find(node => node.BuildingKey == ready[0])?.UpgradableObjects
                is [_, { UpgradableObjectTypeKey: "Footlocker_1", StartLevel: 0 }, ..],
            "Footlocker_1",
            "it is the first compartment's second object, and is not yet bought");
        survey.Require(
            survey.BaseId == 0 || compartments.Exists(node => node.BuildingKey == "Compartment_16_building"),
            "Compartment_16_building",
            "it exists");

        // Demands exactly two walk points, the first strictly lower; equal heights fail.
        static bool IsBunkBed(InteractableObject? bed) =>
            bed is MultiplyInteractableObject { WalkPoints: [var lower, var upper] }
                && lower.InteractingPoint.Position.Y < upper.InteractingPoint.Position.Y;
    }

    private static void CheckRooms(Survey survey)
    {
        // The type test binds before ==, so the flag and the type must agree both ways. The supply
        // rules rely on the flag to tell which nodes may yield.
        survey.RequireOf(
            survey.Nodes,
            node => node.IsGenerationBuilding == node.BuildingType is BuildingType.GeneratorRoom or BuildingType.WaterRoom,
            "generator and water rooms generate, and nothing else does");
        survey.RequireOf(
            survey.OfType(BranchRooms),
            node => survey.Branches.Contains(node.SoldierType),
            "it names a branch that the base trains");
        foreach (var branch in survey.Branches)
        {
            var own = survey.Nodes.Where(node => node.SoldierType == branch).Select(node => node.BuildingType).ToList();
            survey.Require(own.Contains(BuildingType.DiningRoom), $"{branch}", "each branch has its own dining room");
            // Tank is excused from these two rooms but not from the dining room above.
            survey.Require(
                branch == SoldierType.Tank || (own.Contains(BuildingType.Stadium) && own.Contains(BuildingType.Tiers)),
                $"{branch}",
                "each branch on foot has a training ground of type Stadium and a range of type Tiers");
        }

        var changing = survey.Nodes.Where(node => !node.IsStatic).ToList();
        // Counting the builders' places is reached only when all three looks are present.
        survey.RequireOf(
            changing.Where(node => !node.IsBuiltOnStart),
            node => node is { BuildedObject: not null, BuildingInProcessObject: not null, BuildingAvailableObject: not null }
                && node.GetBuildingPointsInBuilding().Count >= 4,
            "what can be built has three looks and four places for builders");
        // Surrounding buildings are not counted, so a node that has nothing else still needs an
        // object.
        survey.RequireOf(changing, node => node.Buildings.Count + node.UpgradableObjects.Count > 0, "a leaf has an object");
        survey.RequireOf(
            changing,
            node => node.UpgradableObjects.Count <= UpgradeWindowLayout.ObjectButtons,
            "its objects fit the upgrade window");
        survey.RequireOf(survey.Objects, thing => thing.LevelCount is >= 5 and <= 10, "an object has five to ten levels");
    }

    private static void CheckArrival(Survey survey)
    {
        foreach (var type in ReadyOnArrival)
        {
            // Only the first node of each type is tested, and all above it must stand as well. If
            // there is none, the type serves as the key in the breach.
            var first = survey.Sectors[0].GetBuildingsByType(type).FirstOrDefault();
            survey.Require(
                first is not null && survey.StandsOnArrival(first), first?.BuildingKey ?? $"{type}", "it stands on arrival");
        }

        // The two kinds may come from different objects, but each must start above level 0.
        survey.RequireOf(
            survey.OfType(BuildingType.Reception),
            reception => new[] { InteractableObjectType.RecruitingTable, InteractableObjectType.GearStand }
                .All(kind => reception.UpgradableObjects
                    .Any(thing => thing.InteractableObjectType == kind && thing.StartLevel > 0)),
            "a table and a gear stand come with the reception");
    }
}
