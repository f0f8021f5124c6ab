namespace Reveille.Game.Windows.Upgrade;

/// <summary>The chosen object's stats, income first. An object that is not bought yet shows those of its first level.</summary>
public sealed class AddStatsPanel(IReadOnlyList<AddStatsViewForUpgrade> lines, StatsConfig statsConfig) : Component
{
    private readonly IReadOnlyList<AddStatsViewForUpgrade> _addStatsViewForUpgrades = lines;

    public void SetAddStats(IUpgradable upgradable)
    {
        var next = upgradable.GetStatsOfLevel(upgradable.CurrentLevel + 1, withIncome: true).AdditiveStats;
        var shown = upgradable.CurrentLevel == 0 ? next : upgradable.GetCurrentStats(withIncome: true).AdditiveStats;
        _addStatsViewForUpgrades.Fill(shown.OrderBy(stat => stat.Key != AdditiveType.Surcharge), (line, stat) =>
        {
            var change = next.GetValueOrDefault(stat.Key, stat.Value) - stat.Value;
            line.SetInfo(statsConfig.GetAdditiveStatInfoByType(stat.Key), stat.Value, change, stat.Key, upgradable.IsMaxLevel());
        });
    }
}
