namespace Reveille.Game.Windows.Soldiers;

/// <summary>How many soldiers there are, and how well they are looked after.</summary>
public sealed class SoldiersWindow : UIScreen
{
    public required Button CloseButton { get; init; }

    public required Label SoldiersCountText { get; init; }

    public required Label ReleasedSoldiersCountText { get; init; }

    public required IReadOnlyList<SoldierTypeStatsOverall> SoldierTypeStatsOveralls { get; init; }
}
