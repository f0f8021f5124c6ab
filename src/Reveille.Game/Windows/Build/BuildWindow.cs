namespace Reveille.Game.Windows.Build;

/// <summary>
/// A building that is yet to be: one face for its plot, with its price, and one for its site, with its progress.
/// </summary>
public sealed class BuildWindow : UIScreen
{
    public required StatsConfig StatsConfig { get; init; }
    public required Button CloseButton { get; init; }
    public required Image BuildingImage { get; init; }
    public required Image BuildingIconImage { get; init; }
    public required Label BuildingName { get; init; }
    public required Label DescriptionBuildingName { get; init; }

    /// <summary>On a plot, the places for builders; on a site, the builders at hand.</summary>
    public required Label BuildersCount { get; init; }

    public required GameObject StartBuildingView { get; init; }
    public required Button BuildButton { get; init; }
    public required Label CostText { get; init; }
    public required IReadOnlyList<StatsInBuildingView> AdditionalInBuildingForStartViews { get; init; }
    public required IReadOnlyList<StatsInBuildingView> NeededStatsViews { get; init; }
    public required Picture UpgradeButtonSprite { get; init; }
    public required Picture NotAvailableButtonSprite { get; init; }
    public required Label BuildText { get; init; }

    public required GameObject BuildingStateView { get; init; }
    public required Button FinishBuildButton { get; init; }
    public required Label FinishCostText { get; init; }
    public required IReadOnlyList<StatsInBuildingView> AdditionalInBuildingForBuildingStateViews { get; init; }
    public required Slider BuildingSlider { get; init; }
    public required Label NeedTimeForBuild { get; init; }
}
