/*
 * Writes a room's summed additive stats under a translated title, one stat to a line, with the
 * same line view that serves a single object.
 */
namespace Reveille.Game.Windows.Upgrade;

/// <summary>The stats of a whole room, under a title.</summary>
public sealed class AddStatsOverview(IReadOnlyList<AddStatsViewForUpgrade> lines, StatsConfig statsConfig, LocalizationText title)
    : Component
{
    private readonly IReadOnlyList<AddStatsViewForUpgrade> _addStatsViewForUpgrades = lines;
    private readonly StatsConfig _statsConfig = statsConfig;
    private readonly LocalizationText _statsName = title;

    public void SetAddStats(BuildingStats stats, string nameKey)
    {
        _statsName.ChangeKey(nameKey);
        // Totals carry no next level, so the change is passed as 0, which hides the change label
        // for stats other than Surcharge.
        _addStatsViewForUpgrades.Fill(stats.AdditiveStats, (line, stat) =>
            line.SetInfo(_statsConfig.GetAdditiveStatInfoByType(stat.Key), stat.Value, 0, stat.Key, isFullUpgrade: false));
    }
}
