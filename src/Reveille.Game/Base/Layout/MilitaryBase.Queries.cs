/*
 * Answers questions about the whole base by asking each sector and joining, summing or averaging
 * the replies. Lists go through Gather, which keeps the order of the sectors, and single lookups
 * through FirstFound, which stops at the first match. Nothing is cached at this level, so each
 * call walks the sectors again. CalculateAllStats also reads the agents manager and the economy
 * config, so Construct must have run before it.
 */
using System.Collections.Immutable;

namespace Reveille.Game.Base.Layout;

// Base-wide questions, answered by walking the sectors in order.
public sealed partial class MilitaryBase
{
    /// <summary>
    /// Only these kinds of staff have their wages counted in CalculateAllStats.
    /// </summary>
    private static readonly ImmutableArray<FortAgentType> StaffInTotals =
        [FortAgentType.DrillInstructor, FortAgentType.Cook, FortAgentType.Builder];

    /// <summary>Every node of the tree, sectors included, depth first.</summary>
    public IEnumerable<Building> AllNodes => _buildSectors.SelectMany(sector => sector.Descendants.Prepend(sector));

    public List<Building> GetBuildingsByType(BuildingType buildingType) =>
        Gather(sector => sector.GetBuildingsByType(buildingType));

    public List<Building> GetBuiltBuildingsByType(BuildingType buildingType) =>
        Gather(sector => sector.GetBuiltBuildingsByType(buildingType));

    public List<IBuildable> GetAllBuiltBuildings() => Gather(sector => sector.BuiltSubtree());

    /// <summary>
    /// Filters the complete list of built nodes and returns them as IBuildable, where
    /// GetBuiltBuildingsByType leaves the search to the sectors.
    /// </summary>
    public List<IBuildable> GetAllBuiltBuildingsByType(BuildingType buildingType) =>
        GetAllBuiltBuildings().FindAll(building => building.BuildingType == buildingType);

    public List<BuildingType> GetAllBuildingBuiltTypeByType(IReadOnlyList<BuildingType> buildingTypes) =>
        Gather(sector => sector.GetAllBuildingBuiltTypeByType(buildingTypes));

    public List<Building> GetBuildingsInBuildState() => Gather(sector => sector.GetBuildingsInBuildState());

    public List<IUpgradable> GetAllUpgradableByType(UpgradableObjectType type) =>
        Gather(sector => sector.GetUpgradableByType(type));

    public Building? GetBuildingByKey(string key) => FirstFound(sector => sector.GetBuildingByKey(key));

    /// <summary>
    /// The sectors' own keys are compared first, across the whole base, before any sector searches
    /// below itself. Null means that neither step found the id.
    /// </summary>
    public IBuildable? GetBuildingByID(string id) =>
        _buildSectors.FirstOrDefault(sector => sector.BuildingKey == id) ?? FirstFound(sector => sector.GetBuildingByID(id));

    public int GetMaxCountSoldiers() => _buildSectors.Sum(sector => sector.GetMaxCountOfSoldiers());

    /// <summary>The capacity against which the needs are measured: the beds that are built.</summary>
    public int GetAbsoluteMaxCountSoldiers() => GetMaxCountSoldiers();

    /// <summary>
    /// Counts beds from built compartments alone: 3 of them give 3 * BedsPerCompartment.
    /// </summary>
    public int GetCountOfSoldiersByCompartments() =>
        MilitaryBaseSector.BedsPerCompartment * _buildSectors.Sum(sector => sector.CountInBuiltSubtree(BuildingType.Compartment));

    /// <summary>
    /// The balances of electricity and water, and the needs served. Its income is for information; nothing pays
    /// it.
    /// </summary>
    public BuildingStats CalculateAllStats()
    {
        // Sectors still under construction count as well as built ones; those not yet begun add
        // nothing.
        var begun = _buildSectors.Where(sector => sector.IsBuilt || sector.IsInBuildingState);
        var total = BuildingStats.Sum(begun.Select(sector => sector.CalculateAllStats()));

        // The table gives salaries as what they do to the income, which is to lower it.
        var wages =
            StaffInTotals.Sum(kind => _agentsManager.GetCountOfAgentByType(kind) * EconomyConfig.GetSalaryByAgentType(kind));
        // Adding is right because wages are negative: an income of 300 with two cooks at -50 each
        // becomes 200.
        return total with { Income = total.Income + wages };
    }

    public BuildingStats CalculateMaximumStats() =>
        BuildingStats.Sum(_buildSectors.Select(sector => sector.CalculateMaximumStats()));

    public float GetSpendMoneyForBase() => _buildSectors.Sum(sector => sector.GetSpendMoneyOnSector());

    /// <summary>
    /// Average throws on an empty sequence, hence the check. Sectors weigh the same whatever their
    /// size: progress of 1 and 0.5 gives 0.75.
    /// </summary>
    public float GetProgressOfBaseBuilt() =>
        _buildSectors.Count == 0 ? 0 : _buildSectors.Average(sector => sector.GetProgressOfBuiltSector());

    public int GetAllUpgradablesInBuildingCount() => _buildSectors.Sum(sector => sector.GetAllUpgradablesCount());

    public int GetAllActiveUpgradablesInBuildingCount() => _buildSectors.Sum(sector => sector.GetAllActiveUpgradablesCount());

    private List<T> Gather<T>(Func<MilitaryBaseSector, IEnumerable<T>> search) => [.. _buildSectors.SelectMany(search)];

    /// <summary>
    /// OfType drops the null replies, and the query is lazy, so sectors after the first match are
    /// not searched.
    /// </summary>
    private Building? FirstFound(Func<MilitaryBaseSector, Building?> search) =>
        _buildSectors.Select(search).OfType<Building>().FirstOrDefault();
}
