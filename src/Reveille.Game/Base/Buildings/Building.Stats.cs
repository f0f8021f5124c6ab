/*
 * Adds up effects, money spent and furniture counts for a node and the nodes below it. Current
 * stats pass one running total down the tree, ordered and surrounding children alike, and skip
 * children that are static or neither built nor under construction. Maximum stats add up the
 * ordered children only, built or not.
 */
namespace Reveille.Game.Base.Buildings;

// Totals over the subtree, worked out afresh on every call: on player actions and whenever money moves, never per frame.
public partial class Building
{
    public BuildingStats CalculateAllStats()
    {
        if (_isStatic)
        {
            return BuildingStats.Nothing();
        }

        // Progress covers the node's own furniture only. Two objects with 4 and 6 levels, now at 2
        // and 3, give 5 / 10 = 0.5; a node without levels gives 0 instead of dividing by zero.
        var steps = _upgradableObjects.Sum(upgradable => upgradable.UpgradableObjectInitializer.LevelsInfo.Count);
        var stepsTaken = _upgradableObjects.Sum(upgradable => upgradable.CurrentLevel);
        return AddSubtree(BuildingStats.Nothing()) with { ProgressOfUpgrade = steps == 0 ? 0 : (float)stepsTaken / steps };
    }

    public BuildingStats CalculateMaximumStats()
    {
        if (_isStatic)
        {
            return BuildingStats.Nothing();
        }

        var own = AddOwn(BuildingStats.Nothing(), static upgradable => upgradable.GetMaximumStats());
        return BuildingStats.Sum(_buildings.Select(child => child.CalculateMaximumStats()).Prepend(own));
    }

    /// <summary>
    /// An object at level 2 counts the first two entries of its levels. The node's own price counts
    /// only once it is built, not during construction.
    /// </summary>
    public float GetSpendMoneyForBuilding() =>
        _upgradableObjects.SelectMany(own => own.UpgradableObjectInitializer.LevelsInfo.Take(own.CurrentLevel))
            .Sum(level => (float)level.Cost)
        + AllChildren.Sum(child => child.GetSpendMoneyForBuilding())
        + (_isBuilt ? _buildingInfo.Cost : 0);

    public int GetAllActiveUpgradablesCount() =>
        _buildings.Sum(child => child.GetAllActiveUpgradablesCount()) + _upgradableObjects.Count(own => own.IsActiveAndEnabled);

    public int GetAllUpgradablesCount() => _buildings.Sum(child => child.GetAllUpgradablesCount()) + _upgradableObjects.Count;

    private BuildingStats AddSubtree(BuildingStats total)
    {
        // The node adds itself unchecked; the loop below does the checking for children. Effects
        // gather in the dictionary of the total passed in, so a calculation must start from a
        // fresh one.
        total = AddOwn(total, static upgradable => upgradable.GetCurrentStats(withIncome: false));
        for (var index = 0; index < ChildCount; index++)
        {
            if (ChildAt(index) is { _isStatic: false } child && (child._isBuilt || child._isInBuildingState))
            {
                total = child.AddSubtree(total);
            }
        }

        return total;
    }

    /// <summary>The tables write consumption and yield alike as positive amounts; the node decides the sign.</summary>
    private BuildingStats AddOwn(BuildingStats total, Func<UpgradableObject, BuildingStats> statsOf)
    {
        // A need of 5 electricity becomes -5 for a consumer and 5 for a generator. Income and the
        // other effects keep their own sign.
        var sign = _isGenerationBuilding ? 1 : -1;
        for (var index = 0; index < _upgradableObjects.Count; index++)
        {
            total = total.Add(statsOf(_upgradableObjects[index]), sign);
        }

        return total with
        {
            Electricity = total.Electricity + (sign * _buildingInfo.Needs.GetValueOrDefault(NeedsType.Electricity)),
            Water = total.Water + (sign * _buildingInfo.Needs.GetValueOrDefault(NeedsType.Water)),
        };
    }
}
