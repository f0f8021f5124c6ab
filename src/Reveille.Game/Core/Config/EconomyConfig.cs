/*
 * Answers economy lookups from rows held in memory by key, where the position of a cell in a row's
 * Pair is the base id. LoadConfig has to run first, since an empty table gives Missing for every
 * lookup. The overloads without a base id also need Construct to have run, and they ask the
 * controller for the current base on each call. The staff getters choose their key through KeysOf,
 * and every getter ends in GetItemByKey(key, baseId).
 */
using System.Globalization;

namespace Reveille.Game.Core.Config;

/// <summary>Subsidies, bonuses, staff costs and limits: one whole number per key and base.</summary>
public sealed class EconomyConfig(DataController data) : IConfig
{
    /// <summary>What a missing or unreadable cell gives.</summary>
    public const int Missing = -999;

    private Dictionary<string, DefaultConfigInitializer> _items = [];
    private MilitaryBaseController _militaryBaseController = null!;

    /// <summary>The keys of the table, spelled as the sheet writes them.</summary>
    public enum EconomyEnum
    {
        State_subsidy,
        Barracks_bonus,
        Soldiers_subsidy,
        Recruiting_bonus,
        Graduation_bonus,
        Hire_cost_cook,
        Salary_cook,
        Hire_cost_drill_inst,
        Salary_drill_inst,
        Hire_cost_builder,
        Salary_builder,
        Hire_cost_doctor,
        /// <summary>
        /// Carries a "cost" that the other salary keys lack. It is looked up as spelled, so a
        /// rename here alone would lose the row.
        /// </summary>
        Salary_cost_doctor,
        Max_quantity_doctor,
        Max_quantity_cook,
        Max_quantity_drill_inst,
        Max_quantity_builder,
        Soldiers_quantity_to_next_base,
        Base_max_spent,
        Hire_cost_engineer,
        Salary_engineer,
        Max_quantity_engineer,
        Infantry_graduation_time,
        Marines_graduation_time,
        Tankist_graduation_time,
        Soldiers_head_income_min,
        Soldiers_head_income_max,
    }

    public void Construct(MilitaryBaseController militaryBaseController) => _militaryBaseController = militaryBaseController;

    /// <summary>
    /// Replaces the whole table, so a second sheet would discard the first instead of adding to it.
    /// </summary>
    public void LoadConfig(string sheetName) =>
        _items = data.ReadSheetFromJson<DefaultConfigInitializer>(sheetName).IndexBy(row => row.Key);

    /// <summary>The value for the live base.</summary>
    public int GetItemByKey(EconomyEnum key) => GetItemByKey(key, _militaryBaseController.CurrentBase.ID);

    public int GetItemByKey(EconomyEnum key, int baseId)
    {
        // An unknown key, or a base id outside the row, gives null here instead of throwing.
        var cell = _items.GetValueOrDefault(key.ToString())?.Pair.ElementAtOrDefault(baseId);
        // Null and text that is not a plain whole number fail to parse: "250" gives 250, while
        // "2.5" and "1,000" give Missing.
        return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : Missing;
    }

    public int GetSalaryByAgentType(FortAgentType type) => GetItemByKey(KeysOf(type).Salary);

    public int GetHireCostByAgentType(FortAgentType type) => GetItemByKey(KeysOf(type).HireCost);

    public int GetMaximumQuantityByAgentType(FortAgentType type) => GetItemByKey(KeysOf(type).Limit);

    public float GetMaxBaseSpent() => GetItemByKey(EconomyEnum.Base_max_spent);

    /// <summary>
    /// The bounds are read for the live base; a minimum of 5 and a maximum of 10 reach Range as 5
    /// and 11.
    /// </summary>
    public int GetRewardForMoneyHud() =>
        Rng.Range(GetItemByKey(EconomyEnum.Soldiers_head_income_min), GetItemByKey(EconomyEnum.Soldiers_head_income_max) + 1);

    /// <summary>
    /// Types other than these five throw, so the staff getters fail for them instead of returning
    /// Missing.
    /// </summary>
    private static (EconomyEnum Salary, EconomyEnum HireCost, EconomyEnum Limit) KeysOf(FortAgentType type) => type switch
    {
        FortAgentType.DrillInstructor =>
            (EconomyEnum.Salary_drill_inst, EconomyEnum.Hire_cost_drill_inst, EconomyEnum.Max_quantity_drill_inst),
        FortAgentType.Cook => (EconomyEnum.Salary_cook, EconomyEnum.Hire_cost_cook, EconomyEnum.Max_quantity_cook),
        FortAgentType.Builder => (EconomyEnum.Salary_builder, EconomyEnum.Hire_cost_builder, EconomyEnum.Max_quantity_builder),
        FortAgentType.Doctor => (EconomyEnum.Salary_cost_doctor, EconomyEnum.Hire_cost_doctor, EconomyEnum.Max_quantity_doctor),
        FortAgentType.Engineer =>
            (EconomyEnum.Salary_engineer, EconomyEnum.Hire_cost_engineer, EconomyEnum.Max_quantity_engineer),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only staff are hired and paid."),
    };
}
