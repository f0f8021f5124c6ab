/*
 * Looks over one base's upgrade and economy rows and notes each breach in the survey instead of
 * throwing, so a single run can report many. Check runs the passes in turn, the supply pass once
 * for electricity and once for water. Rows are fetched through the survey, where a planted row
 * takes the place of the table's own, so a rule can be tried against a changed or missing row. A
 * missing row is reported by the row pass; the others leave it out or count it as zero.
 */
using static Reveille.Game.Core.Config.EconomyConfig;

namespace Reveille.Game.Tests.ContentRules;

/// <summary>What the game takes for granted about a base's rows in the upgrade and economy tables.</summary>
public static class TableRules
{
    /// <summary>Money is held in single precision, which counts whole dollars only up to a few times this.</summary>
    private const int HighestPrice = 5_000_000;

    /// <summary>
    /// What is left after the three exceptions, so a value added to AdditiveType becomes a need
    /// that some object must add, unless it is excepted here.
    /// </summary>
    private static readonly AdditiveType[] Needs =
        [.. Enum.GetValues<AdditiveType>().Except([AdditiveType.Surcharge, AdditiveType.Duration, AdditiveType.Capacity])];

    public static void Check(Survey survey)
    {
        CheckRows(survey);
        CheckStats(survey);
        CheckSupply(survey, NeedsType.Electricity, AdditiveType.Electricity);
        CheckSupply(survey, NeedsType.Water, AdditiveType.Water);
        CheckEconomy(survey);
    }

    private static bool Adds(UpgradeConfigInitializator row, AdditiveType stat) => row.AdditiveValue.GetValueOrDefault(stat) > 0;

    /// <summary>
    /// SequenceEqual demands dollars and no other currency, so an empty price or a second currency
    /// fails before the indexer is reached.
    /// </summary>
    private static bool IsFairlyPriced(UpgradeConfigInitializator row) =>
        row.CurrencyValue.Keys.SequenceEqual([CurrencyType.Dollar]) && row.CurrencyValue[CurrencyType.Dollar] <= HighestPrice;

    private static void CheckRows(Survey survey)
    {
        // Rows drops missing levels, so a gap shows only as a short count. The first state has no
        // row: a LevelCount of 5 asks for rows 1 to 4.
        survey.RequireOf(
            survey.Objects, thing => survey.Rows(thing).Count == thing.LevelCount - 1, "every level has a row (Furniture.csv)");
        survey.RequireOf(
            survey.Objects,
            thing => survey.Rows(thing).TrueForAll(IsFairlyPriced),
            "a level has a price in money, and not too high");
        survey.RequireOf(
            survey.Nodes.Where(node => !node.IsStatic),
            node => survey.Row(node.BuildingKey) is not null,
            "it has a row (Rooms.csv)");
        // A missing row passes here because the check above has already noted it.
        survey.RequireOf(
            survey.Nodes.Where(node => node is { IsStatic: false, IsBuiltOnStart: false }),
            node => survey.Row(node.BuildingKey) is not { } row
                || (IsFairlyPriced(row) && row.NeedsValue.GetValueOrDefault(NeedsType.Duration) > 0),
            "a building takes money and time");
        // Only the keys are looked at, so either stat is a breach even with a value of 0. Without
        // a row the comparison is null != true, which passes.
        survey.RequireOf(
            survey.Nodes,
            node => survey.Row(node.BuildingKey)?.AdditiveValue.Keys
                .Any(stat => stat is AdditiveType.Surcharge or AdditiveType.Duration) != true,
            "a building's row lists only stats with a name");
    }

    private static void CheckStats(Survey survey)
    {
        // A node is unpaid when neither it nor anything above it has a type that refreshes income.
        var unpaid = survey.Nodes.Where(node =>
            !survey.Lineage(node).Any(above => IncomeController.CheckFinishBuildingsForIncomeRefresh(above.BuildingType)));
        survey.RequireOf(
            unpaid.SelectMany(node => node.UpgradableObjects),
            thing => !survey.Rows(thing).Exists(row => Adds(row, AdditiveType.Surcharge)),
            "income is shown only where it is paid");

        // Nodes that surround another are left out, and so is the last row of each object: of rows
        // 1 to 4, only 1 to 3 are measured.
        var measured = survey.Nodes.Except(survey.Nodes.SelectMany(node => node.SurroundedBuildings))
            .SelectMany(node => node.UpgradableObjects)
            .SelectMany(thing => survey.Rows(thing).SkipLast(1))
            .ToList();
        foreach (var need in Needs)
        {
            survey.Require(
                measured.Exists(row => Adds(row, need)),
                $"{need}",
                "a need is added by something that counts towards its maximum");
        }

        survey.RequireOf(survey.Objects.Where(IsTimed), HasTimeAtEveryLevel, "a timed use takes time at every level");
        // Only rows up to the start level are taken, so an object that starts at 0 cannot satisfy
        // this.
        survey.RequireOf(
            survey.OfType(BuildingType.Kitchen),
            kitchen => kitchen.UpgradableObjects.SelectMany(thing => survey.Rows(thing).Take(thing.StartLevel))
                .Any(row => Adds(row, AdditiveType.Hunger)),
            "the kitchen feeds from its first level");

        // Durations are changes from level to level, so the running sum is tested after each row,
        // in level order. For a Poligon, 6 then -1 gives 6, then 5, and fails because 5 is not
        // above 5.
        bool HasTimeAtEveryLevel(UpgradableObject thing)
        {
            var least = thing.UpgradableObjectType == UpgradableObjectType.Poligon ? 5 : 0;
            var seconds = 0f;
            return survey.Rows(thing)
                .TrueForAll(row => (seconds += row.AdditiveValue.GetValueOrDefault(AdditiveType.Duration)) > least);
        }
    }

    /// <summary>Beds and waiting places are held for as long as an activity lasts, and a path takes as long as it is.</summary>
    private static bool IsTimed(UpgradableObject thing) =>
        thing.UpgradableObjectType is UpgradableObjectType.Poligon or UpgradableObjectType.WeldingMachine
        || (thing.InteractableObjectType
                is not (InteractableObjectType.Idle or InteractableObjectType.Bed or InteractableObjectType.TrainingTank)
            && thing.InteractableObjects.SelectMany(entry => entry.InteractableObjects)
                .SelectMany(InteractableUtils.GetPointsFromInteractableObject)
                .Any(point => point.InteractionPointController is not PathInteractableController));

    /// <summary>The windows check only the row being bought, so whatever comes with a purchase must need nothing.</summary>
    private static void CheckSupply(Survey survey, NeedsType need, AdditiveType yield)
    {
        // Running balances of yield minus need: one for what stands on arrival, the other for
        // every node and level bought.
        var (onArrival, whenFinished) = (0f, 0f);
        foreach (var node in survey.Nodes)
        {
            var stands = survey.StandsOnArrival(node);
            var own = survey.Row(node.BuildingKey)?.NeedsValue.GetValueOrDefault(need) ?? 0;
            // A node marked as built on start that does not stand has something unbuilt above it,
            // so it arrives with that purchase and its need would go unchecked.
            survey.Require(
                own == 0 || stands || !node.IsBuiltOnStart, node.BuildingKey, $"what comes with a building needs no {need}");
            survey.Require(own == 0 || !node.IsGenerationBuilding, node.BuildingKey, $"a source needs no {need}");
            (onArrival, whenFinished) = (onArrival - (stands ? own : 0), whenFinished - own);
            // Index 0 is level 1, so a start level of 2 marks the first two rows as included.
            var levels = node.UpgradableObjects
                .SelectMany(thing => survey.Rows(thing).Select((row, index) => (row, index < thing.StartLevel)));
            foreach (var (row, isIncluded) in levels)
            {
                var (needed, yielded) = (row.NeedsValue.GetValueOrDefault(need), row.AdditiveValue.GetValueOrDefault(yield));
                survey.Require(needed == 0 || stands || !isIncluded, row.Key, $"what comes with a building needs no {need}");
                survey.Require(
                    node.IsGenerationBuilding ? needed == 0 : yielded == 0,
                    row.Key,
                    $"only sources yield {need}, and they need none");
                // An included row in a standing source that yields 10 raises both balances by 10;
                // a later level that needs 3 lowers only the finished one.
                onArrival += stands && isIncluded ? yielded - needed : 0;
                whenFinished += yielded - needed;
            }
        }

        string[] tutorialPurchases = ["Compartment_2_building", "Footlocker_1_upgrade_1"];
        // Sum skips nulls, so a missing row adds nothing. If the two purchases need 2 and 1, base
        // 0 must have 3 to spare on arrival; other bases only must not fall below zero.
        var tutorial = tutorialPurchases.Sum(key => survey.Row(key)?.NeedsValue.GetValueOrDefault(need));
        survey.Require(
            onArrival >= (survey.BaseId == 0 ? tutorial : 0), $"{need}", $"there is enough on arrival, not {onArrival}");
        survey.Require(whenFinished >= 0, $"{need}", $"there is enough for the finished base, not {whenFinished}");
    }

    private static void CheckEconomy(Survey survey)
    {
        foreach (var key in Enum.GetValues<EconomyEnum>())
        {
            var isSalary = $"{key}".StartsWith("Salary", StringComparison.Ordinal);
            // The comparison with zero binds before ==, so the sign must match the name in both
            // directions. -999 is refused separately, since a salary would otherwise pass with it.
            survey.Require(
                survey.Economy(key) != -999 && survey.Economy(key) < 0 == isSalary,
                $"{key}",
                "it is a number, and negative if a salary");
        }

        survey.Require(
            survey.Economy(EconomyEnum.Max_quantity_cook) >= survey.OfType(BuildingType.DiningRoom).Count(),
            $"{EconomyEnum.Max_quantity_cook}",
            "every dining room can have a cook");
    }
}
