namespace Reveille.Game.Base.Buildings;

// Totals over the subtree, worked out afresh on every call: they are asked for on player actions, never per frame.
public partial class Building
{
    public BuildingStats CalculateAllStats()
    {
        if (_isStatic)
        {
            return BuildingStats.Nothing();
        }

        var own = OwnStats(_upgradableObjects.Select(upgradable => upgradable.GetCurrentStats(withIncome: false)));
        var children = AllChildren.Where(child => child._isBuilt || child._isInBuildingState);
        var steps = _upgradableObjects.Sum(upgradable => upgradable.UpgradableObjectInitializer.LevelsInfo.Count);
        var stepsTaken = _upgradableObjects.Sum(upgradable => upgradable.CurrentLevel);
        return BuildingStats.Sum(children.Select(child => child.CalculateAllStats()).Prepend(own)) with
        {
            ProgressOfUpgrade = steps == 0 ? 0 : (float)stepsTaken / steps,
        };
    }

    public BuildingStats CalculateMaximumStats()
    {
        if (_isStatic)
        {
            return BuildingStats.Nothing();
        }

        var own = OwnStats(_upgradableObjects.Select(upgradable => upgradable.GetMaximumStats()));
        return BuildingStats.Sum(_buildings.Select(child => child.CalculateMaximumStats()).Prepend(own));
    }

    public float GetSpendMoneyForBuilding() =>
        _upgradableObjects.SelectMany(own => own.UpgradableObjectInitializer.LevelsInfo.Take(own.CurrentLevel))
            .Sum(level => (float)level.Cost)
        + AllChildren.Sum(child => child.GetSpendMoneyForBuilding())
        + (_isBuilt ? _buildingInfo.Cost : 0);

    public int GetAllActiveUpgradablesCount() =>
        _buildings.Sum(child => child.GetAllActiveUpgradablesCount()) + _upgradableObjects.Count(own => own.IsActiveAndEnabled);

    public int GetAllUpgradablesCount() => _buildings.Sum(child => child.GetAllUpgradablesCount()) + _upgradableObjects.Count;

    /// <summary>The tables write consumption and yield alike as positive amounts; the node decides the sign.</summary>
    private BuildingStats OwnStats(IEnumerable<BuildingStats> furniture)
    {
        var sum = BuildingStats.Sum(furniture);
        var sign = _isGenerationBuilding ? 1 : -1;
        return sum with
        {
            Electricity = sign * (sum.Electricity + _buildingInfo.Needs.GetValueOrDefault(NeedsType.Electricity)),
            Water = sign * (sum.Water + _buildingInfo.Needs.GetValueOrDefault(NeedsType.Water)),
        };
    }
}
