/*
 * Plays a base's missions through on paper, in their listed order, and reports those that could
 * not be done. Check starts from the buildings present on arrival, and TryComplete adds what each
 * building mission puts up, so that later missions can rely on it.
 */
namespace Reveille.Game.Tests.ContentRules;

/// <summary>Every mission can be completed, and can be worked on as soon as those before it are done.</summary>
public static class MissionRules
{
    /// <summary>
    /// A staff mission for a post without an entry here throws instead of being reported as a
    /// breach.
    /// </summary>
    private static readonly Dictionary<FortAgentType, (EconomyConfig.EconomyEnum Limit, BuildingType Workplace)> Posts = new()
    {
        [FortAgentType.DrillInstructor] = (EconomyConfig.EconomyEnum.Max_quantity_drill_inst, BuildingType.InstructorRoom),
        [FortAgentType.Cook] = (EconomyConfig.EconomyEnum.Max_quantity_cook, BuildingType.Kitchen),
        [FortAgentType.Builder] = (EconomyConfig.EconomyEnum.Max_quantity_builder, BuildingType.BuildersRoom),
        [FortAgentType.Doctor] = (EconomyConfig.EconomyEnum.Max_quantity_doctor, BuildingType.Infirmary),
        [FortAgentType.Engineer] = (EconomyConfig.EconomyEnum.Max_quantity_engineer, BuildingType.ArmyTankPlant),
    };

    public static void Check(Survey survey)
    {
        var missions = survey.Tables.MissionConfig.GetMissionsForBase(survey.BaseId);
        survey.Require(missions.Count >= (survey.BaseId == 0 ? 30 : 40), "missions", "there are enough of them");
        survey.Require(
            survey.BaseId != 0 || missions.Any(mission => mission.PhraseKey == "mission_b1_build_4_comp"),
            "mission_b1_build_4_comp",
            "it exists");

        // One set is shared by all the missions, so their order decides the outcome.
        var built = survey.Nodes.Where(survey.StandsOnArrival).ToHashSet();
        foreach (var mission in missions)
        {
            survey.Require(
                TryComplete(survey, mission, built), mission.PhraseKey, "it can be done once the missions before it are");
        }
    }

    private static bool TryComplete(Survey survey, MissionConfigInitializer mission, HashSet<Building> built)
    {
        // An amount of 0 fails the pattern and falls through to the next kind of goal.
        if (mission.AgentValue is (var post, > 0 and var staff))
        {
            return staff <= survey.Economy(Posts[post].Limit) && survey.OfType(Posts[post].Workplace).Any(built.Contains);
        }

        if (mission.BuildingValue is (var type, > 0 and var buildings))
        {
            // The mission's button leads to the first that is not built, which must be in sight by then.
            var wanted = survey.OfType(type).Take(buildings).ToList();
            // Added before the check, so wanted buildings may enclose one another, and kept even
            // on failure, so one bad mission does not spoil those after it. The goal is a total:
            // four compartments with two standing means two more.
            built.UnionWith(wanted);
            return wanted.Count == buildings && wanted.SelectMany(survey.Lineage).All(built.Contains);
        }

        var (kind, objects) = mission.InteractableValue;
        // A mission with no goal at all fails on the zero count. An object counts only if its
        // LevelCount exceeds the goal, so goal 1 needs at least 2.
        return objects > 0 && objects <= built.SelectMany(node => node.UpgradableObjects)
            .Count(thing => thing.UpgradableObjectType == kind && thing.LevelCount > mission.InteractableGoal);
    }
}
