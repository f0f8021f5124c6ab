namespace Reveille.Game.Base.Upgrades;

// The effects of a level are those of all the upgrades that lead up to it.
public sealed partial class UpgradableObject
{
    /// <summary>Every total of the base asks for these, many times an hour; they change only with the level.</summary>
    private (int Level, BuildingStats Stats)? _currentStats;

    /// <summary>Asked for at every use of the object, and made again only for other effects.</summary>
    private (Dictionary<AdditiveType, float> Of, IReadOnlyDictionary<AdditiveType, bool> Flags)? _currentFlags;

    public BuildingStats GetCurrentStats(bool withIncome)
    {
        if (withIncome)
        {
            return GetStatsOfLevel(_currentLevel, withIncome);
        }

        if (_currentStats?.Level != _currentLevel)
        {
            _currentStats = (_currentLevel, GetStatsOfLevel(_currentLevel, withIncome));
        }

        return _currentStats.Value.Stats;
    }

    /// <summary>The yardstick of the needs. It leaves out the last upgrade, so a finished base more than meets them.</summary>
    public BuildingStats GetMaximumStats() =>
        GetStatsOfLevel(_upgradableObjectInitializer.LevelsInfo.Count - 1, withIncome: false);

    public BuildingStats GetStatsOfLevel(int level, bool withIncome)
    {
        var stats = BuildingStats.Nothing();
        var upgrades = _upgradableObjectInitializer.LevelsInfo;
        if (level > upgrades.Count)
        {
            return stats;
        }

        foreach (var upgrade in upgrades.Take(level))
        {
            var effects = upgrade.AdditiveValue;
            stats = stats with
            {
                Income = stats.Income + effects.GetValueOrDefault(AdditiveType.Surcharge),
                Electricity = stats.Electricity + upgrade.Energy + (int)effects.GetValueOrDefault(AdditiveType.Electricity),
                Water = stats.Water + upgrade.Water + (int)effects.GetValueOrDefault(AdditiveType.Water),
            };

            foreach (var (kind, value) in effects)
            {
                if (withIncome || kind != AdditiveType.Surcharge)
                {
                    stats.AdditiveStats[kind] = stats.AdditiveStats.GetValueOrDefault(kind) + value;
                }
            }
        }

        return stats;
    }

    /// <summary>Asked for at every use, so the linked objects are summed without a query, in double as a query would.</summary>
    public float GetDuration()
    {
        var linkedDuration = 0d;
        foreach (var linked in _linkedUpgradableObjects)
        {
            linkedDuration += linked.GetDuration();
        }

        return CurrentEffects().GetValueOrDefault(AdditiveType.Duration) + (float)linkedDuration;
    }

    public List<AdditiveType> GetAdditiveStats() => [.. CurrentEffects().Keys];

    /// <summary>For each effect of the current level, whether it is nothing or a loss.</summary>
    public IReadOnlyDictionary<AdditiveType, bool> GetAdditiveStatsValue()
    {
        var effects = CurrentEffects();
        if (_currentFlags is not { } flags || flags.Of != effects)
        {
            _currentFlags = flags = (effects, effects.ToDictionary(effect => effect.Key, effect => effect.Value <= 0));
        }

        return flags.Flags;
    }

    private Dictionary<AdditiveType, float> CurrentEffects() => GetCurrentStats(withIncome: false).AdditiveStats;
}
