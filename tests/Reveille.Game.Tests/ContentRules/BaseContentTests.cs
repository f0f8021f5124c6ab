/*
 * Holds the shipped bases to the content rules and checks that texts exist and that no kind of
 * object or behaviour is left unused. SurveyOf builds a base from the catalogue and joins it with
 * the running game's configuration. BreachesOf then lets three rule classes write into that
 * survey's list of breaches. The last test plants faults on purpose, to show that the rules do
 * report them.
 */
using Reveille.Content.Bases;

namespace Reveille.Game.Tests.ContentRules;

public sealed class BaseContentTests : IDisposable
{
    private readonly GameSession _game = GameSession.Play(Stage.Start);

    public static TheoryData<int> Bases => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Bases))]
    public void EveryBaseKeepsTheRules(int baseId)
    {
        var breaches = BreachesOf(SurveyOf(baseId));

        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void EverythingThatTheWindowsNameHasItsTexts(int baseId)
    {
        var survey = SurveyOf(baseId);
        // Static nodes are left out, as are those that stand from the start and have nothing to
        // upgrade.
        var nodes = survey.Nodes.Where(node => !node.IsStatic && (!node.IsBuiltOnStart || node.UpgradableObjects.Count > 0))
            .ToList();
        var objects = survey.Objects.Select(thing => thing.UpgradableObjectTypeKey).ToList();
        string[] keys =
        [
            .. nodes.Select(node => StringUtils.AdaptBuildingKeyToLocalizationKey(node.BuildingKey)),
            .. nodes.Where(node => !node.IsBuiltOnStart)
                .Select(node => StringUtils.AdaptBuildingKeyToDescriptionKey(node.BuildingKey)),
            .. nodes.Where(node => node.IsHaveAddStats).Select(node => node.AddStatsNameKey),
            .. objects.Select(StringUtils.AdaptUpgradableKeyToLocalizationKey),
            .. objects.Select(StringUtils.AdaptUpgradableKeyToDescriptionKey),
            .. survey.Tables.MissionConfig.GetMissionsForBase(baseId).Select(mission => mission.PhraseKey),
        ];

        // Missing keys are collected, so a failure lists them, and Distinct names each only once.
        Assert.Empty(keys.Distinct().Where(key => survey.Tables.LocalizationConfig.GetItemByKey(key) is null).ToList());
    }

    [Fact]
    public void EveryKindOfObjectControllerAndAnimationIsUsedSomewhere()
    {
        // The three bases are pooled: being used in one of them is enough.
        var used = Enumerable.Range(0, 3).SelectMany(id => BaseCatalog.Build(id).GameObject.GetComponentsInChildren<Component>())
            .ToList();
        var behaviours = typeof(Building).Assembly.GetTypes().Where(type => !type.IsAbstract
            && (type.IsAssignableTo(typeof(InteractionPointControllerBase))
                || type.IsAssignableTo(typeof(InteractableObjectAnimationBase))));
        var kinds = used.OfType<UpgradableObject>().Select(thing => thing.UpgradableObjectType);

        Assert.Empty(Enum.GetValues<UpgradableObjectType>().Except(kinds));
        // Compares exact types, so using a subclass does not count as using its parent. A new
        // concrete behaviour in the game's assembly fails here until some base contains it.
        Assert.Empty(behaviours.Except(used.Select(component => component.GetType())));
    }

    [Fact]
    public void APlantedBreachIsReportedByBaseKeyAndRule()
    {
        // One building breaks two rules: it takes the kitchen's key and is a barracks without the
        // rooms expected around it.
        var shed = new Building(BuildingType.Barracks, "Kitchen_1_building");
        var survey = SurveyOf(0, new MilitaryBaseSector(BuildingType.MarineSector, "Annex") { Buildings = [shed] });
        // Null stands for a missing row. All planting has to come before BreachesOf, which reads
        // the rows.
        survey.PlantedRows["Bed_3_upgrade_4"] = null;
        survey.PlantedRows["Stove_1_upgrade_2"] = survey.Row("Footlocker_1_upgrade_2");
        // The with expression makes a changed copy, so the configuration's own row keeps its
        // needs.
        survey.PlantedRows["Bed_7_upgrade_1"] =
            survey.Row("Bed_7_upgrade_1")! with { NeedsValue = new() { [NeedsType.Water] = 1 } };

        // Only asks that these six be among the breaches; further ones that follow from the
        // planted faults do not fail the test.
        Assert.Superset(
            new HashSet<string>
            {
                "base 0, Kitchen_1_building: keys are unique",
                "base 0, Kitchen_1_building: a barracks has ordered compartments and one bathroom around it",
                "base 0, Annex: what can be built has three looks and four places for builders",
                "base 0, Bed_3: every level has a row (Furniture.csv)",
                "base 0, Stove_1: income is shown only where it is paid",
                "base 0, Bed_7_upgrade_1: what comes with a building needs no Water",
            },
            BreachesOf(survey).ToHashSet());
    }

    public void Dispose() => _game.Dispose();

    private static List<string> BreachesOf(Survey survey)
    {
        TreeRules.Check(survey);
        TableRules.Check(survey);
        MissionRules.Check(survey);
        return survey.Breaches;
    }

    /// <summary>
    /// Extra sectors are placed after the base's own, in a new survey for each call, so planted
    /// faults do not reach other surveys.
    /// </summary>
    private Survey SurveyOf(int baseId, params MilitaryBaseSector[] extraSectors)
    {
        var plan = BaseCatalog.Build(baseId);
        return new Survey(baseId, [.. plan.Sectors, .. extraSectors], plan.AvailableSoldierType, _game.Get<GameConfig>());
    }
}
